/*
 * Writes typed numbers straight into the main handler's business-offer fields and restaurant
 * unlock flags, with no pending copy. Each confirm method parses its fields through TesterInputs
 * first and writes nothing if one fails; the handler is reached through testerMode, and without it
 * every action does nothing.
 */
using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.State;

namespace Quorvel.Game.Shell;

/// <summary>The tester's business-offer sub-panel; every field is read before any value is written.</summary>
public sealed class TesterModeBusinessOffer : Behaviour
{
    public TesterMode? testerMode;
    public InputField?[] status = [];
    public InputField?[] restaurantStatus = new InputField?[5];
    public InputField? isActive;
    public InputField? activePackageIndex;

    private State.MainSceneDataHandler? Main => testerMode?.myRef?.MainSceneDataHandler;

    public void ConfirmStatus()
    {
        // The count is the smaller of fields and stored statuses, so both indexes in the loop stay
        // in range.
        if (Main is not { } main || !TesterInputs.TryParseAll(status, main.businessOfferStatus.Length, out var values))
            return;
        for (var i = 0; i < values.Length; i++)
        {
            Log.Info(status[i]?.Text ?? "");
            main.businessOfferStatus[i] = values[i];
        }
    }

    /// <summary>
    /// Only 1 has an effect; typing 0 leaves the flag as it was.
    /// </summary>
    public void ConfirmIsACTIVE()
    {
        if (Main is { } main && TesterInputs.TryParse(isActive, out var value) && value == 1)
            main.isThereAnActivebusinessOffer = true;
    }

    public void ConfirmActivePanelIndex()
    {
        if (Main is { } main && TesterInputs.TryParse(activePackageIndex, out var value))
            main.businessOfferIndex = value;
    }

    public void ClearDate()
    {
        if (Main is not { } main)
            return;
        main.businessOfferEndTime = "";
        main.businessOfferPopUp = false;
        // Starts at Pizza and stops before Count; the method returns a reference, so the
        // assignment changes the stored value.
        for (var r = RestaurantIndex.Pizza; r < RestaurantIndex.Count; r++)
            main.AddedDessertFromBusinessOffer(r) = 0;
    }

    public void UnlockingTheRestaurant()
    {
        if (Main is not { } main || !TesterInputs.TryParseAll(restaurantStatus, main.restaurantCategoryUnlock.Length, out var values))
            return;
        // Fits because parsing was capped at the target's length; restaurants without a field keep
        // their flag.
        values.CopyTo(main.restaurantCategoryUnlock, 0);
    }
}
