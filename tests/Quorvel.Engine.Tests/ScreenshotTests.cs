/*
 * Renders a scene to a PNG without a window and samples pixels to prove what was drawn. A painter
 * registered under a sprite name supplies the artwork, and FillProbe puts each sprite and its fill
 * into the display list. Sample points lie inside the 200 by 200 boxes, away from their edges.
 */
using System.Numerics;
using Quorvel.Engine.Rendering;
using SkiaSharp;

namespace Quorvel.Engine.Tests;

public class ScreenshotTests
{
    [Fact]
    public void The_headless_screenshot_paints_sprites_fills_and_placeholders()
    {
        using var host = Hosts.WithScene(() =>
        {
            World.Current.Services.Art.Register("red", (canvas, w, h) => canvas.DrawRect(0, 0, w, h, new SKPaint { Color = SKColors.Red }));
            Sprite("Left", "red", new Vector2(300, 540), fill: 1f);
            Sprite("HalfRing", "red", new Vector2(960, 540), fill: 0.5f);
            Sprite("Unknown", "nobody/painted/this", new Vector2(1600, 540), fill: 1f);
        });
        Log.ClearHistory();
        var path = Path.Combine(host.DataFolder, "shot.png");

        host.Screenshot(path);
        // The second shot would log the missing sprite again if it were reported per drawing, and
        // the single-entry check would fail.
        host.Screenshot(path);

        using var bitmap = SKBitmap.Decode(path);
        Assert.Equal(new SKColor(255, 0, 0), bitmap.GetPixel(300, 540));
        // Half a clockwise turn from the top fills the right side, so 40 pixels right of centre is
        // red and 40 left is background.
        Assert.Equal(new SKColor(255, 0, 0), bitmap.GetPixel(1000, 540));
        Assert.Equal(SKColors.Black, bitmap.GetPixel(920, 540));
        // The box spans 1500 to 1700, so the unknown name paints a magenta placeholder there
        // instead of leaving a gap.
        Assert.Equal(new SKColor(255, 0, 255), bitmap.GetPixel(1530, 540));
        Assert.Single(Log.Entries, e => e.Message.Contains("nobody/painted/this"));
    }

    private static void Sprite(string name, string sprite, Vector2 at, float fill)
    {
        var obj = new GameObject(name);
        obj.Transform.LocalPosition = new Vector3(at, 0);
        obj.Transform.Size = new Vector2(200, 200);
        obj.AddComponent<FillProbe>().Set(sprite, fill);
    }

    /// <summary>A sprite drawn with a radial fill from the top, clockwise.</summary>
    private sealed class FillProbe : Renderer
    {
        private string _sprite = "";
        private float _fill;

        public void Set(string sprite, float fill)
        {
            _sprite = sprite;
            _fill = fill;
        }

        public override void Emit(DisplayList list, in WalkNode node)
        {
            var c = Base(DrawKind.Sprite, node);
            c.Sprite = _sprite;
            c.Fill = _fill;
            c.FillMethod = FillMethod.Radial360;
            c.FillOrigin = 2;
            c.FillClockwise = true;
            list.Add(c);
        }
    }
}
