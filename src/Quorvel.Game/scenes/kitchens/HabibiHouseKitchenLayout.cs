using System.Numerics;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>
/// Where the HabibiHouse kitchen sits on the level screen (1920x1080, y down): the tray stack, trays, pitta,
/// tahini, lemon and parsley, the shakshuka pan and the hummus processor on the counter; grinders, fryers,
/// the kibbeh stock and pans and the coffee pots below.
/// </summary>
public static class HabibiHouseKitchenLayout
{
    public const float CounterY = 680;
    public static readonly Vector2 TrayStack = new(170, CounterY);
    public static readonly Vector2 TrayStackSize = new(130, 110);
    public static readonly float[] PlaceX = [320, 455, 590, 725, 860, 995];
    public static readonly Vector2 TraySize = new(124, 96);
    public static readonly Vector2 MainSize = new(70, 50);
    public static readonly Vector2 ExtraSize = new(34, 34);

    /// <summary>Where each tray part lies on its tray: falafel, kibbeh, pitta, tahini, lemon, parsley, hummus.</summary>
    public static readonly Vector2[] PartOffset = [new(-10, -4), new(-10, -4), new(-10, -2), new(36, -22), new(38, 12), new(-44, 20), new(8, 24)];

    public static readonly Vector2 Pitta = new(1100, CounterY);
    public static readonly Vector2 Tahini = new(1200, CounterY);
    public static readonly Vector2 Lemon = new(1300, CounterY);
    public static readonly Vector2 Parsley = new(1400, CounterY);
    public static readonly Vector2 SourceSize = new(96, 96);

    public static readonly Vector2 ShakshukaPan = new(1530, 665);
    public static readonly Vector2 ShakshukaPanSize = new(120, 110);
    public static readonly Vector2 HummusProcessor = new(1700, 660);
    public static readonly Vector2 HummusProcessorSize = new(100, 120);
    public static readonly float[] ShakshukaX = [1470, 1530, 1590];
    public static readonly float[] HummusX = [1645, 1705, 1765];
    public const float PortionY = 785;
    public static readonly Vector2 PortionSize = new(60, 56);

    public static readonly float[] GrinderX = [240, 350, 460];
    public const float GrinderY = 880;
    public static readonly Vector2 GrinderSize = new(96, 100);
    public const float BowlY = 990;
    public static readonly Vector2 BowlSize = new(96, 72);

    public static readonly float[] FryerX = [600, 700, 800];
    public const float FryerY = 910;
    public static readonly Vector2 FryerSize = new(96, 100);
    public static readonly Vector2 FryingSize = new(84, 64);

    public static readonly Vector2 KibbehStock = new(940, 880);
    public static readonly Vector2 KibbehDish = new(940, 990);
    public static readonly Vector2 KibbehSourceSize = new(96, 96);
    public static readonly float[] KibbehPanX = [1060, 1160, 1260];
    public const float KibbehPanY = 910;
    public static readonly Vector2 PanSize = new(96, 96);

    public static readonly float[] DallahX = [1430, 1550, 1670];
    public const float DallahY = 890;
    public static readonly Vector2 DallahSize = new(90, 120);
    public const float CupY = 1010;
    public static readonly Vector2 CupSize = new(80, 80);
    public static readonly Vector2 StreamOffset = new(-18, -44);
    public static readonly Vector2 StreamSize = new(6, 40);

    public static readonly Vector2 DessertShelf = new(1850, 600);
    public static readonly Vector2 DessertDrag = new(1850, 740);

    /// <summary>The counter stations that are not tapped on a station of their own.</summary>
    public static readonly DeskRow DeskIcons = new(180, 62, 800, new(48, 48));

    public static readonly Vector2 TimerOffset = new(44, -46);

    public const float PlaceRange = 80;
}
