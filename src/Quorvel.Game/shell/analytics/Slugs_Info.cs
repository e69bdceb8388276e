namespace Quorvel.Game.Shell;

/// <summary>One attribution event: a label for people and the slug the service expects.</summary>
public sealed record Slugs_Info(string name, string slug);
