namespace Quorvel.Game.Shell;

/// <summary>The A/B-test actions, by their position in the test titles.</summary>
public enum ABTestTitle
{
    lvl1Twks = 0,
    dailyReward_changeRewards = 1,
    startGemAmt = 2,
    InteriorIntro = 3,
    gemRush = 4,
    FreeRestaurants = 5,
}
