/*
 * Checks how PanelManager stacks, hides and closes panels and how it works with ObjectPool. Each
 * test builds its own PanelFixture, drives the manager, then reads active flags, the tracker list
 * or the log. Closing is delayed, so the closing tests advance the host's clock to see both the
 * wait and its end.
 */
using Quorvel.Engine;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tests.Shell;

public class PanelStackTests : ShellTest
{
    [Theory]
    [InlineData(PanelShowBehaviour.KEEP_PREVIOUS, true)]
    [InlineData(PanelShowBehaviour.HIDE_PREVIOUS, false)]
    public void Showing_over_a_panel_keeps_or_hides_it_and_hiding_brings_it_back(PanelShowBehaviour behaviour, bool aStaysShown)
    {
        using var f = new PanelFixture();
        f.Panels.ShowPanel("A", PanelShowBehaviour.KEEP_PREVIOUS);
        f.Panels.ShowPanel("B", behaviour);
        Assert.Equal(aStaysShown, f.Panel("A").ActiveSelf);
        // Hiding B has to leave A active in both cases: untouched after KEEP_PREVIOUS, switched
        // back on after HIDE_PREVIOUS.
        f.Panels.HideLastPanel();
        Assert.False(f.Panel("B").ActiveSelf);
        Assert.True(f.Panel("A").ActiveSelf);
        Assert.Equal(["A"], f.Stack);
    }

    [Fact]
    public void Showing_an_older_panel_moves_it_to_the_top_and_the_top_itself_is_refused()
    {
        using var f = new PanelFixture();
        f.Panels.ShowPanel("A");
        f.Panels.ShowPanel("B");
        // A already has an entry below B. Showing it moves that entry instead of adding another,
        // so [A, B] becomes [B, A].
        f.Panels.ShowPanel("A");
        Assert.Equal(["B", "A"], f.Stack);

        f.Panels.ShowPanel("A");
        Assert.Equal(["B", "A"], f.Stack);
        Assert.True(Games.Logged("Trying to show panelID = A , but this is active now"));
    }

    [Fact]
    public void A_panel_without_a_template_is_reported_and_changes_nothing()
    {
        using var f = new PanelFixture();
        f.Panels.ShowPanel("Missing");
        Assert.Empty(f.Stack);
        Assert.True(Games.Logged("Object pool doesnt have a prefab for the object with name Missing"));
        Assert.True(Games.Logged("Trying to use panelID = Missing , but this is not found in panels"));
    }

    [Fact]
    public void Show_on_start_panels_follow_their_priority_and_other_scenes_records_never_show()
    {
        using var f = new PanelFixture();
        Trigger.Register(f.Panels);
        f.Panels.ShowPanelsOnStartScene(PanelShowScene.MAINSCENE);
        Assert.True(f.Panel("CoinPanel").ActiveSelf);
        // Start panels are not tracked in the stack, yet HideLastPanel still closes the current
        // one and brings up the next.
        Assert.Empty(f.Stack);

        f.Panels.HideLastPanel();
        Assert.False(f.Panel("CoinPanel").ActiveSelf);
        Assert.True(f.Panel("StorePanel").ActiveSelf);
        f.Panels.HideLastPanel();
        Assert.False(f.Panel("StorePanel").ActiveSelf);
        f.Panels.HideLastPanel();
        // StorePurchase was not even created, and one record stays in the start list after the two
        // shown panels are used up.
        Assert.DoesNotContain(ObjectPool.Instance!.PooledObjects, p => p.Name == "StorePurchase");
        Assert.Single(f.Panels.panelShowOnStartList);
    }

    [Fact]
    public void The_top_bar_hides_while_a_panel_is_open_and_the_panel_closes_after_half_a_real_second()
    {
        using var f = new PanelFixture();
        f.Panels.ShowPanel("A");
        f.Panels.OpenPanel();
        Assert.False(f.Panels.addCoinBtn!.ActiveSelf);
        Assert.False(f.Panels.BookIcon!.ActiveSelf);
        Assert.False(f.Panels.menuOrTaskBtn!.ActiveSelf);

        // With scaled time stopped, the close can finish only by counting real time: A is still
        // active at 0.45 s and gone by 0.55 s.
        Time.TimeScale = 0f;
        f.Panels.ClosePanels(f.Panel("A"));
        Assert.True(f.Panels.addCoinBtn.ActiveSelf);
        Assert.True(f.Panels.menuOrTaskBtn.ActiveSelf);
        Assert.False(f.Panels.BookIcon.ActiveSelf);
        f.Host.Advance(0.45);
        Assert.True(f.Panel("A").ActiveSelf);
        f.Host.Advance(0.1);
        Assert.False(f.Panel("A").ActiveSelf);
    }

    [Fact]
    public void Without_the_gem_button_the_bar_is_left_alone_but_the_panel_still_closes()
    {
        using var f = new PanelFixture(withTopBar: false);
        // Only the coin button is set. The missing gem button makes OpenPanel leave the bar as it
        // is, so the coin button stays active.
        f.Panels.addCoinBtn = new GameObject("addCoinBtn");
        f.Panels.ShowPanel("A");
        f.Panels.OpenPanel();
        Assert.True(f.Panels.addCoinBtn.ActiveSelf);
        f.Panels.ClosePanels(f.Panel("A"));
        f.Host.Advance(0.55);
        Assert.False(f.Panel("A").ActiveSelf);
    }

    [Fact]
    public void A_panel_shown_again_inside_its_close_delay_stays_shown()
    {
        using var f = new PanelFixture();
        f.Panels.ShowPanel("A");
        f.Panels.ClosePanels(f.Panel("A"));
        f.Host.Advance(0.2);
        // Hiding and showing A at 0.2 s has to cancel the pending close, which would otherwise
        // switch the reshown panel off at 0.5 s.
        f.Panels.HideLastPanel();
        f.Panels.ShowPanel("A");
        f.Host.Advance(1);
        Assert.True(f.Panel("A").ActiveSelf);
    }

    [Fact]
    public void A_destroyed_panel_is_made_again_without_duplicating_the_live_ones()
    {
        using var f = new PanelFixture();
        f.Panels.ShowPanel("A");
        f.Panels.ShowPanel("B");
        GameObject.Destroy(f.Panel("A"));
        f.Host.Step();
        f.Panels.ShowPanel("A");
        f.Panels.ShowPanel("B");
        Assert.Equal(1, ObjectPool.Instance!.PooledObjects.Count(p => p.Name == "B"));
        // The pool's list may still hold the destroyed A, so only live objects are counted here.
        Assert.Equal(1, ObjectPool.Instance.PooledObjects.Count(p => p.Name == "A" && !p.IsDestroyed));
    }

    [Fact]
    public void The_singletons_forget_a_destroyed_scene()
    {
        using var f = new PanelFixture();
        Assert.Same(f.Panels, PanelManager.Instance);
        f.Host.World.SceneRegistry.Register("Empty", () => _ = new GameObject("Nothing"));
        // The new scene has neither manager, so both Instance properties must read null instead of
        // handing out destroyed components.
        f.Host.World.LoadSceneImmediately("Empty");
        f.Host.Step();
        Assert.Null(PanelManager.Instance);
        Assert.Null(ObjectPool.Instance);
    }
}
