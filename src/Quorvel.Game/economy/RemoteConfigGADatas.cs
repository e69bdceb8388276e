using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>The daily prizes: the default week, the two test weeks of the prize test, and the monthly road.</summary>
public sealed class RemoteConfigGADatas
{
    public const string FileName = "daily-rewards.json";

    public DailyRewardPrize[] DailyRewardPrize = [];
    public DailyRewardPrize[] DailyPrize_TestB = [];
    public DailyRewardPrize[] DailyPrize_TestC = [];
    public MonthlyRewardPrize[] MonthlyRewardPrize = [];

    public static RemoteConfigGADatas Load(string? path = null)
    {
        var tables = GameDataJson.Read<RemoteConfigGADatas>(path ?? GameDataJson.PathOf("economy", FileName));
        DailyRewardPrize[][] weeks = [tables.DailyRewardPrize, tables.DailyPrize_TestB, tables.DailyPrize_TestC];
        if (weeks.Any(week => week.Length != State.TimeSetting.StreakDays))
            throw new InvalidDataException($"{FileName} needs {State.TimeSetting.StreakDays} day cards in every week");
        var days = tables.MonthlyRewardPrize.Select(chest => chest.DayOfReward).ToArray();
        if (days.Length == 0 || days.Zip(days.Skip(1)).Any(pair => pair.First >= pair.Second) || days[^1] != State.TimeSetting.MonthDays)
            throw new InvalidDataException($"{FileName} needs monthly chests in rising days, the last on day {State.TimeSetting.MonthDays}");
        foreach (var day in weeks.SelectMany(week => week))
            day.StartClassDaily();
        return tables;
    }

    /// <summary>The week of the player's test group: 1 and 2 are the test weeks, anything else the default.</summary>
    public DailyRewardPrize[] WeekFor(int group) => group switch
    {
        1 => DailyPrize_TestB,
        2 => DailyPrize_TestC,
        _ => DailyRewardPrize,
    };
}
