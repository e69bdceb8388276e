/*
 * Holds the names under which the Breakfast painters are registered and by which its pictures are
 * looked up. ArtNames.Levels expands a base name into a series, so level n sits at index n - 1.
 * Declaration order matters: static fields are set from top to bottom, and DeskIcons at the end
 * reads the series above it. Moved higher, it would meet series that are still null and the class
 * would fail to initialise.
 */
namespace Quorvel.Game.Art;

/// <summary>Names of the Breakfast kitchen's pictures; a series holds one look per upgrade level, level 1 first.</summary>
public static class BreakfastArtNames
{
    public const string Backdrop = "breakfast.backdrop";
    /// <summary>
    /// Expands to "breakfast.table.lvl1" and on, so the level suffix is never written by hand.
    /// </summary>
    public static readonly IReadOnlyList<string> Table = ArtNames.Levels("breakfast.table");
    public static readonly IReadOnlyList<string> Seat = ArtNames.Levels("breakfast.seat");

    public static readonly IReadOnlyList<string> JuiceDispenser = ArtNames.Levels("breakfast.station.juice-dispenser");
    public static readonly IReadOnlyList<string> Juice = ArtNames.Levels("breakfast.juice");
    public const string Coaster = "breakfast.coaster";
    public const string PlaceMat = "breakfast.placemat";

    public static readonly IReadOnlyList<string> EggPan = ArtNames.Levels("breakfast.station.egg-pan");
    /// <summary>
    /// A single name, not a series: raw egg looks the same at every level, and the upgrade shows
    /// once it is cooked or burnt. The raw egg toast follows the same rule.
    /// </summary>
    public const string EggRaw = "breakfast.egg.raw";
    public static readonly IReadOnlyList<string> EggCooked = ArtNames.Levels("breakfast.egg.cooked");
    public static readonly IReadOnlyList<string> EggBurnt = ArtNames.Levels("breakfast.egg.burnt");
    public static readonly IReadOnlyList<string> EggPlates = ArtNames.Levels("breakfast.station.egg-plates");
    /// <summary>
    /// One letter apart from EggPlates, which is the stack at the station; this is the single
    /// plate.
    /// </summary>
    public static readonly IReadOnlyList<string> EggPlate = ArtNames.Levels("breakfast.plate.egg");

    public static readonly IReadOnlyList<string> ToastPan = ArtNames.Levels("breakfast.station.toast-pan");
    /// <summary>
    /// In DeskIcons this one name is wrapped in a list and repeated for all levels. It is entry k =
    /// 9 there, so it fills positions 36 to 39.
    /// </summary>
    public const string Bread = "breakfast.bread";
    public static readonly IReadOnlyList<string> Cheese = ArtNames.Levels("breakfast.cheese");
    public const string EggToastRaw = "breakfast.egg-toast.raw";
    public static readonly IReadOnlyList<string> EggToastCooked = ArtNames.Levels("breakfast.egg-toast.cooked");
    public static readonly IReadOnlyList<string> EggToastBurnt = ArtNames.Levels("breakfast.egg-toast.burnt");
    public static readonly IReadOnlyList<string> ToastPlates = ArtNames.Levels("breakfast.station.toast-plates");
    public static readonly IReadOnlyList<string> ToastPlate = ArtNames.Levels("breakfast.plate.toast");

    public static readonly IReadOnlyList<string> Warmer = ArtNames.Levels("breakfast.station.warmer");
    /// <summary>
    /// The hyphen keeps "warmer-open" one segment, so its names stay apart from the closed warmer's
    /// series. DeskIcons uses the closed look.
    /// </summary>
    public static readonly IReadOnlyList<string> WarmerOpen = ArtNames.Levels("breakfast.station.warmer-open");

    public const string Bacon = "breakfast.bacon";
    /// <summary>
    /// DeskIcons shows the tray, not the loose bacon, as entry k = 11, at positions 44 to 47.
    /// </summary>
    public const string BaconTray = "breakfast.tray.bacon";
    public static readonly IReadOnlyList<string> Tomatoes = ArtNames.Levels("breakfast.tomatoes");
    public static readonly IReadOnlyList<string> Beans = ArtNames.Levels("breakfast.beans");

    public static readonly IReadOnlyList<string> CroissantOven = ArtNames.Levels("breakfast.station.croissant-oven");
    public static readonly IReadOnlyList<string> Croissant = ArtNames.Levels("breakfast.croissant");
    public static readonly IReadOnlyList<string> Waffle = ArtNames.Levels("breakfast.waffle");

    /// <summary>
    /// The counter icon of each kitchenware at each level, four per kitchenware in kitchenware order
    /// (icon of kitchenware k at level v at 4k + v - 1). The egg toast's icon is its bread.
    /// </summary>
    public static readonly IReadOnlyList<string> DeskIcons = ArtNames.Icons(
        JuiceDispenser, Juice, EggPan, EggCooked, EggPlates, EggPlate, ToastPan, ToastPlates, ToastPlate,
        [Bread], Warmer, [BaconTray], Tomatoes, Beans, CroissantOven, Croissant, Waffle);
}
