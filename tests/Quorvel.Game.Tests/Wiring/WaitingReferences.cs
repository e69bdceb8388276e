namespace Quorvel.Game.Tests.Wiring;

/// <summary>
/// What the scenes still leave unset because the feature it serves is not built yet, one line each; the
/// features, as they land, empty it. "*Core" are the levels (and the packages' placeholder levels).
/// </summary>
public static class WaitingReferences
{
    public static readonly IReadOnlyList<WaitingReference> All =
    [
    ];
}
