/*
 * Takes the player out of the level: go loads the map or reloads the scene, and BtnNext heads for
 * the upgrade scene. BtnLvl loads nothing itself and only records the choice in Prefs. All three
 * clear coinRef.incomeOfDay.
 */
using Quorvel.Engine;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Level;

public sealed partial class Manager
{
    public const string BtnLvlClickKey = "btnLvlClick";
    public const string GoFromCoreKey = "goFromCore";

    /// <summary>Retry (the level's own scene) or the map.</summary>
    public void go(string lName)
    {
        // An open pause menu leaves the time scale at 0, so it is reset before leaving.
        Time.TimeScale = 1;
        if (lName == SceneNames.MainScene)
            myRef.goObject?.go(lName);
        else
            myRef.goObject?.ReloadScene(lName, Data.coreSceneAssetRef);
        mainAudioSource?.Play();
        coinRef.incomeOfDay = 0;
    }

    public void BtnNext()
    {
        Prefs.SetInt(BtnLvlClickKey, 0);
        Prefs.SetInt(GoFromCoreKey, 1);
        mainAudioSource?.Play();
        myRef.goObject?.GoToNewScene(Data.UpgradeName, Data.upgradeSceneAssetRef);
        coinRef.incomeOfDay = 0;
    }

    public void BtnLvl()
    {
        Prefs.SetInt(BtnLvlClickKey, 1);
        Prefs.SetInt(GoFromCoreKey, 1);
        StaticDataRef.each5LvlComment++;
        coinRef.incomeOfDay = 0;
    }
}
