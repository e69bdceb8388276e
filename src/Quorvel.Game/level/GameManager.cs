/*
 * Sets up the level's number, income and length, then reports its start. Awake does the setup and
 * hands the length to Manager, where the finish sequence compares it with the time spent; Start
 * then sends the event for the number read in Awake.
 */
using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Level;

/// <summary>The level being played, its length and patience tables, and the level-start analytics.</summary>
public sealed class GameManager : Behaviour
{
    public const int LevelCount = 40;
    public const string Lvl1TweaksKey = "GA_lvl1Twks";
    public const float Lvl1TweakLength = 115;

    public myReferenceManager myRef = null!;
    public DataManager DataManager = null!;
    public Manager managerRef = null!;
    public Coin coinRef = null!;
    public float[] timeOfEachLvlArr = new float[LevelCount];
    public float[] timeToWaitEachLvl = new float[LevelCount];
    public int lvlNumber;

    protected override void Awake()
    {
        // Read first, because the length below is looked up by it.
        lvlNumber = DataManager.ActiveLevel;
        coinRef.incomeOfDay = 0;
        managerRef.timeOfEachLvl = CheckIfInteriorWaitingIsAdded();
    }

    protected override void Start()
    {
        if (GemRush.IsActive)
            return;
        GA_ProgressionStartEvent();
    }

    /// <summary>The level's length: the table's entry plus the seconds of the interior's extra customers.</summary>
    public float CheckIfInteriorWaitingIsAdded()
    {
        if (lvlNumber == 1 && DataManager.CategoryIndex == RestaurantIndex.Breakfast)
        {
            var group = Prefs.GetInt(Lvl1TweaksKey);
            Log.Info("group: " + group);
            // Overwrites the table entry itself, so any extra customer time is added on top of the
            // 115.
            if (group == 1)
                timeOfEachLvlArr[0] = Lvl1TweakLength;
        }
        var length = timeOfEachLvlArr[lvlNumber - 1];
        var extra = DataManager.countOfAddedCustomerEachCategory;
        // Two added customers lengthen the level by twice TimeAddedPerCustomer; a count outside 1
        // to 3 adds nothing, so 4 gives the plain table length.
        if (extra is >= 1 and <= 3)
            length += DataManager.TimeAddedPerCustomer * extra;
        return length;
    }

    /// <summary>The level start, to both analytics services.</summary>
    public void GA_ProgressionStartEvent()
    {
        if (myRef.metrixSlugs is { } slugs)
            GameEvents.Progression(slugs, ProgressionStatus.Start, DataManager.CategoryName, lvlNumber);
    }
}
