/*
 * Checks the reminders scheduled when a player comes into the game and the notices for finished
 * interior upgrades. Visit starts a fixture with the locale and mute preferences written first and
 * then adds ComeToGameNotifManager, which leaves two pending reminders with ids 0 and 1. Interior
 * notices go through the hub's localNotification, and time passes by moving the host's clock and
 * then stepping frames. Most checks read the scheduler's pending list; the last two follow a
 * notice until it is due.
 */
using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Online;

public sealed class NotificationTests
{
    /// <summary>
    /// Locale 9 has no texts of its own here and must give the same English titles as locale 0, so
    /// an out-of-range locale neither throws nor leaves a title empty.
    /// </summary>
    [Theory]
    [InlineData(1, "کجایی سرآشپز؟", "دلتنگتیم ")]
    [InlineData(2, "嘿厨师!", "嘿厨师!")]
    [InlineData(0, "Hey Chef!", "Hey Chef!")]
    [InlineData(9, "Hey Chef!", "Hey Chef!")]
    public void Reminders_are_in_the_players_locale(int locale, string firstTitle, string secondTitle)
    {
        using var world = Visit(locale, mute: 0);
        // Sorted by id, so the checks do not depend on the order in which the scheduler holds its
        // entries.
        var pending = world.Host.World.Services.Notifications.Pending.OrderBy(n => n.Id).ToList();
        Assert.Equal([firstTitle, secondTitle], pending.Select(n => n.Title));
        Assert.Equal(NotificationTexts.Reminder(locale, 1).Message, pending[1].Message);
    }

    [Fact]
    public void A_second_visit_leaves_one_pair_timed_from_it()
    {
        using var world = Visit(0, mute: 0);
        var clock = world.Host.Clock;
        // The hour separates the two visits. Had the first pair survived, its due times would lie
        // an hour before the ones expected below, far outside the one-second tolerance.
        clock.Advance(TimeSpan.FromHours(1));
        world.Host.World.Instantiate(parent =>
        {
            var again = new GameObject("Again", parent);
            again.AddComponent<ComeToGameNotifManager>().myRefs = world.Hub;
            return again;
        });

        var pending = world.Host.World.Services.Notifications.Pending.OrderBy(n => n.Id).ToList();
        Assert.Equal([0, 1], pending.Select(n => n.Id));
        Assert.Equal(clock.Now.AddDays(3), pending[0].Due, TimeSpan.FromSeconds(1));
        Assert.Equal(clock.Now.AddDays(7), pending[1].Due, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void Switched_off_notifications_stop_reminders_and_interior_notices()
    {
        using var world = Visit(0, mute: 1);
        world.Hub.localNotification!.InteriorObjectIsUpgradedNotification(23, 600, "Lamp");
        Assert.Empty(world.Host.World.Services.Notifications.Pending);
    }

    [Fact]
    public void An_interior_notice_is_named_by_restaurant_and_element_and_cancelled_on_skip()
    {
        using var world = Visit(0, mute: 0);
        var sender = world.Hub.localNotification!;
        // The id is the restaurant index plus one, followed by the element number: restaurant 1
        // and element 3 give 23, restaurant 3 and element 12 give 412.
        var id = InteriorUpgrade.NotificationId(1, 3);

        sender.InteriorObjectIsUpgradedNotification(id, 600, "Lamp");
        var notice = Assert.Single(world.Host.World.Services.Notifications.Pending, n => n.Id == 23);
        Assert.Equal(("Check out your new Lamp", "Your new Lamp is ready! Come check it out!"), (notice.Title, notice.Message));

        sender.CancelAfterSkipInInterior(id);
        Assert.DoesNotContain(world.Host.World.Services.Notifications.Pending, n => n.Id == 23);
        Assert.Equal(412, InteriorUpgrade.NotificationId(3, 12));
    }

    [Fact]
    public void A_due_notification_is_shown_once_and_leaves_the_list()
    {
        using var world = Visit(0, mute: 0);
        var shown = new RecordingNotificationScheduler(world.Host.Clock);
        // Swapped in after the visit, so this scheduler does not hold the two reminders and its
        // list can be expected to end up empty.
        world.Host.World.Services.Notifications = shown;
        world.Hub.localNotification!.InteriorObjectIsUpgradedNotification(15, 30, "Lamp");
        world.Host.Step();
        Assert.Empty(shown.Shown);

        world.Host.Clock.Advance(TimeSpan.FromSeconds(31));
        // The clock now stands one second past the 30-second delay. Three frames run instead of
        // one, so a notice shown again on a later frame would be caught.
        world.Host.Step(3);
        var notice = Assert.Single(shown.Shown);
        Assert.Equal((15, "Check out your new Lamp"), (notice.Id, notice.Title));
        Assert.Empty(shown.Pending);
    }

    [Fact]
    public void The_desktop_scheduler_logs_a_due_notification_and_keeps_its_list_in_the_data_folder()
    {
        using var world = Visit(0, mute: 0);
        world.Hub.localNotification!.InteriorObjectIsUpgradedNotification(15, 30, "Lamp");
        // The list is on disk as soon as the notice is scheduled, before it is due.
        Assert.True(File.Exists(Path.Combine(world.Host.DataFolder, DesktopNotificationScheduler.FileName)));
        world.Host.Clock.Advance(TimeSpan.FromSeconds(31));
        world.Host.Step();
        Assert.Single(Log.Entries, e => e.Message.StartsWith("notification 15:", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both preferences must be stored before the component is added, because it schedules
    /// according to them.
    /// </summary>
    private static OnlineFixture Visit(int locale, int mute) => new(hub =>
    {
        Prefs.SetInt(LocalizationDefaultValue.LocaleKey, locale);
        Prefs.SetInt(NotificationExample.MuteKey, mute);
        new GameObject("ComeToGame").AddComponent<ComeToGameNotifManager>().myRefs = hub;
    });
}
