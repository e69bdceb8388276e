namespace Quorvel.Engine.Skeletons;

/// <summary>Writes the pose of an animation at a time (seconds from its start, within its duration).</summary>
public delegate void PoseFunction(float time, PoseWriter pose);
