using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes;

/// <summary>
/// A downloaded restaurant's scene until its own builder is registered: the shell's hub over the
/// restaurant's colours and name, as its package describes them.
/// </summary>
public static class PackageRestaurantScene
{
    public const string LookFile = "restaurant.json";
    private static readonly Vector2 TitleCentre = new(960, 160);
    private static readonly Vector2 TitleSize = new(1400, 160);
    private static readonly Vector2 CounterCentre = new(960, 900);
    private static readonly Vector2 CounterSize = new(1920, 360);

    public sealed record Look(string title, string wall, string counter, string accent);

    public static void Build(ContentPackage package)
    {
        var look = ReadLook(package);
        var room = Ui.Layer("Restaurant", 0);
        Ui.AddPicture(Ui.FullScreen(room.Transform, "Wall"), null, Color.FromHex(look.wall));
        Ui.Picture(room.Transform, "Counter", CounterCentre, CounterSize, null, Color.FromHex(look.counter));
        var datas = RestaurantDatasLoader.Load();
        // One of the game's restaurants shows its name in the player's language, as the map does.
        var restaurant = Array.FindIndex(datas.Main.RestaurantField, f => RestaurantPackages.PackageId(f.name) == package.Manifest.id);
        if (restaurant >= 0)
            Ui.LocalizedText(room.Transform, "Title", TitleCentre, TitleSize, 96, "restaurantName" + restaurant.ToString(CultureInfo.InvariantCulture), Color.FromHex(look.accent), Progression.ProgressionHubBuilder.Table);
        else
            Ui.Text(room.Transform, "Title", TitleCentre, TitleSize, 96, look.title, Color.FromHex(look.accent));

        var hub = HubBuilder.Build(datas, createMissingFiles: true);
        HubBuilder.AddBackKey(hub);
    }

    private static Look ReadLook(ContentPackage package)
    {
        var fallback = new Look(package.Manifest.id, "#F6E7C8", "#B07A4A", "#3B2A1A");
        try
        {
            var look = JsonSerializer.Deserialize<Look>(File.ReadAllText(package.FilePath(LookFile)));
            if (look is not { title: not null, wall: not null, counter: not null, accent: not null })
                return fallback;
            // Colours are checked here, so a bad one falls back instead of failing the scene build.
            _ = (Color.FromHex(look.wall), Color.FromHex(look.counter), Color.FromHex(look.accent));
            return look;
        }
        catch (Exception e) when (e is JsonException or IOException or FormatException)
        {
            Log.Warning($"package '{package.Manifest.id}' has no readable {LookFile}: {e.Message}");
            return fallback;
        }
    }
}
