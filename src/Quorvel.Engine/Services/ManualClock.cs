namespace Quorvel.Engine.Services;

/// <summary>A wall clock that moves only when told to (the headless host moves it with real frame time).</summary>
public sealed class ManualClock(DateTime start) : IDeviceClock
{
    public DateTime Now { get; private set; } = start;

    public void Advance(TimeSpan by) => Now += by;

    public void Set(DateTime now) => Now = now;
}
