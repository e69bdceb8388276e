/*
 * Holds the fixed positions, sizes, offsets and snap ranges from which the Ramen scene places its
 * stations. Because y grows downward, a negative y offset lifts an item. Some arrays also set
 * counts: PlaceX decides how many bowls are built and TeapotX how many teapots, while PotX needs
 * at least as many entries as the kitchen has pots, since pots are looked up by index.
 */
using System.Numerics;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>Where the Ramen kitchen sits on the level screen (1920x1080, y down): bowls, pots and colander on the counter, pans, sources and teapots below.</summary>
public static class RamenKitchenLayout
{
    public const float CounterY = 680;
    public static readonly Vector2 BrothPot = new(170, CounterY);
    public static readonly Vector2 BrothPotSize = new(130, 130);
    /// <summary>
    /// Places are 135 apart, so bowls 120 wide leave a gap of 15; a wider bowl needs wider spacing.
    /// </summary>
    public static readonly float[] PlaceX = [320, 455, 590, 725, 860, 995];
    public static readonly Vector2 BowlSize = new(120, 110);
    public static readonly Vector2 PartSize = new(84, 60);
    public static readonly Vector2 MarkerSize = new(124, 40);
    public static readonly Vector2 MarkerOffset = new(0, 40);

    public static readonly float[] PotX = [1150, 1290, 1430];
    public const float PotY = 670;
    public static readonly Vector2 PotSize = new(130, 130);
    public static readonly Vector2 NoodlesSize = new(90, 70);
    public static readonly Vector2 NoodlesOffset = new(0, -30);

    public static readonly Vector2 Colander = new(1580, CounterY);
    public static readonly Vector2 ColanderSize = new(130, 110);

    public static readonly Vector2 Warmer = new(1720, 650);
    public static readonly Vector2 WarmerSize = new(110, 150);
    public static readonly Vector2 WarmerSlotSize = new(70, 22);
    /// <summary>
    /// The step must stay above the slot height: 26 against 22 leaves 4 between slots.
    /// </summary>
    public static readonly Vector2 WarmerSlotStep = new(0, 26);

    public const float LowerY = 890;
    public const float PlateY = 1015;
    public static readonly Vector2 Basket = new(290, LowerY);
    public static readonly Vector2 SourceSize = new(100, 90);
    public static readonly Vector2 PanSize = new(130, 120);
    public static readonly Vector2 PlateSize = new(96, 80);
    public static readonly Vector2 BeefSource = new(420, LowerY), BeefPan = new(550, LowerY), BeefPlate = new(550, PlateY);
    public static readonly Vector2 ChickenSource = new(690, LowerY), ChickenPan = new(820, LowerY), ChickenPlate = new(820, PlateY);
    public static readonly Vector2 GreenOnion = new(955, LowerY);
    public static readonly Vector2 EggSource = new(1080, LowerY), EggPot = new(1200, LowerY), EggPlate = new(1200, PlateY);
    public static readonly Vector2 GyozaSource = new(1320, LowerY), GyozaPan = new(1440, LowerY);
    public static readonly float[] GyozaX = [1380, 1460, 1540];
    public static readonly Vector2 GyozaSize = new(70, 60);

    public static readonly float[] TeapotX = [1640, 1740, 1840];
    public const float TeapotY = 905;
    public static readonly Vector2 TeapotSize = new(90, 140);
    public const float CupY = 1020;
    public static readonly Vector2 CupSize = new(80, 80);

    public static readonly Vector2 DessertShelf = new(1850, 600);
    public static readonly Vector2 DessertDrag = new(1850, 740);

    public static readonly DeskRow DeskIcons = new(180, 62, 790, new(48, 48));

    /// <summary>
    /// Shifts a timer right and up from its station: the pot at (1150, 670) gets its timer at
    /// (1206, 614).
    /// </summary>
    public static readonly Vector2 TimerOffset = new(56, -56);

    /// <summary>
    /// Exceeds half the spacing of the places, so a point midway between two bowls, 67.5 from each,
    /// lies within the range of both.
    /// </summary>
    public const float PlaceRange = 80;
    public const float ColanderRange = 100;
    public const float WarmerRange = 90;
}
