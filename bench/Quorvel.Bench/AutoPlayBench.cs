using System.Diagnostics;
using Quorvel.AutoPlayer;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Level;

namespace Quorvel.Bench;

/// <summary>The busiest Breakfast level played to its end by the automated player, headless at 60 Hz.</summary>
public static class AutoPlayBench
{
    public static void Print()
    {
        var table = LevelCoreTable.Load("BreakfastLevelCore.json");
        var busiest = Enumerable.Range(1, GameManager.LevelCount).MaxBy(l => (table.countOfCustomerArray[l - 1], table.timeOfEachLvlArr[l - 1]));
        var player = new BreakfastPlayer();
        using var host = LevelSession.Start(player, PlayerProfile.Load("breakfast-steady"), busiest);
        var frames = new GameObject("FrameTimer").AddComponent<FrameTimer>();
        var clock = Stopwatch.StartNew();
        player.Play(host, LevelResult.TimeLimitSeconds);
        clock.Stop();
        var times = frames.Milliseconds.Order().ToArray();
        var gameSeconds = times.Length * HeadlessHost.FrameSeconds;
        Console.WriteLine($"Breakfast level {busiest} ({table.countOfCustomerArray[busiest - 1]} customers) played by the automated player: " +
            $"{gameSeconds / clock.Elapsed.TotalSeconds:F0} game seconds per wall second (goal >= 2000), " +
            $"logic per frame median {times[times.Length / 2]:F3} ms, 99th percentile {times[(int)(times.Length * 0.99)]:F3} ms, " +
            $"{host.Component<Coin>().incomeOfDay} coins");
        Log.ClearHistory();
    }

    /// <summary>Time from one frame's update to the next: the whole frame, with the player's choices between frames.</summary>
    private sealed class FrameTimer : Behaviour
    {
        private long _last;

        public List<double> Milliseconds { get; } = new();

        protected override void Update()
        {
            var now = Stopwatch.GetTimestamp();
            if (_last != 0)
                Milliseconds.Add(Stopwatch.GetElapsedTime(_last, now).TotalMilliseconds);
            _last = now;
        }
    }
}
