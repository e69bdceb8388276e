namespace Quorvel.Engine.Animation;

/// <summary>A named moment of a clip; the animator reports it when its time is reached.</summary>
public readonly record struct ClipEvent(float Time, string Name);
