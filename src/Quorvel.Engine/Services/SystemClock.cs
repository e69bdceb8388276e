/*
 * Reads the machine's local time afresh each time Now is asked.
 */
namespace Quorvel.Engine.Services;

public sealed class SystemClock : IDeviceClock
{
    public DateTime Now => DateTime.Now;
}
