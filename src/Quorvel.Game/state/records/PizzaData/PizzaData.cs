// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// Root save record of the pizza restaurant, holding its progress as separate section objects.
/// Newtonsoft.Json can fill the sections from JSON, where three are mandatory and the rest may stay
/// null. KeepInRange then goes through the loaded values section by section, skips a section that
/// is null, and passes fields by reference to the LoadedRange with their bounds and a text path.
/// The LoadedRange decides what happens to a value outside its bounds, while this class only
/// supplies the limits. The fields are checked one at a time, so relations between them are not
/// enforced here.
/// </summary>
public sealed class PizzaData : ISaveRecord
{
    /// <summary>
    /// Deserializing throws if this key is missing or null, so a record without core progress is
    /// refused instead of being read as a new game. A PizzaData made with new still has null here,
    /// because the attribute acts only during JSON work.
    /// </summary>
    [JsonRequired]
    public PizzaCore? PizzaCore;
    /// <summary>
    /// Optional: a save without this key loads with null here, so code that reads the counters must
    /// allow for a missing section.
    /// </summary>
    public PizzaCoreOrderStats? PizzaCoreOrderStats;
    /// <summary>
    /// Mandatory for the same reason as the core section: without it, upgrade levels and incomes
    /// would be lost without any error.
    /// </summary>
    [JsonRequired]
    public PizzaKitchen? PizzaKitchen;
    [JsonRequired]
    public PizzaInterior? PizzaInterior;
    /// <summary>
    /// The sections from here on carry no JsonRequired, so a save that lacks them still loads and
    /// leaves them null. Marking one as required would make such saves fail to load.
    /// </summary>
    public PizzaStarLvl? PizzaStarLvl;
    public PizzaQuestGet? PizzaQuestGet;
    public PizzaTasks? PizzaTasks;
    public PizzaKitchenUtensil? PizzaKitchenUtensil;
    public PizzaGemRush? PizzaGemRush;
    public PizzaGrantedOrders? PizzaGrantedOrders;

    /// <summary>
    /// Returns nothing: results reach the caller through the ref arguments and whatever the range
    /// object does with them. Passing by ref needs real fields, so turning a section's members into
    /// properties would stop this from compiling. The path strings are plain literals, not nameof,
    /// so renaming a field leaves its path unchanged until that is edited as well.
    /// </summary>
    public void KeepInRange(LoadedRange range)
    {
        // The pattern both tests for null and gives the section a non-null local name. PizzaCore
        // is a class, so the local points to the same object and a change made through ref lands
        // in this record. A null section is skipped, not created.
        if (PizzaCore is { } pizzaCore)
        {
            // Bounds of 0 and 1 mark an int that serves as a yes/no flag. The type is int, not
            // bool, so a save could hold 7, and the bound is what rules that out.
            range.Keep(ref pizzaCore.isFirstTimeEnterPizzaCategory, 0, 1, "PizzaCore.isFirstTimeEnterPizzaCategory");
            range.Keep(ref pizzaCore.isSeenCoreHelpPizzaLvl1, 0, 1, "PizzaCore.isSeenCoreHelpPizzaLvl1");
            // The limit of 40 matches the 40 StarLvlPizza fields further down. Current and maximum
            // level are bounded separately: a current level of 30 beside a maximum of 12 meets
            // both limits, so code that needs them in order has to compare them itself.
            range.Keep(ref pizzaCore.pizzaCurrentLvlNumber, 0, 40, "PizzaCore.pizzaCurrentLvlNumber");
            range.Keep(ref pizzaCore.pizzaMaxLvlNumber, 0, 40, "PizzaCore.pizzaMaxLvlNumber");
            // 120 is the most stars that can be earned: 40 levels with up to 3 stars each. It is
            // also the highest of the four reward steps named below, 15, 45, 90 and 120, so a
            // lower limit would put the last reward out of reach.
            range.Keep(ref pizzaCore.RewardBarStarCountPizza, 0, 120, "PizzaCore.RewardBarStarCountPizza");
            range.Keep(ref pizzaCore.RewardBarReceivedPizza15th, 0, 1, "PizzaCore.RewardBarReceivedPizza15th");
            range.Keep(ref pizzaCore.RewardBarReceivedPizza45th, 0, 1, "PizzaCore.RewardBarReceivedPizza45th");
            range.Keep(ref pizzaCore.RewardBarReceivedPizza90th, 0, 1, "PizzaCore.RewardBarReceivedPizza90th");
            range.Keep(ref pizzaCore.RewardBarReceivedPizza120th, 0, 1, "PizzaCore.RewardBarReceivedPizza120th");
        }

        // This section is optional, so the null test is the normal path for a save without order
        // counts, not just a guard.
        if (PizzaCoreOrderStats is { } pizzaCoreOrderStats)
        {
            // One billion is under half of int.MaxValue, 2,147,483,647. A counter at the limit can
            // still grow by more than a billion before it wraps to a negative number, and two such
            // counters add up to 2,000,000,000, which fits in an int. Three would not, so sum
            // larger groups as long.
            range.Keep(ref pizzaCoreOrderStats.countOfUnsatisfiedCustomers, 0, 1000000000, "PizzaCoreOrderStats.countOfUnsatisfiedCustomers");
            range.Keep(ref pizzaCoreOrderStats.countOfSatisfiedCustomers, 0, 1000000000, "PizzaCoreOrderStats.countOfSatisfiedCustomers");
            range.Keep(ref pizzaCoreOrderStats.countOfServedPepperoniPizza, 0, 1000000000, "PizzaCoreOrderStats.countOfServedPepperoniPizza");
            range.Keep(ref pizzaCoreOrderStats.countOfServedFriedCheesePizza, 0, 1000000000, "PizzaCoreOrderStats.countOfServedFriedCheesePizza");
            range.Keep(ref pizzaCoreOrderStats.countOfServedSodaPizza, 0, 1000000000, "PizzaCoreOrderStats.countOfServedSodaPizza");
            range.Keep(ref pizzaCoreOrderStats.countOfServedPepperoniPizzaBasilPizza, 0, 1000000000, "PizzaCoreOrderStats.countOfServedPepperoniPizzaBasilPizza");
            range.Keep(ref pizzaCoreOrderStats.countOfServedPepperoniPizzaOnionPizza, 0, 1000000000, "PizzaCoreOrderStats.countOfServedPepperoniPizzaOnionPizza");
            range.Keep(ref pizzaCoreOrderStats.countOfServedPepperoniPizzaMushroomPizza, 0, 1000000000, "PizzaCoreOrderStats.countOfServedPepperoniPizzaMushroomPizza");
            range.Keep(ref pizzaCoreOrderStats.countOfServedHawaiianPizza, 0, 1000000000, "PizzaCoreOrderStats.countOfServedHawaiianPizza");
            range.Keep(ref pizzaCoreOrderStats.countOfServedHawaiianPizzaBasilPizza, 0, 1000000000, "PizzaCoreOrderStats.countOfServedHawaiianPizzaBasilPizza");
            range.Keep(ref pizzaCoreOrderStats.countOfServedHawaiianPizzaOnionPizza, 0, 1000000000, "PizzaCoreOrderStats.countOfServedHawaiianPizzaOnionPizza");
            range.Keep(ref pizzaCoreOrderStats.countOfServedHawaiianPizzaMushroomPizza, 0, 1000000000, "PizzaCoreOrderStats.countOfServedHawaiianPizzaMushroomPizza");
            range.Keep(ref pizzaCoreOrderStats.countOfServedBeefSausagePizza, 0, 1000000000, "PizzaCoreOrderStats.countOfServedBeefSausagePizza");
            range.Keep(ref pizzaCoreOrderStats.countOfServedBeefSausagePizzaBasilPizza, 0, 1000000000, "PizzaCoreOrderStats.countOfServedBeefSausagePizzaBasilPizza");
            range.Keep(ref pizzaCoreOrderStats.countOfServedBeefSausagePizzaOnionPizza, 0, 1000000000, "PizzaCoreOrderStats.countOfServedBeefSausagePizzaOnionPizza");
            range.Keep(ref pizzaCoreOrderStats.countOfServedBeefSausagePizzaMushroomPizza, 0, 1000000000, "PizzaCoreOrderStats.countOfServedBeefSausagePizzaMushroomPizza");
            range.Keep(ref pizzaCoreOrderStats.countOfServedChocolateMoussePizza, 0, 1000000000, "PizzaCoreOrderStats.countOfServedChocolateMoussePizza");
        }

        // JsonRequired makes a JSON load without this section fail, but a record built in code can
        // still reach this point with null, so the test is needed here as well.
        if (PizzaKitchen is { } pizzaKitchen)
        {
            // The unlock flag and the dessert count are bounded independently. A count above 0
            // with the flag at 0 meets both limits, and nothing here brings the two into line.
            range.Keep(ref pizzaKitchen.isDessertUnlockPizza, 0, 1, "PizzaKitchen.isDessertUnlockPizza");
            range.Keep(ref pizzaKitchen.dessertCountPizza, 0, 1000000000, "PizzaKitchen.dessertCountPizza");
            // Fourteen upgrade levels share the limits 0 and 4: four pieces of equipment (soda
            // dispenser, fried cheese pot, oven and tabletop) and ten foods or ingredients. If an
            // upgrade gains another level, its limit must rise here, or the new top level will
            // count as out of range.
            range.Keep(ref pizzaKitchen.lvlOfSodaDispenserPizza, 0, 4, "PizzaKitchen.lvlOfSodaDispenserPizza");
            range.Keep(ref pizzaKitchen.lvlOfSodaPizza, 0, 4, "PizzaKitchen.lvlOfSodaPizza");
            range.Keep(ref pizzaKitchen.lvlOfFriedCheesePotPizza, 0, 4, "PizzaKitchen.lvlOfFriedCheesePotPizza");
            range.Keep(ref pizzaKitchen.lvlOfFriedCheesePizza, 0, 4, "PizzaKitchen.lvlOfFriedCheesePizza");
            range.Keep(ref pizzaKitchen.lvlOfOvenPizza, 0, 4, "PizzaKitchen.lvlOfOvenPizza");
            range.Keep(ref pizzaKitchen.lvlOfPizzaTabletopPizza, 0, 4, "PizzaKitchen.lvlOfPizzaTabletopPizza");
            range.Keep(ref pizzaKitchen.lvlOfPizzaDoughPizza, 0, 4, "PizzaKitchen.lvlOfPizzaDoughPizza");
            range.Keep(ref pizzaKitchen.lvlOfPepperoniPizza, 0, 4, "PizzaKitchen.lvlOfPepperoniPizza");
            range.Keep(ref pizzaKitchen.lvlOfBasilPizza, 0, 4, "PizzaKitchen.lvlOfBasilPizza");
            range.Keep(ref pizzaKitchen.lvlOfPineapplePizza, 0, 4, "PizzaKitchen.lvlOfPineapplePizza");
            range.Keep(ref pizzaKitchen.lvlOfRedOnionPizza, 0, 4, "PizzaKitchen.lvlOfRedOnionPizza");
            range.Keep(ref pizzaKitchen.lvlOfSausagePizza, 0, 4, "PizzaKitchen.lvlOfSausagePizza");
            range.Keep(ref pizzaKitchen.lvlOfMushroomPizza, 0, 4, "PizzaKitchen.lvlOfMushroomPizza");
            range.Keep(ref pizzaKitchen.lvlOfChocolateMoussePizza, 0, 4, "PizzaKitchen.lvlOfChocolateMoussePizza");
            // Incomes exist for the ten foods and ingredients that have a level above, but not for
            // the four pieces of equipment. With 100000 as the limit for each, all ten together
            // come to at most 1,000,000, far from int overflow.
            range.Keep(ref pizzaKitchen.incomeOfSodaPizza, 0, 100000, "PizzaKitchen.incomeOfSodaPizza");
            range.Keep(ref pizzaKitchen.incomeOfFriedCheesePizza, 0, 100000, "PizzaKitchen.incomeOfFriedCheesePizza");
            range.Keep(ref pizzaKitchen.incomeOfPizzaDoughPizza, 0, 100000, "PizzaKitchen.incomeOfPizzaDoughPizza");
            range.Keep(ref pizzaKitchen.incomeOfPepperoniPizza, 0, 100000, "PizzaKitchen.incomeOfPepperoniPizza");
            range.Keep(ref pizzaKitchen.incomeOfBasilPizza, 0, 100000, "PizzaKitchen.incomeOfBasilPizza");
            range.Keep(ref pizzaKitchen.incomeOfPineapplePizza, 0, 100000, "PizzaKitchen.incomeOfPineapplePizza");
            range.Keep(ref pizzaKitchen.incomeOfRedOnionPizza, 0, 100000, "PizzaKitchen.incomeOfRedOnionPizza");
            range.Keep(ref pizzaKitchen.incomeOfSausagePizza, 0, 100000, "PizzaKitchen.incomeOfSausagePizza");
            range.Keep(ref pizzaKitchen.incomeOfMushroomPizza, 0, 100000, "PizzaKitchen.incomeOfMushroomPizza");
            range.Keep(ref pizzaKitchen.incomeOfChocolateMoussePizza, 0, 100000, "PizzaKitchen.incomeOfChocolateMoussePizza");
            // Counts are kept for the four pieces of equipment only. The tabletop has a count but
            // no time among the lines below, so the two groups do not match one to one.
            range.Keep(ref pizzaKitchen.countOfSodaDispenserPizza, 0, 5, "PizzaKitchen.countOfSodaDispenserPizza");
            range.Keep(ref pizzaKitchen.countOfFriedCheesePotPizza, 0, 5, "PizzaKitchen.countOfFriedCheesePotPizza");
            range.Keep(ref pizzaKitchen.countOfOvenPizza, 0, 5, "PizzaKitchen.countOfOvenPizza");
            range.Keep(ref pizzaKitchen.countOfPizzaTabletopPizza, 0, 5, "PizzaKitchen.countOfPizzaTabletopPizza");
            // These three fields are floats, and a ref argument must match the parameter type
            // exactly, so the field's own type selects the float form of Keep. Changing a field
            // between int and float therefore also changes which overload is called.
            range.Keep(ref pizzaKitchen.timeOfSodaDispenserPizza, 0.0f, 600.0f, "PizzaKitchen.timeOfSodaDispenserPizza");
            range.Keep(ref pizzaKitchen.timeOfFriedCheesePotPizza, 0.0f, 600.0f, "PizzaKitchen.timeOfFriedCheesePotPizza");
            range.Keep(ref pizzaKitchen.timeOfOvenPizza, 0.0f, 600.0f, "PizzaKitchen.timeOfOvenPizza");
        }

        // The longest section: a few customer and tip settings come first, followed by three
        // parallel groups that cover the same fifteen pieces of furniture in the same order.
        if (PizzaInterior is { } pizzaInterior)
        {
            // The waiting, tip and extra client values are floats limited to 0 and 100. Base
            // values and their increase values are bounded separately, so a base of 90 and an
            // increase of 20 both pass while their sum, 110, is above 100. The limit applies to
            // the stored numbers, not to totals worked out from them.
            range.Keep(ref pizzaInterior.customerWaitingTimePizza, 0.0f, 100.0f, "PizzaInterior.customerWaitingTimePizza");
            range.Keep(ref pizzaInterior.customerWatingTimeValuePizza, 0.0f, 100.0f, "PizzaInterior.customerWatingTimeValuePizza");
            // The one int among these settings, with a much smaller limit of 3 than the float
            // values around it.
            range.Keep(ref pizzaInterior.countOfCustomerInEachLvlPizza, 0, 3, "PizzaInterior.countOfCustomerInEachLvlPizza");
            // The spelling of this name is the same in the field and in the path text. By default
            // Newtonsoft.Json uses the field name as the JSON key, so correcting the spelling
            // would also stop existing saves from filling the field unless the old key is mapped.
            range.Keep(ref pizzaInterior.extraClinetValuePizza, 0.0f, 100.0f, "PizzaInterior.extraClinetValuePizza");
            range.Keep(ref pizzaInterior.tipAmountPizza, 0.0f, 100.0f, "PizzaInterior.tipAmountPizza");
            range.Keep(ref pizzaInterior.tipAmountIncreaseValuePizza, 0.0f, 100.0f, "PizzaInterior.tipAmountIncreaseValuePizza");
            range.Keep(ref pizzaInterior.tipTimePizza, 0.0f, 100.0f, "PizzaInterior.tipTimePizza");
            range.Keep(ref pizzaInterior.tipTimeIncreaseValuePizza, 0.0f, 100.0f, "PizzaInterior.tipTimeIncreaseValuePizza");
            // First of the three furniture groups: a level from 0 to 3 for each of fifteen pieces.
            // Kitchen upgrades go up to 4, so the two limits must not be swapped or merged into
            // one.
            range.Keep(ref pizzaInterior.lvlOfSodaMachinePizza, 0, 3, "PizzaInterior.lvlOfSodaMachinePizza");
            range.Keep(ref pizzaInterior.lvlOfLargeTablePizza, 0, 3, "PizzaInterior.lvlOfLargeTablePizza");
            range.Keep(ref pizzaInterior.lvlOfChairPizza, 0, 3, "PizzaInterior.lvlOfChairPizza");
            range.Keep(ref pizzaInterior.lvlOfFlowerPizza, 0, 3, "PizzaInterior.lvlOfFlowerPizza");
            range.Keep(ref pizzaInterior.lvlOfMiddleTablePizza, 0, 3, "PizzaInterior.lvlOfMiddleTablePizza");
            range.Keep(ref pizzaInterior.lvlOfRightTablePizza, 0, 3, "PizzaInterior.lvlOfRightTablePizza");
            range.Keep(ref pizzaInterior.lvlOfLeftTablePizza, 0, 3, "PizzaInterior.lvlOfLeftTablePizza");
            range.Keep(ref pizzaInterior.lvlOfClockPizza, 0, 3, "PizzaInterior.lvlOfClockPizza");
            range.Keep(ref pizzaInterior.lvlOfNeonSignPizza, 0, 3, "PizzaInterior.lvlOfNeonSignPizza");
            range.Keep(ref pizzaInterior.lvlOfArtBoardPizza, 0, 3, "PizzaInterior.lvlOfArtBoardPizza");
            range.Keep(ref pizzaInterior.lvlOfWineBarPizza, 0, 3, "PizzaInterior.lvlOfWineBarPizza");
            range.Keep(ref pizzaInterior.lvlOfWallBoardPizza, 0, 3, "PizzaInterior.lvlOfWallBoardPizza");
            range.Keep(ref pizzaInterior.lvlOfLeftRoofLightPizza, 0, 3, "PizzaInterior.lvlOfLeftRoofLightPizza");
            range.Keep(ref pizzaInterior.lvlOfRightRoofLightPizza, 0, 3, "PizzaInterior.lvlOfRightRoofLightPizza");
            range.Keep(ref pizzaInterior.lvlOfInteriorOvenPizza, 0, 3, "PizzaInterior.lvlOfInteriorOvenPizza");
            // Second group: one 0 or 1 value for each of the fifteen pieces, in the order used for
            // the levels above. A new piece of furniture needs a line in all three groups.
            range.Keep(ref pizzaInterior.chornoSodaMachinePizza, 0, 1, "PizzaInterior.chornoSodaMachinePizza");
            range.Keep(ref pizzaInterior.chornoLargeTablePizza, 0, 1, "PizzaInterior.chornoLargeTablePizza");
            range.Keep(ref pizzaInterior.chornoChairPizza, 0, 1, "PizzaInterior.chornoChairPizza");
            range.Keep(ref pizzaInterior.chornoFlowerPizza, 0, 1, "PizzaInterior.chornoFlowerPizza");
            range.Keep(ref pizzaInterior.chornoMiddleTablePizza, 0, 1, "PizzaInterior.chornoMiddleTablePizza");
            range.Keep(ref pizzaInterior.chornoRightTablePizza, 0, 1, "PizzaInterior.chornoRightTablePizza");
            range.Keep(ref pizzaInterior.chornoLeftTablePizza, 0, 1, "PizzaInterior.chornoLeftTablePizza");
            range.Keep(ref pizzaInterior.chornoClockPizza, 0, 1, "PizzaInterior.chornoClockPizza");
            range.Keep(ref pizzaInterior.chornoNeonSignPizza, 0, 1, "PizzaInterior.chornoNeonSignPizza");
            range.Keep(ref pizzaInterior.chornoArtBoardPizza, 0, 1, "PizzaInterior.chornoArtBoardPizza");
            range.Keep(ref pizzaInterior.chornoWineBarPizza, 0, 1, "PizzaInterior.chornoWineBarPizza");
            range.Keep(ref pizzaInterior.chornoWallBoardPizza, 0, 1, "PizzaInterior.chornoWallBoardPizza");
            range.Keep(ref pizzaInterior.chornoLeftRoofLightPizza, 0, 1, "PizzaInterior.chornoLeftRoofLightPizza");
            range.Keep(ref pizzaInterior.chornoRightRoofLightPizza, 0, 1, "PizzaInterior.chornoRightRoofLightPizza");
            range.Keep(ref pizzaInterior.chornoInteriorOvenPizza, 0, 1, "PizzaInterior.chornoInteriorOvenPizza");
            // Third group, again one 0 or 1 value per piece. It is not compared with the level of
            // the same piece, so a value of 1 beside level 0 stays within the limits.
            range.Keep(ref pizzaInterior.activatedInCoreSodaMachinePizza, 0, 1, "PizzaInterior.activatedInCoreSodaMachinePizza");
            range.Keep(ref pizzaInterior.activatedInCoreLargeTablePizza, 0, 1, "PizzaInterior.activatedInCoreLargeTablePizza");
            range.Keep(ref pizzaInterior.activatedInCoreChairPizza, 0, 1, "PizzaInterior.activatedInCoreChairPizza");
            range.Keep(ref pizzaInterior.activatedInCoreFlowerPizza, 0, 1, "PizzaInterior.activatedInCoreFlowerPizza");
            range.Keep(ref pizzaInterior.activatedInCoreMiddleTablePizza, 0, 1, "PizzaInterior.activatedInCoreMiddleTablePizza");
            range.Keep(ref pizzaInterior.activatedInCoreRightTablePizza, 0, 1, "PizzaInterior.activatedInCoreRightTablePizza");
            range.Keep(ref pizzaInterior.activatedInCoreLeftTablePizza, 0, 1, "PizzaInterior.activatedInCoreLeftTablePizza");
            range.Keep(ref pizzaInterior.activatedInCoreClockPizza, 0, 1, "PizzaInterior.activatedInCoreClockPizza");
            range.Keep(ref pizzaInterior.activatedInCoreNeonSignPizza, 0, 1, "PizzaInterior.activatedInCoreNeonSignPizza");
            range.Keep(ref pizzaInterior.activatedInCoreArtBoardPizza, 0, 1, "PizzaInterior.activatedInCoreArtBoardPizza");
            range.Keep(ref pizzaInterior.activatedInCoreWineBarPizza, 0, 1, "PizzaInterior.activatedInCoreWineBarPizza");
            range.Keep(ref pizzaInterior.activatedInCoreWallBoardPizza, 0, 1, "PizzaInterior.activatedInCoreWallBoardPizza");
            range.Keep(ref pizzaInterior.activatedInCoreLeftRoofLightPizza, 0, 1, "PizzaInterior.activatedInCoreLeftRoofLightPizza");
            range.Keep(ref pizzaInterior.activatedInCoreRightRoofLightPizza, 0, 1, "PizzaInterior.activatedInCoreRightRoofLightPizza");
            range.Keep(ref pizzaInterior.activatedInCoreInteriorOvenPizza, 0, 1, "PizzaInterior.activatedInCoreInteriorOvenPizza");
        }

        // Optional section: a save without star results skips the block, and the star fields of
        // the core section are still checked above.
        if (PizzaStarLvl is { } pizzaStarLvl)
        {
            // The limit is 40 x 3 = 120, the sum of the highest values allowed below. The stored
            // sum is not recalculated from the 40 fields, so it can differ from them and still be
            // in range. A 41st level would raise the possible sum to 123, and this limit and the
            // one on RewardBarStarCountPizza would have to follow.
            range.Keep(ref pizzaStarLvl.LastSumStarPizza, 0, 120, "PizzaStarLvl.LastSumStarPizza");
            // One field per level, numbered from 1 to 40 with no entry for 0, unlike the quest
            // fields below, which start at 0. The limit of 3 is the factor behind the 120 used for
            // the star totals.
            range.Keep(ref pizzaStarLvl.StarLvlPizza1, 0, 3, "PizzaStarLvl.StarLvlPizza1");
            range.Keep(ref pizzaStarLvl.StarLvlPizza2, 0, 3, "PizzaStarLvl.StarLvlPizza2");
            range.Keep(ref pizzaStarLvl.StarLvlPizza3, 0, 3, "PizzaStarLvl.StarLvlPizza3");
            range.Keep(ref pizzaStarLvl.StarLvlPizza4, 0, 3, "PizzaStarLvl.StarLvlPizza4");
            range.Keep(ref pizzaStarLvl.StarLvlPizza5, 0, 3, "PizzaStarLvl.StarLvlPizza5");
            range.Keep(ref pizzaStarLvl.StarLvlPizza6, 0, 3, "PizzaStarLvl.StarLvlPizza6");
            range.Keep(ref pizzaStarLvl.StarLvlPizza7, 0, 3, "PizzaStarLvl.StarLvlPizza7");
            range.Keep(ref pizzaStarLvl.StarLvlPizza8, 0, 3, "PizzaStarLvl.StarLvlPizza8");
            range.Keep(ref pizzaStarLvl.StarLvlPizza9, 0, 3, "PizzaStarLvl.StarLvlPizza9");
            range.Keep(ref pizzaStarLvl.StarLvlPizza10, 0, 3, "PizzaStarLvl.StarLvlPizza10");
            range.Keep(ref pizzaStarLvl.StarLvlPizza11, 0, 3, "PizzaStarLvl.StarLvlPizza11");
            range.Keep(ref pizzaStarLvl.StarLvlPizza12, 0, 3, "PizzaStarLvl.StarLvlPizza12");
            range.Keep(ref pizzaStarLvl.StarLvlPizza13, 0, 3, "PizzaStarLvl.StarLvlPizza13");
            range.Keep(ref pizzaStarLvl.StarLvlPizza14, 0, 3, "PizzaStarLvl.StarLvlPizza14");
            range.Keep(ref pizzaStarLvl.StarLvlPizza15, 0, 3, "PizzaStarLvl.StarLvlPizza15");
            range.Keep(ref pizzaStarLvl.StarLvlPizza16, 0, 3, "PizzaStarLvl.StarLvlPizza16");
            range.Keep(ref pizzaStarLvl.StarLvlPizza17, 0, 3, "PizzaStarLvl.StarLvlPizza17");
            range.Keep(ref pizzaStarLvl.StarLvlPizza18, 0, 3, "PizzaStarLvl.StarLvlPizza18");
            range.Keep(ref pizzaStarLvl.StarLvlPizza19, 0, 3, "PizzaStarLvl.StarLvlPizza19");
            range.Keep(ref pizzaStarLvl.StarLvlPizza20, 0, 3, "PizzaStarLvl.StarLvlPizza20");
            range.Keep(ref pizzaStarLvl.StarLvlPizza21, 0, 3, "PizzaStarLvl.StarLvlPizza21");
            range.Keep(ref pizzaStarLvl.StarLvlPizza22, 0, 3, "PizzaStarLvl.StarLvlPizza22");
            range.Keep(ref pizzaStarLvl.StarLvlPizza23, 0, 3, "PizzaStarLvl.StarLvlPizza23");
            range.Keep(ref pizzaStarLvl.StarLvlPizza24, 0, 3, "PizzaStarLvl.StarLvlPizza24");
            range.Keep(ref pizzaStarLvl.StarLvlPizza25, 0, 3, "PizzaStarLvl.StarLvlPizza25");
            range.Keep(ref pizzaStarLvl.StarLvlPizza26, 0, 3, "PizzaStarLvl.StarLvlPizza26");
            range.Keep(ref pizzaStarLvl.StarLvlPizza27, 0, 3, "PizzaStarLvl.StarLvlPizza27");
            range.Keep(ref pizzaStarLvl.StarLvlPizza28, 0, 3, "PizzaStarLvl.StarLvlPizza28");
            range.Keep(ref pizzaStarLvl.StarLvlPizza29, 0, 3, "PizzaStarLvl.StarLvlPizza29");
            range.Keep(ref pizzaStarLvl.StarLvlPizza30, 0, 3, "PizzaStarLvl.StarLvlPizza30");
            range.Keep(ref pizzaStarLvl.StarLvlPizza31, 0, 3, "PizzaStarLvl.StarLvlPizza31");
            range.Keep(ref pizzaStarLvl.StarLvlPizza32, 0, 3, "PizzaStarLvl.StarLvlPizza32");
            range.Keep(ref pizzaStarLvl.StarLvlPizza33, 0, 3, "PizzaStarLvl.StarLvlPizza33");
            range.Keep(ref pizzaStarLvl.StarLvlPizza34, 0, 3, "PizzaStarLvl.StarLvlPizza34");
            range.Keep(ref pizzaStarLvl.StarLvlPizza35, 0, 3, "PizzaStarLvl.StarLvlPizza35");
            range.Keep(ref pizzaStarLvl.StarLvlPizza36, 0, 3, "PizzaStarLvl.StarLvlPizza36");
            range.Keep(ref pizzaStarLvl.StarLvlPizza37, 0, 3, "PizzaStarLvl.StarLvlPizza37");
            range.Keep(ref pizzaStarLvl.StarLvlPizza38, 0, 3, "PizzaStarLvl.StarLvlPizza38");
            range.Keep(ref pizzaStarLvl.StarLvlPizza39, 0, 3, "PizzaStarLvl.StarLvlPizza39");
            range.Keep(ref pizzaStarLvl.StarLvlPizza40, 0, 3, "PizzaStarLvl.StarLvlPizza40");
        }

        // The claimed flags live in a different section from the task counters, and either can be
        // null without the other. Code that pairs them has to check both sections.
        if (PizzaQuestGet is { } pizzaQuestGet)
        {
            // There are 26 flags, numbered 0 to 25, and the number links each one to the TaskPizza
            // counter of the same number in the next block. TaskPizza25_Claimed, for example,
            // belongs with TaskPizza25, so adding a task means extending both blocks.
            range.Keep(ref pizzaQuestGet.TaskPizza0_Claimed, 0, 1, "PizzaQuestGet.TaskPizza0_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza1_Claimed, 0, 1, "PizzaQuestGet.TaskPizza1_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza2_Claimed, 0, 1, "PizzaQuestGet.TaskPizza2_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza3_Claimed, 0, 1, "PizzaQuestGet.TaskPizza3_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza4_Claimed, 0, 1, "PizzaQuestGet.TaskPizza4_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza5_Claimed, 0, 1, "PizzaQuestGet.TaskPizza5_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza6_Claimed, 0, 1, "PizzaQuestGet.TaskPizza6_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza7_Claimed, 0, 1, "PizzaQuestGet.TaskPizza7_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza8_Claimed, 0, 1, "PizzaQuestGet.TaskPizza8_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza9_Claimed, 0, 1, "PizzaQuestGet.TaskPizza9_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza10_Claimed, 0, 1, "PizzaQuestGet.TaskPizza10_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza11_Claimed, 0, 1, "PizzaQuestGet.TaskPizza11_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza12_Claimed, 0, 1, "PizzaQuestGet.TaskPizza12_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza13_Claimed, 0, 1, "PizzaQuestGet.TaskPizza13_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza14_Claimed, 0, 1, "PizzaQuestGet.TaskPizza14_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza15_Claimed, 0, 1, "PizzaQuestGet.TaskPizza15_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza16_Claimed, 0, 1, "PizzaQuestGet.TaskPizza16_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza17_Claimed, 0, 1, "PizzaQuestGet.TaskPizza17_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza18_Claimed, 0, 1, "PizzaQuestGet.TaskPizza18_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza19_Claimed, 0, 1, "PizzaQuestGet.TaskPizza19_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza20_Claimed, 0, 1, "PizzaQuestGet.TaskPizza20_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza21_Claimed, 0, 1, "PizzaQuestGet.TaskPizza21_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza22_Claimed, 0, 1, "PizzaQuestGet.TaskPizza22_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza23_Claimed, 0, 1, "PizzaQuestGet.TaskPizza23_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza24_Claimed, 0, 1, "PizzaQuestGet.TaskPizza24_Claimed");
            range.Keep(ref pizzaQuestGet.TaskPizza25_Claimed, 0, 1, "PizzaQuestGet.TaskPizza25_Claimed");
        }

        if (PizzaTasks is { } pizzaTasks)
        {
            // Task counters use the same limit of one billion as the order counts, which leaves
            // room to add to them without int overflow. The goal of a task is not known here, so a
            // flag of 1 beside a counter of 0 is within range as far as this method is concerned.
            range.Keep(ref pizzaTasks.TaskPizza0, 0, 1000000000, "PizzaTasks.TaskPizza0");
            range.Keep(ref pizzaTasks.TaskPizza1, 0, 1000000000, "PizzaTasks.TaskPizza1");
            range.Keep(ref pizzaTasks.TaskPizza2, 0, 1000000000, "PizzaTasks.TaskPizza2");
            range.Keep(ref pizzaTasks.TaskPizza3, 0, 1000000000, "PizzaTasks.TaskPizza3");
            range.Keep(ref pizzaTasks.TaskPizza4, 0, 1000000000, "PizzaTasks.TaskPizza4");
            range.Keep(ref pizzaTasks.TaskPizza5, 0, 1000000000, "PizzaTasks.TaskPizza5");
            range.Keep(ref pizzaTasks.TaskPizza6, 0, 1000000000, "PizzaTasks.TaskPizza6");
            range.Keep(ref pizzaTasks.TaskPizza7, 0, 1000000000, "PizzaTasks.TaskPizza7");
            range.Keep(ref pizzaTasks.TaskPizza8, 0, 1000000000, "PizzaTasks.TaskPizza8");
            range.Keep(ref pizzaTasks.TaskPizza9, 0, 1000000000, "PizzaTasks.TaskPizza9");
            range.Keep(ref pizzaTasks.TaskPizza10, 0, 1000000000, "PizzaTasks.TaskPizza10");
            range.Keep(ref pizzaTasks.TaskPizza11, 0, 1000000000, "PizzaTasks.TaskPizza11");
            range.Keep(ref pizzaTasks.TaskPizza12, 0, 1000000000, "PizzaTasks.TaskPizza12");
            range.Keep(ref pizzaTasks.TaskPizza13, 0, 1000000000, "PizzaTasks.TaskPizza13");
            range.Keep(ref pizzaTasks.TaskPizza14, 0, 1000000000, "PizzaTasks.TaskPizza14");
            range.Keep(ref pizzaTasks.TaskPizza15, 0, 1000000000, "PizzaTasks.TaskPizza15");
            range.Keep(ref pizzaTasks.TaskPizza16, 0, 1000000000, "PizzaTasks.TaskPizza16");
            range.Keep(ref pizzaTasks.TaskPizza17, 0, 1000000000, "PizzaTasks.TaskPizza17");
            range.Keep(ref pizzaTasks.TaskPizza18, 0, 1000000000, "PizzaTasks.TaskPizza18");
            range.Keep(ref pizzaTasks.TaskPizza19, 0, 1000000000, "PizzaTasks.TaskPizza19");
            range.Keep(ref pizzaTasks.TaskPizza20, 0, 1000000000, "PizzaTasks.TaskPizza20");
            range.Keep(ref pizzaTasks.TaskPizza21, 0, 1000000000, "PizzaTasks.TaskPizza21");
            range.Keep(ref pizzaTasks.TaskPizza22, 0, 1000000000, "PizzaTasks.TaskPizza22");
            range.Keep(ref pizzaTasks.TaskPizza23, 0, 1000000000, "PizzaTasks.TaskPizza23");
            range.Keep(ref pizzaTasks.TaskPizza24, 0, 1000000000, "PizzaTasks.TaskPizza24");
            range.Keep(ref pizzaTasks.TaskPizza25, 0, 1000000000, "PizzaTasks.TaskPizza25");
        }

        if (PizzaKitchenUtensil is { } pizzaKitchenUtensil)
        {
            range.Keep(ref pizzaKitchenUtensil.isActivated, 0, 1, "PizzaKitchenUtensil.isActivated");
            range.Keep(ref pizzaKitchenUtensil.NewOfferPopUp, 0, 1, "PizzaKitchenUtensil.NewOfferPopUp");
            // The limits 0 and 4 span five index values, as many as the five package status fields
            // below, first to fifth. A sixth package would need a new status field as well as a
            // higher limit here.
            range.Keep(ref pizzaKitchenUtensil.ActivePackageIndex, 0, 4, "PizzaKitchenUtensil.ActivePackageIndex");
            // This field holds several indexes, so it goes through KeepItems, which takes an extra
            // number, 4, after the item limits 0 and 9. Passing the field itself by ref lets the
            // callee replace the whole value, so do not keep a reference to the old one across
            // this call.
            range.KeepItems(ref pizzaKitchenUtensil.ActivePackageItemIndexes, 0, 9, 4, "PizzaKitchenUtensil.ActivePackageItemIndexes");
            range.Keep(ref pizzaKitchenUtensil.firstPackagesStatus, 0, 4, "PizzaKitchenUtensil.firstPackagesStatus");
            range.Keep(ref pizzaKitchenUtensil.secondPackagesStatus, 0, 4, "PizzaKitchenUtensil.secondPackagesStatus");
            range.Keep(ref pizzaKitchenUtensil.thirdPackagesStatus, 0, 4, "PizzaKitchenUtensil.thirdPackagesStatus");
            range.Keep(ref pizzaKitchenUtensil.fourthPackagesStatus, 0, 4, "PizzaKitchenUtensil.fourthPackagesStatus");
            range.Keep(ref pizzaKitchenUtensil.fifthPackagesStatus, 0, 4, "PizzaKitchenUtensil.fifthPackagesStatus");
        }

        if (PizzaGemRush is { } pizzaGemRush)
        {
            // Five values fit between 0 and 4, the same number as the gem amounts below, whose
            // names run from Lvl1 to Lvl5. The stored number starts at 0 and the names at 1, so
            // take care when matching a level to its field.
            range.Keep(ref pizzaGemRush.currentLevel, 0, 4, "PizzaGemRush.currentLevel");
            // The current amount and the five amounts per level are each limited to one billion,
            // and none is checked against another. All six at the limit would total 6,000,000,000,
            // which is too large for an int, so add them up as long.
            range.Keep(ref pizzaGemRush.gemAmount, 0, 1000000000, "PizzaGemRush.gemAmount");
            range.Keep(ref pizzaGemRush.GR_GemAmountLvl1, 0, 1000000000, "PizzaGemRush.GR_GemAmountLvl1");
            range.Keep(ref pizzaGemRush.GR_GemAmountLvl2, 0, 1000000000, "PizzaGemRush.GR_GemAmountLvl2");
            range.Keep(ref pizzaGemRush.GR_GemAmountLvl3, 0, 1000000000, "PizzaGemRush.GR_GemAmountLvl3");
            range.Keep(ref pizzaGemRush.GR_GemAmountLvl4, 0, 1000000000, "PizzaGemRush.GR_GemAmountLvl4");
            range.Keep(ref pizzaGemRush.GR_GemAmountLvl5, 0, 1000000000, "PizzaGemRush.GR_GemAmountLvl5");
        }
    }
}
