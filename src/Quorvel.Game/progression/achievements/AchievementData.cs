namespace Quorvel.Game.Progression;

/// <summary>One achievement's three tiers: what each needs of the counter and what claiming it pays.</summary>
public sealed class AchievementData
{
    public const int Tiers = 3;

    public int id;
    public AchievementGroup achievementGroup;
    public string[] achievementDescription = [];
    public string[] achievementDescriptionKey = [];
    public int[] amountRequiredToComplete = [];
    public int[] coinReward = [];
    public int[] gemReward = [];
    public int[] xpReward = [];
}
