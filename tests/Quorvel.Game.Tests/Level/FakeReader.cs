/*
 * Copies the scripted rows into the customer's level tables, stopping at the shorter of the rows
 * and RowCount.
 */
using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Tests.Level;

public sealed class FakeReader : Behaviour, ILevelRowReader
{
    public Customer customer = null!;
    public FakeRow[] rows = [];
    public int dessertSlot = FakeRestaurant.DessertSlot;

    public void fileToDataScriptableObject()
    {
        for (var i = 0; i < rows.Length && i < customer.RowCount; i++)
        {
            customer.arrivedTime[i] = rows[i].Arrival;
            foreach (var slot in rows[i].Slots)
            {
                customer.customerTypeOrderData[i, slot] = true;
                // The |= keeps the flag once a dessert is found, whatever slots follow.
                customer.hasDessert[i] |= slot == dessertSlot;
            }
            // Without separate items, the slot numbers serve as item numbers.
            foreach (var item in rows[i].Items ?? rows[i].Slots)
                customer.customerAllOrderData[i, item] = true;
        }
    }
}
