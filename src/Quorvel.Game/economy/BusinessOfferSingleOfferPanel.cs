using Quorvel.Engine;

namespace Quorvel.Game.Economy;

/// <summary>The business offer's layout for one restaurant, whose info is shown beside its card.</summary>
public sealed class BusinessOfferSingleOfferPanel : Behaviour
{
    public GameObject? panel;
    public BusinessOfferInfoPanel? infoPanel;

    public void ActivateOffer_UI()
    {
        panel?.SetActive(true);
        infoPanel?.Activate();
    }

    public void DeactivatingOffer_UI() => panel?.SetActive(false);
}
