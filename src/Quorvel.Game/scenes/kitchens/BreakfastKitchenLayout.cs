/*
 * Holds the positions, sizes, snap ranges and draw order that the Breakfast kitchen builder reads.
 * Several arrays also set how many objects are built, and their indices match the indices of the
 * finished stations, so changing a length or an order changes the kitchen's structure and not just
 * its look.
 */
using System.Numerics;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>Where the Breakfast kitchen sits on the level screen (1920x1080, y down): counter in the middle, stations below.</summary>
public static class BreakfastKitchenLayout
{
    /// <summary>
    /// Each entry makes one pan. The tap area is worked out from the first and last entries alone,
    /// so keep the values ascending.
    /// </summary>
    public static readonly float[] FriedEggPanX = [250, 380, 510, 640];
    public static readonly float[] EggToastPanX = [800, 930, 1060, 1190];
    public const float PanY = 880;
    public static readonly Vector2 PanSize = new(120, 120);
    public static readonly Vector2 CookedSize = new(100, 100);
    public static readonly Vector2 TimerOffset = new(52, -52);
    public static readonly Vector2 WispOffset = new(0, -70);
    public static readonly Vector2 WispSize = new(80, 80);

    public const float CounterY = 690;
    public static readonly Vector2 FriedEggStack = new(130, CounterY);
    public static readonly Vector2 EggToastStack = new(730, CounterY);
    public static readonly Vector2 StackSize = new(130, 110);
    /// <summary>
    /// The first three entries hold fried-egg plates and the last three egg-toast plates.
    /// </summary>
    public static readonly float[] PlaceX = [290, 430, 570, 890, 1030, 1170];
    public static readonly Vector2 PlateSize = new(130, 110);
    public static readonly Vector2 PlatePartSize = new(86, 70);
    /// <summary>
    /// Indexed by plate part: egg, egg toast, tomatoes, beans, bacon. Egg and toast share an offset
    /// because they are the mains of different plates.
    /// </summary>
    public static readonly Vector2[] PlatePartOffset = [new(0, -6), new(0, -6), new(-34, 14), new(30, 16), new(0, 20)];
    /// <summary>
    /// The length sets the number of warmer slots and of their snap ranges.
    /// </summary>
    public static readonly float[] WarmerX = [1330, 1450, 1570, 1690];
    public static readonly Vector2 WarmerSize = new(110, 100);

    public const float TrayY = 1010;
    public static readonly Vector2 Tomatoes = new(260, TrayY);
    public static readonly Vector2 Beans = new(400, TrayY);
    public static readonly Vector2 Bread = new(560, TrayY);
    public static readonly Vector2 Cheese = new(660, TrayY);
    public static readonly Vector2 Bacon = new(1000, TrayY);
    public static readonly Vector2 TraySize = new(110, 96);

    public static readonly Vector2 Oven = new(1350, 895);
    public static readonly Vector2 OvenSize = new(180, 160);
    public static readonly float[] CroissantX = [1250, 1350, 1450];
    public static readonly Vector2 CroissantSize = new(96, 96);

    /// <summary>
    /// The middle entry is also the centre of the shared tap area, which is three dispensers wide.
    /// </summary>
    public static readonly float[] DispenserX = [1580, 1700, 1820];
    public const float DispenserY = 860;
    public static readonly Vector2 DispenserSize = new(110, 170);
    public const float GlassY = 995;
    public static readonly Vector2 GlassSize = new(96, 110);
    public const float CoasterY = 1040;
    public static readonly Vector2 CoasterSize = new(100, 30);

    public static readonly Vector2 DessertShelf = new(1830, 640);
    public static readonly Vector2 DessertDrag = new(1830, 720);

    public static readonly DeskRow DeskIcons = new(150, 96, 775, new(56, 56));

    public const float PlaceRange = 80;
    public const float WarmerRange = 70;

    /// <summary>
    /// Plate parts are drawn from this value plus 1 upwards, so five parts take 11 to 15.
    /// </summary>
    public const int PlateOrder = 10;
}
