/*
 * Assembles the services a gameplay scene shares and ties them together through the hub, a
 * myReferenceManager whose fields the other builders and scripts read. Build makes the hub first,
 * then the saved state, the managers, the message boxes and last the curtain, each step using
 * fields set before it. KeptAchievements is called separately and reuses an achievements manager
 * from an earlier scene, pointing it at the new scene's data. AddBackKey is also left to the
 * caller.
 */
using Quorvel.Engine;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes;

/// <summary>The shell's part of every gameplay scene: state, hub, curtain, panels, popups, message boxes, locale and analytics.</summary>
public static class HubBuilder
{
    /// <param name="panels">The scene's panel templates; they may read the hub's fields when first used.</param>
    public static myReferenceManager Build(RestaurantDatas datas, bool createMissingFiles = false, Func<myReferenceManager, IEnumerable<PanelTemplate>>? panels = null)
    {
        var hub = new GameObject("myReferenceManager").AddComponent<myReferenceManager>();
        var state = SceneState.Build(datas, createMissingFiles);
        hub.DataManager = state.DataManager;
        hub.MainSceneDataHandler = state.MainSceneDataHandler;
        hub.timeManager = state.timeManager;
        // The state objects are made without a hub, so their references back to it are set here.
        state.MainSceneDataHandler.myRef = hub;
        state.TimeSetting.myRef = hub;
        state.StaticDataHandler.MyRefs = hub;

        var managers = new GameObject("Managers");
        var pool = managers.AddComponent<ObjectPool>();
        // The function runs here and AddRange walks its result at once. By now the hub has its
        // data and time fields but no panel, popup or localization manager, so templates must read
        // those later. No function means no templates.
        pool.PrefabsForPool.AddRange(panels?.Invoke(hub) ?? []);
        hub.panelManager = managers.AddComponent<PanelManager>();
        hub.PopupManager = managers.AddComponent<PopupManager>();
        hub.PopupManager.MyRefs = hub;
        hub.localizationManager = managers.AddComponent<LocalizationManager>();
        hub.localizationManager.myRef = hub;
        hub.metrixSlugs = MetrixSlugs.Load();
        var abTests = managers.AddComponent<AB_TestConfigurations>();
        abTests.myRef = hub;
        managers.AddComponent<RemoteConfigGA>().AB_TestConfigurations = abTests;
        managers.AddComponent<GetMetrixIDs>();
        hub.pauseScript = managers.AddComponent<PauseScript>();
        hub.piggyBanks = managers.AddComponent<Economy.PiggyBanks>();
        (hub.piggyBanks.mainSceneDataHandler, hub.piggyBanks.data) = (state.MainSceneDataHandler, Economy.PiggyBankDataSO.Load());
        managers.AddComponent<SaveFailureNotice>().myRefs = hub;

        // Both boxes take the panel manager, so it has to be on the hub by now.
        hub.NoticePanel = MessageBoxBuilder.BuildNotice(hub.panelManager);
        hub.waittingPanel = MessageBoxBuilder.BuildWait(hub.panelManager);
        hub.goObject = CurtainBuilder.Build(isSplashScene: false);
        hub.goObject.myRef = hub;
        return hub;
    }

    public static void AddBackKey(myReferenceManager hub) => hub.GameObject.AddComponent<BackScript>().myRefs = hub;

    /// <summary>The achievements holder that survives scene loads: the kept one, or a new one on the first load.</summary>
    public static AchievementsManager KeptAchievements(myReferenceManager hub)
    {
        // Reuses the manager only if the global instance exists, is not destroyed and holds one;
        // otherwise a new holder is built.
        var manager = GlobalInstance.Instance is { IsDestroyed: false, achievementsManager: { } kept } ? kept : BuildGlobalInstance();
        // A kept counter object still points at the previous scene's data, so it is given the new
        // scene's handlers before use.
        if (manager.achievementsFullfill is { } counters)
            (counters.mainSceneDataHandler, counters.dataManager) = (hub.MainSceneDataHandler, hub.DataManager);
        manager.ForgetSceneViews(hub);
        return manager;
    }

    /// <summary>
    /// The manager's object is a child of the holder, so it lives and dies with it.
    /// </summary>
    private static AchievementsManager BuildGlobalInstance()
    {
        var holder = new GameObject("GlobalInstance");
        var achievements = new GameObject("AchievementsManager", holder.Transform);
        var manager = achievements.AddComponent<AchievementsManager>();
        manager.achievementsFullfill = achievements.AddComponent<AchievementsFullfill>();
        holder.AddComponent<GlobalInstance>().achievementsManager = manager;
        return manager;
    }
}
