using Quorvel.Engine;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Level;

/// <summary>Shows the Gem Rush panel in place of the level panel's star total while the feature is switched on.</summary>
public sealed class GemRushActivation : Behaviour
{
    public UpgradeSceneGemRush? UpgradeSceneGemRush;

    protected override void Awake()
    {
        // Every return to the upgrade scene ends Gem Rush mode.
        Prefs.SetInt(GemRush.IsGemRushKey, 0);
        Log.Info("myReferenceManager");
        if (UpgradeSceneGemRush is { myRef: null } gemRush)
            gemRush.myRef = GameObject.World.FindObjectOfType<myReferenceManager>();
    }

    protected override void OnEnable()
    {
        if (UpgradeSceneGemRush is not { } gemRush)
            return;
        var sumStar = gemRush.myRef?.createLvlPanel?.levelPanel?.SumStar;
        if (Prefs.GetInt(AB_TestConfigurations.GemRushActivatedKey) == 1)
        {
            gemRush.CheckLevel();
            gemRush.OpenGR_Panel();
            sumStar?.SetActive(false);
            gemRush.SetPlayBtnAnim();
        }
        else
        {
            gemRush.GemRushPanel?.SetActive(false);
            sumStar?.SetActive(true);
        }
    }
}
