namespace Quorvel.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace, DateTime Time);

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
        var stack = kind == LogKind.Error ? Environment.StackTrace : "";
        var entry = new LogEntry(kind, message, stack, DateTime.Now);
        lock (Gate)
        {
            History.Enqueue(entry);
            while (History.Count > HistoryLimit)
                History.Dequeue();
        }
        if (EchoToConsole)
            (kind == LogKind.Info ? Console.Out : Console.Error).WriteLine($"[{kind}] {message}");
        MessageReceived?.Invoke(entry);
    }
}
