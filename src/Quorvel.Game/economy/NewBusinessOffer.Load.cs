/*
 * Puts the running business offer on its button and panel and keeps one countdown for it.
 * LoadOffer copies the offer into offerInfo, which the cards and the panel animations read
 * afterwards, then sets the prices, the cards and the dessert. The saved offer index must already
 * point at the offer when it is called. When the countdown ends, the offer expires and its panel
 * closes.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Economy;

public sealed partial class NewBusinessOffer
{
    private Routine? _countdown;

    /// <summary>Fills the button and the panel with the running offer and starts its countdown; the start popup comes once.</summary>
    private void LoadOffer(string end)
    {
        offer = AllOffers[Main.businessOfferIndex];
        var restaurants = offer.items.unlockedRestaurant.Select(r => r.name).ToArray();
        var looks = OfferDataSO!.restaurantsInOffers;
        offerInfo = new OfferInfo
        {
            endTime = end,
            countOfOfferedRestaurants = restaurants.Length,
            restaurantIndexes = restaurants,
            restaurantSprite = restaurants.Select(r => looks[r].restaurantSprite).ToArray(),
            hasDessert = offer.items.hasDessert,
            dessertsCategoryId = offer.items.hasDessert ? offer.items.dessertItems.Select(d => d.name).ToArray() : [],
        };
        StartCountdown(end, offer.Id);
        offerTitle?.ChangeKey(offer.name, "");
        if (goToBusinessOffer?.businessOfferImg is { } picture)
            picture.Sprite = looks[ButtonRestaurant(restaurants)].restaurantIconForBtn;
        ShowPrices(offer);
        FillCards();
        if (offerInfo.hasDessert && offer.items.dessertItems.Length > 0)
        {
            var first = offer.items.dessertItems[0];
            dessertPanel?.SetDessert_UI(OfferDataSO.dessertInOffers[first.name].dessertSkinName, first.dessertCount);
        }
        // SetCurrentOffer raises the flag before loading; clearing it here keeps later loads of
        // the same offer quiet. Without a panel model the flag stays raised for a later load.
        if (Main.businessOfferPopUp && panelModel is not null)
        {
            Main.businessOfferPopUp = false;
            myRef?.PopupManager?.AddPanel(panelModel);
            panelModel.ClearShowActions();
            panelModel.onShowPanel += OpenBusinessOfferPanel_UI;
        }
    }

    /// <summary>A second load in one scene (after a level-up) replaces the countdown instead of running two.</summary>
    private void StartCountdown(string end, int slot)
    {
        StopCountdown();
        if (myRef?.timeManager is { } clock)
            _countdown = StartRoutine(clock.Timer(end, timerTxt, CountdownFeature, () => OfferTimedOut(slot), goToBusinessOffer?.btnSliderTxtTextFontManager));
    }

    private void StopCountdown()
    {
        // A purchase stops the countdown here too, so the timeout cannot play its closing steps
        // over the purchase animation.
        if (_countdown is { IsRunning: true })
            StopRoutine(_countdown);
    }

    /// <summary>The button shows the restaurant that opens latest on the map; the first of equals.</summary>
    private int ButtonRestaurant(int[] restaurants)
    {
        var fields = Data.restaurantDatas?.Main.RestaurantField ?? [];
        var best = restaurants[0];
        foreach (var r in restaurants)
        {
            // The list must hold at least one restaurant. A missing row makes the comparison
            // false, so that restaurant cannot replace the current best. With open levels 10, 20,
            // 20 the second wins, because an equal level does not replace it.
            if (fields.ElementAtOrDefault(r)?.openLvl > fields.ElementAtOrDefault(best)?.openLvl)
                best = r;
        }
        return best;
    }

    private void ShowPrices(Offers shown)
    {
        if (realPriceTxt is not null)
            realPriceTxt.Text = PriceLabel.Offer(shown.RealPrice, shown.IR_RealPrice);
        if (discountTxt is not null)
            discountTxt.Text = PriceLabel.Discount(shown.discount);
        if (priceTxt is not null)
            priceTxt.Text = PriceLabel.Offer(shown.price, shown.IR_Price);
    }

    private void FillCards()
    {
        var looks = OfferDataSO!.restaurantsInOffers;
        if (offerInfo.countOfOfferedRestaurants == 1)
        {
            var r = offerInfo.restaurantIndexes[0];
            singleCard?.SetCardInfo_UI(offerInfo.restaurantSprite[0], looks[r].foodsSilhouetteSprite, r);
            singleCard?.infoPanel?.Activate();
            return;
        }
        for (var j = 0; j < multipleCard.Length; j++)
        {
            // Both limits count: 2 restaurants on 3 cards fill two, and 4 restaurants on 3 cards
            // fill three.
            if (j >= offerInfo.countOfOfferedRestaurants)
                break;
            var r = offerInfo.restaurantIndexes[j];
            multipleCard[j].SetCardInfo_UI(offerInfo.restaurantSprite[j], looks[r].foodsSilhouetteSprite, r);
        }
    }
}
