/*
 * Builds the end-of-level card and the currency panel, and wires both into the GameFinisher that
 * later drives them. Build creates the result panel with its titles, stars, income, sparkles,
 * hostess and buttons, stores each piece the finisher needs in its fields, then hides the panel.
 * The currency panel hangs from the canvas instead of the result panel, so the two are shown and
 * hidden separately. The small helpers each make one piece and return it for Build or Currency to
 * store.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Localization;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Level;
using Quorvel.Game.Progression;
using Quorvel.Game.Scenes.Progression;

namespace Quorvel.Game.Scenes.Core;

/// <summary>The won or lost card with its three stars and counted income, and the currency panel above it.</summary>
public static class ResultScreen
{
    public const string WinKey = "LevelWon", FailKey = "LevelLost", NextKey = "Next";
    private static readonly Vector2 CardSize = new(820, 640);
    private static readonly Vector2 StarSize = new(150, 150);
    /// <summary>
    /// Degrees from the horizontal for one side of the card; Sparkles uses them again, turned by
    /// half a circle, for the other side, so adding one angle adds two sparkles.
    /// </summary>
    private static readonly float[] SparkleAngles = [-40, -12, 12, 40];
    /// <summary>
    /// Horizontal and vertical radii of the ellipse on which the sparkles sit.
    /// </summary>
    private static readonly Vector2 SparkleRing = new(380, 260);
    private static readonly Vector2 AchievementButton = new(300, 220), AchievementButtonSize = new(110, 110);
    private static readonly Vector2 CurrencyPanel = new(960, 120), CurrencyPanelSize = new(900, 96);
    private static readonly Vector2 RewardBarBack = new(0, 395), RewardBarBackSize = new(820, 140), RewardBarCentre = new(-30, -15);
    private const float RewardBarWidth = 560;
    /// <summary>
    /// Horizontal offsets from the middle of the currency bar. The experience figure ends at 200 +
    /// 42 + 95 = 337 and the 90-wide level badge starts at 392 - 45 = 347, so moving one or
    /// widening the text must respect that gap of 10.
    /// </summary>
    private const float CoinsX = -310, GemsX = -40, XpX = 200, LevelX = 392;
    private static readonly Vector2 LevelBadgeSize = new(90, 70);

    /// <returns>The star bar under the card, where the level's new stars fly.</returns>
    public static Economy.RewardBarManagerInCore Build(Transform canvas, GameFinisher finisher, AchievementsManager achievements, Shell.myReferenceManager hub)
    {
        var panel = Ui.Node(canvas, "FinishPanel", CoreLayout.ScreenCentre, CoreLayout.ScreenSize);
        Widgets.Cover(panel.Transform, CoreLayout.Dim);
        var card = Ui.Picture(panel.Transform, "Card", CoreLayout.PanelCentre - CoreLayout.ScreenCentre, CardSize, UiArtNames.Panel).Transform;
        var ribbon = Ui.Picture(card, "Ribbon", new Vector2(0, -280), new Vector2(560, 110), UiArtNames.PanelRibbon).Transform;
        finisher.txtWin = Localized(Ui.Text(ribbon, "TxtWin", Vector2.Zero, new Vector2(520, 90), 56, color: Color.White), WinKey).GameObject;
        finisher.txtFail = Localized(Ui.Text(ribbon, "TxtFail", Vector2.Zero, new Vector2(520, 90), 56, color: Color.White), FailKey).GameObject;
        // A finished level shows one of the two titles in the same place.
        finisher.txtFail.SetActive(false);
        // The array index is the star's position from left to right, so star[0] is the left one.
        finisher.star = Enumerable.Range(0, 3).Select(k => Star(card, k)).ToArray();
        Ui.Sprite(card, "Coin", new Vector2(-90, 70), new Vector2(72, 72), UiArtNames.Coin);
        finisher.finishIncomeOfDayTxt = Ui.Text(card, "FinishIncome", new Vector2(60, 70), new Vector2(260, 90), 64, "0", CoreLayout.Ink);
        finisher.particleWin = Sparkles(card);
        finisher.SaraSkeleton = HostessRig.Build(card);
        finisher.SaraAnimationsRef = [.. HostessRig.Animations];
        finisher.saraSkinsKeys = HostessRig.Skins;
        finisher.nextButton = Ui.Button(card, "NextBtn", new Vector2(0, 220), CoreLayout.WideButtonSize, UiArtNames.ButtonGreen, finisher.GoToUpgradeSceneStep);
        Localized(Ui.Text(finisher.nextButton.Transform, "Label", Vector2.Zero, CoreLayout.WideButtonSize, 46, color: Color.White), NextKey);
        finisher.achivButton = AchievementPanelBuilder.Build(card, AchievementButton, AchievementButtonSize, achievements, isMain: false);
        // The bar's backing is a child of the result panel, not of the card, so it hides and shows
        // with the panel while keeping its own position below the card.
        var barBack = Ui.Picture(panel.Transform, "RewardBarBack", RewardBarBack, RewardBarBackSize, UiArtNames.Panel).Transform;
        var rewardBar = RewardBarBuilder.BuildInCore(barBack, RewardBarCentre, RewardBarWidth, hub);
        finisher.finishPanel = panel;
        // Hidden only once its whole content is in place; activating this one object later brings
        // up the card and the reward bar together.
        panel.SetActive(false);
        finisher.currencyPanel = Currency(canvas, finisher);
        return rewardBar;
    }

    /// <summary>An empty star slot with its lit star on top, shown when its goal was reached.</summary>
    private static GameObject Star(Transform card, int k)
    {
        // Gives (-190, -100), (0, -130) and (190, -100) for k = 0, 1 and 2, so the middle star
        // sits 30 higher than its neighbours.
        var at = new Vector2(-190 + 190 * k, k == 1 ? -130 : -100);
        Ui.Sprite(card, "StarSlot" + (k + 1), at, StarSize, UiArtNames.StarEmpty);
        var lit = Ui.Sprite(card, "Star" + (k + 1), at, StarSize, UiArtNames.StarFull).GameObject;
        var pop = Ui.RestingAnimator(lit);
        // The result card shows while the level stands still.
        pop.TimeMode = AnimatorTime.Unscaled;
        // The star lands by shrinking from 2.2 times its size to its normal size over 0.3. As the
        // default state, the clip needs no separate call naming it.
        pop.AddState(new AnimationClip("Land").Scale("", (0, new Vector2(2.2f, 2.2f)), (0.3f, Vector2.One)));
        pop.DefaultState = "Land";
        // Only the lit star is switched off; the empty slot is a separate sprite beneath it and
        // stays visible for a goal that was missed.
        lit.SetActive(false);
        return lit;
    }

    private static GameObject Sparkles(Transform card)
    {
        var sparkles = Ui.Node(card, "ParticleWin", Vector2.Zero);
        // Four down each side of the card, so none lands on the title ribbon or the button.
        for (var k = 0; k < SparkleAngles.Length * 2; k++)
        {
            // The first four sparkles take the angles as they are and the next four add half a
            // turn. For k = 0, -40 degrees gives about (291, -167); for k = 4 the same angle plus
            // 180 gives about (-291, 167), the opposite point of the ellipse.
            var angle = SparkleAngles[k % SparkleAngles.Length] * MathF.PI / 180 + (k < SparkleAngles.Length ? 0 : MathF.PI);
            Ui.Sprite(sparkles.Transform, "Sparkle" + k, new Vector2(MathF.Cos(angle) * SparkleRing.X, MathF.Sin(angle) * SparkleRing.Y), new Vector2(60, 60), UiArtNames.Sparkle);
        }
        // The sparkles share one inactive holder, so the finisher can show them all by activating
        // a single object.
        sparkles.SetActive(false);
        return sparkles;
    }

    private static GameObject Currency(Transform canvas, GameFinisher finisher)
    {
        var bar = Ui.Picture(canvas, "CurrencyPanel", CurrencyPanel, CurrencyPanelSize, UiArtNames.Panel).GameObject;
        // The panel component keeps each counter's text and animator. The finisher is given the
        // same coin and gem texts below, so both write to the same figures on screen.
        var panel = bar.AddComponent<CurrencyPanelCore>();
        (panel.coinText, panel.coinAnimator) = Counter(bar.Transform, "Coins", CoinsX, UiArtNames.Coin);
        (panel.gemText, panel.gemAnimator) = Counter(bar.Transform, "Gems", GemsX, UiArtNames.Gem);
        (panel.totallXpText, panel.xpAnimator) = Counter(bar.Transform, "Xp", XpX, UiArtNames.Xp);
        // The player level on its own badge at the end, clear of the experience figures before it.
        var level = Ui.Picture(bar.Transform, "LevelBadge", new Vector2(LevelX, 0), LevelBadgeSize, UiArtNames.BarFrame);
        panel.levelText = Ui.Text(level.Transform, "Level", Vector2.Zero, LevelBadgeSize, 40, color: Color.White);
        (finisher.coinText, finisher.gemText) = (panel.coinText, panel.gemText);
        bar.SetActive(false);
        return bar;
    }

    /// <summary>
    /// Makes an icon with a figure beside it under one node. The animator sits on that node, so the
    /// closing clip shrinks icon and figure together from full size to nothing over 0.3.
    /// </summary>
    private static (TextRenderer, Animator) Counter(Transform bar, string name, float x, string icon)
    {
        var counter = Ui.Node(bar, name, new Vector2(x, 0), new Vector2(280, 80));
        // Figures that fill their space, as the largest do once shrunk, keep clear of the icon and of what follows.
        Ui.Sprite(counter.Transform, "Icon", new Vector2(-95, 0), new Vector2(64, 64), icon);
        // Centred at 42 and 190 wide, the figure starts at -53, while the icon ends at -95 + 32 =
        // -63, which leaves 10 between them.
        var text = Ui.Text(counter.Transform, "Amount", new Vector2(42, 0), new Vector2(190, 80), 40, color: CoreLayout.Ink);
        var animator = Ui.RestingAnimator(counter);
        animator.AddState(new AnimationClip(CurrencyPanelCore.CloseState).Scale("", (0, Vector2.One), (0.3f, Vector2.Zero)));
        return (text, animator);
    }

    /// <summary>
    /// Attaches the key and the level HUD's string table to a text, then returns that same text so
    /// the call can wrap its creation.
    /// </summary>
    private static TextRenderer Localized(TextRenderer text, string key)
    {
        var localized = text.GameObject.AddComponent<LocalizedText>();
        localized.Table = LevelHud.Table;
        localized.Key = key;
        return text;
    }
}
