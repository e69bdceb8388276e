using Quorvel.Engine;
using Quorvel.Engine.Platform;

namespace Quorvel.Game.Economy;

public sealed partial class StoreManager
{
    private PurchaseLedger? _ledger;

    public PurchaseLedger Ledger => _ledger ??= PurchaseLedger.Load(GameObject.World.Services.Storage);

    private IBillingService Billing => GameObject.World.Services.Billing;

    /// <summary>Starts buying a catalogue product; one the catalogue does not sell is never offered to the store.</summary>
    public void BuyProduct(string sku)
    {
        if (myketSKUs.IndexOf(sku) < 1)
        {
            Log.Error("invalid productIndex for product '" + sku + "'");
            return;
        }
        Billing.Purchase(sku, OnStoreAnswer);
    }

    /// <summary>The offers' purchase control: the store is asked only once the device is known to be online.</summary>
    public void BuyWhenOnline(string sku)
    {
        myRefs?.waittingPanel?.SetWaittingInfo(CheckingTitle, CheckingText);
        if (myRefs?.CheckInternet is not { } probe)
        {
            ShowOffline();
            return;
        }
        probe.IsIneternetConnected(() =>
        {
            myRefs.waittingPanel?.CloseLoadingPanel();
            BuyProduct(sku);
        }, ShowOffline);
    }

    /// <summary>
    /// The orders the store still holds, granted now if they can be. Only the store's orders are settled:
    /// a ledger entry no order backs pays nothing, and the store's product decides what an order pays.
    /// </summary>
    public void SettleWaitingOrders()
    {
        foreach (var order in Billing.PendingPurchases())
            Settle(order);
    }

    private void OnStoreAnswer(PurchaseOrder order)
    {
        if (order.State == PurchaseState.Completed)
            Settle(order);
        else
            Log.Info($"purchase of '{order.Sku}' {order.State}");
    }

    /// <summary>
    /// One completed order: recorded before it is granted, and consumed at the store only once every file
    /// its grant changed is on disk, together with the order's id. A grant that cannot be done yet, or
    /// whose save failed, leaves the order at the store to be settled again; its saved files say what it
    /// already paid. An order for a product the catalogue does not sell is refused once and forgotten.
    /// </summary>
    private void Settle(PurchaseOrder order)
    {
        if (myketSKUs.IndexOf(order.Sku) < 1)
        {
            Log.Error($"invalid productIndex for product '{order.Sku}'; the order is refused");
            Billing.Consume(order.OrderId);
            return;
        }
        switch (Ledger.Find(order.OrderId))
        {
            case { State: LedgerState.Granted }:
                Billing.Consume(order.OrderId);
                return;
            case { State: LedgerState.Refused }:
                return;
            case null when !Ledger.Record(order.OrderId, order.Sku):
                return;
        }
        var grant = OrderGrant.For(order.OrderId);
        var result = OnPurchaseCompleteMyket(myketSKUs.IndexOf(order.Sku), order.Sku, grant);
        if (result == GrantResult.Pending)
            return;
        if (result == GrantResult.Refused)
        {
            Ledger.Mark(order.OrderId, LedgerState.Refused);
            return;
        }
        if (!grant.Save())
        {
            Log.Error($"The grant of order '{order.OrderId}' is not on disk; the order stays at the store");
            return;
        }
        Ledger.Mark(order.OrderId, LedgerState.Granted);
        Billing.Consume(order.OrderId);
    }
}
