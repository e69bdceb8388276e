/*
 * Fills a customer's order bubble, giving each ordered item the sprite of its kitchenware's
 * current level. FillSlot gets a slot number and sends it to the plate, croissant, juice or waffle
 * code. Plates also look up the customer's row in Roster.customerAllOrderData to see which parts
 * were ordered. The slot and column numbers must agree with the flags in
 * DataToCustomerOrderBreakfast.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Breakfast;

/// <summary>Breakfast order bubbles: two plates, croissants, juices and the waffle.</summary>
public sealed class CustomerOrderCreateBreakfast : CustomerOrderCreate<OrderBreakfast>
{
    /// <summary>The parts of a main plate, as child indexes of a plate item.</summary>
    public enum breakfastItems
    {
        /// <summary>
        /// The values follow the column order within a plate, so column min + j belongs to child j;
        /// both have to change together.
        /// </summary>
        egg = 0,
        toast = 1,
        cherryTomato = 2,
        bean = 3,
        bacon = 4,
    }

    /// <summary>
    /// Has to be set before the first bubble is filled, as each kind of slot takes its sprites from
    /// it.
    /// </summary>
    public IBreakfastLooks food = null!;

    protected override OrderSlots Slots => OrderDeliverBreakfast.OrderSlots;

    protected override void FillSlot(int k, int i, OrderBreakfast item)
    {
        // Slots 0 and 1 are the plates, 2 to 4 the croissants, 5 to 7 the juices and 8 the waffle.
        // The ranges rely on case order: "<= 4" means 2 to 4 only because 0 and 1 are taken above.
        switch (k)
        {
            case 0:
                mainOrder(0, 0, 5, i);
                break;
            case 1:
                mainOrder(1, 5, 10, i);
                break;
            case <= 4:
                sideOrder(k);
                break;
            case <= 7:
                drinkOrder(k);
                break;
            default:
                item.Dessert!.Sprite = LevelLooks.Pick(food.dessertEachLvl, LevelOf((int)BreakfastKitchenware.waffle));
                break;
        }
    }

    /// <summary>Shows the ordered parts of a plate; every part takes the look of its element's level, shown or not.</summary>
    public void mainOrder(int index, int min, int max, int i)
    {
        var plate = foodOrderScriptPrefab[index]!.plate;
        // min is included and max is not. For the second plate (5, 10), j = 2 reads column 7, the
        // second plate's cherry tomatoes, and switches on child 2.
        for (var j = 0; j < max - min; j++)
        {
            // Parts are only ever switched on here, so one that was not ordered stays as the plate
            // item came.
            if (Roster.customerAllOrderData[i, min + j])
                plate[j].GameObject.SetActive(true);
        }
        plate[(int)breakfastItems.egg].Sprite = LevelLooks.Pick(food.firedEggCookedEachLvl, LevelOf((int)BreakfastKitchenware.egg));
        // The plate under the egg has an upgrade level of its own, so it can look different from
        // the egg's level; the toast's plate works the same way.
        PlateUnder(plate[(int)breakfastItems.egg]).Sprite = LevelLooks.Pick(food.firedEggPlateEachLvl, LevelOf((int)BreakfastKitchenware.friedEggPlate));
        plate[(int)breakfastItems.toast].Sprite = LevelLooks.Pick(food.eggToastCookedInPlateEachLvl, LevelOf((int)BreakfastKitchenware.eggToast));
        PlateUnder(plate[(int)breakfastItems.toast]).Sprite = LevelLooks.Pick(food.eggToastPlateEachLvl, LevelOf((int)BreakfastKitchenware.eggToastPlate));
        plate[(int)breakfastItems.cherryTomato].Sprite = LevelLooks.Pick(food.cherryTomatoDragEachLvl, LevelOf((int)BreakfastKitchenware.cherryTomatoes));
        plate[(int)breakfastItems.bean].Sprite = LevelLooks.Pick(food.beanDragEachLvl, LevelOf((int)BreakfastKitchenware.beans));
        // Bacon is given no level look above: it is only switched on, with the sprite it already
        // has.
        isMain = true;
    }

    public void sideOrder(int index)
    {
        foodOrderScriptPrefab[index]!.Croissant!.Sprite = LevelLooks.Pick(food.croissantReadyEachLvl, LevelOf((int)BreakfastKitchenware.croissant));
        isSide = true;
    }

    public void drinkOrder(int index)
    {
        foodOrderScriptPrefab[index]!.orangeJuice!.Sprite = LevelLooks.Pick(food.orangeJuiceReadyDragEachLvl, LevelOf((int)BreakfastKitchenware.orangeJuice));
        isDrink = true;
    }

    /// <summary>
    /// Expects the plate to be the part's first child and to carry a SpriteRenderer; another child
    /// order would repaint the wrong object.
    /// </summary>
    private static SpriteRenderer PlateUnder(SpriteRenderer part) => part.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!;
}
