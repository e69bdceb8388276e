using Quorvel.Engine;
using Quorvel.Engine.Hosting;

namespace Quorvel.Game.Tests.Shell;

/// <summary>Starts the whole game, or one scene built by the test, on a manual clock.</summary>
public static class Games
{
    public static HeadlessHost Start(string? scene = null, string? locale = null, DateTime? now = null, Action<World>? before = null) =>
        HeadlessHost.Start(new QuorvelGame(), scene, register: before, options: new HostOptions { Locale = locale, Seed = 7 }, now: now);

    /// <summary>A game world whose first scene is built by the test.</summary>
    public static HeadlessHost WithScene(Action build, string name = "Fixture") =>
        HeadlessHost.Start(new QuorvelGame(), name, register: w => w.SceneRegistry.Register(name, build), options: new HostOptions { Seed = 7 });

    /// <summary>Runs frames until the condition holds, failing after the given seconds.</summary>
    public static void AdvanceUntil(this HeadlessHost host, Func<bool> condition, double seconds = 5)
    {
        for (var waited = 0.0; !condition(); waited += HeadlessHost.FrameSeconds)
        {
            if (waited > seconds)
                throw new TimeoutException($"Condition not met within {seconds} s");
            host.Step();
        }
    }

    public static bool Logged(string text) => Log.Entries.Any(e => e.Message.Contains(text, StringComparison.Ordinal));
}
