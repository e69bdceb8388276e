using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>Schedules the two come-back reminders afresh on every visit, unless the player switched notifications off.</summary>
public sealed class ComeToGameNotifManager : Behaviour
{
    public myReferenceManager? myRefs;

    protected override void Awake()
    {
        // The player's opt-out holds: switching off cancelled everything, and a visit must not bring it back.
        if (NotificationExample.IsMuted || myRefs?.localNotification is not { } sender)
            return;
        var locale = LocalizationDefaultValue.StoredLocaleID();
        Schedule(sender, locale, NotificationTexts.FirstReminderId, NotificationTexts.FirstReminderDays);
        Schedule(sender, locale, NotificationTexts.SecondReminderId, NotificationTexts.SecondReminderDays);
    }

    private static void Schedule(NotificationExample sender, int locale, int id, double days)
    {
        var (title, message) = NotificationTexts.Reminder(locale, id);
        sender.ComeToGameNotification(id, days, message, title);
    }
}
