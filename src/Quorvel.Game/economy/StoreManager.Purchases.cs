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

    /// <summary>Orders the store still holds and orders the ledger left pending, granted now if they can be.</summary>
    public void SettleWaitingOrders()
    {
        foreach (var order in Billing.PendingPurchases())
            Settle(order);
        foreach (var entry in Ledger.Pending)
            Settle(new PurchaseOrder(entry.OrderId, entry.Sku, PurchaseState.Completed));
    }

    private void OnStoreAnswer(PurchaseOrder order)
    {
        if (order.State == PurchaseState.Completed)
            Settle(order);
        else
            Log.Info($"purchase of '{order.Sku}' {order.State}");
    }

    /// <summary>
    /// One completed order: recorded before it is granted, granted once, and consumed at the store only
    /// after the grant and the totals are saved. A grant that cannot be done yet stays pending.
    /// </summary>
    private void Settle(PurchaseOrder order)
    {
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
        var sku = Ledger.Find(order.OrderId)!.Sku;
        var result = OnPurchaseCompleteMyket(myketSKUs.IndexOf(sku), sku);
        if (result == GrantResult.Pending)
            return;
        if (result == GrantResult.Granted)
            myRefs?.MainSceneDataHandler?.DoTheSerializationToSave();
        if (Ledger.Mark(order.OrderId, result == GrantResult.Granted ? LedgerState.Granted : LedgerState.Refused) && result == GrantResult.Granted)
            Billing.Consume(order.OrderId);
    }
}
