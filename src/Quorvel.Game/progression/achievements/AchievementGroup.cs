namespace Quorvel.Game.Progression;

/// <summary>The achievement panel's tabs, also the group word of the achievements' analytics ids.</summary>
public enum AchievementGroup
{
    Performance = 0,
    BusinessMaster = 1,
    CookingArt = 2,
}
