using System.Globalization;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>
/// The seasonal dates: written as ISO text in the invariant culture, and read as ISO or the stored time
/// pattern first, so a change of locale never misreads them; the device culture's own text, which older
/// copies stored, is the last resort.
/// </summary>
public static class SeasonDate
{
    public const string Pattern = "yyyy-MM-ddTHH:mm:ss";
    private static readonly string[] Exact = [Pattern, "yyyy-MM-ddTHH:mm:ssK", "yyyy-MM-ddTHH:mm:ss.FFFFFFFK", "yyyy-MM-dd", TimeText.Pattern];

    public static string Format(DateTime moment) => moment.ToString(Pattern, CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateTime moment)
    {
        moment = default;
        if (string.IsNullOrWhiteSpace(text))
            return false;
        var trimmed = text.Trim();
        // A text with an offset reads as the device's local time, which the clock's now is in.
        return DateTime.TryParseExact(trimmed, Exact, CultureInfo.InvariantCulture, DateTimeStyles.None, out moment)
            || DateTime.TryParse(trimmed, CultureInfo.CurrentCulture, DateTimeStyles.None, out moment);
    }

    /// <summary>The time left until <paramref name="end"/>; none when it has passed or does not read.</summary>
    public static TimeSpan Remaining(string? end, DateTime now) =>
        TryParse(end, out var moment) && moment > now ? moment - now : TimeSpan.Zero;
}
