using System.Globalization;
using Quorvel.Game.Progression;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Kitchens;

/// <summary>
/// Every paid upgrade level of every kitchen element, played: a level is built with every element at one
/// upgrade level and at the next, and what the element's trial measures is compared with what the upgrade
/// panel promises.
/// </summary>
public class UpgradeValueTests
{
    public static TheoryData<int> Restaurants => new(Enumerable.Range(0, RestaurantIndex.Count));

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Every_paid_upgrade_level_plays_better_and_shows_just_the_count_it_promises(int restaurant)
    {
        var datas = RestaurantDatasLoader.Load();
        var kitchen = datas.Kitchen[restaurant];
        var shelf = KitchenShelfTables.Load(datas.Main.RestaurantField[restaurant].name).elements;
        var levels = shelf.Max(e => e.howManyUpgradeElemanHas) + 1;
        var measured = Enumerable.Range(1, levels).Select(level => Measure(restaurant, level)).ToList();
        var faults = new List<string>();
        foreach (var element in shelf)
        {
            var e = element.elemanIndex;
            var name = element.nameOfElemanForText;
            var at = measured.Select(m => m.GetValueOrDefault(e) ?? new Measured(null, null, null)).ToList();
            var income = kitchen.incomeUpgradeAmountsEachLvl[e].incomeUpgradeValue;
            var count = kitchen.countUpgradeAmountsEachLvl[e].countUpgradeValue;
            var time = kitchen.timeUpgradeAmountsEachLvl[e].timeUpgradeValue;
            faults.AddRange(Unmatched(name, "income", income[0] != 0, at[0].Price is not null));
            faults.AddRange(Unmatched(name, "count", count[0] != 0, at[0].Count is not null));
            faults.AddRange(Unmatched(name, "time", time[0] != 0, at[0].Seconds is not null));
            for (var level = 1; level <= element.howManyUpgradeElemanHas + 1; level++)
            {
                var m = at[level - 1];
                if (count[0] != 0 && m.Count != count[level - 1])
                    faults.Add($"{name} at level {level} gives {m.Count?.ToString(CultureInfo.InvariantCulture) ?? "nothing"} for a count of {count[level - 1]}");
                if (m.Seconds is double.NaN)
                    faults.Add($"{name} at level {level} is never ready");
            }
            for (var step = 1; step <= element.howManyUpgradeElemanHas; step++)
            {
                var (before, after) = (at[step - 1], at[step]);
                var moved = new List<bool>();
                if (income[0] != 0)
                    moved.Add(Follows(faults, $"{name} {step}→{step + 1}: price", income[step] - income[step - 1], after.Price - before.Price));
                if (count[0] != 0)
                    moved.Add(Follows(faults, $"{name} {step}→{step + 1}: count", count[step] - count[step - 1], after.Count - before.Count));
                if (time[0] != 0)
                    moved.Add(Follows(faults, $"{name} {step}→{step + 1}: seconds", time[step] - time[step - 1], Rounded(after.Seconds - before.Seconds)));
                if (!moved.Contains(true))
                    faults.Add($"{name} {step}→{step + 1} plays no better");
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static Dictionary<int, Measured> Measure(int restaurant, int level)
    {
        switch (restaurant)
        {
            case RestaurantIndex.Breakfast:
                {
                    using var world = BreakfastMoves.Start(elementLevel: level);
                    return UpgradeTrials.Run(world.Host, world.Manager.GameObject, world.ElementTrials());
                }
            case RestaurantIndex.Pizza:
                {
                    using var world = PizzaMoves.Start(elementLevel: level);
                    return UpgradeTrials.Run(world.Host, world.Manager.GameObject, world.ElementTrials());
                }
            case RestaurantIndex.Ramen:
                {
                    using var world = RamenMoves.Start(elementLevel: level);
                    return UpgradeTrials.Run(world.Host, world.Manager.GameObject, world.ElementTrials());
                }
            case RestaurantIndex.Seafood:
                {
                    using var world = SeafoodMoves.Start(elementLevel: level);
                    return UpgradeTrials.Run(world.Host, world.Manager.GameObject, world.ElementTrials());
                }
            default:
                {
                    using var world = HabibiHouseMoves.Start(elementLevel: level);
                    return UpgradeTrials.Run(world.Host, world.Manager.GameObject, world.ElementTrials());
                }
        }
    }

    /// <summary>An element with values of a kind the kitchen does not measure, or measured without them.</summary>
    private static IEnumerable<string> Unmatched(string name, string kind, bool inData, bool measured) =>
        (inData, measured) switch
        {
            (true, false) => [$"{name}: its {kind} changes nothing a player meets"],
            (false, true) => [$"{name}: the kitchen shows a {kind} it has no values for"],
            _ => [],
        };

    /// <summary>
    /// Whether what was measured moved as the promised value did, by sign, and a fault where it did not; the
    /// promised values move only the better way. True when it moved.
    /// </summary>
    private static bool Follows(List<string> faults, string what, double promised, double? measured)
    {
        if (measured is not { } m || Math.Sign(m) != Math.Sign(promised))
            faults.Add(FormattableString.Invariant($"{what} changes by {promised} in the tables, by {measured?.ToString(CultureInfo.InvariantCulture) ?? "nothing"} in play"));
        return measured is { } change && change != 0 && Math.Sign(change) == Math.Sign(promised);
    }

    /// <summary>A frame or two of difference in when a trial starts is no change of time.</summary>
    private static double? Rounded(double? seconds) => seconds is { } s ? Math.Round(s * 10) / 10 : null;
}
