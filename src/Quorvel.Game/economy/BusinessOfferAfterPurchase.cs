/*
 * Flies the object to target while shrinking it, then hides it and destroys it, all in the
 * coroutine that ActivateSpineObject starts; set target before that call.
 */
using System.Collections;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Economy;

/// <summary>A copy of a bought card that flies to the offer button and then goes.</summary>
public sealed class BusinessOfferAfterPurchase : Behaviour
{
    public const float Lifetime = 2.2f;
    private const float FlightSeconds = 0.8f;

    public Image? restaurantsItem;
    public Vector3 target;
    public int itemIndex;
    public int countOfRestaurant;

    /// <summary>The copy is the dessert's.</summary>
    public bool isSpine;

    public void ActivateSpineObject(string sprite)
    {
        if (restaurantsItem is not null)
            restaurantsItem.Sprite = sprite;
        StartRoutine(Fly());
    }

    private IEnumerator Fly()
    {
        var from = Transform.Position;
        var start = Transform.LocalScale;
        for (var t = 0f; t < FlightSeconds; t += Time.DeltaTime)
        {
            var k = t / FlightSeconds;
            // Squaring k gives a slow start: at half the time, the copy has gone a quarter of the
            // way and is at 0.6 of its size.
            Transform.Position = Vector3.Lerp(from, target, k * k);
            Transform.LocalScale = start * (1 - 0.8f * k);
            yield return null;
        }
        // The loop ends before k is set to 1, so the exact end is set here; the scale would
        // otherwise stop near 0.2.
        Transform.Position = target;
        Transform.LocalScale = Vector2.Zero;
        yield return new WaitForSeconds(Lifetime - FlightSeconds);
        Destroy(GameObject);
    }
}
