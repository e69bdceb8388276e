namespace Quorvel.Engine.Platform;

/// <summary>One answer of the store: the order it made (empty unless completed), the product and how it ended.</summary>
public sealed record PurchaseOrder(string OrderId, string Sku, PurchaseState State);
