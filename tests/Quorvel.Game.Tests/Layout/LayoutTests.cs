using Quorvel.Engine.Hosting;
using Quorvel.Game.Scenes;
using Quorvel.Game.Shell;
using Quorvel.Game.Tests.Shell;

namespace Quorvel.Game.Tests.Layout;

/// <summary>
/// Every registered scene, and every panel its builders hold hidden, opened one at a time, in each
/// language: what it shows must read at a glance. Each screen is also saved under "screenshots/layout",
/// so that a person can look through all of them at once. One class per language, so that the
/// languages run side by side, each in a process of its own.
/// </summary>
public abstract class LayoutTests(string locale)
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "screenshots", "layout");

    [Fact]
    public void Every_scene_and_panel_reads_at_a_glance()
    {
        var survey = new ScreenSurvey(Folder, locale);
        var folder = Path.Combine(Path.GetTempPath(), "quorvel-layout-" + Guid.NewGuid().ToString("N"));
        try
        {
            foreach (var scene in Games.RegisteredScenes(folder))
            {
                using var host = HeadlessHost.Start(new QuorvelGame(), scene, options: new HostOptions { DataFolder = folder, Seed = 7, Locale = locale });
                host.Step(30);
                host.AdvanceUntil(() => !host.Components<GoToScene>().Any(curtain => curtain.goToScenePanel is { ActiveInHierarchy: true }));
                // The tutorial editor's labels are for developers only.
                var forPlayers = scene != TutorialEditorScene.Name;
                survey.Look(host, scene, forPlayers: forPlayers);
                // A scene that moves on by itself (the splash) has shown what it has.
                foreach (var panel in Panels.HiddenIn(host.World).Where(p => p.Scene == host.World.ActiveScene))
                {
                    if (host.World.ActiveScene!.Name != scene)
                        break;
                    var hide = Panels.Show(panel);
                    host.Step(60);
                    if (panel.ActiveInHierarchy)
                        survey.Look(host, scene, panel, forPlayers);
                    hide();
                    host.Step();
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        Assert.True(survey.Faults.Count == 0, string.Join(Environment.NewLine, survey.Faults));
    }
}
