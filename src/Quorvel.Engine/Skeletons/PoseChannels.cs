namespace Quorvel.Engine.Skeletons;

/// <summary>Which values of a part an animation sets; the others keep what earlier tracks gave them.</summary>
[Flags]
internal enum PoseChannels
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
    Alpha = 8,
    Sprite = 16,
}
