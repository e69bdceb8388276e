using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>The Ramen dish assembly.</summary>
public sealed class OrderCreateRamen : Order
{
    public const int ExpectedChildren = 7;

    public override void setFirstStatusOrder(int numberOfPlace, GameObject mainRawObject)
    {
        if (mainRawObject.Transform.ChildCount != ExpectedChildren)
            Log.Error("!!!bug happened");
        mainRawObject.SetActive(false);
    }
}
