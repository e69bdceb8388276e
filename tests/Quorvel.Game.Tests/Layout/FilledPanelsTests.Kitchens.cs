using Quorvel.Game.Level;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Progression;

namespace Quorvel.Game.Tests.Layout;

/// <summary>The kitchens mid-level, as a later level fills them, in each language.</summary>
public sealed partial class FilledPanelsTests
{
    // The first level at which every kitchen's table brings guests who order a dessert.
    private const int LaterLevel = 30;
    private const double WatchStep = 0.25;
    private const double StartCardSeconds = 5;
    private const string WithDessert = "WithDessert";

    /// <summary>
    /// Every kitchen at a later level with its dessert shelf empty: the refill box it opens on, the pause
    /// panel, then the level left to run unserved, looked at when the row of seats is full, when no more
    /// guests are to come and at the first bubble of each size its orders come in.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    [InlineData("zh")]
    public void Every_kitchen_mid_level_reads_at_a_glance(string locale)
    {
        var survey = new ScreenSurvey(Path.Combine(Folder, "kitchens"), locale);
        var unseen = new List<string>();
        for (var r = 0; r < RestaurantIndex.Count; r++)
        {
            using var road = Road.OnMap(locale: locale);
            EnterKitchen(road, r, LaterLevel);
            var host = road.Host;
            var manager = host.Component<Manager>();
            Assert.True(manager.PanelDessert.ActiveInHierarchy, Kitchens[r] + " opened without its refill box");
            host.Tap(manager.btnBuyDessert);
            host.Advance(1);
            survey.Look(host, Kitchens[r] + "RefillBox", manager.PanelDessert);
            host.Tap(manager.btnRefillDessert);
            Assert.False(manager.PanelDessert.ActiveSelf, Kitchens[r] + " kept its refill box after the refill");
            // The goal card of the level's start goes by itself.
            host.Advance(StartCardSeconds);
            host.Tap("PauseButton");
            host.Advance(1);
            Assert.True(manager.panelMenu.ActiveInHierarchy, Kitchens[r] + " did not pause");
            survey.Look(host, Kitchens[r] + "Paused", manager.panelMenu);
            host.Tap(manager.panelMenuInCoreRefs!.resumeBtn);

            var seen = new HashSet<string>();
            var customer = host.Component<Customer>();
            var finisher = host.Component<GameFinisher>();
            var order = host.Component<Order>();
            for (var waited = 0.0; !finisher.isFinishGame && waited < AutoPlayer.LevelResult.TimeLimitSeconds; waited += WatchStep)
            {
                host.Advance(WatchStep);
                var seated = customer.customerIndexInEachPlace.Where(c => c >= 0 && customer.tempCustomers[c].ActiveInHierarchy).ToList();
                if (seated.Count == Customer.SeatCount && seen.Add("FullRow"))
                    survey.Look(host, Kitchens[r] + "FullRow");
                if (order.customerFinishedTxt!.ActiveInHierarchy && seen.Add("NoMoreGuests"))
                    survey.Look(host, Kitchens[r] + "NoMoreGuests");
                foreach (var bubble in seated.Where(c => AllItemsShown(customer.tempCustomers[c])).Select(c => "Bubble" + customer.countOfOrder[c] + (HasDessertItem(customer.tempCustomers[c]) ? WithDessert : "")))
                    if (seen.Add(bubble))
                        survey.Look(host, Kitchens[r] + bubble);
            }
            if (!seen.Any(state => state.EndsWith(WithDessert, StringComparison.Ordinal)))
                unseen.Add(Kitchens[r] + " never showed a dessert order");
            unseen.AddRange(new[] { "FullRow", "NoMoreGuests" }.Where(state => !seen.Contains(state)).Select(state => $"{Kitchens[r]} never showed {state}"));
        }
        Assert.True(survey.Faults.Count == 0 && unseen.Count == 0, string.Join(Environment.NewLine, survey.Faults.Concat(unseen)));
    }

    /// <summary>A bubble's items open one after another; it is looked at once the last is in.</summary>
    private static bool AllItemsShown(Engine.GameObject guest) =>
        guest.Transform.Children.Skip(Customer.FirstBubbleChild).All(item => item.GameObject.ActiveSelf);

    private static bool HasDessertItem(Engine.GameObject guest) =>
        guest.Transform.Children.Any(item => item.GameObject.Tag == Game.Kitchens.Breakfast.CustomerOrderCreateBreakfast.DessertTag);

    /// <summary>The restaurant open at this level, its tutorials seen and its dessert unlocked with the shelf empty.</summary>
    private static void EnterKitchen(Road road, int restaurant, int level)
    {
        road.Hub.MainSceneDataHandler!.restaurantCategoryUnlock[restaurant] = 1;
        var data = road.Data;
        data.SetDataCategory(restaurant);
        (data.ActiveLevel, data.maxLvlCategory) = (level, level);
        Array.Fill(data.isSeenCoreHelpCategory, 1);
        data.UpdateTutorialInfo();
        (data.unlockDessertCategory, data.dessertCount) = (1, 0);
        data.UpdateKitcenData();
        data.SetOtherLevelInfo();
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (MostSaved, MostSaved);
        road.Go(Kitchens[restaurant] + "Core");
    }
}
