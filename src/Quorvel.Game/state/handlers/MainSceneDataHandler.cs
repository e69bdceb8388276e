/*
 * Moves the main save between one record, the fields here and the running totals in StaticDataRef.
 * On load, LoadAndReceive or ReceiveNewValues picks a record and passes it to ReceiveData, which
 * fills its gaps, settles the player's totals and then spreads the rest over the fields. On save,
 * SendAndPrepare gathers the fields into MainDataClass through SendData and hands that record to
 * DataService. FixRestaurantDataClassDataCorruption stands apart from both paths and works on the
 * unlock flags already in memory, using the restaurants' own handlers.
 */
using Quorvel.Engine;
using Quorvel.Engine.Platform;

namespace Quorvel.Game.State;

/// <summary>
/// Owner of "/stats.json": spreads the player-wide record over its fields and the cross-scene totals
/// when enabled, and gathers them back into the scene's record when it saves.
/// </summary>
public sealed partial class MainSceneDataHandler : SaveFileHandler
{
    public const int NewPlayerGems = 100;
    public const int NewPlayerCoins = 5000;
    /// <summary>
    /// Sizes both acheivementAmountMain and acheivementMain, so the two keep one slot per
    /// achievement.
    /// </summary>
    public const int AchievementCount = 33;
    public const int DishCount = 86;

    public IStateReferences? myRef;
    public MainDataClass MainDataClass = SaveDefaults.Main();

    /// <summary>
    /// Indexed by restaurant index; RepairUnlock treats 0 as not unlocked and leaves other values
    /// as they are.
    /// </summary>
    public int[] restaurantCategoryUnlock = new int[5];
    public int[] starLvl40Restaurant = new int[5];
    public int SpecialOfferDuration;
    public string? SpecialOfferStartTime;
    public string? AdsPathEnterDay;
    public string? AdsPathEndInterval;
    public int[] SpecialOfferStatus = new int[5];
    public int[] AdsPathAmountSteps = new int[12];
    public int[] AdsPathGetRewardChests = new int[7];
    public int[] acheivementAmountMain = new int[AchievementCount];
    public int[] achievementDishStatus = new int[DishCount];
    public int AdsPathTicketAmount;
    public int AdsPathTierIndex;
    public int AdsPathStepIndex;
    public int specialOfferPopUp;
    public int isFirstTimeEnterGame;
    public int isSeenFirstHelpMain;
    /// <summary>
    /// Select builds a separate AchievementMain for each of the 33 slots, so a change to one entry
    /// does not show in another.
    /// </summary>
    public AchievementMain[] acheivementMain = Enumerable.Range(0, AchievementCount).Select(_ => new AchievementMain()).ToArray();
    public int dayCounterMonthlyReward;
    public int getDailyReward;
    public int[] getMonthlyReward = new int[4];
    public string? lastEntry;
    /// <summary>
    /// This and the next four must stay fields, since BookSeenLastItemIndex hands them out by ref,
    /// which a property would not allow.
    /// </summary>
    public int BookSeenLastItemBreakfastIndex;
    public int BookSeenLastItemPizzaIndex;
    public int BookSeenLastItemRamenIndex;
    public int BookSeenLastItemSeafoodIndex;
    public int BookSeenLastItemHabibiHouseIndex;
    public int dailyComingToGame;
    public string? SpecialOfferEndTime;
    public string? ChristmasEventEndTime;
    public string? ChristmasSpecialOfferEndTime;
    public string? CandyCaneEventStartTime;
    public string? CandyCaneEventEndTime;
    public bool IsBookActivated;
    public bool IsAdsPathActivated;
    public bool IsSeenHelpAdsPath;
    public bool IsActiveChristmas;
    public bool IsCandyCaneActivated;
    public int TotalPlayerCandy;
    public int CollectNewCandy;
    public bool[] GetCandyCaneChest = new bool[CandyCaneChests.Count];
    public int isPiggyActivated;
    public int NewPiggyPopUp;
    public int PiggyTimedOutPopUp;
    public int ActivePiggyIndex;
    public int piggyStatus;
    public int isSeenHelpPiggy;
    public int piggyStorageAmount;
    public int piggyNewEarning;
    public int[] PiggiesStatus = new int[3];
    public string? piggyEndTime;
    public string? piggyStartTime;
    public bool isThereAnActivePiggy;
    public string? versionOfInstallation;
    public int businessOfferIndex;
    public int[] businessOfferStatus = new int[14];
    public string? businessOfferEndTime;
    public bool isThereAnActivebusinessOffer;
    public bool businessOfferPopUp;
    /// <summary>
    /// The five dessert counters are reached by ref through AddedDessertFromBusinessOffer, so a
    /// write through that method lands directly here.
    /// </summary>
    public int breakfastAddedDessertFromBusinessOffer;
    public int pizzaAddedDessertFromBusinessOffer;
    public int ramenAddedDessertFromBusinessOffer;
    public int seafoodAddedDessertFromBusinessOffer;
    public int habibiHouseAddedDessertFromBusinessOffer;
    public int gemRushUserState;
    public int WhichRestaurantForOlds;

    public override string FileName => SaveFiles.Main;

    /// <summary>
    /// Replaces the arrays with zeroed ones, dropping earlier contents and leaving any reference
    /// taken before pointing at the old array. The lengths repeat those of the field initializers,
    /// so change both together.
    /// </summary>
    protected override void CreateArraysOnEnable()
    {
        AdsPathAmountSteps = new int[12];
        AdsPathGetRewardChests = new int[7];
        acheivementAmountMain = new int[AchievementCount];
        achievementDishStatus = new int[DishCount];
        getMonthlyReward = new int[4];
        GetCandyCaneChest = new bool[CandyCaneChests.Count];
        restaurantCategoryUnlock = new int[5];
        starLvl40Restaurant = new int[5];
        SpecialOfferStatus = new int[5];
        PiggiesStatus = new int[3];
        businessOfferStatus = new int[14];
    }

    /// <summary>
    /// A record that SaveHealth still holds as unsaved wins over the file; the file is read only
    /// when there is none.
    /// </summary>
    protected override void LoadAndReceive() =>
        ReceiveData(SaveHealth.UnsavedRecord<MainDataClass>(FileName) ?? DataService.LoadData<MainDataClass>(FileName, true));

    protected override object SentRecord => MainDataClass;

    /// <summary>A player met earlier this run keeps the totals in memory; at the start of a run a new player begins.</summary>
    protected override void ReceiveNewValues(bool readBefore)
    {
        // With readBefore, flag 1 steers ReceivePlayerData away from SetUpNewPlayer, so the
        // starting gems and coins are not granted or reported again. Otherwise the flag in the
        // defaults decides.
        var fresh = SaveDefaults.Main();
        if (readBefore)
            fresh.PlayerData!.isFirstTimeEnterGame = 1;
        ReceiveData(fresh);
    }

    protected override PendingSave SendAndPrepare()
    {
        // Must come before PrepareSave, which would otherwise be given a record without the latest
        // field values.
        SendData();
        return DataService.PrepareSave(FileName, MainDataClass);
    }

    public void ReceiveData(MainDataClass data)
    {
        // Tested before FillMissingParts, while the record is still as it arrived. That call must
        // in turn precede ReceivePlayerData, which uses PlayerData without a null check.
        var bookMissing = data.BookData is null;
        FillMissingParts(data);
        ReceivePlayerData(data.PlayerData!);
        ReceiveRecord(data);
        if (lastEntry == "")
        {
            lastEntry = TimeText.Format(World.Current.Services.Clock.Now);
            Log.Info(lastEntry);
        }
        if (bookMissing)
            Log.Info("new creation");
        GetCandyCaneChest = CandyCaneChests.Repaired(GetCandyCaneChest);
    }

    public void SendData() => SendRecord(MainDataClass);

    /// <summary>
    /// The flag reads opposite to its name: 0 means a new player, and any other value means one met
    /// before.
    /// </summary>
    private void ReceivePlayerData(PlayerData player)
    {
        if (player.isFirstTimeEnterGame != 0)
        {
            // After a failed save the record's totals are passed over in favour of those in
            // memory, but the flag and installation version below are still taken from the record.
            if (SaveHealth.HasFailed(FileName))
            {
                Log.Warning("The last save of the player's totals failed; the totals in memory are kept");
            }
            else
            {
                StaticDataRef.gemTotal = player.GemTotal;
                StaticDataRef.coinTotal = player.CoinTotal;
                StaticDataRef.playerLvl = player.playerLvl;
                StaticDataRef.xpTotal = player.XpTotal;
                StaticDataRef.each5LvlComment = player.each5LvlComment;
                StaticDataRef.dismissOrComment = player.dismissOrComment;
            }
            isFirstTimeEnterGame = player.isFirstTimeEnterGame;
            versionOfInstallation = player.versionOfInstallation;
        }
        else
        {
            SetUpNewPlayer(player);
        }
        isSeenFirstHelpMain = player.isSeenFirstHelpMain;
    }

    /// <summary>
    /// Grants 100 gems and 5000 coins at level 1, while experience comes from the record. Setting
    /// the flag to 1 marks the player as met, so that once saved the grant is not repeated on the
    /// next load.
    /// </summary>
    private void SetUpNewPlayer(PlayerData player)
    {
        StaticDataRef.gemTotal = NewPlayerGems;
        StaticDataRef.coinTotal = NewPlayerCoins;
        StaticDataRef.playerLvl = 1;
        StaticDataRef.xpTotal = player.XpTotal;
        isFirstTimeEnterGame = 1;
        var analytics = World.Current.Services.Analytics;
        analytics.Resource(ResourceFlow.Source, "Gem", NewPlayerGems, "SystemReward", "EnterToGame");
        analytics.Resource(ResourceFlow.Source, "Coin", StaticDataRef.coinTotal, "SystemReward", "EnterToGame");
        versionOfInstallation = World.Current.Services.Device.AppVersion;
    }

    /// <summary>Unlocks a restaurant whose progress shows it was bought, when its flag was lost.</summary>
    public void FixRestaurantDataClassDataCorruption()
    {
        // Without a reference or its DataManager there is no progress to compare with, so the
        // flags stay untouched.
        if (myRef?.DataManager is not { } mirror)
            return;
        RepairUnlock(RestaurantIndex.Pizza, mirror.pizzaDataHandler);
        RepairUnlock(RestaurantIndex.Ramen, mirror.ramenDataHandler);
        RepairUnlock(RestaurantIndex.Seafood, mirror.seafoodDataHandler);
    }

    /// <summary>
    /// Level progress serves as proof of purchase: with MaxLvlNumber 3 and flag 0 the flag becomes
    /// 1, while with MaxLvlNumber 2 it stays 0. A null handler is skipped. Only memory changes
    /// here; the file follows at the next save.
    /// </summary>
    private void RepairUnlock(int restaurant, RestaurantDataHandler? handler)
    {
        if (handler is not null && handler.MaxLvlNumber >= 3 && restaurantCategoryUnlock[restaurant] == 0)
            restaurantCategoryUnlock[restaurant] = 1;
    }
}
