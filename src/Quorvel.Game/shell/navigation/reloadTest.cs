using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.State;

namespace Quorvel.Game.Shell;

/// <summary>
/// A tester's check of the active restaurant's package scenes: it loads the upgrade scene from the
/// package and 2 s later the level scene, outliving the first load so that it can start the second.
/// It goes once the level is in, so repeated checks leave nothing behind.
/// </summary>
public sealed class reloadTest : Behaviour
{
    private static readonly WaitForSecondsRealtime Pause = new(2f);

    public DataManager? DataManager;

    protected override void Awake()
    {
        if (!StaticDataRef.isReloading)
            GameObject.DontDestroyOnLoad(GameObject);
    }

    public void ReloadScene()
    {
        if (DataManager is { } data)
            StartRoutine(Reload(data.upgradeSceneAssetRef, data.coreSceneAssetRef));
    }

    private IEnumerator Reload(string? upgradeScene, string? coreScene)
    {
        var upgrade = ContentScenes.Load(upgradeScene);
        yield return Activated(upgrade);
        if (upgrade.Succeeded)
        {
            yield return Pause;
            yield return Activated(ContentScenes.Load(coreScene));
        }
        GameObject.Destroy(GameObject);
    }

    private static IEnumerator Activated(ContentSceneHandle handle)
    {
        while (!handle.IsDone)
            yield return null;
        if (!handle.Succeeded)
        {
            Log.Error("loading error : " + handle.Error);
            yield break;
        }
        handle.Activate();
        while (!handle.Operation!.IsDone)
            yield return null;
    }
}
