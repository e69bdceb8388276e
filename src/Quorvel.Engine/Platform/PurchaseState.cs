namespace Quorvel.Engine.Platform;

/// <summary>How a purchase ended at the store.</summary>
public enum PurchaseState
{
    Completed,
    Cancelled,
    Failed,
}
