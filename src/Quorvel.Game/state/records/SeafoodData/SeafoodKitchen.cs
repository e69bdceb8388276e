// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// Holds the kitchen part of the Seafood save, which RequiredParts insists is present in a
/// SeafoodData. Seventeen levels must be in the JSON, while the incomes, counts, times and flags
/// may be absent and then keep their defaults. The levels cover both equipment and food; an income
/// goes with a food and a count with a piece of equipment, matched by name alone.
/// </summary>
public sealed class SeafoodKitchen
{
    public int isDessertUnlockSeafood;
    public int dessertCountSeafood;
    /// <summary>
    /// Json.NET throws if a level key is missing, which sends the loader to the backup. A new level
    /// added with this attribute would refuse every save written before it.
    /// </summary>
    [JsonRequired]
    public int lvlOfLemonadeDispenserSeafood;
    [JsonRequired]
    public int lvlOfLemonadeSeafood;
    [JsonRequired]
    public int lvlOfSalmonPanSeafood;
    [JsonRequired]
    public int lvlOfSalmonSeafood;
    [JsonRequired]
    public int lvlOfDishTabletopSeafood;
    [JsonRequired]
    public int lvlOfDishSeafood;
    [JsonRequired]
    public int lvlOfWarmerSeafood;
    [JsonRequired]
    public int lvlOfLemonSeafood;
    [JsonRequired]
    public int lvlOfAsparagusSeafood;
    [JsonRequired]
    public int lvlOfCrabLegPanSeafood;
    [JsonRequired]
    public int lvlOfCrabLegSeafood;
    [JsonRequired]
    public int lvlOfPotatoPotSeafood;
    [JsonRequired]
    public int lvlOfMashedPotatoSeafood;
    [JsonRequired]
    public int lvlOfShrimpPanSeafood;
    [JsonRequired]
    public int lvlOfShrimpSeafood;
    [JsonRequired]
    public int lvlOfCornSeafood;
    [JsonRequired]
    public int lvlOfLemonCheesecakeSeafood;
    public int incomeOfLemonadeSeafood;
    public int incomeOfSalmonSeafood;
    public int incomeOfDishSeafood;
    public int incomeOfLemonSeafood;
    public int incomeOfAsparagusSeafood;
    public int incomeOfCrabLegSeafood;
    public int incomeOfMashedPotatoSeafood;
    public int incomeOfShrimpSeafood;
    public int incomeOfCornSeafood;
    public int incomeOfLemonCheesecakeSeafood;
    /// <summary>
    /// The dish tabletop and the warmer have a count but no timeOf field; the other five pieces of
    /// equipment have both.
    /// </summary>
    public int countOfLemonadeDispenserSeafood;
    public int countOfSalmonPanSeafood;
    public int countOfDishTabletopSeafood;
    public int countOfWarmerSeafood;
    public int countOfCrabLegPanSeafood;
    public int countOfPotatoPotSeafood;
    public int countOfShrimpPanSeafood;
    public float timeOfLemonadeDispenserSeafood;
    public float timeOfSalmonPanSeafood;
    public float timeOfCrabLegPanSeafood;
    public float timeOfPotatoPotSeafood;
    public float timeOfShrimpPanSeafood;
    /// <summary>
    /// Absent from the JSON, this reads as false.
    /// </summary>
    public bool isNewLevelUnlockedSeafood;
}
