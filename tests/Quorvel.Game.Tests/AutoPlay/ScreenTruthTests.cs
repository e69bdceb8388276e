using Quorvel.AutoPlayer;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Economy;
using Quorvel.Game.Level;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.AutoPlay;

/// <summary>What the level's screens say against what the game holds, at the end of levels played by the automated player.</summary>
public sealed class ScreenTruthTests
{
    public enum Play { Won, GivenUp, GemRush }

    /// <summary>Seconds an abandoned level is played before its customers are left to go.</summary>
    private const double GivenUpAfter = 25;

    /// <summary>Past the start panel and before the first pile.</summary>
    private const double TossAt = 6;

    private const int EarlierVisitGems = 40;

    private static readonly string[] Restaurants = ["breakfast", "pizza", "ramen", "seafood", "habibihouse"];

    public static TheoryData<string, int, Play> Levels()
    {
        var cases = new TheoryData<string, int, Play>();
        foreach (var restaurant in Restaurants)
        {
            for (var level = 1; level <= 5; level++)
                cases.Add(restaurant, level, Play.Won);
            cases.Add(restaurant, 3, Play.GivenUp);
            cases.Add(restaurant, 0, Play.GemRush);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Stars_coins_and_experience_on_screen_match_the_level_and_the_wallet(string restaurant, int level, Play play)
    {
        var player = Players.For(restaurant);
        var profile = PlayerProfile.Load(restaurant + "-steady");
        var driven = play == Play.GemRush ? GemRushDataSO.Load().LevelsOf(profile.restaurant)[level].drivenDataLevel : level;
        // A Gem Rush level visited before keeps that visit's gems in its saved amount.
        using var host = play == Play.GemRush
            ? LevelSession.Start(player, profile, driven, gemRushLevel: level, alsoSet: d => d.GR_GemAmountEachLvl[level] = EarlierVisitGems)
            : LevelSession.Start(player, profile, driven);
        host.Step();
        var watch = new LevelEndWatch(host);
        host.Advance(TossAt);
        if (play != Play.GemRush)
            host.Component<CurrencyManager>().LoseIncomeOfDay(TrashBin.TossCost);

        var ended = play == Play.GivenUp
            ? !player.Play(host, GivenUpAfter) && player.GiveUp(host, LevelResult.TimeLimitSeconds)
            : player.Play(host, LevelResult.TimeLimitSeconds);
        Assert.True(ended, "the level never ended");
        watch.AssertResultIsTrue();
        AssertSavedAsShown(host, driven);
        var coin = host.Component<Coin>();
        Assert.Equal(play == Play.Won, coin.star1);
    }

    /// <summary>The files on disk, read back as a restarted game would, hold the wallet and the level's stars already.</summary>
    private static void AssertSavedAsShown(HeadlessHost host, int level)
    {
        var data = host.Component<DataManager>();
        var restaurant = data.Handler(data.CategoryIndex);
        var (coins, gems, stars) = (StaticDataRef.coinTotal, StaticDataRef.gemTotal, restaurant.StarLvl[level - 1]);
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal, restaurant.StarLvl[level - 1]) = (0, 0, 0);
        host.Component<MainSceneDataHandler>().DeserializeTheDataToLoad();
        restaurant.DeserializeTheDataToLoad();
        Assert.Equal((coins, gems, stars), (StaticDataRef.coinTotal, StaticDataRef.gemTotal, restaurant.StarLvl[level - 1]));
    }
}
