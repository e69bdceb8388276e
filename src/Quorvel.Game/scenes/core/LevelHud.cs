using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Localization;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Skeletons;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Level;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes.Core;

/// <summary>The level's screen furniture: the top strip with clock, goals and pause, the start panel and the pause menu.</summary>
public static class LevelHud
{
    public const string Table = "Core";
    public const string ClockRun = "run";
    public const string ClockTickTock = "tick-tock";
    private const float GoalRowTop = -100, GoalRowSpacing = 80;
    private const float MenuClosedScale = 0.2f, MenuMoveSeconds = 0.2f;

    public static Transform Build(Transform root, Manager manager, Coin coin, Order order, Customer customer, DataManager data)
    {
        var canvas = Widgets.Canvas("LevelCanvas", 10, root).Transform;
        TopStrip(canvas, manager, coin, order);
        StartPanel(canvas, manager, customer);
        DessertPanel(canvas, manager);
        PauseMenu(canvas, manager, data);
        return canvas;
    }

    private static readonly Vector2 RefillGemSize = new(44, 44);

    /// <summary>The refill offer by the dessert shelf: buy, then pay in gems or close.</summary>
    private static void DessertPanel(Transform canvas, Manager manager)
    {
        var panel = Ui.Node(canvas, "PanelDessert", CoreLayout.DessertPanel, CoreLayout.DessertPanelSize);
        manager.PanelDessert = panel;
        Ui.Picture(panel.Transform, "Card", Vector2.Zero, CoreLayout.DessertPanelSize, UiArtNames.Panel);
        manager.btnBuyDessert = Ui.IconButton(panel.Transform, "BuyDessert", new Vector2(0, 40), CoreLayout.SmallButtonSize, UiArtNames.IconUpgrade, manager.openBtnRefill,
            look: UiArtNames.ButtonGreen, iconSize: new Vector2(56, 56)).GameObject;
        var refill = Ui.Button(panel.Transform, "RefillDessert", new Vector2(0, 40), CoreLayout.SmallButtonSize, UiArtNames.ButtonBlue, manager.refillDessert);
        manager.btnRefillDessert = refill.GameObject;
        // The price is in gems, so the gem stands beside it.
        manager.gemRefillCost = Formatted(Ui.Text(refill.Transform, "Cost", new Vector2(-RefillGemSize.X / 2, 0), CoreLayout.SmallButtonSize - new Vector2(RefillGemSize.X + 16, 0), 30, color: Color.White), "Refill");
        Ui.Sprite(refill.Transform, "CostGem", new Vector2((CoreLayout.SmallButtonSize.X - RefillGemSize.X) / 2 - 8, 0), RefillGemSize, UiArtNames.Gem);
        manager.btnCloseDessert = Ui.IconButton(panel.Transform, "CloseDessert", new Vector2(110, -60), new Vector2(60, 60), UiArtNames.IconClose, manager.closePanelRefillDessert,
            look: UiArtNames.ButtonRed, iconSize: new Vector2(36, 36)).GameObject;
        var gems = Ui.Node(panel.Transform, "MenuGemDessert", new Vector2(0, -60), new Vector2(200, 60));
        manager.MenuGemDessert = gems;
        // The balance keeps to one line between the gem and the close button, the most a save holds included.
        Ui.Sprite(gems.Transform, "Gem", new Vector2(-103, 0), new Vector2(50, 50), UiArtNames.Gem);
        manager.gemMenuTxt = Ui.Text(gems.Transform, "Gems", Vector2.Zero, new Vector2(140, 56), 36, color: CoreLayout.Ink);
        (manager.gemMenuTxt.Wrap, manager.gemMenuTxt.MinFontSize) = (false, Ui.SmallestBalanceFont);
        foreach (var part in new[] { manager.btnRefillDessert, manager.btnCloseDessert, gems, panel })
            part.SetActive(false);
    }

    private static void TopStrip(Transform canvas, Manager manager, Coin coin, Order order)
    {
        // Light backings keep the dark figures readable on every restaurant's walls.
        Ui.Shape(canvas, "ClockBacking", CoreLayout.ClockBacking, CoreLayout.BackingSize(CoreLayout.ClockBackingWidth), CoreLayout.Backing, corner: CoreLayout.BackingHeight / 2);
        Ui.Shape(canvas, "IncomeBacking", CoreLayout.IncomeCounter, CoreLayout.BackingSize(CoreLayout.IncomeBackingWidth), CoreLayout.Backing, corner: CoreLayout.BackingHeight / 2);
        var clock = Ui.Node(canvas, "Clock", CoreLayout.Clock, CoreLayout.ClockSize);
        manager.timerSpine = SkeletonAnimation.AddTo(clock, ClockRig());
        manager.timerTrackAnimRef = [ClockRun, ClockTickTock];

        manager.timerTxt = Ui.Text(canvas, "LevelTime", CoreLayout.LevelTime, CoreLayout.LevelTimeSize, 44, color: CoreLayout.Ink);

        // The customers still to come, marked as customers so the number does not read as the clock's.
        var customers = Ui.Node(canvas, "Customers", CoreLayout.CustomersLeft, CoreLayout.CustomersLeftSize);
        Ui.Picture(customers.Transform, "Icon", new Vector2((CoreLayout.IconSize.X - CoreLayout.CustomersLeftSize.X) / 2, 0), CoreLayout.IconSize, UiArtNames.IconCustomer);
        // A gap after the icon keeps a text that fills its space, as a long one shrunk to fit does, off it.
        var iconAndGap = CoreLayout.IconSize.X + CoreLayout.IconGap;
        var countArea = CoreLayout.CustomersLeftSize - new Vector2(iconAndGap, 0);
        var textCentre = new Vector2(iconAndGap / 2, 0);
        order.countOfCustomerTxt = Ui.Text(customers.Transform, "CustomersLeft", textCentre, countArea, 44, color: CoreLayout.Ink);
        var finished = Ui.Text(customers.Transform, "CustomersFinished", textCentre, countArea, 28, color: CoreLayout.Ink);
        // One line that shrinks to the space beside the icon, never two under whatever stands above the bar.
        finished.Wrap = false;
        Localized(finished, "CustomersFinished");
        order.customerFinishedTxt = finished.GameObject;
        finished.GameObject.SetActive(false);

        var bars = canvas.GameObject.AddComponent<CoreMenuBarRefs>();
        bars.starBar = Ui.Node(canvas, "StarBar", Vector2.Zero);
        coin.incomeBar = Ui.FillBar(bars.starBar.Transform, "GoalBar", CoreLayout.GoalBar, CoreLayout.GoalBarSize, UiArtNames.BarFillGold);
        var bar = coin.incomeBar.Transform;
        coin.lvlUpShineAnimator = GoalBarShine(bar);
        coin.starMarks = Enumerable.Range(0, 3)
            .Select(i => Ui.Sprite(bar, "Star" + (i + 1), Vector2.Zero, new Vector2(56, 56), UiArtNames.StarEmpty).Transform)
            .ToArray();
        coin.goalBarWidth = CoreLayout.GoalBarSize.X;
        // The third goal's marker stays at the bar's end; the first two move to their goals' shares.
        coin.starMarks[2].LocalPosition = coin.starMarks[2].LocalPosition with { X = GoalMarkers.OnBar(GoalMarkers.End, coin.goalBarWidth) };
        coin.star = coin.starMarks.Select(mark => Lit(mark)).ToArray();
        var income = Ui.Node(bars.starBar.Transform, "Income", CoreLayout.IncomeCounter, new Vector2(220, 70));
        coin.flyTarget = Ui.Sprite(income.Transform, "Coin", new Vector2(-70, 0), new Vector2(56, 56), UiArtNames.Coin).Transform;
        coin.coinCountTxt = Ui.Text(income.Transform, "IncomeOfDay", new Vector2(40, 0), new Vector2(140, 70), 44, "0", CoreLayout.Ink);
        // The bar's label sits on its own badge before the bar, clear of the goal stars and the fill.
        var label = Ui.Picture(bar, "BarIncomeBadge", new Vector2(-(CoreLayout.GoalBarSize.X + CoreLayout.BarLabelSize.X) / 2 - 10, 0), CoreLayout.BarLabelSize, UiArtNames.BarFrame);
        coin.coinSliderShowTxt = Ui.Text(label.Transform, "BarIncome", Vector2.Zero, CoreLayout.BarLabelSize, 30, "0", Color.White);
        GemBar(canvas, bars);
        coin.coreMenuBarRefs = bars;

        Ui.IconButton(canvas, "PauseButton", CoreLayout.PauseButton, CoreLayout.RoundButtonSize, UiArtNames.IconPause,
            () => manager.StartRoutine(manager.openPanel(manager.panelMenu)), iconSize: CoreLayout.RoundButtonSize * 0.5f);
    }

    /// <summary>The Gem Rush level's bar in the goal bar's place: a gem and the gems collected.</summary>
    private static void GemBar(Transform canvas, CoreMenuBarRefs bars)
    {
        var bar = Ui.Picture(canvas, "GR_Bar", CoreLayout.GoalBar, CoreLayout.GemBarSize, UiArtNames.BarFrame);
        Ui.Sprite(bar.Transform, "Gem", new Vector2(-CoreLayout.GemBarSize.X / 2 + 10, 0), new Vector2(72, 72), UiArtNames.Gem);
        bars.gemAmountTxt = Ui.Text(bar.Transform, "GemAmount", new Vector2(30, 0), new Vector2(260, 56), 40, "0", Color.White);
        bars.GR_Bar = bar.GameObject;
        bars.GR_Bar.SetActive(false);
    }

    private static GameObject Lit(Transform mark)
    {
        var lit = Ui.Sprite(mark, "Lit", Vector2.Zero, new Vector2(56, 56), UiArtNames.StarFull).GameObject;
        lit.SetActive(false);
        return lit;
    }

    private static void StartPanel(Transform canvas, Manager manager, Customer customer)
    {
        var panel = FullScreen("PanelCoinToWin", canvas);
        manager.panelCoinToWin = panel;
        var card = Ui.Picture(panel.Transform, "Card", CoreLayout.PanelCentre - CoreLayout.ScreenCentre, CoreLayout.StartPanelSize, UiArtNames.Panel);
        manager.startLevelPanel = Closing(card.GameObject);
        var note = Ui.Picture(card.Transform, "Ribbon", new Vector2(0, -250), new Vector2(520, 110), UiArtNames.PanelRibbon);
        manager.startLevelNote = Closing(note.GameObject);
        var level = Ui.Text(note.Transform, "LevelTxt", Vector2.Zero, new Vector2(480, 90), 56, color: Color.White);
        manager.levelTxt = Formatted(level, "Level");
        var title = Ui.Text(card.Transform, "Goals", new Vector2(0, -130), new Vector2(640, 70), 44, color: CoreLayout.Ink);
        Localized(title, "Goals");
        manager.startLevelCharecter = Closing(Ui.Sprite(card.Transform, "Cook", new Vector2(-300, -200), new Vector2(130, 130), UiArtNames.Coin).GameObject);
        var slider = Ui.Node(card.Transform, "Goals", new Vector2(60, 40), new Vector2(520, 320));
        manager.startLevelSlider = Closing(slider);
        var goals = new TextRenderer[3];
        for (var i = 0; i < goals.Length; i++)
        {
            var row = Ui.Node(slider.Transform, "Goal" + (i + 1), new Vector2(0, GoalRowTop + GoalRowSpacing * i), new Vector2(520, GoalRowSpacing));
            for (var s = 0; s <= i; s++)
                Ui.Sprite(row.Transform, "Star", new Vector2(-210 + 52 * s, 0), new Vector2(50, 50), UiArtNames.StarFull);
            Ui.Sprite(row.Transform, "Coin", new Vector2(30, 0), new Vector2(56, 56), UiArtNames.Coin);
            goals[i] = Ui.Text(row.Transform, "Amount", new Vector2(160, 0), new Vector2(200, GoalRowSpacing), 52, color: CoreLayout.Ink);
        }
        manager.coinCountToWinTxt = goals[0];
        manager.coinCountToWinTxtSecond = goals[1];
        manager.coinCountToWinTxtThird = goals[2];
        // The level's customers, in the goal rows' columns and with the top strip's customer icon.
        var customers = Ui.Node(slider.Transform, "Customers", new Vector2(0, GoalRowTop + GoalRowSpacing * goals.Length), new Vector2(520, GoalRowSpacing));
        Ui.Sprite(customers.Transform, "Icon", new Vector2(30, 0), CoreLayout.IconSize, UiArtNames.IconCustomer);
        customer.txtOfCountCustomerMainMenu = Ui.Text(customers.Transform, "Count", new Vector2(160, 0), new Vector2(200, GoalRowSpacing), 52, color: CoreLayout.Ink);
        manager.coliderArray = [];
        panel.SetActive(false);
    }

    private static void PauseMenu(Transform canvas, Manager manager, DataManager data)
    {
        var menu = FullScreen("PanelMenu", canvas);
        manager.panelMenu = menu;
        var card = Ui.Picture(menu.Transform, "Card", CoreLayout.PanelCentre - CoreLayout.ScreenCentre, CoreLayout.MenuPanelSize, UiArtNames.Panel);
        manager.MenuAnimator = MenuMoves(menu);
        // The title rides a ribbon across the card's top edge, as on the start card.
        var ribbon = Ui.Picture(card.Transform, "TitleRibbon", new Vector2(0, 20 - CoreLayout.MenuPanelSize.Y / 2), new Vector2(440, 110), UiArtNames.PanelRibbon);
        Localized(Ui.Text(ribbon.Transform, "Title", Vector2.Zero, new Vector2(380, 80), 52, color: Color.White), "Paused");

        var refs = menu.AddComponent<PanelMenuInCoreRefs>();
        refs.panel = menu;
        refs.resumeBtn = MenuButton(card.Transform, -90, UiArtNames.ButtonGreen, "Resume", manager.ClosePanelMenu);
        refs.retryBtn = MenuButton(card.Transform, 30, UiArtNames.ButtonBlue, "Retry", () => manager.go(data.CoreName));
        refs.mapBtn = MenuButton(card.Transform, 150, UiArtNames.ButtonRed, "Map", () => manager.go(SceneNames.MainScene));
        manager.panelMenuInCoreRefs = refs;
        menu.SetActive(false);
    }

    /// <summary>
    /// The card grows in from small on every opening, its first state, and shrinks on "CloseAnim".
    /// Real time, because the menu stops the level's time halfway through its opening.
    /// </summary>
    private static Animator MenuMoves(GameObject menu)
    {
        var moves = menu.AddComponent<Animator>();
        moves.TimeMode = AnimatorTime.Unscaled;
        moves.AddState(new AnimationClip("OpenAnim").Scale("Card", (0, new Vector2(MenuClosedScale)), (MenuMoveSeconds, Vector2.One)));
        moves.AddState(new AnimationClip("CloseAnim").Scale("Card", (0, Vector2.One), (MenuMoveSeconds, new Vector2(MenuClosedScale))));
        return moves;
    }

    /// <summary>A panel over the whole screen behind a dim cover that swallows presses.</summary>
    internal static GameObject FullScreen(string name, Transform canvas)
    {
        var panel = Ui.Node(canvas, name, CoreLayout.ScreenCentre, CoreLayout.ScreenSize);
        Widgets.Cover(panel.Transform, CoreLayout.Dim);
        return panel;
    }

    private static GameObject MenuButton(Transform card, float y, string sprite, string key, Action onClick)
    {
        var button = Ui.Button(card, key + "Btn", new Vector2(0, y), CoreLayout.WideButtonSize, sprite, onClick);
        Localized(Ui.Text(button.Transform, "Label", Vector2.Zero, CoreLayout.WideButtonSize, 46, color: Color.White), key);
        return button.GameObject;
    }

    private static ChangeSmartLocalizedTxt Formatted(TextRenderer text, string key)
    {
        var formatted = text.GameObject.AddComponent<ChangeSmartLocalizedTxt>();
        formatted.Table = Table;
        formatted.Key = key;
        return formatted;
    }

    internal static LocalizedText Localized(TextRenderer text, string key)
    {
        var localized = text.GameObject.AddComponent<LocalizedText>();
        localized.Table = Table;
        localized.Key = key;
        return localized;
    }

    /// <summary>A glow over the goal bar's fill, under its stars, that flares while coins fill the bar and then rests unseen.</summary>
    private static Animator GoalBarShine(Transform bar)
    {
        var glow = Ui.Shape(bar, "GoalBarShine", Vector2.Zero, CoreLayout.GoalBarSize, Color.White, corner: CoreLayout.GoalBarSize.Y / 2).GameObject;
        glow.AddComponent<CanvasGroup>().Alpha = 0;
        var animator = glow.AddComponent<Animator>();
        animator.AddState(new AnimationClip(SliderBarScript.IdleState).Alpha("", (0f, 0f)));
        animator.AddState(new AnimationClip(Coin.ShineState).Alpha("", (0f, 0f), (0.25f, 0.45f), (0.7f, 0f)));
        animator.DefaultState = SliderBarScript.IdleState;
        return animator;
    }

    /// <summary>An animator whose "Close" state shrinks its object away.</summary>
    internal static Animator Closing(GameObject obj)
    {
        var animator = Ui.RestingAnimator(obj);
        animator.AddState(new AnimationClip("Close").Scale("", (0, Vector2.One), (0.3f, Vector2.Zero)));
        return animator;
    }

    /// <summary>A clock face whose hand goes round once in its 20-second run; the tick-tock shakes it.</summary>
    private static SkeletonData ClockRig() =>
        new SkeletonDataBuilder("level-clock")
            .Part("face", null, Vector2.Zero, CoreLayout.ClockSize, UiArtNames.IconClock)
            .Part("hand", "face", Vector2.Zero, new Vector2(8, 40), UiArtNames.BarFillGold, pivot: new Vector2(0.5f, 1f))
            .Animation(ClockRun, Manager.ClockAnimationSeconds, (t, pose) => pose.Turn("hand", 360 * t / Manager.ClockAnimationSeconds))
            .Animation(ClockTickTock, 0.5f, (t, pose) => pose.Turn("face", 8 * MathF.Sin(t * 4 * MathF.PI)))
            .Build();
}
