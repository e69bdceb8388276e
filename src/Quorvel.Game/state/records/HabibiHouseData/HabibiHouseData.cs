// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// Gathers the saved state of the Habibi House restaurant into nested section objects and passes
/// their numeric fields, with fixed lower and upper bounds, to a LoadedRange. Newtonsoft fills the
/// sections from JSON, and KeepInRange then walks through them one block at a time, skipping a
/// section that is null. The sections must therefore be in place before KeepInRange is called,
/// since one assigned later is not visited by that call. The record only supplies fields, limits
/// and labels; what happens to a value outside its limits is decided by the LoadedRange.
/// </summary>
public sealed class HabibiHouseData : ISaveRecord
{
    /// <summary>
    /// Required sections must be present and not null in the JSON, otherwise Newtonsoft throws and
    /// the record does not load. The type stays nullable because an instance built with new starts
    /// with null here.
    /// </summary>
    [JsonRequired]
    public HabibiHouseCore? HabibiHouseCore;
    /// <summary>
    /// Without JsonRequired, a save that lacks this section still loads and leaves null, so readers
    /// of the field need a null check.
    /// </summary>
    public HabibiHouseCoreOrderStats? HabibiHouseCoreOrderStats;
    /// <summary>
    /// The requirement covers the section object itself. Which keys must exist inside it is
    /// governed by the attributes on the section's own class, as with the two level numbers in
    /// HabibiHouseCore.
    /// </summary>
    [JsonRequired]
    public HabibiHouseKitchen? HabibiHouseKitchen;
    [JsonRequired]
    public HabibiHouseInterior? HabibiHouseInterior;
    /// <summary>
    /// From here on the sections are optional, so data without them can still be read. Adding
    /// JsonRequired to one would make every save that lacks it fail to load.
    /// </summary>
    public HabibiHouseStarLvl? HabibiHouseStarLvl;
    public HabibiHouseQuestGet? HabibiHouseQuestGet;
    public HabibiHouseTasks? HabibiHouseTasks;
    public HabibiHouseGemRush? HabibiHouseGemRush;
    public HabibiHouseGrantedOrders? HabibiHouseGrantedOrders;

    /// <summary>
    /// Visits the fields by ref, so a value that the range replaces lands directly in this record
    /// and nothing has to be returned. All limits are constants, so no call's arguments depend on
    /// the outcome of an earlier call, and reordering lines changes only the order in which the
    /// range sees the fields. A new numeric field is not picked up by itself: it needs its own line
    /// with limits and a label.
    /// </summary>
    public void KeepInRange(LoadedRange range)
    {
        // The pattern both tests for null and copies the reference into a local. Because the
        // section is a class, the local and the field point to the same object, so writes through
        // ref reach the saved state. If the section were turned into a struct, the local would be
        // a separate copy and the writes would be lost.
        if (HabibiHouseCore is { } habibiHouseCore)
        {
            // Flags are stored as ints, so limits of 0 and 1 stand in for a bool. The last
            // argument repeats section and field as text; the compiler does not tie it to the ref
            // argument, so a rename has to be made in both.
            range.Keep(ref habibiHouseCore.isFirstTimeEnterHabibiHouseCategory, 0, 1, "HabibiHouseCore.isFirstTimeEnterHabibiHouseCategory");
            range.Keep(ref habibiHouseCore.isSeenCoreHelpHabibiHouseLvl1, 0, 1, "HabibiHouseCore.isSeenCoreHelpHabibiHouseLvl1");
            // The upper limit of 40 matches the StarLvlHabibiHouse1 to StarLvlHabibiHouse40 fields
            // checked further down. Adding levels means raising this limit and the next one,
            // adding star fields, and raising the star totals as well. Zero is also within the
            // limits, although the star fields begin at 1.
            range.Keep(ref habibiHouseCore.habibiHouseCurrentLvlNumber, 0, 40, "HabibiHouseCore.habibiHouseCurrentLvlNumber");
            range.Keep(ref habibiHouseCore.habibiHouseMaxLvlNumber, 0, 40, "HabibiHouseCore.habibiHouseMaxLvlNumber");
            // The limit follows from the level data: 40 levels with at most 3 stars each give 40 x
            // 3 = 120. LastSumStarHabibiHouse uses the same figure, so the two limits have to move
            // together.
            range.Keep(ref habibiHouseCore.RewardBarStarCountHabibiHouse, 0, 120, "HabibiHouseCore.RewardBarStarCountHabibiHouse");
            // Four separate markers, one for each of the 15, 45, 80 and 120 steps named in the
            // fields. The last step equals the highest star count allowed above, so it lies just
            // within reach; a lower star limit would put it out of range.
            range.Keep(ref habibiHouseCore.RewardBarReceivedHabibiHouse15th, 0, 1, "HabibiHouseCore.RewardBarReceivedHabibiHouse15th");
            range.Keep(ref habibiHouseCore.RewardBarReceivedHabibiHouse45th, 0, 1, "HabibiHouseCore.RewardBarReceivedHabibiHouse45th");
            range.Keep(ref habibiHouseCore.RewardBarReceivedHabibiHouse80th, 0, 1, "HabibiHouseCore.RewardBarReceivedHabibiHouse80th");
            range.Keep(ref habibiHouseCore.RewardBarReceivedHabibiHouse120th, 0, 1, "HabibiHouseCore.RewardBarReceivedHabibiHouse120th");
        }

        // This section is optional, so null is a normal case here: the whole block is skipped and
        // the section stays null, as no empty one is created.
        if (HabibiHouseCoreOrderStats is { } habibiHouseCoreOrderStats)
        {
            // One billion lies below the int maximum of 2,147,483,647, so a counter at the limit
            // can still be incremented without wrapping. Adding counters together needs more care:
            // two at the limit make 2,000,000,000 and still fit in an int, but three do not, so a
            // grand total should be summed in a long.
            range.Keep(ref habibiHouseCoreOrderStats.countOfUnsatisfiedCustomersHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfUnsatisfiedCustomersHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfSatisfiedCustomersHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfSatisfiedCustomersHabibiHouse");
            // Each base dish and each combination of extras is counted in its own field, so the
            // limit applies to that exact dish and not to all falafel or all kibbeh together.
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedFalafelHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedFalafelHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedKibbehHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedKibbehHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedFalafelTahiniHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedFalafelTahiniHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedKibbehTahiniHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedKibbehTahiniHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedFalafelLemonHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedFalafelLemonHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedKibbehLemonHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedKibbehLemonHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedFalafelParsleyHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedFalafelParsleyHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedKibbehParsleyHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedKibbehParsleyHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedFalafelHummusHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedFalafelHummusHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedKibbehHummusHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedKibbehHummusHabibiHouse");
            // The pairs with two extras start here: choosing 2 of 4 extras gives 6 combinations,
            // so twelve lines for the two bases, ending with ParsleyHummus.
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedFalafelLemonTahiniHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedFalafelLemonTahiniHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedKibbehLemonTahiniHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedKibbehLemonTahiniHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedFalafelLemonParsleyHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedFalafelLemonParsleyHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedKibbehLemonParsleyHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedKibbehLemonParsleyHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedFalafelLemonHummusHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedFalafelLemonHummusHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedKibbehLemonHummusHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedKibbehLemonHummusHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedFalafelTahiniParsleyHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedFalafelTahiniParsleyHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedKibbehTahiniParsleyHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedKibbehTahiniParsleyHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedFalafelTahiniHummusHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedFalafelTahiniHummusHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedKibbehTahiniHummusHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedKibbehTahiniHummusHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedFalafelParsleyHummusHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedFalafelParsleyHummusHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedKibbehParsleyHummusHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedKibbehParsleyHummusHabibiHouse");
            // With three extras there are 4 combinations, one for each extra left out, which makes
            // eight lines. The names do not list the extras in one fixed order, so copy them from
            // the declaration when editing instead of composing them.
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedFalafelLemonTahiniParsleyHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedFalafelLemonTahiniParsleyHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedKibbehLemonTahiniParsleyHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedKibbehLemonTahiniParsleyHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedFalafelLemonTahiniHummusHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedFalafelLemonTahiniHummusHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedKibbehLemonTahiniHummusHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedKibbehLemonTahiniHummusHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedFalafelLemonHummusParsleyHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedFalafelLemonHummusParsleyHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedKibbehLemonHummusParsleyHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedKibbehLemonHummusParsleyHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedFalafelHummusTahiniParsleyHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedFalafelHummusTahiniParsleyHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedKibbehHummusTahiniParsleyHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedKibbehHummusTahiniParsleyHabibiHouse");
            // The dish with all four extras closes the set: 1 + 4 + 6 + 4 + 1 = 16 combinations
            // per base, or 32 lines. A combination missing from this list would escape the range
            // check without any compile error.
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedFalafelLemonTahiniParsleyHummusHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedFalafelLemonTahiniParsleyHummusHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedKibbehLemonTahiniParsleyHummusHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedKibbehLemonTahiniParsleyHummusHabibiHouse");
            // Side dishes have no variants. Plain hummus is counted here as a dish of its own,
            // apart from the falafel and kibbeh counters that have Hummus in their names as an
            // extra.
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedShakshukaHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedShakshukaHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedCoffeeHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedCoffeeHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedHummusHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedHummusHabibiHouse");
            range.Keep(ref habibiHouseCoreOrderStats.countOfServedSweetPotatoFriesHabibiHouse, 0, 1000000000, "HabibiHouseCoreOrderStats.countOfServedSweetPotatoFriesHabibiHouse");
        }

        // JsonRequired on the field does not make this test redundant: it acts only when
        // Newtonsoft reads or writes the record, while an instance built in code can reach this
        // method with no kitchen set.
        if (HabibiHouseKitchen is { } habibiHouseKitchen)
        {
            // Zero is both the lower limit and the default of an int, so a flag that was absent
            // from the JSON is already within its limits.
            range.Keep(ref habibiHouseKitchen.isDessertUnlockHabibiHouse, 0, 1, "HabibiHouseKitchen.isDessertUnlockHabibiHouse");
            // An open-ended tally, so it gets the same one-billion ceiling as the served-dish
            // counters and not the small limits used for equipment.
            range.Keep(ref habibiHouseKitchen.dessertCountHabibiHouse, 0, 1000000000, "HabibiHouseKitchen.dessertCountHabibiHouse");
            // All eighteen kitchen items share the limits 0 to 4, which allow five level values.
            // The interior pieces stop at 3, so the two kinds of level are not interchangeable,
            // and code that handles both should not assume a common maximum.
            range.Keep(ref habibiHouseKitchen.lvlOfTabletopHabibiHouse, 0, 4, "HabibiHouseKitchen.lvlOfTabletopHabibiHouse");
            range.Keep(ref habibiHouseKitchen.lvlOfTrayHabibiHouse, 0, 4, "HabibiHouseKitchen.lvlOfTrayHabibiHouse");
            // The spelling of Proccessor belongs to the field name and appears again in the label
            // and in the count and time fields. Newtonsoft uses the member name as the JSON key by
            // default, so respelling the field would stop existing data from matching it.
            range.Keep(ref habibiHouseKitchen.lvlOfFalafelProccessorHabibiHouse, 0, 4, "HabibiHouseKitchen.lvlOfFalafelProccessorHabibiHouse");
            range.Keep(ref habibiHouseKitchen.lvlOfFalafelFryerHabibiHouse, 0, 4, "HabibiHouseKitchen.lvlOfFalafelFryerHabibiHouse");
            range.Keep(ref habibiHouseKitchen.lvlOfChickpeaHabibiHouse, 0, 4, "HabibiHouseKitchen.lvlOfChickpeaHabibiHouse");
            range.Keep(ref habibiHouseKitchen.lvlOfPittaBreadHabibiHouse, 0, 4, "HabibiHouseKitchen.lvlOfPittaBreadHabibiHouse");
            range.Keep(ref habibiHouseKitchen.lvlOfTahiniSauceHabibiHouse, 0, 4, "HabibiHouseKitchen.lvlOfTahiniSauceHabibiHouse");
            range.Keep(ref habibiHouseKitchen.lvlOfShakshukaPanHabibiHouse, 0, 4, "HabibiHouseKitchen.lvlOfShakshukaPanHabibiHouse");
            range.Keep(ref habibiHouseKitchen.lvlOfShakshukaHabibiHouse, 0, 4, "HabibiHouseKitchen.lvlOfShakshukaHabibiHouse");
            range.Keep(ref habibiHouseKitchen.lvlOfDallahHabibiHouse, 0, 4, "HabibiHouseKitchen.lvlOfDallahHabibiHouse");
            range.Keep(ref habibiHouseKitchen.lvlOfFenjanHabibiHouse, 0, 4, "HabibiHouseKitchen.lvlOfFenjanHabibiHouse");
            range.Keep(ref habibiHouseKitchen.lvlOfLemonHabibiHouse, 0, 4, "HabibiHouseKitchen.lvlOfLemonHabibiHouse");
            range.Keep(ref habibiHouseKitchen.lvlOfParsleyHabibiHouse, 0, 4, "HabibiHouseKitchen.lvlOfParsleyHabibiHouse");
            range.Keep(ref habibiHouseKitchen.lvlOfKibbehHabibiHouse, 0, 4, "HabibiHouseKitchen.lvlOfKibbehHabibiHouse");
            range.Keep(ref habibiHouseKitchen.lvlOfKibbehPanHabibiHouse, 0, 4, "HabibiHouseKitchen.lvlOfKibbehPanHabibiHouse");
            range.Keep(ref habibiHouseKitchen.lvlOfHummusProccessorHabibiHouse, 0, 4, "HabibiHouseKitchen.lvlOfHummusProccessorHabibiHouse");
            range.Keep(ref habibiHouseKitchen.lvlOfHummusHabibiHouse, 0, 4, "HabibiHouseKitchen.lvlOfHummusHabibiHouse");
            // The lower-case s after lvlOf is part of the identifier, as it is in the income
            // field. C# names are case sensitive, so code that looks fields up by a composed name
            // must keep it.
            range.Keep(ref habibiHouseKitchen.lvlOfsweetPotatoFriesHabibiHouse, 0, 4, "HabibiHouseKitchen.lvlOfsweetPotatoFriesHabibiHouse");
            // Eleven of the eighteen items have an income, and the remaining seven have a count
            // instead. A new kitchen item therefore needs a level line plus a line in one of these
            // two groups.
            range.Keep(ref habibiHouseKitchen.incomeOfTrayHabibiHouse, 0, 100000, "HabibiHouseKitchen.incomeOfTrayHabibiHouse");
            range.Keep(ref habibiHouseKitchen.incomeOfChickpeaHabibiHouse, 0, 100000, "HabibiHouseKitchen.incomeOfChickpeaHabibiHouse");
            range.Keep(ref habibiHouseKitchen.incomeOfPittaBreadHabibiHouse, 0, 100000, "HabibiHouseKitchen.incomeOfPittaBreadHabibiHouse");
            range.Keep(ref habibiHouseKitchen.incomeOfTahiniSauceHabibiHouse, 0, 100000, "HabibiHouseKitchen.incomeOfTahiniSauceHabibiHouse");
            range.Keep(ref habibiHouseKitchen.incomeOfShakshukaHabibiHouse, 0, 100000, "HabibiHouseKitchen.incomeOfShakshukaHabibiHouse");
            range.Keep(ref habibiHouseKitchen.incomeOfFenjanHabibiHouse, 0, 100000, "HabibiHouseKitchen.incomeOfFenjanHabibiHouse");
            range.Keep(ref habibiHouseKitchen.incomeOfLemonHabibiHouse, 0, 100000, "HabibiHouseKitchen.incomeOfLemonHabibiHouse");
            range.Keep(ref habibiHouseKitchen.incomeOfParsleyHabibiHouse, 0, 100000, "HabibiHouseKitchen.incomeOfParsleyHabibiHouse");
            range.Keep(ref habibiHouseKitchen.incomeOfKibbehHabibiHouse, 0, 100000, "HabibiHouseKitchen.incomeOfKibbehHabibiHouse");
            range.Keep(ref habibiHouseKitchen.incomeOfHummusHabibiHouse, 0, 100000, "HabibiHouseKitchen.incomeOfHummusHabibiHouse");
            range.Keep(ref habibiHouseKitchen.incomeOfsweetPotatoFriesHabibiHouse, 0, 100000, "HabibiHouseKitchen.incomeOfsweetPotatoFriesHabibiHouse");
            // Counts cover the equipment that can stand in the kitchen more than once, limited to
            // 5. Zero is accepted too, so code that divides by a count or indexes from it has to
            // allow for none.
            range.Keep(ref habibiHouseKitchen.countOfTabletopHabibiHouse, 0, 5, "HabibiHouseKitchen.countOfTabletopHabibiHouse");
            range.Keep(ref habibiHouseKitchen.countOfFalafelProccessorHabibiHouse, 0, 5, "HabibiHouseKitchen.countOfFalafelProccessorHabibiHouse");
            range.Keep(ref habibiHouseKitchen.countOfFalafelFryerHabibiHouse, 0, 5, "HabibiHouseKitchen.countOfFalafelFryerHabibiHouse");
            range.Keep(ref habibiHouseKitchen.countOfShakshukaPanHabibiHouse, 0, 5, "HabibiHouseKitchen.countOfShakshukaPanHabibiHouse");
            range.Keep(ref habibiHouseKitchen.countOfDallahHabibiHouse, 0, 5, "HabibiHouseKitchen.countOfDallahHabibiHouse");
            range.Keep(ref habibiHouseKitchen.countOfKibbehPanHabibiHouse, 0, 5, "HabibiHouseKitchen.countOfKibbehPanHabibiHouse");
            range.Keep(ref habibiHouseKitchen.countOfHummusProccessorHabibiHouse, 0, 5, "HabibiHouseKitchen.countOfHummusProccessorHabibiHouse");
            // Times are floats, and a ref argument permits no implicit conversion, so these calls
            // need a Keep that accepts a ref float, while the lines above pass a ref int. Changing
            // a field's type therefore affects which call is valid as well as the limits.
            range.Keep(ref habibiHouseKitchen.timeOfFalafelProccessorHabibiHouse, 0.0f, 600.0f, "HabibiHouseKitchen.timeOfFalafelProccessorHabibiHouse");
            range.Keep(ref habibiHouseKitchen.timeOfFalafelFryerHabibiHouse, 0.0f, 600.0f, "HabibiHouseKitchen.timeOfFalafelFryerHabibiHouse");
            range.Keep(ref habibiHouseKitchen.timeOfShakshukaPanHabibiHouse, 0.0f, 600.0f, "HabibiHouseKitchen.timeOfShakshukaPanHabibiHouse");
            range.Keep(ref habibiHouseKitchen.timeOfDallahHabibiHouse, 0.0f, 600.0f, "HabibiHouseKitchen.timeOfDallahHabibiHouse");
            range.Keep(ref habibiHouseKitchen.timeOfKibbehPanHabibiHouse, 0.0f, 600.0f, "HabibiHouseKitchen.timeOfKibbehPanHabibiHouse");
            // Six of the seven counted items have a time; Tabletop is the exception and has only a
            // level and a count.
            range.Keep(ref habibiHouseKitchen.timeOfHummusProccessorHabibiHouse, 0.0f, 600.0f, "HabibiHouseKitchen.timeOfHummusProccessorHabibiHouse");
        }

        // The same null test and shared reference as in the blocks above, now for the interior,
        // whose thirteen pieces each appear in three groups of lines below.
        if (HabibiHouseInterior is { } habibiHouseInterior)
        {
            // The seven float settings of the interior share the limits 0 to 100, whether they
            // hold a time, an amount or an increase. A setting that needs a wider span must have
            // its own line changed, since no shared constant stands behind the figures.
            range.Keep(ref habibiHouseInterior.customerWaitingTimeHabibiHouse, 0.0f, 100.0f, "HabibiHouseInterior.customerWaitingTimeHabibiHouse");
            range.Keep(ref habibiHouseInterior.customerWatingTimeValueHabibiHouse, 0.0f, 100.0f, "HabibiHouseInterior.customerWatingTimeValueHabibiHouse");
            // The one int among the floats, and with a much tighter limit: 3 instead of 100. Its
            // literals have no f suffix because the field is an int.
            range.Keep(ref habibiHouseInterior.countOfCustomerInEachLvlHabibiHouse, 0, 3, "HabibiHouseInterior.countOfCustomerInEachLvlHabibiHouse");
            range.Keep(ref habibiHouseInterior.extraClinetValueHabibiHouse, 0.0f, 100.0f, "HabibiHouseInterior.extraClinetValueHabibiHouse");
            range.Keep(ref habibiHouseInterior.tipAmountHabibiHouse, 0.0f, 100.0f, "HabibiHouseInterior.tipAmountHabibiHouse");
            range.Keep(ref habibiHouseInterior.tipAmountIncreaseValueHabibiHouse, 0.0f, 100.0f, "HabibiHouseInterior.tipAmountIncreaseValueHabibiHouse");
            range.Keep(ref habibiHouseInterior.tipTimeHabibiHouse, 0.0f, 100.0f, "HabibiHouseInterior.tipTimeHabibiHouse");
            range.Keep(ref habibiHouseInterior.tipTimeIncreaseValueHabibiHouse, 0.0f, 100.0f, "HabibiHouseInterior.tipTimeIncreaseValueHabibiHouse");
            // Levels 0 to 3 give each piece four possible values. Zero must stay allowed, because
            // it is the value that an int field has before anything is assigned.
            range.Keep(ref habibiHouseInterior.lvlOfLeftTableHabibiHouse, 0, 3, "HabibiHouseInterior.lvlOfLeftTableHabibiHouse");
            range.Keep(ref habibiHouseInterior.lvlOfRightTableHabibiHouse, 0, 3, "HabibiHouseInterior.lvlOfRightTableHabibiHouse");
            range.Keep(ref habibiHouseInterior.lvlOfLeftSofaHabibiHouse, 0, 3, "HabibiHouseInterior.lvlOfLeftSofaHabibiHouse");
            range.Keep(ref habibiHouseInterior.lvlOfRightSofaHabibiHouse, 0, 3, "HabibiHouseInterior.lvlOfRightSofaHabibiHouse");
            range.Keep(ref habibiHouseInterior.lvlOfMiddleSofaHabibiHouse, 0, 3, "HabibiHouseInterior.lvlOfMiddleSofaHabibiHouse");
            range.Keep(ref habibiHouseInterior.lvlOfFanousHabibiHouse, 0, 3, "HabibiHouseInterior.lvlOfFanousHabibiHouse");
            range.Keep(ref habibiHouseInterior.lvlOfPaintingHabibiHouse, 0, 3, "HabibiHouseInterior.lvlOfPaintingHabibiHouse");
            range.Keep(ref habibiHouseInterior.lvlOfEntranceSignHabibiHouse, 0, 3, "HabibiHouseInterior.lvlOfEntranceSignHabibiHouse");
            range.Keep(ref habibiHouseInterior.lvlOfFlowerpotHabibiHouse, 0, 3, "HabibiHouseInterior.lvlOfFlowerpotHabibiHouse");
            range.Keep(ref habibiHouseInterior.lvlOfCarpetHabibiHouse, 0, 3, "HabibiHouseInterior.lvlOfCarpetHabibiHouse");
            range.Keep(ref habibiHouseInterior.lvlOfStatueHabibiHouse, 0, 3, "HabibiHouseInterior.lvlOfStatueHabibiHouse");
            range.Keep(ref habibiHouseInterior.lvlOfHandicraftsHabibiHouse, 0, 3, "HabibiHouseInterior.lvlOfHandicraftsHabibiHouse");
            range.Keep(ref habibiHouseInterior.lvlOfStageHabibiHouse, 0, 3, "HabibiHouseInterior.lvlOfStageHabibiHouse");
            // The chorno group runs through the same thirteen pieces in the same order as the
            // levels, limited to 0 and 1. Keeping the order equal makes a missing piece easy to
            // spot when the groups are compared side by side.
            range.Keep(ref habibiHouseInterior.chornoLeftTableHabibiHouse, 0, 1, "HabibiHouseInterior.chornoLeftTableHabibiHouse");
            range.Keep(ref habibiHouseInterior.chornoRightTableHabibiHouse, 0, 1, "HabibiHouseInterior.chornoRightTableHabibiHouse");
            range.Keep(ref habibiHouseInterior.chornoLeftSofaHabibiHouse, 0, 1, "HabibiHouseInterior.chornoLeftSofaHabibiHouse");
            range.Keep(ref habibiHouseInterior.chornoRightSofaHabibiHouse, 0, 1, "HabibiHouseInterior.chornoRightSofaHabibiHouse");
            range.Keep(ref habibiHouseInterior.chornoMiddleSofaHabibiHouse, 0, 1, "HabibiHouseInterior.chornoMiddleSofaHabibiHouse");
            range.Keep(ref habibiHouseInterior.chornoFanousHabibiHouse, 0, 1, "HabibiHouseInterior.chornoFanousHabibiHouse");
            range.Keep(ref habibiHouseInterior.chornoPaintingHabibiHouse, 0, 1, "HabibiHouseInterior.chornoPaintingHabibiHouse");
            range.Keep(ref habibiHouseInterior.chornoEntranceSignHabibiHouse, 0, 1, "HabibiHouseInterior.chornoEntranceSignHabibiHouse");
            range.Keep(ref habibiHouseInterior.chornoFlowerpotHabibiHouse, 0, 1, "HabibiHouseInterior.chornoFlowerpotHabibiHouse");
            range.Keep(ref habibiHouseInterior.chornoCarpetHabibiHouse, 0, 1, "HabibiHouseInterior.chornoCarpetHabibiHouse");
            range.Keep(ref habibiHouseInterior.chornoStatueHabibiHouse, 0, 1, "HabibiHouseInterior.chornoStatueHabibiHouse");
            range.Keep(ref habibiHouseInterior.chornoHandicraftsHabibiHouse, 0, 1, "HabibiHouseInterior.chornoHandicraftsHabibiHouse");
            range.Keep(ref habibiHouseInterior.chornoStageHabibiHouse, 0, 1, "HabibiHouseInterior.chornoStageHabibiHouse");
            // Third pass over the thirteen pieces: 13 x 3 = 39 lines for levels, chorno and
            // activatedInCore together. A piece added to the interior needs a line in each group,
            // or one part of its state goes unchecked.
            range.Keep(ref habibiHouseInterior.activatedInCoreLeftTableHabibiHouse, 0, 1, "HabibiHouseInterior.activatedInCoreLeftTableHabibiHouse");
            range.Keep(ref habibiHouseInterior.activatedInCoreRightTableHabibiHouse, 0, 1, "HabibiHouseInterior.activatedInCoreRightTableHabibiHouse");
            range.Keep(ref habibiHouseInterior.activatedInCoreLeftSofaHabibiHouse, 0, 1, "HabibiHouseInterior.activatedInCoreLeftSofaHabibiHouse");
            range.Keep(ref habibiHouseInterior.activatedInCoreRightSofaHabibiHouse, 0, 1, "HabibiHouseInterior.activatedInCoreRightSofaHabibiHouse");
            range.Keep(ref habibiHouseInterior.activatedInCoreMiddleSofaHabibiHouse, 0, 1, "HabibiHouseInterior.activatedInCoreMiddleSofaHabibiHouse");
            range.Keep(ref habibiHouseInterior.activatedInCoreFanousHabibiHouse, 0, 1, "HabibiHouseInterior.activatedInCoreFanousHabibiHouse");
            range.Keep(ref habibiHouseInterior.activatedInCorePaintingHabibiHouse, 0, 1, "HabibiHouseInterior.activatedInCorePaintingHabibiHouse");
            range.Keep(ref habibiHouseInterior.activatedInCoreEntranceSignHabibiHouse, 0, 1, "HabibiHouseInterior.activatedInCoreEntranceSignHabibiHouse");
            range.Keep(ref habibiHouseInterior.activatedInCoreFlowerpotHabibiHouse, 0, 1, "HabibiHouseInterior.activatedInCoreFlowerpotHabibiHouse");
            range.Keep(ref habibiHouseInterior.activatedInCoreCarpetHabibiHouse, 0, 1, "HabibiHouseInterior.activatedInCoreCarpetHabibiHouse");
            range.Keep(ref habibiHouseInterior.activatedInCoreStatueHabibiHouse, 0, 1, "HabibiHouseInterior.activatedInCoreStatueHabibiHouse");
            range.Keep(ref habibiHouseInterior.activatedInCoreHandicraftsHabibiHouse, 0, 1, "HabibiHouseInterior.activatedInCoreHandicraftsHabibiHouse");
            range.Keep(ref habibiHouseInterior.activatedInCoreStageHabibiHouse, 0, 1, "HabibiHouseInterior.activatedInCoreStageHabibiHouse");
        }

        // Optional section: a save without stars leaves it null, and neither the sum nor the level
        // stars are looked at.
        if (HabibiHouseStarLvl is { } habibiHouseStarLvl)
        {
            // The saved sum is checked against a constant, not against the forty values below.
            // With every level at 3 stars the sum is 120, so a complete game still fits exactly.
            range.Keep(ref habibiHouseStarLvl.LastSumStarHabibiHouse, 0, 120, "HabibiHouseStarLvl.LastSumStarHabibiHouse");
            // Three stars is the maximum per level and the factor behind the 120 used for both
            // totals. Raising it to 4, for example, would require totals of 40 x 4 = 160 here and
            // in HabibiHouseCore.
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse1, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse1");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse2, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse2");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse3, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse3");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse4, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse4");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse5, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse5");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse6, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse6");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse7, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse7");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse8, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse8");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse9, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse9");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse10, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse10");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse11, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse11");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse12, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse12");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse13, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse13");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse14, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse14");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse15, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse15");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse16, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse16");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse17, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse17");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse18, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse18");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse19, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse19");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse20, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse20");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse21, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse21");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse22, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse22");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse23, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse23");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse24, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse24");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse25, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse25");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse26, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse26");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse27, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse27");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse28, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse28");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse29, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse29");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse30, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse30");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse31, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse31");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse32, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse32");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse33, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse33");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse34, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse34");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse35, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse35");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse36, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse36");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse37, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse37");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse38, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse38");
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse39, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse39");
            // Level 40 is the last one and matches the limit on the current and maximum level
            // numbers, so a level number within its limits, other than 0, has a star field.
            range.Keep(ref habibiHouseStarLvl.StarLvlHabibiHouse40, 0, 3, "HabibiHouseStarLvl.StarLvlHabibiHouse40");
        }

        // The claimed markers and the task numbers live in two sections that are tested for null
        // separately, so either can be present without the other. Code that joins them by index
        // has to handle one side being null.
        if (HabibiHouseQuestGet is { } habibiHouseQuestGet)
        {
            // Indexes run from 0 to 25, which makes 26 markers. The index ties each marker to its
            // counterpart: TaskHabibiHouse0_Claimed here goes with TaskHabibiHouse0 in
            // HabibiHouseTasks.
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse0_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse0_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse1_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse1_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse2_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse2_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse3_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse3_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse4_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse4_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse5_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse5_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse6_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse6_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse7_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse7_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse8_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse8_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse9_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse9_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse10_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse10_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse11_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse11_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse12_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse12_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse13_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse13_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse14_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse14_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse15_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse15_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse16_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse16_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse17_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse17_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse18_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse18_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse19_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse19_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse20_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse20_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse21_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse21_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse22_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse22_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse23_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse23_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse24_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse24_Claimed");
            range.Keep(ref habibiHouseQuestGet.TaskHabibiHouse25_Claimed, 0, 1, "HabibiHouseQuestGet.TaskHabibiHouse25_Claimed");
        }

        // Checked after the claimed markers but independent of them: no limit in this block looks
        // at whether a task has been claimed.
        if (HabibiHouseTasks is { } habibiHouseTasks)
        {
            // Task values share the one-billion ceiling whatever the task's own target may be,
            // since no target is known in this method. A value within the limits says nothing
            // about whether the task is complete.
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse0, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse0");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse1, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse1");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse2, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse2");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse3, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse3");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse4, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse4");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse5, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse5");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse6, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse6");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse7, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse7");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse8, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse8");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse9, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse9");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse10, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse10");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse11, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse11");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse12, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse12");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse13, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse13");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse14, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse14");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse15, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse15");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse16, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse16");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse17, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse17");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse18, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse18");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse19, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse19");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse20, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse20");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse21, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse21");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse22, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse22");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse23, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse23");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse24, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse24");
            range.Keep(ref habibiHouseTasks.TaskHabibiHouse25, 0, 1000000000, "HabibiHouseTasks.TaskHabibiHouse25");
        }

        // Last of the section blocks, and optional like the previous ones: when the section is
        // absent, the method ends here without touching anything.
        if (HabibiHouseGemRush is { } habibiHouseGemRush)
        {
            // Limits of 0 to 4 allow five values, the same number as the GR_GemAmountLvl fields
            // below, which are numbered 1 to 5. Adding a sixth amount would call for a look at
            // this limit too.
            range.Keep(ref habibiHouseGemRush.currentLevel, 0, 4, "HabibiHouseGemRush.currentLevel");
            // This amount stands apart from the five per-level amounts: nothing in this block
            // derives it from them or compares it with their sum.
            range.Keep(ref habibiHouseGemRush.gemAmount, 0, 1000000000, "HabibiHouseGemRush.gemAmount");
            // Each per-level amount may reach one billion on its own, so all five at the limit add
            // up to 5,000,000,000, more than an int can hold. Code that totals them should use a
            // long.
            range.Keep(ref habibiHouseGemRush.GR_GemAmountLvl1, 0, 1000000000, "HabibiHouseGemRush.GR_GemAmountLvl1");
            range.Keep(ref habibiHouseGemRush.GR_GemAmountLvl2, 0, 1000000000, "HabibiHouseGemRush.GR_GemAmountLvl2");
            range.Keep(ref habibiHouseGemRush.GR_GemAmountLvl3, 0, 1000000000, "HabibiHouseGemRush.GR_GemAmountLvl3");
            range.Keep(ref habibiHouseGemRush.GR_GemAmountLvl4, 0, 1000000000, "HabibiHouseGemRush.GR_GemAmountLvl4");
            range.Keep(ref habibiHouseGemRush.GR_GemAmountLvl5, 0, 1000000000, "HabibiHouseGemRush.GR_GemAmountLvl5");
        }
    }
}
