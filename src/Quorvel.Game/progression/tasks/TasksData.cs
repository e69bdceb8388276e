namespace Quorvel.Game.Progression;

/// <summary>One task of a restaurant: its target and what claiming it pays.</summary>
public sealed class TasksData
{
    public int id;
    public string TaskDescription = "";
    public int DefaultValue;
    public int MaxValue;
    public int CoinReward;
    public int GemReward;
    public int XpReward;
}
