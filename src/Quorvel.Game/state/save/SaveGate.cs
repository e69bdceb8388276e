using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>
/// Whether a data handler may save now. After a data reset no handler of the unloading scene saves, so
/// none writes its old state over the files the reset has just written; the next scene's first handler
/// load lifts that. A file that could not be read is not written this run either: the handler holds
/// only defaults, and the player's unreadable copy is kept aside for recovery.
/// </summary>
public static class SaveGate
{
    public const string ResetDataKey = "resetData";

    private static readonly HashSet<string> Unreadable = new();

    public static bool IsSuppressed { get; private set; }

    /// <summary>Called by the reset before it writes the files.</summary>
    public static void BeginReset() => IsSuppressed = true;

    /// <summary>A handler is being disabled: true when it must not save. The first one clears "resetData".</summary>
    public static bool SkipSaveOnDisable()
    {
        var flagged = Prefs.GetInt(ResetDataKey) != 0;
        if (flagged)
            Prefs.SetInt(ResetDataKey, 0);
        return flagged || IsSuppressed;
    }

    public static bool SkipSaveOnFocusLoss() => IsSuppressed;

    /// <summary>A handler is loading; a "resetData" still set now was left by a run that ended mid-reset.</summary>
    public static void OnHandlerEnabled()
    {
        IsSuppressed = false;
        if (Prefs.GetInt(ResetDataKey) == 0)
            return;
        Log.Warning("A data reset flag left by an earlier run was cleared");
        Prefs.SetInt(ResetDataKey, 0);
    }

    public static void MarkUnreadable(string fileName) => Unreadable.Add(fileName);

    public static void MarkReadable(string fileName) => Unreadable.Remove(fileName);

    public static bool IsUnreadable(string fileName) => Unreadable.Contains(fileName);

    /// <summary>The reset rewrote every file, so none is unreadable any more.</summary>
    public static void ForgetUnreadable() => Unreadable.Clear();

    internal static void Clear()
    {
        IsSuppressed = false;
        Unreadable.Clear();
    }
}
