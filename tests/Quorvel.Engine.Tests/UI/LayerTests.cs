/*
 * Checks which layer receives a tap and how layers affect what is drawn. Buttons and a world
 * object write their names to one shared list, so its order shows who was reached across both the
 * UI and the world. The first test puts a half-transparent cover between layers and later switches
 * it off; the second nests canvas groups above another button.
 */
using System.Numerics;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Tests.UI;

public class LayerTests
{
    [Fact]
    public void A_cover_swallows_taps_for_ui_and_world_below_but_a_layer_with_a_higher_order_stays_usable()
    {
        var clicks = new List<string>();
        Transform layer = null!;
        using var host = Hosts.WithScene(() =>
        {
            var plate = new GameObject("Plate");
            plate.Transform.LocalPosition = new Vector3(960, 900, 0);
            plate.Transform.Size = new Vector2(100, 100);
            plate.AddComponent<BoxCollider2D>();
            plate.AddComponent<TapRecorder>().Clicks = clicks;

            var canvas = Widgets.Canvas("Canvas").Transform;
            UiScene.Button("Menu", canvas, new Vector2(300, 300), clicks);
            // Order 13 lifts this nested canvas above the cover, although the cover is added after
            // it under the same parent.
            layer = Widgets.Canvas("Tutorial", 13, canvas).Transform;
            UiScene.Button("Next", layer, new Vector2(960, 540), clicks);
            Widgets.Cover(canvas, new Color(0, 0, 0, 0.5f), "CoverUI");
        });

        host.TapAt(new Vector2(960, 900));
        host.Tap("Menu");
        host.Tap("Next");
        Assert.Equal(new[] { "Next" }, clicks);

        using var bitmap = UiScene.Render(host);
        // Drawing must agree with tapping: the button above the cover keeps full red, while the
        // one below is darkened.
        Assert.Equal(255, bitmap.GetPixel(960, 540).Red);
        Assert.True(bitmap.GetPixel(300, 300).Red < 200);

        host.Get("CoverUI").SetActive(false);
        host.Tap("Menu");
        host.TapAt(new Vector2(960, 900));
        Assert.Equal(new[] { "Next", "Menu", "Plate" }, clicks);
    }

    [Fact]
    public void Canvas_groups_multiply_alpha_and_one_that_does_not_block_lets_taps_through()
    {
        var clicks = new List<string>();
        CanvasGroup outer = null!;
        using var host = Hosts.WithScene(() =>
        {
            var canvas = Widgets.Canvas("Canvas").Transform;
            UiScene.Button("Below", canvas, new Vector2(500, 500), clicks);
            var panel = new GameObject("Panel", canvas);
            outer = panel.AddComponent<CanvasGroup>();
            outer.Alpha = 0.5f;
            var inner = new GameObject("Inner", panel.Transform);
            inner.AddComponent<CanvasGroup>().Alpha = 0.5f;
            UiScene.Button("Above", inner.Transform, new Vector2(500, 500), clicks);
        });

        host.Tap("Above");
        outer.BlocksRaycasts = false;
        // The tap lands on the same spot, but with the outer group letting taps through it reaches
        // the button underneath. The inner group is unchanged, so the outer setting must hold for
        // everything inside it.
        host.Tap("Above");

        Assert.Equal(new[] { "Above", "Below" }, clicks);
        var list = new DisplayList();
        host.World.BuildDisplayList(list);
        // The upper button is drawn last, so the last command carries both groups' alpha: 0.5 *
        // 0.5 = 0.25.
        Assert.Equal(0.25f, list.Commands[^1].Tint.A, 3);
    }

    /// <summary>
    /// Stands in for a button in the world: it is reached through the plate's collider and records
    /// the name of its object.
    /// </summary>
    private sealed class TapRecorder : Behaviour, IPointerClickHandler
    {
        public List<string> Clicks { get; set; } = new();
        public void OnPointerClick(PointerEventData e) => Clicks.Add(Name);
    }
}
