/*
 * Answers the shared game's questions about this restaurant: its index, art, map and upgrade
 * names, tasks and the achievement dish of a served tray. It keeps no state of its own, but
 * AddTasks adds another component at every call.
 */
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Art.Kit;
using Quorvel.Game.Progression;
using Quorvel.Game.State;
using Dish = Quorvel.Game.Progression.AchievementsFullfill.DishEnum;

namespace Quorvel.Game.Kitchens.HabibiHouse;

public sealed class HabibiHouseRestaurant : IRestaurant
{
    public int Index => RestaurantIndex.HabibiHouse;

    public RestaurantPalette Room => HabibiHouseArt.Room;

    public void RegisterArt(ArtBook book) => HabibiHouseArt.Register(book);

    public void PaintSign(Pen pen) => HabibiHouseFood.Falafel(pen, Doneness.Cooked);

    public string MapBuilding => "map.building.habibi-house";

    public string UpgradeBackdrop => HabibiHouseArtNames.Backdrop;

    public int StarAchievement => 32;

    /// <summary>The shortcut leaves HabibiHouse its own highest level.</summary>
    public bool DeveloperOpensLevels => false;

    public (string Label, Action<DataManager> Run)? TesterOperation => null;

    public TaskScript AddTasks(GameObject holder) => holder.AddComponent<TaskHabibiHouse>();

    /// <summary>
    /// Kinds 4 and 13 are chickpea and kibbeh in HabibiHouseKitchenware. Kibbeh with tahini and
    /// lemon has set place 5, so it lands 5 * 2 + 1 = 11 after Dish.Falafel; other kinds give null.
    /// </summary>
    public Dish? ServedDish(int kind, ServedToppings toppings) => kind switch
    {
        4 or 13 => Dish.Falafel + HabibiHouseDishes.ExtrasIndex(toppings.Has("isTahini"), toppings.Has("isLemon"), toppings.Has("isParsley"), toppings.Has("isHummus")) * 2 + (kind == 13 ? 1 : 0),
        _ => null,
    };
}
