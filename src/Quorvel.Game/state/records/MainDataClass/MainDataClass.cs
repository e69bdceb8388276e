// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// Gathers the main save data into one record whose fields are sections, each a class of its own.
/// Deserialization fills the sections first, and KeepInRange then walks those that are present and
/// hands their numeric fields to a LoadedRange, one call per field with its bounds and a dotted
/// name. Just two sections are required in the JSON; another one may be missing and stays null. A
/// new numeric field takes part in the check only when it gets its own Keep call, since nothing
/// here finds fields by reflection.
/// </summary>
public sealed class MainDataClass : ISaveRecord
{
    /// <summary>
    /// Without JsonRequired, a missing key leaves this null and loading still succeeds, so readers
    /// must test for null. KeepInRange has no block for this section and leaves its contents as
    /// they were loaded.
    /// </summary>
    public PlayerInfo? PlayerInfo;
    /// <summary>
    /// JsonRequired makes Json.NET throw when the key is missing or its value is null, so a
    /// successful load guarantees this section. The type stays nullable because an object made with
    /// new, outside the deserializer, starts with null here. Removing the attribute would let a
    /// save without player data load as if it were complete.
    /// </summary>
    [JsonRequired]
    public PlayerData? PlayerData;
    /// <summary>
    /// The second required section, under the same rule as PlayerData. The spelling RestauarntData
    /// is also the default JSON key, so correcting it would make existing saves fail to load: the
    /// old key would no longer match and the required one would be missing.
    /// </summary>
    [JsonRequired]
    public RestauarntData? RestauarntData;
    /// <summary>
    /// From here down the sections are optional. A save that has no such key still loads and leaves
    /// the field null, and KeepInRange skips it instead of creating an empty section, so null stays
    /// distinguishable from a section full of zeros.
    /// </summary>
    public SpecialOfferData? SpecialOfferData;
    /// <summary>
    /// Has no block in KeepInRange because its class holds just a bool and two strings, which have
    /// no numeric bounds to check.
    /// </summary>
    public ChristmasEvent? ChristmasEvent;
    public PiggyBankData? PiggyBankData;
    public AdReward? AdReward;
    /// <summary>
    /// This spelling has to match in three places: the type, the JSON key and the names passed to
    /// Keep. The numbered fields inside it are spelled AchievementMain, so the two forms stand side
    /// by side in each call.
    /// </summary>
    public AcheivementData? AcheivementData;
    public AchievementBreakfastDishData? AchievementBreakfastDishData;
    public AchievementPizzaDishData? AchievementPizzaDishData;
    public AchievementRamenDishData? AchievementRamenDishData;
    public AchievementSeafoodDishData? AchievementSeafoodDishData;
    public AchievementHabibiHouseDishData? AchievementHabibiHouseDishData;
    public DailyRewardData? DailyRewardData;
    public TimeData? TimeData;
    public BookData? BookData;
    public CandyCaneData? CandyCaneData;
    public BusinessOfferData? BusinessOfferData;
    /// <summary>
    /// The section has an inner field gemRushUserState that differs just in its first letter. C#
    /// does not allow a member to carry the exact name of its enclosing class, so the lower-case
    /// letter is what lets the two coexist.
    /// </summary>
    public GemRushUserState? GemRushUserState;
    /// <summary>
    /// Optional like its neighbours, and not visited by KeepInRange, so a rule about its contents
    /// has to be enforced by the code that uses it.
    /// </summary>
    public GrantedOrders? GrantedOrders;

    /// <summary>
    /// Checks the loaded sections one after another, in a fixed order and without early exit, so a
    /// null section never stops the later ones from being checked. Call it after deserialization
    /// has filled the record, since it sees only the values present at that moment. Each field goes
    /// by ref, which lets Keep write a replacement straight into the section; there is no return
    /// value to inspect. The blocks do not read each other's values, so relations between sections
    /// are not checked here.
    /// </summary>
    public void KeepInRange(LoadedRange range)
    {
        // The pattern is { } matches any non-null value and binds it to a non-nullable local,
        // which avoids a null test on each call below. The local is needed for reading ease and
        // null analysis, not as a copy to be written back: the section classes are reference
        // types, so a write through ref reaches the object the record holds. The test stays useful
        // for this required section because a record built with new has it null.
        if (PlayerData is { } playerData)
        {
            // Taking ref works because the target is a field. Turning it into a property would
            // stop this call from compiling, as C# cannot pass a property by ref. The last
            // argument is a literal, so a rename tool that changes the field leaves the text
            // behind and it has to be updated by hand.
            range.Keep(ref playerData.CoinTotal, 0, 1000000000, "PlayerData.CoinTotal");
            range.Keep(ref playerData.GemTotal, 0, 1000000000, "PlayerData.GemTotal");
            // The one lower bound above zero in this method. A level of 0, the default of an unset
            // number, lies outside 1 to 50, whereas 0 lies inside the bounds of each other call
            // here. Raising the highest level in the game means raising the 50 as well, or levels
            // such as 51 will count as out of range in a loaded save.
            range.Keep(ref playerData.playerLvl, 1, 50, "PlayerData.playerLvl");
            range.Keep(ref playerData.XpTotal, 0, 1000000000, "PlayerData.XpTotal");
            // Flags stored as numbers get the bounds 0 and 1, so a loaded 2 or -1 is out of range.
            // Code that compares with 1 and code that compares with 0 then agree on what the flag
            // says.
            range.Keep(ref playerData.isFirstTimeEnterGame, 0, 1, "PlayerData.isFirstTimeEnterGame");
            range.Keep(ref playerData.isSeenFirstHelpMain, 0, 1, "PlayerData.isSeenFirstHelpMain");
            range.Keep(ref playerData.each5LvlComment, 0, 1000000000, "PlayerData.each5LvlComment");
            // Takes three values, 0, 1 and 2, so it cannot be treated as a yes or no flag like the
            // two isFirst and isSeen fields above. A change to bool would lose one of the states.
            range.Keep(ref playerData.dismissOrComment, 0, 2, "PlayerData.dismissOrComment");
        }

        // Five restaurants, each with an unlock flag and a starLvl40 number, give ten calls. A
        // sixth restaurant needs a pair of calls here, and also its own entries in the sections
        // that list restaurants by name, such as BookData and BusinessOfferData.
        if (RestauarntData is { } restauarntData)
        {
            range.Keep(ref restauarntData.breakfastCategoryUnlock, 0, 1, "RestauarntData.breakfastCategoryUnlock");
            // Despite the 40 in its name, the number is bounded by 1000000000 and not by 40. The
            // check therefore catches negative and extremely large values, but a value such as 41
            // passes.
            range.Keep(ref restauarntData.starLvl40RestaurantBreakfast, 0, 1000000000, "RestauarntData.starLvl40RestaurantBreakfast");
            range.Keep(ref restauarntData.pizzaCategoryUnlock, 0, 1, "RestauarntData.pizzaCategoryUnlock");
            range.Keep(ref restauarntData.starLvl40RestaurantPizza, 0, 1000000000, "RestauarntData.starLvl40RestaurantPizza");
            range.Keep(ref restauarntData.ramenCategoryUnlock, 0, 1, "RestauarntData.ramenCategoryUnlock");
            range.Keep(ref restauarntData.starLvl40RestaurantRamen, 0, 1000000000, "RestauarntData.starLvl40RestaurantRamen");
            range.Keep(ref restauarntData.seafoodCategoryUnlock, 0, 1, "RestauarntData.seafoodCategoryUnlock");
            range.Keep(ref restauarntData.starLvl40RestaurantSeafood, 0, 1000000000, "RestauarntData.starLvl40RestaurantSeafood");
            range.Keep(ref restauarntData.habibiHouseCategoryUnlock, 0, 1, "RestauarntData.habibiHouseCategoryUnlock");
            range.Keep(ref restauarntData.starLvl40RestaurantHabibiHouse, 0, 1000000000, "RestauarntData.starLvl40RestaurantHabibiHouse");
        }

        // An optional section, so the four checks run just for saves that contain it. They are
        // independent: a status and the duration are each judged alone, and no combination of the
        // two is rejected here.
        if (SpecialOfferData is { } specialOfferData)
        {
            // Has a much tighter ceiling than the general 1000000000 used for amounts, so a value
            // such as 9000 is out of range here though it would pass as a coin total.
            range.Keep(ref specialOfferData.SpecialOfferDuration, 0, 8760, "SpecialOfferData.SpecialOfferDuration");
            // Bounds 0 and 4 allow five status values. The same span is used for the chef pack,
            // the three piggy statuses and the fourteen business offer statuses, so a new status
            // value 5 would need each of those upper bounds reviewed.
            range.Keep(ref specialOfferData.StarterPackStatus, 0, 4, "SpecialOfferData.StarterPackStatus");
            range.Keep(ref specialOfferData.ChefPackStatus, 0, 4, "SpecialOfferData.ChefPackStatus");
            range.Keep(ref specialOfferData.specialOfferPopUp, 0, 1, "SpecialOfferData.specialOfferPopUp");
        }

        // Covers ten numbers of four kinds: flags with 0 to 1, an index with 0 to 2, statuses with
        // 0 to 4, and amounts with the wide ceiling. Choose the bounds by the values a field takes
        // and not by its name, because the last field of this block starts with is but has three
        // values.
        if (PiggyBankData is { } piggyBankData)
        {
            range.Keep(ref piggyBankData.isActivated, 0, 1, "PiggyBankData.isActivated");
            range.Keep(ref piggyBankData.NewPiggyPopUp, 0, 1, "PiggyBankData.NewPiggyPopUp");
            // Three index values, 0, 1 and 2, stand beside three status fields, piggyStatus,
            // secondPiggyStatus and thirdPiggyStatus. Adding a fourth piggy means raising this
            // bound to 3 and adding a status field with its own call.
            range.Keep(ref piggyBankData.ActivePiggyIndex, 0, 2, "PiggyBankData.ActivePiggyIndex");
            range.Keep(ref piggyBankData.piggyStatus, 0, 4, "PiggyBankData.piggyStatus");
            range.Keep(ref piggyBankData.secondPiggyStatus, 0, 4, "PiggyBankData.secondPiggyStatus");
            range.Keep(ref piggyBankData.thirdPiggyStatus, 0, 4, "PiggyBankData.thirdPiggyStatus");
            // The stored amount and the new earning are bounded separately. Nothing here requires
            // the earning to be smaller than the storage, so an earning of 500 beside a storage of
            // 100 passes both checks.
            range.Keep(ref piggyBankData.piggyStorageAmount, 0, 1000000000, "PiggyBankData.piggyStorageAmount");
            range.Keep(ref piggyBankData.piggyNewEarning, 0, 1000000000, "PiggyBankData.piggyNewEarning");
            range.Keep(ref piggyBankData.PiggyTimedOutPopUp, 0, 1, "PiggyBankData.PiggyTimedOutPopUp");
            // Unlike the other isSeen field, isSeenFirstHelpMain, this one reaches 2. Narrowing it
            // to 0 and 1 for the sake of uniformity would put a legitimately saved 2 out of range.
            range.Keep(ref piggyBankData.isSeenHelpPiggy, 0, 2, "PiggyBankData.isSeenHelpPiggy");
        }

        // Twenty-two calls cover the ints of AdReward: three for tickets, tier and step, twelve
        // for the amounts and seven for the chests. IsAdsPathActivated, IsSeenHelpAdsPath and the
        // two strings are not passed, so code that parses the strings has to cope with null and
        // with text it cannot read.
        if (AdReward is { } adReward)
        {
            range.Keep(ref adReward.AdsPathTicketAmount, 0, 1000000000, "AdReward.AdsPathTicketAmount");
            // Five tiers, 0 to 4. The amounts and chests below are stored once and not per tier,
            // so the tier index does not select among these fields.
            range.Keep(ref adReward.AdsPathTierIndex, 0, 4, "AdReward.AdsPathTierIndex");
            // The step amounts are numbered 0 to 11, yet 12 is accepted here. A reader that uses
            // this value to pick an amount must handle 12 first, since there is no
            // AdsPathAmountStep12: a saved 11 picks the last amount, and a saved 12 picks none.
            range.Keep(ref adReward.AdsPathStepIndex, 0, 12, "AdReward.AdsPathStepIndex");
            // Each amount is limited on its own, not the total. The fields are ints with a maximum
            // of 2147483647, so two amounts at the ceiling still add up to 2000000000, but a third
            // gives 3000000000 and overflows. Sum the twelve in a long if large values are
            // possible.
            range.Keep(ref adReward.AdsPathAmountStep0, 0, 1000000000, "AdReward.AdsPathAmountStep0");
            range.Keep(ref adReward.AdsPathAmountStep1, 0, 1000000000, "AdReward.AdsPathAmountStep1");
            range.Keep(ref adReward.AdsPathAmountStep2, 0, 1000000000, "AdReward.AdsPathAmountStep2");
            range.Keep(ref adReward.AdsPathAmountStep3, 0, 1000000000, "AdReward.AdsPathAmountStep3");
            range.Keep(ref adReward.AdsPathAmountStep4, 0, 1000000000, "AdReward.AdsPathAmountStep4");
            range.Keep(ref adReward.AdsPathAmountStep5, 0, 1000000000, "AdReward.AdsPathAmountStep5");
            range.Keep(ref adReward.AdsPathAmountStep6, 0, 1000000000, "AdReward.AdsPathAmountStep6");
            range.Keep(ref adReward.AdsPathAmountStep7, 0, 1000000000, "AdReward.AdsPathAmountStep7");
            range.Keep(ref adReward.AdsPathAmountStep8, 0, 1000000000, "AdReward.AdsPathAmountStep8");
            range.Keep(ref adReward.AdsPathAmountStep9, 0, 1000000000, "AdReward.AdsPathAmountStep9");
            range.Keep(ref adReward.AdsPathAmountStep10, 0, 1000000000, "AdReward.AdsPathAmountStep10");
            range.Keep(ref adReward.AdsPathAmountStep11, 0, 1000000000, "AdReward.AdsPathAmountStep11");
            // Seven chest marks, numbered 0 to 6, against twelve steps, so a chest number is not a
            // step number. The marks are checked without looking at AdsPathStepIndex: a chest
            // marked 1 passes even when the step is 0.
            range.Keep(ref adReward.AdsPathGetRewardChest0, 0, 1, "AdReward.AdsPathGetRewardChest0");
            range.Keep(ref adReward.AdsPathGetRewardChest1, 0, 1, "AdReward.AdsPathGetRewardChest1");
            range.Keep(ref adReward.AdsPathGetRewardChest2, 0, 1, "AdReward.AdsPathGetRewardChest2");
            range.Keep(ref adReward.AdsPathGetRewardChest3, 0, 1, "AdReward.AdsPathGetRewardChest3");
            range.Keep(ref adReward.AdsPathGetRewardChest4, 0, 1, "AdReward.AdsPathGetRewardChest4");
            range.Keep(ref adReward.AdsPathGetRewardChest5, 0, 1, "AdReward.AdsPathGetRewardChest5");
            range.Keep(ref adReward.AdsPathGetRewardChest6, 0, 1, "AdReward.AdsPathGetRewardChest6");
        }

        // The largest block: thirty-three achievements, numbered 0 to 32, each with three _Get
        // flags and one plain number, which makes 33 x 4 = 132 calls. The flags come first,
        // grouped by achievement, and the numbers follow in a second run. Adding an achievement 33
        // therefore means four calls in two places, three after AchievementMain32_Get2 and one
        // after AchievementMain32.
        if (AcheivementData is { } acheivementData)
        {
            // The suffix counts from 0 within an achievement, so Get0, Get1 and Get2 are its three
            // flags. They are judged one by one, and no order among them is enforced: Get2 may be
            // 1 while Get0 is still 0 and the section passes unchanged.
            range.Keep(ref acheivementData.AchievementMain0_Get0, 0, 1, "AcheivementData.AchievementMain0_Get0");
            range.Keep(ref acheivementData.AchievementMain0_Get1, 0, 1, "AcheivementData.AchievementMain0_Get1");
            range.Keep(ref acheivementData.AchievementMain0_Get2, 0, 1, "AcheivementData.AchievementMain0_Get2");
            range.Keep(ref acheivementData.AchievementMain1_Get0, 0, 1, "AcheivementData.AchievementMain1_Get0");
            range.Keep(ref acheivementData.AchievementMain1_Get1, 0, 1, "AcheivementData.AchievementMain1_Get1");
            range.Keep(ref acheivementData.AchievementMain1_Get2, 0, 1, "AcheivementData.AchievementMain1_Get2");
            range.Keep(ref acheivementData.AchievementMain2_Get0, 0, 1, "AcheivementData.AchievementMain2_Get0");
            range.Keep(ref acheivementData.AchievementMain2_Get1, 0, 1, "AcheivementData.AchievementMain2_Get1");
            range.Keep(ref acheivementData.AchievementMain2_Get2, 0, 1, "AcheivementData.AchievementMain2_Get2");
            range.Keep(ref acheivementData.AchievementMain3_Get0, 0, 1, "AcheivementData.AchievementMain3_Get0");
            range.Keep(ref acheivementData.AchievementMain3_Get1, 0, 1, "AcheivementData.AchievementMain3_Get1");
            range.Keep(ref acheivementData.AchievementMain3_Get2, 0, 1, "AcheivementData.AchievementMain3_Get2");
            range.Keep(ref acheivementData.AchievementMain4_Get0, 0, 1, "AcheivementData.AchievementMain4_Get0");
            range.Keep(ref acheivementData.AchievementMain4_Get1, 0, 1, "AcheivementData.AchievementMain4_Get1");
            range.Keep(ref acheivementData.AchievementMain4_Get2, 0, 1, "AcheivementData.AchievementMain4_Get2");
            range.Keep(ref acheivementData.AchievementMain5_Get0, 0, 1, "AcheivementData.AchievementMain5_Get0");
            range.Keep(ref acheivementData.AchievementMain5_Get1, 0, 1, "AcheivementData.AchievementMain5_Get1");
            range.Keep(ref acheivementData.AchievementMain5_Get2, 0, 1, "AcheivementData.AchievementMain5_Get2");
            range.Keep(ref acheivementData.AchievementMain6_Get0, 0, 1, "AcheivementData.AchievementMain6_Get0");
            range.Keep(ref acheivementData.AchievementMain6_Get1, 0, 1, "AcheivementData.AchievementMain6_Get1");
            range.Keep(ref acheivementData.AchievementMain6_Get2, 0, 1, "AcheivementData.AchievementMain6_Get2");
            range.Keep(ref acheivementData.AchievementMain7_Get0, 0, 1, "AcheivementData.AchievementMain7_Get0");
            range.Keep(ref acheivementData.AchievementMain7_Get1, 0, 1, "AcheivementData.AchievementMain7_Get1");
            range.Keep(ref acheivementData.AchievementMain7_Get2, 0, 1, "AcheivementData.AchievementMain7_Get2");
            range.Keep(ref acheivementData.AchievementMain8_Get0, 0, 1, "AcheivementData.AchievementMain8_Get0");
            range.Keep(ref acheivementData.AchievementMain8_Get1, 0, 1, "AcheivementData.AchievementMain8_Get1");
            range.Keep(ref acheivementData.AchievementMain8_Get2, 0, 1, "AcheivementData.AchievementMain8_Get2");
            range.Keep(ref acheivementData.AchievementMain9_Get0, 0, 1, "AcheivementData.AchievementMain9_Get0");
            range.Keep(ref acheivementData.AchievementMain9_Get1, 0, 1, "AcheivementData.AchievementMain9_Get1");
            range.Keep(ref acheivementData.AchievementMain9_Get2, 0, 1, "AcheivementData.AchievementMain9_Get2");
            range.Keep(ref acheivementData.AchievementMain10_Get0, 0, 1, "AcheivementData.AchievementMain10_Get0");
            range.Keep(ref acheivementData.AchievementMain10_Get1, 0, 1, "AcheivementData.AchievementMain10_Get1");
            range.Keep(ref acheivementData.AchievementMain10_Get2, 0, 1, "AcheivementData.AchievementMain10_Get2");
            range.Keep(ref acheivementData.AchievementMain11_Get0, 0, 1, "AcheivementData.AchievementMain11_Get0");
            range.Keep(ref acheivementData.AchievementMain11_Get1, 0, 1, "AcheivementData.AchievementMain11_Get1");
            range.Keep(ref acheivementData.AchievementMain11_Get2, 0, 1, "AcheivementData.AchievementMain11_Get2");
            range.Keep(ref acheivementData.AchievementMain12_Get0, 0, 1, "AcheivementData.AchievementMain12_Get0");
            range.Keep(ref acheivementData.AchievementMain12_Get1, 0, 1, "AcheivementData.AchievementMain12_Get1");
            range.Keep(ref acheivementData.AchievementMain12_Get2, 0, 1, "AcheivementData.AchievementMain12_Get2");
            range.Keep(ref acheivementData.AchievementMain13_Get0, 0, 1, "AcheivementData.AchievementMain13_Get0");
            range.Keep(ref acheivementData.AchievementMain13_Get1, 0, 1, "AcheivementData.AchievementMain13_Get1");
            range.Keep(ref acheivementData.AchievementMain13_Get2, 0, 1, "AcheivementData.AchievementMain13_Get2");
            // Flag calls are ordered by achievement and then by suffix, which makes a gap easy to
            // find: the position counted from 0 is 3 times the achievement plus the suffix. This
            // call is 3 x 14 + 0 = 42, and AchievementMain32_Get2 is 3 x 32 + 2 = 98, the last of
            // 99.
            range.Keep(ref acheivementData.AchievementMain14_Get0, 0, 1, "AcheivementData.AchievementMain14_Get0");
            range.Keep(ref acheivementData.AchievementMain14_Get1, 0, 1, "AcheivementData.AchievementMain14_Get1");
            range.Keep(ref acheivementData.AchievementMain14_Get2, 0, 1, "AcheivementData.AchievementMain14_Get2");
            range.Keep(ref acheivementData.AchievementMain15_Get0, 0, 1, "AcheivementData.AchievementMain15_Get0");
            range.Keep(ref acheivementData.AchievementMain15_Get1, 0, 1, "AcheivementData.AchievementMain15_Get1");
            range.Keep(ref acheivementData.AchievementMain15_Get2, 0, 1, "AcheivementData.AchievementMain15_Get2");
            range.Keep(ref acheivementData.AchievementMain16_Get0, 0, 1, "AcheivementData.AchievementMain16_Get0");
            range.Keep(ref acheivementData.AchievementMain16_Get1, 0, 1, "AcheivementData.AchievementMain16_Get1");
            range.Keep(ref acheivementData.AchievementMain16_Get2, 0, 1, "AcheivementData.AchievementMain16_Get2");
            range.Keep(ref acheivementData.AchievementMain17_Get0, 0, 1, "AcheivementData.AchievementMain17_Get0");
            range.Keep(ref acheivementData.AchievementMain17_Get1, 0, 1, "AcheivementData.AchievementMain17_Get1");
            range.Keep(ref acheivementData.AchievementMain17_Get2, 0, 1, "AcheivementData.AchievementMain17_Get2");
            range.Keep(ref acheivementData.AchievementMain18_Get0, 0, 1, "AcheivementData.AchievementMain18_Get0");
            range.Keep(ref acheivementData.AchievementMain18_Get1, 0, 1, "AcheivementData.AchievementMain18_Get1");
            range.Keep(ref acheivementData.AchievementMain18_Get2, 0, 1, "AcheivementData.AchievementMain18_Get2");
            range.Keep(ref acheivementData.AchievementMain19_Get0, 0, 1, "AcheivementData.AchievementMain19_Get0");
            range.Keep(ref acheivementData.AchievementMain19_Get1, 0, 1, "AcheivementData.AchievementMain19_Get1");
            range.Keep(ref acheivementData.AchievementMain19_Get2, 0, 1, "AcheivementData.AchievementMain19_Get2");
            range.Keep(ref acheivementData.AchievementMain20_Get0, 0, 1, "AcheivementData.AchievementMain20_Get0");
            range.Keep(ref acheivementData.AchievementMain20_Get1, 0, 1, "AcheivementData.AchievementMain20_Get1");
            range.Keep(ref acheivementData.AchievementMain20_Get2, 0, 1, "AcheivementData.AchievementMain20_Get2");
            range.Keep(ref acheivementData.AchievementMain21_Get0, 0, 1, "AcheivementData.AchievementMain21_Get0");
            range.Keep(ref acheivementData.AchievementMain21_Get1, 0, 1, "AcheivementData.AchievementMain21_Get1");
            range.Keep(ref acheivementData.AchievementMain21_Get2, 0, 1, "AcheivementData.AchievementMain21_Get2");
            range.Keep(ref acheivementData.AchievementMain22_Get0, 0, 1, "AcheivementData.AchievementMain22_Get0");
            range.Keep(ref acheivementData.AchievementMain22_Get1, 0, 1, "AcheivementData.AchievementMain22_Get1");
            range.Keep(ref acheivementData.AchievementMain22_Get2, 0, 1, "AcheivementData.AchievementMain22_Get2");
            range.Keep(ref acheivementData.AchievementMain23_Get0, 0, 1, "AcheivementData.AchievementMain23_Get0");
            range.Keep(ref acheivementData.AchievementMain23_Get1, 0, 1, "AcheivementData.AchievementMain23_Get1");
            range.Keep(ref acheivementData.AchievementMain23_Get2, 0, 1, "AcheivementData.AchievementMain23_Get2");
            range.Keep(ref acheivementData.AchievementMain24_Get0, 0, 1, "AcheivementData.AchievementMain24_Get0");
            range.Keep(ref acheivementData.AchievementMain24_Get1, 0, 1, "AcheivementData.AchievementMain24_Get1");
            range.Keep(ref acheivementData.AchievementMain24_Get2, 0, 1, "AcheivementData.AchievementMain24_Get2");
            range.Keep(ref acheivementData.AchievementMain25_Get0, 0, 1, "AcheivementData.AchievementMain25_Get0");
            range.Keep(ref acheivementData.AchievementMain25_Get1, 0, 1, "AcheivementData.AchievementMain25_Get1");
            range.Keep(ref acheivementData.AchievementMain25_Get2, 0, 1, "AcheivementData.AchievementMain25_Get2");
            range.Keep(ref acheivementData.AchievementMain26_Get0, 0, 1, "AcheivementData.AchievementMain26_Get0");
            range.Keep(ref acheivementData.AchievementMain26_Get1, 0, 1, "AcheivementData.AchievementMain26_Get1");
            range.Keep(ref acheivementData.AchievementMain26_Get2, 0, 1, "AcheivementData.AchievementMain26_Get2");
            range.Keep(ref acheivementData.AchievementMain27_Get0, 0, 1, "AcheivementData.AchievementMain27_Get0");
            range.Keep(ref acheivementData.AchievementMain27_Get1, 0, 1, "AcheivementData.AchievementMain27_Get1");
            range.Keep(ref acheivementData.AchievementMain27_Get2, 0, 1, "AcheivementData.AchievementMain27_Get2");
            range.Keep(ref acheivementData.AchievementMain28_Get0, 0, 1, "AcheivementData.AchievementMain28_Get0");
            range.Keep(ref acheivementData.AchievementMain28_Get1, 0, 1, "AcheivementData.AchievementMain28_Get1");
            range.Keep(ref acheivementData.AchievementMain28_Get2, 0, 1, "AcheivementData.AchievementMain28_Get2");
            range.Keep(ref acheivementData.AchievementMain29_Get0, 0, 1, "AcheivementData.AchievementMain29_Get0");
            range.Keep(ref acheivementData.AchievementMain29_Get1, 0, 1, "AcheivementData.AchievementMain29_Get1");
            range.Keep(ref acheivementData.AchievementMain29_Get2, 0, 1, "AcheivementData.AchievementMain29_Get2");
            range.Keep(ref acheivementData.AchievementMain30_Get0, 0, 1, "AcheivementData.AchievementMain30_Get0");
            range.Keep(ref acheivementData.AchievementMain30_Get1, 0, 1, "AcheivementData.AchievementMain30_Get1");
            range.Keep(ref acheivementData.AchievementMain30_Get2, 0, 1, "AcheivementData.AchievementMain30_Get2");
            range.Keep(ref acheivementData.AchievementMain31_Get0, 0, 1, "AcheivementData.AchievementMain31_Get0");
            range.Keep(ref acheivementData.AchievementMain31_Get1, 0, 1, "AcheivementData.AchievementMain31_Get1");
            range.Keep(ref acheivementData.AchievementMain31_Get2, 0, 1, "AcheivementData.AchievementMain31_Get2");
            range.Keep(ref acheivementData.AchievementMain32_Get0, 0, 1, "AcheivementData.AchievementMain32_Get0");
            range.Keep(ref acheivementData.AchievementMain32_Get1, 0, 1, "AcheivementData.AchievementMain32_Get1");
            range.Keep(ref acheivementData.AchievementMain32_Get2, 0, 1, "AcheivementData.AchievementMain32_Get2");
            // From here the names lose the _Get suffix and the ceiling rises from 1 to 1000000000,
            // because these hold a number and not a mark. Mixing up the two forms still compiles,
            // since just the suffix differs, and would judge a progress of 250 by the bounds of a
            // flag.
            range.Keep(ref acheivementData.AchievementMain0, 0, 1000000000, "AcheivementData.AchievementMain0");
            range.Keep(ref acheivementData.AchievementMain1, 0, 1000000000, "AcheivementData.AchievementMain1");
            range.Keep(ref acheivementData.AchievementMain2, 0, 1000000000, "AcheivementData.AchievementMain2");
            range.Keep(ref acheivementData.AchievementMain3, 0, 1000000000, "AcheivementData.AchievementMain3");
            range.Keep(ref acheivementData.AchievementMain4, 0, 1000000000, "AcheivementData.AchievementMain4");
            range.Keep(ref acheivementData.AchievementMain5, 0, 1000000000, "AcheivementData.AchievementMain5");
            range.Keep(ref acheivementData.AchievementMain6, 0, 1000000000, "AcheivementData.AchievementMain6");
            range.Keep(ref acheivementData.AchievementMain7, 0, 1000000000, "AcheivementData.AchievementMain7");
            range.Keep(ref acheivementData.AchievementMain8, 0, 1000000000, "AcheivementData.AchievementMain8");
            range.Keep(ref acheivementData.AchievementMain9, 0, 1000000000, "AcheivementData.AchievementMain9");
            range.Keep(ref acheivementData.AchievementMain10, 0, 1000000000, "AcheivementData.AchievementMain10");
            range.Keep(ref acheivementData.AchievementMain11, 0, 1000000000, "AcheivementData.AchievementMain11");
            range.Keep(ref acheivementData.AchievementMain12, 0, 1000000000, "AcheivementData.AchievementMain12");
            range.Keep(ref acheivementData.AchievementMain13, 0, 1000000000, "AcheivementData.AchievementMain13");
            range.Keep(ref acheivementData.AchievementMain14, 0, 1000000000, "AcheivementData.AchievementMain14");
            range.Keep(ref acheivementData.AchievementMain15, 0, 1000000000, "AcheivementData.AchievementMain15");
            range.Keep(ref acheivementData.AchievementMain16, 0, 1000000000, "AcheivementData.AchievementMain16");
            range.Keep(ref acheivementData.AchievementMain17, 0, 1000000000, "AcheivementData.AchievementMain17");
            range.Keep(ref acheivementData.AchievementMain18, 0, 1000000000, "AcheivementData.AchievementMain18");
            range.Keep(ref acheivementData.AchievementMain19, 0, 1000000000, "AcheivementData.AchievementMain19");
            range.Keep(ref acheivementData.AchievementMain20, 0, 1000000000, "AcheivementData.AchievementMain20");
            range.Keep(ref acheivementData.AchievementMain21, 0, 1000000000, "AcheivementData.AchievementMain21");
            range.Keep(ref acheivementData.AchievementMain22, 0, 1000000000, "AcheivementData.AchievementMain22");
            range.Keep(ref acheivementData.AchievementMain23, 0, 1000000000, "AcheivementData.AchievementMain23");
            range.Keep(ref acheivementData.AchievementMain24, 0, 1000000000, "AcheivementData.AchievementMain24");
            range.Keep(ref acheivementData.AchievementMain25, 0, 1000000000, "AcheivementData.AchievementMain25");
            range.Keep(ref acheivementData.AchievementMain26, 0, 1000000000, "AcheivementData.AchievementMain26");
            range.Keep(ref acheivementData.AchievementMain27, 0, 1000000000, "AcheivementData.AchievementMain27");
            range.Keep(ref acheivementData.AchievementMain28, 0, 1000000000, "AcheivementData.AchievementMain28");
            range.Keep(ref acheivementData.AchievementMain29, 0, 1000000000, "AcheivementData.AchievementMain29");
            range.Keep(ref acheivementData.AchievementMain30, 0, 1000000000, "AcheivementData.AchievementMain30");
            range.Keep(ref acheivementData.AchievementMain31, 0, 1000000000, "AcheivementData.AchievementMain31");
            range.Keep(ref acheivementData.AchievementMain32, 0, 1000000000, "AcheivementData.AchievementMain32");
        }

        // The first of five dish sections, in which each field is a 0 or 1 mark. Six marks make up
        // breakfast: egg with or without tomato and with or without beans gives four, and toast
        // with or without bacon gives two.
        if (AchievementBreakfastDishData is { } achievementBreakfastDishData)
        {
            range.Keep(ref achievementBreakfastDishData.isEggDishCreated, 0, 1, "AchievementBreakfastDishData.isEggDishCreated");
            range.Keep(ref achievementBreakfastDishData.isEggWithTomatoDishCreated, 0, 1, "AchievementBreakfastDishData.isEggWithTomatoDishCreated");
            range.Keep(ref achievementBreakfastDishData.isEggWithbeansDishCreated, 0, 1, "AchievementBreakfastDishData.isEggWithbeansDishCreated");
            range.Keep(ref achievementBreakfastDishData.isEggWithTomatoAndbeansDishCreated, 0, 1, "AchievementBreakfastDishData.isEggWithTomatoAndbeansDishCreated");
            range.Keep(ref achievementBreakfastDishData.isToastDishCreated, 0, 1, "AchievementBreakfastDishData.isToastDishCreated");
            range.Keep(ref achievementBreakfastDishData.isToastWithBaconDishCreated, 0, 1, "AchievementBreakfastDishData.isToastWithBaconDishCreated");
        }

        // Twelve marks come from three bases, pepperoni, pineapple and sausage, each plain or with
        // one of basil, onion and mushroom: 3 x 4 = 12. There is no field for two toppings
        // together, so this list is not a full set of subsets like the seafood one.
        if (AchievementPizzaDishData is { } achievementPizzaDishData)
        {
            range.Keep(ref achievementPizzaDishData.isPepperoniDishCreated, 0, 1, "AchievementPizzaDishData.isPepperoniDishCreated");
            range.Keep(ref achievementPizzaDishData.isPepperoniWithBasilDishCreated, 0, 1, "AchievementPizzaDishData.isPepperoniWithBasilDishCreated");
            range.Keep(ref achievementPizzaDishData.isPepperoniWithOnionDishCreated, 0, 1, "AchievementPizzaDishData.isPepperoniWithOnionDishCreated");
            range.Keep(ref achievementPizzaDishData.isPepperoniWithMushroomDishCreated, 0, 1, "AchievementPizzaDishData.isPepperoniWithMushroomDishCreated");
            range.Keep(ref achievementPizzaDishData.isPineappleDishCreated, 0, 1, "AchievementPizzaDishData.isPineappleDishCreated");
            range.Keep(ref achievementPizzaDishData.isPineappleWithBasilDishCreated, 0, 1, "AchievementPizzaDishData.isPineappleWithBasilDishCreated");
            range.Keep(ref achievementPizzaDishData.isPineappleWithOnionDishCreated, 0, 1, "AchievementPizzaDishData.isPineappleWithOnionDishCreated");
            range.Keep(ref achievementPizzaDishData.isPineappleWithMushroomDishCreated, 0, 1, "AchievementPizzaDishData.isPineappleWithMushroomDishCreated");
            range.Keep(ref achievementPizzaDishData.isSausageDishCreated, 0, 1, "AchievementPizzaDishData.isSausageDishCreated");
            range.Keep(ref achievementPizzaDishData.isSausageWithBasilDishCreated, 0, 1, "AchievementPizzaDishData.isSausageWithBasilDishCreated");
            range.Keep(ref achievementPizzaDishData.isSausageWithOnionDishCreated, 0, 1, "AchievementPizzaDishData.isSausageWithOnionDishCreated");
            range.Keep(ref achievementPizzaDishData.isSausageWithMushroomDishCreated, 0, 1, "AchievementPizzaDishData.isSausageWithMushroomDishCreated");
        }

        // Twelve marks again, but built differently: no meat, beef or chicken, times egg or not,
        // times green onion or not, so 3 x 2 x 2 = 12. Beef and chicken never occur together in a
        // name. The calls follow the order of the fields in AchievementRamenDishData, which makes
        // a missing one easy to spot side by side.
        if (AchievementRamenDishData is { } achievementRamenDishData)
        {
            range.Keep(ref achievementRamenDishData.isRamenDishCreated, 0, 1, "AchievementRamenDishData.isRamenDishCreated");
            range.Keep(ref achievementRamenDishData.isRamenBeefDishCreated, 0, 1, "AchievementRamenDishData.isRamenBeefDishCreated");
            range.Keep(ref achievementRamenDishData.isRamenEggDishCreated, 0, 1, "AchievementRamenDishData.isRamenEggDishCreated");
            range.Keep(ref achievementRamenDishData.isRamenGreenOnionDishCreated, 0, 1, "AchievementRamenDishData.isRamenGreenOnionDishCreated");
            range.Keep(ref achievementRamenDishData.isRamenEggGreenOnionDishCreated, 0, 1, "AchievementRamenDishData.isRamenEggGreenOnionDishCreated");
            range.Keep(ref achievementRamenDishData.isRamenChickenDishCreated, 0, 1, "AchievementRamenDishData.isRamenChickenDishCreated");
            range.Keep(ref achievementRamenDishData.isRamenBeefGreenOnionDishCreated, 0, 1, "AchievementRamenDishData.isRamenBeefGreenOnionDishCreated");
            range.Keep(ref achievementRamenDishData.isRamenChickenGreenOnionDishCreated, 0, 1, "AchievementRamenDishData.isRamenChickenGreenOnionDishCreated");
            range.Keep(ref achievementRamenDishData.isRamenBeefEggDishCreated, 0, 1, "AchievementRamenDishData.isRamenBeefEggDishCreated");
            range.Keep(ref achievementRamenDishData.isRamenChickenEggDishCreated, 0, 1, "AchievementRamenDishData.isRamenChickenEggDishCreated");
            range.Keep(ref achievementRamenDishData.isRamenBeefEggGreenOnionDishCreated, 0, 1, "AchievementRamenDishData.isRamenBeefEggGreenOnionDishCreated");
            range.Keep(ref achievementRamenDishData.isRamenChickenEggGreenOnionDishCreated, 0, 1, "AchievementRamenDishData.isRamenChickenEggGreenOnionDishCreated");
        }

        // One call for each of the twenty-four fields of AchievementSeafoodDishData, in the same
        // order. They run in threes, salmon, crab, shrimp, for one set of toppings at a time, so a
        // group with fewer than three lines shows that a call was dropped.
        if (AchievementSeafoodDishData is { } achievementSeafoodDishData)
        {
            range.Keep(ref achievementSeafoodDishData.isSalmonDishCreated, 0, 1, "AchievementSeafoodDishData.isSalmonDishCreated");
            range.Keep(ref achievementSeafoodDishData.isCrabDishCreated, 0, 1, "AchievementSeafoodDishData.isCrabDishCreated");
            range.Keep(ref achievementSeafoodDishData.isShrimpDishCreated, 0, 1, "AchievementSeafoodDishData.isShrimpDishCreated");
            range.Keep(ref achievementSeafoodDishData.isSalmonLemonDishCreated, 0, 1, "AchievementSeafoodDishData.isSalmonLemonDishCreated");
            range.Keep(ref achievementSeafoodDishData.isCrabLemonDishCreated, 0, 1, "AchievementSeafoodDishData.isCrabLemonDishCreated");
            range.Keep(ref achievementSeafoodDishData.isShrimpLemonDishCreated, 0, 1, "AchievementSeafoodDishData.isShrimpLemonDishCreated");
            range.Keep(ref achievementSeafoodDishData.isSalmonAsparagusDishCreated, 0, 1, "AchievementSeafoodDishData.isSalmonAsparagusDishCreated");
            range.Keep(ref achievementSeafoodDishData.isCrabAsparagusDishCreated, 0, 1, "AchievementSeafoodDishData.isCrabAsparagusDishCreated");
            range.Keep(ref achievementSeafoodDishData.isShrimpAsparagusDishCreated, 0, 1, "AchievementSeafoodDishData.isShrimpAsparagusDishCreated");
            range.Keep(ref achievementSeafoodDishData.isSalmonCornDishCreated, 0, 1, "AchievementSeafoodDishData.isSalmonCornDishCreated");
            range.Keep(ref achievementSeafoodDishData.isCrabCornDishCreated, 0, 1, "AchievementSeafoodDishData.isCrabCornDishCreated");
            range.Keep(ref achievementSeafoodDishData.isShrimpCornDishCreated, 0, 1, "AchievementSeafoodDishData.isShrimpCornDishCreated");
            range.Keep(ref achievementSeafoodDishData.isSalmonLemonAsparagusDishCreated, 0, 1, "AchievementSeafoodDishData.isSalmonLemonAsparagusDishCreated");
            range.Keep(ref achievementSeafoodDishData.isCrabLemonAsparagusDishCreated, 0, 1, "AchievementSeafoodDishData.isCrabLemonAsparagusDishCreated");
            range.Keep(ref achievementSeafoodDishData.isShrimpLemonAsparagusDishCreated, 0, 1, "AchievementSeafoodDishData.isShrimpLemonAsparagusDishCreated");
            range.Keep(ref achievementSeafoodDishData.isSalmonLemonCornDishCreated, 0, 1, "AchievementSeafoodDishData.isSalmonLemonCornDishCreated");
            range.Keep(ref achievementSeafoodDishData.isCrabLemonCornDishCreated, 0, 1, "AchievementSeafoodDishData.isCrabLemonCornDishCreated");
            range.Keep(ref achievementSeafoodDishData.isShrimpLemonCornDishCreated, 0, 1, "AchievementSeafoodDishData.isShrimpLemonCornDishCreated");
            range.Keep(ref achievementSeafoodDishData.isSalmonAsparagusCornDishCreated, 0, 1, "AchievementSeafoodDishData.isSalmonAsparagusCornDishCreated");
            range.Keep(ref achievementSeafoodDishData.isCrabAsparagusCornDishCreated, 0, 1, "AchievementSeafoodDishData.isCrabAsparagusCornDishCreated");
            range.Keep(ref achievementSeafoodDishData.isShrimpAsparagusCornDishCreated, 0, 1, "AchievementSeafoodDishData.isShrimpAsparagusCornDishCreated");
            range.Keep(ref achievementSeafoodDishData.isSalmonLemonAsparagusCornDishCreated, 0, 1, "AchievementSeafoodDishData.isSalmonLemonAsparagusCornDishCreated");
            range.Keep(ref achievementSeafoodDishData.isCrabLemonAsparagusCornDishCreated, 0, 1, "AchievementSeafoodDishData.isCrabLemonAsparagusCornDishCreated");
            range.Keep(ref achievementSeafoodDishData.isShrimpLemonAsparagusCornDishCreated, 0, 1, "AchievementSeafoodDishData.isShrimpLemonAsparagusCornDishCreated");
        }

        // One call for each of the thirty-two fields of AchievementHabibiHouseDishData, in pairs
        // of falafel and kibbeh. These names end in Created without the word Dish that the other
        // four dish sections use, so a name pattern taken from those sections does not match here.
        if (AchievementHabibiHouseDishData is { } achievementHabibiHouseDishData)
        {
            range.Keep(ref achievementHabibiHouseDishData.isFalafelCreated, 0, 1, "AchievementHabibiHouseDishData.isFalafelCreated");
            range.Keep(ref achievementHabibiHouseDishData.isKibbehCreated, 0, 1, "AchievementHabibiHouseDishData.isKibbehCreated");
            range.Keep(ref achievementHabibiHouseDishData.isFalafelTahiniCreated, 0, 1, "AchievementHabibiHouseDishData.isFalafelTahiniCreated");
            range.Keep(ref achievementHabibiHouseDishData.isKibbehTahiniCreated, 0, 1, "AchievementHabibiHouseDishData.isKibbehTahiniCreated");
            range.Keep(ref achievementHabibiHouseDishData.isFalafelLemonCreated, 0, 1, "AchievementHabibiHouseDishData.isFalafelLemonCreated");
            range.Keep(ref achievementHabibiHouseDishData.isKibbehLemonCreated, 0, 1, "AchievementHabibiHouseDishData.isKibbehLemonCreated");
            range.Keep(ref achievementHabibiHouseDishData.isFalafelParsleyCreated, 0, 1, "AchievementHabibiHouseDishData.isFalafelParsleyCreated");
            range.Keep(ref achievementHabibiHouseDishData.isKibbehParsleyCreated, 0, 1, "AchievementHabibiHouseDishData.isKibbehParsleyCreated");
            range.Keep(ref achievementHabibiHouseDishData.isFalafelHummusCreated, 0, 1, "AchievementHabibiHouseDishData.isFalafelHummusCreated");
            range.Keep(ref achievementHabibiHouseDishData.isKibbehHummusCreated, 0, 1, "AchievementHabibiHouseDishData.isKibbehHummusCreated");
            range.Keep(ref achievementHabibiHouseDishData.isFalafelLemonTahiniCreated, 0, 1, "AchievementHabibiHouseDishData.isFalafelLemonTahiniCreated");
            range.Keep(ref achievementHabibiHouseDishData.isKibbehLemonTahiniCreated, 0, 1, "AchievementHabibiHouseDishData.isKibbehLemonTahiniCreated");
            range.Keep(ref achievementHabibiHouseDishData.isFalafelLemonParsleyCreated, 0, 1, "AchievementHabibiHouseDishData.isFalafelLemonParsleyCreated");
            range.Keep(ref achievementHabibiHouseDishData.isKibbehLemonParsleyCreated, 0, 1, "AchievementHabibiHouseDishData.isKibbehLemonParsleyCreated");
            range.Keep(ref achievementHabibiHouseDishData.isFalafelLemonHummusCreated, 0, 1, "AchievementHabibiHouseDishData.isFalafelLemonHummusCreated");
            range.Keep(ref achievementHabibiHouseDishData.isKibbehLemonHummusCreated, 0, 1, "AchievementHabibiHouseDishData.isKibbehLemonHummusCreated");
            range.Keep(ref achievementHabibiHouseDishData.isFalafelTahiniParsleyCreated, 0, 1, "AchievementHabibiHouseDishData.isFalafelTahiniParsleyCreated");
            range.Keep(ref achievementHabibiHouseDishData.isKibbehTahiniParsleyCreated, 0, 1, "AchievementHabibiHouseDishData.isKibbehTahiniParsleyCreated");
            range.Keep(ref achievementHabibiHouseDishData.isFalafelTahiniHummusCreated, 0, 1, "AchievementHabibiHouseDishData.isFalafelTahiniHummusCreated");
            range.Keep(ref achievementHabibiHouseDishData.isKibbehTahiniHummusCreated, 0, 1, "AchievementHabibiHouseDishData.isKibbehTahiniHummusCreated");
            range.Keep(ref achievementHabibiHouseDishData.isFalafelParsleyHummusCreated, 0, 1, "AchievementHabibiHouseDishData.isFalafelParsleyHummusCreated");
            range.Keep(ref achievementHabibiHouseDishData.isKibbehParsleyHummusCreated, 0, 1, "AchievementHabibiHouseDishData.isKibbehParsleyHummusCreated");
            range.Keep(ref achievementHabibiHouseDishData.isFalafelLemonTahiniParsleyCreated, 0, 1, "AchievementHabibiHouseDishData.isFalafelLemonTahiniParsleyCreated");
            range.Keep(ref achievementHabibiHouseDishData.isKibbehLemonTahiniParsleyCreated, 0, 1, "AchievementHabibiHouseDishData.isKibbehLemonTahiniParsleyCreated");
            range.Keep(ref achievementHabibiHouseDishData.isFalafelLemonTahiniHummusCreated, 0, 1, "AchievementHabibiHouseDishData.isFalafelLemonTahiniHummusCreated");
            range.Keep(ref achievementHabibiHouseDishData.isKibbehLemonTahiniHummusCreated, 0, 1, "AchievementHabibiHouseDishData.isKibbehLemonTahiniHummusCreated");
            range.Keep(ref achievementHabibiHouseDishData.isFalafelLemonHummusParsleyCreated, 0, 1, "AchievementHabibiHouseDishData.isFalafelLemonHummusParsleyCreated");
            range.Keep(ref achievementHabibiHouseDishData.isKibbehLemonHummusParsleyCreated, 0, 1, "AchievementHabibiHouseDishData.isKibbehLemonHummusParsleyCreated");
            // The triple of hummus, tahini and parsley is spelled with Hummus first, unlike the
            // pair TahiniHummus above. Copy such names from the class when editing: a wrong field
            // reference fails to compile, but a wrong literal goes unnoticed.
            range.Keep(ref achievementHabibiHouseDishData.isFalafelHummusTahiniParsleyCreated, 0, 1, "AchievementHabibiHouseDishData.isFalafelHummusTahiniParsleyCreated");
            range.Keep(ref achievementHabibiHouseDishData.isKibbehHummusTahiniParsleyCreated, 0, 1, "AchievementHabibiHouseDishData.isKibbehHummusTahiniParsleyCreated");
            range.Keep(ref achievementHabibiHouseDishData.isFalafelLemonTahiniParsleyHummusCreated, 0, 1, "AchievementHabibiHouseDishData.isFalafelLemonTahiniParsleyHummusCreated");
            range.Keep(ref achievementHabibiHouseDishData.isKibbehLemonTahiniParsleyHummusCreated, 0, 1, "AchievementHabibiHouseDishData.isKibbehLemonTahiniParsleyHummusCreated");
        }

        // Covers the six ints that make up DailyRewardData. The day counter and the reward marks
        // are checked apart, so nothing here ties a mark to a day already reached.
        if (DailyRewardData is { } dailyRewardData)
        {
            // Accepts 0 as well as 1 to 31, so thirty-two values in total. A new object starts at
            // 0, and code that uses the counter as a one-based day has to treat 0 separately.
            range.Keep(ref dailyRewardData.dayCounterMonthlyReward, 0, 31, "DailyRewardData.dayCounterMonthlyReward");
            range.Keep(ref dailyRewardData.getMonthlyReward_Get0, 0, 1, "DailyRewardData.getMonthlyReward_Get0");
            range.Keep(ref dailyRewardData.getMonthlyReward_Get1, 0, 1, "DailyRewardData.getMonthlyReward_Get1");
            range.Keep(ref dailyRewardData.getMonthlyReward_Get2, 0, 1, "DailyRewardData.getMonthlyReward_Get2");
            range.Keep(ref dailyRewardData.getMonthlyReward_Get3, 0, 1, "DailyRewardData.getMonthlyReward_Get3");
            // A single mark for the daily reward, in contrast to the four numbered marks for the
            // monthly one. It says nothing about which day it refers to.
            range.Keep(ref dailyRewardData.getDailyReward, 0, 1, "DailyRewardData.getDailyReward");
        }

        // Passes just this one number of the section. A count of 0 is accepted, so an average or a
        // share based on it needs its own guard against division by zero.
        if (TimeData is { } timeData)
        {
            range.Keep(ref timeData.dailyComingToGame, 0, 1000000000, "TimeData.dailyComingToGame");
        }

        // Five indexes, one per restaurant; the bool IsBookActivated is not passed. A save may
        // hold an index while that flag is false, and the checks run all the same.
        if (BookData is { } bookData)
        {
            // The one section where the lower bound is negative: -1 is a legal stored value, so
            // using the index directly on a list would throw for it. A newly created BookData
            // holds 0, not -1, so the two must not be taken as equal. The ceiling of 100 is fixed
            // and not tied to the length of a list, so a reader still has to compare the index
            // with the real item count.
            range.Keep(ref bookData.BookSeenLastItemBreakfastIndex, -1, 100, "BookData.BookSeenLastItemBreakfastIndex");
            range.Keep(ref bookData.BookSeenLastItemPizzaIndex, -1, 100, "BookData.BookSeenLastItemPizzaIndex");
            range.Keep(ref bookData.BookSeenLastItemRamenIndex, -1, 100, "BookData.BookSeenLastItemRamenIndex");
            range.Keep(ref bookData.BookSeenLastItemSeafoodIndex, -1, 100, "BookData.BookSeenLastItemSeafoodIndex");
            range.Keep(ref bookData.BookSeenLastItemHabibiHouseIndex, -1, 100, "BookData.BookSeenLastItemHabibiHouseIndex");
        }

        // Checks the two candy numbers alone. The chest array, the flag and the two time strings
        // of CandyCaneData go through unchanged, and as the array is declared nullable, its users
        // need to test both null and length before indexing.
        if (CandyCaneData is { } candyCaneData)
        {
            range.Keep(ref candyCaneData.TotalPlayerCandy, 0, 1000000000, "CandyCaneData.TotalPlayerCandy");
            // Bounded separately from the total, which keeps adding the two within int: 1000000000
            // + 1000000000 = 2000000000, below the maximum of 2147483647. Raising both ceilings
            // above about 1073741823 would remove that margin.
            range.Keep(ref candyCaneData.CollectNewCandy, 0, 1000000000, "CandyCaneData.CollectNewCandy");
        }

        // Twenty calls cover the ints of BusinessOfferData: one index, fourteen statuses and five
        // dessert counts. The end time and the two flags are left out, so an offer marked active
        // with no end time passes this block.
        if (BusinessOfferData is { } businessOfferData)
        {
            // The upper bound is the number of the last status field, so each accepted index has a
            // matching businessOfferStatus. Adding businessOfferStatus14 means raising 13 to 14
            // here and adding its Keep call below; with just one of the two changes, the index and
            // the statuses no longer cover the same offers.
            range.Keep(ref businessOfferData.businessOfferIndex, 0, 13, "BusinessOfferData.businessOfferIndex");
            // Each status is judged without regard to businessOfferIndex, so the offers the index
            // does not point to are checked too, and several offers may hold the same status at
            // once.
            range.Keep(ref businessOfferData.businessOfferStatus0, 0, 4, "BusinessOfferData.businessOfferStatus0");
            range.Keep(ref businessOfferData.businessOfferStatus1, 0, 4, "BusinessOfferData.businessOfferStatus1");
            range.Keep(ref businessOfferData.businessOfferStatus2, 0, 4, "BusinessOfferData.businessOfferStatus2");
            range.Keep(ref businessOfferData.businessOfferStatus3, 0, 4, "BusinessOfferData.businessOfferStatus3");
            range.Keep(ref businessOfferData.businessOfferStatus4, 0, 4, "BusinessOfferData.businessOfferStatus4");
            range.Keep(ref businessOfferData.businessOfferStatus5, 0, 4, "BusinessOfferData.businessOfferStatus5");
            range.Keep(ref businessOfferData.businessOfferStatus6, 0, 4, "BusinessOfferData.businessOfferStatus6");
            range.Keep(ref businessOfferData.businessOfferStatus7, 0, 4, "BusinessOfferData.businessOfferStatus7");
            range.Keep(ref businessOfferData.businessOfferStatus8, 0, 4, "BusinessOfferData.businessOfferStatus8");
            range.Keep(ref businessOfferData.businessOfferStatus9, 0, 4, "BusinessOfferData.businessOfferStatus9");
            range.Keep(ref businessOfferData.businessOfferStatus10, 0, 4, "BusinessOfferData.businessOfferStatus10");
            range.Keep(ref businessOfferData.businessOfferStatus11, 0, 4, "BusinessOfferData.businessOfferStatus11");
            range.Keep(ref businessOfferData.businessOfferStatus12, 0, 4, "BusinessOfferData.businessOfferStatus12");
            range.Keep(ref businessOfferData.businessOfferStatus13, 0, 4, "BusinessOfferData.businessOfferStatus13");
            // One dessert count per restaurant, held apart from the kitchen records:
            // HabibiHouseKitchen has its own dessertCountHabibiHouse, and no line here adds the
            // two together or compares them.
            range.Keep(ref businessOfferData.breakfastAddedDessertFromBusinessOffer, 0, 1000000000, "BusinessOfferData.breakfastAddedDessertFromBusinessOffer");
            range.Keep(ref businessOfferData.pizzaAddedDessertFromBusinessOffer, 0, 1000000000, "BusinessOfferData.pizzaAddedDessertFromBusinessOffer");
            range.Keep(ref businessOfferData.ramenAddedDessertFromBusinessOffer, 0, 1000000000, "BusinessOfferData.ramenAddedDessertFromBusinessOffer");
            range.Keep(ref businessOfferData.seafoodAddedDessertFromBusinessOffer, 0, 1000000000, "BusinessOfferData.seafoodAddedDessertFromBusinessOffer");
            range.Keep(ref businessOfferData.habibiHouseAddedDessertFromBusinessOffer, 0, 1000000000, "BusinessOfferData.habibiHouseAddedDessertFromBusinessOffer");
        }

        // The last block. Like the others, it does nothing when the section is null, so a save
        // without gem rush data comes through with the field still null.
        if (GemRushUserState is { } gemRushUserState)
        {
            // The capitals matter in this line: the outer name in the text is the section and the
            // inner one its field. Three values, 0 to 2, are accepted, so it cannot be read as a
            // simple on or off mark.
            range.Keep(ref gemRushUserState.gemRushUserState, 0, 2, "GemRushUserState.gemRushUserState");
            // Accepts the five values 0 to 4. As 0 is both the default of an unset number and a
            // legal choice, the value alone does not tell whether a restaurant was ever picked.
            range.Keep(ref gemRushUserState.WhichRestaurantForOlds, 0, 4, "GemRushUserState.WhichRestaurantForOlds");
        }
    }
}
