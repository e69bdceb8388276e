namespace Quorvel.Game.Tests.Wiring;

/// <summary>
/// What the scenes still leave unset because the feature it serves is not built yet, one line each; the
/// features, as they land, empty it. "*Core" are the levels (and the packages' placeholder levels).
/// </summary>
public static class WaitingReferences
{
    public static readonly IReadOnlyList<WaitingReference> All =
    [
        new("*Core", "Draggable.cookedFoodImg", "station pictures that change with a dish's look"),
        new("*Core", "Draggable.draggableObjectParent", "the holder of a burnt item that the trash resets"),
        new("*Core", "Draggable.skeletonAnimation", "draggables with a skeletal drag and drop animation"),
        new("*", "XpManager.levelUpPath", "the level-up panel's path"),
    ];
}
