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

    /// <summary>Each restaurant's highest unlocked level, by restaurant index.</summary>
    public static readonly int[] MaxLvl = new int[RestaurantIndex.Count];

    public static bool isBookActive;

    /// <summary>1 once the restaurant's upgrade tasks passed their thresholds, by restaurant index.</summary>
    public static readonly int[] CountFullUpgrade = new int[RestaurantIndex.Count];

    public static readonly int[] CountTableUnlock = new int[RestaurantIndex.Count];

    public static readonly int[]?[] LvlOfInteriorEleman = new int[]?[RestaurantIndex.Count];

    // The same figures under each restaurant's own names.
    public static int breakfastMaxLvl { get => MaxLvl[RestaurantIndex.Breakfast]; set => MaxLvl[RestaurantIndex.Breakfast] = value; }
    public static int pizzaMaxLvl { get => MaxLvl[RestaurantIndex.Pizza]; set => MaxLvl[RestaurantIndex.Pizza] = value; }
    public static int ramenMaxLvl { get => MaxLvl[RestaurantIndex.Ramen]; set => MaxLvl[RestaurantIndex.Ramen] = value; }
    public static int seaFoodMaxLvl { get => MaxLvl[RestaurantIndex.Seafood]; set => MaxLvl[RestaurantIndex.Seafood] = value; }
    public static int habibiHouseMaxLvl { get => MaxLvl[RestaurantIndex.HabibiHouse]; set => MaxLvl[RestaurantIndex.HabibiHouse] = value; }

    public static int BreakfastCountFullUpgrade { get => CountFullUpgrade[RestaurantIndex.Breakfast]; set => CountFullUpgrade[RestaurantIndex.Breakfast] = value; }
    public static int PizzaCountFullUpgrade { get => CountFullUpgrade[RestaurantIndex.Pizza]; set => CountFullUpgrade[RestaurantIndex.Pizza] = value; }
    public static int RamenCountFullUpgrade { get => CountFullUpgrade[RestaurantIndex.Ramen]; set => CountFullUpgrade[RestaurantIndex.Ramen] = value; }
    public static int SeafoodCountFullUpgrade { get => CountFullUpgrade[RestaurantIndex.Seafood]; set => CountFullUpgrade[RestaurantIndex.Seafood] = value; }
    public static int HabibiHouseCountFullUpgrade { get => CountFullUpgrade[RestaurantIndex.HabibiHouse]; set => CountFullUpgrade[RestaurantIndex.HabibiHouse] = value; }

    public static int BreakfastCountTableUnlock { get => CountTableUnlock[RestaurantIndex.Breakfast]; set => CountTableUnlock[RestaurantIndex.Breakfast] = value; }
    public static int PizzaCountTableUnlock { get => CountTableUnlock[RestaurantIndex.Pizza]; set => CountTableUnlock[RestaurantIndex.Pizza] = value; }
    public static int RamenCountTableUnlock { get => CountTableUnlock[RestaurantIndex.Ramen]; set => CountTableUnlock[RestaurantIndex.Ramen] = value; }
    public static int SeafoodCountTableUnlock { get => CountTableUnlock[RestaurantIndex.Seafood]; set => CountTableUnlock[RestaurantIndex.Seafood] = value; }
    public static int HabibiHouseCountTableUnlock { get => CountTableUnlock[RestaurantIndex.HabibiHouse]; set => CountTableUnlock[RestaurantIndex.HabibiHouse] = value; }

    public static int[]? BreakfastLvlOfInteriorEleman { get => LvlOfInteriorEleman[RestaurantIndex.Breakfast]; set => LvlOfInteriorEleman[RestaurantIndex.Breakfast] = value; }
    public static int[]? PizzaLvlOfInteriorEleman { get => LvlOfInteriorEleman[RestaurantIndex.Pizza]; set => LvlOfInteriorEleman[RestaurantIndex.Pizza] = value; }
    public static int[]? RamenLvlOfInteriorEleman { get => LvlOfInteriorEleman[RestaurantIndex.Ramen]; set => LvlOfInteriorEleman[RestaurantIndex.Ramen] = value; }
    public static int[]? SeafoodLvlOfInteriorEleman { get => LvlOfInteriorEleman[RestaurantIndex.Seafood]; set => LvlOfInteriorEleman[RestaurantIndex.Seafood] = value; }
    public static int[]? HabibiHouseLvlOfInteriorEleman { get => LvlOfInteriorEleman[RestaurantIndex.HabibiHouse]; set => LvlOfInteriorEleman[RestaurantIndex.HabibiHouse] = value; }

    /// <summary>Set by the first music player, so players in later scenes do not stack their music.</summary>
    public static bool isMusicPlaying;

    /// <summary>Nothing sets this; its readers always see false.</summary>
    public const bool isReloading = false;

    /// <summary>Back to the values of a new run (a new world starts one).</summary>
    public static void Reset()
    {
        gemTotal = coinTotal = playerLvl = xpTotal = each5LvlComment = dismissOrComment = 0;
        Array.Clear(MaxLvl);
        isBookActive = false;
        isMusicPlaying = false;
        Array.Clear(CountFullUpgrade);
        Array.Clear(CountTableUnlock);
        Array.Clear(LvlOfInteriorEleman);
    }
}
