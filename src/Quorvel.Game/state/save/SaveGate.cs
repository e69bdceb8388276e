using Quorvel.Engine;
using Quorvel.Engine.Services;

namespace Quorvel.Game.State;

/// <summary>
/// Whether a data handler may save now. After a data reset no handler of the unloading scene saves a file
/// the reset has just written, so none writes its old state back over it; the next scene's first handler
/// load lifts that. A file that could not be read is not written this run either: the handler holds
/// only defaults, and the player's unreadable copy is kept aside for recovery. Nor is anything written
/// once every file read this run has vanished with its backup (the data folder removed): what would be
/// written is neither the player's save nor a new player's.
/// </summary>
public static class SaveGate
{
    public const string ResetDataKey = "resetData";

    private static readonly HashSet<string> Unreadable = new();
    private static readonly HashSet<string> Reset = new();
    private static readonly HashSet<string> Read = new();

    /// <summary>Called by the reset before it writes <paramref name="fileNames"/>.</summary>
    public static void BeginReset(IEnumerable<string> fileNames) => Reset.UnionWith(fileNames);

    public static bool IsReset(string fileName) => Reset.Contains(fileName);

    /// <summary>A handler is being disabled: true when it must not save. The first one clears "resetData".</summary>
    public static bool SkipSaveOnDisable(string fileName)
    {
        var flagged = Prefs.GetInt(ResetDataKey) != 0;
        if (flagged)
            Prefs.SetInt(ResetDataKey, 0);
        return flagged || IsReset(fileName);
    }

    public static bool SkipSaveOnFocusLoss(string fileName) => IsReset(fileName);

    /// <summary>A handler is loading; a "resetData" still set now was left by a run that ended mid-reset.</summary>
    public static void OnHandlerEnabled()
    {
        Reset.Clear();
        if (Prefs.GetInt(ResetDataKey) == 0)
            return;
        Log.Warning("A data reset flag left by an earlier run was cleared");
        Prefs.SetInt(ResetDataKey, 0);
    }

    public static void MarkUnreadable(string fileName) => Unreadable.Add(fileName);

    public static void MarkReadable(string fileName)
    {
        Unreadable.Remove(fileName);
        Read.Add(fileName);
    }

    /// <summary>True once the file has been read this run.</summary>
    public static bool WasRead(string fileName) => Read.Contains(fileName);

    /// <summary>Every file read this run is gone, and its backup with it: the data folder was removed.</summary>
    public static bool SavesVanished(AppStorage storage) =>
        Read.Count > 0 && Read.All(file => !storage.Exists(file) && !storage.Exists(file + SaveFiles.BackupSuffix));

    public static bool IsUnreadable(string fileName) => Unreadable.Contains(fileName);

    /// <summary>The reset rewrote these files, so they are readable again.</summary>
    public static void ForgetUnreadable(IEnumerable<string> fileNames) => Unreadable.ExceptWith(fileNames);

    internal static void Clear()
    {
        Reset.Clear();
        Unreadable.Clear();
        Read.Clear();
    }
}
