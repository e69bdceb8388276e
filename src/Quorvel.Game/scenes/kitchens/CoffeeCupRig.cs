using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Skeletons;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.HabibiHouse;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>
/// A full cup of coffee as a rig: at rest its steam curls up from the cup; carried, the cup sways in the
/// hand and its steam trails behind. Its skins are the cup's looks by upgrade level, "lvl1" on.
/// </summary>
public static class CoffeeCupRig
{
    public const string Cup = "cup", Steam = "steam";

    /// <summary>The resting animation is the cup's full state; carried, it plays its own.</summary>
    public static readonly string Full = nameof(fenjanSpineStates.full);
    public const string Carried = "carried";

    public const float RestSeconds = 1.6f, CarriedSeconds = 0.7f;

    public static SkeletonAnimation Build(GameObject obj, Vector2 size)
    {
        var builder = new SkeletonDataBuilder("coffee-cup")
            .Part(Cup, null, Vector2.Zero, size, HabibiHouseArtNames.Fenjan[0], pivot: new Vector2(0.5f, 0.85f))
            .Part(Steam, Cup, new Vector2(0, -size.Y * 0.75f), size * 0.6f, UiArtNames.Steam)
            .Animation(Full, RestSeconds, (_, pose) =>
            {
                var t = pose.Progress;
                pose.Move(Steam, 4 * MathF.Sin(t * MathF.Tau), -18 * t);
                pose.Fade(Steam, MathF.Sin(t * MathF.PI) * 0.8f);
                pose.Scale(Steam, 0.8f + 0.3f * t, 0.8f + 0.3f * t);
            })
            .Animation(Carried, CarriedSeconds, (_, pose) =>
            {
                var sway = MathF.Sin(pose.Progress * MathF.Tau);
                pose.Turn(Cup, 6 * sway);
                pose.Move(Steam, -10 - 4 * sway, 6);
                pose.Turn(Steam, -20);
                pose.Fade(Steam, 0.45f);
            });
        for (var level = 1; level <= HabibiHouseArtNames.Fenjan.Count; level++)
            builder.Skin(SkinOf(level), (HabibiHouseArtNames.Fenjan[0], HabibiHouseArtNames.Fenjan[level - 1]));
        var rig = SkeletonAnimation.AddTo(obj, builder.Build());
        rig.AnimationState.SetAnimation(0, Full, true);
        return rig;
    }

    public static string SkinOf(int level) => "lvl" + level;
}
