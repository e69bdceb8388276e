using System.Collections;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;

namespace Quorvel.Game.Shell;

/// <summary>A progress bar whose fill width shows a value against a maximum, set at once or grown unit by unit, with an optional shine.</summary>
public sealed class SliderBarScript : Behaviour
{
    public const string IdleState = "Idle";
    private static readonly WaitForSeconds StartDelay = new(0.1f);
    private static readonly WaitForSeconds ShineLength = new(1f);

    public Transform? ParentSlider;
    public Transform? Slider;
    public float TimeMove = 0.6f;
    public float MaxWidth;
    public float Height;
    public Routine? sliderCh;

    protected override void Awake()
    {
        MaxWidth = ParentSlider?.Size.X ?? 0f;
        Height = Slider?.Size.Y ?? 0f;
        TimeMove = 0.6f;
    }

    public float Width => Slider?.Size.X ?? 0f;

    /// <summary>The fill width for a value; a maximum of 0 or less shows nothing, and the fill never leaves its frame.</summary>
    public float TargetWidth(float value, float maxValue) =>
        maxValue > 0 ? Math.Clamp(value / maxValue, 0f, 1f) * MaxWidth : 0f;

    public void SlideBarDefault(float lastValue, float maxValue) => SetWidth(TargetWidth(lastValue, maxValue));

    public void SetSliderBar(float value, float maxValue, bool needAnimation, Animator? shineAnimator, string animName)
    {
        if (shineAnimator is not null)
            StartRoutine(Shine(shineAnimator, animName));
        if (Slider is null || !Slider.GameObject.ActiveInHierarchy)
            return;
        StopRoutine(sliderCh);
        sliderCh = StartRoutine(needAnimation ? Slide(value, maxValue) : SetAtOnce(value, maxValue));
    }

    private static IEnumerator Shine(Animator shine, string animName)
    {
        shine.Play(animName);
        yield return ShineLength;
        shine.Play(IdleState);
    }

    private IEnumerator SetAtOnce(float value, float maxValue)
    {
        SetWidth(TargetWidth(value, maxValue));
        yield return StartDelay;
    }

    private IEnumerator Slide(float value, float maxValue)
    {
        var target = TargetWidth(value, maxValue);
        var distance = target - Width;
        // Under one unit to go, TimeMove / distance would stall the bar for up to a minute.
        var step = new WaitForSeconds(distance > 0 ? Math.Min(TimeMove / distance, TimeMove) : 0f);
        yield return StartDelay;
        while (Width < target)
        {
            SetWidth(Width + 1f);
            yield return step;
        }
        SetWidth(target);
    }

    private void SetWidth(float width)
    {
        if (Slider is not null)
            Slider.Size = new Vector2(width, Height);
    }
}
