// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// Holds the saved state of the pizza kitchen: levels for equipment and ingredients, plus the
/// income, count and time values that go with them. Equipment and ingredients share one group of
/// levels, but ingredients have an income field while equipment has a count. The class only carries
/// data, so keeping a level in step with its related values is up to the code that writes them.
/// </summary>
public sealed class PizzaKitchen
{
    public int isDessertUnlockPizza;
    public int dessertCountPizza;
    /// <summary>
    /// Loading fails if a level key is missing, unlike the other fields here, which fall back to 0
    /// or false.
    /// </summary>
    [JsonRequired]
    public int lvlOfSodaDispenserPizza;
    [JsonRequired]
    public int lvlOfSodaPizza;
    [JsonRequired]
    public int lvlOfFriedCheesePotPizza;
    [JsonRequired]
    public int lvlOfFriedCheesePizza;
    [JsonRequired]
    public int lvlOfOvenPizza;
    [JsonRequired]
    public int lvlOfPizzaTabletopPizza;
    [JsonRequired]
    public int lvlOfPizzaDoughPizza;
    [JsonRequired]
    public int lvlOfPepperoniPizza;
    [JsonRequired]
    public int lvlOfBasilPizza;
    [JsonRequired]
    public int lvlOfPineapplePizza;
    [JsonRequired]
    public int lvlOfRedOnionPizza;
    [JsonRequired]
    public int lvlOfSausagePizza;
    [JsonRequired]
    public int lvlOfMushroomPizza;
    [JsonRequired]
    public int lvlOfChocolateMoussePizza;
    public int incomeOfSodaPizza;
    public int incomeOfFriedCheesePizza;
    public int incomeOfPizzaDoughPizza;
    public int incomeOfPepperoniPizza;
    public int incomeOfBasilPizza;
    public int incomeOfPineapplePizza;
    public int incomeOfRedOnionPizza;
    public int incomeOfSausagePizza;
    public int incomeOfMushroomPizza;
    public int incomeOfChocolateMoussePizza;
    public int countOfSodaDispenserPizza;
    public int countOfFriedCheesePotPizza;
    public int countOfOvenPizza;
    public int countOfPizzaTabletopPizza;
    /// <summary>
    /// The tabletop has a level and a count but no time field.
    /// </summary>
    public float timeOfSodaDispenserPizza;
    public float timeOfFriedCheesePotPizza;
    public float timeOfOvenPizza;
    public bool isNewLevelUnlockedPizza;
}
