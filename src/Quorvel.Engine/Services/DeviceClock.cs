namespace Quorvel.Engine.Services;

/// <summary>The device's wall clock; tests and the headless host give their own.</summary>
public interface IDeviceClock
{
    DateTime Now { get; }
}

public sealed class SystemClock : IDeviceClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>A wall clock that moves only when told to (the headless host moves it with real frame time).</summary>
public sealed class ManualClock(DateTime start) : IDeviceClock
{
    public DateTime Now { get; private set; } = start;

    public void Advance(TimeSpan by) => Now += by;

    public void Set(DateTime now) => Now = now;
}
