/*
 * Fixes the positions, sizes and snap ranges of the Seafood kitchen, which SeafoodKitchenScene
 * reads while it builds the stations. Station positions are screen coordinates, while PartOffset,
 * WarmerSpot, PanOffset and TimerOffset are relative to another point. Array lengths matter as
 * much as their values: PlaceX and TankX decide how many plates and tanks get built.
 */
using System.Numerics;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>Where the Seafood kitchen sits on the level screen (1920x1080, y down): plates, garnishes and the warmer on the counter, pans, the potato pot and the lemonade tanks below.</summary>
public static class SeafoodKitchenLayout
{
    public const float CounterY = 680;
    public static readonly Vector2 PlateStack = new(170, CounterY);
    public static readonly Vector2 PlateStackSize = new(130, 110);
    /// <summary>
    /// Centres 135 apart leave a gap of 11 between plates 124 wide. The count must equal
    /// FoodsOfSeafood.PlaceCount, which sizes the snap ranges and the plate sounds.
    /// </summary>
    public static readonly float[] PlaceX = [320, 455, 590, 725, 860, 995];
    public static readonly Vector2 PlateSize = new(124, 100);
    public static readonly Vector2 ProteinSize = new(70, 50);
    public static readonly Vector2 GarnishSize = new(34, 34);
    /// <summary>
    /// Indexed like the sprite list in Places: salmon, crab leg, shrimp, lemon, asparagus, corn.
    /// The three proteins share one spot on the plate.
    /// </summary>
    public static readonly Vector2[] PartOffset = [new(-8, -6), new(-8, -6), new(-8, -6), new(36, -22), new(34, 14), new(-36, 18)];

    public static readonly Vector2 Lemon = new(1130, CounterY);
    public static readonly Vector2 Asparagus = new(1240, CounterY);
    public static readonly Vector2 Corn = new(1350, CounterY);
    public static readonly Vector2 GarnishSourceSize = new(90, 80);

    public static readonly Vector2 Warmer = new(1520, 660);
    public static readonly Vector2 WarmerSize = new(190, 170);
    /// <summary>
    /// Offsets from the warmer's centre, so spot 0 lands at (1475, 622).
    /// </summary>
    public static readonly Vector2[] WarmerSpot = [new(-45, -38), new(45, -38), new(-45, 38), new(45, 38)];
    public static readonly Vector2 WarmerSpotSize = new(80, 64);

    public const float LowerY = 880;
    public const float LowerY2 = 1000;
    public static readonly Vector2 SourceSize = new(96, 86);
    public static readonly Vector2 PanSize = new(104, 100);
    public static readonly Vector2 SalmonSource = new(250, 940);
    public static readonly Vector2 CrabSource = new(590, 940);
    public static readonly Vector2 ShrimpSource = new(930, 940);

    /// <summary>The four pans of a kind stand two by two right of their source.</summary>
    public static readonly Vector2[] PanOffset = [new(110, -60), new(220, -60), new(110, 60), new(220, 60)];

    public static readonly Vector2 PotatoPot = new(1300, 900);
    public static readonly Vector2 PotatoPotSize = new(130, 130);
    public static readonly float[] PotatoX = [1230, 1300, 1370];
    public const float PotatoY = 1020;
    public static readonly Vector2 PotatoSize = new(64, 56);

    /// <summary>
    /// Must stay as long as FoodsOfSeafood.TankCount, which sizes the tank sounds.
    /// </summary>
    public static readonly float[] TankX = [1500, 1610, 1720];
    public const float TankY = 905;
    public static readonly Vector2 TankSize = new(96, 140);
    public const float GlassY = 1020;
    public static readonly Vector2 GlassSize = new(70, 80);

    public static readonly Vector2 DessertShelf = new(1850, 600);
    public static readonly Vector2 DessertDrag = new(1850, 740);

    public static readonly DeskRow DeskIcons = new(180, 62, 790, new(48, 48));

    public static readonly Vector2 TimerOffset = new(44, -46);

    public const float PlaceRange = 80;
    /// <summary>
    /// Half of the 90 between two warmer spots side by side.
    /// </summary>
    public const float WarmerRange = 45;
}
