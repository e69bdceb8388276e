using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Breakfast;

/// <summary>The Breakfast dish assembly; the plates and the warmer come with the Breakfast kitchen.</summary>
public sealed class OrderCreateBreakfast : Order
{
    public override void setFirstStatusOrder(int numberOfPlace, GameObject mainRawObject) => mainRawObject.SetActive(false);
}
