using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Engine.Services;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.State;

/// <summary>A temporary data folder with a save service of its own, removed after the test.</summary>
public sealed class SaveFolder : IDisposable
{
    public SaveFolder()
    {
        Storage = new AppStorage(Path.Combine(Path.GetTempPath(), "quorvel-saves-" + Guid.NewGuid().ToString("N")));
        Service = new JsonSerializable(SaveCipherSettings.Default, Storage, new GameAnalytics(Storage));
        Log.EchoToConsole = false;
    }

    public AppStorage Storage { get; }
    public JsonSerializable Service { get; }
    public string Folder => Storage.DataFolder;

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
