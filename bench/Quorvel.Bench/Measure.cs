using System.Diagnostics;

namespace Quorvel.Bench;

/// <summary>Times repeated runs of an action and reports the median, which ignores the odd GC pause; the warm-up lets the JIT finish its tiering first.</summary>
public static class Measure
{
    public static double MedianMilliseconds(int warmup, int runs, Action action)
    {
        for (var i = 0; i < warmup; i++)
            action();
        var samples = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(samples);
        return samples[runs / 2];
    }
}
