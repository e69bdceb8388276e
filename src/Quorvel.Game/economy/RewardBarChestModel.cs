using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Economy;

/// <summary>One chest on the star bar: closed or open, resting or ready, with the bubble that says what it holds.</summary>
public sealed class RewardBarChestModel : Behaviour
{
    public int chestType;
    public GameObject? chestCloseLook;
    public GameObject? chestOpenLook;
    public GameObject? infoBubble;
    public Animator? chestAnimator;
    public TextRenderer? gemText;
    public TextRenderer? coinText;

    public string State { get; private set; } = RewardBarManager.IdleState;

    public bool IsOpen => chestOpenLook?.ActiveSelf ?? false;

    /// <summary>The bubble's amounts, as the shown restaurant pays them.</summary>
    public void ShowPrize(int gems, int coins)
    {
        if (gemText is not null)
            gemText.Text = DigitSpace.getDigit(gems);
        if (coinText is not null)
            coinText.Text = DigitSpace.getDigit(coins);
    }

    public void Show(bool open, string state)
    {
        chestCloseLook?.SetActive(!open);
        chestOpenLook?.SetActive(open);
        State = state;
        chestAnimator?.Play(state);
    }
}
