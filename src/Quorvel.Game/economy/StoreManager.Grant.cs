using Quorvel.Engine;

namespace Quorvel.Game.Economy;

public sealed partial class StoreManager
{
    public const string PiggyBankId = "piggybank";
    public const string UtensilOfferId = "utensiloffer";
    public const string BusinessOfferId = "businessoffer";
    public const string RemoteOfferId = "remoteoffer";
    public const int CoinClip = 0;
    public const int GemClip = 1;
    public const int PackClip = 2;

    /// <summary>
    /// Pays one completed purchase. The index and the id must name the same catalogue product; what it
    /// pays comes from the catalogue, and the kind of product from its id.
    /// </summary>
    public GrantResult OnPurchaseCompleteMyket(int productIndex, string ProductId)
    {
        if (myketSKUs.Product(productIndex, ProductId) is not { } product)
        {
            Log.Error($"invalid productIndex {productIndex} for product '{ProductId}'");
            return GrantResult.Refused;
        }
        var gems = product.gemAmount;
        var coins = product.coinAmount;
        var isPiggy = ProductId.Contains(PiggyBankId, StringComparison.Ordinal);
        // The offers pay their contents themselves; where no scene holds the offer, the order waits for one.
        if (ProductId.Contains(UtensilOfferId, StringComparison.Ordinal))
            return OfferGranted(ProductId, GameObject.World.FindObjectOfType<KitchenUtensil>()?.KU_OfferPurchaseSucceed(ProductId));
        if (ProductId.Contains(BusinessOfferId, StringComparison.Ordinal))
            return OfferGranted(ProductId, GameObject.World.FindObjectOfType<NewBusinessOffer>()?.OfferPurchaseSucceed(ProductId));
        if (isPiggy)
        {
            // Inside a level the piggy is not sold: the order waits for the map.
            if (GameObject.World.FindObjectOfType<PiggyBankManagerInMain>() is not { } piggy)
            {
                Log.Error("consume later");
                return GrantResult.Pending;
            }
            if (!piggy.BreakPiggy(ProductId))
            {
                Log.Error($"'{ProductId}' names no piggy bank on sale");
                return GrantResult.Refused;
            }
        }
        else
            Pay(ProductId, gems, coins);
        PurchaseGameAnalyticMyket(ProductId);
        PurchaseGameResourceAnalyticMyket(ProductId);
        return GrantResult.Granted;
    }

    /// <summary>An offer's own grant, or pending without the offer in the scene; a paid one sounds and is reported.</summary>
    private GrantResult OfferGranted(string productId, GrantResult? result)
    {
        if (result is not GrantResult.Granted)
            return result ?? GrantResult.Pending;
        PlayGrant(PackClip);
        PurchaseGameAnalyticMyket(productId);
        PurchaseGameResourceAnalyticMyket(productId);
        return GrantResult.Granted;
    }

    private void Pay(string productId, int gems, int coins)
    {
        var wallet = myRefs?.currencyManager;
        var from = (PanelStore?.Transform ?? Transform).WorldCenter;
        if (gems != 0 && coins != 0)
        {
            wallet?.EarnCoin(coins, from);
            wallet?.EarnGem(gems, from);
            PlayGrant(PackClip);
        }
        else if (gems != 0)
        {
            wallet?.EarnGem(gems, from);
            PlayGrant(GemClip);
        }
        else
        {
            wallet?.EarnCoin(coins, from);
            PlayGrant(CoinClip);
        }
        // A special pack is marked bought whatever it pays.
        SpecialOfferPurchaseSucceed(productId);
        RemoteOfferPurchaseSucceed(productId);
        ChristmasPackPurchaseSucceed(productId);
    }

    /// <summary>A server bundle's purchase counts against its limit where the map shows the event.</summary>
    private void RemoteOfferPurchaseSucceed(string productId)
    {
        if (productId.Contains(RemoteOfferId, StringComparison.Ordinal) && GameObject.World.FindObjectOfType<RemoteSpecialOfferScript>() is { } remote)
            remote.OnPackPurchaseCompleted(remote.PackOf(productId));
    }

    private void PlayGrant(int clip)
    {
        if (purchasedPack is null || clip >= purchasedPackClip.Length)
            return;
        purchasedPack.Clip = purchasedPackClip[clip];
        purchasedPack.Play();
    }
}
