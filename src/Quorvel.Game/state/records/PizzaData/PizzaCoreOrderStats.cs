// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Running counts of customers and served dishes for the pizza restaurant. Three pizzas are counted
/// plain and with basil, onion or mushroom, giving 3 x 4 = 12 fields, and fried cheese, soda and
/// chocolate mousse bring the dishes to 15. PizzaData.KeepInRange bounds these fields, so a new
/// counter needs a line there too.
/// </summary>
public sealed class PizzaCoreOrderStats
{
    public int countOfUnsatisfiedCustomers;
    public int countOfSatisfiedCustomers;
    public int countOfServedPepperoniPizza;
    public int countOfServedFriedCheesePizza;
    public int countOfServedSodaPizza;
    public int countOfServedPepperoniPizzaBasilPizza;
    public int countOfServedPepperoniPizzaOnionPizza;
    public int countOfServedPepperoniPizzaMushroomPizza;
    public int countOfServedHawaiianPizza;
    public int countOfServedHawaiianPizzaBasilPizza;
    public int countOfServedHawaiianPizzaOnionPizza;
    public int countOfServedHawaiianPizzaMushroomPizza;
    public int countOfServedBeefSausagePizza;
    public int countOfServedBeefSausagePizzaBasilPizza;
    public int countOfServedBeefSausagePizzaOnionPizza;
    public int countOfServedBeefSausagePizzaMushroomPizza;
    public int countOfServedChocolateMoussePizza;
}
