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

    public static Transform Build(Transform root, Manager manager, Coin coin, Order order, DataManager data)
    {
        var canvas = Widgets.Canvas("LevelCanvas", 10, root).Transform;
        TopStrip(canvas, manager, coin, order);
        StartPanel(canvas, manager);
        DessertPanel(canvas, manager);
        PauseMenu(canvas, manager, data);
        return canvas;
    }

    /// <summary>The refill offer by the dessert shelf: buy, then pay in gems or close.</summary>
    private static void DessertPanel(Transform canvas, Manager manager)
    {
        var panel = Parts.Empty("PanelDessert", canvas, CoreLayout.DessertPanel, CoreLayout.DessertPanelSize);
        manager.PanelDessert = panel;
        Parts.Image("Card", panel.Transform, Vector2.Zero, CoreLayout.DessertPanelSize, UiArtNames.Panel);
        manager.btnBuyDessert = Parts.Button("BuyDessert", panel.Transform, new Vector2(0, 40), CoreLayout.SmallButtonSize, UiArtNames.ButtonGreen, manager.openBtnRefill).GameObject;
        Parts.Image("Icon", manager.btnBuyDessert.Transform, Vector2.Zero, new Vector2(56, 56), UiArtNames.IconUpgrade);
        var refill = Parts.Button("RefillDessert", panel.Transform, new Vector2(0, 40), CoreLayout.SmallButtonSize, UiArtNames.ButtonBlue, manager.refillDessert);
        manager.btnRefillDessert = refill.GameObject;
        manager.gemRefillCost = Formatted(Parts.Text("Cost", refill.Transform, Vector2.Zero, CoreLayout.SmallButtonSize, "", 30, Color.White), "Refill");
        manager.btnCloseDessert = Parts.Button("CloseDessert", panel.Transform, new Vector2(110, -60), new Vector2(60, 60), UiArtNames.ButtonRed, manager.closePanelRefillDessert).GameObject;
        Parts.Image("Icon", manager.btnCloseDessert.Transform, Vector2.Zero, new Vector2(36, 36), UiArtNames.IconClose);
        var gems = Parts.Empty("MenuGemDessert", panel.Transform, new Vector2(0, -60), new Vector2(200, 60));
        manager.MenuGemDessert = gems;
        Parts.Sprite("Gem", gems.Transform, new Vector2(-50, 0), new Vector2(50, 50), UiArtNames.Gem);
        manager.gemMenuTxt = Parts.Text("Gems", gems.Transform, new Vector2(40, 0), new Vector2(120, 56), "", 36, CoreLayout.Ink);
        foreach (var part in new[] { manager.btnRefillDessert, manager.btnCloseDessert, gems, panel })
            part.SetActive(false);
    }

    private static void TopStrip(Transform canvas, Manager manager, Coin coin, Order order)
    {
        var clock = Parts.Empty("Clock", canvas, CoreLayout.Clock, CoreLayout.ClockSize);
        manager.timerSpine = SkeletonAnimation.AddTo(clock, ClockRig());
        manager.timerTrackAnimRef = [ClockRun, ClockTickTock];

        manager.timerTxt = Parts.Text("LevelTime", canvas, CoreLayout.LevelTime, CoreLayout.LevelTimeSize, "", 44, CoreLayout.Ink);

        // The customers still to come, marked as customers so the number does not read as the clock's.
        var customers = Parts.Empty("Customers", canvas, CoreLayout.CustomersLeft, CoreLayout.CustomersLeftSize);
        Parts.Image("Icon", customers.Transform, new Vector2((CoreLayout.IconSize.X - CoreLayout.CustomersLeftSize.X) / 2, 0), CoreLayout.IconSize, UiArtNames.IconCustomer);
        var countArea = CoreLayout.CustomersLeftSize - new Vector2(CoreLayout.IconSize.X, 0);
        var textCentre = new Vector2(CoreLayout.IconSize.X / 2, 0);
        order.countOfCustomerTxt = Parts.Text("CustomersLeft", customers.Transform, textCentre, countArea, "", 44, CoreLayout.Ink);
        var finished = Parts.Text("CustomersFinished", customers.Transform, textCentre, countArea, "", 28, CoreLayout.Ink);
        Localized(finished, "CustomersFinished");
        order.customerFinishedTxt = finished.GameObject;
        finished.GameObject.SetActive(false);

        var bars = canvas.GameObject.AddComponent<CoreMenuBarRefs>();
        bars.starBar = Parts.Empty("StarBar", canvas, Vector2.Zero);
        coin.incomeBar = Progression.ProgressionSceneParts.FillBar(bars.starBar.Transform, "GoalBar", CoreLayout.GoalBar, CoreLayout.GoalBarSize, UiArtNames.BarFillGold);
        var bar = coin.incomeBar.Transform;
        coin.starMarks = Enumerable.Range(0, 3)
            .Select(i => Parts.Sprite("Star" + (i + 1), bar, Vector2.Zero, new Vector2(56, 56), UiArtNames.StarEmpty).Transform)
            .ToArray();
        coin.goalBarWidth = CoreLayout.GoalBarSize.X;
        // The third goal's marker stays at the bar's end; the first two move to their goals' shares.
        coin.starMarks[2].LocalPosition = coin.starMarks[2].LocalPosition with { X = GoalMarkers.OnBar(GoalMarkers.Span + GoalMarkers.Start, coin.goalBarWidth) };
        coin.star = coin.starMarks.Select(mark => Lit(mark)).ToArray();
        var income = Parts.Empty("Income", bars.starBar.Transform, CoreLayout.IncomeCounter, new Vector2(220, 70));
        coin.flyTarget = Parts.Sprite("Coin", income.Transform, new Vector2(-70, 0), new Vector2(56, 56), UiArtNames.Coin).Transform;
        coin.coinCountTxt = Parts.Text("IncomeOfDay", income.Transform, new Vector2(40, 0), new Vector2(140, 70), "0", 44, CoreLayout.Ink);
        // The bar's label sits on its own badge before the bar, clear of the goal stars and the fill.
        var label = Parts.Image("BarIncomeBadge", bar, new Vector2(-(CoreLayout.GoalBarSize.X + CoreLayout.BarLabelSize.X) / 2 - 10, 0), CoreLayout.BarLabelSize, UiArtNames.BarFrame);
        coin.coinSliderShowTxt = Parts.Text("BarIncome", label.Transform, Vector2.Zero, CoreLayout.BarLabelSize, "0", 30, Color.White);
        GemBar(canvas, bars);
        coin.coreMenuBarRefs = bars;

        var pause = Parts.Button("PauseButton", canvas, CoreLayout.PauseButton, CoreLayout.RoundButtonSize, UiArtNames.ButtonRound,
            () => manager.StartRoutine(manager.openPanel(manager.panelMenu)));
        Parts.Image("Icon", pause.Transform, Vector2.Zero, CoreLayout.RoundButtonSize * 0.5f, UiArtNames.IconPause);
    }

    /// <summary>The Gem Rush level's bar in the goal bar's place: a gem and the gems collected.</summary>
    private static void GemBar(Transform canvas, CoreMenuBarRefs bars)
    {
        var bar = Parts.Image("GR_Bar", canvas, CoreLayout.GoalBar, CoreLayout.GemBarSize, UiArtNames.BarFrame);
        Parts.Sprite("Gem", bar.Transform, new Vector2(-CoreLayout.GemBarSize.X / 2 + 10, 0), new Vector2(72, 72), UiArtNames.Gem);
        bars.gemAmountTxt = Parts.Text("GemAmount", bar.Transform, new Vector2(30, 0), new Vector2(260, 56), "0", 40, Color.White);
        bars.GR_Bar = bar.GameObject;
        bars.GR_Bar.SetActive(false);
    }

    private static GameObject Lit(Transform mark)
    {
        var lit = Parts.Sprite("Lit", mark, Vector2.Zero, new Vector2(56, 56), UiArtNames.StarFull).GameObject;
        lit.SetActive(false);
        return lit;
    }

    private static void StartPanel(Transform canvas, Manager manager)
    {
        var panel = FullScreen("PanelCoinToWin", canvas);
        manager.panelCoinToWin = panel;
        var card = Parts.Image("Card", panel.Transform, CoreLayout.PanelCentre - CoreLayout.ScreenCentre, CoreLayout.StartPanelSize, UiArtNames.Panel);
        manager.startLevelPanel = Closing(card.GameObject);
        var note = Parts.Image("Ribbon", card.Transform, new Vector2(0, -250), new Vector2(520, 110), UiArtNames.PanelRibbon);
        manager.startLevelNote = Closing(note.GameObject);
        var level = Parts.Text("LevelTxt", note.Transform, Vector2.Zero, new Vector2(480, 90), "", 56, Color.White);
        manager.levelTxt = Formatted(level, "Level");
        var title = Parts.Text("Goals", card.Transform, new Vector2(0, -130), new Vector2(640, 70), "", 44, CoreLayout.Ink);
        Localized(title, "Goals");
        manager.startLevelCharecter = Closing(Parts.Sprite("Cook", card.Transform, new Vector2(-300, -200), new Vector2(130, 130), UiArtNames.Coin).GameObject);
        var slider = Parts.Empty("Goals", card.Transform, new Vector2(60, 40), new Vector2(520, 320));
        manager.startLevelSlider = Closing(slider);
        var goals = new TextRenderer[3];
        for (var i = 0; i < goals.Length; i++)
        {
            var row = Parts.Empty("Goal" + (i + 1), slider.Transform, new Vector2(0, -90 + 95 * i), new Vector2(520, 90));
            for (var s = 0; s <= i; s++)
                Parts.Sprite("Star", row.Transform, new Vector2(-210 + 52 * s, 0), new Vector2(50, 50), UiArtNames.StarFull);
            Parts.Sprite("Coin", row.Transform, new Vector2(30, 0), new Vector2(56, 56), UiArtNames.Coin);
            goals[i] = Parts.Text("Amount", row.Transform, new Vector2(160, 0), new Vector2(200, 80), "", 52, CoreLayout.Ink);
        }
        manager.coinCountToWinTxt = goals[0];
        manager.coinCountToWinTxtSecond = goals[1];
        manager.coinCountToWinTxtThird = goals[2];
        manager.coliderArray = [];
        panel.SetActive(false);
    }

    private static void PauseMenu(Transform canvas, Manager manager, DataManager data)
    {
        var menu = FullScreen("PanelMenu", canvas);
        manager.panelMenu = menu;
        var card = Parts.Image("Card", menu.Transform, CoreLayout.PanelCentre - CoreLayout.ScreenCentre, CoreLayout.MenuPanelSize, UiArtNames.Panel);
        manager.MenuAnimator = Parts.Animator(menu);
        manager.MenuAnimator.AddState(new AnimationClip("CloseAnim").Scale("Card", (0, Vector2.One), (0.2f, new Vector2(0.2f, 0.2f))));
        // The title rides a ribbon across the card's top edge, as on the start card.
        var ribbon = Parts.Image("TitleRibbon", card.Transform, new Vector2(0, 20 - CoreLayout.MenuPanelSize.Y / 2), new Vector2(440, 110), UiArtNames.PanelRibbon);
        Localized(Parts.Text("Title", ribbon.Transform, Vector2.Zero, new Vector2(380, 80), "", 52, Color.White), "Paused");

        var refs = menu.AddComponent<PanelMenuInCoreRefs>();
        refs.panel = menu;
        refs.resumeBtn = MenuButton(card.Transform, -90, UiArtNames.ButtonGreen, "Resume", manager.ClosePanelMenu);
        refs.retryBtn = MenuButton(card.Transform, 30, UiArtNames.ButtonBlue, "Retry", () => manager.go(data.CoreName));
        refs.mapBtn = MenuButton(card.Transform, 150, UiArtNames.ButtonRed, "Map", () => manager.go(Manager.MainSceneName));
        manager.panelMenuInCoreRefs = refs;
        menu.SetActive(false);
    }

    /// <summary>A panel over the whole screen behind a dim cover that swallows presses.</summary>
    internal static GameObject FullScreen(string name, Transform canvas)
    {
        var panel = Parts.Empty(name, canvas, CoreLayout.ScreenCentre, CoreLayout.ScreenSize);
        Widgets.Cover(panel.Transform, CoreLayout.Dim);
        return panel;
    }

    private static GameObject MenuButton(Transform card, float y, string sprite, string key, Action onClick)
    {
        var button = Parts.Button(key + "Btn", card, new Vector2(0, y), CoreLayout.WideButtonSize, sprite, onClick);
        Localized(Parts.Text("Label", button.Transform, Vector2.Zero, CoreLayout.WideButtonSize, "", 46, Color.White), key);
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

    /// <summary>An animator whose "Close" state shrinks its object away.</summary>
    internal static Animator Closing(GameObject obj)
    {
        var animator = Parts.Animator(obj);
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
