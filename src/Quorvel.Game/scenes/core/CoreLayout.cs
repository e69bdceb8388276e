/*
 * Holds the positions, sizes, colours and drawing orders that the level's builders share, so that
 * parts built separately line up. Positions are centres, and with y running down a negative y
 * offset lies higher. Many values depend on one another, so moving or resizing one means checking
 * its neighbours. LayOut is the one step that writes to a component: it copies the order positions
 * and scales into a restaurant's bubbles.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Core;

/// <summary>Where things sit on the level screen (1920x1080, y down).</summary>
public static class CoreLayout
{
    /// <summary>
    /// One entry per seat, 440 apart. CoreScene makes a target and a coin pile for each entry, so
    /// the length sets how many of both exist.
    /// </summary>
    public static readonly float[] SeatX = [300, 740, 1180, 1620];
    public const float SeatY = 430;
    /// <summary>
    /// Outside the screen: a character 200 wide centred here spans -260 to -60, and at RightStartX
    /// 1980 to 2180.
    /// </summary>
    public const float LeftStartX = -160;
    public const float RightStartX = 2080;
    public static readonly Vector2 DoorSize = new(150, 330);
    /// <summary>
    /// Half the door's width, so it touches the screen edge: 0 to 150 here, 1770 to 1920 on the
    /// right.
    /// </summary>
    public static readonly Vector2 LeftDoor = new(75, 300);
    public static readonly Vector2 RightDoor = new(1845, 300);
    public const float CoinPileY = 560;
    public static readonly Vector2 CoinPileSize = new(150, 100);

    public static readonly Vector2 CharacterSize = new(200, 280);
    public static readonly Vector2 Cloud = new(0, -250);
    public static readonly Vector2 CloudSize = new(330, 200);
    public static readonly Vector2 PatienceBar = new(-125, -10);
    public static readonly Vector2 PatienceBarSize = new(22, 170);
    public static readonly Vector2 TipBar = new(25, 0);
    public static readonly Vector2 TipBarSize = new(10, 170);
    public const float TipMarkerX = -125;
    /// <summary>
    /// Half of the bar height of 170, which is the distance from a bar's centre to its end.
    /// </summary>
    public const float TipMarkerY = 85;
    public static readonly Vector2 MarkerSize = new(40, 40);
    /// <summary>The candy badge beside the patience bar, on the customer's other side.</summary>
    public static readonly Vector2 CandyBadge = new(250, -10);
    public static readonly Vector2 CandyBadgeSize = new(58, 150);
    /// <summary>
    /// Steps of 46 leave 2 between marks 44 high; the three span -68 to 68, inside the badge's 150.
    /// </summary>
    public static readonly float[] CandyMarkY = [-46, 0, 46];
    public static readonly Vector2 CandyMarkSize = new(44, 44);

    public static readonly Vector2 SingleOrderPos = new(0, -262);
    /// <summary>
    /// Centres 124 apart leave 14 between items 110 wide.
    /// </summary>
    public static readonly Vector2[] DoubleOrderPos = [new(-62, -262), new(62, -262)];
    /// <summary>
    /// Centres are 95 apart, less than a full item, so three dishes fit only with Scale3Order: 110
    /// x 0.8 = 88, leaving 7 between them.
    /// </summary>
    public static readonly Vector2[] TripleOrderPos = [new(-95, -262), new(0, -262), new(95, -262)];
    public static readonly Vector2 ScaleOrder = new(1, 1);
    public static readonly Vector2 Scale3Order = new(0.8f, 0.8f);
    public static readonly Vector2 DessertPos = new(118, -200);
    public static readonly Vector2 ItemSize = new(110, 110);

    public static readonly Vector2 Clock = new(90, 62);
    public static readonly Vector2 ClockSize = new(96, 96);
    public static readonly Vector2 LevelTime = new(195, 62);
    public static readonly Vector2 LevelTimeSize = new(110, 70);
    public static readonly Vector2 CustomersLeft = new(360, 62);
    public static readonly Vector2 CustomersLeftSize = new(220, 70);
    public static readonly Vector2 IconSize = new(56, 56);
    public const float IconGap = 12;
    /// <summary>
    /// Spans x 600 to 1320, between the clock backing, which ends at 480, and the income backing,
    /// which starts at 1460.
    /// </summary>
    public static readonly Vector2 GoalBar = new(960, 62);
    public static readonly Vector2 GoalBarSize = new(720, 36);
    public static readonly Vector2 GemBarSize = new(360, 56);
    public static readonly Vector2 BarLabelSize = new(110, 50);
    public static readonly Vector2 PauseButton = new(1840, 62);
    public static readonly Vector2 IncomeCounter = new(1560, 62);
    public static readonly Vector2 RoundButtonSize = new(96, 96);

    public static readonly Vector2 ScreenCentre = new(960, 540);
    public static readonly Vector2 ScreenSize = new(1920, 1080);
    public static readonly Vector2 PanelCentre = new(960, 520);
    public static readonly Vector2 StartPanelSize = new(760, 560);
    public static readonly Vector2 MenuPanelSize = new(620, 560);
    public static readonly Vector2 WideButtonSize = new(360, 104);
    public static readonly Vector2 SmallButtonSize = new(200, 96);
    public static readonly Vector2 DessertPanel = new(1700, 760);
    public static readonly Vector2 DessertPanelSize = new(300, 240);

    public static readonly Color Ink = Color.FromHex("#3A2A1A");
    public static readonly Color Backing = new(1f, 0.97f, 0.9f, 0.85f);
    public const float BackingHeight = 84, ClockBackingWidth = 450, IncomeBackingWidth = 200;
    /// <summary>
    /// At a width of 450 this covers x 30 to 480, enough for the clock, the time and the customers
    /// left, which run from 42 to 470.
    /// </summary>
    public static readonly Vector2 ClockBacking = new(255, 62);

    public static Vector2 BackingSize(float width) => new(width, BackingHeight);
    // As every panel dims what lies behind it, so the kitchen reads as paused under a result or the menu.
    public static readonly Color Dim = Ui.Dim;

    /// <summary>Where a bubble puts one, two or three dishes, and how it scales them.</summary>
    public static void LayOut<TItem>(CustomerOrderCreate<TItem> bubbles) where TItem : OrderItem
    {
        bubbles.singleOrderPos = SingleOrderPos;
        // Copied, so a bubble that changes its positions leaves the shared arrays as they are.
        bubbles.doubleOrderPos = DoubleOrderPos.ToArray();
        bubbles.tripleOrderPos = TripleOrderPos.ToArray();
        bubbles.scaleOrder = ScaleOrder;
        bubbles.scale3Order = Scale3Order;
    }

    /// <summary>Layers of the world drawing, back to front.</summary>
    public const int BackdropOrder = -100;
    public const int DoorOrder = -50;
    public const int BarOrder = 3;
    public const int CloudOrder = 4;
    /// <summary>
    /// Item templates add their own layer to this: the breakfast plate's pictures run from 4 to 7
    /// and the tick sits at 8, so leave room when changing the orders nearby.
    /// </summary>
    public const int ItemOrder = 5;
    public const int PileOrder = 6;
    public const int FlyingCoinOrder = 90;
}
