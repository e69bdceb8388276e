namespace Quorvel.Engine.Skeletons;

/// <summary>A named animation of a skeleton: its duration, and the pose it gives its parts over time.</summary>
public sealed class SkeletonClip(string name, float duration, PoseFunction? pose)
{
    /// <summary>The name the state reports for a track that is fading back to the setup pose.</summary>
    public const string EmptyName = "<empty>";

    internal static readonly SkeletonClip Empty = new(EmptyName, 0, null);

    public string Name => name;
    public float Duration => duration;
    internal PoseFunction? Pose => pose;
    internal bool IsEmpty => ReferenceEquals(this, Empty);
}
