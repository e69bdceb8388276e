using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>One pack's box in the special offer panel: its amounts, discount and buy button, or its bought mark.</summary>
public sealed class SpecialOfferBox : Behaviour
{
    public ChangeLocalizedTxt? nameText;
    public TextRenderer? gemText;
    public TextRenderer? coinText;
    public TextRenderer? discountText;
    public GameObject? buyButton;
    public TextRenderer? priceText;
    public GameObject? purchasedIcon;
    public string productId = "";

    /// <param name="localPrice">The store's price of the product in the local currency.</param>
    public void Show(SpecialOfferInfo? info, bool bought, string product, long localPrice)
    {
        GameObject.SetActive(info is not null);
        if (info is null)
            return;
        productId = product;
        nameText?.ChangeKey(PurchaseConfirmPanel.StorePackKey(product), "");
        if (gemText is not null)
            gemText.Text = info.gemAmount > 0 ? DigitSpace.getDigit(info.gemAmount) : "";
        if (coinText is not null)
            coinText.Text = info.coinAmount > 0 ? DigitSpace.getDigit(info.coinAmount) : "";
        if (discountText is not null)
            discountText.Text = SpecialOffer.DiscountText(info.discount);
        if (priceText is not null)
            priceText.Text = PriceLabel.Offer(info.price, localPrice);
        buyButton?.SetActive(!bought);
        purchasedIcon?.SetActive(bought);
    }
}
