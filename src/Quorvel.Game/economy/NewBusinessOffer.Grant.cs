using Quorvel.Engine;

namespace Quorvel.Game.Economy;

public sealed partial class NewBusinessOffer
{
    /// <summary>The purchase control buys the offer the panel shows.</summary>
    public void CheckForInternetConnectionToSetThePurchaseButtonState()
    {
        if (offer is not null)
            myRef?.storeManager?.BuyWhenOnline(offer.productId);
    }

    /// <summary>
    /// Grants the offer the bought product names, whichever offer the scene shows: its restaurants open
    /// and its desserts go to the restaurants they name. An order for no offer waits; one for an offer
    /// already bought is refused, so nothing is given twice. Each file pays its part once: the main file
    /// the restaurants, each restaurant's file its desserts; the store saves them.
    /// </summary>
    public GrantResult OfferPurchaseSucceed(string productId, OrderGrant grant)
    {
        if (myRef?.MainSceneDataHandler is null || myRef.DataManager is null || AllOffers.FirstOrDefault(o => o.productId == productId) is not { } bought)
        {
            Log.Warning($"'{productId}' names no business offer here; it waits");
            return GrantResult.Pending;
        }
        var unlocksPaid = grant.Holds(Main);
        if (!unlocksPaid && Main.businessOfferStatus[bought.Id] == (int)packsStates.purchased)
        {
            Log.Error($"The business offer '{bought.name}' is bought already");
            return GrantResult.Refused;
        }
        CreditDesserts(bought, grant);
        if (unlocksPaid)
            return GrantResult.Granted;
        myRef.waittingPanel?.CloseLoadingPanel();
        foreach (var restaurant in bought.items.unlockedRestaurant)
            Main.restaurantCategoryUnlock[restaurant.name] = 1;
        myRef.achievementsManager?.achievementsFullfill?.Achievement12();
        var wasShown = Main.isThereAnActivebusinessOffer && Main.businessOfferIndex == bought.Id;
        Main.businessOfferStatus[bought.Id] = (int)packsStates.purchased;
        if (wasShown)
            Main.isThereAnActivebusinessOffer = false;
        grant.Paid(Main);
        World.Current.Services.Analytics.Design("BusinessOfferPurchase:" + bought.name);
        if (wasShown && offer == bought)
        {
            StopCountdown();
            StartRoutine(AfterPurchase());
        }
        return GrantResult.Granted;
    }

    /// <summary>Each restaurant's servings, in its own file, unless that file holds them already.</summary>
    private void CreditDesserts(Offers bought, OrderGrant grant)
    {
        if (!bought.items.hasDessert)
            return;
        foreach (var r in bought.items.dessertItems.Select(d => d.name).Distinct())
        {
            var file = Data.Handler(r);
            if (grant.Holds(file))
                continue;
            foreach (var dessert in bought.items.dessertItems.Where(d => d.name == r))
                CreditDessert(r, dessert.dessertCount);
            grant.Paid(file);
        }
    }
}
