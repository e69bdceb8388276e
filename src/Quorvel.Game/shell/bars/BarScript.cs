/*
 * Moves an image's fill a little closer to a target each frame. Value makes that target by
 * dividing by MaxValue, so MaxValue has to be set first; Stat writes fillAmount directly.
 */
using Quorvel.Engine;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Shell;

/// <summary>A fill image that eases toward its target fill every frame.</summary>
public sealed class BarScript : Behaviour
{
    public float fillAmount;
    public float lerpSpeed = 2f;
    public Image? content;

    public float MaxValue { get; set; } = 1f;

    public float Value
    {
        set => fillAmount = value / MaxValue;
    }

    public static float Map(float value, float inMin, float inMax, float outMin, float outMax) =>
        (value - inMin) * (outMax - outMin) / (inMax - inMin) + outMin;

    protected override void Update()
    {
        if (content is null || content.FillAmount == fillAmount)
            return;
        // The clamp stops a long frame from overshooting: at speed 2, 0.1 s covers 20% of the gap
        // and 0.5 s or more all of it.
        var t = Math.Clamp(Time.DeltaTime * lerpSpeed, 0f, 1f);
        content.FillAmount += (fillAmount - content.FillAmount) * t;
    }
}
