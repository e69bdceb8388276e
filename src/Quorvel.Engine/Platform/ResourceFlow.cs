/*
 * Direction of a resource change; its name starts the event id.
 */
namespace Quorvel.Engine.Platform;

public enum ResourceFlow
{
    Source,
    Sink,
}
