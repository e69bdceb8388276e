namespace Quorvel.Game.Economy;

/// <summary>An element's values now and after the pack raises it to its highest level.</summary>
public sealed class ItemKitchenData
{
    public int currentIncome;
    public int currentCount;
    public int finalIncome;
    public int finalCount;
    public float currentTime;
    public float finalTime;
}
