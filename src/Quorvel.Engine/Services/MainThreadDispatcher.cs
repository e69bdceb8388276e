using System.Collections.Concurrent;

namespace Quorvel.Engine.Services;

/// <summary>Work posted from any thread, run on the main thread at the start of the next frame.</summary>
public sealed class MainThreadDispatcher
{
    private readonly ConcurrentQueue<Action> _work = new();

    public int Pending => _work.Count;

    public void Post(Action action) => _work.Enqueue(action);

    internal void Drain()
    {
        var count = _work.Count;
        while (count-- > 0 && _work.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Error($"Main-thread callback threw: {e}");
            }
        }
    }
}
