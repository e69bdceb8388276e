using Quorvel.Engine;

namespace Quorvel.Game.Level;

/// <summary>Base of each restaurant's dish assembly: how many places and customers it serves.</summary>
public abstract class Order : Behaviour
{
    public int placeCount;
    public int customerCount;

    /// <summary>Children an assembled dish object has; another count means the dish was built wrongly.</summary>
    protected abstract int DishChildren { get; }

    /// <summary>Empties an assembly place after a delivery or a toss.</summary>
    public virtual void setFirstStatusOrder(int numberOfPlace, GameObject mainRawObject)
    {
        if (mainRawObject.Transform.ChildCount != DishChildren)
            Log.Error("!!!bug happened");
        mainRawObject.SetActive(false);
    }
}
