using Quorvel.Engine;

namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>A pizza object's layers are its children: 0 the dough, 1 and 8 come with it, 2 to 7 the toppings.</summary>
public static class PizzaObjects
{
    public const int Layers = 9;

    public static GameObject Layer(this GameObject pizza, int layer) => pizza.Transform.GetChild(layer).GameObject;
}
