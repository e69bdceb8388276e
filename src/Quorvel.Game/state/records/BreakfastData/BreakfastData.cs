// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// The root of Breakfast's saved state, split into sections that Json.NET fills separately. Core,
/// kitchen and interior must be in the JSON and not null, or deserialization throws; the other
/// sections may be missing and then stay null. KeepInRange goes through the loaded sections and
/// hands their numbers to a LoadedRange together with their limits. It depends on the sections
/// being filled already, so it belongs after deserialization and before the values are used.
/// </summary>
public sealed class BreakfastData : ISaveRecord
{
    /// <summary>
    /// The attribute rejects both a missing key and an explicit null, yet the field stays nullable
    /// because a record built in code starts without the section.
    /// </summary>
    [JsonRequired]
    public BreakfastCore? BreakfastCore;
    /// <summary>
    /// Optional: a save without order statistics still loads, and KeepInRange skips the section
    /// while it is null.
    /// </summary>
    public BreakfastCoreOrderStats? BreakfastCoreOrderStats;
    /// <summary>
    /// Required, since utensil levels, incomes and times have no fallback in this class; a save
    /// without them is refused instead of loading as zeros.
    /// </summary>
    [JsonRequired]
    public BreakfastKitchen? BreakfastKitchen;
    /// <summary>
    /// Required like the kitchen, so a loaded record cannot silently lose the interior levels and
    /// the bonuses stored beside them.
    /// </summary>
    [JsonRequired]
    public BreakfastInterior? BreakfastInterior;
    /// <summary>
    /// Optional, so code reading stars from the record must allow for null and cannot assume forty
    /// stored values.
    /// </summary>
    public BreakfastStarLvl? BreakfastStarLvl;
    /// <summary>
    /// Holds the claimed flags, apart from the progress counters in BreakfastTasks; either section
    /// can be present without the other.
    /// </summary>
    public BreakfastQuestGet? BreakfastQuestGet;
    public BreakfastTasks? BreakfastTasks;
    /// <summary>
    /// May be null, which differs from a section that is present with isActivated at 0.
    /// </summary>
    public BreakfastKitchenUtensil? BreakfastKitchenUtensil;
    public BreakfastGemRush? BreakfastGemRush;
    /// <summary>
    /// KeepInRange has no block for this section, so its contents stay as they were deserialized.
    /// </summary>
    public BreakfastGrantedOrders? BreakfastGrantedOrders;

    /// <summary>
    /// Each present section gets one block, and each number in it one call with the lower limit,
    /// the upper limit and a path for naming the value. Fields go by ref, so the LoadedRange can
    /// change the record in place; there is no return value to check. The blocks are independent:
    /// none reads another section, so their order does not matter and a null section affects only
    /// itself. No call compares two fields, so relations between values are not established here.
    /// </summary>
    public void KeepInRange(LoadedRange range)
    {
        // The pattern skips a null section and gives a non-null local. The section is a class, so
        // the local refers to the same object and changes made by ref reach the record.
        if (BreakfastCore is { } breakfastCore)
        {
            // Flags are stored as integers, so the file could hold any number; the limits 0 and 1
            // leave the two states that the game's comparisons expect. The text argument is a
            // plain literal and must be changed along with the field name.
            range.Keep(ref breakfastCore.isFirstTimeEnterBreakfastCategory, 0, 1, "BreakfastCore.isFirstTimeEnterBreakfastCategory");
            range.Keep(ref breakfastCore.isSeenCoreHelpBreakfastLvl1, 0, 1, "BreakfastCore.isSeenCoreHelpBreakfastLvl1");
            range.Keep(ref breakfastCore.isSeenCoreHelpBreakfastLvl4, 0, 1, "BreakfastCore.isSeenCoreHelpBreakfastLvl4");
            range.Keep(ref breakfastCore.isSeenCoreHelpBreakfastLvl8, 0, 1, "BreakfastCore.isSeenCoreHelpBreakfastLvl8");
            range.Keep(ref breakfastCore.isSeenCoreHelpBreakfastLvl11, 0, 1, "BreakfastCore.isSeenCoreHelpBreakfastLvl11");
            range.Keep(ref breakfastCore.isSeenCoreHelpBreakfastLvl12, 0, 1, "BreakfastCore.isSeenCoreHelpBreakfastLvl12");
            range.Keep(ref breakfastCore.isSeenCoreHelpBreakfastLvl18, 0, 1, "BreakfastCore.isSeenCoreHelpBreakfastLvl18");
            range.Keep(ref breakfastCore.isSeenCoreHelpBurn, 0, 1, "BreakfastCore.isSeenCoreHelpBurn");
            range.Keep(ref breakfastCore.isSeenHelpAchiv, 0, 1, "BreakfastCore.isSeenHelpAchiv");
            range.Keep(ref breakfastCore.isSeenLevelPanelHelpBreakfast, 0, 1, "BreakfastCore.isSeenLevelPanelHelpBreakfast");
            // The upper limit 40 agrees with the forty StarLvlBreakfast fields checked further
            // down. Zero is allowed too, so a reader using this number as a position must handle
            // it.
            range.Keep(ref breakfastCore.breakfastCurrentLvlNumber, 0, 40, "BreakfastCore.breakfastCurrentLvlNumber");
            // Current and highest level are limited separately. A current level of 12 beside a
            // highest level of 5 meets both limits, so code that needs one not to exceed the other
            // has to compare them itself.
            range.Keep(ref breakfastCore.breakfastMaxLvlNumber, 0, 40, "BreakfastCore.breakfastMaxLvlNumber");
            // The limit is the best possible star total: 40 levels with 3 stars each make 120.
            // LastSumStarBreakfast has the same limit for the same reason.
            range.Keep(ref breakfastCore.RewardBarStarCountBreakfast, 0, 120, "BreakfastCore.RewardBarStarCountBreakfast");
            // The four received flags are separate from the star count: nothing here checks that
            // 15, 45, 90 or 120 stars were reached before the matching flag is set.
            range.Keep(ref breakfastCore.RewardBarReceivedBreakfast15th, 0, 1, "BreakfastCore.RewardBarReceivedBreakfast15th");
            range.Keep(ref breakfastCore.RewardBarReceivedBreakfast45th, 0, 1, "BreakfastCore.RewardBarReceivedBreakfast45th");
            range.Keep(ref breakfastCore.RewardBarReceivedBreakfast90th, 0, 1, "BreakfastCore.RewardBarReceivedBreakfast90th");
            range.Keep(ref breakfastCore.RewardBarReceivedBreakfast120th, 0, 1, "BreakfastCore.RewardBarReceivedBreakfast120th");
        }

        if (BreakfastCoreOrderStats is { } breakfastCoreOrderStats)
        {
            // One thousand million stays well under the int maximum of 2,147,483,647. Even the
            // unsatisfied and satisfied counts both at the limit add up to 2,000,000,000, which
            // still fits an int.
            range.Keep(ref breakfastCoreOrderStats.countOfUnsatisfiedCustomers, 0, 1000000000, "BreakfastCoreOrderStats.countOfUnsatisfiedCustomers");
            range.Keep(ref breakfastCoreOrderStats.countOfSatisfiedCustomers, 0, 1000000000, "BreakfastCoreOrderStats.countOfSatisfiedCustomers");
            // The nine dish counters have the same limit one by one, but not as a group: three at
            // the limit already make 3,000,000,000, so a total over them needs a wider type than
            // int.
            range.Keep(ref breakfastCoreOrderStats.countOfServedFriedEggBreakfast, 0, 1000000000, "BreakfastCoreOrderStats.countOfServedFriedEggBreakfast");
            range.Keep(ref breakfastCoreOrderStats.countOfServedOrangeJuiceBreakfast, 0, 1000000000, "BreakfastCoreOrderStats.countOfServedOrangeJuiceBreakfast");
            range.Keep(ref breakfastCoreOrderStats.countOfServedFrenchToastBreakfast, 0, 1000000000, "BreakfastCoreOrderStats.countOfServedFrenchToastBreakfast");
            range.Keep(ref breakfastCoreOrderStats.countOfServedEggToastBaconBreakfast, 0, 1000000000, "BreakfastCoreOrderStats.countOfServedEggToastBaconBreakfast");
            range.Keep(ref breakfastCoreOrderStats.countOfServedFriedEggTomatoesBreakfast, 0, 1000000000, "BreakfastCoreOrderStats.countOfServedFriedEggTomatoesBreakfast");
            range.Keep(ref breakfastCoreOrderStats.countOfServedFriedEggBeansBreakfast, 0, 1000000000, "BreakfastCoreOrderStats.countOfServedFriedEggBeansBreakfast");
            range.Keep(ref breakfastCoreOrderStats.countOfServedFriedEggTomatoesBeansBreakfast, 0, 1000000000, "BreakfastCoreOrderStats.countOfServedFriedEggTomatoesBeansBreakfast");
            range.Keep(ref breakfastCoreOrderStats.countOfServedCroissantBreakfast, 0, 1000000000, "BreakfastCoreOrderStats.countOfServedCroissantBreakfast");
            range.Keep(ref breakfastCoreOrderStats.countOfServedWaffleBreakfast, 0, 1000000000, "BreakfastCoreOrderStats.countOfServedWaffleBreakfast");
        }

        if (BreakfastKitchen is { } breakfastKitchen)
        {
            // DataManager.InKitchenTutorial compares the handler's field of this name with 0, so
            // any other number would count as seen; the limit keeps that reading down to two
            // values.
            range.Keep(ref breakfastKitchen.isSeenKitchenHelpBreakfast, 0, 1, "BreakfastKitchen.isSeenKitchenHelpBreakfast");
            range.Keep(ref breakfastKitchen.isSeenHelpDessert, 0, 1, "BreakfastKitchen.isSeenHelpDessert");
            // The unlock flag and the dessert count below are checked independently, so a count
            // above 0 can stand beside a locked dessert.
            range.Keep(ref breakfastKitchen.isDessertUnlockBreakfast, 0, 1, "BreakfastKitchen.isDessertUnlockBreakfast");
            // A running stock, so it gets the wide counter limit and not the small one used for
            // levels.
            range.Keep(ref breakfastKitchen.dessertCountBreakfast, 0, 1000000000, "BreakfastKitchen.dessertCountBreakfast");
            // The seventeen kitchen levels share the limits 0 and 4, which gives five possible
            // values. A table indexed directly by such a level therefore needs five entries, with
            // 4 as the last index.
            range.Keep(ref breakfastKitchen.lvlOfJuiceDispenserBreakfast, 0, 4, "BreakfastKitchen.lvlOfJuiceDispenserBreakfast");
            range.Keep(ref breakfastKitchen.lvlOfOrangeJuiceBreakfast, 0, 4, "BreakfastKitchen.lvlOfOrangeJuiceBreakfast");
            range.Keep(ref breakfastKitchen.lvlOfFriedEggPanBreakfast, 0, 4, "BreakfastKitchen.lvlOfFriedEggPanBreakfast");
            range.Keep(ref breakfastKitchen.lvlOfEggBreakfast, 0, 4, "BreakfastKitchen.lvlOfEggBreakfast");
            range.Keep(ref breakfastKitchen.lvlOfFriedEggTabletopBreakfast, 0, 4, "BreakfastKitchen.lvlOfFriedEggTabletopBreakfast");
            range.Keep(ref breakfastKitchen.lvlOfFriedEggPlateBreakfast, 0, 4, "BreakfastKitchen.lvlOfFriedEggPlateBreakfast");
            range.Keep(ref breakfastKitchen.lvlOfEggToastPanBreakfast, 0, 4, "BreakfastKitchen.lvlOfEggToastPanBreakfast");
            range.Keep(ref breakfastKitchen.lvlOfEggToastTabletopBreakfast, 0, 4, "BreakfastKitchen.lvlOfEggToastTabletopBreakfast");
            range.Keep(ref breakfastKitchen.lvlOfEggToastPlateBreakfast, 0, 4, "BreakfastKitchen.lvlOfEggToastPlateBreakfast");
            range.Keep(ref breakfastKitchen.lvlOfEggToastBreakfast, 0, 4, "BreakfastKitchen.lvlOfEggToastBreakfast");
            range.Keep(ref breakfastKitchen.lvlOfFoodWarmerBreakfast, 0, 4, "BreakfastKitchen.lvlOfFoodWarmerBreakfast");
            range.Keep(ref breakfastKitchen.lvlOfBaconBreakfast, 0, 4, "BreakfastKitchen.lvlOfBaconBreakfast");
            range.Keep(ref breakfastKitchen.lvlOfCherryTomatoesBreakfast, 0, 4, "BreakfastKitchen.lvlOfCherryTomatoesBreakfast");
            range.Keep(ref breakfastKitchen.lvlOfBeansBreakfast, 0, 4, "BreakfastKitchen.lvlOfBeansBreakfast");
            range.Keep(ref breakfastKitchen.lvlOfCroissantOvenBreakfast, 0, 4, "BreakfastKitchen.lvlOfCroissantOvenBreakfast");
            range.Keep(ref breakfastKitchen.lvlOfCroissantBreakfast, 0, 4, "BreakfastKitchen.lvlOfCroissantBreakfast");
            range.Keep(ref breakfastKitchen.lvlOfWaffleBreakfast, 0, 4, "BreakfastKitchen.lvlOfWaffleBreakfast");
            // Ten of the seventeen kitchen items have an income: the juice, the foods and the
            // plates. The other seven, the appliances and tabletops, have a count instead, so
            // income and count fields together cover each item once.
            range.Keep(ref breakfastKitchen.incomeOfOrangeJuiceBreakfast, 0, 100000, "BreakfastKitchen.incomeOfOrangeJuiceBreakfast");
            range.Keep(ref breakfastKitchen.incomeOfEggBreakfast, 0, 100000, "BreakfastKitchen.incomeOfEggBreakfast");
            range.Keep(ref breakfastKitchen.incomeOfFriedEggPlateBreakfast, 0, 100000, "BreakfastKitchen.incomeOfFriedEggPlateBreakfast");
            range.Keep(ref breakfastKitchen.incomeOfEggToastPlateBreakfast, 0, 100000, "BreakfastKitchen.incomeOfEggToastPlateBreakfast");
            range.Keep(ref breakfastKitchen.incomeOfEggToastBreakfast, 0, 100000, "BreakfastKitchen.incomeOfEggToastBreakfast");
            range.Keep(ref breakfastKitchen.incomeOfBaconBreakfast, 0, 100000, "BreakfastKitchen.incomeOfBaconBreakfast");
            range.Keep(ref breakfastKitchen.incomeOfCherryTomatoesBreakfast, 0, 100000, "BreakfastKitchen.incomeOfCherryTomatoesBreakfast");
            range.Keep(ref breakfastKitchen.incomeOfBeansBreakfast, 0, 100000, "BreakfastKitchen.incomeOfBeansBreakfast");
            range.Keep(ref breakfastKitchen.incomeOfCroissantBreakfast, 0, 100000, "BreakfastKitchen.incomeOfCroissantBreakfast");
            range.Keep(ref breakfastKitchen.incomeOfWaffleBreakfast, 0, 100000, "BreakfastKitchen.incomeOfWaffleBreakfast");
            // The seven counts go up to 5, one more than the level limit of 4, so the two ranges
            // must not be swapped when a line is added.
            range.Keep(ref breakfastKitchen.countOfJuiceDispenserBreakfast, 0, 5, "BreakfastKitchen.countOfJuiceDispenserBreakfast");
            range.Keep(ref breakfastKitchen.countOfFriedEggPanBreakfast, 0, 5, "BreakfastKitchen.countOfFriedEggPanBreakfast");
            range.Keep(ref breakfastKitchen.countOfFriedEggTabletopBreakfast, 0, 5, "BreakfastKitchen.countOfFriedEggTabletopBreakfast");
            range.Keep(ref breakfastKitchen.countOfEggToastPanBreakfast, 0, 5, "BreakfastKitchen.countOfEggToastPanBreakfast");
            range.Keep(ref breakfastKitchen.countOfEggToastTabletopBreakfast, 0, 5, "BreakfastKitchen.countOfEggToastTabletopBreakfast");
            range.Keep(ref breakfastKitchen.countOfFoodWarmerBreakfast, 0, 5, "BreakfastKitchen.countOfFoodWarmerBreakfast");
            range.Keep(ref breakfastKitchen.countOfCroissantOvenBreakfast, 0, 5, "BreakfastKitchen.countOfCroissantOvenBreakfast");
            // The time fields are floats, and a ref argument must match the parameter type
            // exactly, so these calls bind to a float version of Keep with float limits.
            range.Keep(ref breakfastKitchen.timeOfJuiceDispenserBreakfast, 0.0f, 600.0f, "BreakfastKitchen.timeOfJuiceDispenserBreakfast");
            range.Keep(ref breakfastKitchen.timeOfFriedEggPanBreakfast, 0.0f, 600.0f, "BreakfastKitchen.timeOfFriedEggPanBreakfast");
            // Only four items have a time: the juice dispenser, the two pans and the croissant
            // oven. The tabletops and the food warmer have a count but no time, so count and time
            // positions do not line up.
            range.Keep(ref breakfastKitchen.timeOfEggToastPanBreakfast, 0.0f, 600.0f, "BreakfastKitchen.timeOfEggToastPanBreakfast");
            range.Keep(ref breakfastKitchen.timeOfCroissantOvenBreakfast, 0.0f, 600.0f, "BreakfastKitchen.timeOfCroissantOvenBreakfast");
        }

        if (BreakfastInterior is { } breakfastInterior)
        {
            // The interior tutorial has its own flag, separate from the kitchen's, so finishing
            // one does not mark the other as seen.
            range.Keep(ref breakfastInterior.isSeenInteriorHelpBreakfast, 0, 1, "BreakfastInterior.isSeenInteriorHelpBreakfast");
            // The interior bonuses are floats with the limits 0 and 100, and zero is valid, so a
            // reader that divides by one of them must guard against it.
            range.Keep(ref breakfastInterior.customerWaitingTimeBreakfast, 0.0f, 100.0f, "BreakfastInterior.customerWaitingTimeBreakfast");
            range.Keep(ref breakfastInterior.customerWatingTimeValueBreakfast, 0.0f, 100.0f, "BreakfastInterior.customerWatingTimeValueBreakfast");
            // The one whole number among the bonuses, with a much smaller limit of 3. DataManager
            // mirrors it as an int, while the other seven bonuses are mirrored as floats.
            range.Keep(ref breakfastInterior.countOfCustomerInEachLvlBreakfast, 0, 3, "BreakfastInterior.countOfCustomerInEachLvlBreakfast");
            // Kept apart from the customer count above: that one is a whole number up to 3, this
            // one a float up to 100, and neither is derived from the other here.
            range.Keep(ref breakfastInterior.extraClinetValueBreakfast, 0.0f, 100.0f, "BreakfastInterior.extraClinetValueBreakfast");
            range.Keep(ref breakfastInterior.tipAmountBreakfast, 0.0f, 100.0f, "BreakfastInterior.tipAmountBreakfast");
            range.Keep(ref breakfastInterior.tipAmountIncreaseValueBreakfast, 0.0f, 100.0f, "BreakfastInterior.tipAmountIncreaseValueBreakfast");
            range.Keep(ref breakfastInterior.tipTimeBreakfast, 0.0f, 100.0f, "BreakfastInterior.tipTimeBreakfast");
            range.Keep(ref breakfastInterior.tipTimeIncreaseValueBreakfast, 0.0f, 100.0f, "BreakfastInterior.tipTimeIncreaseValueBreakfast");
            // The fifteen interior levels stop at 3, one below the kitchen's 4. Applying the
            // kitchen limit here would let through a level that has no place in a table of four
            // entries, 0 to 3.
            range.Keep(ref breakfastInterior.lvlOfTableRightBreakfast, 0, 3, "BreakfastInterior.lvlOfTableRightBreakfast");
            range.Keep(ref breakfastInterior.lvlOfTableLeftBreakfast, 0, 3, "BreakfastInterior.lvlOfTableLeftBreakfast");
            range.Keep(ref breakfastInterior.lvlOfTableMiddleBreakfast, 0, 3, "BreakfastInterior.lvlOfTableMiddleBreakfast");
            range.Keep(ref breakfastInterior.lvlOfEntranceBreakfast, 0, 3, "BreakfastInterior.lvlOfEntranceBreakfast");
            range.Keep(ref breakfastInterior.lvlOfChairLeftBreakfast, 0, 3, "BreakfastInterior.lvlOfChairLeftBreakfast");
            range.Keep(ref breakfastInterior.lvlOfChairRightBreakfast, 0, 3, "BreakfastInterior.lvlOfChairRightBreakfast");
            range.Keep(ref breakfastInterior.lvlOfSofaBreakfast, 0, 3, "BreakfastInterior.lvlOfSofaBreakfast");
            range.Keep(ref breakfastInterior.lvlOfFlowerBreakfast, 0, 3, "BreakfastInterior.lvlOfFlowerBreakfast");
            range.Keep(ref breakfastInterior.lvlOfLightBreakfast, 0, 3, "BreakfastInterior.lvlOfLightBreakfast");
            range.Keep(ref breakfastInterior.lvlOfStandBreakfast, 0, 3, "BreakfastInterior.lvlOfStandBreakfast");
            range.Keep(ref breakfastInterior.lvlOfClockBreakfast, 0, 3, "BreakfastInterior.lvlOfClockBreakfast");
            range.Keep(ref breakfastInterior.lvlOfLustreBreakfast, 0, 3, "BreakfastInterior.lvlOfLustreBreakfast");
            range.Keep(ref breakfastInterior.lvlOfTvBreakfast, 0, 3, "BreakfastInterior.lvlOfTvBreakfast");
            range.Keep(ref breakfastInterior.lvlOfEntranceLampBreakfast, 0, 3, "BreakfastInterior.lvlOfEntranceLampBreakfast");
            range.Keep(ref breakfastInterior.lvlOfSpeakerBreakfast, 0, 3, "BreakfastInterior.lvlOfSpeakerBreakfast");
            // The same fifteen interior items follow in the same order, now with a 0 or 1 flag
            // each. An item added to one group needs its line in all three: level, this flag and
            // the activated flag.
            range.Keep(ref breakfastInterior.chornoTableRightBreakfast, 0, 1, "BreakfastInterior.chornoTableRightBreakfast");
            range.Keep(ref breakfastInterior.chornoTableLeftBreakfast, 0, 1, "BreakfastInterior.chornoTableLeftBreakfast");
            range.Keep(ref breakfastInterior.chornoTableMiddleBreakfast, 0, 1, "BreakfastInterior.chornoTableMiddleBreakfast");
            range.Keep(ref breakfastInterior.chornoEntranceBreakfast, 0, 1, "BreakfastInterior.chornoEntranceBreakfast");
            range.Keep(ref breakfastInterior.chornoChairLeftBreakfast, 0, 1, "BreakfastInterior.chornoChairLeftBreakfast");
            range.Keep(ref breakfastInterior.chornoChairRightBreakfast, 0, 1, "BreakfastInterior.chornoChairRightBreakfast");
            range.Keep(ref breakfastInterior.chornoSofaBreakfast, 0, 1, "BreakfastInterior.chornoSofaBreakfast");
            range.Keep(ref breakfastInterior.chornoFlowerBreakfast, 0, 1, "BreakfastInterior.chornoFlowerBreakfast");
            range.Keep(ref breakfastInterior.chornoLightBreakfast, 0, 1, "BreakfastInterior.chornoLightBreakfast");
            range.Keep(ref breakfastInterior.chornoStandBreakfast, 0, 1, "BreakfastInterior.chornoStandBreakfast");
            range.Keep(ref breakfastInterior.chornoClockBreakfast, 0, 1, "BreakfastInterior.chornoClockBreakfast");
            range.Keep(ref breakfastInterior.chornoLustreBreakfast, 0, 1, "BreakfastInterior.chornoLustreBreakfast");
            range.Keep(ref breakfastInterior.chornoTvBreakfast, 0, 1, "BreakfastInterior.chornoTvBreakfast");
            range.Keep(ref breakfastInterior.chornoEntranceLampBreakfast, 0, 1, "BreakfastInterior.chornoEntranceLampBreakfast");
            range.Keep(ref breakfastInterior.chornoSpeakerBreakfast, 0, 1, "BreakfastInterior.chornoSpeakerBreakfast");
            // The third value per item. It is checked without regard to the other two, so an item
            // may have this flag at 1 while its level is 0 or its other flag is 0.
            range.Keep(ref breakfastInterior.activatedInCoreTableRightBreakfast, 0, 1, "BreakfastInterior.activatedInCoreTableRightBreakfast");
            range.Keep(ref breakfastInterior.activatedInCoreTableLeftBreakfast, 0, 1, "BreakfastInterior.activatedInCoreTableLeftBreakfast");
            range.Keep(ref breakfastInterior.activatedInCoreTableMiddleBreakfast, 0, 1, "BreakfastInterior.activatedInCoreTableMiddleBreakfast");
            range.Keep(ref breakfastInterior.activatedInCoreEntranceBreakfast, 0, 1, "BreakfastInterior.activatedInCoreEntranceBreakfast");
            range.Keep(ref breakfastInterior.activatedInCoreChairLeftBreakfast, 0, 1, "BreakfastInterior.activatedInCoreChairLeftBreakfast");
            range.Keep(ref breakfastInterior.activatedInCoreChairRightBreakfast, 0, 1, "BreakfastInterior.activatedInCoreChairRightBreakfast");
            range.Keep(ref breakfastInterior.activatedInCoreSofaBreakfast, 0, 1, "BreakfastInterior.activatedInCoreSofaBreakfast");
            range.Keep(ref breakfastInterior.activatedInCoreFlowerBreakfast, 0, 1, "BreakfastInterior.activatedInCoreFlowerBreakfast");
            range.Keep(ref breakfastInterior.activatedInCoreLightBreakfast, 0, 1, "BreakfastInterior.activatedInCoreLightBreakfast");
            range.Keep(ref breakfastInterior.activatedInCoreStandBreakfast, 0, 1, "BreakfastInterior.activatedInCoreStandBreakfast");
            range.Keep(ref breakfastInterior.activatedInCoreClockBreakfast, 0, 1, "BreakfastInterior.activatedInCoreClockBreakfast");
            range.Keep(ref breakfastInterior.activatedInCoreLustreBreakfast, 0, 1, "BreakfastInterior.activatedInCoreLustreBreakfast");
            range.Keep(ref breakfastInterior.activatedInCoreTvBreakfast, 0, 1, "BreakfastInterior.activatedInCoreTvBreakfast");
            range.Keep(ref breakfastInterior.activatedInCoreEntranceLampBreakfast, 0, 1, "BreakfastInterior.activatedInCoreEntranceLampBreakfast");
            // The speaker closes each of the three groups, which makes fifteen items with three
            // values each, or forty-five checks in all.
            range.Keep(ref breakfastInterior.activatedInCoreSpeakerBreakfast, 0, 1, "BreakfastInterior.activatedInCoreSpeakerBreakfast");
        }

        if (BreakfastStarLvl is { } breakfastStarLvl)
        {
            // The last stored total is not compared with the forty values below. If those add up
            // to 50 and this holds 45, both stay, so a difference between the two survives
            // loading.
            range.Keep(ref breakfastStarLvl.LastSumStarBreakfast, 0, 120, "BreakfastStarLvl.LastSumStarBreakfast");
            // Stars per level go from 0 to 3, with 0 also being what a missing key leaves behind.
            // The fields count from 1, so level 1 is the first and there is no entry for level 0.
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast1, 0, 3, "BreakfastStarLvl.StarLvlBreakfast1");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast2, 0, 3, "BreakfastStarLvl.StarLvlBreakfast2");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast3, 0, 3, "BreakfastStarLvl.StarLvlBreakfast3");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast4, 0, 3, "BreakfastStarLvl.StarLvlBreakfast4");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast5, 0, 3, "BreakfastStarLvl.StarLvlBreakfast5");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast6, 0, 3, "BreakfastStarLvl.StarLvlBreakfast6");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast7, 0, 3, "BreakfastStarLvl.StarLvlBreakfast7");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast8, 0, 3, "BreakfastStarLvl.StarLvlBreakfast8");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast9, 0, 3, "BreakfastStarLvl.StarLvlBreakfast9");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast10, 0, 3, "BreakfastStarLvl.StarLvlBreakfast10");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast11, 0, 3, "BreakfastStarLvl.StarLvlBreakfast11");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast12, 0, 3, "BreakfastStarLvl.StarLvlBreakfast12");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast13, 0, 3, "BreakfastStarLvl.StarLvlBreakfast13");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast14, 0, 3, "BreakfastStarLvl.StarLvlBreakfast14");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast15, 0, 3, "BreakfastStarLvl.StarLvlBreakfast15");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast16, 0, 3, "BreakfastStarLvl.StarLvlBreakfast16");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast17, 0, 3, "BreakfastStarLvl.StarLvlBreakfast17");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast18, 0, 3, "BreakfastStarLvl.StarLvlBreakfast18");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast19, 0, 3, "BreakfastStarLvl.StarLvlBreakfast19");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast20, 0, 3, "BreakfastStarLvl.StarLvlBreakfast20");
            // Each level is limited on its own, with no rule about order: level 21 may have 3
            // stars while level 20 has none, so stars alone do not prove that earlier levels were
            // played.
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast21, 0, 3, "BreakfastStarLvl.StarLvlBreakfast21");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast22, 0, 3, "BreakfastStarLvl.StarLvlBreakfast22");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast23, 0, 3, "BreakfastStarLvl.StarLvlBreakfast23");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast24, 0, 3, "BreakfastStarLvl.StarLvlBreakfast24");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast25, 0, 3, "BreakfastStarLvl.StarLvlBreakfast25");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast26, 0, 3, "BreakfastStarLvl.StarLvlBreakfast26");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast27, 0, 3, "BreakfastStarLvl.StarLvlBreakfast27");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast28, 0, 3, "BreakfastStarLvl.StarLvlBreakfast28");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast29, 0, 3, "BreakfastStarLvl.StarLvlBreakfast29");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast30, 0, 3, "BreakfastStarLvl.StarLvlBreakfast30");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast31, 0, 3, "BreakfastStarLvl.StarLvlBreakfast31");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast32, 0, 3, "BreakfastStarLvl.StarLvlBreakfast32");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast33, 0, 3, "BreakfastStarLvl.StarLvlBreakfast33");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast34, 0, 3, "BreakfastStarLvl.StarLvlBreakfast34");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast35, 0, 3, "BreakfastStarLvl.StarLvlBreakfast35");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast36, 0, 3, "BreakfastStarLvl.StarLvlBreakfast36");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast37, 0, 3, "BreakfastStarLvl.StarLvlBreakfast37");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast38, 0, 3, "BreakfastStarLvl.StarLvlBreakfast38");
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast39, 0, 3, "BreakfastStarLvl.StarLvlBreakfast39");
            // The last level ties several limits together. With a forty-first level the level
            // limits would become 41 and both star totals 41 × 3 = 123, or valid progress would
            // fall outside them.
            range.Keep(ref breakfastStarLvl.StarLvlBreakfast40, 0, 3, "BreakfastStarLvl.StarLvlBreakfast40");
        }

        if (BreakfastQuestGet is { } breakfastQuestGet)
        {
            // Claimed flags run from 0 to 25, which makes twenty-six tasks, counted from zero
            // unlike the star levels. Each number belongs to the counter with the same number in
            // BreakfastTasks.
            range.Keep(ref breakfastQuestGet.TaskBreakfast0_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast0_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast1_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast1_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast2_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast2_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast3_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast3_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast4_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast4_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast5_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast5_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast6_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast6_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast7_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast7_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast8_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast8_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast9_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast9_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast10_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast10_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast11_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast11_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast12_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast12_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast13_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast13_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast14_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast14_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast15_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast15_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast16_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast16_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast17_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast17_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast18_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast18_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast19_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast19_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast20_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast20_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast21_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast21_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast22_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast22_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast23_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast23_Claimed");
            range.Keep(ref breakfastQuestGet.TaskBreakfast24_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast24_Claimed");
            // Number 25 is the last in both task sections; a further task needs a line here and
            // one among the counters, since each section is checked from its own list.
            range.Keep(ref breakfastQuestGet.TaskBreakfast25_Claimed, 0, 1, "BreakfastQuestGet.TaskBreakfast25_Claimed");
        }

        if (BreakfastTasks is { } breakfastTasks)
        {
            // Progress counters have only the wide counter limit, because the goal of a task is
            // not known here. A counter may therefore lie beyond its goal, and readers should
            // compare with "at least", not "equal".
            range.Keep(ref breakfastTasks.TaskBreakfast0, 0, 1000000000, "BreakfastTasks.TaskBreakfast0");
            range.Keep(ref breakfastTasks.TaskBreakfast1, 0, 1000000000, "BreakfastTasks.TaskBreakfast1");
            range.Keep(ref breakfastTasks.TaskBreakfast2, 0, 1000000000, "BreakfastTasks.TaskBreakfast2");
            range.Keep(ref breakfastTasks.TaskBreakfast3, 0, 1000000000, "BreakfastTasks.TaskBreakfast3");
            range.Keep(ref breakfastTasks.TaskBreakfast4, 0, 1000000000, "BreakfastTasks.TaskBreakfast4");
            range.Keep(ref breakfastTasks.TaskBreakfast5, 0, 1000000000, "BreakfastTasks.TaskBreakfast5");
            range.Keep(ref breakfastTasks.TaskBreakfast6, 0, 1000000000, "BreakfastTasks.TaskBreakfast6");
            range.Keep(ref breakfastTasks.TaskBreakfast7, 0, 1000000000, "BreakfastTasks.TaskBreakfast7");
            range.Keep(ref breakfastTasks.TaskBreakfast8, 0, 1000000000, "BreakfastTasks.TaskBreakfast8");
            range.Keep(ref breakfastTasks.TaskBreakfast9, 0, 1000000000, "BreakfastTasks.TaskBreakfast9");
            range.Keep(ref breakfastTasks.TaskBreakfast10, 0, 1000000000, "BreakfastTasks.TaskBreakfast10");
            range.Keep(ref breakfastTasks.TaskBreakfast11, 0, 1000000000, "BreakfastTasks.TaskBreakfast11");
            range.Keep(ref breakfastTasks.TaskBreakfast12, 0, 1000000000, "BreakfastTasks.TaskBreakfast12");
            // Progress and claim are not matched: a task with its flag at 1 keeps that flag even
            // if its counter here is 0, so a claimed reward does not depend on the counter
            // surviving.
            range.Keep(ref breakfastTasks.TaskBreakfast13, 0, 1000000000, "BreakfastTasks.TaskBreakfast13");
            range.Keep(ref breakfastTasks.TaskBreakfast14, 0, 1000000000, "BreakfastTasks.TaskBreakfast14");
            range.Keep(ref breakfastTasks.TaskBreakfast15, 0, 1000000000, "BreakfastTasks.TaskBreakfast15");
            range.Keep(ref breakfastTasks.TaskBreakfast16, 0, 1000000000, "BreakfastTasks.TaskBreakfast16");
            range.Keep(ref breakfastTasks.TaskBreakfast17, 0, 1000000000, "BreakfastTasks.TaskBreakfast17");
            range.Keep(ref breakfastTasks.TaskBreakfast18, 0, 1000000000, "BreakfastTasks.TaskBreakfast18");
            range.Keep(ref breakfastTasks.TaskBreakfast19, 0, 1000000000, "BreakfastTasks.TaskBreakfast19");
            range.Keep(ref breakfastTasks.TaskBreakfast20, 0, 1000000000, "BreakfastTasks.TaskBreakfast20");
            range.Keep(ref breakfastTasks.TaskBreakfast21, 0, 1000000000, "BreakfastTasks.TaskBreakfast21");
            range.Keep(ref breakfastTasks.TaskBreakfast22, 0, 1000000000, "BreakfastTasks.TaskBreakfast22");
            range.Keep(ref breakfastTasks.TaskBreakfast23, 0, 1000000000, "BreakfastTasks.TaskBreakfast23");
            range.Keep(ref breakfastTasks.TaskBreakfast24, 0, 1000000000, "BreakfastTasks.TaskBreakfast24");
            // The final counter pairs with TaskBreakfast25_Claimed; either may exist without the
            // other when one of the two optional sections is null.
            range.Keep(ref breakfastTasks.TaskBreakfast25, 0, 1000000000, "BreakfastTasks.TaskBreakfast25");
        }

        if (BreakfastKitchenUtensil is { } breakfastKitchenUtensil)
        {
            // Being switched on is independent of the remaining fields: with 0 here, the package
            // index, items and statuses are still checked and kept, not cleared.
            range.Keep(ref breakfastKitchenUtensil.isActivated, 0, 1, "BreakfastKitchenUtensil.isActivated");
            range.Keep(ref breakfastKitchenUtensil.NewOfferPopUp, 0, 1, "BreakfastKitchenUtensil.NewOfferPopUp");
            // Indexes 0 to 3 give four choices, the same number as the status fields from first to
            // fourth. Zero is a real index, so it cannot also signal that no package is active.
            range.Keep(ref breakfastKitchenUtensil.ActivePackageIndex, 0, 3, "BreakfastKitchenUtensil.ActivePackageIndex");
            // This value is a collection, so it goes through KeepItems, which applies limits to
            // the items and not to one number. It is passed by ref, so the field itself can be
            // given another collection; do not hold on to the old one across this call.
            range.KeepItems(ref breakfastKitchenUtensil.ActivePackageItemIndexes, 0, 9, 4, "BreakfastKitchenUtensil.ActivePackageItemIndexes");
            // The four package statuses each allow five values, 0 to 4, so they must not be read
            // as plain flags. They are separate fields here, while the mirror carries package
            // statuses in one array.
            range.Keep(ref breakfastKitchenUtensil.firstPackagesStatus, 0, 4, "BreakfastKitchenUtensil.firstPackagesStatus");
            range.Keep(ref breakfastKitchenUtensil.secondPackagesStatus, 0, 4, "BreakfastKitchenUtensil.secondPackagesStatus");
            range.Keep(ref breakfastKitchenUtensil.thirdPackagesStatus, 0, 4, "BreakfastKitchenUtensil.thirdPackagesStatus");
            range.Keep(ref breakfastKitchenUtensil.fourthPackagesStatus, 0, 4, "BreakfastKitchenUtensil.fourthPackagesStatus");
        }

        if (BreakfastGemRush is { } breakfastGemRush)
        {
            // Five levels, 0 to 4, match the five amount fields below, which are numbered 1 to 5.
            // The two countings differ by one at their ends, so take care when turning a level
            // into a field.
            range.Keep(ref breakfastGemRush.currentLevel, 0, 4, "BreakfastGemRush.currentLevel");
            // The amount has the wide counter limit and is not compared with the five per-level
            // amounts, so it cannot be taken as their sum.
            range.Keep(ref breakfastGemRush.gemAmount, 0, 1000000000, "BreakfastGemRush.gemAmount");
            // The per-level amounts are limited one by one, and nothing requires them to rise:
            // level 2 may hold less than level 1 after loading.
            range.Keep(ref breakfastGemRush.GR_GemAmountLvl1, 0, 1000000000, "BreakfastGemRush.GR_GemAmountLvl1");
            range.Keep(ref breakfastGemRush.GR_GemAmountLvl2, 0, 1000000000, "BreakfastGemRush.GR_GemAmountLvl2");
            range.Keep(ref breakfastGemRush.GR_GemAmountLvl3, 0, 1000000000, "BreakfastGemRush.GR_GemAmountLvl3");
            range.Keep(ref breakfastGemRush.GR_GemAmountLvl4, 0, 1000000000, "BreakfastGemRush.GR_GemAmountLvl4");
            // The highest level value, 4, is the fifth and last, just as this is the fifth amount;
            // adding a sixth amount would also call for a level limit of 5.
            range.Keep(ref breakfastGemRush.GR_GemAmountLvl5, 0, 1000000000, "BreakfastGemRush.GR_GemAmountLvl5");
        }
    }
}
