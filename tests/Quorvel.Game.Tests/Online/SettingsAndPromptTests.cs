/*
 * Drives the settings panel and two delayed prompts through a world whose objects are built in the
 * fixture's setup callback. Start wires a SettingManager into the hub and then runs a test's own
 * additions, so saved preferences and extra components are in place when the constructor returns.
 * The tests then call the handlers directly, advance the clock, and read the results from
 * preferences, panel visibility, the mixer and the recorded links. Preferences and StaticDataRef
 * are shared static state, so a test sets the values it depends on itself.
 */
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Online;

public sealed class SettingsAndPromptTests
{
    /// <summary>
    /// The manager is created inside the callback that the fixture's constructor runs, so the
    /// captured local is filled by the time the tuple is returned. The caller owns the world and
    /// must dispose it.
    /// </summary>
    private static (OnlineFixture World, SettingManager Settings) Start(Action<myReferenceManager>? more = null)
    {
        SettingManager manager = null!;
        var world = new OnlineFixture(hub =>
        {
            var mixer = hub.GameObject.World.Services.Audio.Mixer;
            manager = hub.settingManager = new GameObject("SettingPanel").AddComponent<SettingManager>();
            manager.myRefs = hub;
            // Slot 0 is music and slot 1 is effects in both snapshot arrays, and the button images
            // follow the same order. Notifications use only a third image, with no snapshot,
            // because they have no volume.
            manager.muteSound = [mixer.AddSnapshot("MusicOff", (mixer.Music, 0f)), mixer.AddSnapshot("SfxOff", (mixer.Sfx, 0f))];
            manager.unmuteSound = [mixer.AddSnapshot("MusicOn", (mixer.Music, 1f)), mixer.AddSnapshot("SfxOn", (mixer.Sfx, 1f))];
            manager.soundsStatusBtnImage = [new GameObject("MusicOff"), new GameObject("SfxOff"), new GameObject("NotificationsOff")];
            more?.Invoke(hub);
        });
        return (world, manager);
    }

    [Fact]
    public void Notifications_off_cancels_everything_and_on_again_schedules_nothing()
    {
        var (world, settings) = Start();
        using var _ = world;
        var notices = world.Host.World.Services.Notifications;
        // Two notices of different kinds are requested first, so the empty list below shows a full
        // cancel and not just the removal of one kind.
        world.Hub.localNotification!.ComeToGameNotification(0, 3, "m", "t");
        world.Hub.localNotification.InteriorObjectIsUpgradedNotification(23, 60, "Lamp");

        settings.ChangeSoundToNewStatus(SettingManager.Notifications);
        Assert.Empty(notices.Pending);
        Assert.Equal(1, Prefs.GetInt("notificationMute"));
        Assert.True(settings.soundsStatusBtnImage[2]!.ActiveSelf);

        settings.ChangeSoundToNewStatus(SettingManager.Notifications);
        // Switching back on only lifts the mute; the two cancelled notices are not restored.
        Assert.Empty(notices.Pending);
        Assert.False(settings.soundsStatusBtnImage[2]!.ActiveSelf);
    }

    [Fact]
    public void Music_muted_at_launch_stays_silent_until_switched_on_and_only_the_first_player_is_kept()
    {
        AudioSource music = null!;
        var (world, settings) = Start(hub =>
        {
            // The mute is saved before the player object is made, so the music starts up already
            // muted.
            Prefs.SetInt("MusicMute", 1);
            var player = new GameObject(SettingManager.MusicObjectName);
            music = player.AddComponent<AudioSource>();
            music.Clip = Synth.Tone("tune", 440, 5f);
            music.Loop = true;
            player.AddComponent<BackGroundAudio>().SoundSource = music;
        });
        using var _ = world;
        world.Host.Advance(1.2);
        Assert.False(music.IsPlaying);
        // The flag is true while the source is silent, so it cannot be read as proof that music is
        // heard.
        Assert.True(StaticDataRef.isMusicPlaying);
        Assert.Equal(0f, world.Host.World.Services.Audio.Mixer.Music.Volume, 2);

        settings.ChangeSoundToNewStatus(SettingManager.Music);
        world.Host.Advance(0.3);
        Assert.True(music.IsPlaying);
        Assert.Equal(1f, world.Host.World.Services.Audio.Mixer.Music.Volume, 2);
        Assert.Equal(0, Prefs.GetInt("MusicMute"));

        // A second player under the same object name imitates music being created again. It gets
        // the same clip, so only the kept source tells the two apart.
        var copy = new GameObject(SettingManager.MusicObjectName).AddComponent<AudioSource>();
        copy.Clip = music.Clip;
        copy.GameObject.AddComponent<BackGroundAudio>().SoundSource = copy;
        world.Host.Step(2);
        // Off and then on again ends with music enabled, which would also start the copy if it
        // still took part.
        settings.ChangeSoundToNewStatus(SettingManager.Music);
        settings.ChangeSoundToNewStatus(SettingManager.Music);
        world.Host.Step(2);
        Assert.False(copy.IsPlaying);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void The_support_mail_is_one_escaped_mailto_and_a_bad_support_address_opens_nothing()
    {
        var (world, settings) = Start();
        using var _ = world;
        settings.ConnectSuport();
        var mail = Assert.Single(world.Host.UrlOpener.Opened);
        Assert.StartsWith("mailto:support@quorvel.game?subject=Durnaquel&body=", mail);
        Assert.DoesNotContain(' ', mail);
        // In a mailto link a plus sign is a literal plus, so spaces in the body have to be
        // percent-encoded, not form-encoded.
        Assert.DoesNotContain('+', mail);
        Assert.Contains(Uri.EscapeDataString(world.Host.World.Services.Device.UniqueId), mail);
        // Two pieces mean a single ampersand, the one between subject and body. An unescaped one
        // in the device details would cut the body short.
        Assert.Equal(2, mail.Split('&').Length);

        // This address carries its own query, which would add a hidden recipient. The list still
        // holds just the first mail afterwards, so the second call opened nothing.
        OnlineSettings.Use(OnlineSettings.Current with { supportEmail = "a@b.c?bcc=x@y.z" });
        settings.ConnectSuport();
        Assert.Single(world.Host.UrlOpener.Opened);
    }

    /// <summary>
    /// Counters 7 and 14 bring the panel up, 13 does not, and a saved follow blocks it even at 14.
    /// </summary>
    [Theory]
    [InlineData(14, 0, true)]
    [InlineData(7, 0, true)]
    [InlineData(13, 0, false)]
    [InlineData(14, 1, false)]
    public void The_social_prompt_comes_at_multiples_of_seven_until_followed(int counter, int followed, bool queued)
    {
        InstagramFollowScript prompt = null!;
        var (world, _) = Start(hub =>
        {
            Prefs.SetInt(InstagramFollowScript.CounterKey, counter);
            Prefs.SetInt(InstagramFollowScript.FollowedKey, followed);
            prompt = new GameObject("Instagram").AddComponent<InstagramFollowScript>();
            prompt.MyRefs = hub;
            prompt.InstagramPanel = new GameObject("InstagramPanel");
            prompt.InstagramPanel.SetActive(false);
        });
        using var fixture = world;
        world.Host.Advance(0.7);
        Assert.Equal(queued, prompt.InstagramPanel!.ActiveSelf);
        // Showing the prompt restarts the counter at 1, not 0, while a launch without the prompt
        // leaves it as it was: 14 becomes 1, 13 stays 13.
        Assert.Equal(queued ? 1 : counter, Prefs.GetInt(InstagramFollowScript.CounterKey));
        if (!queued)
            return;
        prompt.FollowPage();
        Assert.Equal([OnlineSettings.Current.socialPageUrl], world.Host.UrlOpener.Opened);
        Assert.False(prompt.InstagramPanel.ActiveSelf);
        Assert.Equal(1, Prefs.GetInt(InstagramFollowScript.FollowedKey));
    }

    /// <summary>
    /// Answers 0 and 1 both still allow the prompt once five levels are reached, so 1 with 7 levels
    /// shows it and 1 with 4 does not. Answer 2 is what rating stores, and it blocks the prompt
    /// even at 50 levels.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(1, 7, true)]
    [InlineData(1, 4, false)]
    [InlineData(2, 50, false)]
    public void The_rate_prompt_waits_for_five_levels_and_never_returns_after_rating(int answer, int levels, bool queued)
    {
        In_App_ReviewManager review = null!;
        var (world, _) = Start(hub =>
        {
            review = hub.in_App_ReviewManager = new GameObject("Review").AddComponent<In_App_ReviewManager>();
            review.myRefs = hub;
            review.commentingForStorePanel = new GameObject("RatePanel");
            review.commentingForStorePanel.SetActive(false);
        });
        using var fixture = world;
        StaticDataRef.dismissOrComment = answer;
        StaticDataRef.each5LvlComment = levels;
        review.Activate_Commenting_panel();
        world.Host.Advance(0.7);
        Assert.Equal(queued, review.commentingForStorePanel!.ActiveSelf);

        // Called directly in every case, even when no panel is showing: it zeroes the level
        // counter, stores answer 2 and opens the store.
        review.In_App_Review_Activating();
        Assert.Equal((0, 2), (StaticDataRef.each5LvlComment, StaticDataRef.dismissOrComment));
        Assert.Equal([OnlineSettings.Current.storeCommentUrl], world.Host.UrlOpener.Opened);
    }
}
