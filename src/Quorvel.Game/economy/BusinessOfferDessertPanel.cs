/*
 * Shows a dessert card in two stages: SetDessert_UI fills in the sprite and count, and
 * ActivateSpineObject starts a coroutine that takes the animator through Empty, Open and Idle.
 */
using System.Collections;
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Economy;

/// <summary>The business offer's dessert card: the first dessert it gives and how many servings.</summary>
public sealed class BusinessOfferDessertPanel : Behaviour
{
    public const string Open = "Open", Idle = "idle", Empty = "Empty";
    private static readonly WaitForSeconds OpenDelay = new(0.6f);

    public GameObject? panel;
    public Image? dessertSpineObject;
    public TextRenderer? dessertCountTxt;
    public Animator? animator;
    public string spineSkinName = "";
    public float openAnimDuration = 0.4f;

    public void SetDessert_UI(string skin, int count)
    {
        spineSkinName = skin;
        if (dessertSpineObject is not null)
            dessertSpineObject.Sprite = skin;
        if (dessertCountTxt is not null)
            dessertCountTxt.Text = "x " + count.ToString(CultureInfo.InvariantCulture);
    }

    public void ActivateSpineObject() => StartRoutine(Appear());

    public void Hide() => animator?.Play(Empty);

    private IEnumerator Appear()
    {
        dessertSpineObject?.GameObject.SetActive(true);
        // Resets the animator before the delay, so a repeated entrance does not hold the former
        // Idle state until Open plays.
        animator?.Play(Empty);
        yield return OpenDelay;
        animator?.Play(Open);
        // The wait is timed, not tied to the animation's end, so openAnimDuration must match the
        // Open state's length; at 0.4, Idle starts about a second after the entrance began.
        yield return new WaitForSeconds(openAnimDuration);
        animator?.Play(Idle);
    }
}
