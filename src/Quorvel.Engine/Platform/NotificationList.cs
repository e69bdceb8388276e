using Quorvel.Engine.Services;

namespace Quorvel.Engine.Platform;

/// <summary>The pending list both schedulers share; how it is kept and shown is theirs.</summary>
public abstract class NotificationList(IDeviceClock clock) : INotificationScheduler
{
    protected List<LocalNotification> Items { get; set; } = new();

    public IReadOnlyList<LocalNotification> Pending => Items;

    public void Schedule(int id, TimeSpan delay, string title, string message)
    {
        Items.RemoveAll(n => n.Id == id);
        Items.Add(new LocalNotification(id, clock.Now + delay, title, message));
        Changed();
    }

    public void Cancel(int id)
    {
        if (Items.RemoveAll(n => n.Id == id) > 0)
            Changed();
    }

    public void CancelAll()
    {
        Items.Clear();
        Changed();
    }

    public void ShowDue()
    {
        // Asked every frame, so nothing is allocated until a notification is due.
        var now = clock.Now;
        List<LocalNotification>? due = null;
        foreach (var n in Items)
        {
            if (n.Due <= now)
                (due ??= new()).Add(n);
        }
        if (due is null)
            return;
        // One pass with the same test, so many due notifications cost no more than many pending ones.
        Items.RemoveAll(n => n.Due <= now);
        Changed();
        foreach (var notification in due)
            Show(notification);
    }

    protected abstract void Changed();

    protected abstract void Show(LocalNotification notification);
}
