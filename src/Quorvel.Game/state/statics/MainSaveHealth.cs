namespace Quorvel.Game.State;

/// <summary>
/// Whether the last save of the main file failed. Until one succeeds, a new scene's load keeps the
/// wallet and experience in memory instead of rolling them back to the older file.
/// </summary>
internal static class MainSaveHealth
{
    public static bool LastSaveFailed { get; set; }

    public static void Reset() => LastSaveFailed = false;
}
