namespace Quorvel.Game.Level;

/// <summary>A restaurant's dish assembly with its own kitchen at hand, as the scene hands it over.</summary>
public abstract class KitchenOrder<TFood> : Order
    where TFood : Foods
{
    public TFood food = null!;
}
