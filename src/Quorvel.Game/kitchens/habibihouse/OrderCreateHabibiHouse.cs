using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>The HabibiHouse dish assembly.</summary>
public sealed class OrderCreateHabibiHouse : Order
{
    public const int ExpectedChildren = 7;

    public override void setFirstStatusOrder(int numberOfPlace, GameObject mainRawObject)
    {
        if (mainRawObject.Transform.ChildCount != ExpectedChildren)
            Log.Error("!!!bug happened");
        mainRawObject.SetActive(false);
    }
}
