namespace Quorvel.Game.State;

/// <summary>
/// Which save files failed at their latest save this run. While the main file's last save failed, a new
/// scene's load keeps the wallet and experience in memory instead of rolling them back to the older file;
/// while any file's did, the player is told once a run that progress is not being saved.
/// </summary>
internal static class SaveHealth
{
    private static readonly HashSet<string> Failing = new(StringComparer.Ordinal);

    public static bool IsFailing => Failing.Count > 0;

    /// <summary>Set once the player has seen the notice; a run tells it once.</summary>
    public static bool PlayerTold { get; set; }

    public static bool HasFailed(string fileName) => Failing.Contains(fileName);

    public static void Record(string fileName, bool saved)
    {
        if (saved)
            Failing.Remove(fileName);
        else
            Failing.Add(fileName);
    }

    public static void Reset()
    {
        Failing.Clear();
        PlayerTold = false;
    }
}
