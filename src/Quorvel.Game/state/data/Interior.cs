namespace Quorvel.Game.State;

/// <summary>One restaurant's interior.</summary>
public sealed class Interior
{
    public string name = "";
    public string InteriorName = "";

    /// <summary>Seconds added to a level for each extra customer the interior brings.</summary>
    public int TimeAddedPerCustomer;
}
