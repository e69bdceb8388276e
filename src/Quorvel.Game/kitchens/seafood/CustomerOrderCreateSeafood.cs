using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>Builds a customer's Seafood order bubble; the items come with the Seafood kitchen.</summary>
public sealed class CustomerOrderCreateSeafood : Behaviour, IOrderBubbleBuilder
{
    /// <summary>Bubble items sit after the customer's first three children.</summary>
    public const int FirstItemChild = 3;

    public void createCustomerOrderInCloud(int i)
    {
    }
}
