/*
 * Defines the skeleton of a cooking station and the four animations that show its state. The food,
 * lid and steam hang from the pan, and each animation writes poses for them from its progress or
 * time. Each one sets the lid, the food's opacity and the steam's opacity itself, so none of these
 * depends on which state was shown before. The sprite names are those StationRigArt registers
 * painters for.
 */
using System.Numerics;
using Quorvel.Engine.Skeletons;

namespace Quorvel.Game.Art.Rigs;

/// <summary>
/// A cooking station: a pan with its food, a lid and steam, standing on the object's origin. Its
/// animations are its states: open, filling, cooking and empty.
/// </summary>
public static class StationRig
{
    public const string Open = "open";
    public const string Filling = "filling";
    public const string Cooking = "cooking";
    public const string Empty = "empty";

    public const string Pan = "station.pan";
    public const string Food = "station.food";
    public const string Lid = "station.lid";
    public const string Steam = "station.steam";

    public static SkeletonData Data { get; } = new SkeletonDataBuilder("station")
        .Part("pan", null, new Vector2(0, -60), new Vector2(260, 120), Pan)
        .Part("food", "pan", new Vector2(0, -30), new Vector2(170, 70), Food)
        .Part("lid", "pan", new Vector2(0, -70), new Vector2(230, 80), Lid)
        .Part("steam", "pan", new Vector2(0, -170), new Vector2(140, 140), Steam)
        .Animation(Open, 0.4f, (_, pose) =>
        {
            LidUp(pose, pose.Progress);
            pose.Fade("food", 0);
            pose.Fade("steam", 0);
        })
        .Animation(Filling, 1f, (_, pose) =>
        {
            LidUp(pose, 1);
            // The food grows from a fifth of its size to full size: halfway through, the scale is
            // 0.6.
            var size = 0.2f + 0.8f * pose.Progress;
            pose.Scale("food", size, size);
            pose.Fade("food", 1);
            pose.Fade("steam", 0);
        })
        .Animation(Cooking, 1f, (t, pose) =>
        {
            LidUp(pose, 0);
            pose.Scale("food", 1, 1);
            pose.Fade("food", 1);
            // The absolute value keeps the offset between 0 and -3, so the lid hops up from its
            // closed place and never sinks into the pan. One unit of t holds six hops.
            pose.Move("lid", 0, -3 * MathF.Abs(MathF.Sin(t * MathF.Tau * 3)));
            pose.Move("steam", 0, -30 * pose.Progress);
            // Opacity is 0 at both ends and 1 in the middle, so the steam is invisible when its
            // rise starts from 0 and when it ends at -30.
            pose.Fade("steam", MathF.Sin(pose.Progress * MathF.PI));
        })
        .Animation(Empty, 0.2f, (_, pose) =>
        {
            LidUp(pose, 0);
            pose.Fade("food", 1 - pose.Progress);
            pose.Fade("steam", 0);
        })
        .Build();

    private static void LidUp(PoseWriter pose, float amount)
    {
        // Amount runs from 0, closed, to 1, fully lifted aside; at 0.5 the lid is moved by (30,
        // -35) and turned by 12.5.
        pose.Move("lid", 60 * amount, -70 * amount);
        pose.Turn("lid", 25 * amount);
    }
}
