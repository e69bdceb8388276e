/*
 * Clamps a current value to the range 0 to maxVal and hands it to a BarScript as a fill fraction.
 * Initialize pushes the fields' starting values to the bar.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>A value kept between 0 and its maximum that drives a bar.</summary>
public sealed class Stat : Behaviour
{
    public BarScript? bar;
    public float maxVal;
    public float currentVal;

    public float CurrentVal
    {
        get => currentVal;
        set
        {
            currentVal = Math.Clamp(value, 0f, maxVal);
            if (bar is not null)
                bar.fillAmount = currentVal / bar.MaxValue;
        }
    }

    public float MaxVal
    {
        get => maxVal;
        set
        {
            maxVal = value;
            if (bar is not null)
                bar.MaxValue = value;
        }
    }

    public void Initialize()
    {
        if (bar is not null)
            bar.MaxValue = maxVal;
        // Assigned through the setter to clamp and fill, after MaxValue because the fill divides
        // by it: 30 of 120 gives 0.25.
        CurrentVal = currentVal;
    }
}
