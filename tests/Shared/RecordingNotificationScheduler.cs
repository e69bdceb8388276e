using Quorvel.Engine.Platform;
using Quorvel.Engine.Services;

namespace Quorvel.Tests.Shared;

/// <summary>A scheduler in memory that keeps what it showed, for tests.</summary>
public sealed class RecordingNotificationScheduler(IDeviceClock clock) : NotificationList(clock)
{
    private readonly List<LocalNotification> _shown = new();

    public IReadOnlyList<LocalNotification> Shown => _shown;

    protected override void Changed()
    {
    }

    protected override void Show(LocalNotification notification) => _shown.Add(notification);
}
