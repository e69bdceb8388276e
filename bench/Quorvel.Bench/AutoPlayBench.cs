using System.Diagnostics;
using Quorvel.AutoPlayer;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Level;

namespace Quorvel.Bench;

/// <summary>
/// The busiest Breakfast level played to its end by the automated player, headless at 60 Hz. A simulation
/// plays many levels in one process, so the figure that counts is after warm-up plays, once the JIT has
/// finished its tiering; the first, cold play is shown beside it.
/// </summary>
public static class AutoPlayBench
{
    private const int WarmupPlays = 15, TimedPlays = 15;

    public static void Print()
    {
        var table = LevelCoreTable.Load("BreakfastLevelCore.json");
        var busiest = Enumerable.Range(1, GameManager.LevelCount).MaxBy(l => (table.countOfCustomerArray[l - 1], table.timeOfEachLvlArr[l - 1]));
        var cold = Play(busiest);
        for (var i = 1; i < WarmupPlays; i++)
            Play(busiest);
        var timed = Enumerable.Range(0, TimedPlays).Select(_ => Play(busiest)).ToArray();
        var rates = timed.Select(p => p.Rate).Order().ToArray();
        var frames = timed.SelectMany(p => p.FrameMilliseconds).Order().ToArray();
        Console.WriteLine($"Breakfast level {busiest} ({table.countOfCustomerArray[busiest - 1]} customers) played by the automated player: " +
            $"median {rates[rates.Length / 2]:F0} game seconds per wall second over {TimedPlays} plays after {WarmupPlays} warm-up plays (goal >= 2000; range {rates[0]:F0}-{rates[^1]:F0}), " +
            $"first cold play {cold.Rate:F0}; logic per frame median {frames[frames.Length / 2]:F3} ms, 99th percentile {frames[(int)(frames.Length * 0.99)]:F3} ms, " +
            $"{cold.Coins} coins");
    }

    private static (double Rate, List<double> FrameMilliseconds, int Coins) Play(int level)
    {
        var player = new BreakfastPlayer();
        using var host = LevelSession.Start(player, PlayerProfile.Load("breakfast-steady"), level);
        var frames = new GameObject("FrameTimer").AddComponent<FrameTimer>();
        var clock = Stopwatch.StartNew();
        player.Play(host, LevelResult.TimeLimitSeconds);
        clock.Stop();
        var gameSeconds = frames.Milliseconds.Count * HeadlessHost.FrameSeconds;
        var coins = host.Component<Coin>().incomeOfDay;
        Log.ClearHistory();
        return (gameSeconds / clock.Elapsed.TotalSeconds, frames.Milliseconds, coins);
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
