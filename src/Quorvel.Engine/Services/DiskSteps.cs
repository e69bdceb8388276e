namespace Quorvel.Engine.Services;

/// <summary>
/// The steps by which the game's files reach the disk: each write, link and rename is announced here
/// before it is made, so that a test can make the disk fail, or the program stop, at any one of them.
/// </summary>
public static class DiskSteps
{
    /// <summary>Set by tests only; what it throws is that step's failure.</summary>
    public static Action<DiskStep, string>? BeforeStep { get; set; }

    public static void Announce(DiskStep step, string path) => BeforeStep?.Invoke(step, path);
}
