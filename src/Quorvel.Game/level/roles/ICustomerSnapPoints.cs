using Quorvel.Engine;

namespace Quorvel.Game.Level;

/// <summary>A restaurant's snap controller as the roster sees it: one drop target per seat.</summary>
public interface ICustomerSnapPoints
{
    IReadOnlyList<GameObject> customerSnapPoints { get; }
}
