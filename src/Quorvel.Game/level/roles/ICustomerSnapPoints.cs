using Quorvel.Engine;

namespace Quorvel.Game.Level;

/// <summary>A restaurant's snap controller as the level core sees it: one drop target per seat, and the draggable items with the dessert last.</summary>
public interface ICustomerSnapPoints
{
    IReadOnlyList<Transform> customerSnapPoints { get; }
    IReadOnlyList<Draggable> draggableObjects { get; }
}
