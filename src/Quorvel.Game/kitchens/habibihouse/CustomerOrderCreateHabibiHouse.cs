/*
 * Fills a customer's bubble with the look of each ordered dish and gives the size that dish is
 * drawn at. Both jobs sort a slot number k through OrderDeliverHabibiHouse.OrderSlots: FillSlot
 * picks the sprite by kind and ScaleOf the size. Trays go on to mainOrder, which reads the
 * customer's row in Roster.customerAllOrderData to show the ordered parts. Sprites come from the
 * lists in food, by the upgrade level of the matching kitchenware, so food must be set first.
 */
using System.Numerics;
using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>HabibiHouse order bubbles: up to three trays drawn as they must be assembled, shakshukas, hummus, coffees and the fries.</summary>
public sealed class CustomerOrderCreateHabibiHouse : CustomerOrderCreate<OrderHabibiHouse>
{
    public FoodsOfHabibiHouse food = null!;

    /// <summary>Each kind of dish has its own size, in a bubble of one or two dishes and in one of three.</summary>
    public Vector2 scaleMainOrder = Vector2.One, scaleSideOrder1 = Vector2.One, scaleSideOrder2 = Vector2.One, scaleDrinkOrder = Vector2.One;
    public Vector2 scale3MainOrder = Vector2.One, scale3SideOrder1 = Vector2.One, scale3SideOrder2 = Vector2.One, scale3DrinkOrder = Vector2.One;

    /// <summary>
    /// Tests mains, sides and second sides in turn; whatever is left, coffee or fries, shares the
    /// drink size.
    /// </summary>
    protected override Vector2 ScaleOf(int k, bool threeDishes)
    {
        var slots = OrderDeliverHabibiHouse.OrderSlots;
        if (OrderSlots.IndexIn(slots.Mains, k) >= 0)
            return threeDishes ? scale3MainOrder : scaleMainOrder;
        if (OrderSlots.IndexIn(slots.Sides, k) >= 0)
            return threeDishes ? scale3SideOrder1 : scaleSideOrder1;
        if (OrderSlots.IndexIn(slots.Sides2, k) >= 0)
            return threeDishes ? scale3SideOrder2 : scaleSideOrder2;
        return threeDishes ? scale3DrinkOrder : scaleDrinkOrder;
    }

    protected override OrderSlots Slots => OrderDeliverHabibiHouse.OrderSlots;

    protected override void FillSlot(int k, int i, OrderHabibiHouse item)
    {
        var slots = OrderDeliverHabibiHouse.OrderSlots;
        if (OrderSlots.IndexIn(slots.Mains, k) is var main and >= 0)
        {
            // The tray's position among the mains gives its first item column: with seven items a
            // tray, main 1 starts at 7 and covers 7 to 13.
            mainOrder(item, EachCustomerIncomeHabibiHouse.ItemsPerTray * main, i);
        }
        else if (OrderSlots.IndexIn(slots.Sides, k) >= 0)
        {
            item.Shakshuka!.Sprite = LevelLooks.Pick(food.shakshukaEachLvl, LevelOf((int)HabibiHouseKitchenware.shakshuka));
            isSide = true;
        }
        else if (OrderSlots.IndexIn(slots.Sides2, k) >= 0)
        {
            item.Hummus!.Sprite = LevelLooks.Pick(food.hummusEachLvl, LevelOf((int)HabibiHouseKitchenware.hummus));
            isSide = true;
        }
        else if (OrderSlots.IndexIn(slots.Drinks, k) >= 0)
        {
            item.Coffee!.Sprite = LevelLooks.Pick(food.fenjanEachLvl, LevelOf((int)HabibiHouseKitchenware.fenjan));
            isDrink = true;
        }
        else
        {
            // Reached by elimination, so a slot number in none of the four groups is also drawn as
            // fries.
            item.Dessert!.Sprite = LevelLooks.Pick(food.dessertEachLvl, LevelOf((int)HabibiHouseKitchenware.sweetPotatoFries));
        }
    }

    /// <summary>Shows the ordered parts of a tray on it; the tray, tahini and hummus look as upgraded.</summary>
    public void mainOrder(OrderHabibiHouse item, int firstItem, int i)
    {
        for (var j = 0; j < EachCustomerIncomeHabibiHouse.ItemsPerTray; j++)
        {
            // Parts are only switched on here, so one already active stays visible even when it is
            // not ordered.
            if (Roster.customerAllOrderData[i, firstItem + j])
                item.mainFoodDish[j].GameObject.SetActive(true);
        }
        item.tray!.Sprite = LevelLooks.Pick(food.trayEachLvl, LevelOf((int)HabibiHouseKitchenware.tray));
        // Setting the sprite does not show the part; an unordered tahini or hummus keeps its
        // active state.
        item.mainFoodDish[OrderCreateHabibiHouse.TahiniPart].Sprite = LevelLooks.Pick(food.tahiniEachLvl, LevelOf((int)HabibiHouseKitchenware.tahiniSauce));
        item.mainFoodDish[OrderCreateHabibiHouse.HummusPart].Sprite = LevelLooks.Pick(food.hummusEachLvl, LevelOf((int)HabibiHouseKitchenware.hummus));
        isMain = true;
    }
}
