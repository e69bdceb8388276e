using Quorvel.Engine;

namespace Quorvel.Game.Economy;

/// <summary>The business offer's layout for several restaurants, their cards joined by plus signs.</summary>
public sealed class BusinessOfferMultipleOfferPanel : Behaviour
{
    public GameObject? panel;

    public void ActivateOffer_UI() => panel?.SetActive(true);

    public void DeactivatingOffer_UI() => panel?.SetActive(false);
}
