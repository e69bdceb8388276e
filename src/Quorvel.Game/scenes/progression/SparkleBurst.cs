using System.Globalization;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Skeletons;
using Quorvel.Game.Art;
using Quorvel.Game.Progression;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>
/// Sparkles that fly out of a spot, spin and fade: one rig of eight sparkles and four bursts, each burst
/// throwing two of them, so that every showing picks a different pattern. Hidden until an upgrade shows it.
/// </summary>
public static class SparkleBurst
{
    public const int Sparkles = 8;
    public const int Bursts = 4;
    private const float SparkleSize = 46f;
    private const float SpinDegrees = 200f;
    private const string Flash = "flash";

    /// <param name="reach">How far the sparkles fly from the middle.</param>
    /// <param name="seconds">How long one burst lasts and the effect stays on.</param>
    public static PlayMultiAnimationSpine Build(Transform parent, string name, Vector2 at, float reach, float seconds, int order = 5)
    {
        var node = Ui.Node(parent, name, at, new Vector2(reach * 2, reach * 2));
        var skeleton = SkeletonAnimation.AddTo(node, Rig(name, reach, seconds));
        skeleton.Renderer.SortingOrder = order;
        var player = node.AddComponent<PlayMultiAnimationSpine>();
        player.skeletnAnimation = skeleton;
        player.animationsShouldPlay = [.. Enumerable.Range(0, Bursts).Select(BurstName)];
        (player.howMuchParticlesWeNeed, player.loop, player.disableAfterTime, player.disableTime) = (Bursts - 1, false, true, seconds);
        node.SetActive(false);
        return player;
    }

    /// <summary>Every sparkle at once behind a flash, as one animation: the level-up's explosion.</summary>
    public static SkeletonAnimation Explosion(Transform parent, string name, Vector2 at, float reach, string animation, float seconds)
    {
        var node = Ui.Node(parent, name, at, new Vector2(reach * 2, reach * 2));
        var rig = new SkeletonDataBuilder("explosion-" + name).Part(Flash, null, Vector2.Zero, new Vector2(reach, reach), null);
        AddSparkles(rig);
        rig.Animation(animation, seconds, (t, pose) =>
        {
            var k = Math.Clamp(t / seconds, 0, 1);
            pose.Show(Flash, UiArtNames.Sparkle);
            pose.Scale(Flash, 0.3f + 1.7f * k, 0.3f + 1.7f * k);
            pose.Fade(Flash, 1 - k);
            for (var s = 0; s < Sparkles; s++)
                Throw(pose, s, s * 360f / Sparkles, reach, k);
        });
        var skeleton = SkeletonAnimation.AddTo(node, rig.Build());
        node.SetActive(false);
        return skeleton;
    }

    public static string BurstName(int burst) => "burst" + burst.ToString(CultureInfo.InvariantCulture);

    private static SkeletonData Rig(string name, float reach, float seconds)
    {
        var rig = new SkeletonDataBuilder("sparkles-" + name);
        AddSparkles(rig);
        for (var b = 0; b < Bursts; b++)
        {
            var burst = b;
            rig.Animation(BurstName(b), seconds, (t, pose) =>
            {
                var k = Math.Clamp(t / seconds, 0, 1);
                for (var s = burst; s < Sparkles; s += Bursts)
                    Throw(pose, s, s * 360f / Sparkles + burst * 17f, reach, k);
            });
        }
        return rig.Build();
    }

    /// <summary>Bare bones: a sparkle is drawn only while an animation throws it.</summary>
    private static void AddSparkles(SkeletonDataBuilder rig)
    {
        for (var s = 0; s < Sparkles; s++)
            rig.Part(Part(s), null, Vector2.Zero, new Vector2(SparkleSize, SparkleSize), null);
    }

    /// <summary>One sparkle at progress k of its flight: out fast, grows and shrinks, spins, fades.</summary>
    private static void Throw(PoseWriter pose, int sparkle, float degrees, float reach, float k)
    {
        var angle = degrees * MathF.PI / 180f;
        var distance = reach * (1 - (1 - k) * (1 - k)) * (sparkle % 2 == 0 ? 1f : 0.7f);
        var size = MathF.Sin(MathF.PI * Math.Min(1, k * 1.2f)) + 0.2f;
        var part = Part(sparkle);
        pose.Show(part, UiArtNames.Sparkle);
        pose.Move(part, MathF.Cos(angle) * distance, MathF.Sin(angle) * distance);
        pose.Scale(part, size, size);
        pose.Turn(part, SpinDegrees * k);
        pose.Fade(part, 1 - k * k);
    }

    private static string Part(int sparkle) => "sparkle" + sparkle.ToString(CultureInfo.InvariantCulture);
}
