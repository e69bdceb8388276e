using Quorvel.Engine;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>
/// The map's show-on-start panels (coin packs, then the store) and its achievements panel a moment after
/// the start, opened and closed through the panel stack.
/// </summary>
public static class MapStartPanelsBuilder
{
    /// <summary>Below the achievements panel, which the stack opens above the coin packs while they show.</summary>
    public const int CoinPanelSortOrder = AchievementPanelBuilder.SortOrder - 5;

    /// <summary>
    /// The map's panels by id, read from the hub when first asked: the coin packs are made then, the
    /// achievements panel and the store are the ones their features built.
    /// </summary>
    public static IEnumerable<PanelTemplate> Templates(myReferenceManager hub) =>
    [
        new(PermanentScenePanels.AchievementPanel, _ => hub.achievementsManager!.panel!),
        new(Trigger.CoinPanel, _ => StorePanelBuilder.BuildCoinPanel(hub.storeManager!, CoinPanelSortOrder)),
        new(Trigger.StorePanel, _ =>
        {
            hub.storeManager!.ShowFirstCards();
            return hub.storeManager.PanelStore!;
        }),
    ];

    /// <summary>Added last: the gate wakes after the save data has loaded, and <see cref="Trigger"/> starts before <see cref="SceneMain"/>.</summary>
    public static void Build(myReferenceManager hub, PiggyBankManagerInMain piggyBankManager)
    {
        var gate = new GameObject("StartPanelsGate").AddComponent<StartPanelsGate>();
        (gate.helpMainManager, gate.piggyBankManager, gate.adsScript) = (hub.helpMainManager!, piggyBankManager, hub.adsPathScript!);
        var panels = new GameObject("StartPanels");
        panels.AddComponent<Trigger>();
        panels.AddComponent<PermanentScenePanels>().scene = PermanentScenePanels.Scenes.Main;
        gate.startPanels = panels;
        new GameObject("SceneMain").AddComponent<SceneMain>();
    }
}
