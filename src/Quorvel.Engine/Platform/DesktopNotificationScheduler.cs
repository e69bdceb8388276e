using System.Text.Json;
using Quorvel.Engine.Services;

namespace Quorvel.Engine.Platform;

/// <summary>
/// Keeps the pending list in the data folder so it outlives the program; a due notification is written to
/// the log, the one notice this desktop offers.
/// </summary>
public sealed class DesktopNotificationScheduler : NotificationList
{
    public const string FileName = "notifications.json";
    private readonly AppStorage _storage;

    public DesktopNotificationScheduler(AppStorage storage, IDeviceClock clock) : base(clock)
    {
        _storage = storage;
        Items = Load();
    }

    protected override void Changed() => _storage.WriteAllText(FileName, JsonSerializer.Serialize(Items));

    protected override void Show(LocalNotification notification) =>
        Log.Info($"notification {notification.Id}: {notification.Title} - {notification.Message}");

    private List<LocalNotification> Load()
    {
        if (!_storage.Exists(FileName))
            return new();
        try
        {
            return JsonSerializer.Deserialize<List<LocalNotification>>(_storage.ReadAllText(FileName)) ?? new();
        }
        catch (JsonException e)
        {
            Log.Warning($"{FileName} unreadable, pending notifications dropped: {e.Message}");
            return new();
        }
    }
}
