namespace Quorvel.Game.Level;

/// <summary>A restaurant's bubble builder: the hidden order items of one customer.</summary>
public interface IOrderBubbleBuilder
{
    void createCustomerOrderInCloud(int i);
}
