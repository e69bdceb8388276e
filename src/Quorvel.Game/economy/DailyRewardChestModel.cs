/*
 * Switches a chest between its closed and open looks and plays the matching animation, from the
 * reached and claimed flags DailyReward passes on each redraw.
 */
using Quorvel.Engine;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Economy;

/// <summary>A chest on the monthly road: closed, ready to open, or opened.</summary>
public sealed class DailyRewardChestModel : Behaviour
{
    public const string IdleState = "Idle";
    public const string ReadyState = "Ready";

    public int chestIndex;
    public Button? button;
    public GameObject? closedLook;
    public GameObject? openLook;
    public Engine.Animation.Animator? animator;

    public string State { get; private set; } = IdleState;

    public void Show(bool reached, bool claimed)
    {
        // Both flags are needed to open it: a chest claimed but not reached stays closed and idle.
        var open = reached && claimed;
        closedLook?.SetActive(!open);
        openLook?.SetActive(open);
        State = reached && !claimed ? ReadyState : IdleState;
        animator?.Play(State);
    }
}
