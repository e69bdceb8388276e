using Quorvel.Engine;
using Quorvel.Game.State;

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
    /// pays comes from the catalogue, and the kind of product from its id. With an order's grant, each
    /// file pays its part once and the caller saves them.
    /// </summary>
    public GrantResult OnPurchaseCompleteMyket(int productIndex, string ProductId, OrderGrant? grant = null)
    {
        if (myketSKUs.Product(productIndex, ProductId) is not { } product)
        {
            Log.Error($"invalid productIndex {productIndex} for product '{ProductId}'");
            return GrantResult.Refused;
        }
        grant ??= OrderGrant.WithoutOrder();
        // The offers pay their contents themselves; where no scene holds the offer, the order waits for one.
        if (ProductId.Contains(UtensilOfferId, StringComparison.Ordinal))
            return OfferGranted(ProductId, GameObject.World.FindObjectOfType<KitchenUtensil>()?.KU_OfferPurchaseSucceed(ProductId, grant));
        if (ProductId.Contains(BusinessOfferId, StringComparison.Ordinal))
            return OfferGranted(ProductId, GameObject.World.FindObjectOfType<NewBusinessOffer>()?.OfferPurchaseSucceed(ProductId, grant));
        if (myRefs?.MainSceneDataHandler is not { } main)
        {
            Log.Error($"'{ProductId}' waits for a scene that holds the player's data");
            return GrantResult.Pending;
        }
        if (ProductId.Contains(PiggyBankId, StringComparison.Ordinal))
            return PiggyGranted(ProductId, main, grant);
        var isBundle = ProductId.Contains(RemoteOfferId, StringComparison.Ordinal);
        var remote = isBundle ? GameObject.World.FindObjectOfType<RemoteSpecialOfferScript>() : null;
        if (isBundle && remote is not { IsSettled: true })
        {
            Log.Info($"'{ProductId}' waits for the map's discount event, which counts it against its bundle's limit");
            return GrantResult.Pending;
        }
        if ((isBundle || ChristmasSpecialOfferScript.PackOf(ProductId) >= 0) && !grant.HoldsInPreferences())
        {
            remote?.OnPackPurchaseCompleted(remote.PackOf(ProductId));
            ChristmasPackPurchaseSucceed(ProductId);
            grant.PaidInPreferences();
        }
        if (!grant.Holds(main))
        {
            Pay(ProductId, product.gemAmount, product.coinAmount);
            grant.Paid(main);
            Reported(ProductId);
        }
        return GrantResult.Granted;
    }

    /// <summary>Inside a level the piggy is not sold: the order waits for the map.</summary>
    private GrantResult PiggyGranted(string productId, MainSceneDataHandler main, OrderGrant grant)
    {
        if (GameObject.World.FindObjectOfType<PiggyBankManagerInMain>() is not { } piggy)
        {
            Log.Error("consume later");
            return GrantResult.Pending;
        }
        if (grant.Holds(main))
            return GrantResult.Granted;
        if (!piggy.BreakPiggy(productId))
        {
            Log.Error($"'{productId}' names no piggy bank on sale");
            return GrantResult.Refused;
        }
        grant.Paid(main);
        Reported(productId);
        return GrantResult.Granted;
    }

    /// <summary>An offer's own grant, or pending without the offer in the scene; a paid one sounds and is reported.</summary>
    private GrantResult OfferGranted(string productId, GrantResult? result)
    {
        if (result is not GrantResult.Granted)
            return result ?? GrantResult.Pending;
        PlayGrant(PackClip);
        Reported(productId);
        return GrantResult.Granted;
    }

    private void Reported(string productId)
    {
        PurchaseGameAnalyticMyket(productId);
        PurchaseGameResourceAnalyticMyket(productId);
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
    }

    private void PlayGrant(int clip)
    {
        if (purchasedPack is null || clip >= purchasedPackClip.Length)
            return;
        purchasedPack.Clip = purchasedPackClip[clip];
        purchasedPack.Play();
    }
}
