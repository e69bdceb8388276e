/*
 * Progression outcomes; GameAnalytics.Progression writes the member's name as "status".
 */
namespace Quorvel.Engine.Platform;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
