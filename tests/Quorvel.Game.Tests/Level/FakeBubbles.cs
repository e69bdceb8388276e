/*
 * Builds a customer's order as one plain sprite for each slot flagged in isEachOrderTrue, which
 * must describe customer i before the call.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes;

namespace Quorvel.Game.Tests.Level;

public sealed class FakeBubbles : Behaviour, IOrderBubbleBuilder
{
    public Customer customer = null!;

    public void createCustomerOrderInCloud(int i)
    {
        for (var k = 0; k < customer.isEachOrderTrue.Length; k++)
        {
            if (!customer.isEachOrderTrue[k])
                continue;
            var item = Ui.Sprite(customer.tempCustomers[i].Transform, "item" + k, new Vector2(0, -250), new Vector2(80, 80), UiArtNames.Coin).GameObject;
            // Items start hidden and are filed under customer and slot, so the level can reveal
            // them later.
            item.SetActive(false);
            customer.customerOrder[i, k] = item;
        }
    }
}
