using Quorvel.Engine.Services;

namespace Quorvel.Game.Tests.State;

/// <summary>
/// Counts the steps by which files reach the disk and fails step K: once, as a disk that is full for a
/// moment, or from K on, as a program killed there. Writes may run side by side, so counting is atomic.
/// </summary>
public sealed class DiskFault : IDisposable
{
    public const string FullDisk = "No space left on device";

    private readonly int _failAt;
    private readonly bool _forGood;
    private int _steps;

    private DiskFault(int failAt, bool forGood)
    {
        (_failAt, _forGood) = (failAt, forGood);
        DiskSteps.BeforeStep = OnStep;
    }

    /// <summary>Only counts.</summary>
    public static DiskFault Counting() => new(int.MaxValue, false);

    public static DiskFault FullAt(int step) => new(step, false);

    public static DiskFault KilledAt(int step) => new(step, true);

    public int Steps => _steps;

    public bool Struck => _steps >= _failAt;

    public void Dispose() => DiskSteps.BeforeStep = null;

    private void OnStep(DiskStep step, string path)
    {
        var n = Interlocked.Increment(ref _steps);
        if (n == _failAt || (_forGood && n > _failAt))
            throw new IOException($"{FullDisk} ({step} of {Path.GetFileName(path)})");
    }
}
