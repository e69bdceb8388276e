/*
 * Holds the upgrade tables of one restaurant per theory case against play. Measure starts that
 * kitchen's world at a given level and hands its trials to UpgradeTrials.Run, which returns a
 * Measured for each element. With the levels played, the theory method goes through the shelf:
 * Unmatched compares which kinds of value exist, counts are compared level by level, and Follows
 * judges the direction of each step. Faults gather in one list, asserted empty at the end.
 */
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
        // An element with n upgrades has n + 1 levels, so if the largest number of upgrades is 2,
        // levels 1 to 3 are played.
        var levels = shelf.Max(e => e.howManyUpgradeElemanHas) + 1;
        // ToList plays each level once here; without it the query would start the worlds again for
        // every element below.
        var measured = Enumerable.Range(1, levels).Select(level => Measure(restaurant, level)).ToList();
        var faults = new List<string>();
        foreach (var element in shelf)
        {
            var e = element.elemanIndex;
            var name = element.nameOfElemanForText;
            // Index 0 holds level 1. An element no trial covered gets nulls, so Unmatched reports
            // each kind the tables give it.
            var at = measured.Select(m => m.GetValueOrDefault(e) ?? new Measured(null, null, null)).ToList();
            // These arrays are also indexed by level - 1, and a first value of 0 is taken as
            // having no values of that kind.
            var income = kitchen.incomeUpgradeAmountsEachLvl[e].incomeUpgradeValue;
            var count = kitchen.countUpgradeAmountsEachLvl[e].countUpgradeValue;
            var time = kitchen.timeUpgradeAmountsEachLvl[e].timeUpgradeValue;
            faults.AddRange(Unmatched(name, "income", income[0] != 0, at[0].Price is not null));
            faults.AddRange(Unmatched(name, "count", count[0] != 0, at[0].Count is not null));
            faults.AddRange(Unmatched(name, "time", time[0] != 0, at[0].Seconds is not null));
            for (var level = 1; level <= element.howManyUpgradeElemanHas + 1; level++)
            {
                var m = at[level - 1];
                // Counts must equal the table at each level, while price and seconds need only
                // move the same way. A missing count differs too.
                if (count[0] != 0 && m.Count != count[level - 1])
                    faults.Add($"{name} at level {level} gives {m.Count?.ToString(CultureInfo.InvariantCulture) ?? "nothing"} for a count of {count[level - 1]}");
                // Run gives NaN for a timed trial that was not ready before the wait ended. The
                // pattern matches NaN, which == would not.
                if (m.Seconds is double.NaN)
                    faults.Add($"{name} at level {level} is never ready");
            }
            for (var step = 1; step <= element.howManyUpgradeElemanHas; step++)
            {
                var (before, after) = (at[step - 1], at[step]);
                var what = $"{name} {step}→{step + 1}";
                var better = new List<bool>();
                if (income[0] != 0)
                    better.Add(Follows(faults, $"{what}: price", income[step] - income[step - 1], after.Price - before.Price, betterWay: 1));
                if (count[0] != 0)
                    better.Add(Follows(faults, $"{what}: count", count[step] - count[step - 1], after.Count - before.Count, betterWay: after.FewerIsBetter ? -1 : 1));
                // Rounding to tenths turns a difference of -0.04 s into 0, while -0.26 s becomes
                // -0.3 and counts as better.
                if (time[0] != 0)
                    better.Add(Follows(faults, $"{what}: seconds", time[step] - time[step - 1], Rounded(after.Seconds - before.Seconds), betterWay: -1));
                // One kind may stand still if another improves: price +2 with count +0 gives true
                // and false, which passes.
                if (!better.Contains(true))
                    faults.Add($"{what} plays no better");
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static Dictionary<int, Measured> Measure(int restaurant, int level)
    {
        // Run fills its dictionary before it returns, so each world can be disposed as its block
        // is left.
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
            // An index without a case of its own is measured in this kitchen, so a new restaurant
            // needs a case above.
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
    /// Whether what was measured got better (<paramref name="betterWay"/> is the sign of a better change), with
    /// a fault where it moved otherwise than the tables or got worse.
    /// </summary>
    private static bool Follows(List<string> faults, string what, double promised, double? measured, int betterWay)
    {
        // Only signs are compared: a promised 5 and a measured 2 agree, a promised 5 and a
        // measured 0 do not.
        if (measured is not { } m || Math.Sign(m) != Math.Sign(promised))
            faults.Add(FormattableString.Invariant($"{what} changes by {promised} in the tables, by {measured?.ToString(CultureInfo.InvariantCulture) ?? "nothing"} in play"));
        else if (Math.Sign(m) == -betterWay)
            faults.Add(FormattableString.Invariant($"{what} gets worse in play, by {m}"));
        // The answer rests on play alone, so an improvement the tables do not promise is a fault
        // and still returns true.
        return measured is { } change && Math.Sign(change) == betterWay;
    }

    /// <summary>A frame or two of difference in when a trial starts is no change of time.</summary>
    private static double? Rounded(double? seconds) => seconds is { } s ? Math.Round(s * 10) / 10 : null;
}
