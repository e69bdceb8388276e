/*
 * Checks the order and timing of component callbacks: waking, starting, updating, disabling,
 * destroying and focus changes. Each test builds a small scene with Probe components, most of
 * which write entries such as "A.Awake" to a shared journal, and compares that list with the
 * expected order. Objects wake while the host starts, and Start and Update come with the first
 * Step. Many tests therefore clear the journal after the setup, to see only what their own action
 * causes.
 */
namespace Quorvel.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void Scene_wakes_every_object_in_declared_order_before_any_start()
    {
        var journal = new List<string>();
        using var host = Hosts.WithScene(() =>
        {
            new GameObject("A").AddComponent<Probe>().Journal = journal;
            var b = new GameObject("B");
            b.AddComponent<Probe>().Journal = journal;
            new GameObject("C", b.Transform).AddComponent<Probe>().Journal = journal;
        });
        // The journal is assigned after AddComponent returns, yet it holds the Awake entries, so
        // waking waits until the scene callback is done. Each object gets Awake and OnEnable
        // together before the next one wakes.
        Assert.Equal(new[] { "A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable", "C.Awake", "C.OnEnable" }, journal);

        host.Step();
        // Skips the six waking entries. All the Start calls come before the first Update, not
        // object by object.
        Assert.Equal(new[] { "A.Start", "B.Start", "C.Start", "A.Update", "B.Update", "C.Update" }, journal.Skip(6));
    }

    [Fact]
    public void References_set_after_adding_a_component_are_in_place_when_it_wakes()
    {
        string? seen = null;
        using var host = Hosts.WithScene(() =>
        {
            var probe = new GameObject("A").AddComponent<Probe>();
            // Both the hook and the label are set after AddComponent. An Awake run inside
            // AddComponent would miss the hook and leave seen null.
            probe.OnAwake = p => seen = p.Label;
            probe.Label = "wired";
        });
        Assert.Equal("wired", seen);
    }

    [Fact]
    public void Activation_cascades_to_children_and_awake_runs_once()
    {
        var journal = new List<string>();
        GameObject parent = null!;
        using var host = Hosts.WithScene(() =>
        {
            parent = new GameObject("P");
            // The parent is switched off before the child exists, so the child is inactive in the
            // hierarchy from the beginning and must not wake.
            parent.SetActive(false);
            new GameObject("Child", parent.Transform).AddComponent<Probe>().Journal = journal;
        });
        Assert.Empty(journal);

        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        // The second activation adds OnEnable but no second Awake.
        Assert.Equal(new[] { "Child.Awake", "Child.OnEnable", "Child.OnDisable", "Child.OnEnable" }, journal);
        Assert.True(parent.Transform.GetChild(0).GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Disabling_a_behaviour_stops_its_updates_but_not_its_object()
    {
        var journal = new List<string>();
        Probe probe = null!;
        using var host = Hosts.WithScene(() => (probe = new GameObject("A").AddComponent<Probe>()).Journal = journal);
        // Takes Start and the first Update out of the way, so the exact comparison below sees only
        // the effect of disabling.
        host.Step();
        journal.Clear();
        probe.Enabled = false;
        host.Step(3);
        Assert.Equal(new[] { "A.OnDisable" }, journal);
        Assert.DoesNotContain("A.Update", journal);
        probe.Enabled = true;
        host.Step();
        Assert.Contains("A.Update", journal);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_disabling_then_destroying_children()
    {
        var journal = new List<string>();
        GameObject parent = null!;
        using var host = Hosts.WithScene(() =>
        {
            parent = new GameObject("P");
            parent.AddComponent<Probe>().Journal = journal;
            new GameObject("C", parent.Transform).AddComponent<Probe>().Journal = journal;
        });
        host.Step();
        journal.Clear();

        GameObject.Destroy(parent);
        // Destroy only marks the object: until the frame ends it isn't destroyed, and its child
        // can still be found.
        Assert.False(parent.IsDestroyed);
        Assert.NotNull(host.Find("C"));
        host.Step();

        Assert.True(parent.IsDestroyed);
        Assert.Null(host.Find("P"));
        // The objects still get their Update during the frame that removes them, so those entries
        // are filtered out.
        var teardown = journal.Where(j => !j.EndsWith("Update")).ToList();
        // Disabling goes from parent to child, and destroying from child to parent, so a child's
        // OnDestroy runs before its parent's.
        Assert.Equal(new[] { "P.OnDisable", "C.OnDisable", "C.OnDestroy", "P.OnDestroy" }, teardown);
    }

    [Fact]
    public void An_exception_in_one_callback_is_logged_with_its_object_and_the_rest_go_on()
    {
        var journal = new List<string>();
        // Has to come before the host starts, because the exception is thrown and logged during
        // the start.
        Log.ClearHistory();
        using var host = Hosts.WithScene(() =>
        {
            var bad = new GameObject("Bad").AddComponent<Probe>();
            bad.Journal = journal;
            bad.ThrowInAwake = true;
            new GameObject("Good").AddComponent<Probe>().Journal = journal;
        });
        host.Step();

        Assert.Contains("Good.Update", journal);
        // The failing component itself goes on too: a throw in Awake doesn't keep it from being
        // updated.
        Assert.Contains("Bad.Update", journal);
        Assert.Contains(Log.Entries, e => e.Kind == LogKind.Error && e.Message.Contains("Bad (Probe).Awake threw"));
    }

    [Fact]
    public void Instantiate_wires_the_template_before_it_wakes_under_the_given_parent()
    {
        var journal = new List<string>();
        GameObject holder = null!;
        using var host = Hosts.WithScene(() => holder = new GameObject("Holder"));

        // This runs on a live world, outside a scene callback, and the same rule holds: the new
        // object wakes only after the factory has returned. No step follows, so it has woken by
        // the time Instantiate returns.
        var made = host.World.Instantiate(parent =>
        {
            var seat = new GameObject("Seat", parent);
            var probe = seat.AddComponent<Probe>();
            probe.OnAwake = p => journal.Add($"label={p.Label}");
            probe.Label = "seat0";
            return seat;
        }, holder.Transform);

        Assert.Equal(holder.Transform, made.Transform.Parent);
        Assert.Equal(new[] { "label=seat0" }, journal);
    }

    [Fact]
    public void Focus_loss_reaches_active_behaviours_only()
    {
        var journal = new List<string>();
        GameObject off = null!;
        using var host = Hosts.WithScene(() =>
        {
            new GameObject("On").AddComponent<Probe>().Journal = journal;
            off = new GameObject("Off");
            off.AddComponent<Probe>().Journal = journal;
        });
        off.SetActive(false);
        // Switching the object off wrote its own entry, which would spoil the exact comparison
        // below.
        journal.Clear();
        host.World.SetFocus(false);
        Assert.Equal(new[] { "On.Focus(False)" }, journal);
    }
}
