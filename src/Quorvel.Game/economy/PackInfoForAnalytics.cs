namespace Quorvel.Game.Economy;

/// <summary>What a purchase of one product reports: its price in hundredths and what it pays.</summary>
public sealed class PackInfoForAnalytics
{
    public string Type = "";
    public int packPrice;
    public int coinQuantity;
    public int gemQuantity;
    public string itemType = "";
    public string itemId = "";
}
