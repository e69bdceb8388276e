/*
 * Describes Breakfast to code that works with any IRestaurant: its index, art, map and upgrade
 * picture names, tasks and achievements. It keeps no state; the members return constants or pass
 * the call on to the Breakfast art and task types.
 */
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Art.Kit;
using Quorvel.Game.Progression;
using Quorvel.Game.State;
using Dish = Quorvel.Game.Progression.AchievementsFullfill.DishEnum;

namespace Quorvel.Game.Kitchens.Breakfast;

public sealed class BreakfastRestaurant : IRestaurant
{
    public int Index => RestaurantIndex.Breakfast;

    public RestaurantPalette Room => BreakfastArt.Room;

    public void RegisterArt(ArtBook book) => BreakfastArt.Register(book);

    public void PaintSign(Pen pen) => BreakfastFood.Egg(pen, Doneness.Cooked, 1);

    public string MapBuilding => "map.building.breakfast";

    public string UpgradeBackdrop => BreakfastArtNames.Backdrop;

    public int StarAchievement => 0;

    public bool DeveloperOpensLevels => true;

    public (string Label, Action<DataManager> Run)? TesterOperation => ("Breakfast all levels", data => data.breakfastDataHandler!.setData());

    public TaskScript AddTasks(GameObject holder) => holder.AddComponent<TaskBreakfast>();

    /// <summary>
    /// The topping bits are added to Dish.Egg, so the enum members after Egg must keep the order
    /// those bits count in. Kind 9 gives ToastBacon with bacon and Toast without; kinds other than
    /// 3 and 9 give null.
    /// </summary>
    public Dish? ServedDish(int kind, ServedToppings toppings) => kind switch
    {
        3 => Dish.Egg + toppings.Bits("isTomato", "isBean"),
        9 => toppings.Has("isBacon") ? Dish.ToastBacon : Dish.Toast,
        _ => null,
    };
}
