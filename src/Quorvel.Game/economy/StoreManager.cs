using Quorvel.Engine;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Economy;

/// <summary>The store; its catalogue and cards come with the economy screens, until then it opens an empty panel.</summary>
public sealed class StoreManager : Behaviour
{
    public Button? closeButton;
    public Button? storePanelBtn;
    public GameObject? storePanel;
    public string? lastOpenedFrom;

    public void OpenStore() => storePanel?.SetActive(true);

    public void openStoreGameAnalyticsForRestaurant(string openedFrom)
    {
        lastOpenedFrom = openedFrom;
        World.Current.Services.Analytics.Design(Shell.EventIds.Design("Open Store", openedFrom));
    }
}
