/*
 * Runs Breakfast levels 1 to 40 as separate theory cases, each played by the automated player from
 * one shared profile, and checks that the level ends and wins its first goal.
 */
using Quorvel.AutoPlayer;

namespace Quorvel.Game.Tests.AutoPlay;

public sealed class BreakfastAutoPlayTests
{
    private static readonly PlayerProfile Steady = PlayerProfile.Load("breakfast-steady");

    public static TheoryData<int> Levels() => new(Enumerable.Range(1, 40));

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_automated_player_reaches_the_first_goal_with_a_steady_players_kitchen_and_every_order_has_its_experience_row(int level)
    {
        var result = LevelSession.Play(new BreakfastPlayer(), Steady, level);
        Assert.True(result.Ended, $"level {level} never ended");
        Assert.True(result.Won, $"level {level}: {result.Income} of {result.FirstGoal} coins, {result.Satisfied} served, {result.Unsatisfied} left unserved");
        // Only errors with this prefix fail the case; other errors in the result are not checked
        // here.
        Assert.DoesNotContain(result.Errors, e => e.StartsWith("no experience and tip row", StringComparison.Ordinal));
    }
}
