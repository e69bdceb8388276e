/*
 * Carries one log line; Log fills StackTrace for errors only.
 */
namespace Quorvel.Engine;

public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace, DateTime Time);
