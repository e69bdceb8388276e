namespace Quorvel.Game.State;

/// <summary>One achievement's claim flags, one per tier.</summary>
public sealed class AchievementMain
{
    public const int TierCount = 3;

    public int[] achievementNum = new int[TierCount];
}
