/*
 * Tests the base tutorial controller without any restaurant: starting, stepping, jumping, the
 * end-of-level steps and the continue button. Start builds a bare hub scene and adds a
 * ScriptedTutorial, whose counters show when the base class reports completion. Most behaviour
 * hangs on two things a test sets itself: helpRepo, the list being run, and
 * DataManager.ThisLvlHasHelp, the gate that lets steps move and that completion clears.
 */
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Platform;
using Quorvel.Game.Scenes;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Shell;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Tests.Tutorials;

public sealed class TutorialFrameworkTests
{
    /// <summary>
    /// Each number is the length of one step list. The caller owns the returned host and must
    /// dispose it.
    /// </summary>
    private static (HeadlessHost Host, ScriptedTutorial Tutorial, DataManager Data) Start(params int[] lists)
    {
        // Filled by the scene's factory below, so it may be used only once the scene has been
        // built.
        myReferenceManager hub = null!;
        var host = HeadlessHost.Start(scene: "Fixture", register: w =>
        {
            // Statics outlive a host, so they are reset before this one registers its scene.
            QuorvelGame.ResetStatics();
            w.SceneRegistry.Register("Fixture", () => hub = HubBuilder.Build(RestaurantDatasLoader.Load()));
        });
        // The scene curtain lifts first; until then it takes every tap.
        host.Advance(3);
        var tutorial = ScriptedTutorial.Add(hub, null, lists);
        host.Step();
        return (host, tutorial, hub.DataManager!);
    }

    [Fact]
    public void An_empty_list_completes_at_once_and_a_one_panel_list_completes_on_the_next_step()
    {
        var (host, tutorial, data) = Start(0, 1);
        using var _ = host;
        data.ThisLvlHasHelp = true;
        tutorial.helpRepo = tutorial.HelpDatas[0];
        tutorial.StartTutorial();
        // With no panel to show, starting is also finishing: one completion is counted and the
        // gate is closed again.
        Assert.Equal((1, false), (tutorial.Completed, data.ThisLvlHasHelp));

        // The completion above closed the gate, so it is opened again for the second list.
        data.ThisLvlHasHelp = true;
        tutorial.helpRepo = tutorial.HelpDatas[1];
        tutorial.StartTutorial();
        // Completed is still 1 from the empty list; this one waits on step 0 with its panel up.
        Assert.Equal((0, 1, true), (tutorial.step, tutorial.Completed, tutorial.helpPanel.GameObject.ActiveSelf));
        tutorial.NextStepHelp();
        Assert.Equal((2, false, false), (tutorial.Completed, data.ThisLvlHasHelp, tutorial.helpPanel.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(CharacterSide.LeftSide, ArrowPoint.Left, "LeftSide", "ArrowLeft")]
    [InlineData(CharacterSide.RightSide, ArrowPoint.Right, "RightSide", "ArrowRight")]
    [InlineData(CharacterSide.LeftSide, ArrowPoint.Down, "LeftSide", "ArrowDown")]
    [InlineData(CharacterSide.RightSide, ArrowPoint.Up, "RightSide", "ArrowUp")]
    [InlineData(CharacterSide.None, ArrowPoint.None, null, null)]
    public void A_step_shows_only_its_side_picture_and_the_arrow_it_names(CharacterSide side, ArrowPoint arrow, string? picture, string? shownArrow)
    {
        var (host, tutorial, _) = Start(2);
        using var _ = host;
        // The first step shows the right side and the up arrow, so a picture left on after the
        // move would be found.
        tutorial.helpRepo = new HelpRepo { helpPanel = [new HelpPanelInfo { characterSide = CharacterSide.RightSide, arrowPoint = ArrowPoint.Up }, new HelpPanelInfo { characterSide = side, arrowPoint = arrow }] };
        tutorial.StartTutorial();
        tutorial.NextStepHelp();
        var view = tutorial.helpPanel;
        var shown = new[] { view.LeftSide, view.RightSide }.Concat(view.ArrowDirection).Where(o => o.ActiveSelf).Select(o => o.Name);
        // OfType drops the nulls, so the row with None for both expects nothing to be shown.
        Assert.Equal(new[] { picture, shownArrow }.OfType<string>(), shown);
    }

    [Fact]
    public void A_won_level_end_shows_step_12_after_four_scaled_seconds_and_a_lost_one_at_once()
    {
        var (host, tutorial, data) = Start(14);
        using var _ = host;
        tutorial.InitHelpFinishGame(true);
        Assert.True(data.ThisLvlHasHelp);
        Assert.Equal(TutorialController.FinishGameStep, tutorial.step);
        // With time stopped, ten seconds of frames add nothing to the wait, so the step holds.
        host.World.Time.TimeScale = 0;
        host.Advance(10);
        Assert.Equal(TutorialController.FinishGameStep, tutorial.step);
        host.World.Time.TimeScale = 1;
        // 3.9 seconds stay short of the four, and 0.2 more make 4.1, which passes them.
        host.Advance(3.9);
        Assert.Equal(TutorialController.FinishGameStep, tutorial.step);
        host.Advance(0.2);
        Assert.Equal(12, tutorial.step);

        tutorial.InitHelpFinishGame(false);
        Assert.Equal(12, tutorial.step);
    }

    [Fact]
    public void Going_to_a_step_and_back_needs_the_gate_and_a_jump_reports_the_step()
    {
        var (host, tutorial, data) = Start(8);
        using var _ = host;
        tutorial.helpRepo = tutorial.HelpDatas[0];
        tutorial.step = 2;
        // The gate has not been opened here, so the jump is ignored and the step stays at 2.
        tutorial.GoToStep(5);
        Assert.Equal(2, tutorial.step);

        data.ThisLvlHasHelp = true;
        tutorial.helpLevel = 1;
        tutorial.GoToStep(5);
        Assert.Equal(5, tutorial.step);
        // The event id joins the category, helpLevel and the step jumped to, here ending in
        // lvl1:step5.
        Assert.Contains(host.World.Services.Analytics.Recorded, e => e.Kind == AnalyticsKind.Design && e.Id == "RestaurantTutorial:" + data.CategoryName + ":lvl1:step5");
        Assert.Contains(host.World.Services.Attribution.Recorded, e => e.Attributes["step"] == "5" && e.Attributes["Lvl"] == "1");
    }

    [Fact]
    public void The_continue_button_hides_itself_on_a_tap_so_a_second_tap_cannot_run_past_the_list()
    {
        var (host, tutorial, data) = Start();
        using var _ = host;
        data.ThisLvlHasHelp = true;
        // The list ends at index 1, so after one move another advance would run past it.
        tutorial.helpRepo = new HelpRepo { helpPanel = [new HelpPanelInfo { HasTabSkip = true }, new HelpPanelInfo()] };
        tutorial.StartTutorial();
        tutorial.ContinueWith(tutorial.NextStepCategory);
        var button = tutorial.ButtonTabSkip.GameObject;
        host.TapWhenRead(button);
        Assert.Equal((1, false), (tutorial.step, button.ActiveSelf));
        // The button is hidden by now, so a tap in the middle of the screen must leave the step at
        // 1.
        host.TapAt(new System.Numerics.Vector2(960, 540));
        Assert.Equal(1, tutorial.step);
    }
}
