namespace Quorvel.Game.Tests.Wiring;

/// <summary>A reference a built scene left empty ("Type.field", "hub.field" or "refs.field"), and why it counts.</summary>
public sealed record WiringGap(string Scene, string Reference, string Why)
{
    public override string ToString() => $"{Scene}: {Reference} ({Why})";
}
