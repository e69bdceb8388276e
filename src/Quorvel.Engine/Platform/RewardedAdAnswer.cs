namespace Quorvel.Engine.Platform;

/// <summary>A network's answer: a value (a name, a response id) on success, an error's text otherwise.</summary>
public sealed record RewardedAdAnswer(bool Success, string Value);
