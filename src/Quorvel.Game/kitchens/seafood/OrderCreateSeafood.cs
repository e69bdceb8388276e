using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>The Seafood dish assembly.</summary>
public sealed class OrderCreateSeafood : Order
{
    public const int ExpectedChildren = 6;

    public override void setFirstStatusOrder(int numberOfPlace, GameObject mainRawObject)
    {
        if (mainRawObject.Transform.ChildCount != ExpectedChildren)
            Log.Error("!!!bug happened");
        mainRawObject.SetActive(false);
    }
}
