/*
 * Hands reminders and upgrade notices to the platform scheduler under caller-chosen ids; only the
 * upgrade path checks the mute preference here, so a caller scheduling reminders must check
 * IsMuted first.
 */
using Quorvel.Engine;
using Quorvel.Engine.Platform;

namespace Quorvel.Game.Shell;

/// <summary>The one sender of local notifications: come-back reminders and finished interior upgrades.</summary>
public sealed class NotificationExample : Behaviour
{
    public const string MuteKey = "notificationMute";

    public static bool IsMuted => Prefs.GetInt(MuteKey) != 0;

    private static INotificationScheduler Scheduler => World.Current.Services.Notifications;

    public void ComeToGameNotification(int id, double day, string message, string title)
    {
        Log.Info("ComeToGameNotification");
        // Cancelling the id first drops the pending reminder, so its delay counts again from this
        // call.
        Scheduler.Cancel(id);
        Scheduler.Schedule(id, TimeSpan.FromDays(day), title, message);
    }

    public void InteriorObjectIsUpgradedNotification(int id, double timeToUpgrade, string itemName)
    {
        if (IsMuted)
            return;
        var (title, message) = NotificationTexts.InteriorUpgraded(LocalizationDefaultValue.StoredLocaleID(), itemName);
        // The delay is in seconds here, not days: 90 means a minute and a half.
        Scheduler.Schedule(id, TimeSpan.FromSeconds(timeToUpgrade), title, message);
    }

    public void CancelAll() => Scheduler.CancelAll();

    public void CancelAfterSkipInInterior(int Id) => Scheduler.Cancel(Id);
}
