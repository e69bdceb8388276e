namespace Quorvel.Game.State;

/// <summary>One restaurant's level scene.</summary>
public sealed class Core
{
    public string name = "";
    public string CoreName = "";
}
