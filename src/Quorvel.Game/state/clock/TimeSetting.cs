using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>
/// On scene start, compares today with the last visit: advances or breaks the seven-day streak,
/// advances the monthly counter, re-arms the daily reward and stamps the visit.
/// </summary>
public sealed class TimeSetting : Behaviour
{
    public const string PopupDailyRewardTodayKey = "PopupDailyRewardToday";
    public const int StreakDays = 7;
    public const int MonthDays = 30;

    public IStateReferences? myRef;
    public TimeSpan diffday;

    protected override void Awake() => comeToGameEveryday();

    public void comeToGameEveryday()
    {
        var data = myRef?.MainSceneDataHandler ?? throw new InvalidOperationException("TimeSetting needs the main data handler");
        var now = World.Current.Services.Clock.Now;
        if (data.lastEntry?.Contains(',') == true)
        {
            data.lastEntry = TimeManager.ChangeOldDataFormats(data.lastEntry);
            Log.Info("contains" + data.lastEntry);
        }
        // A missing or unreadable stamp counts as a first visit today rather than stopping the counters for good.
        var last = TimeText.TryParse(data.lastEntry, out var stamped) ? stamped.Date : now.Date;
        diffday = now.Date - last;
        var days = diffday.Days;
        if (days > 0)
            CountNewDay(data, days);
        data.lastEntry = TimeText.Format(now);
    }

    private void CountNewDay(MainSceneDataHandler data, int days)
    {
        myRef?.AchievementsFullfill?.Achievement6();
        if (days == 1)
        {
            myRef?.AchievementsFullfill?.Achievement7(false);
            ResetWeek(data);
        }
        else
        {
            myRef?.AchievementsFullfill?.Achievement7(true);
            ResetDay(data);
        }
        if (data.dayCounterMonthlyReward >= MonthDays)
            ResetMonth(data);
        Prefs.SetInt(PopupDailyRewardTodayKey, 0);
        data.dayCounterMonthlyReward++;
        data.getDailyReward = 0;
    }

    public static void ResetWeek(MainSceneDataHandler data) => data.dailyComingToGame = (data.dailyComingToGame + 1) % StreakDays;

    public static void ResetDay(MainSceneDataHandler data) => data.dailyComingToGame = 0;

    /// <summary>A new month starts only once every monthly chest was collected.</summary>
    public static void ResetMonth(MainSceneDataHandler data)
    {
        if (data.getMonthlyReward.Any(chest => chest == 0))
            return;
        data.dayCounterMonthlyReward = 1;
        Array.Clear(data.getMonthlyReward);
    }
}
