using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>The Seafood drop targets: one per seat, and the draggable items with the dessert last.</summary>
public sealed class SnapControllerSeafood : Behaviour
{
    public List<Transform> customerSnapPoints = new();
    public List<Draggable> draggableObjects = new();
}
