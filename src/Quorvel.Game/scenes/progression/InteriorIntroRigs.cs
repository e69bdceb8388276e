/*
 * Builds two small skeletons from code, each with a fixed clip and a closing clip whose poses are
 * computed from the time in seconds. Painting and Lustre describe parts and motion, then pass the
 * data to Hidden, which makes the node, attaches the skeleton and switches the node off. To play
 * one, activate its node and use the public clip names.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Skeletons;
using Quorvel.Game.Art;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>
/// The interior introduction's rigs: a painting by the clock that hangs straight and then falls, and a
/// lustre that shines and then flickers out. Both stay hidden until the introduction plays them.
/// </summary>
public static class InteriorIntroRigs
{
    public const string PaintingFixed = "paintingFixed", PaintingFalling = "paintingFalling";
    public const string LustreFixed = "lustreFixed", LustreFlicker = "lustreFlicker";
    /// <summary>
    /// LandSeconds is shorter than FallSeconds, so the painting lies still in its final pose for
    /// the last 0.1 seconds.
    /// </summary>
    public const float FixedSeconds = 0.5f, FallSeconds = 0.7f, LandSeconds = 0.6f, FlickerSeconds = 1.4f;
    private const string Frame = "painting", Lamp = "lamp", Glow = "glow";
    private const float TipDegrees = 14f, LandDegrees = -78f, FallDrop = 120f, SwayDegrees = 4f;

    /// <summary>Light levels of the flicker, one per tenth of a second; the lamp is dark at the end.</summary>
    private static readonly float[] Flicker = [1, 0.2f, 1, 0.9f, 0.1f, 0.7f, 0, 0.5f, 0, 0.3f, 0, 0, 0, 0];

    public static SkeletonAnimation Painting(Transform parent, Vector2 at, Vector2 size)
    {
        var data = new SkeletonDataBuilder("introPainting")
            .Part(Frame, null, Vector2.Zero, size, InteriorArtNames.IntroPainting)
            .Animation(PaintingFixed, FixedSeconds, (t, pose) => pose.Turn(Frame, -TipDegrees * Ease(1 - t / FixedSeconds)))
            .Animation(PaintingFalling, FallSeconds, (t, pose) =>
            {
                // Tips to 14 degrees in the first 0.2 seconds; the fall takes the next 0.4. At 0.4
                // seconds fall is 0.5, so the turn is 14 * 0.5 - 78 * 0.25 = -12.5 degrees and the
                // move is 30. The clamps hold the end pose of -78 degrees and 120.
                var tip = Math.Clamp(t / (LandSeconds / 3), 0, 1);
                var fall = Math.Clamp((t - LandSeconds / 3) / (LandSeconds * 2 / 3), 0, 1);
                pose.Turn(Frame, TipDegrees * tip * (1 - fall) + LandDegrees * fall * fall);
                pose.Move(Frame, 0, FallDrop * fall * fall);
            })
            .Build();
        return Hidden(parent, "IntroPainting", at, size, data);
    }

    public static SkeletonAnimation Lustre(Transform parent, Vector2 at, Vector2 size)
    {
        // The lamp's origin is raised by half its height and its pivot is at the top middle, so it
        // swings from its hanging point instead of its centre.
        var data = new SkeletonDataBuilder("introLustre")
            .Part(Glow, null, Vector2.Zero, size, InteriorArtNames.IntroGlow)
            .Part(Lamp, null, new Vector2(0, -size.Y / 2), size, InteriorArtNames.IntroLustre, pivot: new Vector2(0.5f, 0))
            .Animation(LustreFixed, FixedSeconds, (t, pose) =>
            {
                var on = Math.Clamp(t / FixedSeconds, 0, 1);
                pose.Fade(Lamp, on);
                pose.Fade(Glow, on);
            })
            .Animation(LustreFlicker, FlickerSeconds, (t, pose) =>
            {
                var k = Math.Clamp(t / FlickerSeconds, 0, 1);
                // Each of the 14 levels lasts a tenth of a second: at 0.45 seconds the index is 4
                // and the level 0.1. At the very end the product is 14, which the minimum brings
                // back to the last index, 13.
                pose.Fade(Glow, Flicker[Math.Min((int)(k * Flicker.Length), Flicker.Length - 1)]);
                pose.Turn(Lamp, SwayDegrees * MathF.Sin(t * 14) * (1 - k));
                // The lamp stays fully visible until 70 percent of the clip, about 0.98 seconds,
                // then fades to nothing by the end, while its sway also dies out.
                pose.Fade(Lamp, 1 - Math.Clamp((k - 0.7f) / 0.3f, 0, 1));
            })
            .Build();
        return Hidden(parent, "IntroLustre", at, size, data);
    }

    private static SkeletonAnimation Hidden(Transform parent, string name, Vector2 at, Vector2 size, SkeletonData data)
    {
        var node = Ui.Node(parent, name, at, size);
        var skeleton = SkeletonAnimation.AddTo(node, data);
        node.SetActive(false);
        return skeleton;
    }

    /// <summary>
    /// Squaring makes the painting settle softly: halfway through the fixed clip the remaining tilt
    /// is a quarter of 14, or 3.5 degrees.
    /// </summary>
    private static float Ease(float k) => k * k;
}
