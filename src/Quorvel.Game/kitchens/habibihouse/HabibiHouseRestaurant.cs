using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Art.Kit;
using Quorvel.Game.Progression;
using Quorvel.Game.State;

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
}
