using Quorvel.Engine;

namespace Quorvel.Game.Tests.Shell;

/// <summary>
/// Base of the shell's tests: each leaves the engine's bounded log history empty, so tests that count
/// log lines from a mark never find it full of a whole scene's start-up.
/// </summary>
public abstract class ShellTest : IDisposable
{
    public virtual void Dispose()
    {
        Log.ClearHistory();
        GC.SuppressFinalize(this);
    }
}
