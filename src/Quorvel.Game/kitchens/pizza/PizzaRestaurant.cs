/*
 * Describes the Pizza restaurant to code that works through IRestaurant: its index, art, map and
 * upgrade names, task component and tester operation. Its one piece of logic turns a served item
 * and its toppings into an achievement dish.
 */
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Art.Kit;
using Quorvel.Game.Progression;
using Quorvel.Game.State;
using Dish = Quorvel.Game.Progression.AchievementsFullfill.DishEnum;

namespace Quorvel.Game.Kitchens.Pizza;

public sealed class PizzaRestaurant : IRestaurant
{
    public int Index => RestaurantIndex.Pizza;

    public RestaurantPalette Room => PizzaArt.Room;

    public void RegisterArt(ArtBook book) => PizzaArt.Register(book);

    public void PaintSign(Pen pen) => PizzaFood.Base(pen, Doneness.Cooked);

    public string MapBuilding => "map.building.pizza";

    public string UpgradeBackdrop => PizzaArtNames.Backdrop;

    public int StarAchievement => 1;

    public bool DeveloperOpensLevels => true;

    /// <summary>
    /// The action needs pizzaDataHandler to exist when it runs, not when this is read.
    /// </summary>
    public (string Label, Action<DataManager> Run)? TesterOperation => ("Pizza all levels", data => data.pizzaDataHandler!.setData());

    public TaskScript AddTasks(GameObject holder) => holder.AddComponent<TaskPizza>();

    /// <summary>
    /// Adds the variant, 0 to 3, to the base dish, so each base and its three variants must stay
    /// consecutive in DishEnum. Kind 9 with red onion and mushroom gives Pineapple + 2; other kinds
    /// give null.
    /// </summary>
    public Dish? ServedDish(int kind, ServedToppings toppings) => kind switch
    {
        7 => Dish.Pepperon + Variant(toppings),
        9 => Dish.Pineapple + Variant(toppings),
        11 => Dish.Sausage + Variant(toppings),
        _ => null,
    };

    /// <summary>The first of basil, red onion and mushroom picks the variant.</summary>
    private static int Variant(ServedToppings toppings) =>
        toppings.Has("isBasil") ? 1 : toppings.Has("isRedOnion") ? 2 : toppings.Has("isMushroom") ? 3 : 0;
}
