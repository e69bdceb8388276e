/*
 * Fixes the positions, sizes, snap ranges and drawing orders from which PizzaKitchenScene builds
 * the Pizza kitchen. Positions are centres in screen units and offsets are added to the centre of
 * a station, so a negative y moves a piece up. The X arrays also set how many spots, ovens and
 * glasses are built, because the scene loops over their lengths.
 */
using System.Numerics;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>Where the Pizza kitchen sits on the level screen (1920x1080, y down): table spots and ovens on the counter, stations below.</summary>
public static class PizzaKitchenLayout
{
    public const float CounterY = 680;
    public static readonly Vector2 DoughStation = new(150, CounterY);
    public static readonly Vector2 DoughSize = new(140, 120);
    public static readonly float[] SpotX = [320, 490, 660, 830];
    public static readonly Vector2 SpotSize = new(160, 150);
    public static readonly Vector2 PizzaSize = new(140, 140);
    public static readonly Vector2 LayerSize = new(118, 118);

    public static readonly float[] OvenX = [1010, 1180, 1350, 1520];
    public const float OvenY = 660;
    public static readonly Vector2 OvenSize = new(160, 170);
    public static readonly Vector2 OvenPizzaOffset = new(0, 20);
    public static readonly Vector2 FireOffset = new(0, 70);
    public static readonly Vector2 FireSize = new(120, 26);
    public static readonly Vector2 SteamOffset = new(0, -60);
    public static readonly Vector2 SteamSize = new(90, 40);

    public const float ToppingY = 900;
    /// <summary>
    /// One x per bowl, read by the bowl's index, so it needs at least as many entries as the scene
    /// has topping kinds.
    /// </summary>
    public static readonly float[] ToppingX = [290, 420, 550, 680, 810, 940];
    public static readonly Vector2 BowlSize = new(112, 100);

    public static readonly Vector2 CheesePot = new(1170, 900);
    public static readonly Vector2 PotSize = new(170, 150);
    public static readonly float[] CheeseX = [1100, 1200, 1300];
    public const float CheeseY = 1015;
    public static readonly Vector2 CheeseSize = new(96, 96);

    public static readonly float[] DispenserX = [1470, 1600, 1730];
    /// <summary>
    /// The length sets how many dispensers and glasses are built; a change also shifts the
    /// draggables that are added after the glasses.
    /// </summary>
    public static readonly float[] TwoCapX = [1500, 1680];
    public const float DispenserY = 870;
    public static readonly Vector2 DispenserSize = new(110, 170);
    public const float GlassY = 1000;
    public static readonly Vector2 GlassSize = new(96, 110);

    public static readonly Vector2 DessertShelf = new(1840, 620);
    public static readonly Vector2 DessertDrag = new(1840, 760);

    public static readonly DeskRow DeskIcons = new(200, 70, 790, new(52, 52));

    /// <summary>
    /// Up and to the right of a station: the timer of oven 0 stands at (1010 + 62, 660 - 62) =
    /// (1072, 598).
    /// </summary>
    public static readonly Vector2 TimerOffset = new(62, -62);

    /// <summary>
    /// Spots stand 170 apart, so a point midway is 85 from both and within this range of each.
    /// </summary>
    public const float SpotRange = 90;
    public const float OvenRange = 95;

    public const int OvenFrontOrder = 7;
    /// <summary>
    /// The tray's order; the nine layers of a pizza take 11 to 19 above it, clear of the oven front
    /// at 7.
    /// </summary>
    public const int PizzaOrder = 10;
}
