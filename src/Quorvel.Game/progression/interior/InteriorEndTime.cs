using Quorvel.Engine;
using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>Reads a stored interior end text: today's form, the older comma form, or, when it is neither, a time already past.</summary>
public static class InteriorEndTime
{
    /// <summary>Null when nothing runs; an unreadable text counts as finished so the upgrade completes instead of hanging.</summary>
    public static DateTime? Read(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        if (TimeText.TryParse(text, out var end))
            return end;
        try
        {
            if (TimeText.TryParse(TimeManager.ChangeOldDataFormatInterior(text), out end))
                return end;
        }
        catch (Exception e) when (e is FormatException or ArgumentOutOfRangeException or IndexOutOfRangeException or OverflowException)
        {
            Log.Warning($"The interior end time '{text}' is in no known form: {e.Message}");
        }
        return DateTime.MinValue;
    }

    /// <summary>The stored text in today's form; an unreadable one becomes a time already past.</summary>
    public static string Normalize(string text) =>
        Read(text) is { } end ? TimeManager.ParseDateTimeToString(end) : text;
}
