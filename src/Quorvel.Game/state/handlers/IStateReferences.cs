namespace Quorvel.Game.State;

/// <summary>
/// What the state components need of their scene's hub: the scene's clock and mirror, the main handler,
/// the visit achievements and the scene switch. The scene hub implements it.
/// </summary>
public interface IStateReferences
{
    TimeManager? timeManager { get; }
    DataManager? DataManager { get; }
    MainSceneDataHandler? MainSceneDataHandler { get; }
    IVisitAchievements? AchievementsFullfill { get; }

    void GoToScene(string sceneName);
}
