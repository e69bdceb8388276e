namespace Quorvel.Game.Economy;

/// <summary>One tier of the video path: the cards of players up to its level.</summary>
public sealed class VideoCardRewardGroup
{
    public int maxLvl;
    public List<RewardAmount> rewardSteps = new();
}
