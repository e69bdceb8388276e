/*
 * Writes typed kitchen-utensil offer values into the shared DataManager for the category selected
 * there. WhichRestaurant picks that category, so it should run before the confirm and clear
 * methods, and ApplyChanges ends the edit by calling UpdateKitcenData.
 */
using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.State;

namespace Quorvel.Game.Shell;

/// <summary>The tester's kitchen-utensil offer sub-panel for one restaurant; every field is read before any value is written.</summary>
public sealed class TesterModeKU : Behaviour
{
    public const int Statuses = 4;
    public const int PizzaStatuses = 5;

    public TesterMode? testerMode;
    public InputField?[] status = new InputField?[PizzaStatuses];
    public InputField? isActive;
    public InputField? activePackageIndex;
    public InputField? restaurantId;
    public int statusLength = Statuses;

    private DataManager? Data => testerMode?.myRef?.DataManager;

    public void WhichRestaurant()
    {
        if (Data is not { } data || !TesterInputs.TryParse(restaurantId, out var id) || id is < 0 or >= RestaurantIndex.Count)
            return;
        data.SetDataCategory(id);
        // Pizza has five statuses and the others four, so the fifth field is shown for Pizza
        // alone.
        statusLength = id == RestaurantIndex.Pizza ? PizzaStatuses : Statuses;
        status.ElementAtOrDefault(PizzaStatuses - 1)?.GameObject.SetActive(id == RestaurantIndex.Pizza);
    }

    public void ConfirmStatus()
    {
        // Capped by the stored array too: after TesterMode has reset the offer it is empty, so
        // parsing succeeds with no values and nothing is written.
        if (Data is not { KU_PackagesStatus: { } packages } || !TesterInputs.TryParseAll(status, Math.Min(statusLength, packages.Length), out var values))
            return;
        for (var i = 0; i < values.Length; i++)
        {
            Log.Info(status[i]?.Text ?? "");
            packages[i] = values[i];
        }
    }

    /// <summary>
    /// Stores any whole number, not just 0 or 1.
    /// </summary>
    public void ConfirmIsACTIVE()
    {
        if (Data is { } data && TesterInputs.TryParse(isActive, out var value))
            data.isKU_Activated = value;
    }

    public void ConfirmActivePanelIndex()
    {
        if (Data is { } data && TesterInputs.TryParse(activePackageIndex, out var value))
            data.KU_ActivePackageIndex = value;
    }

    public void ClearDate()
    {
        if (Data is { } data)
            data.KU_EndTime = "";
    }

    public void ClearkitchenIndexes()
    {
        // Zeroes the entries in place and keeps the array's length.
        if (Data?.KU_ActivePackageItemIndexes is { } indexes)
            Array.Clear(indexes);
    }

    public void ApplyChanges() => Data?.UpdateKitcenData();
}
