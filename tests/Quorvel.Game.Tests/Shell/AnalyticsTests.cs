/*
 * Checks how remote A/B configurations become preferences and game state, how event ids are built,
 * and what progression and purchase events record. Most configuration tests call Start for a scene
 * with the hub, apply a payload through Remote, and read Prefs or static player fields. One test
 * instead puts the payload in storage before a full game start. Id tests call EventIds directly,
 * and the last test reads the Recorded lists of the analytics and attribution services.
 */
using System.Text.RegularExpressions;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Platform;
using Quorvel.Game.Scenes;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Shell;

public class AnalyticsTests : ShellTest
{
    /// <summary>
    /// The argument is inserted unquoted, so it must itself be JSON, such as {"GemRush":"1"}. The
    /// id ab-1 is looked for in the log by the test that reads the configuration file.
    /// </summary>
    private static string Config(string configs) => "{\"configs\":" + configs + ",\"abId\":\"ab-1\",\"abVariantId\":\"v-2\"}";

    /// <summary>A scene with the hub's A/B components; the remote configuration is applied through the service's update.</summary>
    private static (HeadlessHost Host, myReferenceManager Hub) Start()
    {
        // The scene builder assigns hub, so it is null until that scene has been built. The caller
        // receives the host and must dispose of it.
        myReferenceManager hub = null!;
        var host = Games.WithScene(() => hub = HubBuilder.Build(RestaurantDatasLoader.Load()));
        host.Step();
        return (host, hub);
    }

    private static void Remote(HeadlessHost host, string configs) => host.World.Services.Analytics.RemoteConfigs.Apply(Config(configs));

    [Fact]
    public void Free_restaurants_group_1_zeroes_every_price_in_memory()
    {
        var (host, hub) = Start();
        using var _ = host;
        Remote(host, "{\"FreeRes\":\"1\"}");
        Assert.Equal(1, Prefs.GetInt("GA_FreeRes"));
        Assert.All(hub.DataManager!.restaurantDatas!.Main.RestaurantField, f => Assert.Equal((0, 0), (f.coinPrice, f.gemPrice)));
        // A fresh load still has a price, so the zeroing touched only the data held by the hub.
        Assert.NotEqual(0, RestaurantDatasLoader.Load().Main.RestaurantField[1].coinPrice);
    }

    [Fact]
    public void Only_the_first_key_in_document_order_is_the_active_test()
    {
        var (host, _) = Start();
        using var __ = host;
        Remote(host, "{\"InteriorIntro\":\"1\",\"GemRush\":\"1\"}");
        Assert.Equal(1, Prefs.GetInt("GA_InteriorIntro"));
        // HasKey tells a key that was never written from one stored as 0.
        Assert.False(Prefs.HasKey("GA_GemRush"));
        Assert.Equal("InteriorIntro", RemoteConfigGA.ConvertJsonToDictionary("{\"InteriorIntro\":\"1\",\"GemRush\":\"1\"}"));
    }

    /// <summary>
    /// The text [1,2] is well-formed JSON but not an object, so it ends in the same error as broken
    /// text. The expected messages stop at "Exp: ", which leaves the exception's wording open.
    /// </summary>
    [Theory]
    [InlineData("{}", "Error: JSON does not contain any key-value pairs. JSON: {}")]
    [InlineData("[1,2]", "Error deserializing JSON: [1,2] - Exp: ")]
    [InlineData("{not json", "Error deserializing JSON: {not json - Exp: ")]
    public void An_empty_or_broken_configuration_gives_no_test(string json, string error)
    {
        using var host = Games.WithScene(() => { });
        Assert.Equal("", RemoteConfigGA.ConvertJsonToDictionary(json));
        Assert.True(Games.Logged(error));
    }

    /// <summary>
    /// Zero experience marks the player as new. The first payload sets the gems to 150 and stores
    /// 1, not the amount, in the preference; the later 300 then changes nothing.
    /// </summary>
    [Fact]
    public void Starting_gems_are_given_once_and_only_to_a_new_player()
    {
        var (host, _) = Start();
        using var __ = host;
        StaticDataRef.xpTotal = 0;
        Remote(host, "{\"startGemAmt\":\"150\"}");
        Assert.Equal(150, StaticDataRef.gemTotal);
        Assert.Equal(1, Prefs.GetInt("GA_startGemAmt"));
        Remote(host, "{\"startGemAmt\":\"300\"}");
        Assert.Equal(150, StaticDataRef.gemTotal);
    }

    /// <summary>
    /// Experience of 420 and level 3 mark a returning player: the 900 gems stay, yet the preference
    /// becomes 1 all the same.
    /// </summary>
    [Fact]
    public void A_returning_players_gems_are_not_replaced_by_the_starting_gems_test()
    {
        var (host, _) = Start();
        using var __ = host;
        StaticDataRef.xpTotal = 420;
        StaticDataRef.playerLvl = 3;
        StaticDataRef.gemTotal = 900;
        Remote(host, "{\"startGemAmt\":\"150\"}");
        Assert.Equal(900, StaticDataRef.gemTotal);
        Assert.Equal(1, Prefs.GetInt("GA_startGemAmt"));
    }

    /// <summary>
    /// The group and the customer change have separate keys: group 1 stores 1 and 2, group 2 stores
    /// 2 and 0.
    /// </summary>
    [Theory]
    [InlineData("1", 1, 2)]
    [InlineData("2", 2, 0)]
    public void Level_one_tweaks_store_the_group_and_the_customer_count_change(string group, int key, int change)
    {
        var (host, _) = Start();
        using var __ = host;
        Remote(host, "{\"lvl1Twks\":\"" + group + "\"}");
        Assert.Equal(key, Prefs.GetInt("GA_lvl1Twks"));
        Assert.Equal(change, Prefs.GetInt("GA_lvl1Twks_CustomerCountChange"));
    }

    [Fact]
    public void Gem_Rush_follows_its_group_back_and_forth_and_a_bad_group_changes_nothing()
    {
        var (host, _) = Start();
        using var __ = host;
        Remote(host, "{\"GemRush\":\"1\"}");
        Assert.Equal(1, Prefs.GetInt(AB_TestConfigurations.GemRushActivatedKey));
        Remote(host, "{\"GemRush\":\"0\"}");
        Assert.Equal(0, Prefs.GetInt(AB_TestConfigurations.GemRushActivatedKey));
        // The text "one" is not a number, so the group keeps the 0 from the payload before it.
        // Unlike the starting gems, this test follows each valid new group.
        Remote(host, "{\"GemRush\":\"one\"}");
        Assert.Equal(0, Prefs.GetInt("GA_GemRush"));
        Remote(host, "{\"Unknown\":\"1\"}");
        Assert.False(Prefs.HasKey("GA_Unknown"));
    }

    [Fact]
    public void The_remote_configuration_file_in_the_data_folder_is_read_when_analytics_start()
    {
        // The file is written in the before callback because it is read when analytics start;
        // writing it after Games.Start would be too late.
        using var host = Games.Start(before: w => w.Services.Storage.WriteAllText(RemoteConfigs.FileName, Config("{\"DlyRwrdAMU\":\"2\"}")));
        host.AdvanceUntil(() => host.World.ActiveScene!.Name == "MainScene");
        host.Step(2);
        Assert.True(host.World.Services.Analytics.RemoteConfigs.IsReady);
        Assert.Equal(2, Prefs.GetInt("GA_DlyRwrdAMU"));
        Assert.True(Games.Logged("abTestingId ab-1"));
    }

    /// <summary>
    /// Requires at least two non-empty parts joined by single colons: a:b matches, while a, a: and
    /// a::b do not. Spaces are allowed, so the part " Play" passes.
    /// </summary>
    private static readonly Regex Grammar = new(@"^[^:]+(:[^:]+)+$");

    public static TheoryData<string> BuiltIds() =>
    [
        EventIds.Design("Open Store", "Main", "Breakfast", "CoinPanel"),
        EventIds.NotEnoughPanel("Gem", "KitchenUpgrade", "Pizza", "Oven"),
        EventIds.NotEnoughPanel("Coin", "PurchaseRestaurant", "Ramen"),
        EventIds.TutorialStep("Kitchen", 3),
        EventIds.TutorialStep("Piggy", 2, "CoreScne"),
        EventIds.TutorialStep("Sart", 1),
        EventIds.TutorialCompleted("Interior"),
        EventIds.RestaurantTutorialStep("Breakfast", 1, 4),
        EventIds.GemRushFinishLevel("Seafood", 2),
        EventIds.GemRushClick("Pizza", "EnoughStar", " Play"),
    ];

    [Theory]
    [MemberData(nameof(BuiltIds))]
    public void Every_built_design_id_joins_non_empty_parts_with_colons(string id) => Assert.Matches(Grammar, id);

    /// <summary>
    /// Ids are compared letter by letter, including CoreScne and the space before the first colon
    /// in "Upgrade Scene Action :", because any respelling gives a different event id. A colon
    /// inside a part would read as an extra level, and an empty part would leave two colons
    /// together.
    /// </summary>
    [Fact]
    public void Ids_keep_their_fixed_spellings_and_a_part_with_a_colon_is_refused()
    {
        Assert.Equal("RestaurantTutorial:Breakfast:lvl1:step4", EventIds.RestaurantTutorialStep("Breakfast", 1, 4));
        Assert.Equal("PiggyTutorial:CoreScne:step2", EventIds.TutorialStep("Piggy", 2, "CoreScne"));
        Assert.Equal("GemRush:FinishLevel:Seafood:lvl2", EventIds.GemRushFinishLevel("Seafood", 2));
        Assert.Equal("Upgrade Scene Action :Enter:Pizza", EventIds.UpgradeSceneAction("Enter", "Pizza"));
        Assert.Throws<ArgumentException>(() => EventIds.Design("Open Store", "a:b"));
        Assert.Throws<ArgumentException>(() => EventIds.Design("Open Store", ""));
    }

    [Fact]
    public void Progression_and_purchases_reach_both_services_in_their_shapes()
    {
        using var host = Games.WithScene(() => { });
        var slugs = MetrixSlugs.Load();
        GameEvents.Progression(slugs, ProgressionStatus.Complete, "Pizza", 12, score: 340);
        GameEvents.GemRushProgression(ProgressionStatus.Start, "Pizza", 2);
        GameEvents.Purchase(slugs, 49_999, "Gem", "gem_pack_1", "Store");

        var analytics = host.World.Services.Analytics.Recorded;
        // Analytics records both progressions, in the order they were sent, with gemRushLvl
        // setting the second apart from a normal level.
        Assert.Equal(["Pizza:Lvl 12", "Pizza:gemRushLvl 2"], analytics.Where(e => e.Kind == AnalyticsKind.Progression).Select(e => e.Id));
        Assert.Equal("IRR", analytics.Single(e => e.Kind == AnalyticsKind.Business).Fields["currency"]);

        var attribution = host.World.Services.Attribution.Recorded;
        // Single demands exactly one match, so the Gem Rush progression must not appear under this
        // slug. The attributes must be exactly these three, without the score of 340.
        var progression = Assert.Single(attribution, e => e.Slug == slugs.Slug(MetrixEnum.progression));
        Assert.Equal(new Dictionary<string, string> { ["status"] = "Complete", ["Restaurant"] = "Pizza", ["Lvl"] = "12" }, progression.Attributes);
        var revenue = Assert.Single(attribution, e => e.Slug == slugs.Slug(MetrixEnum.Purchase));
        // The attribution revenue is a tenth of the price with the remainder dropped: 49,999 / 10
        // gives 4,999.
        Assert.Equal((4_999L, "gem_pack_1"), (revenue.Revenue!.Value, revenue.OrderId!));
    }
}
