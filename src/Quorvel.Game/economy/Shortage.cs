using Quorvel.Engine;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>
/// The balance check before a purchase: coins first, then gems, equal amounts pass. A shortage shows the
/// notice whose OK opens the store; nothing is spent.
/// </summary>
public static class Shortage
{
    public const string NoticeTitle = "Notice";
    public const string NotEnoughCoin = "Not enough coin";
    public const string NotEnoughGem = "Not enough gem";
    public const string GoToShop = "Go to shop";
    public const string StoreOpenedFrom = "NotEnoughPanel";

    public enum Currency
    {
        Coin,
        Gem,
    }

    /// <summary>The currency the player is short of, or null when both prices are covered.</summary>
    public static Currency? Missing(int coinPrice, int gemPrice)
    {
        if (StaticDataRef.coinTotal < coinPrice)
            return Currency.Coin;
        if (StaticDataRef.gemTotal < gemPrice)
            return Currency.Gem;
        return null;
    }

    /// <summary>Shows the notice for the missing currency and sends its event for the action and the restaurant (and element).</summary>
    public static void Show(myReferenceManager hub, Currency missing, string action, string restaurant, string? element = null)
    {
        World.Current.Services.Analytics.Design(EventIds.NotEnoughPanel(missing.ToString(), action, restaurant, element));
        hub.NoticePanel?.SetNoticeInfo(NoticeTitle, missing == Currency.Coin ? NotEnoughCoin : NotEnoughGem, GoToShop, () => OpenStore(hub), null, NoticeButtonColor.Green);
    }

    /// <summary>The shortage notice's way into the store, in every scene.</summary>
    public static void OpenStore(myReferenceManager hub)
    {
        hub.storeManager?.OpenStore();
        hub.panelManager?.OpenPanel();
        hub.storeManager?.openStoreGameAnalyticsForRestaurant(StoreOpenedFrom);
    }
}
