using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>The seasonal features open to players past their first stars in Breakfast and Pizza alone.</summary>
public static class SeasonStars
{
    public const int MoreThan = 14;

    /// <summary>The stars over Breakfast's and Pizza's levels, each counted only where its save is loaded.</summary>
    public static int BreakfastAndPizza(DataManager? data) =>
        (data?.breakfastDataHandler?.StarLvl.Sum() ?? 0) + (data?.pizzaDataHandler?.StarLvl.Sum() ?? 0);

    public static bool Qualifies(DataManager? data) => BreakfastAndPizza(data) > MoreThan;
}
