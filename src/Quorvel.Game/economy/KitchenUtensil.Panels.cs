/*
 * Fills the pack's cards from the loaded packageInfo and runs the panel's opening, closing and
 * after-purchase sequences. SetItems_UI and SetDessert_UI also read restaurants, so it must be
 * filled before they are called. The cards start their own opening when they are activated, so
 * their data has to be set before OpenKU_Panel_UI shows them. After a purchase,
 * KU_OfferPurchaseSucceed starts SetPanelAfterPurchase_UI, which sends off copies of the cards and
 * closes the panel.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Economy;

public sealed partial class KitchenUtensil
{
    public const string CloseState = "Close";
    private static readonly WaitForSeconds PanelDelay = new(0.4f);
    private static readonly WaitForSeconds CardDelay = new(0.1f);
    private static readonly WaitForSeconds CardCloseDelay = new(0.05f);
    private static readonly WaitForSeconds ButtonHideDelay = new(0.3f);
    private static readonly WaitForSeconds PanelCloseDelay = new(0.7f);

    /// <summary>Fills card i with the chosen element's look and name.</summary>
    public void SetItems_UI(int i)
    {
        var card = packageItemInfo[i];
        // There can be more cards than chosen elements: with 3 elements, card 3 and those after it
        // are only hidden.
        var shown = i < packageInfo.itemsKitchenId.Length;
        // A used card is switched off too, so that its opening plays when OpenKU_Panel_UI_IE
        // activates it.
        card.GameObject.SetActive(false);
        if (!shown)
            return;
        // Two numberings meet here: whichItems[i] is a position in the package's item list, while
        // itemsKitchenId[i] is the element's index in the kitchen data. Entry i of both must
        // describe the same element.
        var row = restaurants!.packages[packageInfo.ActivePackageIndex].items[packageInfo.whichItems[i]];
        var k = packageInfo.itemsKitchenId[i];
        card.ItemId = k;
        card.spineSkinName = row.skinName;
        // Localization refs of another type, or an index past the name list, give an empty name.
        card.name = (myRef?.localizationRefs as LocalizationRefsInUpgradeScene)?.kitchenItemsNameKey.ElementAtOrDefault(k) ?? "";
        (card.openAnimRef, card.openAnimDuration, card.idleAnimRef) = (row.Open.animation, row.Open.duration, row.Idle.animation);
        card.emptyAnimRef = restaurants.emptyAnimRef;
    }

    public void SetDessert_UI()
    {
        if (KU_DessertPanel is not { } card)
            return;
        var dessert = restaurants!.dessert;
        if (card.dessertCountTxt is not null)
            card.dessertCountTxt.Text = "x " + packageInfo.countOfAddedDessert.ToString(System.Globalization.CultureInfo.InvariantCulture);
        card.spineSkinName = dessert.skinName;
        (card.openAnimRef, card.openAnimDuration, card.idleAnimRef) = (dessert.Open.animation, dessert.Open.duration, dessert.Idle.animation);
        card.emptyAnimRef = restaurants.emptyAnimRef;
    }

    public void SetInfoPanelData()
    {
        // The smaller length is used because either array can be the longer one; cards beyond it
        // keep their values.
        for (var i = 0; i < Math.Min(packageItemInfo.Length, packageInfo.itemsKitchenId.Length); i++)
            packageItemInfo[i].itemKitchenData = GetCurrentAndFinalKitchenItemsData(i);
    }

    /// <summary>Card i's element now and at its highest level; an effect it does not have reads 0 after the pack.</summary>
    public ItemKitchenData GetCurrentAndFinalKitchenItemsData(int itemIndex)
    {
        var k = packageInfo.itemsKitchenId[itemIndex];
        // This counts upgrades, not levels, so the highest level sits at index upgrades. With 3
        // upgrades and incomes of 5, 8, 12 and 20, TopValue gives 20; an income table starting at
        // 0 gives null, which becomes 0 below.
        var upgrades = Upgrades(k);
        var table = KitchenTable;
        return new ItemKitchenData
        {
            currentIncome = Data.incomeOfKitchenEleman[k],
            currentCount = Data.countOfKitchenEleman[k],
            currentTime = Data.timeOfKitchenEleman[k],
            finalIncome = TopValue(table.incomeUpgradeAmountsEachLvl[k].incomeUpgradeValue, upgrades, false) ?? 0,
            finalCount = TopValue(table.countUpgradeAmountsEachLvl[k].countUpgradeValue, upgrades, true) ?? 0,
            finalTime = TopValue(table.timeUpgradeAmountsEachLvl[k].timeUpgradeValue, upgrades, false) ?? 0,
        };
    }

    /// <summary>
    /// Evaluated anew on each enumeration, so it follows the packageInfo loaded at that time; Take
    /// also copes with fewer cards than elements.
    /// </summary>
    private IEnumerable<KU_PackItemInfo> ShownCards => packageItemInfo.Take(packageInfo.itemsKitchenId.Length);

    /// <summary>The offer button and the start popup.</summary>
    public void OpenKU_Panel_UI() => StartRoutine(OpenKU_Panel_UI_IE());

    public void CloseKU_Panel_UI() => StartRoutine(CloseKU_Panel_UI_IE());

    public IEnumerator OpenKU_Panel_UI_IE()
    {
        KU_Panel?.SetActive(true);
        yield return PanelDelay;
        // Cards appear one after another, the first about 0.5 seconds after the panel and the rest
        // 0.1 seconds apart; with 3 cards the dessert follows at about 0.8 seconds.
        foreach (var card in ShownCards)
        {
            yield return CardDelay;
            card.GameObject.SetActive(true);
        }
        yield return CardDelay;
        KU_DessertPanel?.panel?.SetActive(packageInfo.hasDessert);
    }

    /// <summary>The cards empty and go; the close control hides the panel itself.</summary>
    public IEnumerator CloseKU_Panel_UI_IE()
    {
        foreach (var card in ShownCards)
        {
            // The empty animation has to start while the card is still active, and the short wait
            // lets it run before the card is switched off.
            card.SetOpenAnimationBeforeDeactivatingSpineObjects();
            yield return CardCloseDelay;
            card.GameObject.SetActive(false);
        }
        if (!packageInfo.hasDessert || KU_DessertPanel is not { } dessert)
            yield break;
        dessert.SetOpenAnimationBeforeDeactivatingSpineObjects();
        yield return CardCloseDelay;
        dessert.panel?.SetActive(false);
    }

    /// <summary>Copies of the bought cards fly to the shelf (or the button), then the panel closes.</summary>
    public IEnumerator SetPanelAfterPurchase_UI()
    {
        // Read once before the loop, so all the copies of this purchase head for the same target.
        var kitchenOpen = upgradeSceneManager?.ActiveZone == UpgradeSceneZones.Kitchen;
        var i = 0;
        foreach (var card in ShownCards)
        {
            // The copy is made before the card is hidden, because Fly ignores a card that is not
            // active. The slot advances even then, so each flight keeps to its card's position.
            Fly(card.GameObject, card.spineSkinName, card.idleAnimRef, i++, kitchenOpen);
            card.GameObject.SetActive(false);
        }
        // The hasDessert tested here is the one set by the grant, which tells whether desserts
        // were actually paid, not the one in packageInfo.
        if (hasDessert && KU_DessertPanel is { } dessert)
        {
            Fly(dessert.GameObject, dessert.spineSkinName, dessert.idleAnimRef, KU_ItemAfterPurchase.DessertSlot, kitchenOpen);
            dessert.panel?.SetActive(false);
        }
        // The button goes 0.3 seconds after the copies start, and the panel another 0.7 seconds
        // later, which leaves its close animation time to play.
        yield return ButtonHideDelay;
        KU_Button?.SetActive(false);
        KU_Panel_Animator?.Play(CloseState);
        yield return PanelCloseDelay;
        KU_Panel?.SetActive(false);
    }

    private void Fly(GameObject card, string skin, string idle, int slot, bool kitchenOpen)
    {
        // If the panel was closed before the purchase completed, its cards are inactive and no
        // copies fly.
        if (itemAfterPurchase is null || !card.ActiveInHierarchy)
            return;
        var copy = World.Current.Instantiate(itemAfterPurchase, afterPurchaseParent);
        // The copy has a different parent from the card, so it is moved to the card's position to
        // start its flight there.
        copy.Transform.Position = card.Transform.Position;
        if (copy.GetComponent<KU_ItemAfterPurchase>() is not { } flight)
            return;
        (flight.idleAnimRef, flight.itemIndex, flight.spineSkinName) = (idle, slot, skin);
        // Called last because it reads the skin and the slot at once.
        flight.ActivateSpineObject(kitchenOpen);
    }
}
