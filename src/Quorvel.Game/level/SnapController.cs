using Quorvel.Engine;

namespace Quorvel.Game.Level;

/// <summary>Base of each restaurant's drop targets: one per seat, and the draggable items with the dessert last.</summary>
public abstract class SnapController : Behaviour
{
    public List<Transform> customerSnapPoints = new();
    public List<Draggable> draggableObjects = new();
}
