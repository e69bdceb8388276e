using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Shell;
using Quorvel.Game.Tests.Shell;

namespace Quorvel.Game.Tests.Layout;

/// <summary>
/// Every registered scene, and every panel its builders hold hidden, opened one at a time, in each
/// language: what it shows must read at a glance. Each screen is also saved under "screenshots/layout",
/// so that a person can look through all of them at once.
/// </summary>
public sealed class LayoutTests
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "screenshots", "layout");

    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    [InlineData("zh")]
    public void Every_scene_and_panel_reads_at_a_glance(string locale)
    {
        var faults = new Dictionary<string, SortedSet<string>>();
        var pictured = new HashSet<string>();
        var folder = Path.Combine(Path.GetTempPath(), "quorvel-layout-" + Guid.NewGuid().ToString("N"));
        var pictures = Path.Combine(Folder, locale);
        if (Directory.Exists(pictures))
            Directory.Delete(pictures, recursive: true);
        Directory.CreateDirectory(pictures);
        try
        {
            foreach (var scene in Games.RegisteredScenes(folder))
            {
                using var host = HeadlessHost.Start(new QuorvelGame(), scene, options: new HostOptions { DataFolder = folder, Seed = 7, Locale = locale });
                var check = new LayoutCheck(host.Text, english: locale == "en");
                host.Step(30);
                host.AdvanceUntil(() => !host.Components<GoToScene>().Any(curtain => curtain.goToScenePanel is { ActiveInHierarchy: true }));
                Look(host, check, scene, null, faults, pictured, locale);
                // A scene that moves on by itself (the splash) has shown what it has.
                foreach (var panel in Panels.HiddenIn(host.World).Where(p => p.Scene == host.World.ActiveScene))
                {
                    if (host.World.ActiveScene!.Name != scene)
                        break;
                    var hide = Panels.Show(panel);
                    host.Step(60);
                    if (panel.ActiveInHierarchy)
                        Look(host, check, scene, panel, faults, pictured, locale);
                    hide();
                    host.Step();
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Select(f => $"{f.Key}  [{string.Join(", ", f.Value)}]")));
    }

    private static void Look(HeadlessHost host, LayoutCheck check, string scene, GameObject? panel, Dictionary<string, SortedSet<string>> faults, HashSet<string> pictured, string locale)
    {
        var screen = panel is null ? scene : $"{scene} {panel.Name}";
        foreach (var fault in check.Faults(ScreenPieces.Of(host), panel))
        {
            if (!faults.TryGetValue(fault, out var screens))
                faults[fault] = screens = [];
            screens.Add(screen);
        }
        // A package's scene is built as the game's own one of that name.
        if (pictured.Add(screen.Split('/')[^1]))
            host.Screenshot(Path.Combine(Folder, locale, screen.Replace('/', '-').Replace(' ', '-') + ".png"), 1280, 720);
    }
}
