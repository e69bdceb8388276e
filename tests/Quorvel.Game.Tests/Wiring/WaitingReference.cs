using System.Text.RegularExpressions;

namespace Quorvel.Game.Tests.Wiring;

/// <summary>A reference the scenes matching a pattern ("*" for any text) leave unset until its feature is built.</summary>
public sealed record WaitingReference(string Scenes, string Reference, string Feature)
{
    public bool Covers(WiringGap gap) =>
        gap.Reference == Reference && Regex.IsMatch(gap.Scene, "^" + Regex.Escape(Scenes).Replace("\\*", ".*", StringComparison.Ordinal) + "$");

    public override string ToString() => $"{Scenes}: {Reference} waits for {Feature}";
}
