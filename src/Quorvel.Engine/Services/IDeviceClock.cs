namespace Quorvel.Engine.Services;

/// <summary>The device's wall clock; tests and the headless host give their own.</summary>
public interface IDeviceClock
{
    DateTime Now { get; }
}
