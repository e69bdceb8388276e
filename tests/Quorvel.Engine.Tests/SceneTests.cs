/*
 * Checks how worlds change scenes, from plain and async loads to failed builders and shutdown.
 * Scenes are builder delegates registered by name; a load request is carried out as the host
 * steps. Probes in the old and new scenes share one journal, so a single list shows teardown and
 * wake-up in order. Journals are usually cleared after the first frame, to leave the start-up
 * callbacks out of the comparison.
 */
namespace Quorvel.Engine.Tests;

public class SceneTests
{
    [Fact]
    public void Switching_disables_the_old_scene_before_the_new_one_wakes_and_keeps_survivors()
    {
        var journal = new List<string>();
        using var host = Hosts.WithScenes(
            ("Old", () =>
            {
                // The journal is assigned after AddComponent returns. That is early enough because
                // a scene's Awake calls come after its builder has set things up, as the
                // "Loader.Awake" entry below relies on.
                new GameObject("Saver").AddComponent<Probe>().Journal = journal;
                var keeper = new GameObject("Music");
                keeper.AddComponent<Probe>().Journal = journal;
                GameObject.DontDestroyOnLoad(keeper);
            }
        ),
            ("New", () => new GameObject("Loader").AddComponent<Probe>().Journal = journal));
        host.Step();
        journal.Clear();

        host.World.LoadScene("New");
        host.Step();

        // Updates are filtered out because the surviving Music probe keeps writing them to the
        // same list. The absence of other Music entries shows that it was neither disabled nor
        // woken again.
        Assert.Equal(new[] { "Saver.OnDisable", "Saver.OnDestroy", "Loader.Awake", "Loader.OnEnable", "Loader.Start" }, journal.Where(j => !j.EndsWith("Update")));
        Assert.Equal("New", Scenes.ActiveSceneName);
        Assert.NotNull(host.Find("Music"));
        Assert.Null(host.Find("Saver"));
    }

    [Fact]
    public void End_of_pass_work_waits_for_every_behaviour_of_an_unload_or_focus_change_and_runs_at_once_outside()
    {
        var journal = new List<string>();
        void Saver(string name)
        {
            var probe = new GameObject(name).AddComponent<Probe>();
            probe.Journal = journal;
            // The object's name is read when the queued action runs, which in an unload is after
            // OnDestroy, so it must still be readable then.
            probe.OnDisabled = p => p.GameObject.World.AtEndOfPass(() => journal.Add($"{p.GameObject.Name}.Later"));
        }
        using var host = Hosts.WithScenes(
            ("Old", () =>
            {
                Saver("First");
                Saver("Second");
            }
        ),
            ("New", () => new GameObject("Loader").AddComponent<Probe>().Journal = journal));
        host.Step();
        journal.Clear();

        // No pass is under way here, so the action runs immediately and lands ahead of the focus
        // callbacks.
        host.World.AtEndOfPass(() => journal.Add("Now"));
        host.World.SetFocus(false);
        Assert.Equal(["Now", "First.Focus(False)", "Second.Focus(False)"], journal);

        journal.Clear();
        host.World.LoadScene("New");
        host.Step();
        // Both "Later" entries follow the last OnDestroy yet precede the new scene's Awake: work
        // queued while unloading sees the old scene fully torn down and finishes before the next
        // one wakes.
        Assert.Equal(["First.OnDisable", "Second.OnDisable", "First.OnDestroy", "Second.OnDestroy", "First.Later", "Second.Later", "Loader.Awake", "Loader.OnEnable", "Loader.Start"],
            journal.Where(j => !j.EndsWith("Update")));
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_the_current_one_stays()
    {
        using var host = Hosts.WithScene(() => _ = new GameObject("Here"));
        Log.ClearHistory();

        // A wrong name does not throw; it surfaces as a failed operation and an error entry, with
        // the active scene left as it was.
        var op = host.World.LoadSceneAsync("Nowhere");
        host.Step();

        Assert.True(op.Failed);
        Assert.Equal("Test", Scenes.ActiveSceneName);
        Assert.NotNull(host.Find("Here"));
        Assert.Contains(Log.Entries, e => e.Kind == LogKind.Error && e.Message.Contains("Nowhere"));
    }

    [Fact]
    public void An_async_load_holds_at_ninety_percent_until_activation_is_allowed()
    {
        using var host = Hosts.WithScenes(("A", () => _ = new GameObject("a")), ("B", () => _ = new GameObject("b")));
        var completed = 0;
        var op = host.World.LoadSceneAsync("B");
        // Must be set before the first step, or the load could activate in it. Ten frames then
        // leave progress at 0.9 with scene A still active.
        op.AllowSceneActivation = false;
        op.Completed += _ => completed++;

        host.Step(10);
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.False(op.IsDone);
        Assert.Equal("A", Scenes.ActiveSceneName);

        op.AllowSceneActivation = true;
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1, completed);
        Assert.Equal("B", Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_scene_activated_at_the_end_of_a_frame_starts_before_it_is_drawn()
    {
        var journal = new List<string>();
        using var host = Hosts.WithScenes(("A", () => _ = new GameObject("a")), ("B", () => new GameObject("b").AddComponent<Probe>().Journal = journal));
        host.World.LoadSceneAsync("B");
        // The loop ends right after the frame that activated B, so the journal holds what B did in
        // that frame: Start has run, but its first Update belongs to the next one.
        while (Scenes.ActiveSceneName != "B")
            host.Step();

        Assert.Equal(new[] { "b.Awake", "b.OnEnable", "b.Start" }, journal);
        host.Step();
        Assert.Equal(new[] { "b.Awake", "b.OnEnable", "b.Start", "b.Update" }, journal);
    }

    [Fact]
    public void Quitting_sends_focus_loss_then_unloads_everything()
    {
        var journal = new List<string>();
        var host = Hosts.WithScene(() =>
        {
            new GameObject("Handler").AddComponent<Probe>().Journal = journal;
            var keeper = new GameObject("Keeper");
            keeper.AddComponent<Probe>().Journal = journal;
            GameObject.DontDestroyOnLoad(keeper);
        });
        host.Step();
        journal.Clear();

        // Called directly instead of through a using declaration because disposal is what is being
        // tested. Focus loss reaches both objects first; the scene's object is then fully torn
        // down before the one kept across loads.
        host.Dispose();

        Assert.Equal(new[] { "Handler.Focus(False)", "Keeper.Focus(False)", "Handler.OnDisable", "Handler.OnDestroy", "Keeper.OnDisable", "Keeper.OnDestroy" }, journal);
    }

    [Fact]
    public void A_builder_that_throws_is_logged_and_keeps_what_it_built()
    {
        // Cleared before the host is made, since the builder runs, and logs its failure, inside
        // WithScene.
        Log.ClearHistory();
        using var host = Hosts.WithScene(() =>
        {
            _ = new GameObject("First");
            throw new InvalidOperationException("half built");
        });
        Assert.NotNull(host.Find("First"));
        Assert.Contains(Log.Entries, e => e.Kind == LogKind.Error && e.Message.Contains("half built"));
    }
}
