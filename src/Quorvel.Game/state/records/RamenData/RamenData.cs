// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// Groups the ramen part of a save into sections, each a nullable object that Newtonsoft.Json can
/// fill by field name. Three sections are marked required, so loading fails without them, while the
/// others may be absent and stay null. Once the sections are filled, KeepInRange walks through them
/// and hands their numeric fields by reference to a LoadedRange, with constant limits and a text
/// path. The section classes hold the data, and the limits live here, so a new numeric field needs
/// both a declaration in its section and a line in KeepInRange.
/// </summary>
public sealed class RamenData : ISaveRecord
{
    /// <summary>
    /// JsonRequired makes Newtonsoft.Json throw when this key is missing or its value is null. The
    /// type stays nullable because the attribute acts only during JSON work: a RamenData made with
    /// new starts with null here, which is why KeepInRange still tests it.
    /// </summary>
    [JsonRequired]
    public RamenCore? RamenCore;
    /// <summary>
    /// Optional: a save without this key loads normally and leaves null, so code that reads the
    /// counters has to test for null first. KeepInRange does not create the section.
    /// </summary>
    public RamenCoreOrderStats? RamenCoreOrderStats;
    /// <summary>
    /// Required, and its level fields are required in turn, so an empty JSON object here satisfies
    /// this attribute but still fails inside RamenKitchen.
    /// </summary>
    [JsonRequired]
    public RamenKitchen? RamenKitchen;
    /// <summary>
    /// Required like the kitchen, with the same nested effect: the object must be present and must
    /// also carry its fourteen lvlOf fields.
    /// </summary>
    [JsonRequired]
    public RamenInterior? RamenInterior;
    /// <summary>
    /// From here down the sections are optional. Null means that the save held no such section,
    /// which differs from a section that is present with its numbers at 0.
    /// </summary>
    public RamenStarLvl? RamenStarLvl;
    public RamenQuestGet? RamenQuestGet;
    public RamenTasks? RamenTasks;
    public RamenKitchenUtensil? RamenKitchenUtensil;
    public RamenGemRush? RamenGemRush;
    /// <summary>
    /// KeepInRange passes nothing from this section to the range checker, so its contents stay as
    /// they were loaded.
    /// </summary>
    public RamenGrantedOrders? RamenGrantedOrders;

    /// <summary>
    /// Call this after the sections are filled, because a section that is null at that moment is
    /// skipped and not revisited. Fields go by ref so that the checker can write back into the
    /// record; C# does not allow a property to be passed that way, so turning a section's fields
    /// into properties would stop this method compiling. The limits are constants and no line
    /// compares two fields, so one value's limits never depend on another's.
    /// </summary>
    public void KeepInRange(LoadedRange range)
    {
        // The pattern tests for null and gives the section a non-null local name in one step.
        // RamenCore is a class, so the local refers to the same object, and a write through ref
        // reaches the saved record and not a copy.
        if (RamenCore is { } ramenCore)
        {
            // Flags are stored as int, which could hold a value such as 7, so they are limited to
            // 0 and 1. The last argument is a plain string with section and field name; renaming
            // the field does not update it.
            range.Keep(ref ramenCore.isFirstTimeEnterRamenCategory, 0, 1, "RamenCore.isFirstTimeEnterRamenCategory");
            range.Keep(ref ramenCore.isSeenCoreHelpRamenLvl1, 0, 1, "RamenCore.isSeenCoreHelpRamenLvl1");
            range.Keep(ref ramenCore.isSeenCoreHelpRamenLvl12, 0, 1, "RamenCore.isSeenCoreHelpRamenLvl12");
            // The limits 0 to 40 allow 41 values, while the star section has fields for levels 1
            // to 40 only. Code that uses this number to pick a star field must therefore handle 0
            // separately. The key is required in RamenCore, so a 0 here was written in the JSON if
            // the object was loaded from it.
            range.Keep(ref ramenCore.ramenCurrentLvlNumber, 0, 40, "RamenCore.ramenCurrentLvlNumber");
            range.Keep(ref ramenCore.ramenMaxLvlNumber, 0, 40, "RamenCore.ramenMaxLvlNumber");
            // The upper limit agrees with the star section: 40 levels with at most 3 stars each
            // give 120. If the number of levels or the stars per level changes, this limit has to
            // change with them, as does the one on LastSumStarRamen.
            range.Keep(ref ramenCore.RewardBarStarCountRamen, 0, 120, "RamenCore.RewardBarStarCountRamen");
            // The four reward flags carry the numbers 15, 45, 80 and 120 in their names, and the
            // last equals the highest star count allowed above. They are checked only as 0 or 1;
            // nothing here compares a flag with the star count.
            range.Keep(ref ramenCore.RewardBarReceivedRamen15th, 0, 1, "RamenCore.RewardBarReceivedRamen15th");
            range.Keep(ref ramenCore.RewardBarReceivedRamen45th, 0, 1, "RamenCore.RewardBarReceivedRamen45th");
            range.Keep(ref ramenCore.RewardBarReceivedRamen80th, 0, 1, "RamenCore.RewardBarReceivedRamen80th");
            range.Keep(ref ramenCore.RewardBarReceivedRamen120th, 0, 1, "RamenCore.RewardBarReceivedRamen120th");
        }

        // This section is optional, so the null test matters for ordinary saves too: without it, a
        // save that lacks the statistics would throw a NullReferenceException at the first ref
        // below.
        if (RamenCoreOrderStats is { } ramenCoreOrderStats)
        {
            // One billion fits in an int, whose maximum is 2147483647. Two counters at the limit
            // still add up to 2000000000 without overflow, but three would reach 3000000000 and
            // wrap in unchecked int arithmetic, so code that sums many of these counters needs a
            // long.
            range.Keep(ref ramenCoreOrderStats.countOfUnsatisfiedCustomersRamen, 0, 1000000000, "RamenCoreOrderStats.countOfUnsatisfiedCustomersRamen");
            range.Keep(ref ramenCoreOrderStats.countOfSatisfiedCustomersRamen, 0, 1000000000, "RamenCoreOrderStats.countOfSatisfiedCustomersRamen");
            // This counter is checked by itself. It is neither recomputed from the dish counters
            // that follow nor compared with them, so their agreement depends on the code that
            // increments them.
            range.Keep(ref ramenCoreOrderStats.countOfServedRamen, 0, 1000000000, "RamenCoreOrderStats.countOfServedRamen");
            range.Keep(ref ramenCoreOrderStats.countOfServedGreenTeaRamen, 0, 1000000000, "RamenCoreOrderStats.countOfServedGreenTeaRamen");
            range.Keep(ref ramenCoreOrderStats.countOfServedRamenBeefRamen, 0, 1000000000, "RamenCoreOrderStats.countOfServedRamenBeefRamen");
            range.Keep(ref ramenCoreOrderStats.countOfServedRamenEggRamen, 0, 1000000000, "RamenCoreOrderStats.countOfServedRamenEggRamen");
            range.Keep(ref ramenCoreOrderStats.countOfServedRamenGreenOnionRamen, 0, 1000000000, "RamenCoreOrderStats.countOfServedRamenGreenOnionRamen");
            range.Keep(ref ramenCoreOrderStats.countOfServedRamenEggGreenOnionRamen, 0, 1000000000, "RamenCoreOrderStats.countOfServedRamenEggGreenOnionRamen");
            range.Keep(ref ramenCoreOrderStats.countOfServedRamenChickenRamen, 0, 1000000000, "RamenCoreOrderStats.countOfServedRamenChickenRamen");
            range.Keep(ref ramenCoreOrderStats.countOfServedRamenBeefGreenOnionRamen, 0, 1000000000, "RamenCoreOrderStats.countOfServedRamenBeefGreenOnionRamen");
            range.Keep(ref ramenCoreOrderStats.countOfServedRamenChickenGreenOnionRamen, 0, 1000000000, "RamenCoreOrderStats.countOfServedRamenChickenGreenOnionRamen");
            range.Keep(ref ramenCoreOrderStats.countOfServedRamenBeefEggRamen, 0, 1000000000, "RamenCoreOrderStats.countOfServedRamenBeefEggRamen");
            range.Keep(ref ramenCoreOrderStats.countOfServedRamenChickenEggRamen, 0, 1000000000, "RamenCoreOrderStats.countOfServedRamenChickenEggRamen");
            range.Keep(ref ramenCoreOrderStats.countOfServedRamenBeefEggGreenOnionRamen, 0, 1000000000, "RamenCoreOrderStats.countOfServedRamenBeefEggGreenOnionRamen");
            range.Keep(ref ramenCoreOrderStats.countOfServedRamenChickenEggGreenOnionRamen, 0, 1000000000, "RamenCoreOrderStats.countOfServedRamenChickenEggGreenOnionRamen");
            range.Keep(ref ramenCoreOrderStats.countOfServedGyozaRamen, 0, 1000000000, "RamenCoreOrderStats.countOfServedGyozaRamen");
            range.Keep(ref ramenCoreOrderStats.countOfServedPurinRamen, 0, 1000000000, "RamenCoreOrderStats.countOfServedPurinRamen");
        }

        // The kitchen checks run in groups: dessert state, levels, incomes, counts and times.
        // Fields in a group share the same limits, so a new item has to be added to each group it
        // belongs to.
        if (RamenKitchen is { } ramenKitchen)
        {
            // The unlock flag and the dessert count on the next line are checked separately, so
            // this method does not force the count to 0 while the flag is 0.
            range.Keep(ref ramenKitchen.isDessertUnlockRamen, 0, 1, "RamenKitchen.isDessertUnlockRamen");
            range.Keep(ref ramenKitchen.dessertCountRamen, 0, 1000000000, "RamenKitchen.dessertCountRamen");
            // Eighteen kitchen items have a level from 0 to 4, which makes five possible values.
            // Level 0 is a valid value and not a sign of a missing key, because these keys are
            // required when the section is read from JSON. Interior levels stop at 3, so the two
            // limits should not be swapped.
            range.Keep(ref ramenKitchen.lvlOfRamenNoodlesRamen, 0, 4, "RamenKitchen.lvlOfRamenNoodlesRamen");
            range.Keep(ref ramenKitchen.lvlOfRamenPotRamen, 0, 4, "RamenKitchen.lvlOfRamenPotRamen");
            range.Keep(ref ramenKitchen.lvlOfcolanderRamen, 0, 4, "RamenKitchen.lvlOfcolanderRamen");
            range.Keep(ref ramenKitchen.lvlOfBeefRamen, 0, 4, "RamenKitchen.lvlOfBeefRamen");
            range.Keep(ref ramenKitchen.lvlOfBeefGrillPanRamen, 0, 4, "RamenKitchen.lvlOfBeefGrillPanRamen");
            range.Keep(ref ramenKitchen.lvlOfGreenTeaRamen, 0, 4, "RamenKitchen.lvlOfGreenTeaRamen");
            range.Keep(ref ramenKitchen.lvlOfTeapotRamen, 0, 4, "RamenKitchen.lvlOfTeapotRamen");
            range.Keep(ref ramenKitchen.lvlOfRamenBowlRamen, 0, 4, "RamenKitchen.lvlOfRamenBowlRamen");
            range.Keep(ref ramenKitchen.lvlOfRamenTabletopRamen, 0, 4, "RamenKitchen.lvlOfRamenTabletopRamen");
            range.Keep(ref ramenKitchen.lvlOfChickenRamen, 0, 4, "RamenKitchen.lvlOfChickenRamen");
            range.Keep(ref ramenKitchen.lvlOfChickenGrillPanRamen, 0, 4, "RamenKitchen.lvlOfChickenGrillPanRamen");
            range.Keep(ref ramenKitchen.lvlOfgreenOnionRamen, 0, 4, "RamenKitchen.lvlOfgreenOnionRamen");
            range.Keep(ref ramenKitchen.lvlOfRamenWarmerRamen, 0, 4, "RamenKitchen.lvlOfRamenWarmerRamen");
            range.Keep(ref ramenKitchen.lvlOfGyozaRamen, 0, 4, "RamenKitchen.lvlOfGyozaRamen");
            range.Keep(ref ramenKitchen.lvlOfGyozaPanRamen, 0, 4, "RamenKitchen.lvlOfGyozaPanRamen");
            range.Keep(ref ramenKitchen.lvlOfEggRamen, 0, 4, "RamenKitchen.lvlOfEggRamen");
            range.Keep(ref ramenKitchen.lvlOfEggPotRamen, 0, 4, "RamenKitchen.lvlOfEggPotRamen");
            range.Keep(ref ramenKitchen.lvlOfPurinRamen, 0, 4, "RamenKitchen.lvlOfPurinRamen");
            // Nine of the eighteen items with a level also have an income, and the other nine have
            // a count instead; none has both. Beef, for example, has lvlOfBeefRamen and
            // incomeOfBeefRamen, while its grill pan has a level and a count.
            range.Keep(ref ramenKitchen.incomeOfRamenNoodlesRamen, 0, 100000, "RamenKitchen.incomeOfRamenNoodlesRamen");
            range.Keep(ref ramenKitchen.incomeOfBeefRamen, 0, 100000, "RamenKitchen.incomeOfBeefRamen");
            range.Keep(ref ramenKitchen.incomeOfGreenTeaRamen, 0, 100000, "RamenKitchen.incomeOfGreenTeaRamen");
            range.Keep(ref ramenKitchen.incomeOfRamenBowlRamen, 0, 100000, "RamenKitchen.incomeOfRamenBowlRamen");
            range.Keep(ref ramenKitchen.incomeOfChickenRamen, 0, 100000, "RamenKitchen.incomeOfChickenRamen");
            range.Keep(ref ramenKitchen.incomeOfgreenOnionRamen, 0, 100000, "RamenKitchen.incomeOfgreenOnionRamen");
            range.Keep(ref ramenKitchen.incomeOfGyozaRamen, 0, 100000, "RamenKitchen.incomeOfGyozaRamen");
            range.Keep(ref ramenKitchen.incomeOfEggRamen, 0, 100000, "RamenKitchen.incomeOfEggRamen");
            range.Keep(ref ramenKitchen.incomeOfPurinRamen, 0, 100000, "RamenKitchen.incomeOfPurinRamen");
            // The range includes both 0 and 5, so code that divides by one of these counts, or
            // uses it as an array length, must cope with 0. The upper limit is one higher than
            // that of the levels, so a count cannot stand in for a level index.
            range.Keep(ref ramenKitchen.countOfRamenPotRamen, 0, 5, "RamenKitchen.countOfRamenPotRamen");
            range.Keep(ref ramenKitchen.countOfcolanderRamen, 0, 5, "RamenKitchen.countOfcolanderRamen");
            range.Keep(ref ramenKitchen.countOfBeefGrillPanRamen, 0, 5, "RamenKitchen.countOfBeefGrillPanRamen");
            range.Keep(ref ramenKitchen.countOfTeapotRamen, 0, 5, "RamenKitchen.countOfTeapotRamen");
            range.Keep(ref ramenKitchen.countOfRamenTabletopRamen, 0, 5, "RamenKitchen.countOfRamenTabletopRamen");
            range.Keep(ref ramenKitchen.countOfChickenGrillPanRamen, 0, 5, "RamenKitchen.countOfChickenGrillPanRamen");
            range.Keep(ref ramenKitchen.countOfRamenWarmerRamen, 0, 5, "RamenKitchen.countOfRamenWarmerRamen");
            range.Keep(ref ramenKitchen.countOfGyozaPanRamen, 0, 5, "RamenKitchen.countOfGyozaPanRamen");
            range.Keep(ref ramenKitchen.countOfEggPotRamen, 0, 5, "RamenKitchen.countOfEggPotRamen");
            // Only six of the nine counted items have a time; the colander, tabletop and warmer
            // have none. The fields are float, and a ref argument must match its parameter type
            // exactly, so these calls use float limits and cannot bind to an int form of Keep.
            // Zero is allowed, so a reader must not divide by a time unchecked.
            range.Keep(ref ramenKitchen.timeOfRamenPotRamen, 0.0f, 600.0f, "RamenKitchen.timeOfRamenPotRamen");
            range.Keep(ref ramenKitchen.timeOfBeefGrillPanRamen, 0.0f, 600.0f, "RamenKitchen.timeOfBeefGrillPanRamen");
            range.Keep(ref ramenKitchen.timeOfTeapotRamen, 0.0f, 600.0f, "RamenKitchen.timeOfTeapotRamen");
            range.Keep(ref ramenKitchen.timeOfChickenGrillPanRamen, 0.0f, 600.0f, "RamenKitchen.timeOfChickenGrillPanRamen");
            range.Keep(ref ramenKitchen.timeOfGyozaPanRamen, 0.0f, 600.0f, "RamenKitchen.timeOfGyozaPanRamen");
            range.Keep(ref ramenKitchen.timeOfEggPotRamen, 0.0f, 600.0f, "RamenKitchen.timeOfEggPotRamen");
        }

        // The fourteen interior items appear below in three parallel groups: level, chorno and
        // activatedInCore. An item added to one group needs its partners in the others, plus its
        // remainTime text in RamenInterior.
        if (RamenInterior is { } ramenInterior)
        {
            // Seven of the eight general settings are floats limited to 0 through 100, and
            // fractions such as 12.5 are valid. The spelling of the names matters, since
            // Newtonsoft.Json matches keys by field name: correcting customerWatingTimeValueRamen
            // would make existing keys under the old spelling no longer match.
            range.Keep(ref ramenInterior.customerWaitingTimeRamen, 0.0f, 100.0f, "RamenInterior.customerWaitingTimeRamen");
            range.Keep(ref ramenInterior.customerWatingTimeValueRamen, 0.0f, 100.0f, "RamenInterior.customerWatingTimeValueRamen");
            // This is the one int among the general settings, with 3 as its upper limit where its
            // neighbours allow 100.
            range.Keep(ref ramenInterior.countOfCustomerInEachLvlRamen, 0, 3, "RamenInterior.countOfCustomerInEachLvlRamen");
            range.Keep(ref ramenInterior.extraClinetValueRamen, 0.0f, 100.0f, "RamenInterior.extraClinetValueRamen");
            range.Keep(ref ramenInterior.tipAmountRamen, 0.0f, 100.0f, "RamenInterior.tipAmountRamen");
            range.Keep(ref ramenInterior.tipAmountIncreaseValueRamen, 0.0f, 100.0f, "RamenInterior.tipAmountIncreaseValueRamen");
            range.Keep(ref ramenInterior.tipTimeRamen, 0.0f, 100.0f, "RamenInterior.tipTimeRamen");
            range.Keep(ref ramenInterior.tipTimeIncreaseValueRamen, 0.0f, 100.0f, "RamenInterior.tipTimeIncreaseValueRamen");
            // Interior levels run from 0 to 3, four values, against five for kitchen levels. Code
            // shared between the two must take the upper limit as input: level 4 is valid for a
            // ramen pot but out of range for a table.
            range.Keep(ref ramenInterior.lvlOfRightTableRamen, 0, 3, "RamenInterior.lvlOfRightTableRamen");
            range.Keep(ref ramenInterior.lvlOfLeftTableRamen, 0, 3, "RamenInterior.lvlOfLeftTableRamen");
            range.Keep(ref ramenInterior.lvlOfMiddleTableRamen, 0, 3, "RamenInterior.lvlOfMiddleTableRamen");
            range.Keep(ref ramenInterior.lvlOfLowTableRamen, 0, 3, "RamenInterior.lvlOfLowTableRamen");
            range.Keep(ref ramenInterior.lvlOfReceptionRamen, 0, 3, "RamenInterior.lvlOfReceptionRamen");
            range.Keep(ref ramenInterior.lvlOfCanvasArtRamen, 0, 3, "RamenInterior.lvlOfCanvasArtRamen");
            range.Keep(ref ramenInterior.lvlOfPaintingRamen, 0, 3, "RamenInterior.lvlOfPaintingRamen");
            range.Keep(ref ramenInterior.lvlOfEntranceSignRamen, 0, 3, "RamenInterior.lvlOfEntranceSignRamen");
            range.Keep(ref ramenInterior.lvlOfShojiRamen, 0, 3, "RamenInterior.lvlOfShojiRamen");
            range.Keep(ref ramenInterior.lvlOfBambooRamen, 0, 3, "RamenInterior.lvlOfBambooRamen");
            range.Keep(ref ramenInterior.lvlOfLampRamen, 0, 3, "RamenInterior.lvlOfLampRamen");
            range.Keep(ref ramenInterior.lvlOfLanternRamen, 0, 3, "RamenInterior.lvlOfLanternRamen");
            range.Keep(ref ramenInterior.lvlOfSakuraRamen, 0, 3, "RamenInterior.lvlOfSakuraRamen");
            range.Keep(ref ramenInterior.lvlOfStatueRamen, 0, 3, "RamenInterior.lvlOfStatueRamen");
            // Each chorno field is an int used as a flag, limited to 0 or 1, for one of the
            // fourteen items. The matching remainTime text is not examined here, so a flag of 1
            // says nothing about whether that text is present or can be parsed.
            range.Keep(ref ramenInterior.chornoRightTableRamen, 0, 1, "RamenInterior.chornoRightTableRamen");
            range.Keep(ref ramenInterior.chornoLeftTableRamen, 0, 1, "RamenInterior.chornoLeftTableRamen");
            range.Keep(ref ramenInterior.chornoMiddleTableRamen, 0, 1, "RamenInterior.chornoMiddleTableRamen");
            range.Keep(ref ramenInterior.chornoLowTableRamen, 0, 1, "RamenInterior.chornoLowTableRamen");
            range.Keep(ref ramenInterior.chornoReceptionRamen, 0, 1, "RamenInterior.chornoReceptionRamen");
            range.Keep(ref ramenInterior.chornoCanvasArtRamen, 0, 1, "RamenInterior.chornoCanvasArtRamen");
            range.Keep(ref ramenInterior.chornoPaintingRamen, 0, 1, "RamenInterior.chornoPaintingRamen");
            range.Keep(ref ramenInterior.chornoEntranceSignRamen, 0, 1, "RamenInterior.chornoEntranceSignRamen");
            range.Keep(ref ramenInterior.chornoShojiRamen, 0, 1, "RamenInterior.chornoShojiRamen");
            range.Keep(ref ramenInterior.chornoBambooRamen, 0, 1, "RamenInterior.chornoBambooRamen");
            range.Keep(ref ramenInterior.chornoLampRamen, 0, 1, "RamenInterior.chornoLampRamen");
            range.Keep(ref ramenInterior.chornoLanternRamen, 0, 1, "RamenInterior.chornoLanternRamen");
            range.Keep(ref ramenInterior.chornoSakuraRamen, 0, 1, "RamenInterior.chornoSakuraRamen");
            range.Keep(ref ramenInterior.chornoStatueRamen, 0, 1, "RamenInterior.chornoStatueRamen");
            // These flags are checked apart from the levels and the chorno flags. Combinations
            // such as level 0 with an activated flag of 1 therefore pass through, and code that
            // reads them has to decide what the pair means.
            range.Keep(ref ramenInterior.activatedInCoreRightTableRamen, 0, 1, "RamenInterior.activatedInCoreRightTableRamen");
            range.Keep(ref ramenInterior.activatedInCoreLeftTableRamen, 0, 1, "RamenInterior.activatedInCoreLeftTableRamen");
            range.Keep(ref ramenInterior.activatedInCoreMiddleTableRamen, 0, 1, "RamenInterior.activatedInCoreMiddleTableRamen");
            range.Keep(ref ramenInterior.activatedInCoreLowTableRamen, 0, 1, "RamenInterior.activatedInCoreLowTableRamen");
            range.Keep(ref ramenInterior.activatedInCoreReceptionRamen, 0, 1, "RamenInterior.activatedInCoreReceptionRamen");
            range.Keep(ref ramenInterior.activatedInCoreCanvasArtRamen, 0, 1, "RamenInterior.activatedInCoreCanvasArtRamen");
            range.Keep(ref ramenInterior.activatedInCorePaintingRamen, 0, 1, "RamenInterior.activatedInCorePaintingRamen");
            range.Keep(ref ramenInterior.activatedInCoreEntranceSignRamen, 0, 1, "RamenInterior.activatedInCoreEntranceSignRamen");
            range.Keep(ref ramenInterior.activatedInCoreShojiRamen, 0, 1, "RamenInterior.activatedInCoreShojiRamen");
            range.Keep(ref ramenInterior.activatedInCoreBambooRamen, 0, 1, "RamenInterior.activatedInCoreBambooRamen");
            range.Keep(ref ramenInterior.activatedInCoreLampRamen, 0, 1, "RamenInterior.activatedInCoreLampRamen");
            range.Keep(ref ramenInterior.activatedInCoreLanternRamen, 0, 1, "RamenInterior.activatedInCoreLanternRamen");
            range.Keep(ref ramenInterior.activatedInCoreSakuraRamen, 0, 1, "RamenInterior.activatedInCoreSakuraRamen");
            range.Keep(ref ramenInterior.activatedInCoreStatueRamen, 0, 1, "RamenInterior.activatedInCoreStatueRamen");
        }

        // Without this optional section the forty star checks are skipped, and nothing is created
        // to hold stars; a reader must treat null as a case of its own.
        if (RamenStarLvl is { } ramenStarLvl)
        {
            // The limit of 120 is the sum of forty fields at 3 stars each. Only the range is
            // checked: the sum is not recalculated, so with 2 stars on level 1 and 3 on level 2
            // this field may still hold something other than 5.
            range.Keep(ref ramenStarLvl.LastSumStarRamen, 0, 120, "RamenStarLvl.LastSumStarRamen");
            // Each level has its own numbered field, and the numbering starts at 1. The limits are
            // the same for all forty, 0 to 3. Adding level 41 would mean a new field and a line
            // here, and also raising the level limit from 40 to 41 and both star totals from 120
            // to 123.
            range.Keep(ref ramenStarLvl.StarLvlRamen1, 0, 3, "RamenStarLvl.StarLvlRamen1");
            range.Keep(ref ramenStarLvl.StarLvlRamen2, 0, 3, "RamenStarLvl.StarLvlRamen2");
            range.Keep(ref ramenStarLvl.StarLvlRamen3, 0, 3, "RamenStarLvl.StarLvlRamen3");
            range.Keep(ref ramenStarLvl.StarLvlRamen4, 0, 3, "RamenStarLvl.StarLvlRamen4");
            range.Keep(ref ramenStarLvl.StarLvlRamen5, 0, 3, "RamenStarLvl.StarLvlRamen5");
            range.Keep(ref ramenStarLvl.StarLvlRamen6, 0, 3, "RamenStarLvl.StarLvlRamen6");
            range.Keep(ref ramenStarLvl.StarLvlRamen7, 0, 3, "RamenStarLvl.StarLvlRamen7");
            range.Keep(ref ramenStarLvl.StarLvlRamen8, 0, 3, "RamenStarLvl.StarLvlRamen8");
            range.Keep(ref ramenStarLvl.StarLvlRamen9, 0, 3, "RamenStarLvl.StarLvlRamen9");
            range.Keep(ref ramenStarLvl.StarLvlRamen10, 0, 3, "RamenStarLvl.StarLvlRamen10");
            range.Keep(ref ramenStarLvl.StarLvlRamen11, 0, 3, "RamenStarLvl.StarLvlRamen11");
            range.Keep(ref ramenStarLvl.StarLvlRamen12, 0, 3, "RamenStarLvl.StarLvlRamen12");
            range.Keep(ref ramenStarLvl.StarLvlRamen13, 0, 3, "RamenStarLvl.StarLvlRamen13");
            range.Keep(ref ramenStarLvl.StarLvlRamen14, 0, 3, "RamenStarLvl.StarLvlRamen14");
            range.Keep(ref ramenStarLvl.StarLvlRamen15, 0, 3, "RamenStarLvl.StarLvlRamen15");
            range.Keep(ref ramenStarLvl.StarLvlRamen16, 0, 3, "RamenStarLvl.StarLvlRamen16");
            range.Keep(ref ramenStarLvl.StarLvlRamen17, 0, 3, "RamenStarLvl.StarLvlRamen17");
            range.Keep(ref ramenStarLvl.StarLvlRamen18, 0, 3, "RamenStarLvl.StarLvlRamen18");
            range.Keep(ref ramenStarLvl.StarLvlRamen19, 0, 3, "RamenStarLvl.StarLvlRamen19");
            range.Keep(ref ramenStarLvl.StarLvlRamen20, 0, 3, "RamenStarLvl.StarLvlRamen20");
            range.Keep(ref ramenStarLvl.StarLvlRamen21, 0, 3, "RamenStarLvl.StarLvlRamen21");
            range.Keep(ref ramenStarLvl.StarLvlRamen22, 0, 3, "RamenStarLvl.StarLvlRamen22");
            range.Keep(ref ramenStarLvl.StarLvlRamen23, 0, 3, "RamenStarLvl.StarLvlRamen23");
            range.Keep(ref ramenStarLvl.StarLvlRamen24, 0, 3, "RamenStarLvl.StarLvlRamen24");
            range.Keep(ref ramenStarLvl.StarLvlRamen25, 0, 3, "RamenStarLvl.StarLvlRamen25");
            range.Keep(ref ramenStarLvl.StarLvlRamen26, 0, 3, "RamenStarLvl.StarLvlRamen26");
            range.Keep(ref ramenStarLvl.StarLvlRamen27, 0, 3, "RamenStarLvl.StarLvlRamen27");
            range.Keep(ref ramenStarLvl.StarLvlRamen28, 0, 3, "RamenStarLvl.StarLvlRamen28");
            range.Keep(ref ramenStarLvl.StarLvlRamen29, 0, 3, "RamenStarLvl.StarLvlRamen29");
            range.Keep(ref ramenStarLvl.StarLvlRamen30, 0, 3, "RamenStarLvl.StarLvlRamen30");
            range.Keep(ref ramenStarLvl.StarLvlRamen31, 0, 3, "RamenStarLvl.StarLvlRamen31");
            range.Keep(ref ramenStarLvl.StarLvlRamen32, 0, 3, "RamenStarLvl.StarLvlRamen32");
            range.Keep(ref ramenStarLvl.StarLvlRamen33, 0, 3, "RamenStarLvl.StarLvlRamen33");
            range.Keep(ref ramenStarLvl.StarLvlRamen34, 0, 3, "RamenStarLvl.StarLvlRamen34");
            range.Keep(ref ramenStarLvl.StarLvlRamen35, 0, 3, "RamenStarLvl.StarLvlRamen35");
            range.Keep(ref ramenStarLvl.StarLvlRamen36, 0, 3, "RamenStarLvl.StarLvlRamen36");
            range.Keep(ref ramenStarLvl.StarLvlRamen37, 0, 3, "RamenStarLvl.StarLvlRamen37");
            range.Keep(ref ramenStarLvl.StarLvlRamen38, 0, 3, "RamenStarLvl.StarLvlRamen38");
            range.Keep(ref ramenStarLvl.StarLvlRamen39, 0, 3, "RamenStarLvl.StarLvlRamen39");
            range.Keep(ref ramenStarLvl.StarLvlRamen40, 0, 3, "RamenStarLvl.StarLvlRamen40");
        }

        // The claim flags and the task numbers are separate sections, each with its own null test,
        // so a save may contain one without the other.
        if (RamenQuestGet is { } ramenQuestGet)
        {
            // Claim flags are numbered from 0 to 25, twenty-six in all, unlike the star fields,
            // which start at 1. The numbers match those in RamenTasks: TaskRamen7_Claimed goes
            // with TaskRamen7. A shift by one would tie a claim to the wrong task.
            range.Keep(ref ramenQuestGet.TaskRamen0_Claimed, 0, 1, "RamenQuestGet.TaskRamen0_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen1_Claimed, 0, 1, "RamenQuestGet.TaskRamen1_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen2_Claimed, 0, 1, "RamenQuestGet.TaskRamen2_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen3_Claimed, 0, 1, "RamenQuestGet.TaskRamen3_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen4_Claimed, 0, 1, "RamenQuestGet.TaskRamen4_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen5_Claimed, 0, 1, "RamenQuestGet.TaskRamen5_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen6_Claimed, 0, 1, "RamenQuestGet.TaskRamen6_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen7_Claimed, 0, 1, "RamenQuestGet.TaskRamen7_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen8_Claimed, 0, 1, "RamenQuestGet.TaskRamen8_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen9_Claimed, 0, 1, "RamenQuestGet.TaskRamen9_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen10_Claimed, 0, 1, "RamenQuestGet.TaskRamen10_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen11_Claimed, 0, 1, "RamenQuestGet.TaskRamen11_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen12_Claimed, 0, 1, "RamenQuestGet.TaskRamen12_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen13_Claimed, 0, 1, "RamenQuestGet.TaskRamen13_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen14_Claimed, 0, 1, "RamenQuestGet.TaskRamen14_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen15_Claimed, 0, 1, "RamenQuestGet.TaskRamen15_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen16_Claimed, 0, 1, "RamenQuestGet.TaskRamen16_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen17_Claimed, 0, 1, "RamenQuestGet.TaskRamen17_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen18_Claimed, 0, 1, "RamenQuestGet.TaskRamen18_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen19_Claimed, 0, 1, "RamenQuestGet.TaskRamen19_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen20_Claimed, 0, 1, "RamenQuestGet.TaskRamen20_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen21_Claimed, 0, 1, "RamenQuestGet.TaskRamen21_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen22_Claimed, 0, 1, "RamenQuestGet.TaskRamen22_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen23_Claimed, 0, 1, "RamenQuestGet.TaskRamen23_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen24_Claimed, 0, 1, "RamenQuestGet.TaskRamen24_Claimed");
            range.Keep(ref ramenQuestGet.TaskRamen25_Claimed, 0, 1, "RamenQuestGet.TaskRamen25_Claimed");
        }

        if (RamenTasks is { } ramenTasks)
        {
            // Task values use the wide limit of one billion because they are plain numbers and not
            // flags. Being in range does not show that a task is complete: no target is compared
            // here, and a value of 0 with its claim flag at 1 goes through unchanged by any
            // cross-check.
            range.Keep(ref ramenTasks.TaskRamen0, 0, 1000000000, "RamenTasks.TaskRamen0");
            range.Keep(ref ramenTasks.TaskRamen1, 0, 1000000000, "RamenTasks.TaskRamen1");
            range.Keep(ref ramenTasks.TaskRamen2, 0, 1000000000, "RamenTasks.TaskRamen2");
            range.Keep(ref ramenTasks.TaskRamen3, 0, 1000000000, "RamenTasks.TaskRamen3");
            range.Keep(ref ramenTasks.TaskRamen4, 0, 1000000000, "RamenTasks.TaskRamen4");
            range.Keep(ref ramenTasks.TaskRamen5, 0, 1000000000, "RamenTasks.TaskRamen5");
            range.Keep(ref ramenTasks.TaskRamen6, 0, 1000000000, "RamenTasks.TaskRamen6");
            range.Keep(ref ramenTasks.TaskRamen7, 0, 1000000000, "RamenTasks.TaskRamen7");
            range.Keep(ref ramenTasks.TaskRamen8, 0, 1000000000, "RamenTasks.TaskRamen8");
            range.Keep(ref ramenTasks.TaskRamen9, 0, 1000000000, "RamenTasks.TaskRamen9");
            range.Keep(ref ramenTasks.TaskRamen10, 0, 1000000000, "RamenTasks.TaskRamen10");
            range.Keep(ref ramenTasks.TaskRamen11, 0, 1000000000, "RamenTasks.TaskRamen11");
            range.Keep(ref ramenTasks.TaskRamen12, 0, 1000000000, "RamenTasks.TaskRamen12");
            range.Keep(ref ramenTasks.TaskRamen13, 0, 1000000000, "RamenTasks.TaskRamen13");
            range.Keep(ref ramenTasks.TaskRamen14, 0, 1000000000, "RamenTasks.TaskRamen14");
            range.Keep(ref ramenTasks.TaskRamen15, 0, 1000000000, "RamenTasks.TaskRamen15");
            range.Keep(ref ramenTasks.TaskRamen16, 0, 1000000000, "RamenTasks.TaskRamen16");
            range.Keep(ref ramenTasks.TaskRamen17, 0, 1000000000, "RamenTasks.TaskRamen17");
            range.Keep(ref ramenTasks.TaskRamen18, 0, 1000000000, "RamenTasks.TaskRamen18");
            range.Keep(ref ramenTasks.TaskRamen19, 0, 1000000000, "RamenTasks.TaskRamen19");
            range.Keep(ref ramenTasks.TaskRamen20, 0, 1000000000, "RamenTasks.TaskRamen20");
            range.Keep(ref ramenTasks.TaskRamen21, 0, 1000000000, "RamenTasks.TaskRamen21");
            range.Keep(ref ramenTasks.TaskRamen22, 0, 1000000000, "RamenTasks.TaskRamen22");
            range.Keep(ref ramenTasks.TaskRamen23, 0, 1000000000, "RamenTasks.TaskRamen23");
            range.Keep(ref ramenTasks.TaskRamen24, 0, 1000000000, "RamenTasks.TaskRamen24");
            range.Keep(ref ramenTasks.TaskRamen25, 0, 1000000000, "RamenTasks.TaskRamen25");
        }

        // This section mixes flags, an index, a collection and status numbers, so its limits
        // differ from line to line and should be read one by one.
        if (RamenKitchenUtensil is { } ramenKitchenUtensil)
        {
            range.Keep(ref ramenKitchenUtensil.isActivated, 0, 1, "RamenKitchenUtensil.isActivated");
            range.Keep(ref ramenKitchenUtensil.NewOfferPopUp, 0, 1, "RamenKitchenUtensil.NewOfferPopUp");
            // The index starts at 0 and allows four values, 0 to 3, the same number as the status
            // fields from first to fourth below. There is no value such as -1 for having no
            // package, since negative numbers fall outside the range.
            range.Keep(ref ramenKitchenUtensil.ActivePackageIndex, 0, 3, "RamenKitchenUtensil.ActivePackageIndex");
            // The field holds several indexes, so it goes to KeepItems and not to Keep. The
            // arguments 0 and 9 stand where Keep takes its limits, and 4 is an extra argument that
            // Keep does not have. Passing the field itself by ref lets the method replace the
            // whole collection as well as alter its items, so do not hold an earlier reference to
            // it across this call.
            range.KeepItems(ref ramenKitchenUtensil.ActivePackageItemIndexes, 0, 9, 4, "RamenKitchenUtensil.ActivePackageItemIndexes");
            // Package status is a number with five allowed values, 0 to 4, and not a flag. Code
            // that switches on it should cover all five, and a sixth status would need a higher
            // limit on each of these four lines.
            range.Keep(ref ramenKitchenUtensil.firstPackagesStatus, 0, 4, "RamenKitchenUtensil.firstPackagesStatus");
            range.Keep(ref ramenKitchenUtensil.secondPackagesStatus, 0, 4, "RamenKitchenUtensil.secondPackagesStatus");
            range.Keep(ref ramenKitchenUtensil.thirdPackagesStatus, 0, 4, "RamenKitchenUtensil.thirdPackagesStatus");
            range.Keep(ref ramenKitchenUtensil.fourthPackagesStatus, 0, 4, "RamenKitchenUtensil.fourthPackagesStatus");
        }

        if (RamenGemRush is { } ramenGemRush)
        {
            // Five values are allowed, 0 to 4, as many as the amount fields below, but those are
            // named Lvl1 to Lvl5. The range starts at 0 and the names at 1, so check the offset
            // before using this number to choose a field.
            range.Keep(ref ramenGemRush.currentLevel, 0, 4, "RamenGemRush.currentLevel");
            range.Keep(ref ramenGemRush.gemAmount, 0, 1000000000, "RamenGemRush.gemAmount");
            // The five amounts share one limit and are checked separately from each other and from
            // gemAmount. Nothing requires them to rise from level to level or to add up to
            // gemAmount.
            range.Keep(ref ramenGemRush.GR_GemAmountLvl1, 0, 1000000000, "RamenGemRush.GR_GemAmountLvl1");
            range.Keep(ref ramenGemRush.GR_GemAmountLvl2, 0, 1000000000, "RamenGemRush.GR_GemAmountLvl2");
            range.Keep(ref ramenGemRush.GR_GemAmountLvl3, 0, 1000000000, "RamenGemRush.GR_GemAmountLvl3");
            range.Keep(ref ramenGemRush.GR_GemAmountLvl4, 0, 1000000000, "RamenGemRush.GR_GemAmountLvl4");
            range.Keep(ref ramenGemRush.GR_GemAmountLvl5, 0, 1000000000, "RamenGemRush.GR_GemAmountLvl5");
        }
    }
}
