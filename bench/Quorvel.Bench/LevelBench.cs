/*
 * Steps a headless host until GameFinisher reports the end or the frame limit is reached, then
 * derives the per-frame figures from the frame count and wall time.
 */
using System.Diagnostics;
using Quorvel.Engine.Hosting;
using Quorvel.Game;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;

namespace Quorvel.Bench;

/// <summary>Plays a whole Breakfast level headless, its customers coming and going unserved, to the level end.</summary>
public static class LevelBench
{
    /// <summary>
    /// 36,000 frames, ten minutes of play at 60 frames a second; it keeps a level that never
    /// finishes from looping forever.
    /// </summary>
    private const int FrameLimit = 60 * 600;

    public static void Print()
    {
        using var host = HeadlessHost.Start(new QuorvelGame(), BreakfastCoreScene.Name, options: new HostOptions { Seed = 1 });
        var finisher = host.Component<GameFinisher>();
        var frames = 0;
        // Started after the host is up, so loading the scene stays out of the figures.
        var clock = Stopwatch.StartNew();
        while (!finisher.isFinishGame && frames < FrameLimit)
        {
            host.Step();
            frames++;
        }
        clock.Stop();
        var seconds = clock.Elapsed.TotalSeconds;
        Console.WriteLine($"headless Breakfast level to its end: {frames} frames in {seconds * 1000:F0} ms, {frames / seconds:F0} frames per second, {seconds * 1000 / frames:F3} ms a frame");
    }
}
