/*
 * Flies one copy of a bought card and then destroys it. KitchenUtensil.Fly creates the copy, sets
 * its skin and slot, and calls ActivateSpineObject, which picks the animation by slot and starts
 * the timed removal.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Economy;

/// <summary>A bought card's copy flying to the kitchen shelf, or to the offer button when the interior is shown.</summary>
public sealed class KU_ItemAfterPurchase : Behaviour
{
    /// <summary>
    /// Elements use slots 0 to MostItems - 1 and the dessert the next one, so a flight array needs
    /// MostItems + 1 entries for the dessert to fly.
    /// </summary>
    public const int DessertSlot = KitchenUtensilDataSO.MostItems;
    private static readonly WaitForSeconds Lifetime = new(2.2f);

    public Image? picture;
    public Animator? animator;
    public string[] goToButton = [];
    public string[] goToShelf = [];
    public int itemIndex;
    public string spineSkinName = "";
    public string idleAnimRef = "";

    public void ActivateSpineObject(bool isKitchenOpen)
    {
        if (picture is not null)
        {
            picture.GameObject.SetActive(true);
            picture.Sprite = spineSkinName;
        }
        var flights = isKitchenOpen ? goToShelf : goToButton;
        // A slot without a flight plays nothing, but the copy is still removed after its lifetime.
        if (itemIndex >= 0 && itemIndex < flights.Length)
            animator?.Play(flights[itemIndex]);
        StartRoutine(RemoveLater());
    }

    private IEnumerator RemoveLater()
    {
        yield return Lifetime;
        Destroy(GameObject);
    }
}
