/*
 * Builds the store's card with its icon and close button and returns the StoreManager that holds
 * them. The panel starts inactive, so it stays out of sight until something activates storePanel.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>The store stays an empty card until its catalogue exists; the shortage notice opens it.</summary>
public static class StorePanelBuilder
{
    private const int SortOrder = 450;
    private static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    private static readonly Vector2 CardSize = new(1200, 760);
    private static readonly Vector2 IconSize = new(240, 240);
    private static readonly Vector2 CloseCentre = new(1150, 50);

    public static StoreManager Build(GameObject managers, myReferenceManager hub)
    {
        var store = managers.AddComponent<StoreManager>();
        var (root, card) = Ui.Card("StorePanel", SortOrder, CardSize, Dim);
        Ui.Picture(card, "StoreIcon", CardSize / 2, IconSize, UiArtNames.IconStore);
        // Reads the hub's panel manager at the click, so it may be assigned after this build; with
        // none, the click does nothing.
        store.closeButton = Ui.CloseButton(card, CloseCentre, () => hub.panelManager?.ClosePanels(root));
        store.storePanel = root;
        root.SetActive(false);
        return store;
    }
}
