/*
 * Drives buttons in a headless host and checks clicks, press feedback and the disabled state. Each
 * test builds its scene in a callback that also assigns the captured variables, so these are
 * usable only once WithScene has returned. Taps and pointer moves then go through the host, and
 * the outcome is read from a list of clicks, the button's scale or the greyed flag of its image.
 */
using System.Numerics;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Tests.UI;

public class ButtonTests
{
    [Fact]
    public void Listeners_can_be_added_removed_and_cleared_and_each_tap_calls_them_once()
    {
        var calls = new List<string>();
        Button button = null!;
        using var host = Hosts.WithScene(() => button = UiScene.Button("Play", Widgets.Canvas("Canvas").Transform, new Vector2(500, 500)));
        void First() => calls.Add("first");
        button.OnClick.AddListener(First);
        button.OnClick.AddListener(() => calls.Add("second"));
        // This listener throws on each tap. The fault must be logged and must not reach the test
        // or stop later taps.
        button.OnClick.AddListener(() => throw new InvalidOperationException("listener fault"));

        host.Tap("Play");
        // Removal works because both delegates made from First compare equal.
        button.OnClick.RemoveListener(First);
        host.Tap("Play");
        button.OnClick.RemoveAllListeners();
        host.Tap("Play");

        // The first tap adds "first" and "second", the next only "second", and the last nothing.
        // The faulty listener ran on two of the three taps.
        Assert.Equal(new[] { "first", "second", "second" }, calls);
        Assert.Equal(2, Log.Entries.Count(e => e.Message.Contains("listener fault")));
    }

    [Fact]
    public void A_pressed_button_shrinks_to_95_percent_until_released_and_a_drag_off_it_cancels_the_click()
    {
        var clicks = new List<string>();
        Button button = null!;
        using var host = Hosts.WithScene(() => button = UiScene.Button("Play", Widgets.Canvas("Canvas").Transform, new Vector2(500, 500), clicks));
        // A starting scale other than 1 shows that the press multiplies the current scale, 2 *
        // 0.95 = 1.9, and that release brings back 2 instead of 1.
        button.Transform.LocalScale = new Vector2(2, 2);

        host.PointerDown(new Vector2(500, 500));
        Assert.Equal(new Vector2(1.9f, 1.9f), button.Transform.LocalScale);
        host.PointerMove(new Vector2(1500, 900));
        host.PointerUp();

        Assert.Equal(new Vector2(2, 2), button.Transform.LocalScale);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_button_that_cannot_be_used_ignores_taps_and_looks_greyed()
    {
        var clicks = new List<string>();
        Button own = null!, grouped = null!;
        CanvasGroup group = null!;
        using var host = Hosts.WithScene(() =>
        {
            var canvas = Widgets.Canvas("Canvas").Transform;
            own = UiScene.Button("Own", canvas, new Vector2(300, 300), clicks);
            var panel = new GameObject("Panel", canvas);
            group = panel.AddComponent<CanvasGroup>();
            var inner = new GameObject("Inner", panel.Transform);
            // The inner group stays interactable throughout, so the disabled outer group must win
            // over a nearer one.
            inner.AddComponent<CanvasGroup>();
            grouped = UiScene.Button("Grouped", inner.Transform, new Vector2(900, 300), clicks);
        });
        own.Interactable = false;
        group.Interactable = false;

        host.Tap("Own");
        host.Tap("Grouped");

        Assert.Empty(clicks);
        Assert.Equal(Vector2.One, own.Transform.LocalScale);
        Assert.True(own.GetComponent<Image>()!.Greyed);
        Assert.True(grouped.GetComponent<Image>()!.Greyed);

        own.Interactable = true;
        group.Interactable = true;
        host.Tap("Own");
        host.Tap("Grouped");
        // The list was empty before both were enabled again, so the ignored taps were dropped and
        // not kept for later.
        Assert.Equal(new[] { "Own", "Grouped" }, clicks);
        Assert.False(grouped.GetComponent<Image>()!.Greyed);
    }
}
