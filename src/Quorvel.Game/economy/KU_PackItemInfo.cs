using System.Collections;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Economy;

/// <summary>One element's card in the utensil panel: it opens, then idles, each time it is shown; a tap shows its values.</summary>
public sealed class KU_PackItemInfo : Behaviour
{
    public static readonly WaitForSeconds OpenDelay = new(0.4f);

    public KitchenUtensil? kitchenUtensil;
    public Image? picture;
    public Animator? animator;
    public GameObject? effect;
    public int ItemId;
    public string name = "";
    public string spineSkinName = "";
    public string openAnimRef = "";
    public string idleAnimRef = "";
    public string emptyAnimRef = "";
    public float openAnimDuration;
    public ItemKitchenData itemKitchenData = new();
    public Vector2 axisForInfoPanel;

    protected override void OnEnable()
    {
        if (picture is not null)
        {
            picture.GameObject.SetActive(true);
            picture.Sprite = spineSkinName;
        }
        StartRoutine(Open());
    }

    private IEnumerator Open()
    {
        yield return OpenDelay;
        animator?.Play(openAnimRef);
        yield return new WaitForSeconds(openAnimDuration);
        animator?.Play(idleAnimRef);
        effect?.SetActive(true);
    }

    public void SetOpenAnimationBeforeDeactivatingSpineObjects()
    {
        animator?.Play(emptyAnimRef);
        effect?.SetActive(false);
    }

    /// <summary>A tap: the info panel compares the element's values now and after the pack.</summary>
    public void SetInfoPanel_UI() => kitchenUtensil?.infoPanel?.Show(this, kitchenUtensil.restaurantNameForLocalizationTable);
}
