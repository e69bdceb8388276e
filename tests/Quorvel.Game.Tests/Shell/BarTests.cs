/*
 * Exercises the width-based slider bar, the clamped stat and the eased fill bar on a headless host
 * whose clock the tests move by hand. The slider tests share the Bar helper, which builds a frame
 * 200 units wide with a fill of a chosen width, so a width of 100 means half full. Each test then
 * sets a value, advances time and reads the width back. The stat and eased-bar tests start from an
 * empty scene and attach the components themselves.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tests.Shell;

public class BarTests : ShellTest
{
    /// <summary>
    /// The caller owns the returned host and must dispose it, which the tests do with a using
    /// declaration on the discarded name. One frame is stepped before returning, so the bar has had
    /// a first update before a test sets a value.
    /// </summary>
    private static (HeadlessHost Host, SliderBarScript Bar) Bar(float startWidth)
    {
        SliderBarScript bar = null!;
        var host = Games.WithScene(() =>
        {
            var frame = new GameObject("Frame");
            frame.Transform.Size = new Vector2(200, 20);
            var fill = new GameObject("Fill", frame.Transform);
            fill.Transform.Size = new Vector2(startWidth, 20);
            bar = frame.AddComponent<SliderBarScript>();
            bar.ParentSlider = frame.Transform;
            bar.Slider = fill.Transform;
        });
        host.Step();
        return (host, bar);
    }

    /// <summary>
    /// The target is 50 / 100 * 200 = 100. At 0.05 s the width must still be the starting one,
    /// because the change waits first. By 0.15 s a bar starting at 0 is under way, while one
    /// starting at 150 is already at 100, since shrinking isn't animated.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(150f)]
    [InlineData(100f)]
    public void Fifty_of_a_hundred_ends_at_half_width_growing_one_unit_a_step_or_jumping_down(float from)
    {
        var (host, bar) = Bar(from);
        using var _ = host;
        bar.SetSliderBar(50, 100, needAnimation: true, null, "");
        host.Advance(0.05);
        Assert.Equal(from, bar.Width);
        host.Advance(0.1);
        if (from < 100)
            Assert.InRange(bar.Width, from + 1, 99);
        else
            Assert.Equal(100f, bar.Width);
        host.Advance(2);
        Assert.Equal(100f, bar.Width);
    }

    /// <summary>
    /// The first call aims at 90 / 100 * 200 = 180 and is cut off after 0.3 s. Waiting 2 s more
    /// shows that its animation no longer writes to the width. 500 of 100 is held at the frame's
    /// 200, and a maximum of 0 gives width 0 rather than a division result.
    /// </summary>
    [Fact]
    public void A_second_call_replaces_the_first_and_values_beyond_the_maximum_stay_in_the_frame()
    {
        var (host, bar) = Bar(0);
        using var _ = host;
        bar.SetSliderBar(90, 100, needAnimation: true, null, "");
        host.Advance(0.3);
        bar.SetSliderBar(500, 100, needAnimation: false, null, "");
        host.Advance(2);
        Assert.Equal(200f, bar.Width);
        bar.SlideBarDefault(5, 0);
        Assert.Equal(0f, bar.Width);
    }

    /// <summary>
    /// Only 0.01 units remain to the target, less than one unit of growth. The wait is the opening
    /// delay plus TimeMove plus a small margin, so the bar must land on exactly 100 within its
    /// normal move time.
    /// </summary>
    [Fact]
    public void A_tiny_distance_does_not_stall_the_bar()
    {
        var (host, bar) = Bar(99.99f);
        using var _ = host;
        bar.SetSliderBar(50, 100, needAnimation: true, null, "");
        host.Advance(0.1 + bar.TimeMove + 0.05);
        Assert.Equal(100f, bar.Width);
    }

    /// <summary>
    /// With the fill inactive, 80 of 100 would mean width 160, yet 40 stays. The shine state is
    /// entered at once, and its clip lasts 1 s, so 1.05 s is just enough for the animator to be
    /// back in the idle state.
    /// </summary>
    [Fact]
    public void A_hidden_bar_keeps_its_width_but_still_shines()
    {
        var (host, bar) = Bar(40);
        using var _ = host;
        var shine = new GameObject("Shine").AddComponent<Animator>();
        shine.AddState(new AnimationClip(SliderBarScript.IdleState, loop: true, length: 1));
        shine.AddState(new AnimationClip("Shine", length: 1));
        bar.Slider!.GameObject.SetActive(false);
        bar.SetSliderBar(80, 100, needAnimation: false, shine, "Shine");
        Assert.Equal("Shine", shine.CurrentStateName);
        host.Advance(1.05);
        Assert.Equal(SliderBarScript.IdleState, shine.CurrentStateName);
        Assert.Equal(40f, bar.Width);
    }

    /// <summary>
    /// Initialize pushes the raw fields through the clamp: with a maximum of 10, -5 becomes 0 and
    /// 20 becomes 10. The bar receives the clamped value as a fraction, so 4 gives a fill of 0.4.
    /// </summary>
    [Theory]
    [InlineData(-5f, 0f)]
    [InlineData(20f, 10f)]
    [InlineData(4f, 4f)]
    public void A_stat_keeps_its_value_between_zero_and_its_maximum(float value, float stored)
    {
        using var host = Games.WithScene(() => { });
        var obj = new GameObject("Stat");
        var stat = obj.AddComponent<Stat>();
        stat.bar = obj.AddComponent<BarScript>();
        stat.maxVal = 10;
        stat.currentVal = value;
        stat.Initialize();
        Assert.Equal(stored, stat.CurrentVal);
        Assert.Equal(stored / 10f, stat.bar.fillAmount);
    }

    /// <summary>
    /// The target fill is 25 / 50 = 0.5, and a single frame must cover only part of it. A time
    /// scale of 0 then stops the easing even though ten more frames run. Map is linear: 0.5 of the
    /// way from 50 to 100 is 75.
    /// </summary>
    [Fact]
    public void The_eased_bar_moves_toward_its_target_and_freezes_when_paused()
    {
        using var host = Games.WithScene(() => { });
        var obj = new GameObject("Bar");
        var bar = obj.AddComponent<BarScript>();
        bar.content = obj.AddComponent<Image>();
        bar.content.FillAmount = 0;
        bar.lerpSpeed = 6;
        bar.MaxValue = 50;
        bar.Value = 25;
        host.Step();
        var once = bar.content.FillAmount;
        Assert.InRange(once, 0.01f, 0.49f);
        Time.TimeScale = 0;
        host.Step(10);
        Assert.Equal(once, bar.content.FillAmount);
        Assert.Equal(75f, BarScript.Map(0.5f, 0, 1, 50, 100));
    }
}
