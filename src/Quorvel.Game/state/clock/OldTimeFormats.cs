using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>Converts the date texts of older save files into the stored form; callers decide which form they hold.</summary>
public static class OldTimeFormats
{
    /// <summary>"year{sep}dayOfYear{sep}hour{sep}minute{sep}second".</summary>
    public static string FromDayOfYear(string text, char separator)
    {
        var f = Fields(text, separator, 5);
        return TimeText.Format(new DateTime(f[0], 1, 1, f[2], f[3], f[4], DateTimeKind.Unspecified).AddDays(f[1] - 1));
    }

    /// <summary>"year,month,day", at midnight.</summary>
    public static string FromCommaDate(string text)
    {
        var f = Fields(text, ',', 3);
        Log.Info("Year" + f[0] + "Month" + f[1] + "Day" + f[2]);
        var date = new DateTime(f[0], f[1], f[2], 0, 0, 0, DateTimeKind.Unspecified);
        Log.Info(TimeText.Format(date));
        return TimeText.Format(date);
    }

    /// <summary>Any date and time the device culture reads (with AM/PM markers, for example).</summary>
    public static string FromCultureText(string text)
    {
        var result = TimeText.Format(DateTime.Parse(text, CultureInfo.CurrentCulture));
        Log.Info("new data" + result);
        return result;
    }

    private static int[] Fields(string text, char separator, int count)
    {
        var fields = text.Split(separator).Select(f => int.Parse(f.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture)).ToArray();
        if (fields.Length != count)
            throw new FormatException($"'{text}' does not have {count} fields");
        return fields;
    }
}
