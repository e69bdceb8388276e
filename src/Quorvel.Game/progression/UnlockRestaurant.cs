using Quorvel.Engine;

namespace Quorvel.Game.Progression;

/// <summary>The map's restaurant unlock panel.</summary>
public sealed class UnlockRestaurant : Behaviour
{
    public GameObject? DownloadButtonNonAddressable;
    public GameObject? unlockRestaurantPanel;
}
