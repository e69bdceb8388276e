using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>Builds a customer's HabibiHouse order bubble; the items come with the HabibiHouse kitchen.</summary>
public sealed class CustomerOrderCreateHabibiHouse : Behaviour, IOrderBubbleBuilder
{
    /// <summary>Bubble items sit after the customer's first three children.</summary>
    public const int FirstItemChild = 3;

    public void createCustomerOrderInCloud(int i)
    {
    }
}
