namespace Quorvel.Game.Shell;

/// <summary>A tester feature page: its title and the labels of its rows.</summary>
public sealed record FeaturesDataTitle(string Name, string[] data);
