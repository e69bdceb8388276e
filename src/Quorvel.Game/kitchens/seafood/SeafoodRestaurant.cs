/*
 * Describes the Seafood restaurant to the shared game through IRestaurant: its index, art, map
 * names, tester action, task script and the achievement dish a served order counts as. It keeps no
 * state of its own, and most members only forward to the Seafood art and task types.
 */
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Art.Kit;
using Quorvel.Game.Progression;
using Quorvel.Game.State;
using Dish = Quorvel.Game.Progression.AchievementsFullfill.DishEnum;

namespace Quorvel.Game.Kitchens.Seafood;

public sealed class SeafoodRestaurant : IRestaurant
{
    /// <summary>The topping set (lemon 1, asparagus 2, corn 4) to its place in the dish order.</summary>
    private static readonly int[] ToppingSetOrder = [0, 1, 2, 4, 3, 5, 6, 7];

    public int Index => RestaurantIndex.Seafood;

    public RestaurantPalette Room => SeafoodArt.Room;

    public void RegisterArt(ArtBook book) => SeafoodArt.Register(book);

    public void PaintSign(Pen pen) => SeafoodFood.Shrimp(pen, Doneness.Cooked);

    public string MapBuilding => "map.building.seafood";

    public string UpgradeBackdrop => SeafoodArtNames.Backdrop;

    public int StarAchievement => 31;

    public bool DeveloperOpensLevels => true;

    /// <summary>
    /// The data handler is looked up when the action runs, not when this property is read, so it
    /// must exist by then.
    /// </summary>
    public (string Label, Action<DataManager> Run)? TesterOperation => ("Seafood levels and wallet", data => data.seafoodDataHandler!.settestData());

    public TaskScript AddTasks(GameObject holder) => holder.AddComponent<TaskSeafood>();

    /// <summary>
    /// Each topping set takes three consecutive dishes, one per kind 3, 10 and 14; other kinds give
    /// null. Kind 10 with corn alone has bits 4, place 3, so 3 * 3 + 1 gives Salmon + 10.
    /// </summary>
    public Dish? ServedDish(int kind, ServedToppings toppings) => kind switch
    {
        3 or 10 or 14 => Dish.Salmon + ToppingSetOrder[toppings.Bits("isLemon", "isAsparagus", "isCorn")] * 3 + (kind == 3 ? 0 : kind == 10 ? 1 : 2),
        _ => null,
    };
}
