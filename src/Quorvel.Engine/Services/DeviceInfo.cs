using System.Runtime.InteropServices;

namespace Quorvel.Engine.Services;

/// <summary>Facts about the device the game runs on.</summary>
public sealed class DeviceInfo
{
    private const string IdFile = "device-id";
    private const long MaxIdBytes = 1024;
    private readonly AppStorage _storage;
    private string? _uniqueId;

    public DeviceInfo(AppStorage storage, string appVersion, long? memoryBytes = null)
    {
        _storage = storage;
        AppVersion = appVersion;
        MemoryMegabytes = (int)((memoryBytes ?? GC.GetGCMemoryInfo().TotalAvailableMemoryBytes) / (1024 * 1024));
    }

    public int MemoryMegabytes { get; }
    public string AppVersion { get; }
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public string Model => $"{RuntimeInformation.OSArchitecture} desktop";

    /// <summary>Frames per second the host aims for; 0 or less means as fast as the host can.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>An id made once per data folder and kept in it.</summary>
    public string UniqueId => _uniqueId ??= LoadOrCreateId();

    private string LoadOrCreateId()
    {
        if (_storage.Exists(IdFile))
        {
            try
            {
                var stored = _storage.ReadAllText(IdFile, MaxIdBytes).Trim();
                if (stored.Length > 0)
                    return stored;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                Log.Warning($"The device id file is unreadable; a new id is made: {e.Message}");
            }
        }
        var id = Guid.NewGuid().ToString("N");
        _storage.WriteAllText(IdFile, id);
        return id;
    }
}
