/*
 * Plays the dessert card's opening each time it is enabled: the same delay as the element cards,
 * then the picture, the open animation and the idle one. The skin, animation names and duration
 * must be in place before that, which KitchenUtensil.SetDessert_UI sees to.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Economy;

/// <summary>The dessert servings' card in the utensil panel, shown only when the restaurant's dessert is open.</summary>
public sealed class KU_DessertPanel : Behaviour
{
    public GameObject? panel;
    public Image? picture;
    public Animator? animator;
    public TextRenderer? dessertCountTxt;
    public string spineSkinName = "";
    public string openAnimRef = "";
    public string idleAnimRef = "";
    public string emptyAnimRef = "";
    public float openAnimDuration;

    protected override void OnEnable() => StartRoutine(Open());

    private IEnumerator Open()
    {
        yield return KU_PackItemInfo.OpenDelay;
        if (picture is not null)
        {
            picture.GameObject.SetActive(true);
            picture.Sprite = spineSkinName;
        }
        animator?.Play(openAnimRef);
        // Built per run because the length comes from the dessert's data; too short a duration
        // lets the idle state cut the opening off.
        yield return new WaitForSeconds(openAnimDuration);
        animator?.Play(idleAnimRef);
    }

    public void SetOpenAnimationBeforeDeactivatingSpineObjects()
    {
        animator?.Play(emptyAnimRef);
        picture?.GameObject.SetActive(false);
    }
}
