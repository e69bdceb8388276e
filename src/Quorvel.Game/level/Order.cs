using Quorvel.Engine;

namespace Quorvel.Game.Level;

/// <summary>Base of each restaurant's dish assembly: how many places and customers it serves.</summary>
public abstract class Order : Behaviour
{
    public int placeCount;
    public int customerCount;

    /// <summary>Empties an assembly place after a delivery or a toss.</summary>
    public abstract void setFirstStatusOrder(int numberOfPlace, GameObject mainRawObject);
}
