using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Art.Kit;
using Quorvel.Game.Progression;
using Quorvel.Game.State;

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

    public (string Label, Action<DataManager> Run)? TesterOperation => ("Pizza all levels", data => data.pizzaDataHandler!.setData());

    public TaskScript AddTasks(GameObject holder) => holder.AddComponent<TaskPizza>();
}
