using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// The first start on the map: a welcome, then the Breakfast Play button lifted above the cover, then the
/// Enter button pointed at; opening the panel and entering move the steps.
/// </summary>
public sealed class FirstHelpMain : StepRowTutorial, IHelp
{
    public const string TestAbSuffix = "_TestAB";
    public const int PlayStep = 1, EnterStep = 2;

    public HelpMainManager helpMainManager = null!;

    /// <summary>The Breakfast Play button's own drawing layer, lifted above the cover at its step.</summary>
    public Canvas playBtnBreakfast = null!;
    public int restingOrder, raisedOrder;
    public ScrollView ScrollScene = null!;
    public Button CloseEnterRestaurant1 = null!;
    public GameObject StartAnime = null!;
    public ChangeLocalizedTxt step1_LocalizeTutorialTestAB = null!, step2_LocalizeTutorialTestAB = null!;

    public override void StartTutorial()
    {
        if (Prefs.GetInt(EnterRestaurant.InteriorIntroKey) == 1 && Prefs.GetInt(EnterRestaurant.SeenInteriorHelpTestKey) == 0)
        {
            step1_LocalizeTutorialTestAB.ChangeKey("step1" + TestAbSuffix, "");
            step2_LocalizeTutorialTestAB.ChangeKey("step2" + TestAbSuffix, "");
        }
        base.StartTutorial();
    }

    public void DisableElements()
    {
        helpMainManager.GoToNextStep.GameObject.SetActive(false);
        ScrollScene.Enabled = false;
        playBtnBreakfast.SortOrder = restingOrder;
        CloseEnterRestaurant1.Interactable = false;
        StartAnime.SetActive(false);
    }

    public void EnableElements()
    {
        ScrollScene.Enabled = true;
        CloseEnterRestaurant1.Interactable = true;
    }

    public override void SettingSteps()
    {
        DisableElements();
        Report("step" + step, step.ToString(System.Globalization.CultureInfo.InvariantCulture));
        switch (step)
        {
            case 0:
                helpMainManager.CoverUI.SetActive(true);
                helpMainManager.GoToNextStep.GameObject.SetActive(true);
                break;
            case PlayStep:
                playBtnBreakfast.SortOrder = raisedOrder;
                break;
            case EnterStep:
                StartAnime.SetActive(true);
                helpMainManager.CoverUI.SetActive(false);
                break;
        }
    }

    public override void CompleteHelp()
    {
        EnableElements();
        helpMainManager.MyRefs.MainSceneDataHandler!.isSeenFirstHelpMain = 1;
        Report("stepCompleted", "stepCompleted");
        helpMainManager.DisableHelp();
    }

    /// <summary>The first-start tutorial's ids are spelt "Sart", as the game always sent them.</summary>
    private void Report(string id, string attributeStep)
    {
        var services = GameObject.World.Services;
        services.Analytics.Design(EventIds.Design("SartTutorial", id));
        if (helpMainManager.MyRefs.metrixSlugs is { } slugs)
            services.Attribution.NewEvent(slugs.Slug(MetrixEnum.StartTutorial), new Dictionary<string, string> { ["step"] = attributeStep });
    }
}
