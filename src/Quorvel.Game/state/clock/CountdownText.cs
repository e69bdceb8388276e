using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Shell;

namespace Quorvel.Game.State;

/// <summary>The remaining time of a countdown as text: with unit words, or as a clock.</summary>
public static class CountdownText
{
    public const int Persian = 1;
    public const int Chinese = 2;

    /// <summary>The player's locale; Persian until one is chosen.</summary>
    public static int CurrentLocale => Prefs.GetInt(LocalizationDefaultValue.LocaleKey, Persian);

    /// <summary>At most days and hours, hours and minutes, or minutes and seconds; seconds also beside days when the hour is 0.</summary>
    public static string WithUnits(TimeSpan remaining, int locale)
    {
        var (d, h, m, s) = (remaining.Days, remaining.Hours, remaining.Minutes, remaining.Seconds);
        var text = "";
        if (locale == Persian)
        {
            if (d > 0)
                text += Number(d) + " روز";
            if (h > 0)
                text += (d > 0 ? " و " : "") + Number(h) + " ساعت";
            if (d == 0 && m > 0)
                text += (h > 0 ? " و " : "") + Number(m) + " دقیقه";
            // Right after the days the seconds need a space of their own, or the two numbers run together.
            if (h == 0 && s >= 0)
                text += (m > 0 ? " و " : text.Length > 0 ? " " : "") + Number(s) + " ثانیه";
            return text;
        }
        var (days, hours, minutes, seconds) = locale == Chinese ? ("天 ", "小时 ", "分钟 ", "秒") : ("d ", "h ", "m ", "s");
        if (d > 0)
            text += Number(d) + days;
        if (h > 0)
            text += Number(h) + hours;
        if (d == 0 && m > 0)
            text += Number(m) + minutes;
        if (h == 0 && s >= 0)
            text += Number(s) + seconds;
        return text;
    }

    /// <summary>Days, hours and minutes, each only when above zero, as the seasonal offers show what is left.</summary>
    public static string DaysHoursMinutes(TimeSpan remaining, int locale)
    {
        var (units, joiner) = locale switch
        {
            Persian => ((string[])[" روز", " ساعت", " دقیقه"], " و "),
            Chinese => (["天", "小时", "分钟"], " "),
            _ => (["d", "h", "m"], " "),
        };
        int[] values = [remaining.Days, remaining.Hours, remaining.Minutes];
        return string.Join(joiner, values.Select((value, i) => (value, i)).Where(p => p.value > 0).Select(p => Number(p.value) + units[p.i]));
    }

    /// <summary>Hours, minutes and seconds as two digits each, days dropped; Persian reads right to left.</summary>
    public static string AsClock(TimeSpan remaining, int locale)
    {
        var (h, m, s) = (TwoDigits(remaining.Hours), TwoDigits(remaining.Minutes), TwoDigits(remaining.Seconds));
        return locale == Persian ? $"{s} : {m} : {h}" : $"{h} : {m} : {s}";
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string TwoDigits(int value) =>
        (value < 0 ? "-" : "") + Math.Abs(value).ToString("00", CultureInfo.InvariantCulture);
}
