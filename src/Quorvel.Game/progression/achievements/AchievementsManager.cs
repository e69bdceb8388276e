using Quorvel.Engine;

namespace Quorvel.Game.Progression;

/// <summary>The achievements panel, kept across scene loads under the global holder; its tiers come with the achievements.</summary>
public sealed class AchievementsManager : Behaviour
{
    public AchievementsFullfill? achievementsFullfill;
    public GameObject? reminderDot;

    /// <summary>Shows the scene's reminder dot exactly while some reached tier waits to be claimed.</summary>
    public void CheckReminderBtn()
    {
        if (reminderDot is not null && achievementsFullfill is { } counters)
            reminderDot.SetActive(counters.AnyTierToClaim());
    }
}
