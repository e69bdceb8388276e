using Quorvel.Engine;
using Quorvel.Game.State;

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
    /// already bought is refused, so nothing is given twice.
    /// </summary>
    public GrantResult OfferPurchaseSucceed(string productId)
    {
        if (myRef?.MainSceneDataHandler is null || myRef.DataManager is null || AllOffers.FirstOrDefault(o => o.productId == productId) is not { } bought)
        {
            Log.Warning($"'{productId}' names no business offer here; it waits");
            return GrantResult.Pending;
        }
        if (Main.businessOfferStatus[bought.Id] == (int)packsStates.purchased)
        {
            Log.Error($"The business offer '{bought.name}' is bought already");
            return GrantResult.Refused;
        }
        myRef.waittingPanel?.CloseLoadingPanel();
        if (bought.items.hasDessert)
            foreach (var dessert in bought.items.dessertItems.Where(d => d.name != RestaurantIndex.Breakfast))
                CreditDessert(dessert.name, dessert.dessertCount);
        foreach (var restaurant in bought.items.unlockedRestaurant)
            Main.restaurantCategoryUnlock[restaurant.name] = 1;
        myRef.achievementsManager?.achievementsFullfill?.Achievement12();
        var wasShown = Main.isThereAnActivebusinessOffer && Main.businessOfferIndex == bought.Id;
        Main.businessOfferStatus[bought.Id] = (int)packsStates.purchased;
        if (wasShown)
            Main.isThereAnActivebusinessOffer = false;
        SaveRestaurants(bought);
        World.Current.Services.Analytics.Design("BusinessOfferPurchase:" + bought.name);
        if (wasShown && offer == bought)
        {
            StopCountdown();
            StartRoutine(AfterPurchase());
        }
        return GrantResult.Granted;
    }

    /// <summary>The restaurants' files hold the servings at once; the store saves the main file after the grant.</summary>
    private void SaveRestaurants(Offers bought)
    {
        if (bought.items.hasDessert)
            foreach (var r in bought.items.dessertItems.Select(d => d.name).Where(r => r != RestaurantIndex.Breakfast).Distinct())
                Data.Handler(r).DoTheSerializationToSave();
    }
}
