namespace Quorvel.Game.Level;

/// <summary>A restaurant's delivery class with its own kitchen and assembly at hand, as the scene hands them over.</summary>
public abstract class KitchenOrderDeliver<TFood, TOrder> : OrderDeliver
    where TFood : Foods
    where TOrder : Order
{
    public TFood food = null!;
    public TOrder orderCreate = null!;

    protected override Foods Kitchen => food;
}
