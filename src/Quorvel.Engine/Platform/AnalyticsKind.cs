/*
 * Sorts analytics events by kind; each AnalyticsEvent carries one value.
 */
namespace Quorvel.Engine.Platform;

public enum AnalyticsKind
{
    Design,
    Progression,
    Resource,
    Business,
    Error,
}
