using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Economy;

/// <summary>The level's piggy icon: the gems it holds, or the "full" label once it reached its capacity.</summary>
public sealed class PiggyBankIconInCore : Behaviour
{
    public GameObject? PiggyBankIcon;
    public GameObject? fullPiggyTxt;
    public TextRenderer? piggyStorageTxt;
    public Image? PiggyBankIconImg;

    public void Show(string? sprite, int amount, bool full)
    {
        PiggyBankIcon?.SetActive(true);
        if (PiggyBankIconImg is not null && sprite is not null)
            PiggyBankIconImg.Sprite = sprite;
        piggyStorageTxt?.GameObject.SetActive(!full);
        if (piggyStorageTxt is not null)
            piggyStorageTxt.Text = DigitSpace.getDigit(amount);
        fullPiggyTxt?.SetActive(full);
    }
}
