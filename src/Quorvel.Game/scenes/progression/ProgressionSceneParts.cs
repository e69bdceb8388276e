/*
 * Builds the hub of a map or upgrade scene and supplies the widgets such scenes are laid out with.
 * BuildHub extends the shell's hub and finishes with AddWalletAndExperience, which makes the top
 * bar, wallet, experience, level-up panel and store in that order, because the later ones need the
 * earlier. The remaining public methods are independent helpers that add a button, a scroll view
 * or a bar under a given parent and keep no state.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>What the map and the upgrade scenes share: the top bar, the wallet, experience, level-up and store.</summary>
public static class ProgressionSceneParts
{
    public const string Table = "Progression";
    public const string LevelUpPanelId = "LevelUpPanel";
    /// <summary>
    /// Higher than the top bar's 100 and the task panel's 360.
    /// </summary>
    private const int StoreSortOrder = 450;
    private static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    private static readonly Vector2 StoreSize = new(1200, 760);
    /// <summary>
    /// Measured from the card's corner: with CloseSize 110 the button reaches 1150 + 55 = 1205, so
    /// it overhangs the 1200 wide card by 5.
    /// </summary>
    private static readonly Vector2 StoreCloseCentre = new(1150, 50);
    private static readonly Vector2 CloseSize = new(110, 110);
    /// <summary>
    /// The right edge falls at 1860 + 50 = 1910, 10 short of the 1920 the top bar's strip spans.
    /// </summary>
    private static readonly Vector2 DeveloperCentre = new(1860, 1020);
    private static readonly Vector2 DeveloperSize = new(100, 100);

    /// <summary>The hub of a map or upgrade scene: the shell's part, the menu, the scene's texts, achievements, back key, wallet and experience.</summary>
    public static myReferenceManager BuildHub<TTexts>(RestaurantDatas datas, bool createMissingFiles = false)
        where TTexts : LocalizationRefs, new()
    {
        var hub = ShellSceneParts.BuildHub(datas, createMissingFiles);
        hub.menuScript = hub.GameObject.AddComponent<MenuScript>();
        hub.localizationRefs = hub.GameObject.AddComponent<TTexts>();
        // The texts need the way back to the hub as well, so the link is set in both directions.
        hub.localizationRefs.myRef = hub;
        hub.achievementsManager = ShellSceneParts.KeptAchievements(hub);
        ShellSceneParts.AddBackKey(hub);
        AddWalletAndExperience(hub, datas);
        return hub;
    }

    /// <summary>
    /// Needs a finished hub and makes a new top bar and manager object per call, so call it once
    /// per hub. BuildHub leaves isCore false; other callers may set it for XpManager.
    /// </summary>
    public static void AddWalletAndExperience(myReferenceManager hub, RestaurantDatas datas, bool isCore = false)
    {
        var bar = TopBarBuilder.Build();
        var managers = new GameObject("ProgressionManagers");
        var anim = managers.AddComponent<CurrencyAnim>();
        var wallet = managers.AddComponent<CurrencyManager>();
        (wallet.myRef, wallet.currencyAnim, wallet.menuBarCoinText, wallet.menuBarGemText) = (hub, anim, bar.Coins, bar.Gems);
        hub.currencyManager = wallet;

        var xp = managers.AddComponent<XpManager>();
        (xp.myRef, xp.currencyAnim, xp.restaurantDatas, xp.isCore) = (hub, anim, datas, isCore);
        (xp.xpMenuTxt, xp.playerLvlMenuTxt, xp.xpBar) = (bar.Xp, bar.Level, bar.XpBar);
        // The panel is built from xp, so xp's references are filled in above first. The two lines
        // below each read what the line before has set and must keep their order.
        xp.lvlupPanel = LevelUpPanelBuilder.Build(xp);
        xp.levelUpPanel = xp.lvlupPanel.GameObject;
        xp.panelModel = new PanelInstanceModel { PanelId = LevelUpPanelId, PanelInstance = xp.levelUpPanel };
        hub.xpManager = xp;
        hub.storeManager = BuildStore(managers, hub);
    }

    /// <summary>The store stays an empty card until its catalogue exists; the shortage notice opens it.</summary>
    private static StoreManager BuildStore(GameObject managers, myReferenceManager hub)
    {
        var store = managers.AddComponent<StoreManager>();
        var (root, card) = SceneUi.Card("StorePanel", StoreSortOrder, SceneUi.Screen / 2, StoreSize, Dim);
        SceneUi.Picture(SceneUi.Rect(card, "StoreIcon", StoreSize / 2, new Vector2(240, 240)), UiArtNames.IconStore);
        // The panel manager is looked up at the click, not here, so one assigned to the hub later
        // still works; while it is null the click does nothing.
        store.closeButton = CloseButton(card, StoreCloseCentre, () => hub.panelManager?.ClosePanels(root));
        store.storePanel = root;
        root.SetActive(false);
        return store;
    }

    /// <summary>
    /// The look goes on the button's own object and the label on a child stretched over it, so the
    /// text area follows the given size. The key is looked up in this scene family's table unless
    /// another is passed.
    /// </summary>
    public static Button TextButton(Transform parent, string name, Vector2 centre, Vector2 size, string look, string key, Action onClick, string table = Table)
    {
        var obj = SceneUi.Rect(parent, name, centre, size);
        SceneUi.Picture(obj, look);
        SceneUi.LocalizedText(SceneUi.FullRect(obj.Transform, name + "Text"), 40, key, Color.White, table);
        return SceneUi.Button(obj, onClick);
    }

    /// <summary>
    /// A masked view scrolling one way over a content that starts at its top-left corner: as wide as the
    /// view and <paramref name="length"/> high, or as high and that long when it scrolls sideways.
    /// </summary>
    public static (Transform Content, ScrollView Scroll) ScrollArea(Transform parent, string name, Vector2 centre, Vector2 size, bool sideways, float length)
    {
        var viewport = SceneUi.Rect(parent, name, centre, size);
        viewport.AddComponent<RectMask>();
        var content = new GameObject(name + "Content", viewport.Transform);
        var rect = content.AddComponent<RectLayout>();
        rect.Pivot = Vector2.Zero;
        // The content stretches with the view on one axis and takes its length on the other. A
        // view of 1000 by 300 with length 2400 gives content of 2400 by 300 sideways, or 1000 by
        // 2400 otherwise.
        if (sideways)
            rect.Set(Vector2.Zero, new Vector2(0, 1), Vector2.Zero, new Vector2(length, 0));
        else
            rect.Set(Vector2.Zero, new Vector2(1, 0), Vector2.Zero, new Vector2(0, length));
        // Exactly one axis is switched on, since Vertical is the negation of sideways.
        var scroll = viewport.AddComponent<ScrollView>();
        (scroll.Content, scroll.Horizontal, scroll.Vertical) = (content.Transform, sideways, !sideways);
        return (content.Transform, scroll);
    }

    /// <summary>A bar frame with a fill growing from its left edge.</summary>
    public static SliderBarScript FillBar(Transform parent, string name, Vector2 centre, Vector2 size, string fillLook)
    {
        var frame = SceneUi.Rect(parent, name, centre, size);
        SceneUi.Picture(frame, UiArtNames.BarFrame);
        var fill = new GameObject(name + "Fill", frame.Transform);
        // The pivot at the left middle makes a wider fill grow to the right only; a centred pivot
        // would spread it both ways. For a frame 320 wide the fill sits at -160, the frame's left
        // edge.
        fill.Transform.Pivot = new Vector2(0, 0.5f);
        fill.Transform.LocalPosition = new Vector3(-size.X / 2, 0, 0);
        // Starts empty: the width is zero and only the frame's height is kept.
        fill.Transform.Size = size with { X = 0 };
        SceneUi.Picture(fill, fillLook);
        var slider = frame.AddComponent<SliderBarScript>();
        (slider.ParentSlider, slider.Slider) = (frame.Transform, fill.Transform);
        return slider;
    }

    /// <summary>
    /// Fixes the look and size only; what closing means is left to the caller's action.
    /// </summary>
    public static Button CloseButton(Transform card, Vector2 centre, Action onClick)
    {
        var close = SceneUi.Rect(card, "CloseButton", centre, CloseSize);
        SceneUi.Picture(close, UiArtNames.IconClose);
        return SceneUi.Button(close, onClick);
    }

    /// <summary>The testers' shortcut, built only in developer mode.</summary>
    public static void AddDeveloperButton(Transform layer, Action shortcut)
    {
        // Outside developer mode no object is created at all, rather than a hidden one.
        if (!DeveloperMode.IsOn)
            return;
        var button = SceneUi.Rect(layer, "DeveloperShortcut", DeveloperCentre, DeveloperSize);
        SceneUi.Picture(button, UiArtNames.IconSettings);
        SceneUi.Button(button, shortcut);
    }
}
