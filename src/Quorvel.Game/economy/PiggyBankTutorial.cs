/*
 * Reports the steps of the map's piggy tutorial to analytics and attribution and records its
 * completion. PiggyBankManagerInMain starts it as the panel opens while isSeenHelpPiggy is
 * SeenInCore. SettingSteps reports the current step, and CompleteHelp stores SeenInMain, which
 * keeps that condition from holding again.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Shell;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Economy;

/// <summary>The map's piggy tutorial over the open panel, once, after the level-3 tutorial introduced the piggy.</summary>
public sealed class PiggyBankTutorial : StepRowTutorial
{
    /// <summary>
    /// PiggyBanks.HandleOldUsers tests isSeenHelpPiggy against the literals 1 and 2, so these
    /// values must change together with it.
    /// </summary>
    public const int SeenInCore = 1, SeenInMain = 2;

    public myReferenceManager? myRefs;
    public GameObject? GoToNextStep;

    public override void SettingSteps()
    {
        Design("PiggyTutorial:" + Scene + ":step" + step.ToString(CultureInfo.InvariantCulture));
        MetrixPiggyInMainTutorial(step.ToString(CultureInfo.InvariantCulture));
        if (GoToNextStep is not null)
            ReadingPause.ShowFor(GoToNextStep);
    }

    public override void CompleteHelp()
    {
        Design("PiggyTutorial:" + Scene + ":stepCompleted");
        MetrixPiggyInMainTutorial("stepCompleted");
        GoToNextStep?.SetActive(false);
        if (myRefs?.MainSceneDataHandler is { } main)
            main.isSeenHelpPiggy = SeenInMain;
    }

    public void MetrixPiggyInMainTutorial(string step)
    {
        if (myRefs?.metrixSlugs is { } slugs)
            World.Current.Services.Attribution.NewEvent(slugs.Slug(MetrixEnum.mainPiggyTutorial), new Dictionary<string, string> { ["step"] = step });
    }

    /// <summary>
    /// Without an active scene the event id keeps an empty part, as in "PiggyTutorial::step2".
    /// </summary>
    private static string Scene => World.Current.ActiveScene?.Name ?? "";

    private static void Design(string id) => World.Current.Services.Analytics.Design(id);
}
