/*
 * Applies remotely assigned test groups to the game. ABTestActivation picks a handler by the
 * test's index; each one stores its result under a key made from the test title, and some also
 * change gems, restaurant prices or the Gem Rush switch. Preferences outlast the run but price
 * changes live only in loaded data, so Start applies the stored free-restaurants group again.
 */
using Quorvel.Engine;
using Quorvel.Game.State;

namespace Quorvel.Game.Shell;

/// <summary>Turns the player's A/B-test group into "GA_" preferences and in-memory data changes.</summary>
public sealed class AB_TestConfigurations : Behaviour
{
    /// <summary>
    /// Start reads the group under this title, so the test must be activated with the same title
    /// for free prices to return on the next run.
    /// </summary>
    public const string FreeRestaurantsTitle = "FreeRes";
    public const string GemRushActivatedKey = "IsGemRushActivated";

    public myReferenceManager? myRef;

    protected override void Start() => ChangeUnlockPriceInRestaurantData(FreeRestaurantsTitle);

    public static string Key(string testTitle) => "GA_" + testTitle;

    public void ABTestActivation(string testTitle, int GroupId, int TestIndex)
    {
        // An index outside the enum matches no case and changes nothing.
        switch ((ABTestTitle)TestIndex)
        {
            case ABTestTitle.lvl1Twks:
                Level1TweaksAB_TestCheckForGroup(testTitle, GroupId);
                break;
            case ABTestTitle.dailyReward_changeRewards:
            case ABTestTitle.InteriorIntro:
                SetPrefsForABTest(testTitle, GroupId);
                break;
            case ABTestTitle.startGemAmt:
                ChangeStartingGemAmount(testTitle, GroupId);
                break;
            case ABTestTitle.gemRush:
                SetPrefsForABTest(testTitle, GroupId);
                SetGR_Status();
                break;
            case ABTestTitle.FreeRestaurants:
                SetPrefsForABTest(testTitle, GroupId);
                ChangeUnlockPriceInRestaurantData(testTitle);
                break;
        }
    }

    public void Level1TweaksAB_TestCheckForGroup(string testTitle, int GroupId)
    {
        SetPrefsForABTest(testTitle, GroupId);
        // Groups other than 1 write 0 explicitly, which clears a 2 left by an earlier assignment.
        Prefs.SetInt(Key(testTitle) + "_CustomerCountChange", GroupId == 1 ? 2 : 0);
        Log.Info("group: " + Prefs.GetInt(Key(testTitle)));
        Log.Info("_CustomerCountChange: " + Prefs.GetInt(Key(testTitle) + "_CustomerCountChange"));
    }

    public void SetPrefsForABTest(string testTitle, int GroupId) => Prefs.SetInt(Key(testTitle), GroupId);

    /// <summary>
    /// Once per installation, and only for a player who has not yet played: a returning player's gems,
    /// bought or earned before the configuration arrived, are never replaced.
    /// </summary>
    public void ChangeStartingGemAmount(string testTitle, int GroupId)
    {
        if (Prefs.GetInt(Key(testTitle)) != 0)
            return;
        // Stores a done marker, not the group, and does so before the player check, so a returning
        // player uses up the single chance too.
        Prefs.SetInt(Key(testTitle), 1);
        if (IsNewPlayer())
            StaticDataRef.gemTotal = GroupId;
        else
            Log.Info(testTitle + ": a returning player keeps " + StaticDataRef.gemTotal + " gems");
    }

    /// <summary>
    /// Reads GA_GemRush whatever title was activated; only group 1 switches the feature on, and any
    /// other value or a missing one writes 0.
    /// </summary>
    public void SetGR_Status() => Prefs.SetInt(GemRushActivatedKey, Prefs.GetInt(Key("GemRush")) == 1 ? 1 : 0);

    public void ChangeUnlockPriceInRestaurantData(string testTitle)
    {
        // A missing link in the chain gives an empty array, so the loop and the price log are
        // skipped.
        var fields = myRef?.DataManager?.restaurantDatas?.Main.RestaurantField ?? [];
        if (Prefs.GetInt(Key(testTitle)) == 1)
        {
            foreach (var field in fields)
            {
                field.coinPrice = 0;
                field.gemPrice = 0;
            }
        }
        Log.Info("group: " + Prefs.GetInt(Key(testTitle)));
        if (fields.Length > 1)
            Log.Info(Key(testTitle) + fields[1].coinPrice + "/ " + fields[1].gemPrice);
    }

    /// <summary>
    /// Both must hold: no experience yet, and a level of 1 or lower, which includes an unset 0.
    /// </summary>
    private static bool IsNewPlayer() => StaticDataRef.xpTotal == 0 && StaticDataRef.playerLvl <= 1;
}
