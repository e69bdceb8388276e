// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// Groups the saved state of the Seafood category into sections, each a separate object that may be
/// null, and offers one pass that holds loaded numbers to fixed limits. Json.NET reads and writes
/// the public fields, and the attributes on them decide which sections a save must contain.
/// KeepInRange is meant for an instance whose fields are already filled: it takes the sections one
/// after another, skips those that are null, and hands single fields by reference to the
/// LoadedRange it was given. That object is the only thing shared between the blocks.
/// </summary>
public sealed class SeafoodData : ISaveRecord
{
    /// <summary>
    /// JsonRequired makes Json.NET throw a JsonSerializationException when this section is absent
    /// or null in the JSON, so a save without it fails to load instead of coming back with level 0.
    /// The same rule applies when writing: a null here makes serialization throw. The field has the
    /// same name as its type, and in expressions such as the test in KeepInRange the name means the
    /// field.
    /// </summary>
    [JsonRequired]
    public SeafoodCore? SeafoodCore;
    public SeafoodCoreOrderStats? SeafoodCoreOrderStats;
    /// <summary>
    /// Required like the core section. The type is still nullable because an instance built in code
    /// starts with null here, and the attribute acts only when Json.NET reads or writes the object.
    /// </summary>
    [JsonRequired]
    public SeafoodKitchen? SeafoodKitchen;
    [JsonRequired]
    public SeafoodInterior? SeafoodInterior;
    /// <summary>
    /// This section and the ones below carry no JsonRequired, so a save that lacks them still loads
    /// and leaves the field null. Code that reads them has to handle null or create the section
    /// first. Adding the attribute to one of them would make saves without that section fail to
    /// load.
    /// </summary>
    public SeafoodStarLvl? SeafoodStarLvl;
    public SeafoodQuestGet? SeafoodQuestGet;
    public SeafoodTasks? SeafoodTasks;
    public SeafoodGemRush? SeafoodGemRush;
    public SeafoodGrantedOrders? SeafoodGrantedOrders;

    /// <summary>
    /// Each call passes the field by ref, its lower and upper limit, and a label made of section
    /// and field name. The ref lets Keep write a replacement straight into the record, which is why
    /// the sections use fields: a property cannot be passed by ref. The labels are plain strings
    /// that the compiler does not compare with the field, so a rename has to change both. The
    /// method returns nothing; its effect is on the sections and on the range object.
    /// </summary>
    public void KeepInRange(LoadedRange range)
    {
        // The pattern matches only a non-null section and binds it to a local. The sections are
        // classes, so the local refers to the same object as the field, and a change made through
        // it is seen in the record. If a section became a struct, the local would be a copy and
        // the changes would be lost.
        if (SeafoodCore is { } seafoodCore)
        {
            range.Keep(ref seafoodCore.isFirstTimeEnterSeafoodCategory, 0, 1, "SeafoodCore.isFirstTimeEnterSeafoodCategory");
            // The upper limit of 40 matches the forty StarLvlSeafood fields, so adding levels
            // means raising it here along with the star section. Zero is also within the limits,
            // although the star fields count from 1. The current and the highest level are handled
            // separately and not compared: a current level of 12 with a maximum of 10 lies within
            // both ranges.
            range.Keep(ref seafoodCore.seafoodCurrentLvlNumber, 0, 40, "SeafoodCore.seafoodCurrentLvlNumber");
            range.Keep(ref seafoodCore.seafoodMaxLvlNumber, 0, 40, "SeafoodCore.seafoodMaxLvlNumber");
            // 120 is the most stars that can be earned: 40 levels with at most 3 each. The same
            // limit is used for LastSumStarSeafood, so the two have to move together if the number
            // of levels or the stars per level changes.
            range.Keep(ref seafoodCore.RewardBarStarCountSeafood, 0, 120, "SeafoodCore.RewardBarStarCountSeafood");
            // The four received fields are ints used as flags, with 0 and 1 as limits. The numbers
            // in their names, 15, 45, 80 and 120, all lie inside the star count range above, and
            // the last one equals its upper end. No flag is checked against the star count here.
            range.Keep(ref seafoodCore.RewardBarReceivedSeafood15th, 0, 1, "SeafoodCore.RewardBarReceivedSeafood15th");
            range.Keep(ref seafoodCore.RewardBarReceivedSeafood45th, 0, 1, "SeafoodCore.RewardBarReceivedSeafood45th");
            range.Keep(ref seafoodCore.RewardBarReceivedSeafood80th, 0, 1, "SeafoodCore.RewardBarReceivedSeafood80th");
            range.Keep(ref seafoodCore.RewardBarReceivedSeafood120th, 0, 1, "SeafoodCore.RewardBarReceivedSeafood120th");
        }

        // This section is optional, so null is an ordinary case after loading a save without it.
        // The block is then skipped and the field stays null; no empty statistics object is
        // created.
        if (SeafoodCoreOrderStats is { } seafoodCoreOrderStats)
        {
            // One billion sits below the int maximum of 2147483647 and leaves some headroom: two
            // counters at the limit add up to 2000000000 and still fit in an int, while three
            // would overflow. Code that totals many of these counters should add them as long.
            range.Keep(ref seafoodCoreOrderStats.countOfUnsatisfiedCustomersSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfUnsatisfiedCustomersSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfSatisfiedCustomersSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfSatisfiedCustomersSeafood");
            // The order follows the declarations in SeafoodCoreOrderStats: 24 dish combinations,
            // then the mashed potato, the lemonade and the cheesecake. A new counter gets no
            // limits until it has a line of its own here, because nothing walks the fields by
            // reflection.
            range.Keep(ref seafoodCoreOrderStats.countOfServedSalmonSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedSalmonSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedCrabSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedCrabSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedShrimpSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedShrimpSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedSalmonLemonSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedSalmonLemonSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedCrabLemonSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedCrabLemonSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedShrimpLemonSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedShrimpLemonSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedSalmonAsparagusSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedSalmonAsparagusSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedCrabAsparagusSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedCrabAsparagusSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedShrimpAsparagusSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedShrimpAsparagusSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedSalmonCornSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedSalmonCornSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedCrabCornSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedCrabCornSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedShrimpCornSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedShrimpCornSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedSalmonLemonAsparagusSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedSalmonLemonAsparagusSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedCrabLemonAsparagusSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedCrabLemonAsparagusSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedShrimpLemonAsparagusSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedShrimpLemonAsparagusSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedSalmonLemonCornSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedSalmonLemonCornSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedCrabLemonCornSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedCrabLemonCornSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedShrimpLemonCornSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedShrimpLemonCornSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedSalmonAsparagusCornSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedSalmonAsparagusCornSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedCrabAsparagusCornSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedCrabAsparagusCornSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedShrimpAsparagusCornSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedShrimpAsparagusCornSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedSalmonLemonAsparagusCornSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedSalmonLemonAsparagusCornSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedCrabLemonAsparagusCornSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedCrabLemonAsparagusCornSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedShrimpLemonAsparagusCornSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedShrimpLemonAsparagusCornSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedMashedPotatoSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedMashedPotatoSeafood");
            range.Keep(ref seafoodCoreOrderStats.countOfServedLemonadeSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedLemonadeSeafood");
            // The lower-case l in the middle of this name is part of the identifier, and the label
            // repeats it. The Kitchen fields spell LemonCheesecake with a capital, so a search for
            // one form with matching case misses the other.
            range.Keep(ref seafoodCoreOrderStats.countOfServedlemonCheesecakeSeafood, 0, 1000000000, "SeafoodCoreOrderStats.countOfServedlemonCheesecakeSeafood");
        }

        if (SeafoodKitchen is { } seafoodKitchen)
        {
            // The unlock flag and the dessert count are limited independently. A count of 5 with
            // the flag at 0 passes both checks, so readers that depend on the unlock have to look
            // at the flag itself.
            range.Keep(ref seafoodKitchen.isDessertUnlockSeafood, 0, 1, "SeafoodKitchen.isDessertUnlockSeafood");
            range.Keep(ref seafoodKitchen.dessertCountSeafood, 0, 1000000000, "SeafoodKitchen.dessertCountSeafood");
            // All 17 upgrade levels share the range 0 to 4, five possible values. They split into
            // two groups that the later lines treat differently: ten things served, which also
            // have an income, and seven pieces of equipment, which also have a count. Raising the
            // top level of one item means changing its line here, or a loaded level 5 would lie
            // outside the limits.
            range.Keep(ref seafoodKitchen.lvlOfLemonadeDispenserSeafood, 0, 4, "SeafoodKitchen.lvlOfLemonadeDispenserSeafood");
            range.Keep(ref seafoodKitchen.lvlOfLemonadeSeafood, 0, 4, "SeafoodKitchen.lvlOfLemonadeSeafood");
            range.Keep(ref seafoodKitchen.lvlOfSalmonPanSeafood, 0, 4, "SeafoodKitchen.lvlOfSalmonPanSeafood");
            range.Keep(ref seafoodKitchen.lvlOfSalmonSeafood, 0, 4, "SeafoodKitchen.lvlOfSalmonSeafood");
            range.Keep(ref seafoodKitchen.lvlOfDishTabletopSeafood, 0, 4, "SeafoodKitchen.lvlOfDishTabletopSeafood");
            range.Keep(ref seafoodKitchen.lvlOfDishSeafood, 0, 4, "SeafoodKitchen.lvlOfDishSeafood");
            range.Keep(ref seafoodKitchen.lvlOfWarmerSeafood, 0, 4, "SeafoodKitchen.lvlOfWarmerSeafood");
            range.Keep(ref seafoodKitchen.lvlOfLemonSeafood, 0, 4, "SeafoodKitchen.lvlOfLemonSeafood");
            range.Keep(ref seafoodKitchen.lvlOfAsparagusSeafood, 0, 4, "SeafoodKitchen.lvlOfAsparagusSeafood");
            range.Keep(ref seafoodKitchen.lvlOfCrabLegPanSeafood, 0, 4, "SeafoodKitchen.lvlOfCrabLegPanSeafood");
            range.Keep(ref seafoodKitchen.lvlOfCrabLegSeafood, 0, 4, "SeafoodKitchen.lvlOfCrabLegSeafood");
            range.Keep(ref seafoodKitchen.lvlOfPotatoPotSeafood, 0, 4, "SeafoodKitchen.lvlOfPotatoPotSeafood");
            range.Keep(ref seafoodKitchen.lvlOfMashedPotatoSeafood, 0, 4, "SeafoodKitchen.lvlOfMashedPotatoSeafood");
            range.Keep(ref seafoodKitchen.lvlOfShrimpPanSeafood, 0, 4, "SeafoodKitchen.lvlOfShrimpPanSeafood");
            range.Keep(ref seafoodKitchen.lvlOfShrimpSeafood, 0, 4, "SeafoodKitchen.lvlOfShrimpSeafood");
            range.Keep(ref seafoodKitchen.lvlOfCornSeafood, 0, 4, "SeafoodKitchen.lvlOfCornSeafood");
            range.Keep(ref seafoodKitchen.lvlOfLemonCheesecakeSeafood, 0, 4, "SeafoodKitchen.lvlOfLemonCheesecakeSeafood");
            // Income exists for the ten served items only, each limited to 100000. One order that
            // contained all ten at the limit would come to 1000000, far below what an int can
            // hold. The income is not derived from the level here, so a level 0 item may carry any
            // income within the range.
            range.Keep(ref seafoodKitchen.incomeOfLemonadeSeafood, 0, 100000, "SeafoodKitchen.incomeOfLemonadeSeafood");
            range.Keep(ref seafoodKitchen.incomeOfSalmonSeafood, 0, 100000, "SeafoodKitchen.incomeOfSalmonSeafood");
            range.Keep(ref seafoodKitchen.incomeOfDishSeafood, 0, 100000, "SeafoodKitchen.incomeOfDishSeafood");
            range.Keep(ref seafoodKitchen.incomeOfLemonSeafood, 0, 100000, "SeafoodKitchen.incomeOfLemonSeafood");
            range.Keep(ref seafoodKitchen.incomeOfAsparagusSeafood, 0, 100000, "SeafoodKitchen.incomeOfAsparagusSeafood");
            range.Keep(ref seafoodKitchen.incomeOfCrabLegSeafood, 0, 100000, "SeafoodKitchen.incomeOfCrabLegSeafood");
            range.Keep(ref seafoodKitchen.incomeOfMashedPotatoSeafood, 0, 100000, "SeafoodKitchen.incomeOfMashedPotatoSeafood");
            range.Keep(ref seafoodKitchen.incomeOfShrimpSeafood, 0, 100000, "SeafoodKitchen.incomeOfShrimpSeafood");
            range.Keep(ref seafoodKitchen.incomeOfCornSeafood, 0, 100000, "SeafoodKitchen.incomeOfCornSeafood");
            range.Keep(ref seafoodKitchen.incomeOfLemonCheesecakeSeafood, 0, 100000, "SeafoodKitchen.incomeOfLemonCheesecakeSeafood");
            // Counts exist for the seven pieces of equipment, with an upper limit of 5. That is
            // one more than the top level of 4, so the two limits should not be merged into one
            // constant.
            range.Keep(ref seafoodKitchen.countOfLemonadeDispenserSeafood, 0, 5, "SeafoodKitchen.countOfLemonadeDispenserSeafood");
            range.Keep(ref seafoodKitchen.countOfSalmonPanSeafood, 0, 5, "SeafoodKitchen.countOfSalmonPanSeafood");
            range.Keep(ref seafoodKitchen.countOfDishTabletopSeafood, 0, 5, "SeafoodKitchen.countOfDishTabletopSeafood");
            range.Keep(ref seafoodKitchen.countOfWarmerSeafood, 0, 5, "SeafoodKitchen.countOfWarmerSeafood");
            range.Keep(ref seafoodKitchen.countOfCrabLegPanSeafood, 0, 5, "SeafoodKitchen.countOfCrabLegPanSeafood");
            range.Keep(ref seafoodKitchen.countOfPotatoPotSeafood, 0, 5, "SeafoodKitchen.countOfPotatoPotSeafood");
            range.Keep(ref seafoodKitchen.countOfShrimpPanSeafood, 0, 5, "SeafoodKitchen.countOfShrimpPanSeafood");
            // The limits turn into float literals here. A ref argument is never converted
            // implicitly, so if one of these fields changes its numeric type, its limits and the
            // Keep it binds to have to change with it. Only five of the seven pieces of equipment
            // have a time: the dish tabletop and the warmer have a level and a count but no time.
            range.Keep(ref seafoodKitchen.timeOfLemonadeDispenserSeafood, 0.0f, 600.0f, "SeafoodKitchen.timeOfLemonadeDispenserSeafood");
            range.Keep(ref seafoodKitchen.timeOfSalmonPanSeafood, 0.0f, 600.0f, "SeafoodKitchen.timeOfSalmonPanSeafood");
            range.Keep(ref seafoodKitchen.timeOfCrabLegPanSeafood, 0.0f, 600.0f, "SeafoodKitchen.timeOfCrabLegPanSeafood");
            range.Keep(ref seafoodKitchen.timeOfPotatoPotSeafood, 0.0f, 600.0f, "SeafoodKitchen.timeOfPotatoPotSeafood");
            range.Keep(ref seafoodKitchen.timeOfShrimpPanSeafood, 0.0f, 600.0f, "SeafoodKitchen.timeOfShrimpPanSeafood");
        }

        // Interior is required in the JSON, yet the null test is still needed, because KeepInRange
        // can also be called on an instance that was built in code and never had this section set.
        if (SeafoodInterior is { } seafoodInterior)
        {
            // The two names in this pair are spelled differently, Waiting and Wating, and both are
            // real identifiers. The labels copy them letter for letter, as they do for Clinet,
            // Dinnig and chorno further down, so correcting a spelling touches the field, its
            // label and the key in existing saves.
            range.Keep(ref seafoodInterior.customerWaitingTimeSeafood, 0.0f, 100.0f, "SeafoodInterior.customerWaitingTimeSeafood");
            range.Keep(ref seafoodInterior.customerWatingTimeValueSeafood, 0.0f, 100.0f, "SeafoodInterior.customerWatingTimeValueSeafood");
            // The one int among the float values at the start of this block, so its limits are int
            // literals. It may go from 0 to 3, while the neighbours run from 0 to 100.
            range.Keep(ref seafoodInterior.countOfCustomerInEachLvlSeafood, 0, 3, "SeafoodInterior.countOfCustomerInEachLvlSeafood");
            range.Keep(ref seafoodInterior.extraClinetValueSeafood, 0.0f, 100.0f, "SeafoodInterior.extraClinetValueSeafood");
            range.Keep(ref seafoodInterior.tipAmountSeafood, 0.0f, 100.0f, "SeafoodInterior.tipAmountSeafood");
            range.Keep(ref seafoodInterior.tipAmountIncreaseValueSeafood, 0.0f, 100.0f, "SeafoodInterior.tipAmountIncreaseValueSeafood");
            range.Keep(ref seafoodInterior.tipTimeSeafood, 0.0f, 100.0f, "SeafoodInterior.tipTimeSeafood");
            range.Keep(ref seafoodInterior.tipTimeIncreaseValueSeafood, 0.0f, 100.0f, "SeafoodInterior.tipTimeIncreaseValueSeafood");
            // Twelve pieces of furniture and decoration follow, and each appears three times: once
            // as a level from 0 to 3, once with the chorno prefix and once with activatedInCore. A
            // new piece therefore needs three lines, one in each group, in addition to its fields.
            range.Keep(ref seafoodInterior.lvlOfLeftDinnigTableSeafood, 0, 3, "SeafoodInterior.lvlOfLeftDinnigTableSeafood");
            range.Keep(ref seafoodInterior.lvlOfRightDinnigTableSeafood, 0, 3, "SeafoodInterior.lvlOfRightDinnigTableSeafood");
            range.Keep(ref seafoodInterior.lvlOfLeftPicnicTableSeafood, 0, 3, "SeafoodInterior.lvlOfLeftPicnicTableSeafood");
            range.Keep(ref seafoodInterior.lvlOfRightPicnicTableSeafood, 0, 3, "SeafoodInterior.lvlOfRightPicnicTableSeafood");
            range.Keep(ref seafoodInterior.lvlOfSpeakerSeafood, 0, 3, "SeafoodInterior.lvlOfSpeakerSeafood");
            range.Keep(ref seafoodInterior.lvlOfBarSeafood, 0, 3, "SeafoodInterior.lvlOfBarSeafood");
            range.Keep(ref seafoodInterior.lvlOfFlowerpotSeafood, 0, 3, "SeafoodInterior.lvlOfFlowerpotSeafood");
            range.Keep(ref seafoodInterior.lvlOfMenuSeafood, 0, 3, "SeafoodInterior.lvlOfMenuSeafood");
            range.Keep(ref seafoodInterior.lvlOfBeachUmbrellaTableSeafood, 0, 3, "SeafoodInterior.lvlOfBeachUmbrellaTableSeafood");
            range.Keep(ref seafoodInterior.lvlOfGuitarSeafood, 0, 3, "SeafoodInterior.lvlOfGuitarSeafood");
            range.Keep(ref seafoodInterior.lvlOfSignSeafood, 0, 3, "SeafoodInterior.lvlOfSignSeafood");
            range.Keep(ref seafoodInterior.lvlOfWharfSeafood, 0, 3, "SeafoodInterior.lvlOfWharfSeafood");
            // The twelve chorno fields are flags limited to 0 and 1, listed in the same order as
            // the levels above. They are not compared with the level of the same piece.
            range.Keep(ref seafoodInterior.chornoLeftDinnigTableSeafood, 0, 1, "SeafoodInterior.chornoLeftDinnigTableSeafood");
            range.Keep(ref seafoodInterior.chornoRightDinnigTableSeafood, 0, 1, "SeafoodInterior.chornoRightDinnigTableSeafood");
            range.Keep(ref seafoodInterior.chornoLeftPicnicTableSeafood, 0, 1, "SeafoodInterior.chornoLeftPicnicTableSeafood");
            range.Keep(ref seafoodInterior.chornoRightPicnicTableSeafood, 0, 1, "SeafoodInterior.chornoRightPicnicTableSeafood");
            range.Keep(ref seafoodInterior.chornoSpeakerSeafood, 0, 1, "SeafoodInterior.chornoSpeakerSeafood");
            range.Keep(ref seafoodInterior.chornoBarSeafood, 0, 1, "SeafoodInterior.chornoBarSeafood");
            range.Keep(ref seafoodInterior.chornoFlowerpotSeafood, 0, 1, "SeafoodInterior.chornoFlowerpotSeafood");
            range.Keep(ref seafoodInterior.chornoMenuSeafood, 0, 1, "SeafoodInterior.chornoMenuSeafood");
            range.Keep(ref seafoodInterior.chornoBeachUmbrellaTableSeafood, 0, 1, "SeafoodInterior.chornoBeachUmbrellaTableSeafood");
            range.Keep(ref seafoodInterior.chornoGuitarSeafood, 0, 1, "SeafoodInterior.chornoGuitarSeafood");
            range.Keep(ref seafoodInterior.chornoSignSeafood, 0, 1, "SeafoodInterior.chornoSignSeafood");
            range.Keep(ref seafoodInterior.chornoWharfSeafood, 0, 1, "SeafoodInterior.chornoWharfSeafood");
            // The third group repeats the twelve pieces as 0 or 1 flags. A flag of 1 beside a
            // level of 0 stays within the limits, since each field is judged alone.
            range.Keep(ref seafoodInterior.activatedInCoreLeftDinnigTableSeafood, 0, 1, "SeafoodInterior.activatedInCoreLeftDinnigTableSeafood");
            range.Keep(ref seafoodInterior.activatedInCoreRightDinnigTableSeafood, 0, 1, "SeafoodInterior.activatedInCoreRightDinnigTableSeafood");
            range.Keep(ref seafoodInterior.activatedInCoreLeftPicnicTableSeafood, 0, 1, "SeafoodInterior.activatedInCoreLeftPicnicTableSeafood");
            range.Keep(ref seafoodInterior.activatedInCoreRightPicnicTableSeafood, 0, 1, "SeafoodInterior.activatedInCoreRightPicnicTableSeafood");
            range.Keep(ref seafoodInterior.activatedInCoreSpeakerSeafood, 0, 1, "SeafoodInterior.activatedInCoreSpeakerSeafood");
            range.Keep(ref seafoodInterior.activatedInCoreBarSeafood, 0, 1, "SeafoodInterior.activatedInCoreBarSeafood");
            range.Keep(ref seafoodInterior.activatedInCoreFlowerpotSeafood, 0, 1, "SeafoodInterior.activatedInCoreFlowerpotSeafood");
            range.Keep(ref seafoodInterior.activatedInCoreMenuSeafood, 0, 1, "SeafoodInterior.activatedInCoreMenuSeafood");
            range.Keep(ref seafoodInterior.activatedInCoreBeachUmbrellaTableSeafood, 0, 1, "SeafoodInterior.activatedInCoreBeachUmbrellaTableSeafood");
            range.Keep(ref seafoodInterior.activatedInCoreGuitarSeafood, 0, 1, "SeafoodInterior.activatedInCoreGuitarSeafood");
            range.Keep(ref seafoodInterior.activatedInCoreSignSeafood, 0, 1, "SeafoodInterior.activatedInCoreSignSeafood");
            range.Keep(ref seafoodInterior.activatedInCoreWharfSeafood, 0, 1, "SeafoodInterior.activatedInCoreWharfSeafood");
        }

        if (SeafoodStarLvl is { } seafoodStarLvl)
        {
            // The sum is limited by its theoretical maximum, 40 times 3, and is not recomputed
            // from the fields below. With every level at 3 the real total is 120; a stored 90 is
            // still within range and stays a separate remembered value.
            range.Keep(ref seafoodStarLvl.LastSumStarSeafood, 0, 120, "SeafoodStarLvl.LastSumStarSeafood");
            // Each of the forty levels gets its own line because they are separate fields, not an
            // array. The numbers run from 1 to 40 without a gap and have to agree with the level
            // limit of 40 in the core block.
            range.Keep(ref seafoodStarLvl.StarLvlSeafood1, 0, 3, "SeafoodStarLvl.StarLvlSeafood1");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood2, 0, 3, "SeafoodStarLvl.StarLvlSeafood2");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood3, 0, 3, "SeafoodStarLvl.StarLvlSeafood3");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood4, 0, 3, "SeafoodStarLvl.StarLvlSeafood4");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood5, 0, 3, "SeafoodStarLvl.StarLvlSeafood5");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood6, 0, 3, "SeafoodStarLvl.StarLvlSeafood6");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood7, 0, 3, "SeafoodStarLvl.StarLvlSeafood7");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood8, 0, 3, "SeafoodStarLvl.StarLvlSeafood8");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood9, 0, 3, "SeafoodStarLvl.StarLvlSeafood9");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood10, 0, 3, "SeafoodStarLvl.StarLvlSeafood10");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood11, 0, 3, "SeafoodStarLvl.StarLvlSeafood11");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood12, 0, 3, "SeafoodStarLvl.StarLvlSeafood12");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood13, 0, 3, "SeafoodStarLvl.StarLvlSeafood13");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood14, 0, 3, "SeafoodStarLvl.StarLvlSeafood14");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood15, 0, 3, "SeafoodStarLvl.StarLvlSeafood15");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood16, 0, 3, "SeafoodStarLvl.StarLvlSeafood16");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood17, 0, 3, "SeafoodStarLvl.StarLvlSeafood17");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood18, 0, 3, "SeafoodStarLvl.StarLvlSeafood18");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood19, 0, 3, "SeafoodStarLvl.StarLvlSeafood19");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood20, 0, 3, "SeafoodStarLvl.StarLvlSeafood20");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood21, 0, 3, "SeafoodStarLvl.StarLvlSeafood21");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood22, 0, 3, "SeafoodStarLvl.StarLvlSeafood22");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood23, 0, 3, "SeafoodStarLvl.StarLvlSeafood23");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood24, 0, 3, "SeafoodStarLvl.StarLvlSeafood24");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood25, 0, 3, "SeafoodStarLvl.StarLvlSeafood25");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood26, 0, 3, "SeafoodStarLvl.StarLvlSeafood26");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood27, 0, 3, "SeafoodStarLvl.StarLvlSeafood27");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood28, 0, 3, "SeafoodStarLvl.StarLvlSeafood28");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood29, 0, 3, "SeafoodStarLvl.StarLvlSeafood29");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood30, 0, 3, "SeafoodStarLvl.StarLvlSeafood30");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood31, 0, 3, "SeafoodStarLvl.StarLvlSeafood31");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood32, 0, 3, "SeafoodStarLvl.StarLvlSeafood32");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood33, 0, 3, "SeafoodStarLvl.StarLvlSeafood33");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood34, 0, 3, "SeafoodStarLvl.StarLvlSeafood34");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood35, 0, 3, "SeafoodStarLvl.StarLvlSeafood35");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood36, 0, 3, "SeafoodStarLvl.StarLvlSeafood36");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood37, 0, 3, "SeafoodStarLvl.StarLvlSeafood37");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood38, 0, 3, "SeafoodStarLvl.StarLvlSeafood38");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood39, 0, 3, "SeafoodStarLvl.StarLvlSeafood39");
            range.Keep(ref seafoodStarLvl.StarLvlSeafood40, 0, 3, "SeafoodStarLvl.StarLvlSeafood40");
        }

        // The 26 claim flags are numbered from 0 to 25, unlike the star levels, which start at 1.
        // They pair by number with the values in SeafoodTasks, but the two sections are separately
        // optional, so a save can hold one without the other.
        if (SeafoodQuestGet is { } seafoodQuestGet)
        {
            range.Keep(ref seafoodQuestGet.TaskSeafood0_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood0_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood1_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood1_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood2_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood2_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood3_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood3_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood4_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood4_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood5_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood5_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood6_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood6_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood7_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood7_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood8_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood8_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood9_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood9_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood10_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood10_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood11_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood11_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood12_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood12_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood13_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood13_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood14_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood14_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood15_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood15_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood16_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood16_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood17_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood17_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood18_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood18_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood19_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood19_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood20_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood20_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood21_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood21_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood22_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood22_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood23_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood23_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood24_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood24_Claimed");
            range.Keep(ref seafoodQuestGet.TaskSeafood25_Claimed, 0, 1, "SeafoodQuestGet.TaskSeafood25_Claimed");
        }

        if (SeafoodTasks is { } seafoodTasks)
        {
            // Task values share the one billion limit of the order counters. There is no per-task
            // target here, so a value beyond what a task asks for is left to the code that
            // evaluates tasks. A value at the limit can still grow by 1147483647 before an int
            // overflows.
            range.Keep(ref seafoodTasks.TaskSeafood0, 0, 1000000000, "SeafoodTasks.TaskSeafood0");
            range.Keep(ref seafoodTasks.TaskSeafood1, 0, 1000000000, "SeafoodTasks.TaskSeafood1");
            range.Keep(ref seafoodTasks.TaskSeafood2, 0, 1000000000, "SeafoodTasks.TaskSeafood2");
            range.Keep(ref seafoodTasks.TaskSeafood3, 0, 1000000000, "SeafoodTasks.TaskSeafood3");
            range.Keep(ref seafoodTasks.TaskSeafood4, 0, 1000000000, "SeafoodTasks.TaskSeafood4");
            range.Keep(ref seafoodTasks.TaskSeafood5, 0, 1000000000, "SeafoodTasks.TaskSeafood5");
            range.Keep(ref seafoodTasks.TaskSeafood6, 0, 1000000000, "SeafoodTasks.TaskSeafood6");
            range.Keep(ref seafoodTasks.TaskSeafood7, 0, 1000000000, "SeafoodTasks.TaskSeafood7");
            range.Keep(ref seafoodTasks.TaskSeafood8, 0, 1000000000, "SeafoodTasks.TaskSeafood8");
            range.Keep(ref seafoodTasks.TaskSeafood9, 0, 1000000000, "SeafoodTasks.TaskSeafood9");
            range.Keep(ref seafoodTasks.TaskSeafood10, 0, 1000000000, "SeafoodTasks.TaskSeafood10");
            range.Keep(ref seafoodTasks.TaskSeafood11, 0, 1000000000, "SeafoodTasks.TaskSeafood11");
            range.Keep(ref seafoodTasks.TaskSeafood12, 0, 1000000000, "SeafoodTasks.TaskSeafood12");
            range.Keep(ref seafoodTasks.TaskSeafood13, 0, 1000000000, "SeafoodTasks.TaskSeafood13");
            range.Keep(ref seafoodTasks.TaskSeafood14, 0, 1000000000, "SeafoodTasks.TaskSeafood14");
            range.Keep(ref seafoodTasks.TaskSeafood15, 0, 1000000000, "SeafoodTasks.TaskSeafood15");
            range.Keep(ref seafoodTasks.TaskSeafood16, 0, 1000000000, "SeafoodTasks.TaskSeafood16");
            range.Keep(ref seafoodTasks.TaskSeafood17, 0, 1000000000, "SeafoodTasks.TaskSeafood17");
            range.Keep(ref seafoodTasks.TaskSeafood18, 0, 1000000000, "SeafoodTasks.TaskSeafood18");
            range.Keep(ref seafoodTasks.TaskSeafood19, 0, 1000000000, "SeafoodTasks.TaskSeafood19");
            range.Keep(ref seafoodTasks.TaskSeafood20, 0, 1000000000, "SeafoodTasks.TaskSeafood20");
            range.Keep(ref seafoodTasks.TaskSeafood21, 0, 1000000000, "SeafoodTasks.TaskSeafood21");
            range.Keep(ref seafoodTasks.TaskSeafood22, 0, 1000000000, "SeafoodTasks.TaskSeafood22");
            range.Keep(ref seafoodTasks.TaskSeafood23, 0, 1000000000, "SeafoodTasks.TaskSeafood23");
            range.Keep(ref seafoodTasks.TaskSeafood24, 0, 1000000000, "SeafoodTasks.TaskSeafood24");
            range.Keep(ref seafoodTasks.TaskSeafood25, 0, 1000000000, "SeafoodTasks.TaskSeafood25");
        }

        if (SeafoodGemRush is { } seafoodGemRush)
        {
            // The range 0 to 4 gives five values, as many as there are GR_GemAmountLvl fields,
            // whose names count from 1 to 5. A sixth amount field would need its own line and a
            // look at this upper limit.
            range.Keep(ref seafoodGemRush.currentLevel, 0, 4, "SeafoodGemRush.currentLevel");
            // The gem amount and the five per-level amounts are each limited alone. No line
            // compares gemAmount with the amount for the current level, and their order is not
            // checked, so Lvl1 may hold more than Lvl5.
            range.Keep(ref seafoodGemRush.gemAmount, 0, 1000000000, "SeafoodGemRush.gemAmount");
            range.Keep(ref seafoodGemRush.GR_GemAmountLvl1, 0, 1000000000, "SeafoodGemRush.GR_GemAmountLvl1");
            range.Keep(ref seafoodGemRush.GR_GemAmountLvl2, 0, 1000000000, "SeafoodGemRush.GR_GemAmountLvl2");
            range.Keep(ref seafoodGemRush.GR_GemAmountLvl3, 0, 1000000000, "SeafoodGemRush.GR_GemAmountLvl3");
            range.Keep(ref seafoodGemRush.GR_GemAmountLvl4, 0, 1000000000, "SeafoodGemRush.GR_GemAmountLvl4");
            range.Keep(ref seafoodGemRush.GR_GemAmountLvl5, 0, 1000000000, "SeafoodGemRush.GR_GemAmountLvl5");
        }
    }
}
