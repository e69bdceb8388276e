using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// The map's achievement tutorial for a player back from the second Breakfast level: the achievements button
/// lifted above the cover, then the panel with only a claim left usable; opening and claiming move the steps.
/// </summary>
public sealed class AchivHelpMain : StepRowTutorial, IHelp
{
    public HelpMainManager helpMainManager = null!;
    public Button CloseAchivPanel1 = null!;
    public Button[] AchivTabs = [];
    public ScrollView[] scrollAchiv = [];

    /// <summary>The achievements button's own drawing layer, lifted above the cover at the first step.</summary>
    public Canvas canvasBtnAchiv = null!;
    public int restingOrder, raisedOrder;

    public void DisableElements() => SetPanelControls(false);

    public void EnableElements() => SetPanelControls(true);

    private void SetPanelControls(bool usable)
    {
        CloseAchivPanel1.Interactable = usable;
        foreach (var tab in AchivTabs)
            tab.Interactable = usable;
        foreach (var scroll in scrollAchiv)
            scroll.Enabled = usable;
        helpMainManager.CoverUI.SetActive(false);
        if (usable)
            return;
        helpMainManager.GoToNextStep.GameObject.SetActive(false);
        canvasBtnAchiv.SortOrder = restingOrder;
    }

    public override void SettingSteps()
    {
        Report("step" + step.ToString(CultureInfo.InvariantCulture), step.ToString(CultureInfo.InvariantCulture));
        DisableElements();
        if (step != 0)
            return;
        helpMainManager.CoverUI.SetActive(true);
        canvasBtnAchiv.SortOrder = raisedOrder;
    }

    public override void CompleteHelp()
    {
        EnableElements();
        helpMainManager.MyRefs.DataManager!.breakfastDataHandler!.isSeenHelpAchiv = 1;
        Report("stepCompleted", "stepCompleted");
        helpMainManager.DisableHelp();
    }

    private void Report(string id, string attributeStep)
    {
        var services = GameObject.World.Services;
        services.Analytics.Design(EventIds.Design("MainSceneTutorial", "Achievement", id));
        if (helpMainManager.MyRefs.metrixSlugs is { } slugs)
            services.Attribution.NewEvent(slugs.Slug(MetrixEnum.AchievmentTutorial), new Dictionary<string, string> { ["step"] = attributeStep });
    }
}
