using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Game.Economy;
using Quorvel.Game.Level;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>
/// The dessert, the shelf's last element: served only once unlocked, for gems early or free with a stock
/// at the kitchen's level limit, and six more bought for gems at a price set by its level.
/// </summary>
public sealed partial class KitchenUpgrade
{
    public const int DessertStockStep = 6;
    public const string UnlockDessertAction = "UnlockDessert";
    public const string RefillDessertAction = "RefillDessertKitchen";
    public const string AddDessertItem = "AddDessert";

    public int[] gemCostToRefill = [];

    public bool IsDessertUnlocked => Data.unlockDessertCategory == 1;

    public int DessertRefillPrice => DessertPrice.Refill(gemCostToRefill, Data.lvlOfKitchenEleman);

    private ShelfItem Dessert => shelfsItem[DessertIndex];

    /// <summary>Reaching exactly the kitchen's level limit unlocks the dessert with a free stock; the gem-unlock flag stays as it is.</summary>
    public void GrantDessertAtLevelLimit()
    {
        if (Data.maxLvlCategory != Data.KitchenLvlLimit || IsDessertUnlocked)
            return;
        Data.unlockDessertCategory = 1;
        Data.dessertCount = DessertStockStep;
        Data.UpdateKitcenData();
    }

    /// <summary>The dessert's own buttons: unlock while it is locked, refill and its stock once it is not.</summary>
    private void ShowDessertButtons(KitchenPanel panel, int i)
    {
        var dessert = i == DessertIndex;
        var unlocked = IsDessertUnlocked;
        var finished = Data.lvlOfKitchenEleman[i] >= shelfsItem[i].MaxLevel;
        panel.btnUnlockDessert?.GameObject.SetActive(dessert && !unlocked);
        panel.refillBtnDessert?.GameObject.SetActive(dessert && unlocked && gemCostToRefill.Length > 0);
        panel.countBoxDessert?.SetActive(dessert && unlocked);
        panel.upgradeDessetBtn?.GameObject.SetActive(dessert && unlocked && !finished);
        panel.upgradeBtn?.GameObject.SetActive(!dessert);
        panel.xpTxt?.GameObject.SetActive(!dessert || (unlocked && !finished));
        if (!dessert)
            return;
        if (!unlocked || finished)
            panel.priceBlock?.SetActive(false);
        SetText(panel.gemCostUnlockTxt, Number(Data.dessertUnlockCost));
        SetText(panel.countOfGemToRefill, Number(DessertRefillPrice));
        SetText(panel.countOfDessertTxt, "×" + Number(Data.dessertCount));
    }

    public void unlockDessert()
    {
        if (IsDessertUnlocked || myRef is not { } hub)
            return;
        var cost = Data.dessertUnlockCost;
        if (Shortage.Missing(0, cost) is { } missing)
        {
            Shortage.Show(hub, missing, UnlockDessertAction, Data.CategoryName);
            return;
        }
        Prefs.SetInt(DessertAlreadyUnlockedKey, 1);
        unlockBtnSfx?.Play();
        hub.currencyManager?.SpendGem(cost);
        Data.unlockDessertCategory = 1;
        Data.dessertCount = DessertStockStep;
        Data.UpdateKitcenData();
        shelfsItem[DessertIndex].newTagEachEleman?.SetActive(false);
        showElemanForUpgarde(DessertIndex);
        SendDessertEvents(UnlockDessertAction, UnlockDessertAction + EventIds.Separator + Data.CategoryName + EventIds.Separator + Dessert.nameOfElemanForText, cost);
        if (Data.CategoryIndex == RestaurantIndex.Breakfast && Data.breakfastDataHandler is { isSeenHelpDessert: 0 } && hub.TutorialController is { } tutorial)
            tutorial.InitHelpDessert();
    }

    /// <summary>Six more desserts; a locked dessert has nothing to refill, whatever the buttons show.</summary>
    public void refillDessert()
    {
        if (!IsDessertUnlocked || gemCostToRefill.Length == 0 || myRef is not { } hub)
            return;
        var price = DessertRefillPrice;
        if (Shortage.Missing(0, price) is { } missing)
        {
            Shortage.Show(hub, missing, RefillDessertAction, Data.CategoryName);
            return;
        }
        hub.currencyManager?.SpendGem(price);
        refillBtnSfx?.Play();
        Data.dessertCount += DessertStockStep;
        Data.UpdateKitcenData();
        ShowDessertCount();
        var level = Data.lvlOfKitchenEleman[DessertIndex];
        SendDessertEvents(AddDessertItem, AddDessertItem + EventIds.Separator + Data.CategoryName + EventIds.Separator + Dessert.nameOfElemanForText + EventIds.Separator + Number(level - 1), price);
    }

    /// <summary>The kitchen panel's dessert count, after something else added servings.</summary>
    public void ShowDessertCount() => SetText(kitchenPanel?.countOfDessertTxt, "×" + Number(Data.dessertCount));

    private void SendDessertEvents(string itemType, string design, int gems)
    {
        var analytics = World.Current.Services.Analytics;
        analytics.Design(design);
        analytics.Resource(ResourceFlow.Sink, "Gem", gems, itemType, Dessert.nameOfElemanForText);
    }
}
