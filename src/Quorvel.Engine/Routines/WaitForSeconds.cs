namespace Quorvel.Engine;

/// <summary>Yield to resume once this many seconds of scaled (level) time have passed; reusable.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
