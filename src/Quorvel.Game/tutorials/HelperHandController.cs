using Quorvel.Engine;

namespace Quorvel.Game.Tutorials;

/// <summary>The pointing hint hand of the first Breakfast level.</summary>
public class HelperHandController : Behaviour
{
    public HandActionState currentState;
    public GameObject? hand;

    public void DeactivateHelperHand(HandActionState[] actionStates)
    {
        if (Array.IndexOf(actionStates, currentState) >= 0)
            DeactivateHelperHandCompletely();
    }

    public void DeactivateHelperHandCompletely()
    {
        currentState = HandActionState.None;
        hand?.SetActive(false);
    }
}
