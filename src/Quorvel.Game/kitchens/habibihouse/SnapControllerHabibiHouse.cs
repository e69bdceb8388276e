using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>The HabibiHouse drop targets: one per seat, and the draggable items with the dessert last.</summary>
public sealed class SnapControllerHabibiHouse : Behaviour
{
    public List<Transform> customerSnapPoints = new();
    public List<Draggable> draggableObjects = new();
}
