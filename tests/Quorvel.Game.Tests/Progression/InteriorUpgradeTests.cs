/*
 * Checks interior upgrades from purchase to completion: price, countdown, notification, skipping
 * with gems, and the look of the element. Interior opens Pizza's upgrade scene with element 0
 * shortened to a few seconds, and the tests drive it with simulated time. An upgrade in progress
 * lives in the save data as an active flag and an end-time text, both cleared on completion, while
 * the element's level goes up by one. Completion can come from the countdown, from a skip or from
 * opening the interior zone after the time has passed, and its effects must be added once
 * whichever it is.
 */
using Quorvel.Game.Progression;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Progression;

public class InteriorUpgradeTests
{
    private const int Element = 0;
    private const int Seconds = 5;

    /// <summary>Pizza's upgrade scene on the interior, with one element's upgrades shortened to a few seconds.</summary>
    private static Road Interior(Action<DataManager>? edit = null)
    {
        var road = Road.OnMap();
        road.Data.SetDataCategory(RestaurantIndex.Pizza);
        road.Data.maxLvlCategory = 2;
        road.Data.SetOtherLevelInfo();
        // The edit runs before the scene loads, so the scene starts from the changed save data.
        edit?.Invoke(road.Data);
        road.Go(road.Data.UpgradeName);
        // Durations are replaced after the load because they belong to the new scene's element,
        // and before any upgrade starts, since the end time is worked out from them.
        Item(road).element.timeOfEachUpgrade = [Seconds, Seconds, Seconds];
        road.Hub.interiorManager!.OpenInterior();
        return road;
    }

    private static InteriorUpgrade Item(Road road) => road.Hub.interiorManager!.interiorObjects[Element];

    /// <summary>
    /// The price is the remaining share of the duration times the full price, rounded up: 30 of 60
    /// seconds at 5 gives 2.5, so 3. Half a second left still costs 1, and a negative remainder
    /// costs 0.
    /// </summary>
    [Theory]
    [InlineData(60, 60, 2, 2)]
    [InlineData(30, 60, 5, 3)]
    [InlineData(0.5, 60, 10, 1)]
    [InlineData(0, 60, 10, 0)]
    [InlineData(-30, 60, 10, 0)]
    public void The_skip_price_falls_with_the_time_left_rounded_up_and_never_below_zero(double remaining, int duration, int skip, int expected) =>
        Assert.Equal(expected, InteriorUpgrade.SkipPrice(remaining, duration, skip));

    /// <summary>
    /// The comma form holds year, day of the year, hour, minute and second: day 40 is 31 days of
    /// January plus 9 of February. Hour 25 does not exist and "2020,40" lacks its time, so both
    /// read as the earliest possible time, which makes such an upgrade count as finished.
    /// </summary>
    [Theory]
    [InlineData("2024-03-01 08:30:00", "2024-03-01 08:30:00")]
    [InlineData("2020,40,10,0,0", "2020-02-09 10:00:00")]
    [InlineData("2020,40,25,0,0", "0001-01-01 00:00:00")]
    [InlineData("2020,40", "0001-01-01 00:00:00")]
    [InlineData("not a time", "0001-01-01 00:00:00")]
    public void Stored_end_texts_in_any_form_read_as_a_time_and_unreadable_ones_as_long_past(string text, string expected) =>
        Assert.Equal(expected, TimeManager.ParseDateTimeToString(InteriorEndTime.Read(text)!.Value));

    /// <summary>
    /// The restaurant's index plus one is followed by the element's digits: restaurant 0 with
    /// element 4 gives 14, restaurant 1 with element 12 gives 212. The element is not padded to a
    /// fixed width.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 14)]
    [InlineData(0, 12, 112)]
    [InlineData(1, 12, 212)]
    public void Notification_ids_join_the_restaurant_and_the_element(int restaurant, int element, int id) =>
        Assert.Equal(id, InteriorUpgrade.NotificationId(restaurant, element));

    [Fact]
    public void A_paid_upgrade_charges_at_once_schedules_its_notice_and_completes_once_when_its_time_runs_out()
    {
        using var road = Interior();
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (10000, 0);
        var item = Item(road);
        var price = item.element.countOfCoin[0];
        // Taken before the purchase, so the check after completion measures just the customers
        // this upgrade added.
        var customers = road.Data.countOfAddedCustomerEachCategory;

        item.BtnUpgrade();

        Assert.Equal((10000 - price, 1), (StaticDataRef.coinTotal, road.Data.chornoActiveInteriorEleman[Element]));
        // The notification has to be pending from the moment of purchase, as the player may leave
        // before the upgrade ends.
        Assert.Contains(road.Host.World.Services.Notifications.Pending, n => n.Id == InteriorUpgrade.NotificationId(RestaurantIndex.Pizza, Element));
        // Two seconds beyond the duration leave room for the countdown to notice that its time is
        // up.
        road.Host.Advance(Seconds + 2);
        Assert.Equal((1, 0, "", 1), (road.Data.lvlOfInteriorEleman[Element], road.Data.chornoActiveInteriorEleman[Element], road.Data.remainTimeOfInteriorEleman[Element], road.Data.activatedInCoreInteriorEleman[Element]));
        Assert.Equal(customers + item.element.countOfAddedExteraClinet, road.Data.countOfAddedCustomerEachCategory);
        // Another full duration passes to show that no second countdown raises the level again.
        road.Host.Advance(Seconds);
        Assert.Equal(1, road.Data.lvlOfInteriorEleman[Element]);
    }

    [Fact]
    public void A_short_balance_buys_nothing()
    {
        using var road = Interior();
        var item = Item(road);
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (item.element.countOfCoin[0] - 1, 100);
        // One coin short of the price: the 100 gems do not make up for it, no upgrade starts, and
        // a notice appears instead.
        item.BtnUpgrade();
        road.Host.Step();
        Assert.Equal((0, item.element.countOfCoin[0] - 1), (road.Data.chornoActiveInteriorEleman[Element], StaticDataRef.coinTotal));
        Assert.NotNull(road.Host.Find("NoticePanel"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void The_information_panel_shows_the_element_as_the_level_it_reached(int level)
    {
        using var road = Interior(d => d.lvlOfInteriorEleman[Element] = level);
        var manager = road.Hub.interiorManager!;
        manager.OpenPanelInformation(Element);
        // Idle pictures are indexed by level, from 0 for an untouched element to 3 for a finished
        // one.
        Assert.Equal(Item(road).spineObjectInterior!.idles[level], manager.panelPicture!.Sprite);
    }

    [Fact]
    public void The_countdown_of_a_skipped_upgrade_leaves_the_next_paid_upgrade_running()
    {
        using var road = Interior();
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (100000, 100);
        var item = Item(road);
        var manager = road.Hub.interiorManager!;
        manager.OpenPanelInformation(Element);
        item.BtnUpgrade();
        // The panel is opened before and after the purchase, so a countdown tied to the panel has
        // every chance to be running when the skip comes.
        manager.OpenPanelInformation(Element);
        road.Host.Advance(1);

        item.FinishNowBtn();
        Assert.Equal(1, road.Data.lvlOfInteriorEleman[Element]);
        manager.closePanelInformation();
        road.Host.Advance(2);
        // Entry 1 times the upgrade from level 1 to 2. Its 20 seconds begin about 3 seconds into
        // the test, well before the first upgrade would have ended at 5.
        item.element.timeOfEachUpgrade[1] = Seconds * 4;
        item.BtnUpgrade();
        var paid = road.Data.remainTimeOfInteriorEleman[Element];

        // Past the first upgrade's end time: its countdowns, had they lived, would fire here.
        road.Host.Advance(Seconds);
        // Roughly 8 seconds in, the first end time has passed; level, active flag and end time
        // must all still belong to the second upgrade.
        Assert.Equal((1, 1, paid), (road.Data.lvlOfInteriorEleman[Element], road.Data.chornoActiveInteriorEleman[Element], road.Data.remainTimeOfInteriorEleman[Element]));
        road.Host.Advance(Seconds * 4);
        Assert.Equal((2, 0), (road.Data.lvlOfInteriorEleman[Element], road.Data.chornoActiveInteriorEleman[Element]));
    }

    [Fact]
    public void The_skip_is_priced_at_the_press_and_a_gem_shortage_spends_nothing()
    {
        using var road = Interior();
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (100000, 0);
        var item = Item(road);
        item.element.timeOfEachUpgrade[0] = 100;
        item.element.countOfGemToSkipUpgrade[0] = 10;
        item.BtnUpgrade();
        // Right after the purchase the skip costs the full 10 gems; with none in the wallet the
        // upgrade must go on running.
        item.FinishNowBtn();
        road.Host.Step();
        Assert.Equal((0, 1), (road.Data.lvlOfInteriorEleman[Element], road.Data.chornoActiveInteriorEleman[Element]));

        // About 76 of 100 seconds go by, leaving some 24: 24 / 100 * 10 = 2.4, rounded up to 3.
        // Three gems suffice only if the price is worked out at the press, not kept from the
        // start.
        road.Host.Clock.Advance(TimeSpan.FromSeconds(75));
        road.Host.Advance(1.1);
        StaticDataRef.gemTotal = 3;
        item.FinishNowBtn();
        Assert.Equal((1, 0), (road.Data.lvlOfInteriorEleman[Element], StaticDataRef.gemTotal));
        // Skipping must withdraw the notification, or the player would later be told about an
        // upgrade already finished.
        Assert.DoesNotContain(road.Host.World.Services.Notifications.Pending, n => n.Id == InteriorUpgrade.NotificationId(RestaurantIndex.Pizza, Element));
    }

    [Fact]
    public void An_upgrade_that_ended_while_away_completes_once_with_its_effects_when_the_zone_opens()
    {
        using var road = Interior(d =>
        {
            d.chornoActiveInteriorEleman[Element] = 1;
            // Written in the comma form of year, day of the year and time, and already past on the
            // simulated clock when the scene opens.
            d.remainTimeOfInteriorEleman[Element] = "2026,14,9,0,0";
        });
        var manager = road.Hub.interiorManager!;
        var item = Item(road);
        // The helper has already opened the interior once; opening it again and returning from the
        // kitchen must not complete the upgrade twice.
        manager.OpenInterior();
        manager.OpenKitchen();
        manager.OpenInterior();

        Assert.Equal((1, 0, ""), (road.Data.lvlOfInteriorEleman[Element], road.Data.chornoActiveInteriorEleman[Element], road.Data.remainTimeOfInteriorEleman[Element]));
        var tables = manager.Tables!;
        // Extra customers are stored as a share of the slider's total, whereas waiting time is
        // stored as the plain amount. Both are compared to four decimals.
        Assert.Equal(item.element.countOfAddedExteraClinet / tables.extraClinetTotalSliderValue, road.Data.extraClinetValueEachCategory, 4);
        Assert.Equal(item.element.countOfAddedCustomerWaitTime, road.Data.customerWaitingTimeAddedEachCategory, 4);
    }

    [Fact]
    public void Every_restaurant_has_its_elements_and_three_levels_of_effects_fit_its_bars()
    {
        var counts = new Dictionary<string, int> { ["Breakfast"] = 15, ["Pizza"] = 15, ["Ramen"] = 14, ["Seafood"] = 12, ["HabibiHouse"] = 13 };
        foreach (var (restaurant, count) in counts)
        {
            var t = InteriorTables.Load(restaurant);
            // Ids must run from 0 without gaps in table order, because elements are looked up by
            // index.
            Assert.Equal(Enumerable.Range(0, count), t.elements.Select(e => e.elemanId));
            // Three entries per table match the three upgrades an element can have; a shorter one
            // would fail at a later level.
            Assert.All(t.elements, e => Assert.All(new[] { e.timeOfEachUpgrade, e.countOfCoin, e.countOfGem, e.countOfXp, e.countOfGemToSkipUpgrade }, table => Assert.Equal(3, table.Length)));
            Assert.All(t.elements, e => Assert.All(e.timeOfEachUpgrade, s => Assert.True(s > 0)));
            // Every element at its third level adds its effect three times, and the sum may not
            // exceed the bar's total. The fractional effects below get a small tolerance for
            // rounding.
            Assert.True(3 * t.elements.Sum(e => e.countOfAddedExteraClinet) <= t.extraClinetTotalSliderValue);
            Assert.True(3 * t.elements.Sum(e => e.countOfAddedCustomerWaitTime) <= t.customerWatingTimeTotalSliderValue + 1e-4);
            Assert.True(3 * t.elements.Sum(e => e.countOfAddedTipAmount) <= t.tipAmountIncreaseTotalSliderValue + 1e-4);
            Assert.True(3 * t.elements.Sum(e => e.countOfAddedTipTimeInc) <= t.tipTimeIncreaseTotalSliderValue + 1e-4);
        }
    }

    [Fact]
    public void The_look_blinks_while_an_upgrade_runs_clears_the_clutter_on_the_first_and_a_tutorial_hold_keeps_it_still()
    {
        using var road = Interior();
        road.Host.Step();
        var art = Item(road).spineObjectInterior!;
        Assert.True(art.messyThing!.ActiveSelf);
        var done = 0;
        art.Upgrade(0, () => done++);
        // The clutter goes as soon as the first upgrade's transition starts, not at its end.
        Assert.False(art.messyThing.ActiveSelf);
        road.Host.Advance(art.transitionsDuration[0] + 0.1);
        // After the transition the callback has run once and the blinking goes on at shown level
        // 0, since the running upgrade has not completed; PlayIdles(1) then ends it.
        Assert.Equal((1, true, 0), (done, art.playingAnim, art.ShownLevel));
        art.PlayIdles(1);
        Assert.Equal((false, 1), (art.playingAnim, art.ShownLevel));

        // The tutorial holds level 2, so the idle, blink and upgrade calls that follow must not
        // change the look. The upgrade's callback still has to run, bringing the count to 2,
        // because its caller waits for it.
        art.PlayAnimationTutorial(2);
        art.PlayIdles(0);
        art.PlayBlink(1);
        art.Upgrade(1, () => done++);
        road.Host.Advance(art.transitionsDuration[1] + 0.1);
        Assert.Equal((2, 2), (art.ShownLevel, done));
    }
}
