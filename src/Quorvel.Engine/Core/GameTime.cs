namespace Quorvel.Engine;

/// <summary>
/// The world's clocks. Scaled time follows <see cref="TimeScale"/> (0 pauses it); real time and the
/// frame count always advance. Times are doubles so tiny time scales crawl instead of stalling.
/// </summary>
public sealed class GameTime
{
    private float _timeScale = 1f;

    public double ScaledTime { get; private set; }
    public double RealTime { get; private set; }
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>Longest frame step; a longer host frame (a stall, a breakpoint) is cut to this.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 || float.IsNaN(value) ? throw new ArgumentOutOfRangeException(nameof(value), "Time scale must be 0 or more") : value;
    }

    internal void Advance(double realSeconds)
    {
        var step = Math.Clamp(realSeconds, 0, MaximumDeltaTime);
        FrameCount++;
        UnscaledDeltaTime = (float)step;
        DeltaTime = (float)(step * _timeScale);
        RealTime += step;
        ScaledTime += step * _timeScale;
    }
}
