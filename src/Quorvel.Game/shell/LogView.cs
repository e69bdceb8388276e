using System.Text.RegularExpressions;

namespace Quorvel.Game.Shell;

/// <summary>What the overlay's text shows of the log: its last lines without the colour tags.</summary>
public static partial class LogView
{
    public static string Tail(string log, int lines)
    {
        var plain = ColourTag().Replace(log, "");
        var all = plain.Split('\n');
        return string.Join('\n', all.Skip(Math.Max(0, all.Length - lines)));
    }

    [GeneratedRegex("</?color(=[^>]*)?>")]
    private static partial Regex ColourTag();
}
