using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>Seafood order bubbles: up to three plates drawn as they must be assembled, mashed potatoes, lemonades and the cheesecake.</summary>
public sealed class CustomerOrderCreateSeafood : CustomerOrderCreate<OrderSeafood>
{
    /// <summary>Bubble plate parts: 0 salmon, 1 crab, 2 shrimp, 3 lemon, 4 asparagus, 5 corn, then the plate.</summary>
    public const int AsparagusPart = 4, DishPart = 6, Parts = 7;

    public FoodsOfSeafood food = null!;

    protected override OrderSlots Slots => OrderDeliverSeafood.OrderSlots;

    protected override void FillSlot(int k, int i, OrderSeafood item)
    {
        switch (k)
        {
            case <= 2:
                mainOrder(item, EachCustomerIncomeSeafood.ItemsPerPlate * k, i);
                break;
            case <= 5:
                item.mashedPotato!.Sprite = LevelLooks.Pick(food.mashedPotatoEachLvl, LevelOf((int)SeafoodKitchenware.mashedPotato));
                isSide = true;
                break;
            case <= 8:
                item.Lemonade!.Sprite = LevelLooks.Pick(food.lemonadeEachLvl, LevelOf((int)SeafoodKitchenware.lemonade));
                isDrink = true;
                break;
            default:
                item.Dessert!.Sprite = LevelLooks.Pick(food.dessertEachLvl, LevelOf((int)SeafoodKitchenware.lemonCheesecake));
                break;
        }
    }

    /// <summary>Shows the ordered parts of a plate on it; the plate and asparagus look as upgraded.</summary>
    public void mainOrder(OrderSeafood item, int firstItem, int i)
    {
        for (var j = 0; j < EachCustomerIncomeSeafood.ItemsPerPlate; j++)
        {
            if (Roster.customerAllOrderData[i, firstItem + j])
                item.seafoodDish[j].GameObject.SetActive(true);
        }
        item.seafoodDish[DishPart].GameObject.SetActive(true);
        item.seafoodDish[DishPart].Sprite = LevelLooks.Pick(food.plateEachLvl, LevelOf((int)SeafoodKitchenware.dish));
        item.seafoodDish[AsparagusPart].Sprite = LevelLooks.Pick(food.asparagusInPlateEachLvl, LevelOf((int)SeafoodKitchenware.asparagus));
        isMain = true;
    }
}
