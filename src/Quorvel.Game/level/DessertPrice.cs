namespace Quorvel.Game.Level;

/// <summary>The gems six more desserts cost, by the level of the restaurant's last kitchen element (the dessert).</summary>
public static class DessertPrice
{
    /// <summary>A level outside the price list takes its nearest entry; no list is no price.</summary>
    public static int Refill(int[] gemCostToRefill, int[] kitchenLevels)
    {
        var level = kitchenLevels.Length > 0 ? kitchenLevels[^1] : 1;
        return gemCostToRefill.Length == 0 ? 0 : gemCostToRefill[Math.Clamp(level - 1, 0, gemCostToRefill.Length - 1)];
    }
}
