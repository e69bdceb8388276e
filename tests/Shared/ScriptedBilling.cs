using Quorvel.Engine.Platform;

namespace Quorvel.Tests.Shared;

/// <summary>The test store: every purchase ends as <see cref="Next"/> says, and what was consumed is kept.</summary>
public sealed class ScriptedBilling : IBillingService
{
    public enum Outcome
    {
        Complete,
        Cancel,
        Fail,
        DeliverTwice,
    }

    private readonly List<PurchaseOrder> _unconsumed = new();
    private readonly List<string> _consumed = new();
    private int _orders;

    public Outcome Next { get; set; } = Outcome.Complete;

    public IReadOnlyList<string> Consumed => _consumed;

    public void Purchase(string sku, Action<PurchaseOrder> done)
    {
        switch (Next)
        {
            case Outcome.Cancel:
                done(new PurchaseOrder("", sku, PurchaseState.Cancelled));
                break;
            case Outcome.Fail:
                done(new PurchaseOrder("", sku, PurchaseState.Failed));
                break;
            default:
                var order = Deliver(sku);
                done(order);
                if (Next == Outcome.DeliverTwice)
                    done(order);
                break;
        }
    }

    /// <summary>A completed order the store holds, as one paid while the game was not running; an id given delivers that order again.</summary>
    public PurchaseOrder Deliver(string sku, string? orderId = null)
    {
        var order = new PurchaseOrder(orderId ?? "order-" + ++_orders, sku, PurchaseState.Completed);
        _unconsumed.Add(order);
        return order;
    }

    public void Consume(string orderId)
    {
        _unconsumed.RemoveAll(o => o.OrderId == orderId);
        _consumed.Add(orderId);
    }

    public IReadOnlyList<PurchaseOrder> PendingPurchases() => _unconsumed.ToArray();
}
