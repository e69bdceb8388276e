using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>The Pizza assembly; the table spots and ovens come with the Pizza kitchen.</summary>
public sealed class OrderCreatePizza : Order
{
    public override void setFirstStatusOrder(int numberOfPlace, GameObject mainRawObject) => mainRawObject.SetActive(false);
}
