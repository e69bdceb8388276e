using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>The Ramen drop targets: one per seat, and the draggable items with the dessert last.</summary>
public sealed class SnapControllerRamen : Behaviour
{
    public List<Transform> customerSnapPoints = new();
    public List<Draggable> draggableObjects = new();
}
