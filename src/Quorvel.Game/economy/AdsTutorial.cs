/*
 * Reacts to the step number inherited from StepRowTutorial: SettingSteps reports the step and may
 * light one animator, and LeftStep puts both animators out. CompleteHelp reports the end and
 * stores the seen flag through AdsScript. Analytics and attribution get the same step name.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Economy;

/// <summary>The video path's first-visit tutorial: a few step texts over the panel, with the wait card and the ticket bar lit in turn.</summary>
public sealed class AdsTutorial : StepRowTutorial, IHelp
{
    public const int WaitCardStep = 2;
    public const int TicketBarStep = 3;

    public AdsScript? adsScript;
    public Button? GoToNextStep;
    public Animator? TimeAnim;
    public Animator? TicketAnim;

    protected override void LeftStep() => DisableElements();

    public void DisableElements()
    {
        if (TimeAnim is not null)
            TimeAnim.Enabled = false;
        if (TicketAnim is not null)
            TicketAnim.Enabled = false;
    }

    /// <summary>Nothing is held back while this tutorial runs, so nothing needs enabling.</summary>
    public void EnableElements()
    {
    }

    public override void SettingSteps()
    {
        var number = step.ToString(CultureInfo.InvariantCulture);
        GameObject.World.Services.Analytics.Design("AdsPathTutorial:Step" + number);
        MetrixAdsTutorial(number);
        if (GoToNextStep is not null)
            ReadingPause.ShowFor(GoToNextStep.GameObject);
        // This only switches an animator on; without the switching off in LeftStep, the wait card
        // would still be lit at step 3.
        if (step == WaitCardStep && TimeAnim is not null)
            TimeAnim.Enabled = true;
        else if (step == TicketBarStep && TicketAnim is not null)
            TicketAnim.Enabled = true;
    }

    public override void CompleteHelp()
    {
        GameObject.World.Services.Analytics.Design("AdsPathTutorial:stepCompleted");
        MetrixAdsTutorial("stepCompleted");
        GoToNextStep?.GameObject.SetActive(false);
        // Enabled whatever the last step was, so a later DisableElements call would stop it again.
        if (TicketAnim is not null)
            TicketAnim.Enabled = true;
        // AdsScript writes this through to the main data handler; while it is false, TutorialDue
        // can hold and CheckForShowTutorial adds the panel again.
        if (adsScript is not null)
            adsScript.IsSeenHelpAdsPath = true;
    }

    /// <summary>
    /// The name is a step number or "stepCompleted"; without the script, its references or the
    /// slugs, no attribution event is sent.
    /// </summary>
    public void MetrixAdsTutorial(string stepName)
    {
        if (adsScript?.myRefs?.metrixSlugs is { } slugs)
            GameObject.World.Services.Attribution.NewEvent(slugs.Slug(MetrixEnum.AdsPathTutorial), new Dictionary<string, string> { ["step"] = stepName });
    }
}
