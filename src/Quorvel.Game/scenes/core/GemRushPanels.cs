/*
 * Builds the two Gem Rush panels under the level's canvas and stores their pieces in the reference
 * objects that GemRush already holds. Build makes the start panel first and the result panel
 * second, and both are left inactive until something shows them. The two panels get separate
 * skeletons from Gems, which share the layout and bobbing animation made by GemsRig.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Skeletons;
using Quorvel.Game.Art;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Core;

/// <summary>A Gem Rush level's start panel (the most gems it can pay) and its result panel (the gems earned).</summary>
public static class GemRushPanels
{
    public const string TitleKey = "GemRush", MaxGemsKey = "GemRushMaxGems", EarnedKey = "GemRushEarned";
    private static readonly Vector2 ResultCardSize = new(820, 640);
    private static readonly Vector2 GemsSize = new(300, 130);

    /// <summary>
    /// Both reference objects must exist on gemRush before this call, because the methods below
    /// fill in their fields and do not create them.
    /// </summary>
    public static void Build(Transform canvas, GemRush gemRush, GameFinisher finisher)
    {
        StartPanel(canvas, gemRush.GR_StartPanelRefs);
        ResultPanel(canvas, gemRush.GR_FinishPanelInfo, finisher);
    }

    private static void StartPanel(Transform canvas, GR_StartPanelRefs refs)
    {
        var panel = LevelHud.FullScreen("GR_StartPanel", canvas);
        refs.panel = panel;
        // Subtracting the screen's centre turns a screen position into an offset from that centre,
        // the form in which the card is placed under the full-screen panel.
        var card = Ui.Picture(panel.Transform, "Card", CoreLayout.PanelCentre - CoreLayout.ScreenCentre, CoreLayout.StartPanelSize, UiArtNames.Panel);
        refs.startLevelPanel = LevelHud.Closing(card.GameObject);
        var note = Ui.Picture(card.Transform, "Ribbon", new Vector2(0, -250), new Vector2(520, 110), UiArtNames.PanelRibbon);
        refs.startLevelNote = LevelHud.Closing(note.GameObject);
        LevelHud.Localized(Ui.Text(note.Transform, "Title", Vector2.Zero, new Vector2(480, 90), 56, color: Color.White), TitleKey);
        refs.startLevelCharecter = LevelHud.Closing(Ui.Sprite(card.Transform, "Cook", new Vector2(-300, -200), new Vector2(130, 130), UiArtNames.Gem).GameObject);
        var slider = Ui.Node(card.Transform, "MaxGems", new Vector2(0, 40), new Vector2(560, 320));
        refs.startLevelSlider = LevelHud.Closing(slider);
        LevelHud.Localized(Ui.Text(slider.Transform, "Label", new Vector2(0, -100), new Vector2(560, 70), 44, color: CoreLayout.Ink), MaxGemsKey);
        refs.Gems = Gems(slider.Transform, new Vector2(-110, 40));
        // The amount is a plain text with no translation key, unlike the label above it, since it
        // holds a number to be filled in and not a phrase.
        refs.MaxGemAmountText = Ui.Text(slider.Transform, "MaxGemAmount", new Vector2(130, 40), new Vector2(200, 90), 64, color: CoreLayout.Ink);
        // Hidden last, once all its pieces are in place; the references in refs stay usable while
        // the panel is inactive.
        panel.SetActive(false);
    }

    private static void ResultPanel(Transform canvas, GR_FinishPanelInfo info, GameFinisher finisher)
    {
        var panel = LevelHud.FullScreen("GR_FinishPanel", canvas);
        info.panel = panel;
        var card = Ui.Picture(panel.Transform, "Card", CoreLayout.PanelCentre - CoreLayout.ScreenCentre, ResultCardSize, UiArtNames.Panel).Transform;
        var ribbon = Ui.Picture(card, "Ribbon", new Vector2(0, -280), new Vector2(560, 110), UiArtNames.PanelRibbon).Transform;
        LevelHud.Localized(Ui.Text(ribbon, "Title", Vector2.Zero, new Vector2(520, 90), 56, color: Color.White), EarnedKey);
        info.Gems = Gems(card, new Vector2(0, -100));
        Ui.Sprite(card, "Gem", new Vector2(-90, 70), new Vector2(72, 72), UiArtNames.Gem);
        // Starts at "0", so the panel has a figure to show before an amount is written.
        info.gemAmountTxt = Ui.Text(card, "GemAmount", new Vector2(60, 70), new Vector2(260, 90), 64, "0", CoreLayout.Ink);
        info.SaraSkeleton = HostessRig.Build(card);
        info.nextButton = Ui.Button(card, "NextBtn", new Vector2(0, 220), CoreLayout.WideButtonSize, UiArtNames.ButtonGreen, null);
        LevelHud.Localized(Ui.Text(info.nextButton.Transform, "Label", Vector2.Zero, CoreLayout.WideButtonSize, 46, color: Color.White), ResultScreen.NextKey);
        panel.SetActive(false);
    }

    /// <summary>Three gems, hidden until their panel shows them; at rest they bob one after another.</summary>
    private static SkeletonAnimation Gems(Transform parent, Vector2 at)
    {
        var holder = Ui.Node(parent, "Gems", at, GemsSize);
        var gems = SkeletonAnimation.AddTo(holder, GemsRig());
        // The holder has its own active flag apart from the panel's, so showing the panel alone
        // does not reveal the gems; the holder must be activated too.
        holder.SetActive(false);
        return gems;
    }

    private static SkeletonData GemsRig()
    {
        var rig = new SkeletonDataBuilder("gem-rush-gems");
        // The gems stand at x = -90, 0 and 90; the middle one is larger, 100 against 80, and sits
        // 14 units higher.
        for (var k = 0; k < 3; k++)
            rig.Part("gem" + k, null, new Vector2((k - 1) * 90, k == 1 ? -14 : 0), new Vector2(k == 1 ? 100 : 80, k == 1 ? 100 : 80), UiArtNames.Gem);
        return rig
            .Animation(GemRush.GemsIdle, 1.2f, (t, pose) =>
            {
                // Each gem runs a third of a cycle, 0.4 seconds, behind the one before, and
                // cutting off the negative half of the sine gives it 0.6 seconds of hop and 0.6 of
                // rest. Gem 1 leaves at 0.4 seconds, peaks 8 units up at 0.7 and lands at 1.0. Gem
                // 2 is still in the air when the clip ends, and the start of the clip picks it up
                // at the same height.
                for (var k = 0; k < 3; k++)
                    pose.Move("gem" + k, 0, -8 * MathF.Max(0, MathF.Sin((t / 1.2f - k / 3f) * 2 * MathF.PI)));
            })
            .Build();
    }
}
