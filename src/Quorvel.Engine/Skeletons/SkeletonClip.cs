namespace Quorvel.Engine.Skeletons;

/// <summary>Writes the pose of an animation at a time (seconds from its start, within its duration).</summary>
public delegate void PoseFunction(float time, PoseWriter pose);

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
