namespace Quorvel.Game.Tutorials;

/// <summary>A hint: what it is about, how much it matters and how long its animation runs.</summary>
public sealed record HelperHandActionModel(HandActionState State, int Priority, float AnimationDuration);
