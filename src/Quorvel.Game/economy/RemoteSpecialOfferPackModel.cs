using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Economy;

/// <summary>One bundle's card of the server's special offer: what it holds, its prices and the purchases left.</summary>
public sealed class RemoteSpecialOfferPackModel : Behaviour
{
    public const string Open = "Open", Idle = "idle";

    public GameObject? SpecialOfferPackGO;
    public TextRenderer? txtPackName;
    public TextRenderer? txtCoinCount;
    public TextRenderer? txtGemCount;
    public TextRenderer? txtPurchaseLimit;
    public TextRenderer? txtDiscount;
    public TextRenderer? txtRealPrice;
    public TextRenderer? txtPrice;
    public Animator? popupAnime;

    /// <summary>The store's buy control; hidden for a bundle that cannot be paid or has no purchase left.</summary>
    public GameObject? buyButton;

    /// <summary>Says the bundle is not for sale, in place of the buy control.</summary>
    public GameObject? notOnSale;
    public string productId = "";
    public bool isBuyable;

    public void SetPackAppearance(string name, int coinCount, int gemCount, int purchaseLimit, float discount, float realPrice, float price)
    {
        SetText(txtPackName, name);
        SetText(txtCoinCount, coinCount.ToString(CultureInfo.InvariantCulture));
        SetText(txtGemCount, gemCount.ToString(CultureInfo.InvariantCulture));
        SetText(txtDiscount, PriceLabel.Discount(discount));
        SetText(txtRealPrice, "$" + realPrice.ToString(CultureInfo.InvariantCulture));
        SetText(txtPrice, "$" + price.ToString(CultureInfo.InvariantCulture));
        SetPurchaseLimit(purchaseLimit);
    }

    public void SetPurchaseLimit(int count)
    {
        SetText(txtPurchaseLimit, count.ToString(CultureInfo.InvariantCulture));
        buyButton?.SetActive(isBuyable && count > 0);
        notOnSale?.SetActive(!isBuyable);
        if (count <= 0)
        {
            popupAnime?.Play(Idle);
            return;
        }
        SpecialOfferPackGO?.SetActive(true);
        popupAnime?.Play(Open);
    }

    private static void SetText(TextRenderer? text, string value)
    {
        if (text is not null)
            text.Text = value;
    }
}
