using System.Globalization;

namespace Quorvel.Game.State;

/// <summary>
/// The stored form of a moment, "yyyy-MM-dd HH:mm:ss", written and read in the invariant culture so the
/// year is Gregorian whatever the player's locale.
/// </summary>
public static class TimeText
{
    public const string Pattern = "yyyy-MM-dd HH:mm:ss";

    public static string Format(DateTime moment) => moment.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>The moment of a stored text; any other text is an error.</summary>
    public static DateTime Parse(string text) => DateTime.ParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None);

    /// <summary>False for null, empty or malformed text, so callers can choose their own fallback.</summary>
    public static bool TryParse(string? text, out DateTime moment) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out moment);
}
