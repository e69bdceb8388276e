/*
 * Describes the Ramen restaurant to the shared game through IRestaurant: its index, art, map
 * building, tasks and tester operation. It keeps no state per level; ServedDish turns a served
 * bowl into an achievement dish with the three fixed arrays.
 */
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Art.Kit;
using Quorvel.Game.Progression;
using Quorvel.Game.State;
using SkiaSharp;
using Dish = Quorvel.Game.Progression.AchievementsFullfill.DishEnum;

namespace Quorvel.Game.Kitchens.Ramen;

public sealed class RamenRestaurant : IRestaurant
{
    /// <summary>
    /// Position is 1 for egg plus 2 for green onion, so both together sit at 3; the beef and
    /// chicken arrays must keep this order too.
    /// </summary>
    private static readonly Dish[] PlainRamen = [Dish.Ramen, Dish.ramenEgg, Dish.ramenGreenOnion, Dish.ramenEggGreenOnion];
    private static readonly Dish[] BeefRamen = [Dish.ramenBeef, Dish.ramenBeefEgg, Dish.ramenBeefGreenOnion, Dish.ramenBeefEggGreenOnion];
    private static readonly Dish[] ChickenRamen = [Dish.ramenChicken, Dish.ramenChickenEgg, Dish.ramenChickenGreenOnion, Dish.ramenChickenEggGreenOnion];

    public int Index => RestaurantIndex.Ramen;

    public RestaurantPalette Room => RamenArt.Room;

    public void RegisterArt(ArtBook book) => RamenArt.Register(book);

    public void PaintSign(Pen pen) => Dishware.Bowl(pen, 3, RamenArt.Room.Accent, new SKColor(0xE8, 0xB8, 0x6A));

    public string MapBuilding => "map.building.ramen";

    public string UpgradeBackdrop => RamenArtNames.Backdrop;

    public int StarAchievement => 30;

    public bool DeveloperOpensLevels => true;

    public (string Label, Action<DataManager> Run)? TesterOperation => ("Ramen levels and wallet", data => data.ramenDataHandler!.settestData());

    public TaskScript AddTasks(GameObject holder) => holder.AddComponent<TaskRamen>();

    /// <summary>
    /// Kind is a RamenKitchenware value: 3 is beef, 9 chicken, and anything else counts as plain.
    /// Kind 9 with egg alone gives ramenChickenEgg.
    /// </summary>
    public Dish? ServedDish(int kind, ServedToppings toppings) =>
        (kind switch { 3 => BeefRamen, 9 => ChickenRamen, _ => PlainRamen })[toppings.Bits("isEgg", "isGreenOnion")];
}
