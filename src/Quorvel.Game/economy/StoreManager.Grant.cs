using Quorvel.Engine;
using Quorvel.Engine.Audio;

namespace Quorvel.Game.Economy;

public sealed partial class StoreManager
{
    public const string PiggyBankId = "piggybank";
    public const string UtensilOfferId = "utensiloffer";
    public const string BusinessOfferId = "businessoffer";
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
        if (ProductId.Contains(UtensilOfferId, StringComparison.Ordinal) || ProductId.Contains(BusinessOfferId, StringComparison.Ordinal))
        {
            // The offers' contents are paid by the offers themselves, which no scene holds yet.
            Log.Warning($"consume later: '{ProductId}' waits for its offer");
            return GrantResult.Pending;
        }
        PiggyBankManagerInMain? piggy = null;
        if (isPiggy)
        {
            piggy = GameObject.World.FindObjectOfType<PiggyBankManagerInMain>();
            if (piggy is null)
            {
                Log.Error("consume later");
                return GrantResult.Pending;
            }
            gems = myRefs?.MainSceneDataHandler?.piggyStorageAmount ?? 0;
        }
        Pay(ProductId, gems, coins, piggy);
        PurchaseGameAnalyticMyket(ProductId);
        PurchaseGameResourceAnalyticMyket(ProductId);
        return GrantResult.Granted;
    }

    private void Pay(string productId, int gems, int coins, PiggyBankManagerInMain? piggy)
    {
        var wallet = myRefs?.currencyManager;
        var from = (PanelStore?.Transform ?? Transform).WorldCenter;
        if (gems != 0 && coins != 0)
        {
            wallet?.EarnCoin(coins, from);
            wallet?.EarnGem(gems, from);
            PlayGrant(PackClip);
        }
        else if (gems != 0 && piggy is not null)
            piggy.BreakPiggy();
        else if (gems != 0)
        {
            wallet?.EarnGem(gems, from);
            PlayGrant(GemClip);
        }
        else if (productId != PiggyBankId)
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
