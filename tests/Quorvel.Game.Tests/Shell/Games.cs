using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;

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

    /// <summary>Taps a tutorial note's continue once the note has been on screen long enough to read, as a player would.</summary>
    public static void TapWhenRead(this HeadlessHost host, GameObject control)
    {
        Assert.NotNull(control.GetComponent<ReadingPause>());
        var button = control.GetComponent<Button>()!;
        host.AdvanceUntil(() => button.IsInteractable, ReadingPause.ReadSeconds + 1);
        host.Tap(control);
    }

    /// <summary>Every scene the game registers, the shipped restaurant packages' scenes installed into the data folder first.</summary>
    public static List<string> RegisteredScenes(string folder)
    {
        using var host = HeadlessHost.Start(new QuorvelGame(), "Fixture", register: w => w.SceneRegistry.Register("Fixture", () => { }), options: new HostOptions { DataFolder = folder, Seed = 7 });
        foreach (var field in RestaurantDatasLoader.Load().Main.RestaurantField.Where(f => f.isAnAddressableScene))
        {
            var download = RestaurantPackages.Download(field.name);
            Assert.True(SpinWait.SpinUntil(() =>
            {
                host.Step();
                return download.IsDone;
            }, TimeSpan.FromSeconds(30)));
            Assert.True(download.Succeeded, download.Error);
            RestaurantPackages.Install(host.World, download.Package!);
        }
        return host.World.SceneRegistry.Names.Where(n => n != "Fixture").ToList();
    }

    public static bool Logged(string text) => Log.Entries.Any(e => e.Message.Contains(text, StringComparison.Ordinal));
}
