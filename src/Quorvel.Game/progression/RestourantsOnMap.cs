using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Animation;

namespace Quorvel.Game.Progression;

/// <summary>One restaurant's building on the map: lit when it is the player's, grey until then.</summary>
public sealed class RestourantsOnMap
{
    public GameObject? activeRestaurant;
    public GameObject? inactiveRestaurant;
    public Animator? activateRestaurantAnimator;
    public string idle = "Idle";
    public string active = "Active";
    public float activatingDuration = 1f;
    public GameObject? lockSpine;

    public void RestaurantIsActive()
    {
        if (activeRestaurant is null)
            return;
        inactiveRestaurant?.SetActive(false);
        activeRestaurant.SetActive(true);
        activateRestaurantAnimator?.Play(idle);
    }

    public void RestaurantIsInactive()
    {
        if (inactiveRestaurant is null)
            return;
        if (!inactiveRestaurant.ActiveInHierarchy)
            inactiveRestaurant.SetActive(true);
        activeRestaurant?.SetActive(false);
    }

    /// <summary>Lights the building up; the caller hides the grey one.</summary>
    public IEnumerator InactiveToActiveTransition()
    {
        activeRestaurant?.SetActive(true);
        activateRestaurantAnimator?.Play(active);
        yield return new WaitForSeconds(activatingDuration);
    }
}
