/*
 * Drives a vertical ScrollView in a headless host and checks its clamping, elastic return,
 * coasting and clipping. Each test builds its own Fixture, which lays out the scene and steps one
 * frame; the test then sends pointer events or sets the normalized position and reads the outcome
 * from the content's world top edge. Y grows downward, so scrolling toward the end lowers
 * ContentTop from 340 to 340 - 800 = -460.
 */
using System.Numerics;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Tests.UI;

public class ScrollViewTests
{
    /// <summary>A 400x400 viewport at (760,340)-(1160,740) over a 400x1200 content list, top aligned.</summary>
    private sealed class Fixture : IDisposable
    {
        public Fixture(ScrollMovement movement, bool inertia = true)
        {
            Host = Hosts.WithScene(() =>
            {
                var canvas = Widgets.Canvas("Canvas").Transform;
                var viewport = UiScene.Box("Viewport", canvas, new Vector2(960, 540), new Vector2(400, 400), new Color(0, 0, 1));
                viewport.AddComponent<RectMask>();
                var content = new GameObject("Content", viewport.Transform);
                var layout = content.AddComponent<RectLayout>();
                layout.Pivot = Vector2.Zero;
                // The x span from 0 to 1 takes the viewport's width of 400, so the size adds 0
                // there and gives only the height. The scroll range is then 1200 - 400 = 800.
                layout.Set(Vector2.Zero, new Vector2(1, 0), Vector2.Zero, new Vector2(0, 1200));
                View = viewport.AddComponent<ScrollView>();
                View.Content = content.Transform;
                View.Horizontal = false;
                View.Movement = movement;
                View.Inertia = inertia;
                View.OnValueChanged.AddListener(p => Changes.Add(p.Y));
                // Row i is centred at y 390 + 100 * i, so Row3 at 690 starts inside the viewport
                // and Row6 at 990 lies below its bottom edge of 740.
                for (var i = 0; i < 12; i++)
                    UiScene.Box($"Row{i}", content.Transform, new Vector2(960, 340 + 50 + i * 100), new Vector2(400, 90), new Color(1, 0, 0));
            });
            Host.Step();
        }

        public HeadlessHost Host { get; }
        public ScrollView View { get; private set; } = null!;
        public List<float> Changes { get; } = new();
        public float ContentTop => View.Content!.GameObject.GetComponent<RectLayout>()!.WorldRect.Y;

        /// <summary>
        /// Drags from the viewport's centre in equal moves and releases. A negative dy drags
        /// upward, toward the end of the list; fewer steps make each move longer.
        /// </summary>
        public void Pull(float dy, int steps = 8)
        {
            var from = new Vector2(960, 540);
            Host.PointerDown(from);
            for (var i = 1; i <= steps; i++)
                Host.PointerMove(from + new Vector2(0, dy * i / steps));
            Host.PointerUp();
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void Normalized_position_runs_from_top_1_to_bottom_0_and_can_be_set_from_code()
    {
        using var f = new Fixture(ScrollMovement.Clamped);
        Assert.Equal(1f, f.View.VerticalNormalizedPosition, 3);

        f.View.VerticalNormalizedPosition = 0;
        Assert.Equal(340 - 800, f.ContentTop, 1);
        f.View.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(340 - 400, f.ContentTop, 1);
        // A value outside 0 to 1 is clamped, so 7 lands on the top edge.
        f.View.VerticalNormalizedPosition = 7;
        Assert.Equal(340, f.ContentTop, 1);

        f.View.ScrollTo(new Vector2(0, 0), 0.5f);
        f.Host.Advance(0.25);
        // Halfway through the 0.5 s scroll the content must be strictly between both ends; 0.3 s
        // more passes the end of it.
        Assert.InRange(f.ContentTop, 340 - 800 + 1, 340 - 1);
        f.Host.Advance(0.3);
        Assert.Equal(0f, f.View.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void A_clamped_view_stops_at_its_edges_and_reports_the_drag()
    {
        using var f = new Fixture(ScrollMovement.Clamped, inertia: false);

        // Pulling down at the top edge moves nothing, so no change is reported either.
        f.Pull(300);
        Assert.Equal(340, f.ContentTop, 1);
        Assert.Empty(f.Changes);

        f.Pull(-150);
        Assert.Equal(340 - 150, f.ContentTop, 1);
        Assert.NotEmpty(f.Changes);
        Assert.True(f.Changes[^1] < 1);

        // Eight pulls ask for 2400 in all, far more than the 650 left, so only the bottom edge can
        // stop the content.
        for (var i = 0; i < 8; i++)
            f.Pull(-300);
        Assert.Equal(0f, f.View.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void An_elastic_view_stretches_past_an_edge_and_springs_back()
    {
        using var f = new Fixture(ScrollMovement.Elastic);

        f.Host.PointerDown(new Vector2(960, 540));
        for (var i = 1; i <= 8; i++)
            f.Host.PointerMove(new Vector2(960, 540 + 40 * i));
        // The pointer moved 320 past the edge; the content must follow, but by less than that.
        Assert.InRange(f.ContentTop, 341, 340 + 320 - 1);
        f.Host.PointerUp();

        f.Host.Advance(1.5);
        Assert.Equal(340, f.ContentTop, 0);
        Assert.Equal(Vector2.Zero, f.View.Velocity);
    }

    [Fact]
    public void A_flick_coasts_on_and_comes_to_rest()
    {
        using var f = new Fixture(ScrollMovement.Elastic);

        f.Pull(-300, steps: 3);
        var released = f.ContentTop;
        f.Host.Step();
        Assert.True(f.ContentTop < released);
        Assert.NotEqual(Vector2.Zero, f.View.Velocity);

        f.Host.Advance(5);
        var resting = f.ContentTop;
        f.Host.Advance(0.5);
        Assert.Equal(Vector2.Zero, f.View.Velocity);
        Assert.Equal(resting, f.ContentTop);
        // The half unit below the bottom edge leaves room for the elastic settling.
        Assert.InRange(f.ContentTop, 340 - 800 - 0.5f, 340);
    }

    [Fact]
    public void The_viewport_clips_its_content_for_drawing_and_for_taps()
    {
        using var f = new Fixture(ScrollMovement.Clamped);
        var clicks = new List<string>();
        f.Host.Get("Row6").AddComponent<Button>().OnClick.AddListener(() => clicks.Add("Row6"));

        using var bitmap = UiScene.Render(f.Host);
        Assert.Equal(255, bitmap.GetPixel(960, 690).Red);
        Assert.Equal(0, bitmap.GetPixel(960, 990).Red);

        f.Host.TapAt(new Vector2(960, 990));
        Assert.Empty(clicks);
        // 300 of the 800 range moves Row6 from 990 up to 690, under the second tap.
        f.View.VerticalNormalizedPosition = 1 - 300 / 800f;
        f.Host.TapAt(new Vector2(960, 690));
        Assert.Equal(new[] { "Row6" }, clicks);
    }
}
