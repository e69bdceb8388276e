using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>Pizza order bubbles: up to three pizzas, fried cheeses, sodas and the chocolate mousse.</summary>
public sealed class CustomerOrderCreatePizza : CustomerOrderCreate<OrderPizza>
{
    private const int ComponentsPerPizza = 7;
    private const int AlwaysShownBase = 0;
    private const int AlwaysShownTop = 8;

    public IPizzaLooks food = null!;

    protected override OrderSlots Slots => OrderDeliverPizza.OrderSlots;

    protected override void FillSlot(int k, int i, OrderPizza item)
    {
        switch (k)
        {
            case <= 2:
                mainOrder(k, ComponentsPerPizza * k, ComponentsPerPizza * (k + 1), i);
                break;
            case <= 5:
                item.friedCheese!.Sprite = LevelLooks.Pick(food.friedCheeseReadyEachLvl, LevelOf((int)PizzaKitchenware.friedCheese));
                isSide = true;
                break;
            case <= 8:
                item.soda!.Sprite = LevelLooks.Pick(food.sodaReadyDragEachLvl, LevelOf((int)PizzaKitchenware.soda));
                isDrink = true;
                break;
            default:
                // Straight from the level's looks, not from whatever the shelf shows at this moment.
                item.Dessert!.Sprite = LevelLooks.Pick(food.dessertEachLvl, LevelOf((int)PizzaKitchenware.chocolatemousse));
                break;
        }
    }

    /// <summary>Shows the ordered components of a pizza over its base and top layers and its tray.</summary>
    public void mainOrder(int index, int min, int max, int i)
    {
        var item = foodOrderScriptPrefab[index]!;
        for (var j = 0; j < max - min; j++)
        {
            if (Roster.customerAllOrderData[i, min + j])
                item.pizza[j + 1].GameObject.SetActive(true);
        }
        item.pizza[AlwaysShownBase].GameObject.SetActive(true);
        item.pizza[AlwaysShownTop].GameObject.SetActive(true);
        item.tray!.GameObject.SetActive(true);
        item.tray.Sprite = LevelLooks.Pick(food.pizzaTrayEachLvl, LevelOf((int)PizzaKitchenware.pizzaDough));
        isMain = true;
    }
}
