using System.Diagnostics;

namespace Quorvel.Engine;

/// <summary>
/// The engine log: every line goes to the console (when echo is on), to the listeners and to a
/// bounded in-memory history that an on-screen overlay can show.
/// </summary>
public static class Log
{
    private const int HistoryLimit = 1000;
    private static readonly object Gate = new();
    private static readonly Queue<LogEntry> History = new();

    /// <summary>Raised on the thread that logged, for every line.</summary>
    public static event Action<LogEntry>? MessageReceived;

    public static bool EchoToConsole { get; set; } = true;

    public static void Info(string message) => Write(LogKind.Info, message);
    public static void Warning(string message) => Write(LogKind.Warning, message);
    public static void Error(string message) => Write(LogKind.Error, message);

    public static IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (Gate)
                return History.ToArray();
        }
    }

    public static void ClearHistory()
    {
        lock (Gate)
            History.Clear();
    }

    private static void Write(LogKind kind, string message)
    {
        // Method names without files and lines: those would load the symbol reader and every program database on the first error.
        var stack = kind == LogKind.Error ? new StackTrace(1, false).ToString() : "";
        var entry = new LogEntry(kind, message, stack, DateTime.Now);
        lock (Gate)
        {
            History.Enqueue(entry);
            while (History.Count > HistoryLimit)
                History.Dequeue();
        }
        if (EchoToConsole)
            Echo(kind, message);
        Deliver(entry);
    }

    // Logging is what error paths do last: a closed console or a failing listener must not turn a
    // handled fault into a new one in the caller.
    private static void Echo(LogKind kind, string message)
    {
        try
        {
            (kind == LogKind.Info ? Console.Out : Console.Error).WriteLine($"[{kind}] {message}");
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            EchoToConsole = false;
        }
    }

    private static void Deliver(LogEntry entry)
    {
        if (MessageReceived is not { } listeners)
            return;
        foreach (var listener in listeners.GetInvocationList())
        {
            try
            {
                ((Action<LogEntry>)listener)(entry);
            }
            catch (Exception e)
            {
                // Logging this would call the same listener again.
                if (EchoToConsole)
                    Echo(LogKind.Error, $"A log listener failed: {e.Message}");
            }
        }
    }
}
