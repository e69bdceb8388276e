namespace Quorvel.Game.Economy;

public sealed partial class StoreManager
{
    /// <summary>A Christmas pack is marked bought where the store paid it; the map's offer also takes it off sale at once.</summary>
    public void ChristmasPackPurchaseSucceed(string productId)
    {
        if (myRefs?.ChristmasSpecialOfferScript is { } offer)
            offer.ChristmasOfferPurchaseSucceed(productId);
        else
            ChristmasSpecialOfferScript.RecordPurchase(productId);
    }
}
