using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes;

/// <summary>
/// The star bar: a star, the frame with its fill, and the chests along it at their targets (at a level's
/// end one chest at the bar's end). The bar's behaviour comes from the caller, for the scene it sits in.
/// </summary>
public static class RewardBarBuilder
{
    /// <summary>How the chests look, by chest: common, rare, rare, epic.</summary>
    public static readonly int[] ChestTypes = [0, 1, 1, 2];
    private const float BarHeight = 30;
    private const float StarsRise = 160;
    private static readonly Vector2 StarSize = new(72, 72);
    private static readonly Vector2 ChestSize = new(84, 84);
    private static readonly Vector2 BubbleSize = new(220, 120);
    private static readonly Vector2 BubbleIconSize = new(40, 40);
    private static readonly Vector2 BubbleTextSize = new(130, 44);
    private static readonly Vector2 CountSize = new(160, 50);
    private static readonly Color BubbleColor = Color.FromHex("#FFF6E2");

    /// <summary>The bar of the map's entry panel or the upgrade scene's level panel, centred at <paramref name="at"/>.</summary>
    public static T Build<T>(Transform parent, Vector2 at, float width, myReferenceManager hub, bool isMain)
        where T : RewardBarManager, new()
    {
        var (root, bar, star) = Frame<T>(parent, at, width, hub);
        bar.isMain = isMain;
        // The count is written on the bar's star, so it stays with the bar.
        if (!isMain)
            bar.myStarTxt = Ui.Text(star.Transform, "StarCount", new Vector2(0, 4), StarSize, 26, "", Ui.Ink);
        bar.rewardBarChestModels = [.. RewardBarManager.ChestTargets.Select((target, i) =>
            Chest(root.Transform, bar, i, new Vector2(width * target / RewardBarManager.FullBar - width / 2, -ChestSize.Y * 0.4f)))];
        hub.rewardBarManager = bar;
        return bar;
    }

    /// <summary>The level-end bar: one chest at the end of the bar at a time, and its count below.</summary>
    public static RewardBarManagerInCore BuildInCore(Transform parent, Vector2 at, float width, myReferenceManager hub)
    {
        var (root, bar, _) = Frame<RewardBarManagerInCore>(parent, at, width, hub);
        bar.isCore = true;
        var count = Ui.Text(root.Transform, "StarCount", new Vector2(0, BarHeight + 10), CountSize, 40, "", Ui.Ink);
        bar.myStarTextFontManager = count.GameObject.AddComponent<TextFontManager>();
        bar.myStarTextFontManager.txt = count;
        bar.rewardBarChestModels = [.. RewardBarManager.ChestTargets.Select((_, i) => Chest(root.Transform, bar, i, new Vector2(width / 2 + ChestSize.X * 0.6f, 0)))];
        bar.rewardBarManagerInCore = bar;
        hub.rewardBarManager = bar;
        return bar;
    }

    private static (GameObject Root, T Bar, GameObject Star) Frame<T>(Transform parent, Vector2 at, float width, myReferenceManager hub)
        where T : RewardBarManager, new()
    {
        var root = Ui.Node(parent, "RewardBar", at, new Vector2(width, BarHeight));
        var bar = root.AddComponent<T>();
        (bar.myRef, bar.RewardBarPrize) = (hub, RewardBarPrizeClass.Load());
        var fill = Ui.FillBar(root.Transform, "RewardBarSlider", Vector2.Zero, new Vector2(width, BarHeight), UiArtNames.BarFillGold);
        (bar.parentSlider, bar.sliderContent) = (fill.ParentSlider, fill.Slider);
        var star = Ui.Picture(root.Transform, "Star", new Vector2(-width / 2 - StarSize.X * 0.6f, 0), StarSize, UiArtNames.StarFull).GameObject;
        // New stars rise from the bar's middle into its star.
        bar.stratPos = Ui.Node(root.Transform, "StarsFrom", new Vector2(0, -StarsRise));
        if (hub.currencyManager?.currencyAnim is { } anim)
            anim.starTransform = star;
        bar.starShinerAnim = Ui.RestingAnimator(star);
        bar.starShinerAnim.AddState(new AnimationClip(RewardBarManager.ShineState).Scale("", (0, Vector2.One), (0.2f, new Vector2(1.3f, 1.3f)), (0.4f, Vector2.One)));
        bar.starShinerAnim.AddState(new AnimationClip(RewardBarManager.IdleState));
        return (root, bar, star);
    }

    private static RewardBarChestModel Chest(Transform bar, RewardBarManager manager, int index, Vector2 at)
    {
        var chestType = ChestTypes[index];
        var button = Ui.Button(bar, "Chest" + index, at, ChestSize, null, () => manager.BoxInfo(index), new Color(1f, 1f, 1f, 0f));
        var model = button.GameObject.AddComponent<RewardBarChestModel>();
        model.chestType = chestType;
        (model.chestCloseLook, model.chestOpenLook) = ChestIconTemplate.Build(button.Transform, ChestSize, chestType, glow: true);
        model.chestAnimator = Ui.BounceAnimator(button.GameObject, RewardBarManager.ReadyState);
        model.chestAnimator.AddState(new AnimationClip(RewardBarManager.IdleState));
        model.infoBubble = Bubble(button.Transform, model);
        return model;
    }

    /// <summary>What the chest holds, above it; a tap on it closes it.</summary>
    private static GameObject Bubble(Transform chest, RewardBarChestModel model)
    {
        var close = Ui.Button(chest, "InfoBubble", new Vector2(0, -ChestSize.Y / 2 - BubbleSize.Y / 2 - 6), BubbleSize, null, null, BubbleColor);
        var bubble = close.GameObject;
        close.OnClick.AddListener(() => bubble.SetActive(false));
        var gemRow = new Vector2(-BubbleSize.X / 2 + 40, -BubbleSize.Y / 4);
        var coinRow = gemRow with { Y = BubbleSize.Y / 4 };
        Ui.Picture(bubble.Transform, "GemIcon", gemRow, BubbleIconSize, UiArtNames.Gem);
        Ui.Picture(bubble.Transform, "CoinIcon", coinRow, BubbleIconSize, UiArtNames.Coin);
        model.gemText = Ui.Text(bubble.Transform, "Gems", gemRow + new Vector2(BubbleTextSize.X / 2 + 30, 0), BubbleTextSize, 32, "", Ui.Ink);
        model.coinText = Ui.Text(bubble.Transform, "Coins", coinRow + new Vector2(BubbleTextSize.X / 2 + 30, 0), BubbleTextSize, 32, "", Ui.Ink);
        (model.gemText.Alignment, model.coinText.Alignment) = (TextAlign.Left, TextAlign.Left);
        bubble.SetActive(false);
        return bubble;
    }
}
