namespace Quorvel.Game.Economy;

public static partial class MainEnum
{
    /// <summary>The features that hand out a reward chest.</summary>
    public enum rewardingFeatures
    {
        adsPath = 0,
        dailyReward = 1,
        RewardBar = 2,
        gift = 3,
        candyCane = 4,
    }
}
