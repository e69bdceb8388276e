using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>Builds a customer's Ramen order bubble; the items come with the Ramen kitchen.</summary>
public sealed class CustomerOrderCreateRamen : Behaviour, IOrderBubbleBuilder
{
    /// <summary>Bubble items sit after the customer's first three children.</summary>
    public const int FirstItemChild = 3;

    public void createCustomerOrderInCloud(int i)
    {
    }
}
