namespace Quorvel.Engine.Platform;

/// <summary>Local notifications by id: schedule, cancel one or all, and show those that are due.</summary>
public interface INotificationScheduler
{
    IReadOnlyList<LocalNotification> Pending { get; }

    /// <summary>Replaces a pending notification with the same id.</summary>
    void Schedule(int id, TimeSpan delay, string title, string message);

    void Cancel(int id);

    void CancelAll();

    /// <summary>Shows and forgets every notification due by now.</summary>
    void ShowDue();
}
