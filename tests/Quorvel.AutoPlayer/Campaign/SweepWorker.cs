/*
 * Runs as a process with five arguments, plays the job's levels in the order given and prints one
 * JSON row per level. CampaignSweep.RunWorker reads those rows back and fails the sweep when the
 * exit code is not 0 or the row count differs from the job's levels.
 */
using Newtonsoft.Json;

namespace Quorvel.AutoPlayer.Campaign;

/// <summary>
/// Plays one job's levels in this process and writes each as a line of JSON: the game's statics are
/// process-wide, so a sweep runs many of these side by side.
/// </summary>
public static class SweepWorker
{
    public static int Main(string[] args)
    {
        if (args.Length != 5 || args[0] is not ("play" or "gemrush"))
        {
            Console.Error.WriteLine("usage: play|gemrush RESTAURANT PROFILE PACE LEVEL,LEVEL,...");
            return 2;
        }
        var job = SweepJob.Parse(args);
        var entry = CampaignPlan.Load().Restaurant(job.Restaurant);
        var profile = entry.Profile(job.Profile);
        foreach (var level in job.Levels)
        {
            // A new player for each level keeps what one remembers, such as the targets of its
            // trays, out of the next level.
            var player = entry.NewPlayer();
            player.PaceSeconds = job.Pace;
            Console.WriteLine(JsonConvert.SerializeObject(job.GemRush ? PlayGemRush(job, player, profile, level) : Play(job, player, profile, level)));
        }
        return 0;
    }

    private static SweepRow Play(SweepJob job, RestaurantPlayer player, PlayerProfile profile, int level)
    {
        var r = LevelSession.Play(player, profile, level);
        return new SweepRow(job.Restaurant, job.Profile, job.Pace, false, level, r.Ended, r.Stars, r.Income, r.Goals, r.Satisfied, r.Unsatisfied, r.DessertsOrdered, r.DessertsServed, r.Xp, r.Errors);
    }

    private static SweepRow PlayGemRush(SweepJob job, RestaurantPlayer player, PlayerProfile profile, int level)
    {
        var r = LevelSession.PlayGemRush(player, profile, level);
        // Stars is 1 when the result panel was shown, and Goals holds the single entry MostGems:
        // 12 gems of a possible 20 give Coins 12 and Goals [20]. The zeros stand for desserts and
        // experience, which GemRushResult does not carry.
        return new SweepRow(job.Restaurant, job.Profile, job.Pace, true, level, r.Ended, r.ResultShown ? 1 : 0, r.Gems, [r.MostGems], r.Satisfied, r.Unsatisfied, 0, 0, 0, r.Errors);
    }
}
