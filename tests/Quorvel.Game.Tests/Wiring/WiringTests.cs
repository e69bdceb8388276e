/*
 * Starts each registered scene on a headless host, lets it run and fails if SceneWiring finds
 * references left unset there. Gaps are collected over all the scenes before the one assertion, so
 * a single run reports them together. The second test turns the check on itself: a hand-built
 * scene with known holes shows what counts as a gap and what does not.
 */
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Scenes;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Shell;

namespace Quorvel.Game.Tests.Wiring;

public sealed class WiringTests
{
    [Fact]
    public void Every_registered_scene_sets_what_its_behaviours_and_its_hub_need()
    {
        var gaps = new List<WiringGap>();
        var folder = Path.Combine(Path.GetTempPath(), "quorvel-wiring-" + Guid.NewGuid().ToString("N"));
        try
        {
            foreach (var scene in Games.RegisteredScenes(folder))
            {
                // Disposed at the end of each pass, so the host is gone before the next one starts
                // on the same folder and before the folder is deleted.
                using var host = HeadlessHost.Start(new QuorvelGame(), scene, options: new HostOptions { DataFolder = folder, Seed = 7 });
                host.Step(10);
                Assert.Equal(scene, host.World.ActiveScene!.Name);
                gaps.AddRange(SceneWiring.Gaps(host, scene));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        Assert.True(gaps.Count == 0, string.Join(Environment.NewLine, gaps.Select(g => "unset: " + g)));
    }

    [Fact]
    public void The_check_finds_empty_references_that_are_declared_never_empty_or_read_and_never_set_and_unset_hub_fields_in_use()
    {
        using var host = Games.WithScene(() =>
        {
            var hub = HubBuilder.Build(RestaurantDatasLoader.Load(), createMissingFiles: true);
            var probe = new GameObject("Probe").AddComponent<HalfWired>();
            (probe.hub, probe.wired, probe.cards) = (hub, probe.GameObject, [probe.GameObject, null!]);
            // This assignment is itself the input: the hub field is empty and handed on, so the
            // gap belongs to hub.taskManager, not to the nullable task.
            probe.task = hub.taskManager;
        });
        host.Step();
        var gaps = SceneWiring.Gaps(host, "Fixture").Select(g => g.Reference).ToList();

        Assert.All(["HalfWired.unwired", "HalfWired.cards", "HalfWired.neverSet", "hub.getRewardPanel", "hub.taskManager"], reference => Assert.Contains(reference, gaps));
        // Set, allowed to be empty, or a level's own: none of these is a gap here.
        Assert.All(["HalfWired.wired", "HalfWired.optional", "HalfWired.task", "hub.NoticePanel", "hub.coinRef"], reference => Assert.DoesNotContain(reference, gaps));
    }
}
