/*
 * Pins down small rules in the economy and progression code that the shell depends on: number
 * formatting, notification ids, the wallet and the achievement counters. Counter tests get a hub
 * from WithCounters and read their results through Counter or the main save data. Time-based ones
 * compare stored preferences with the host's manual clock.
 */
using Quorvel.Engine;
using Quorvel.Game.Economy;
using Quorvel.Game.Progression;
using Quorvel.Game.Scenes;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Shell;

/// <summary>The few behaviours the neighbouring subsystems' first classes already hold.</summary>
public class NeighbourServiceTests : ShellTest
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1 000")]
    [InlineData(1234567, "1 234 567")]
    public void Totals_set_their_thousands_apart(int value, string text) => Assert.Equal(text, DigitSpace.getDigit(value));

    /// <summary>
    /// Restaurant 4 and element 12 give 512, so the restaurant index is raised by one before it
    /// goes in front of the element number.
    /// </summary>
    [Fact]
    public void The_interior_notification_id_joins_restaurant_and_element() => Assert.Equal(512, InteriorUpgrade.NotificationId(4, 12));

    /// <summary>
    /// The caller must dispose the host. The achievements object is attached to the hub by hand
    /// inside the scene build, and the tests rely on it being non-null.
    /// </summary>
    private static (Quorvel.Engine.Hosting.HeadlessHost Host, myReferenceManager Hub) WithCounters()
    {
        myReferenceManager hub = null!;
        var host = Games.WithScene(() =>
        {
            hub = HubBuilder.Build(RestaurantDatasLoader.Load());
            hub.achievementsManager = HubBuilder.KeptAchievements(hub);
        });
        host.Step();
        return (host, hub);
    }

    /// <summary>
    /// Two calls of Achievement3 with 3 count to 2, and a call with 2 sets the counter back to 0.
    /// Achievement16 adds its argument instead, 40 + 2 = 42, and the sum lands at index 16 of the
    /// main save.
    /// </summary>
    [Fact]
    public void Counters_add_reset_and_track_streaks_in_the_main_save()
    {
        var (host, hub) = WithCounters();
        using var _ = host;
        var counters = hub.achievementsManager!.achievementsFullfill!;
        counters.Achievement3(3);
        counters.Achievement3(3);
        Assert.Equal(2, counters.Counter(3));
        counters.Achievement3(2);
        Assert.Equal(0, counters.Counter(3));
        counters.Achievement16(40);
        counters.Achievement16(2);
        Assert.Equal(42, hub.MainSceneDataHandler!.acheivementAmountMain[16]);
        Assert.Same(counters, ((IStateReferences)hub).AchievementsFullfill);
    }

    /// <summary>
    /// Spending 15 from 10 leaves -5, so a caller has to check the balance beforehand. Earning also
    /// refreshes the text it is given: 1500 + 200 is shown with a space between the thousands.
    /// </summary>
    [Fact]
    public void The_wallet_adds_and_spends_without_checks()
    {
        using var host = Games.WithScene(() => { });
        var wallet = new GameObject("Wallet").AddComponent<CurrencyManager>();
        StaticDataRef.gemTotal = 10;
        wallet.SpendGemInCore(15);
        Assert.Equal(-5, StaticDataRef.gemTotal);
        var text = new GameObject("Coins").AddComponent<Quorvel.Engine.Rendering.TextRenderer>();
        StaticDataRef.coinTotal = 1500;
        wallet.EarnCoinInCore(200, text);
        Assert.Equal("1 700", text.Text);
    }

    /// <summary>
    /// The counter starts at 2. A stored time on the clock's current day raises it to 3, while the
    /// same day number in another month sets it to 0, so comparing day numbers alone is not enough.
    /// Text in another format also restarts the count.
    /// </summary>
    [Theory]
    [InlineData("2026-01-15 08:00:00", 3)]
    [InlineData("2025-12-15 08:00:00", 0)]
    [InlineData("15/01/2026", 0)]
    public void Levels_of_the_same_calendar_day_count_and_another_month_starts_again(string stored, int counter)
    {
        var (host, hub) = WithCounters();
        using var _ = host;
        var counters = hub.achievementsManager!.achievementsFullfill!;
        hub.MainSceneDataHandler!.acheivementAmountMain[8] = 2;
        Prefs.SetString(AchievementsFullfill.Achievement8Key, stored);
        counters.Achievement8();
        Assert.Equal(counter, counters.Counter(8));
    }

    /// <summary>
    /// With the flag at 1, the first call only marks the starting time and clears the flag. The
    /// second measures from that mark: 150 minutes is 2.5 hours, cut down to 2.
    /// </summary>
    [Fact]
    public void Play_time_counts_whole_hours_from_the_first_check_after_start_up()
    {
        var (host, hub) = WithCounters();
        using var _ = host;
        var counters = hub.achievementsManager!.achievementsFullfill!;
        Prefs.SetInt(AchievementsFullfill.EnterFromSplashKey, 1);
        counters.Achievement9();
        Assert.Equal(0, Prefs.GetInt(AchievementsFullfill.EnterFromSplashKey));
        host.Clock.Advance(TimeSpan.FromMinutes(150));
        counters.Achievement9();
        Assert.Equal(2, counters.Counter(9));
    }
}
