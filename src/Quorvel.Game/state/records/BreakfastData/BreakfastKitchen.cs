// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// Holds the saved kitchen state of the breakfast restaurant as data only, keyed by item name
/// across parallel groups. All seventeen items have a level, and they split cleanly in two: ten
/// also have an incomeOf field and the other seven a countOf field, never both. Four of the seven
/// counted items have a timeOf field as well.
/// </summary>
public sealed class BreakfastKitchen
{
    public int isSeenKitchenHelpBreakfast;
    public int isSeenHelpDessert;
    public int isDessertUnlockBreakfast;
    public int dessertCountBreakfast;
    /// <summary>
    /// A level key missing from the JSON makes Newtonsoft throw during loading, while the unmarked
    /// fields fall back to 0 or false.
    /// </summary>
    [JsonRequired]
    public int lvlOfJuiceDispenserBreakfast;
    [JsonRequired]
    public int lvlOfOrangeJuiceBreakfast;
    [JsonRequired]
    public int lvlOfFriedEggPanBreakfast;
    [JsonRequired]
    public int lvlOfEggBreakfast;
    [JsonRequired]
    public int lvlOfFriedEggTabletopBreakfast;
    [JsonRequired]
    public int lvlOfFriedEggPlateBreakfast;
    [JsonRequired]
    public int lvlOfEggToastPanBreakfast;
    [JsonRequired]
    public int lvlOfEggToastTabletopBreakfast;
    [JsonRequired]
    public int lvlOfEggToastPlateBreakfast;
    [JsonRequired]
    public int lvlOfEggToastBreakfast;
    [JsonRequired]
    public int lvlOfFoodWarmerBreakfast;
    [JsonRequired]
    public int lvlOfBaconBreakfast;
    [JsonRequired]
    public int lvlOfCherryTomatoesBreakfast;
    [JsonRequired]
    public int lvlOfBeansBreakfast;
    [JsonRequired]
    public int lvlOfCroissantOvenBreakfast;
    [JsonRequired]
    public int lvlOfCroissantBreakfast;
    [JsonRequired]
    public int lvlOfWaffleBreakfast;
    /// <summary>
    /// Example of the split: OrangeJuice has an income but no count, while its JuiceDispenser has a
    /// count and a time but no income.
    /// </summary>
    public int incomeOfOrangeJuiceBreakfast;
    public int incomeOfEggBreakfast;
    public int incomeOfFriedEggPlateBreakfast;
    public int incomeOfEggToastPlateBreakfast;
    public int incomeOfEggToastBreakfast;
    public int incomeOfBaconBreakfast;
    public int incomeOfCherryTomatoesBreakfast;
    public int incomeOfBeansBreakfast;
    public int incomeOfCroissantBreakfast;
    public int incomeOfWaffleBreakfast;
    public int countOfJuiceDispenserBreakfast;
    public int countOfFriedEggPanBreakfast;
    public int countOfFriedEggTabletopBreakfast;
    public int countOfEggToastPanBreakfast;
    public int countOfEggToastTabletopBreakfast;
    public int countOfFoodWarmerBreakfast;
    public int countOfCroissantOvenBreakfast;
    /// <summary>
    /// Counted items without a time are the two tabletops and the food warmer.
    /// </summary>
    public float timeOfJuiceDispenserBreakfast;
    public float timeOfFriedEggPanBreakfast;
    public float timeOfEggToastPanBreakfast;
    public float timeOfCroissantOvenBreakfast;
    public bool isNewLevelUnlockedBreakfast;
}
