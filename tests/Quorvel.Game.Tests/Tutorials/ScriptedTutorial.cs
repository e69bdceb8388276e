/*
 * Gives the framework tests a tutorial with no kitchen behind it. Add hooks it to the hub with a
 * real panel and generated steps, after which the base controller drives it and the two counters
 * record category moves and completions.
 */
using Quorvel.Engine;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Shell;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Tests.Tutorials;

/// <summary>The framework alone, on the real speech panel: it counts what the concrete tutorials would do.</summary>
public sealed class ScriptedTutorial : TutorialController
{
    public int Completed;
    public int Loaded;

    /// <summary>
    /// Each number makes one list, so (0, 1) gives an empty list and a one-step list; the caller
    /// picks helpRepo.
    /// </summary>
    public static ScriptedTutorial Add(myReferenceManager hub, Transform? parent = null, params int[] listLengths)
    {
        var tutorial = new GameObject("Tutorial", parent).AddComponent<ScriptedTutorial>();
        tutorial.MyRefs = hub;
        tutorial.HelpDatas = listLengths.Select(List).ToList();
        TutorialPanel.Build(tutorial, TutorialController.BurnTable);
        hub.TutorialController = tutorial;
        return tutorial;
    }

    public static HelpRepo List(int length) => new() { helpPanel = Enumerable.Range(0, length).Select(i => new HelpPanelInfo { Id = i, HasTabSkip = true }).ToList() };

    public override void NextStepCategory()
    {
        base.NextStepCategory();
        Loaded++;
    }

    public override void HelpCompleted() => Completed++;
}
