/*
 * Turns one chest condition into its whole appearance: Show sets the closed or open look, whether
 * the button reacts and the animator state from the same value, so they change together.
 */
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Economy;

/// <summary>A chest on the ticket bar: locked, ready to open, or opened.</summary>
public sealed class AdsTicketChestModel : Behaviour
{
    public const string IdleState = "Idle";
    public const string ReadyState = "Ready";

    public Button? ChestButton;
    public int chestType;
    public GameObject? closeChestLook;
    public GameObject? openChestLook;
    public Animator? chestAnimator;

    public AdsScript.ChestCondition Condition { get; private set; }

    public void Show(AdsScript.ChestCondition condition)
    {
        Condition = condition;
        var ready = condition == AdsScript.ChestCondition.READY;
        // NONE and LOCKED show the closed chest as READY does; only the button and the Ready
        // animation set a READY chest apart.
        closeChestLook?.SetActive(condition != AdsScript.ChestCondition.CLAIMED);
        openChestLook?.SetActive(condition == AdsScript.ChestCondition.CLAIMED);
        if (ChestButton is not null)
            ChestButton.Interactable = ready;
        chestAnimator?.Play(ready ? ReadyState : IdleState);
    }
}
