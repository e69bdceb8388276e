/*
 * Checks which zone, kitchen or interior, an upgrade scene opens on. AtLevelTwo prepares a
 * restaurant's level data and the from-the-map preference; Opened applies a test's edits, enters
 * the scene and returns the active zone with the preference left behind. Edits must come before
 * the scene change, because the zone is chosen on entry. Without news, preference 1 leads to the
 * kitchen and 0 to the interior, so tests of news often store the value that would lead to the
 * other zone.
 */
using Quorvel.Engine;
using Quorvel.Game.Progression;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Progression;

public class UpgradeZoneTests
{
    /// <summary>The map with a restaurant at level 2; no Pizza element opens there, so Pizza's kitchen has no new tag.</summary>
    private static Road AtLevelTwo(int restaurant, int fromMapPref)
    {
        var road = Road.OnMap();
        // The category is chosen before its level is set, and SetOtherLevelInfo follows the change
        // of maxLvlCategory; edits that raise the level again repeat that call.
        road.Data.SetDataCategory(restaurant);
        road.Data.maxLvlCategory = 2;
        road.Data.SetOtherLevelInfo();
        Prefs.SetInt(EnterRestaurant.EnterToUpgradeSceneFromMainKey, fromMapPref);
        return road;
    }

    /// <summary>The zone the restaurant's upgrade scene opens on, and the from-the-map preference it leaves.</summary>
    private static (UpgradeSceneZones Zone, int FromMap) Opened(int restaurant, Action<DataManager> edit, int fromMapPref = 1)
    {
        using var road = AtLevelTwo(restaurant, fromMapPref);
        edit(road.Data);
        road.Go(road.Data.UpgradeName);
        // The result is read before road is disposed at the end of the method. The preference
        // falls back to 1 when absent, so a returned 0 was really stored.
        return (road.Host.Component<UpgradeSceneManager>().ActiveZone, Prefs.GetInt(EnterRestaurant.EnterToUpgradeSceneFromMainKey, 1));
    }

    private const int BreakfastTutorialElement = UpgradeSceneManager.BreakfastTutorialElement;

    private static void FullKitchen(DataManager d) => Array.Fill(d.lvlOfKitchenEleman, 4);

    private static void FullInterior(DataManager d) => Array.Fill(d.lvlOfInteriorEleman, 3);

    [Fact]
    public void News_choose_the_zone_before_the_alternation()
    {
        // Each case stores the preference that would open the opposite zone, so the result can
        // only come from the state of the upgrades.
        Assert.Equal(UpgradeSceneZones.Kitchen, Opened(RestaurantIndex.Pizza, d => { FullKitchen(d); FullInterior(d); }, fromMapPref: 0).Zone);
        Assert.Equal(UpgradeSceneZones.Interior, Opened(RestaurantIndex.Pizza, FullKitchen).Zone);
        Assert.Equal(UpgradeSceneZones.Kitchen, Opened(RestaurantIndex.Pizza, FullInterior, fromMapPref: 0).Zone);
        Assert.Equal((UpgradeSceneZones.Kitchen, 0), Opened(RestaurantIndex.Pizza, NewElement, fromMapPref: 0));
    }

    private static void NewElement(DataManager d)
    {
        d.maxLvlCategory = 3;
        d.SetOtherLevelInfo();
    }

    [Fact]
    public void Finished_interior_upgrades_open_the_interior_at_the_latest_even_in_the_old_or_an_unreadable_text_form()
    {
        // With preference 1 the alternation would open the kitchen, so the interior must come from
        // a finished upgrade. Element 6 has to win although elements 0, 1 and 3 hold other texts,
        // which may neither stop the search nor be picked.
        using var road = AtLevelTwo(RestaurantIndex.Pizza, fromMapPref: 1);
        road.Data.remainTimeOfInteriorEleman[0] = "not a time";
        road.Data.remainTimeOfInteriorEleman[1] = "2020-01-01 10:00:00";
        road.Data.remainTimeOfInteriorEleman[3] = "2020,40,25,0,0";
        road.Data.remainTimeOfInteriorEleman[6] = "2020,40,10,0,0";
        road.Go(road.Data.UpgradeName);

        var zones = road.Host.Component<UpgradeSceneManager>();
        Assert.Equal((UpgradeSceneZones.Interior, 6), (zones.ActiveZone, zones.UpgradeElemoanInteriorIndex));
    }

    /// <summary>
    /// All three visits share one game, so each starts from the preference the previous one left: 1
    /// opens the kitchen, then the interior follows, then the kitchen again.
    /// </summary>
    [Fact]
    public void Without_news_the_zones_take_turns()
    {
        using var road = AtLevelTwo(RestaurantIndex.Pizza, fromMapPref: 1);
        var zones = new List<UpgradeSceneZones>();
        for (var i = 0; i < 3; i++)
        {
            road.Go(road.Data.UpgradeName);
            zones.Add(road.Host.Component<UpgradeSceneManager>().ActiveZone);
        }
        Assert.Equal([UpgradeSceneZones.Kitchen, UpgradeSceneZones.Interior, UpgradeSceneZones.Kitchen], zones);
    }

    [Theory]
    [InlineData(0, UpgradeSceneZones.Kitchen)]
    [InlineData(1, UpgradeSceneZones.Interior)]
    public void A_new_tag_for_the_dessert_alone_stops_once_the_dessert_is_unlocked(int dessertUnlocked, UpgradeSceneZones zone)
    {
        Assert.Equal(zone, Opened(RestaurantIndex.Breakfast, d =>
        {
            d.maxLvlCategory = d.KitchenLvlLimit;
            d.SetOtherLevelInfo();
            // The tutorial element gets level 1 because at level 0 it can itself lead to the
            // kitchen, as the next test shows, and would hide the effect of the dessert.
            d.lvlOfInteriorEleman[BreakfastTutorialElement] = 1;
            Prefs.SetInt(KitchenUpgrade.DessertAlreadyUnlockedKey, dessertUnlocked);
        }, fromMapPref: 0).Zone);
    }

    /// <summary>
    /// Both rows have a finished upgrade on element 6, beyond the fifth. At level 0 the search does
    /// not get that far: the kitchen opens and the preference stays 0. At level 1 the interior
    /// opens and the preference becomes 1.
    /// </summary>
    [Theory]
    [InlineData(0, UpgradeSceneZones.Kitchen, 0)]
    [InlineData(1, UpgradeSceneZones.Interior, 1)]
    public void Breakfast_stops_looking_past_its_fifth_interior_element_while_it_is_not_bought(int fifthLevel, UpgradeSceneZones zone, int fromMap)
    {
        var opened = Opened(RestaurantIndex.Breakfast, d =>
        {
            // No Breakfast element opens at level 3: no new tag comes first.
            d.maxLvlCategory = 3;
            d.SetOtherLevelInfo();
            d.remainTimeOfInteriorEleman[6] = "2020,40,10,0,0";
            d.lvlOfInteriorEleman[BreakfastTutorialElement] = fifthLevel;
        }, fromMapPref: 0);
        Assert.Equal((zone, fromMap), opened);
    }

    [Fact]
    public void Exactly_one_zone_button_and_the_active_zone_level_button_are_shown()
    {
        using var road = Road.OnMap();
        road.Go(Road.BreakfastUpgrade);
        var zones = road.Host.Component<UpgradeSceneManager>();
        zones.OpenInteriorPanel();
        Assert.Equal((true, false, true, false), (zones.goToKitchenBtn!.ActiveSelf, zones.goToInteriorBtn!.ActiveSelf, zones.goToLevelInterior!.ActiveSelf, zones.goToLevelKitchen!.ActiveSelf));
        // The information view hides the zone and main-scene buttons without changing the active
        // zone, which is how closing it can bring back the right ones.
        zones.OpenInformation();
        Assert.False(zones.goToKitchenBtn.ActiveSelf || zones.goToMainScene!.ActiveSelf);
        zones.CloseInformation();
        Assert.Equal((true, true, UpgradeSceneZones.Interior), (zones.goToKitchenBtn.ActiveSelf, zones.goToMainScene.ActiveSelf, zones.ActiveZone));
    }
}
