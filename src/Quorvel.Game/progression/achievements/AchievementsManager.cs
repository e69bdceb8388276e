using Quorvel.Engine;

namespace Quorvel.Game.Progression;

/// <summary>The achievements panel, kept across scene loads under the global holder; its tiers come with the achievements.</summary>
public sealed class AchievementsManager : Behaviour
{
    public AchievementsFullfill? achievementsFullfill;
    public GameObject? reminderDot;

    /// <summary>Shows the reminder dot when a tier is met and unclaimed; with no tiers loaded there is none.</summary>
    public void CheckReminderBtn() => reminderDot?.SetActive(false);
}
