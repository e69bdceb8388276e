using Quorvel.Engine;

namespace Quorvel.Game.Economy;

/// <summary>The control behind the cards' info panels: a tap hides them all, and itself.</summary>
public sealed class ButtonCloseInfoPanel : Behaviour
{
    public BusinessOfferHoverOver[] businessOfferHoverOver = [];

    public void DeactivateInfoPanels()
    {
        foreach (var hover in businessOfferHoverOver)
            hover.businessOffer_ItemInfo?.infoPanel?.Deactivate();
        GameObject.SetActive(false);
    }
}
