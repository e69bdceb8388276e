namespace Quorvel.Game.Economy;

/// <summary>The map's star bar: the entry panel's, which shows no star count of its own.</summary>
public sealed class RewardBarInMain : RewardBarManager
{
    public void ActivateRewardBar() => SetRewardBarCategory(Data.CategoryIndex, Data.SumStar);
}
