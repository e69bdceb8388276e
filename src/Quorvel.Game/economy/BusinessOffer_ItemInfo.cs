/*
 * Keeps one restaurant card's data and hands the dishes and id on to its info panel. Opening the
 * info only activates that panel, so SetCardInfo_UI has to run first. The card and its plus sign
 * have separate animators, which a caller can start at different times.
 */
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Economy;

/// <summary>One restaurant's card in the business offer, with the plus sign drawn before it when it follows another.</summary>
public sealed class BusinessOffer_ItemInfo : Behaviour
{
    public BusinessOfferInfoPanel? infoPanel;
    public GameObject? card;

    /// <summary>None on the first card.</summary>
    public GameObject? plusSign;
    public int Id;
    public Image? restaurantImage;
    public string[] foodsSilhouette = [];
    public Animator? cardAnimator;
    public Animator? plusAnimator;

    public void SetCardInfo_UI(string sprite, string[] silhouettes, int restaurantId)
    {
        Id = restaurantId;
        if (restaurantImage is not null)
            restaurantImage.Sprite = sprite;
        // Has to precede the info panel call, which reads the foodsSilhouette field and would
        // otherwise pass the former dishes.
        SetfoodsSilhouettes_UI(silhouettes);
        infoPanel?.SetInfoPanel_UI(foodsSilhouette, Id);
    }

    /// <summary>
    /// Keeps the caller's array itself and leaves the info panel's icons as they are.
    /// </summary>
    public void SetfoodsSilhouettes_UI(string[] silhouettes) => foodsSilhouette = silhouettes;

    public void ActivateCard() => card?.SetActive(true);

    public void DeactivateCard() => card?.SetActive(false);

    public void OpenInfoPanel_UI() => infoPanel?.Activate();

    public void PlayCardAnimation(string state) => cardAnimator?.Play(state);

    public void PlayPlusAnimation(string state) => plusAnimator?.Play(state);
}
