using System.Text.RegularExpressions;

namespace Quorvel.Game.Tests.Wiring;

/// <summary>
/// A reference the scenes leave unset until its feature is built; "*" in a pattern stands for any text,
/// and the scenes may name several patterns, comma-separated.
/// </summary>
public sealed record WaitingReference(string Scenes, string Reference, string Feature)
{
    public bool Covers(WiringGap gap) => Scenes.Split(", ").Any(scenes => Matches(scenes, gap.Scene)) && Matches(Reference, gap.Reference);

    public override string ToString() => $"{Scenes}: {Reference} waits for {Feature}";

    private static bool Matches(string pattern, string text) =>
        Regex.IsMatch(text, "^" + Regex.Escape(pattern).Replace("\\*", ".*", StringComparison.Ordinal) + "$", RegexOptions.IgnoreCase);
}
