namespace Quorvel.Game.State;

/// <summary>
/// Values that live for the whole run and survive scene changes: the wallet, player level and
/// experience, the review prompt, each restaurant's highest unlocked level and the figures the
/// achievements count. The main data handler loads and saves the player values.
/// </summary>
public static class StaticDataRef
{
    public static int gemTotal;
    public static int coinTotal;
    public static int playerLvl;
    public static int xpTotal;
    public static int each5LvlComment;
    public static int dismissOrComment;

    public static int breakfastMaxLvl;
    public static int pizzaMaxLvl;
    public static int ramenMaxLvl;
    public static int seaFoodMaxLvl;
    public static int habibiHouseMaxLvl;

    public static bool isBookActive;

    public static int BreakfastCountFullUpgrade;
    public static int PizzaCountFullUpgrade;
    public static int RamenCountFullUpgrade;
    public static int SeafoodCountFullUpgrade;
    public static int HabibiHouseCountFullUpgrade;

    public static int BreakfastCountTableUnlock;
    public static int PizzaCountTableUnlock;
    public static int RamenCountTableUnlock;
    public static int SeafoodCountTableUnlock;
    public static int HabibiHouseCountTableUnlock;

    public static int[]? BreakfastLvlOfInteriorEleman;
    public static int[]? PizzaLvlOfInteriorEleman;
    public static int[]? RamenLvlOfInteriorEleman;
    public static int[]? SeafoodLvlOfInteriorEleman;
    public static int[]? HabibiHouseLvlOfInteriorEleman;

    /// <summary>Nothing sets these; their readers always see false.</summary>
    public const bool isMusicPlaying = false;
    public const bool isReloading = false;

    /// <summary>Back to the values of a new run (a new world starts one).</summary>
    public static void Reset()
    {
        gemTotal = coinTotal = playerLvl = xpTotal = each5LvlComment = dismissOrComment = 0;
        breakfastMaxLvl = pizzaMaxLvl = ramenMaxLvl = seaFoodMaxLvl = habibiHouseMaxLvl = 0;
        isBookActive = false;
        BreakfastCountFullUpgrade = PizzaCountFullUpgrade = RamenCountFullUpgrade = SeafoodCountFullUpgrade = HabibiHouseCountFullUpgrade = 0;
        BreakfastCountTableUnlock = PizzaCountTableUnlock = RamenCountTableUnlock = SeafoodCountTableUnlock = HabibiHouseCountTableUnlock = 0;
        BreakfastLvlOfInteriorEleman = PizzaLvlOfInteriorEleman = RamenLvlOfInteriorEleman = SeafoodLvlOfInteriorEleman = HabibiHouseLvlOfInteriorEleman = null;
    }
}
