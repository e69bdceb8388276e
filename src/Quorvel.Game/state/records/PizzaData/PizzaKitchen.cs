// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class PizzaKitchen
{
    public int isDessertUnlockPizza;
    public int dessertCountPizza;
    public int lvlOfSodaDispenserPizza;
    public int lvlOfSodaPizza;
    public int lvlOfFriedCheesePotPizza;
    public int lvlOfFriedCheesePizza;
    public int lvlOfOvenPizza;
    public int lvlOfPizzaTabletopPizza;
    public int lvlOfPizzaDoughPizza;
    public int lvlOfPepperoniPizza;
    public int lvlOfBasilPizza;
    public int lvlOfPineapplePizza;
    public int lvlOfRedOnionPizza;
    public int lvlOfSausagePizza;
    public int lvlOfMushroomPizza;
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
    public float timeOfSodaDispenserPizza;
    public float timeOfFriedCheesePotPizza;
    public float timeOfOvenPizza;
    public bool isNewLevelUnlockedPizza;
}
