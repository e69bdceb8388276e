/*
 * Tags queued events so AnimationState.Drain knows which handlers to invoke.
 */
namespace Quorvel.Engine.Skeletons;

internal enum TrackEvent
{
    Start,
    Complete,
    End,
}
