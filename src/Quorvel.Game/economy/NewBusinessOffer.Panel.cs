/*
 * Runs the offer panel's timed sequences: opening, closing and what follows a purchase. They read
 * offerInfo, so LoadOffer must have run, and the number of offered restaurants picks the single
 * card or the row of cards. After a purchase the map lights up the new restaurants, while other
 * scenes send copies of the cards to the offer button. Both ways hide the cards and then share
 * ClosePanelAfterPurchase.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Progression;

namespace Quorvel.Game.Economy;

public sealed partial class NewBusinessOffer
{
    public const string OpenState = "Open";
    private static readonly WaitForSeconds PanelDelay = new(0.4f);
    private static readonly WaitForSeconds CardStep = new(0.15f);
    private static readonly WaitForSeconds ShortStep = new(0.1f);
    private static readonly WaitForSeconds CloseDelay = new(0.5f);
    private static readonly WaitForSeconds DessertHideStep = new(0.05f);
    private static readonly WaitForSeconds ButtonHideDelay = new(0.3f);
    private static readonly WaitForSeconds PanelOffDelay = new(0.7f);
    private static readonly WaitForSeconds RevealStep = new(0.3f);
    private static readonly WaitForSeconds LockStep = new(0.6f);
    private static readonly WaitForSeconds PlayButtonDelay = new(0.2f);

    /// <summary>The template of a bought card's copy that flies to the offer button outside the map.</summary>
    public Func<Transform?, GameObject>? itemAfterPurchase;

    private int Offered => offerInfo.countOfOfferedRestaurants;

    /// <summary>
    /// Take stops at the end of the row, so an offer with more restaurants than cards yields just
    /// the cards there are.
    /// </summary>
    private IEnumerable<BusinessOffer_ItemInfo> OfferedCards => multipleCard.Take(Offered);

    /// <summary>
    /// LoadOffer also hangs this on the popup's show event; without a loaded offer it does nothing.
    /// </summary>
    public void OpenBusinessOfferPanel_UI()
    {
        if (offer is not null)
            StartRoutine(OpenPanel());
    }

    public void CloseBusinessOffer_Panel_UI() => StartRoutine(ClosePanel());

    /// <summary>The cards and the dessert are on the panel from its first frame; their pop animations follow.</summary>
    private IEnumerator OpenPanel()
    {
        BusinessOfferPanel?.SetActive(true);
        BusinessOfferPanel_Animator?.Play(OpenState);
        dessertPanel?.panel?.SetActive(offerInfo.hasDessert);
        if (Offered < 2)
        {
            singleCard?.ActivateCard();
            businessOfferSingleOfferPanel?.ActivateOffer_UI();
        }
        else
        {
            businessOfferMultipleOfferPanel?.ActivateOffer_UI();
            foreach (var card in OfferedCards)
            {
                card.plusSign?.SetActive(true);
                card.ActivateCard();
            }
        }
        yield return PanelDelay;
        // A card with a plus sign takes two steps and one without takes one: three cards of which
        // the first has no plus sign take 5 x 0.15 = 0.75 seconds.
        foreach (var card in Offered < 2 ? [] : OfferedCards)
        {
            if (card.plusSign is not null)
            {
                card.PlayPlusAnimation(OpenState);
                yield return CardStep;
            }
            card.PlayCardAnimation(OpenState);
            yield return CardStep;
        }
        yield return ShortStep;
        if (offerInfo.hasDessert)
            dessertPanel?.ActivateSpineObject();
        yield return ShortStep;
    }

    private IEnumerator ClosePanel()
    {
        BusinessOfferPanel_Animator?.Play(CloseState);
        yield return CloseDelay;
        // The cards go after the 0.5 second wait, so they stay visible while the panel's close
        // animation plays.
        HideCards();
        if (offerInfo.hasDessert)
        {
            dessertPanel?.Hide();
            yield return DessertHideStep;
            dessertPanel?.panel?.SetActive(false);
        }
        BusinessOfferPanel?.SetActive(false);
    }

    private void HideCards()
    {
        if (Offered > 1)
        {
            businessOfferMultipleOfferPanel?.DeactivatingOffer_UI();
            // Runs over the whole row, so a card left on by an earlier, larger offer is cleared
            // too.
            foreach (var card in multipleCard)
            {
                card.plusSign?.SetActive(false);
                card.DeactivateCard();
            }
        }
        else
        {
            singleCard?.DeactivateCard();
            businessOfferSingleOfferPanel?.DeactivatingOffer_UI();
        }
    }

    /// <summary>On the map the new restaurants light up one after another; elsewhere the cards fly to the offer button.</summary>
    private IEnumerator AfterPurchase()
    {
        if (isMain && myRef?.unlockRestaurant is { } map)
        {
            HideCards();
            foreach (var r in offerInfo.restaurantIndexes)
                DeactiveRestaurantButtons(map, r);
            yield return ClosePanelAfterPurchase();
            foreach (var r in offerInfo.restaurantIndexes)
            {
                yield return RevealStep;
                // A restaurant without a building costs its 0.3 second pause and is then skipped.
                if (map.restourantsOnMaps.ElementAtOrDefault(r) is not { } building)
                    continue;
                building.lockSpine?.SetActive(true);
                yield return LockStep;
                yield return building.InactiveToActiveTransition();
            }
            yield return LockStep;
            foreach (var r in offerInfo.restaurantIndexes)
            {
                map.restourantsOnMaps.ElementAtOrDefault(r)?.lockSpine?.SetActive(false);
                // Started without waiting for it, so the play buttons appear together after 0.2
                // seconds instead of one by one.
                StartRoutine(UnlockRestaurantAnimation(map, r));
            }
            yield break;
        }
        // The copies take position and size from the cards, so they are made before the panel
        // closes.
        FlyCards();
        yield return ClosePanelAfterPurchase();
    }

    /// <summary>
    /// Takes 1 second: 0.3 before the button goes, then 0.7 for the close animation before the
    /// panel is switched off. It leaves the cards alone, as AfterPurchase has hidden them by then.
    /// </summary>
    private IEnumerator ClosePanelAfterPurchase()
    {
        yield return ButtonHideDelay;
        ShowButton(false);
        BusinessOfferPanel_Animator?.Play(CloseState);
        yield return PanelOffDelay;
        BusinessOfferPanel?.SetActive(false);
    }

    public static void DeactiveRestaurantButtons(UnlockRestaurant map, int index)
    {
        map.RestaurantSaleBtn.ElementAtOrDefault(index)?.SetActive(false);
        map.RestaurantLockBtn.ElementAtOrDefault(index)?.SetActive(false);
        if (map.RestourantDeactiveForSale.ElementAtOrDefault(index) is { } grey)
            grey.Interactable = false;
    }

    public static IEnumerator UnlockRestaurantAnimation(UnlockRestaurant map, int index)
    {
        yield return PlayButtonDelay;
        map.RestaurantPlayBtn.ElementAtOrDefault(index)?.SetActive(true);
        map.restourantsOnMaps.ElementAtOrDefault(index)?.inactiveRestaurant?.SetActive(false);
    }

    private void FlyCards()
    {
        var cards = Offered == 1 ? [singleCard] : OfferedCards.ToArray<BusinessOffer_ItemInfo?>();
        for (var j = 0; j < cards.Length; j++)
        {
            // One index serves cards and sprites, as both follow the order of restaurantIndexes. A
            // missing single card or a card without an image is passed over.
            if (cards[j]?.restaurantImage is { } picture)
                Fly(picture.Transform, offerInfo.restaurantSprite[j], j, isDessert: false);
        }
        if (offerInfo.hasDessert && dessertPanel?.dessertSpineObject is { } dessert)
        {
            // The dessert passes its skin name where a restaurant passes its sprite, and isDessert
            // tells the copy which it got.
            Fly(dessert.Transform, dessertPanel.spineSkinName, 0, isDessert: true);
            dessertPanel.panel?.SetActive(false);
        }
        HideCards();
    }

    private void Fly(Transform from, string sprite, int index, bool isDessert)
    {
        // Without a template or a target button no copy is made, yet FlyCards still hides the
        // cards.
        if (itemAfterPurchase is null || goToBusinessOffer?.businessOfferBtn is not { } button)
            return;
        // The template must carry a BusinessOfferAfterPurchase component, as the copy is set up
        // through it.
        var copy = GameObject.World.Instantiate(itemAfterPurchase, afterPurchaseParent).GetComponent<BusinessOfferAfterPurchase>()!;
        copy.Transform.Position = from.Position;
        copy.Transform.Size = from.Size;
        (copy.itemIndex, copy.countOfRestaurant, copy.isSpine) = (index, Offered, isDessert);
        copy.target = button.Transform.Position;
        // Called last, once the copy's index, place and target are set.
        copy.ActivateSpineObject(sprite);
    }
}
