using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Localization;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Core;

/// <summary>The won or lost card with its three stars and counted income, and the currency panel above it.</summary>
public static class ResultScreen
{
    public const string WinKey = "LevelWon", FailKey = "LevelLost", NextKey = "Next";
    private static readonly Vector2 CardSize = new(820, 640);
    private static readonly Vector2 StarSize = new(150, 150);
    private static readonly float[] SparkleAngles = [-40, -12, 12, 40];
    private static readonly Vector2 SparkleRing = new(380, 260);
    private static readonly Vector2 CurrencyPanel = new(960, 120), CurrencyPanelSize = new(900, 96);

    public static void Build(Transform canvas, GameFinisher finisher)
    {
        var panel = Parts.Empty("FinishPanel", canvas, CoreLayout.ScreenCentre, CoreLayout.ScreenSize);
        Widgets.Cover(panel.Transform, CoreLayout.Dim);
        var card = Parts.Image("Card", panel.Transform, CoreLayout.PanelCentre - CoreLayout.ScreenCentre, CardSize, UiArtNames.Panel).Transform;
        var ribbon = Parts.Image("Ribbon", card, new Vector2(0, -280), new Vector2(560, 110), UiArtNames.PanelRibbon).Transform;
        finisher.txtWin = Localized(Parts.Text("TxtWin", ribbon, Vector2.Zero, new Vector2(520, 90), "", 56, Color.White), WinKey).GameObject;
        finisher.txtFail = Localized(Parts.Text("TxtFail", ribbon, Vector2.Zero, new Vector2(520, 90), "", 56, Color.White), FailKey).GameObject;
        finisher.star = Enumerable.Range(0, 3).Select(k => Star(card, k)).ToArray();
        Parts.Sprite("Coin", card, new Vector2(-90, 70), new Vector2(72, 72), UiArtNames.Coin);
        finisher.finishIncomeOfDayTxt = Parts.Text("FinishIncome", card, new Vector2(60, 70), new Vector2(260, 90), "0", 64, CoreLayout.Ink);
        finisher.particleWin = Sparkles(card);
        finisher.SaraSkeleton = HostessRig.Build(card);
        finisher.SaraAnimationsRef = [.. HostessRig.Animations];
        finisher.saraSkinsKeys = HostessRig.Skins;
        finisher.nextButton = Parts.Button("NextBtn", card, new Vector2(0, 220), CoreLayout.WideButtonSize, UiArtNames.ButtonGreen, finisher.GoToUpgradeSceneStep);
        Localized(Parts.Text("Label", finisher.nextButton.Transform, Vector2.Zero, CoreLayout.WideButtonSize, "", 46, Color.White), NextKey);
        finisher.finishPanel = panel;
        panel.SetActive(false);
        finisher.currencyPanel = Currency(canvas, finisher);
    }

    /// <summary>An empty star slot with its lit star on top, shown when its goal was reached.</summary>
    private static GameObject Star(Transform card, int k)
    {
        var at = new Vector2(-190 + 190 * k, k == 1 ? -130 : -100);
        Parts.Sprite("StarSlot" + (k + 1), card, at, StarSize, UiArtNames.StarEmpty);
        var lit = Parts.Sprite("Star" + (k + 1), card, at, StarSize, UiArtNames.StarFull).GameObject;
        var pop = Parts.Animator(lit);
        // The result card shows while the level stands still.
        pop.TimeMode = AnimatorTime.Unscaled;
        pop.AddState(new AnimationClip("Land").Scale("", (0, new Vector2(2.2f, 2.2f)), (0.3f, Vector2.One)));
        pop.DefaultState = "Land";
        lit.SetActive(false);
        return lit;
    }

    private static GameObject Sparkles(Transform card)
    {
        var sparkles = Parts.Empty("ParticleWin", card, Vector2.Zero);
        // Four down each side of the card, so none lands on the title ribbon or the button.
        for (var k = 0; k < SparkleAngles.Length * 2; k++)
        {
            var angle = SparkleAngles[k % SparkleAngles.Length] * MathF.PI / 180 + (k < SparkleAngles.Length ? 0 : MathF.PI);
            Parts.Sprite("Sparkle" + k, sparkles.Transform, new Vector2(MathF.Cos(angle) * SparkleRing.X, MathF.Sin(angle) * SparkleRing.Y), new Vector2(60, 60), UiArtNames.Sparkle);
        }
        sparkles.SetActive(false);
        return sparkles;
    }

    private static GameObject Currency(Transform canvas, GameFinisher finisher)
    {
        var bar = Parts.Image("CurrencyPanel", canvas, CurrencyPanel, CurrencyPanelSize, UiArtNames.Panel).GameObject;
        var panel = bar.AddComponent<CurrencyPanelCore>();
        (panel.coinText, panel.coinAnimator) = Counter(bar.Transform, "Coins", -330, UiArtNames.Coin);
        (panel.gemText, panel.gemAnimator) = Counter(bar.Transform, "Gems", -30, UiArtNames.Gem);
        (panel.totallXpText, panel.xpAnimator) = Counter(bar.Transform, "Xp", 270, UiArtNames.Xp);
        panel.levelText = Parts.Text("Level", bar.Transform, new Vector2(400, 0), new Vector2(80, 80), "", 40, CoreLayout.Ink);
        (finisher.coinText, finisher.gemText) = (panel.coinText, panel.gemText);
        bar.SetActive(false);
        return bar;
    }

    private static (TextRenderer, Animator) Counter(Transform bar, string name, float x, string icon)
    {
        var counter = Parts.Empty(name, bar, new Vector2(x, 0), new Vector2(280, 80));
        Parts.Sprite("Icon", counter.Transform, new Vector2(-90, 0), new Vector2(64, 64), icon);
        var text = Parts.Text("Amount", counter.Transform, new Vector2(40, 0), new Vector2(200, 80), "", 40, CoreLayout.Ink);
        var animator = Parts.Animator(counter);
        animator.AddState(new AnimationClip(CurrencyPanelCore.CloseState).Scale("", (0, Vector2.One), (0.3f, Vector2.Zero)));
        return (text, animator);
    }

    private static TextRenderer Localized(TextRenderer text, string key)
    {
        var localized = text.GameObject.AddComponent<LocalizedText>();
        localized.Table = LevelHud.Table;
        localized.Key = key;
        return text;
    }
}
