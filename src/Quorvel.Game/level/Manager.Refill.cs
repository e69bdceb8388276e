/*
 * Offers to refill an empty dessert shelf for gems. ShowDessertOffer opens the panel,
 * openBtnRefill and closePanelRefillDessert switch between its two steps, and refillDessert takes
 * the payment and restocks. With too few gems, ShortOfGems shows a notice leading to the store and
 * nearly stops time, and RestoreTimeScale sets the level going again.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Level;

public sealed partial class Manager
{
    public const int FullDessertCount = 6;

    public GameObject PanelDessert = null!;
    public GameObject btnBuyDessert = null!;
    public GameObject btnRefillDessert = null!;
    public GameObject btnCloseDessert = null!;
    public GameObject MenuGemDessert = null!;
    public TextRenderer gemMenuTxt = null!;
    public ChangeSmartLocalizedTxt gemRefillCost = null!;
    public int[] gemCostToRefill = [];

    /// <summary>Priced by the level of the restaurant's last kitchen element; a level outside the price list takes its nearest entry.</summary>
    public int RefillPrice => DessertPrice.Refill(gemCostToRefill, Data.lvlOfKitchenEleman);

    /// <summary>At the start: the gem count, and the refill offer when the shelf is empty.</summary>
    private void ShowDessertOffer()
    {
        gemMenuTxt.Text = DigitSpace.getDigit(StaticDataRef.gemTotal);
        // The gem count above is written even when no offer follows; the offer needs the category
        // unlocked and no dessert left.
        if (Data.unlockDessertCategory != 1 || Data.dessertCount > 0)
            return;
        PanelDessert.SetActive(true);
        btnBuyDessert.SetActive(true);
        gemRefillCost.ChangeValue(RefillPrice.ToString(CultureInfo.InvariantCulture));
    }

    public void openBtnRefill()
    {
        btnBuyDessert.SetActive(false);
        btnRefillDessert.SetActive(true);
        MenuGemDessert.SetActive(true);
        btnCloseDessert.SetActive(true);
    }

    public void closePanelRefillDessert()
    {
        // Undoes openBtnRefill switch for switch; PanelDessert stays open, so the player is back
        // at the first step of the offer.
        btnBuyDessert.SetActive(true);
        btnRefillDessert.SetActive(false);
        MenuGemDessert.SetActive(false);
        btnCloseDessert.SetActive(false);
    }

    public void refillDessert()
    {
        var price = RefillPrice;
        // Having exactly the price is enough: 5 gems pay for a refill costing 5.
        if (StaticDataRef.gemTotal < price)
        {
            ShortOfGems();
            return;
        }
        myRef.currencyManager?.SpendGemInCore(price, gemMenuTxt);
        gemMenuTxt.Text = DigitSpace.getDigit(StaticDataRef.gemTotal);
        // Set before the two calls below, as DessertCategoryRefill hands this count to the
        // kitchen.
        Data.dessertCount = FullDessertCount;
        Data.UpdateKitcenData();
        DessertCategoryRefill(Data.CategoryIndex);
        // Comes after DessertCategoryRefill, which shows btnBuyDessert again when it has no
        // kitchen to fill.
        foreach (var part in new[] { PanelDessert, btnBuyDessert, btnRefillDessert, btnCloseDessert, MenuGemDessert })
            part.SetActive(false);
        RestoreTimeScale();
        myRef.coreSfxManager?.refillDessert?.Play();
    }

    private void ShortOfGems()
    {
        myRef.NoticePanel?.SetNoticeInfo("Notice", "Not enough gem", "Go to shop", GoToShop, RestoreTimeScale, NoticeButtonColor.Green);
        if (myRef.storeManager is { } store)
        {
            foreach (var button in new[] { store.closeButton, store.storePanelBtn })
                ResumeOnClose(button);
        }
        World.Current.Services.Analytics.Design(EventIds.NotEnoughPanel("Gem", "RefillDessertCore", Data.CategoryName));
        StopTimes();
    }

    /// <summary>
    /// A store control closing the store lets the level run again, once; it takes off only its own
    /// listener, as the store's own close listener must stay.
    /// </summary>
    private void ResumeOnClose(Engine.UI.Button? button)
    {
        if (button is null)
            return;
        // Captures its own button, so each store control carries a separate listener and using one
        // leaves the other's in place.
        void Resume()
        {
            RestoreTimeScale();
            myRef.currencyPanelCore?.ClosePanel();
            button.OnClick.RemoveListener(Resume);
        }
        button.OnClick.AddListener(Resume);
    }

    /// <summary>Fills the kitchen's dessert shelf again.</summary>
    public void DessertCategoryRefill(int category)
    {
        // Without a kitchen, or with a category outside the range, nothing is restocked and the
        // panel returns to its first step.
        if (myRef.foodRef is not { } kitchen || category is < RestaurantIndex.Breakfast or > RestaurantIndex.HabibiHouse)
        {
            closePanelRefillDessert();
            return;
        }
        // Every dessert is shown before the kitchen is given the count left.
        foreach (var dessert in kitchen.dessert)
            dessert.GameObject.SetActive(true);
        kitchen.CountDessertsLeft(Data.dessertCount);
        kitchen.dessertDrag?.GameObject.SetActive(true);
    }
}
