namespace Quorvel.Engine.Platform;

/// <summary>
/// In-app purchases. A completed order stays pending at the store until it is consumed, so a game that
/// stops between the payment and its grant finds the order again at the next start.
/// </summary>
public interface IBillingService
{
    /// <summary>Starts buying a product; <paramref name="done"/> runs on the main thread with the store's answer.</summary>
    void Purchase(string sku, Action<PurchaseOrder> done);

    /// <summary>Tells the store the order has been granted; it is no longer delivered.</summary>
    void Consume(string orderId);

    /// <summary>Completed orders not consumed yet.</summary>
    IReadOnlyList<PurchaseOrder> PendingPurchases();
}
