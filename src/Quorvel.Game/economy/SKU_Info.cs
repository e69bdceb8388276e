namespace Quorvel.Game.Economy;

/// <summary>One product of the store catalogue; <c>card</c> says where the store shows it (init, common, special or none).</summary>
public sealed class SKU_Info
{
    public string name = "";
    public string sku = "";
    public int gemAmount;
    public int coinAmount;
    public string price = "";
    public int index;
    public string card = "";
    public string itemType = "";
}
