namespace Quorvel.Game.Level;

/// <summary>The arithmetic every restaurant's pricing shares.</summary>
public static class OrderPricing
{
    /// <summary>The price of one main dish: the components ordered in items <paramref name="first"/> onward.</summary>
    public static int SumItems(bool[,] allOrderData, int c, int first, IReadOnlyList<int> componentPrices)
    {
        var sum = 0;
        for (var j = 0; j < componentPrices.Count; j++)
        {
            if (allOrderData[c, first + j])
                sum += componentPrices[j];
        }
        return sum;
    }

    /// <summary>Starts customer c's working row afresh from the order grid.</summary>
    public static void CopyRow(bool[] row, bool[,] typeOfOrder, int c)
    {
        Array.Clear(row);
        for (var k = 0; k < row.Length && k < typeOfOrder.GetLength(1); k++)
            row[k] = typeOfOrder[c, k];
    }
}
