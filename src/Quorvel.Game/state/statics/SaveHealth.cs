namespace Quorvel.Game.State;

/// <summary>
/// Which save files failed at their latest save this run. While the main file's last save failed, a new
/// scene's load keeps the wallet and experience in memory instead of rolling them back to the older file;
/// while any file's did, the player is told once a run that progress is not being saved. The record a
/// handler failed to save is kept, so that the next scene's handler goes on from it rather than from the
/// older file: what a purchase paid is neither lost nor paid again while the disk refuses it.
/// </summary>
internal static class SaveHealth
{
    private static readonly HashSet<string> Failing = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, object> Unsaved = new(StringComparer.Ordinal);

    public static bool IsFailing => Failing.Count > 0;

    /// <summary>Set once the player has seen the notice; a run tells it once.</summary>
    public static bool PlayerTold { get; set; }

    public static bool HasFailed(string fileName) => Failing.Contains(fileName);

    /// <summary>The outcome of a save; <paramref name="unsaved"/> is the record that could not be written, if a handler's.</summary>
    public static void Record(string fileName, bool saved, object? unsaved = null)
    {
        if (saved)
            Failing.Remove(fileName);
        else
            Failing.Add(fileName);
        if (!saved && unsaved is not null)
            Unsaved[fileName] = unsaved;
        else
            Unsaved.Remove(fileName);
    }

    /// <summary>The record whose save failed last, while the file's latest save is a failure.</summary>
    public static T? UnsavedRecord<T>(string fileName)
        where T : class => Unsaved.GetValueOrDefault(fileName) as T;

    public static void Reset()
    {
        Failing.Clear();
        Unsaved.Clear();
        PlayerTold = false;
    }
}
