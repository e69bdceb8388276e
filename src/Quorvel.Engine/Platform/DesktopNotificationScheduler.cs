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
    public const long MaxFileBytes = 64L * 1024 * 1024;
    private readonly AppStorage _storage;

    public DesktopNotificationScheduler(AppStorage storage, IDeviceClock clock) : base(clock)
    {
        _storage = storage;
        Items = Load();
    }

    protected override void Changed()
    {
        try
        {
            _storage.WriteAllText(FileName, JsonSerializer.Serialize(Items));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Pending notifications could not be kept: {e.Message}");
        }
    }

    protected override void Show(LocalNotification notification) =>
        Log.Info($"notification {notification.Id}: {notification.Title} - {notification.Message}");

    private List<LocalNotification> Load()
    {
        if (!_storage.Exists(FileName))
            return new();
        try
        {
            var read = JsonSerializer.Deserialize<List<LocalNotification?>>(_storage.ReadAllText(FileName, MaxFileBytes)) ?? new();
            // Entries are checked every frame: a hole or a missing text must not fault there.
            return read.OfType<LocalNotification>().Select(n => n with { Title = n.Title ?? "", Message = n.Message ?? "" }).ToList();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"{FileName} unreadable, pending notifications dropped: {e.Message}");
            return new();
        }
    }
}
