using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Art.Kit;
using Quorvel.Game.Progression;
using Quorvel.Game.State;
using SkiaSharp;

namespace Quorvel.Game.Kitchens.Ramen;

public sealed class RamenRestaurant : IRestaurant
{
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
}
