/*
 * Turns the skeleton's current pose into one sprite command per visible part, using the matrices
 * left by the last SkeletonPose.UpdateWorld.
 */
using System.Numerics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Skeletons;

/// <summary>Draws a skeleton's parts as art book sprites in rig order, under the object's sorting order.</summary>
public sealed class SkeletonRenderer : Renderer
{
    public SkeletonRenderer() => RaycastTarget = false;

    internal SkeletonAnimation? Skeleton { get; set; }

    public override void Emit(DisplayList list, in WalkNode node)
    {
        if (Skeleton is not { } skeleton)
            return;
        var rig = skeleton.Data.Parts;
        var parts = skeleton.Pose.Parts;
        var world = skeleton.Pose.World;
        for (var i = 0; i < parts.Length; i++)
        {
            ref readonly var pose = ref parts[i];
            // Resolving the skin here lets a skin change show without posing again.
            var sprite = skeleton.Skin.Resolve(pose.Sprite);
            if (sprite is null || pose.Alpha <= 0)
                continue;
            var part = rig[i];
            var command = Base(DrawKind.Sprite, node, i);
            command.Sprite = sprite;
            command.Size = part.Size;
            // Applied left to right: pivot to origin, then object space, then the node's; a 10 by
            // 20 part with pivot (0.5, 0.5) first shifts by (-5, -10).
            command.Transform = Matrix3x2.CreateTranslation(-part.Pivot * part.Size) * world[i] * node.World;
            command.Tint = command.Tint.WithAlpha(command.Tint.A * pose.Alpha);
            list.Add(command);
        }
    }
}
