/*
 * Builds a hand skeleton with a tap and a drag animation. The drag is steered by placing the
 * invisible Target bone, which the animation reads back while it plays.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Skeletons;
using Quorvel.Game.Art;

namespace Quorvel.Game.Scenes.Core;

/// <summary>The pointing hand of the tutorials and hints: it pulses on a point, or carries from its place to its target bone.</summary>
public static class HandRig
{
    public const string Hand = "hand", Target = "target", Tap = "tap", Drag = "drag";
    public const float TapSeconds = 0.8f, DragSeconds = 1.6f;
    private const float DragMoveShare = 0.75f;
    private static readonly Vector2 HandSize = new(110, 110);

    public static SkeletonAnimation Build(GameObject obj)
    {
        // Declared before the data because the drag animation captures it, and filled in only once
        // AddTo has returned. Until then the drag treats its reach as zero.
        SkeletonAnimation? skeleton = null;
        var data = new SkeletonDataBuilder("hand")
            .Part(Target, null, Vector2.Zero, new Vector2(8, 8), null)
            .Part(Hand, null, Vector2.Zero, HandSize, UiArtNames.HintHand, pivot: new Vector2(0.3f, 0.1f))
            .Animation(Tap, TapSeconds, (t, pose) =>
            {
                // The scale falls from 1 to 0.82 at 0.4 seconds and is back at 1 when the clip
                // ends.
                var s = 1 - 0.18f * MathF.Sin(t / TapSeconds * MathF.PI);
                pose.Scale(Hand, s, s);
            })
            .Animation(Drag, DragSeconds, (t, pose) =>
            {
                var reach = skeleton is null ? Vector2.Zero : new Vector2(skeleton.Pose[Target].X, skeleton.Pose[Target].Y);
                // The move takes 1.6 * 0.75 = 1.2 seconds: half way at 0.6, then the clamp holds
                // the hand on the target for the last 0.4.
                var k = Math.Clamp(t / (DragSeconds * DragMoveShare), 0, 1);
                pose.Move(Hand, reach.X * k, reach.Y * k);
            })
            .Build();
        skeleton = SkeletonAnimation.AddTo(obj, data);
        return skeleton;
    }
}
