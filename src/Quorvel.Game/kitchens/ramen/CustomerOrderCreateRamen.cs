using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>Ramen order bubbles: up to three bowls drawn as they must be assembled, gyoza, green teas and the purin.</summary>
public sealed class CustomerOrderCreateRamen : CustomerOrderCreate<OrderRamen>
{
    /// <summary>Bubble bowl parts: 0 tray, 1 bowl, 2 broth, then the five ordered parts in the kitchen's order.</summary>
    public const int TrayPart = 0, BowlPart = 1, BrothPart = 2, FirstComparedPart = 3, Parts = 8;

    public FoodsOfRamen food = null!;

    protected override OrderSlots Slots => OrderDeliverRamen.OrderSlots;

    protected override void FillSlot(int k, int i, OrderRamen item)
    {
        switch (k)
        {
            case <= 2:
                mainOrder(item, EachCustomerIncomeRamen.ItemsPerBowl * k, i);
                break;
            case <= 5:
                item.Gyoza!.Sprite = LevelLooks.Pick(food.gyozaEachLvl, LevelOf((int)RamenKitchenware.gyoza));
                isSide = true;
                break;
            case <= 8:
                item.GreenTea!.Sprite = LevelLooks.Pick(food.greenTeaEachLvl, LevelOf((int)RamenKitchenware.greenTea));
                isDrink = true;
                break;
            default:
                item.Dessert!.Sprite = LevelLooks.Pick(food.dessertEachLvl, LevelOf((int)RamenKitchenware.purin));
                break;
        }
    }

    /// <summary>Shows the ordered parts of a bowl over its broth, bowl and tray; the bowl looks as upgraded.</summary>
    public void mainOrder(OrderRamen item, int firstItem, int i)
    {
        for (var j = 0; j < EachCustomerIncomeRamen.ItemsPerBowl; j++)
        {
            if (Roster.customerAllOrderData[i, firstItem + j])
                item.Ramen[FirstComparedPart + j].GameObject.SetActive(true);
        }
        foreach (var part in new[] { BrothPart, BowlPart, TrayPart })
            item.Ramen[part].GameObject.SetActive(true);
        item.Ramen[BowlPart].Sprite = LevelLooks.Pick(food.ramenBowlEachLvl, LevelOf((int)RamenKitchenware.ramenBowl));
        isMain = true;
    }
}
