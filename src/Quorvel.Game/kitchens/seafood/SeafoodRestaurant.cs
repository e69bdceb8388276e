using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Art.Kit;
using Quorvel.Game.Progression;
using Quorvel.Game.State;

namespace Quorvel.Game.Kitchens.Seafood;

public sealed class SeafoodRestaurant : IRestaurant
{
    public int Index => RestaurantIndex.Seafood;

    public RestaurantPalette Room => SeafoodArt.Room;

    public void RegisterArt(ArtBook book) => SeafoodArt.Register(book);

    public void PaintSign(Pen pen) => SeafoodFood.Shrimp(pen, Doneness.Cooked);

    public string MapBuilding => "map.building.seafood";

    public string UpgradeBackdrop => SeafoodArtNames.Backdrop;

    public int StarAchievement => 31;

    public bool DeveloperOpensLevels => true;

    public (string Label, Action<DataManager> Run)? TesterOperation => ("Seafood levels and wallet", data => data.seafoodDataHandler!.settestData());

    public TaskScript AddTasks(GameObject holder) => holder.AddComponent<TaskSeafood>();
}
