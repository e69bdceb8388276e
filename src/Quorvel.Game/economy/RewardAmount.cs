namespace Quorvel.Game.Economy;

/// <summary>One card of a tier: its kind and the range the day's amount is drawn from, both ends included.</summary>
public sealed class RewardAmount
{
    public VideoCardType type;
    public int minAmount;
    public int maxAmount;
}
