using System.Globalization;

namespace Quorvel.Game.Shell;

/// <summary>Version texts "a.b.c": only the third number, the build, is ever compared.</summary>
public static class GameVersion
{
    /// <summary>The build number, or null when the text has fewer than three parts or a third that is not a whole number.</summary>
    public static int? Build(string version)
    {
        var parts = version.Split('.');
        return parts.Length >= 3 && int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out var build) ? build : null;
    }
}
