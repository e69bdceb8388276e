using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Progression;

/// <summary>The kitchen zone's detail card: before and after, the price, and the upgrade button.</summary>
public sealed class KitchenPanel : Behaviour
{
    public KitchenUpgrade? kitchenUpgrade;
    public GameObject? activeView;
    public GameObject? inactiveView;
    public ChangeLocalizedTxt? inactiveHint;
    public GameObject? finishedView;
    public GameObject? afterPanel;
    public Image? beforePicture;
    public Image? afterPicture;
    public TextRenderer? levelBeforeTxt;
    public TextRenderer? levelAfterTxt;
    public ChangeSmartLocalizedTxt? xpTxt;
    public GameObject? priceBlock;
    public GameObject? gemPrice;
    public TextRenderer? coinPriceTxt;
    public TextRenderer? gemPriceTxt;
    public Button? upgradeBtn;
    public Button? upgradeDessetBtn;
    public Button? btnUnlockDessert;
    public TextRenderer? gemCostUnlockTxt;
    public Button? refillBtnDessert;
    public TextRenderer? countOfGemToRefill;
    public GameObject? countBoxDessert;
    public TextRenderer? countOfDessertTxt;
    public GameObject? countRow;
    public TextRenderer? countBeforeTxt;
    public TextRenderer? countAfterTxt;
    public GameObject? incomeRow;
    public TextRenderer? incomeBeforeTxt;
    public TextRenderer? incomeAfterTxt;
    public GameObject? timeRow;
    public TextRenderer? timeBeforeTxt;
    public TextRenderer? timeAfterTxt;

    /// <summary>An after value that improves on the before one; one that stays the same keeps the plain colour.</summary>
    public Color changedValueColor = Color.White;
    public Color unchangedValueColor = Color.White;

    /// <summary>The sparkles over the before and the after picture when an upgrade is bought.</summary>
    public GameObject? beforeParticle;
    public GameObject? afterParticle;

    public void upgradeFunc() => kitchenUpgrade?.upgradeFunc();
}
