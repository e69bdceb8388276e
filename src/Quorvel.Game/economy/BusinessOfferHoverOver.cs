using Quorvel.Engine;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Economy;

/// <summary>A tap on a restaurant card shows its info, over a screen-wide control that hides it again.</summary>
public sealed class BusinessOfferHoverOver : Behaviour
{
    public BusinessOffer_ItemInfo? businessOffer_ItemInfo;
    public Button? bgButton;

    public void OnPointerClick()
    {
        bgButton?.GameObject.SetActive(true);
        businessOffer_ItemInfo?.OpenInfoPanel_UI();
    }
}
