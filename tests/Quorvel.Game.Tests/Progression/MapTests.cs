/*
 * Checks the restaurants on the map: whether each is played, sold or locked, what a purchase
 * costs, how a downloadable restaurant is paid for, and what the entry panel shows before going on
 * to a scene. Most tests start from Road.OnMap, change the saved data and call
 * ShowRestaurantCondition, which brings the buttons in line with it. Purchases go through
 * PizzaOnSale, which ends with the unlock panel open. Network cases use a loopback server, so a
 * test has to pump the host until the replies have arrived.
 */
using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Game.Economy;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Shell;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Progression;

public class MapTests
{
    private const int Pizza = RestaurantIndex.Pizza;

    /// <summary>
    /// Reads the state from whichever numbered button can be found, trying Play, then Sale, then
    /// Lock. "none" means that the restaurant has no button at all.
    /// </summary>
    private static string StateOf(Road road, int restaurant) =>
        road.Host.Find("Play" + restaurant) is not null ? "Play" : road.Host.Find("Sale" + restaurant) is not null ? "Sale" : road.Host.Find("Lock" + restaurant) is not null ? "Lock" : "none";

    /// <summary>
    /// Pizza goes on sale at player level 3: level 3 gives Sale and level 2 gives Lock. Once bought
    /// it is playable even at level 1, so the level matters only before the purchase.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "Play")]
    [InlineData(1, 5, "Play")]
    [InlineData(0, 3, "Sale")]
    [InlineData(0, 2, "Lock")]
    public void A_restaurant_is_played_once_bought_sold_from_its_level_and_locked_below_it(int unlocked, int playerLevel, string state)
    {
        using var road = Road.OnMap();
        road.Hub.MainSceneDataHandler!.restaurantCategoryUnlock[Pizza] = unlocked;
        StaticDataRef.playerLvl = playerLevel;
        road.Hub.unlockRestaurant!.ShowRestaurantCondition();
        road.Host.Step();

        Assert.Equal(state, StateOf(road, Pizza));
        Assert.Equal(state == "Play", road.Host.Get("Building" + Pizza).Transform.Find("Lit")!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, "2 500", false)]
    [InlineData(1, "0", true)]
    public void The_sale_button_shows_the_price_charged_and_the_free_restaurants_group_its_own_caption(int freeGroup, string price, bool freeCaption)
    {
        using var road = Road.OnMap();
        // Written before the map is loaded again, so the sale buttons are built with the group
        // already known. Group 1 makes the price 0 and swaps the ordinary caption for its own.
        Prefs.SetInt(XpManager.FreeRestaurantKey, freeGroup);
        StaticDataRef.playerLvl = 3;
        road.Go(SceneNames.MainScene);

        Assert.Equal("Sale", StateOf(road, Pizza));
        var unlock = road.Hub.unlockRestaurant!;
        Assert.Equal(price, unlock.salePriceTxt[Pizza]!.Text);
        Assert.Equal((freeCaption, !freeCaption), (unlock.RestaurantSaleBtn_AB_Text[Pizza].ActiveSelf, unlock.RestaurantSaleBtn_Text[Pizza].ActiveSelf));
    }

    [Fact]
    public void Breakfast_is_always_played_even_with_a_saved_lock()
    {
        using var road = Road.OnMap();
        road.Hub.MainSceneDataHandler!.restaurantCategoryUnlock[RestaurantIndex.Breakfast] = 0;
        road.Hub.unlockRestaurant!.ShowRestaurantCondition();
        road.Host.Step();
        Assert.Equal("Play", StateOf(road, RestaurantIndex.Breakfast));
        // The refresh does more than show Play: it also writes the saved 0 back to 1.
        Assert.Equal(1, road.Hub.MainSceneDataHandler.restaurantCategoryUnlock[RestaurantIndex.Breakfast]);
    }

    /// <summary>
    /// Puts Pizza on sale with the given balance and taps its sale button, leaving the unlock panel
    /// open; the purchase itself is up to the caller. Online settings are applied before the tap
    /// because opening the panel may already ask the server for a version.
    /// </summary>
    private static Road PizzaOnSale(int coins, int gems, bool downloadable = false, OnlineSettings? online = null)
    {
        var road = Road.OnMap();
        if (online is not null)
            OnlineSettings.Use(online);
        // The lowest level at which Pizza is sold rather than locked.
        StaticDataRef.playerLvl = 3;
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (coins, gems);
        var field = road.Hub.unlockRestaurant!.restaurantDatas!.Main.RestaurantField[Pizza];
        // Marks the restaurant as delivered by a package and names the two scenes that package has
        // to contain.
        if (downloadable)
            (field.isAnAddressableScene, field.addressableScenesReference) = (true, ["pizza/PizzaCore", "pizza/PizzaUpgradeScene"]);
        road.Hub.unlockRestaurant.ShowRestaurantCondition();
        road.Host.Step();
        road.Host.Tap("Sale" + Pizza);
        road.Host.Step();
        return road;
    }

    [Fact]
    public void Buying_with_the_exact_price_leaves_nothing_and_unlocks_the_restaurant()
    {
        // The price is 2500 coins and 25 gems together, so a balance equal to it is enough and
        // both end at 0.
        using var road = PizzaOnSale(coins: 2500, gems: 25);
        road.Host.Tap("PurchaseRestaurant");

        Assert.Equal((0, 0, 1), (StaticDataRef.coinTotal, StaticDataRef.gemTotal, road.Hub.MainSceneDataHandler!.restaurantCategoryUnlock[Pizza]));
        Assert.Equal(Pizza, Prefs.GetInt(DataManager.CategoryKey));
    }

    [Fact]
    public void Short_of_both_only_the_coin_notice_shows_and_nothing_is_spent()
    {
        using var server = new LoopbackServer();
        server.Reply("/probe", 200, "ok", "text/plain");
        // One short of each currency, 2499 of 2500 and 24 of 25. Both are missing, but the notice
        // must name the coins. The probe address gives the game a reachable server, which it needs
        // before the store opens from the notice.
        using var road = PizzaOnSale(coins: 2499, gems: 24, online: new OnlineSettings { probeUrls = [server.BaseUrl + "/probe"] });
        road.Host.Tap("PurchaseRestaurant");
        road.Host.Step();

        Assert.Equal((2499, 24, 0), (StaticDataRef.coinTotal, StaticDataRef.gemTotal, road.Hub.MainSceneDataHandler!.restaurantCategoryUnlock[Pizza]));
        Assert.Equal(Shortage.NotEnoughCoin, road.Hub.NoticePanel!.DescriptionChangingKeyText!.Key);
        road.Host.Tap("ButtonNotice");
        road.Host.RunOnlineUntil(server, () => road.Hub.storeManager!.PanelStore!.ActiveSelf);
        Assert.True(road.Hub.storeManager!.PanelStore!.ActiveSelf);
    }

    public enum Outcome
    {
        Downloaded,
        Offline,
        Failed,
    }

    /// <summary>
    /// The last column is the expected unlock flag plus one: 1 means still locked, 2 means
    /// unlocked. In the third row 100 coins go during the download, leaving 2400 against a price of
    /// 2500, so nothing is charged and the restaurant stays locked. In the last row 2500 - 2500
    /// leaves 0 and unlocks it.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Failed, 0, 2500, 1)]
    [InlineData(Outcome.Offline, 0, 2500, 1)]
    [InlineData(Outcome.Downloaded, 100, 2400, 1)]
    [InlineData(Outcome.Downloaded, 0, 0, 2)]
    public void A_package_restaurant_is_paid_only_after_its_download_and_only_while_the_balance_still_covers_it(
        Outcome outcome, int spentDuringDownload, int coinsLeft, int unlockedPlusOne)
    {
        using var server = new LoopbackServer();
        server.Reply("/probe", 200, "ok", "text/plain");
        server.Reply(RestaurantContentDownload.VersionPath, 200, """{"id":-1,"name":"Pizza","version":"0.1"}""");
        // Offline is simulated by probing a local port on which nothing listens, while the version
        // address keeps working.
        var probeUrl = outcome == Outcome.Offline ? $"http://127.0.0.1:{LoopbackServer.FreePort()}/" : server.BaseUrl + "/probe";
        using var road = PizzaOnSale(coins: 2500, gems: 25, downloadable: true, new OnlineSettings { consoleHost = server.BaseUrl, probeUrls = [probeUrl] });
        // The version request made by opening the panel must be over first, so its wait panel or
        // offline notice is not mistaken for the result of the purchase.
        SettleUnlockPanel(road, server, offline: outcome == Outcome.Offline);
        var packages = new InstantContentPackages(road.Host.World.Services.MainThread) { Fail = outcome == Outcome.Failed };
        packages.Offer(new ContentPackage(new ContentManifest("pizza", 1, ["pizza/PizzaCore", "pizza/PizzaUpgradeScene"], []), road.Host.DataFolder));
        road.Host.World.Services.Content = packages;
        var download = road.Hub.unlockRestaurant!.downloadingAddressableInUnlock!;

        road.Host.Tap("PurchaseRestaurant");
        // The tap alone takes no coins; they are charged once the download has succeeded.
        Assert.Equal(2500, StaticDataRef.coinTotal);
        StaticDataRef.coinTotal -= spentDuringDownload;
        // Offline, the end is the notice. Otherwise a package must have been requested first,
        // because isDownloading is also false before the download starts and the wait would end
        // too early.
        road.Host.RunOnlineUntil(server, () => outcome == Outcome.Offline ? road.Hub.NoticePanel!.GameObject.ActiveSelf : packages.Requested.Count > 0 && !download.isDownloading);
        road.Host.Step();

        Assert.Equal(coinsLeft, StaticDataRef.coinTotal);
        Assert.Equal(unlockedPlusOne - 1, road.Hub.MainSceneDataHandler!.restaurantCategoryUnlock[Pizza]);
        // In each case that leaves the restaurant locked the player must be told so; a successful
        // purchase shows no notice.
        Assert.Equal(unlockedPlusOne == 1, road.Hub.NoticePanel!.GameObject.ActiveSelf);
    }

    /// <summary>Opening the unlock panel asks for the content version behind the wait panel; offline, it says so in a box the player closes.</summary>
    private static void SettleUnlockPanel(Road road, LoopbackServer server, bool offline)
    {
        road.Host.RunOnlineUntil(server, () => offline ? road.Hub.NoticePanel!.GameObject.ActiveSelf : !road.Hub.waittingPanel!.GameObject.ActiveSelf);
        if (offline)
            road.Hub.NoticePanel!.ButtonOnClick();
        road.Host.Advance(0.7);
    }

    [Fact]
    public void The_entry_panel_shows_upgrades_and_tasks_done_as_whole_percentages()
    {
        using var road = Road.OnMap();
        var data = road.Data;
        var enter = road.Hub.enterRestaurant!;
        enter.OpenPanelEnter(RestaurantIndex.Breakfast);
        Assert.Equal((0, 0), (enter.UpdateElemansCalculation(), enter.TaskCompletedCalculation()));

        // Interior level 3 counts as three upgrades and kitchen level 3 as two, which makes the 5
        // used below. Task states 1 and 2 both count as done. The results are cut, not rounded: 5
        // of 94 is 5.3 and gives 5, while 2 of 26 is 7.7 and gives 7.
        data.lvlOfKitchenEleman[0] = 3;
        data.lvlOfInteriorEleman[0] = 3;
        data.taskStatus[0] = 1;
        data.taskStatus[1] = 2;
        enter.OpenPanelEnter(RestaurantIndex.Breakfast);

        // 5 of 3 x 15 + 49 upgrades, 2 of 26 tasks.
        Assert.Equal((5, 7), (enter.UpdateElemansCalculation(), enter.TaskCompletedCalculation()));
        Assert.Equal("5%", enter.percentageUpgradesText!.txt!.Text);
    }

    /// <summary>
    /// Persian has its own percent sign, which stands before the digit in the string. The digits
    /// are the same in all three languages.
    /// </summary>
    [Theory]
    [InlineData("en", "0%", "Lv 6")]
    [InlineData("fa", "٪0", "سطح 6")]
    [InlineData("zh", "0%", "6 级")]
    public void Percentages_and_level_locks_read_in_the_players_language(string locale, string percent, string lockLevel)
    {
        using var host = Games.Start(SceneNames.MainScene, locale: locale);
        host.Advance(1.5);
        host.Component<myReferenceManager>().enterRestaurant!.OpenPanelEnter(RestaurantIndex.Breakfast);
        host.Step();

        Assert.Equal(percent, host.Get("TasksPercent").GetComponent<Engine.Rendering.TextRenderer>()!.Text);
        Assert.Equal(lockLevel, host.Get("Lock" + RestaurantIndex.Ramen + "Level").GetComponent<Engine.Rendering.TextRenderer>()!.Text);
    }

    [Theory]
    [InlineData(0, "BreakfastCore", 0)]
    [InlineData(1, "BreakfastUpgradeScene", 1)]
    public void Enter_goes_to_the_first_level_until_its_tutorial_is_done_and_then_to_the_upgrade_scene(int tutorialSeen, string scene, int scrollToLevels)
    {
        // The level scene gets an empty body, so the test sees where the button leads without
        // running a level.
        using var road = Road.WithScene("BreakfastCore", () => { });
        road.Data.SetDataCategory(RestaurantIndex.Breakfast);
        road.Data.isSeenCoreHelpCategory[0] = tutorialSeen;
        // The tutorial flag was changed directly in the array, so the derived tutorial information
        // has to be refreshed before the entry button relies on it.
        road.Data.UpdateTutorialInfo();
        road.Host.Tap("Play0");
        road.Host.Step();
        road.Host.Tap("EnterRestaurantBtn");
        road.Host.Advance(4);

        // The scroll preference is 1 only on the way to the upgrade scene, and 0 when the player
        // goes straight to the level.
        Assert.Equal(scrollToLevels, Prefs.GetInt(EnterRestaurant.ScrollPanelKitchenLvlKey));
        Assert.Equal(scene, road.Host.World.ActiveScene?.Name);
    }
}
