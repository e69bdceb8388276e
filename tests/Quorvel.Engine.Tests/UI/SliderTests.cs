/*
 * Presses and drags a slider in a headless scene, then sets it from code, comparing its value, its
 * notifications and the placing of its parts. The steps build on one another, because the list of
 * values keeps growing.
 */
using System.Numerics;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Tests.UI;

public class SliderTests
{
    [Fact]
    public void Pressing_and_dragging_set_the_value_along_the_bar_and_the_fill_and_handle_follow()
    {
        var values = new List<float>();
        Slider slider = null!;
        using var host = Hosts.WithScene(() =>
        {
            var canvas = Widgets.Canvas("Canvas").Transform;
            var bar = UiScene.Box("Volume", canvas, new Vector2(960, 540), new Vector2(400, 40));
            var fill = new GameObject("Fill", bar.Transform).AddComponent<RectLayout>();
            fill.Set(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
            var handle = new GameObject("Handle", bar.Transform).AddComponent<RectLayout>();
            handle.Set(Vector2.Zero, new Vector2(0, 1), Vector2.Zero, new Vector2(30, 0));
            slider = bar.AddComponent<Slider>();
            slider.Fill = fill;
            slider.Handle = handle;
            slider.MaxValue = 10;
            slider.OnValueChanged.AddListener(values.Add);
        });

        // The bar runs from x 760 to 1160, so 860 is a quarter along: 2.5 of 10.
        host.TapAt(new Vector2(860, 540));
        Assert.Equal(2.5f, slider.Value, 3);

        host.PointerDown(new Vector2(960, 540));
        host.PointerMove(new Vector2(1060, 545));
        host.PointerMove(new Vector2(1400, 500));
        host.PointerUp();

        Assert.Equal(10f, slider.Value);
        // The press alone gives 5, the first move 7.5, and the move beyond the bar's end is held
        // at 10.
        Assert.Equal(new[] { 2.5f, 5f, 7.5f, 10f }, values);
        Assert.Equal(400, slider.Fill!.Width, 2);
        Assert.Equal(1160, slider.Handle!.WorldRect.Center.X, 2);

        // The silent 4 is not recorded, but raising the minimum lifts it to 5 and does notify.
        slider.SetValueWithoutNotify(4);
        slider.MinValue = 5;
        Assert.Equal(5f, slider.Value);
        Assert.Equal(0f, slider.NormalizedValue);
        Assert.Equal(new[] { 2.5f, 5f, 7.5f, 10f, 5f }, values);
    }
}
