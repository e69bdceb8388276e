/*
 * Covers the popup queue, the sound of a popup, and the notice and wait panels of the hub. The
 * queue and sound tests build tiny scenes of their own, while the panel tests start from
 * MapWithHub, which builds a whole hub from the restaurant data. Delays are checked by advancing
 * the host to just before and just after the expected moment, in places with the time scale at
 * zero.
 */
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Scenes;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Shell;

public class PopupAndNoticeTests : ShellTest
{
    /// <summary>
    /// The entry writes its id to the caller's list when its show event fires, so the list records
    /// the order of showing.
    /// </summary>
    private static PanelInstanceModel Entry(string id, int priority, List<string> shown)
    {
        var entry = new PanelInstanceModel { PanelId = id, Priority = priority };
        entry.onShowPanel += () => shown.Add(id);
        return entry;
    }

    [Fact]
    public void Popups_show_one_per_run_by_priority_with_ties_in_the_order_added()
    {
        var shown = new List<string>();
        PopupManager popups = null!;
        using var host = Games.WithScene(() =>
        {
            popups = new GameObject("Popups").AddComponent<PopupManager>();
            var three = Entry("3", 3, shown);
            popups.AddPanel(three);
            popups.AddPanel(Entry("5a", 5, shown));
            popups.AddPanel(Entry("5b", 5, shown));
            // The same object is added a second time. The final list holds "3" once, so the repeat
            // must be ignored.
            popups.AddPanel(three);
        });
        host.Advance(0.45);
        Assert.Empty(shown);
        host.Advance(0.1);
        Assert.Equal(["5a"], shown);
        // A further second shows nothing more: the next entry waits for a call to ShowPanel.
        host.Advance(1);
        Assert.Equal(["5a"], shown);

        popups.ShowPanel();
        host.Advance(0.55);
        popups.ShowPanel();
        host.Advance(0.55);
        Assert.Equal(["5a", "5b", "3"], shown);
        Assert.False(popups.AnyPanelShowing());
        // The queue is used up, so this call must add nothing and the count stays at 3.
        popups.ShowPanel();
        host.Advance(0.55);
        Assert.Equal(3, shown.Count);
    }

    [Fact]
    public void The_popup_sound_waits_real_time_so_a_paused_game_still_plays_it()
    {
        AudioSource source = null!;
        using var host = Games.WithScene(() =>
        {
            var popup = new GameObject("Popup");
            source = popup.AddComponent<AudioSource>();
            // 22050 samples at 44100 a second last half a second, so a clip started at 0.3 s is
            // still playing when checked at 0.35 s.
            source.Clip = new AudioClip("ding", new float[22050], 44100);
            // The popup stays inactive until the time scale is zero, so the whole wait runs while
            // the game is paused.
            popup.SetActive(false);
            popup.AddComponent<PopUpAudioManager>().delayTime = 0.3f;
        });
        Time.TimeScale = 0f;
        source.GameObject.SetActive(true);
        host.Advance(0.2);
        Assert.False(source.IsPlaying);
        host.Advance(0.15);
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// The hub is assigned while the scene is built and the scene then runs for 0.8 s. The caller
    /// owns the host and must dispose it.
    /// </summary>
    private static (HeadlessHost Host, myReferenceManager Hub) MapWithHub()
    {
        myReferenceManager hub = null!;
        var host = Games.WithScene(() => hub = HubBuilder.Build(RestaurantDatasLoader.Load()));
        host.Advance(0.8);
        return (host, hub);
    }

    [Fact]
    public void The_message_box_takes_its_keys_and_shows_only_the_look_of_its_colour()
    {
        var (host, hub) = MapWithHub();
        using var _ = host;
        var notice = hub.NoticePanel!;
        notice.SetNoticeInfo("Internet Error", "You're offline.Please check your network!", "Ok", null, null, NoticeButtonColor.Red);
        host.Step();
        Assert.True(notice.GameObject.ActiveSelf);
        Assert.Equal(["Internet Error", "You're offline.Please check your network!", "Ok"],
            [notice.TitleChangingKeyText!.Key, notice.DescriptionChangingKeyText!.Key, notice.ButtonChangingKeyText!.Key]);
        // The looks are indexed by colour: Red lights index 2 and Green index 0. A second call
        // must also switch off the look left by the first.
        Assert.Equal([false, false, true], notice.ButtonColor.Select(c => c.ActiveSelf));

        notice.SetNoticeInfo("Notice", "Not enough gem", "Go to shop", null, null, NoticeButtonColor.Green);
        Assert.Equal([true, false, false], notice.ButtonColor.Select(c => c.ActiveSelf));
        host.Step();
        // Shows that the text really was translated; without this, a lookup that returned the key
        // itself would pass the next check.
        Assert.NotEqual("Go to shop", notice.ButtonText!.Text);
        Assert.Equal(host.World.Services.Localization.Get(Ui.ShellTable, "Go to shop"), notice.ButtonText.Text);
    }

    [Fact]
    public void The_close_button_closes_the_box_after_its_action()
    {
        var (host, hub) = MapWithHub();
        using var _ = host;
        var closed = 0;
        hub.NoticePanel!.SetNoticeInfo("Notice", "Your piggy bank is empty", "Ok", null, () => closed++, NoticeButtonColor.Green);
        host.Step();
        host.Tap(hub.NoticePanel.closeButton!.GameObject);
        host.Advance(0.6);
        Assert.Equal(1, closed);
        Assert.False(hub.NoticePanel.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_OK_action_that_opens_another_box_keeps_it_open()
    {
        var (host, hub) = MapWithHub();
        using var _ = host;
        var notice = hub.NoticePanel!;
        // The action fills the same box again while its own tap is being handled. A close carried
        // out after the action would shut the new message, so the test waits a full second.
        notice.SetNoticeInfo("Notice", "Not enough coin", "Go to shop", () =>
            notice.SetNoticeInfo("Internet Error", "You're offline.Please check your network!", "Ok", null, null, NoticeButtonColor.Green), null, NoticeButtonColor.Blue);
        host.Step();
        host.Tap(notice.ButtonNotice!.GameObject);
        host.Advance(1);
        Assert.True(notice.GameObject.ActiveSelf);
        Assert.Equal("Internet Error", notice.TitleChangingKeyText!.Key);

        // This second message has no action, so OK simply closes the box.
        host.Tap(notice.ButtonNotice.GameObject);
        host.Advance(0.6);
        Assert.False(notice.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_wait_panel_shows_an_empty_description_when_given_none_and_fades_out_as_it_closes()
    {
        var (host, hub) = MapWithHub();
        using var _ = host;
        var wait = hub.waittingPanel!;
        wait.SetWaittingInfo("Checking Internet", "");
        host.Step();
        Assert.True(wait.GameObject.ActiveSelf);
        Assert.Equal("", wait.DescriptionText!.Text);
        Assert.Equal(host.World.Services.Localization.Get(Ui.ShellTable, "Checking Internet"), wait.TitleText!.Text);

        var fade = wait.GameObject.GetComponent<CanvasGroup>()!;
        Time.TimeScale = 0f;
        wait.CloseLoadingPanel();
        host.Advance(0.3);
        // Halfway through the close the alpha lies between its ends, although the time scale is
        // zero.
        Assert.InRange(fade.Alpha, 0.1f, 0.9f);
        host.Advance(0.3);
        Assert.False(wait.GameObject.ActiveSelf);

        wait.SetWaittingInfo("Checking Internet", "Checking Internet connection");
        host.Step();
        // The fade-out lowered the alpha, so showing the panel again has to restore it or the
        // panel would come back invisible.
        Assert.Equal(1f, fade.Alpha);
    }
}
