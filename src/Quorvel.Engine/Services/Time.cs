/*
 * Reads the current world's clock on every access, so values should be read when needed rather
 * than kept across a change of world or frame.
 */
namespace Quorvel.Engine;

/// <summary>The current world's clocks.</summary>
public static class Time
{
    private static GameTime T => World.Current.Time;

    public static float DeltaTime => T.DeltaTime;
    public static float UnscaledDeltaTime => T.UnscaledDeltaTime;
    public static double ScaledTime => T.ScaledTime;
    public static double RealTimeSinceStartup => T.RealTime;
    public static long FrameCount => T.FrameCount;

    public static float TimeScale
    {
        get => T.TimeScale;
        set => T.TimeScale = value;
    }
}
