namespace Quorvel.Game.State;

/// <summary>The two achievements the daily-visit counters feed.</summary>
public interface IVisitAchievements
{
    /// <summary>One more day on which the game was opened.</summary>
    void Achievement6();

    /// <summary>One more consecutive day, or a restart from 0 when the streak broke.</summary>
    void Achievement7(bool needReset);
}
