using Quorvel.Engine;
using Quorvel.Game.Progression;

namespace Quorvel.Game.Economy;

public sealed partial class KitchenUtensil
{
    public UpgradeSceneManager? upgradeSceneManager;

    /// <summary>
    /// Pays a bought pack, found by its product id: whatever package is loaded, the order pays the pack it
    /// bought, once. It waits for its own restaurant's upgrade scene, whose tasks and mirror it changes;
    /// the pack lives in the restaurant's file, which the store saves with the order's id.
    /// </summary>
    public GrantResult KU_OfferPurchaseSucceed(string productId, OrderGrant grant)
    {
        if (kitchenUtensilDataSO?.Find(productId) is not var (restaurant, p))
        {
            Log.Warning($"'{productId}' names no utensil package; the order waits");
            return GrantResult.Pending;
        }
        if (restaurant != Data.CategoryIndex)
            return GrantResult.Pending;
        if (restaurants is null)
            FillData();
        if (p >= PackagesStatus.Length)
            return GrantResult.Pending;
        var file = Data.Handler(restaurant);
        if (grant.Holds(file))
            return GrantResult.Granted;
        if (PackagesStatus[p] == Purchased)
        {
            Log.Error($"'{productId}' was paid already");
            return GrantResult.Refused;
        }
        // A package that ended still pays; one that never ran has no chosen elements to pay.
        if (PackagesStatus[p] is not (Activated or Expired) || Data.KU_ActivePackageIndex != p || Data.KU_ActivePackageItemIndexes is not { } positions)
        {
            Log.Warning($"'{productId}' has no chosen elements in the save; the order waits");
            return GrantResult.Pending;
        }
        myRef?.waittingPanel?.CloseLoadingPanel();
        var package = restaurants!.packages[p];
        var withDessert = Data.unlockDessertCategory == 1;
        PackagesStatus[p] = Purchased;
        itemsInPackageCount = package.itemsCount;
        if (withDessert)
        {
            Data.dessertCount += package.DessertCount;
            myRef?.kitchenUpgrade?.ShowDessertCount();
        }
        var elements = positions.Where(w => w >= 0 && w < package.items.Length).Select(w => package.items[w].itemKitchenIndex).ToArray();
        foreach (var k in elements)
            RaiseToTop(k);
        if (upgradeSceneManager?.ActiveZone == UpgradeSceneZones.Kitchen)
            upgradeSceneManager.OpenKitchenPanel();
        World.Current.Services.Analytics.Design(OfferEvent("UtensilOfferPurchase:", p, positions, withDessert));
        Data.isKU_Activated = 0;
        Data.UpdateKitcenData();
        grant.Paid(file);
        hasDessert = withDessert;
        StopCountdown();
        StartRoutine(SetPanelAfterPurchase_UI());
        return GrantResult.Granted;
    }

    /// <summary>One task step per upgrade the element still had, then its highest level and that level's values.</summary>
    private void RaiseToTop(int k)
    {
        if (k >= Data.lvlOfKitchenEleman.Length)
            return;
        var upgrades = Upgrades(k);
        for (var level = Data.lvlOfKitchenEleman[k]; level <= upgrades; level++)
            myRef?.taskManager?.KitchenUpgradeTasks(k);
        Data.lvlOfKitchenEleman[k] = Math.Max(Data.lvlOfKitchenEleman[k], upgrades + 1);
        var table = KitchenTable;
        if (TopValue(table.incomeUpgradeAmountsEachLvl[k].incomeUpgradeValue, upgrades, false) is { } income)
            Data.incomeOfKitchenEleman[k] = income;
        if (TopValue(table.countUpgradeAmountsEachLvl[k].countUpgradeValue, upgrades, true) is { } count)
            Data.countOfKitchenEleman[k] = count;
        if (TopValue(table.timeUpgradeAmountsEachLvl[k].timeUpgradeValue, upgrades, false) is { } time)
            Data.timeOfKitchenEleman[k] = time;
        myRef?.kitchenUpgrade?.LimitationInKitchenEleman(ShelfPosition(k));
    }

    private int ShelfPosition(int k) =>
        Math.Max(0, Array.FindIndex(myRef?.kitchenUpgrade?.shelfsItem ?? [], s => s.elemanIndex == k));

    /// <summary>The element's number of upgrades, from the scene's shelf.</summary>
    private int Upgrades(int k) => myRef?.kitchenUpgrade?.shelfsItem.FirstOrDefault(s => s.elemanIndex == k)?.howManyUpgradeElemanHas ?? 0;

    /// <summary>
    /// The value at the element's highest level, or null when it has no such effect (a table starting at 0,
    /// as the shelf reads it). A count of 0 there falls back to the level below it.
    /// </summary>
    public static int? TopValue(int[] valueAtEachLevel, int upgrades, bool isCount)
    {
        var levels = valueAtEachLevel.Take(upgrades + 1).ToArray();
        if (levels.Length == 0 || levels[0] == 0)
            return null;
        var top = levels[^1];
        return isCount && top == 0 && levels.Length > 1 ? levels[^2] : top;
    }

    private void StopCountdown()
    {
        if (_countdown is { IsRunning: true })
            StopRoutine(_countdown);
    }
}
