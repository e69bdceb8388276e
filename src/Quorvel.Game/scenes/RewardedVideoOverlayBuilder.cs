/*
 * Builds the layer that stands in for a rewarded video and returns its RewardedVideoOverlay
 * component with the countdown text, close action and overlay object already set. All visible
 * parts hang under one inner overlay object, which starts hidden while the layer and its component
 * stay active, so the component can switch the picture on and off without disabling itself.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;

namespace Quorvel.Game.Scenes;

/// <summary>The desktop's rewarded video: a dark full-screen layer with a turning reel, its countdown and a close icon.</summary>
public static class RewardedVideoOverlayBuilder
{
    public const int SortOrder = 900;
    public const string Table = "AdsPath";
    private const string SpinState = "Spin";
    private static readonly Color Back = new(0.05f, 0.05f, 0.08f, 0.94f);
    private static readonly Vector2 ReelSize = new(260, 260);
    private static readonly Vector2 CountdownCentre = new(960, 760);
    private static readonly Vector2 CountdownSize = new(1200, 80);
    private static readonly Vector2 CloseCentre = new(1830, 90);

    public static RewardedVideoOverlay Build()
    {
        var layer = Ui.Layer("RewardedVideo", SortOrder);
        var video = layer.AddComponent<RewardedVideoOverlay>();
        var overlay = Ui.FullScreen(layer.Transform, "Overlay");
        Widgets.Cover(overlay.Transform, Back);
        var reel = Ui.Picture(overlay.Transform, "Reel", Ui.Screen / 2, ReelSize, UiArtNames.IconVideo).GameObject;
        var spin = reel.AddComponent<Animator>();
        // Unscaled time keeps the reel moving when the game's time scale is slowed or stopped.
        spin.TimeMode = AnimatorTime.Unscaled;
        // The reel pulses from full size to 1.12 and back within a second; equal first and last
        // keys let the loop repeat without a jump.
        spin.AddState(new AnimationClip(SpinState, loop: true).Scale("", (0, Vector2.One), (0.5f, new Vector2(1.12f, 1.12f)), (1f, Vector2.One)));
        spin.DefaultState = SpinState;
        video.countdownText = Ui.FormattedText(overlay.Transform, "Countdown", CountdownCentre, CountdownSize, 48, "RewardIn", Table, RewardedVideoOverlay.VideoSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture), Color.White);
        Ui.CloseButton(overlay.Transform, CloseCentre, video.Close, "CloseVideo");
        video.overlay = overlay;
        overlay.SetActive(false);
        return video;
    }
}
