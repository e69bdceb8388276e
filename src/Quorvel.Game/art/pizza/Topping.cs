namespace Quorvel.Game.Art;

/// <summary>The toppings a pizza can carry, in the order of its layers.</summary>
public enum Topping
{
    Pepperoni,
    Pineapple,
    Sausage,
    Basil,
    RedOnion,
    Mushroom,
}
