/*
 * Severities for GameAnalytics.Error, which records the member's name as the event id.
 */
namespace Quorvel.Engine.Platform;

public enum ErrorSeverity
{
    Debug,
    Info,
    Warning,
    Error,
    Critical,
}
