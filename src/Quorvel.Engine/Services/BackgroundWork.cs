namespace Quorvel.Engine.Services;

/// <summary>
/// Work too slow for a frame, run on a worker thread; a routine yields its job to wait for the result.
/// The count of jobs still running lets a host on a manual clock wait for them before a frame.
/// </summary>
public sealed class BackgroundWork
{
    private int _running;

    public int Running => Volatile.Read(ref _running);

    public BackgroundJob<T> Run<T>(Func<T> work)
    {
        Interlocked.Increment(ref _running);
        var task = Task.Run(() =>
        {
            try
            {
                return work();
            }
            finally
            {
                Interlocked.Decrement(ref _running);
            }
        });
        return new BackgroundJob<T>(task);
    }
}
