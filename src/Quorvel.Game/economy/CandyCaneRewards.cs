namespace Quorvel.Game.Economy;

/// <summary>One chest of the candy path: its look, the candy total that reaches it and what it pays.</summary>
public sealed class CandyCaneRewards
{
    public RewardChestType ChestType;
    public int CandyRequired;
    public int coinReward;
    public int GemReward;
    public int Dessert;
}
