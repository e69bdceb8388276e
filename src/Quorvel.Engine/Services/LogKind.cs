/*
 * Ranks log lines; Log sends Info to standard output, others to standard error.
 */
namespace Quorvel.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
}
