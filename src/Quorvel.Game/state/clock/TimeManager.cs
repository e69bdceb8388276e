/*
 * Keeps one sampled time, nowTime, which countdowns and date questions share instead of each
 * reading the device clock. Awake takes the first sample and starts RefreshNow, which renews it
 * about once a second until ChangeTimerStatus turns it off. Timer subtracts that sample from a
 * parsed end time, so it moves on only while something renews nowTime. Conversion to and from text
 * is left to TimeText, CountdownText and OldTimeFormats.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.State;

/// <summary>
/// The scene's device clock: a "now" refreshed once a real second, end times and their stored text,
/// the time-out test, and once-a-second countdowns in the player's language.
/// </summary>
public sealed class TimeManager : Behaviour
{
    public const int InteriorFeature = 2;

    public DateTime nowTime;
    public bool isUpdateNowDateTimeAllowed;

    private Routine? _refresh;

    private static DateTime DeviceNow => World.Current.Services.Clock.Now;

    protected override void Awake()
    {
        isUpdateNowDateTimeAllowed = true;
        nowTime = DeviceNow;
        StartRefresh();
    }

    /// <summary>Turning the refresh back on starts it only when it is not already running.</summary>
    public void ChangeTimerStatus(bool status)
    {
        isUpdateNowDateTimeAllowed = status;
        if (status)
            StartRefresh();
    }

    private void StartRefresh()
    {
        // Switching off and on again within a second finds the old routine still waiting; it sees
        // the flag true and carries on, so a second one must not start beside it.
        if (_refresh is { IsRunning: true })
            return;
        _refresh = StartRoutine(RefreshNow());
    }

    private IEnumerator RefreshNow()
    {
        do
        {
            nowTime = DeviceNow;
            yield return new WaitForSecondsRealtime(1f);
        }
        while (isUpdateNowDateTimeAllowed);
    }

    public DateTime SetEndTime(TimeSpan duration) => DeviceNow + duration;

    public string SetEndTimeWithStartTime(DateTime startTime, int duration) => ParseDateTimeToString(startTime.AddHours(duration));

    public bool IsTimedOut(DateTime endingTime)
    {
        // Takes a fresh sample even while the refresh is off, which also moves nowTime for running
        // countdowns.
        nowTime = DeviceNow;
        // Less than a whole second left already counts as over: 0.9 seconds gives true, exactly 1
        // second gives false.
        return endingTime - nowTime < TimeSpan.FromSeconds(1);
    }

    /// <summary>Counts down to the stored end time, once a real second, then runs the action.</summary>
    public IEnumerator Timer(string endTime, TextRenderer? timerDisplay, int featureId, Action? timeOutAction, TextRenderer? secondTimerDisplay = null)
    {
        var end = ParseStringToDateTime(endTime);
        TimeSpan remaining;
        // From 3 seconds the display goes 3, 2, 1 and the action runs about a second after the 1.
        // An end already past is still shown once and waited on for a second.
        do
        {
            remaining = end - nowTime;
            Show(timerDisplay, remaining, featureId);
            Show(secondTimerDisplay, remaining, featureId);
            yield return new WaitForSecondsRealtime(1f);
        }
        while (remaining > TimeSpan.FromSeconds(1));
        timeOutAction?.Invoke();
    }

    private static void Show(TextRenderer? display, TimeSpan remaining, int featureId)
    {
        if (display is null)
            return;
        if (featureId == InteriorFeature)
            DisplayingTheTimerInterior(display, remaining);
        else
            DisplayingTheTimer(display, remaining);
    }

    public static void DisplayingTheTimer(TextRenderer timerDisplay, TimeSpan remainedTime) =>
        timerDisplay.Text = CountdownText.WithUnits(remainedTime, CountdownText.CurrentLocale);

    public static void DisplayingTheTimerInterior(TextRenderer timerDisplay, TimeSpan remainedTime) =>
        timerDisplay.Text = CountdownText.AsClock(remainedTime, CountdownText.CurrentLocale);

    public static DateTime ParseStringToDateTime(string endTimeString) => TimeText.Parse(endTimeString);

    public static string ParseDateTimeToString(DateTime endTime) => TimeText.Format(endTime);

    public DateTime GetNowTime(bool isInWholeFormat) => isInWholeFormat ? nowTime : nowTime.Date;

    /// <summary>
    /// The last whole second of nowTime's day, not 00:00 of the next, so the date part stays
    /// today's.
    /// </summary>
    public DateTime GetMidNight() => nowTime.Date + new TimeSpan(23, 59, 59);

    public TimeSpan subtractTime(DateTime dateTime) => dateTime - nowTime;

    public static string ChangeOldDataFormatAd(string oldFormatString) => OldTimeFormats.FromCultureText(oldFormatString);

    /// <summary>
    /// The slash marks the five-field form: "2021/32/5/6/7" is day 32 of 2021 and becomes
    /// "2021-02-01 05:06:07". Text without a slash must be year, month and day, or Fields throws.
    /// </summary>
    public static string ChangeOldDataFormats(string oldFormat) => oldFormat.Contains('/')
        ? OldTimeFormats.FromDayOfYear(oldFormat, '/')
        : OldTimeFormats.FromCommaDate(oldFormat);

    /// <summary>
    /// Five fields parted by commas; ChangeOldDataFormats would take the same text for a
    /// three-field date and throw.
    /// </summary>
    public static string ChangeOldDataFormatInterior(string oldFormat) => OldTimeFormats.FromDayOfYear(oldFormat, ',');
}
