using Quorvel.Engine;

namespace Quorvel.Game.Progression;

/// <summary>The map's restaurant unlock panel.</summary>
public sealed class UnlockRestaurant : Behaviour
{
    public GameObject? DownloadButtonNonAddressable;
    public GameObject? unlockRestaurantPanel;

    /// <summary>Completes a purchase: the price is paid and the restaurant unlocked; the panel's own flow supplies what.</summary>
    public event Action? PurchaseFinished;

    public void FinishUnlockProccess() => PurchaseFinished?.Invoke();
}
