/*
 * Start sorts the player only while the stored state is still Undecided. The sorting goes by the
 * last breakfast star sum, where zero or a missing handler means NewPlayer. For an OldPlayer it
 * then chooses one restaurant and marks the Gem Rush levels of the other unlocked ones as entered,
 * which is the condition UpgradeSceneGemRush.CheckIfGR_IsFinished tests.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Level;

/// <summary>
/// Decides once whether the player came to Gem Rush new or with progress; a player with progress plays it
/// in one restaurant only, and every other unlocked restaurant's panel shows it finished.
/// </summary>
public sealed class GR_UserStateIdentifier : Behaviour
{
    public const int Undecided = 0;
    public const int NewPlayer = 1;
    public const int OldPlayer = 2;

    public myReferenceManager? myRef;
    public int WhichRestaurantForOlds;

    private MainSceneDataHandler Main => myRef?.MainSceneDataHandler ?? throw new InvalidOperationException("GR_UserStateIdentifier has no main data handler");

    private DataManager Data => myRef?.DataManager ?? throw new InvalidOperationException("GR_UserStateIdentifier has no data manager");

    protected override void Start()
    {
        if (Main.gemRushUserState == Undecided)
            SetGemRushUserState();
    }

    public void SetGemRushUserState()
    {
        Main.gemRushUserState = CheckForUserState();
        if (Main.gemRushUserState == OldPlayer)
            SetGemRushCategory();
    }

    public int CheckForUserState() => (Data.breakfastDataHandler?.LastSumStarBreakfast ?? 0) <= 0 ? NewPlayer : OldPlayer;

    public void SetGemRushCategory()
    {
        var unlocked = Main.restaurantCategoryUnlock;
        var chosen = RestaurantIndex.Breakfast;
        // The loop runs to the end, so the highest unlocked index wins: with 0, 1 and 2 unlocked,
        // 2 is chosen. With none unlocked, Breakfast stands.
        for (var i = 0; i < unlocked.Length; i++)
        {
            if (unlocked[i] == 1)
                chosen = i;
        }
        // HabibiHouse gives way to Seafood when both are unlocked, and stays chosen when Seafood
        // is locked.
        if (chosen == RestaurantIndex.HabibiHouse && unlocked[RestaurantIndex.Seafood] == 1)
            chosen = RestaurantIndex.Seafood;
        Main.WhichRestaurantForOlds = chosen;
        WhichRestaurantForOlds = chosen;
        Log.Info("SetGemRushCategory " + chosen.ToString(CultureInfo.InvariantCulture));

        for (var i = 0; i < unlocked.Length; i++)
        {
            // Locked restaurants are passed over, so their entered flags stay as they are.
            if (i == chosen || unlocked[i] != 1)
                continue;
            Array.Fill(Data.Handler(i).GR_hasNewLevelTrigered, true);
            Log.Info("SetGemRushCategory " + i.ToString(CultureInfo.InvariantCulture));
        }
    }
}
