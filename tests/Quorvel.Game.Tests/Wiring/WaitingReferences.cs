namespace Quorvel.Game.Tests.Wiring;

/// <summary>What the scenes still leave unset because its feature is not built yet, one line each; the later features empty it.</summary>
public static class WaitingReferences
{
    public static readonly IReadOnlyList<WaitingReference> All =
    [
        new("MainScene", "hub.getRewardPanel", "the reward chest panel, which the gift code's reward opens"),
        new("MainScene", "hub.PanelGetReward", "the reward chest panel, which the gift code's reward opens"),
        new("*Core", "hub.achievementsManager", "achievements counted in play (levels and the restaurant packages' placeholder scenes)"),
        new("*/*UpgradeScene", "hub.achievementsManager", "the restaurant packages' own upgrade scenes, which replace the placeholder"),
        new("*Core", "hub.TutorialController", "the level tutorials"),
        new("BreakfastCore", "refs.helperHandBreakfast", "the Breakfast level tutorials' helper hand"),
        new("PizzaCore", "hub.taskManager", "the restaurant tasks, which Pizza orders advance"),
        new("*Core", "hub.fixRatio", "the screen-fit component placed in the level, which scales the customers"),
    ];
}
