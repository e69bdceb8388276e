/*
 * Opens real windows through DesktopHost and checks both what they show and how many textures they
 * hold. Each test registers the flag painter and its scenes inside the Boot callback, then opens
 * the window and draws frames by hand, so texture counts can be read at exact moments. For
 * pictures, DrawTwiceBesideSoftware saves the window's frame and has SoftwareRenderer paint the
 * same display list. The flag looks different under every turn and mirror, so a wrong transform
 * shows up as differing pixels.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Rendering;
using SkiaSharp;
using Xunit.Abstractions;

namespace Quorvel.Desktop.Tests;

[Collection(RaylibTurns.Name)]
public class WindowRendererTests(ITestOutputHelper output)
{
    private const string Flag = "probe/flag";

    [DisplayFact]
    public void Window_draws_what_the_software_painter_draws_for_placed_tinted_and_filled_commands()
    {
        Display.Require();
        using var temp = new TempFolder();
        // The 1000 by 700 size must match the one in DrawTwiceBesideSoftware, since ShareDiffering
        // refuses pictures of unequal size.
        var options = new HostOptions { DataFolder = temp.File("data"), StartScene = "Probe", WindowWidth = 1000, WindowHeight = 700 };
        using var host = new DesktopHost(options);
        host.Boot(null, world =>
        {
            world.Services.Art.Register(Flag, PaintFlag);
            world.SceneRegistry.Register("Probe", BuildProbe);
        });
        host.OpenWindow();

        using var window = DrawTwiceBesideSoftware(host, temp, out var differing);
        output.WriteLine($"{differing:P3} of pixels differ by more than 40");
        Assert.InRange(differing, 0, 0.005);
        // The comparison above is only relative and would pass if both painters put the same wrong
        // colour here, so this point is also checked against a fixed one.
        Assert.Equal(SKColors.Black, window.GetPixel(500, 10));
        Assert.True(host.Renderer.TextureCount > 0);
    }

    [DisplayFact]
    public void A_new_scene_keeps_only_the_textures_it_shows()
    {
        Display.Require();
        using var temp = new TempFolder();
        using var host = new DesktopHost(new HostOptions { DataFolder = temp.File("data"), StartScene = "Old" });
        host.Boot(null, world =>
        {
            world.Services.Art.Register(Flag, PaintFlag);
            world.SceneRegistry.Register("Old", () =>
            {
                Sprite("Shared", new Vector2(400, 400));
                Sprite("Large", new Vector2(1200, 500)).Transform.Size = new Vector2(900, 700);
            });
            world.SceneRegistry.Register("New", () =>
            {
                Sprite("Shared", new Vector2(400, 400));
                Sprite("Small", new Vector2(1200, 500)).Transform.Size = new Vector2(100, 80);
            });
        });
        host.OpenWindow();
        host.Frame();
        // Both objects show the same flag, but at 300 by 200 and 900 by 700, and each size has its
        // own texture.
        Assert.Equal(2, host.Renderer.TextureCount);

        host.World.LoadScene("New");
        host.Frame();
        host.Frame();

        // Shared keeps its texture, Small adds one and Large's must be gone; a renderer that kept
        // the old scene's texture would count 3.
        Assert.Equal(2, host.Renderer.TextureCount);
    }

    [DisplayFact]
    public void A_picture_hidden_for_good_is_let_go_of_on_the_next_frame()
    {
        Display.Require();
        using var temp = new TempFolder();
        using var host = new DesktopHost(new HostOptions { DataFolder = temp.File("data"), StartScene = "Curtained" });
        host.Boot(null, world =>
        {
            world.Services.Art.Register(Flag, PaintFlag);
            world.SceneRegistry.Register("Curtained", () =>
            {
                Sprite("Map", new Vector2(400, 400));
                Sprite("Curtain", new Vector2(1200, 500)).Transform.Size = new Vector2(900, 700);
            });
        });
        host.OpenWindow();
        host.Frame();
        host.World.Find("Curtain")!.SetActive(false);
        host.Frame();
        // Hiding alone releases nothing at once: the curtain's texture is still held after a frame
        // without it, in case it is shown again.
        Assert.Equal(2, host.Renderer.TextureCount);

        // The request takes effect while the next frame is drawn, so a frame must follow before
        // the count drops to the map's single texture.
        host.World.LetGoOfUnshownPictures();
        host.Frame();

        Assert.Equal(1, host.Renderer.TextureCount);
    }

    [DisplayFact]
    public void A_wide_picture_partly_off_screen_draws_whole_from_the_strips_on_screen_alone()
    {
        Display.Require();
        using var temp = new TempFolder();
        using var host = new DesktopHost(new HostOptions { DataFolder = temp.File("data"), StartScene = "Street", WindowWidth = 1000, WindowHeight = 700 });
        host.Boot(null, world =>
        {
            world.Services.Art.Register(Flag, PaintFlag);
            world.SceneRegistry.Register("Street", () => Sprite("Street", new Vector2(1900, 540)).Transform.Size = new Vector2(4200, 900));
        });
        host.OpenWindow();

        using var window = DrawTwiceBesideSoftware(host, temp, out var differing);
        Assert.InRange(differing, 0, 0.005);
        // Integer arithmetic gives 2187 by 583 pixels at 4 bytes each, 5,100,084 bytes for the
        // whole picture. Textures may hold at most three quarters of that, 3,825,063 bytes, so the
        // test fails if the off-screen strips are kept too; the lower bound of 1 makes sure
        // something was drawn.
        var wholeBytes = 4200 * 1000 / 1920 * (900 * 700 / 1080) * 4;
        Assert.InRange(host.Renderer.TextureBytes, 1, wholeBytes * 3 / 4);
    }

    /// <summary>The window's second frame, and the share of its pixels that differ by more than 40 from the software painter's.</summary>
    private static SKBitmap DrawTwiceBesideSoftware(DesktopHost host, TempFolder temp, out double differing)
    {
        // The software picture is made from host.DisplayList after the second frame, so both show
        // the same commands. The caller owns the returned bitmap and must dispose it; the software
        // one is disposed here.
        var shot = temp.File("window.png");
        host.Frame();
        host.Frame(shot);
        var expected = temp.File("software.png");
        new SoftwareRenderer(host.World.Services.Art, host.Text).SavePng(host.DisplayList, expected, 1000, 700);
        var window = SKBitmap.Decode(shot);
        using var software = SKBitmap.Decode(expected);
        differing = PictureCompare.ShareDiffering(window, software, tolerance: 40);
        return window;
    }

    /// <summary>One of each kind of command, placed so that a wrong turn, mirror, tint or fill shows.</summary>
    private static void BuildProbe()
    {
        Sprite("Turned", new Vector2(250, 250)).Transform.LocalRotation = 30;
        // Mirrored by a negative scale in the transform, whereas FlippedTinted below is flipped by
        // its renderer, so both routes to a mirror are covered.
        Sprite("Mirrored", new Vector2(700, 250)).Transform.LocalScale = new Vector2(-1, 1);
        var flipped = Sprite("FlippedTinted", new Vector2(1150, 250)).GetComponent<SpriteRenderer>()!;
        flipped.FlipY = true;
        flipped.Color = new Color(0.5f, 1f, 1f, 0.6f);
        Place(new GameObject("RadialFill"), new Vector2(1600, 250), new Vector2(300, 300)).AddComponent<FilledSprite>();

        var ellipse = Shape("Ellipse", new Vector2(250, 700), ShapeKind.Ellipse, new Color(0.2f, 0.6f, 0.3f));
        ellipse.Transform.LocalRotation = -20;
        // The parent turns by 15 degrees and the child scales unevenly, so applying the two in the
        // wrong order would skew the shape.
        var turner = new GameObject("Turner");
        turner.Transform.LocalPosition = new Vector3(700, 700, 0);
        turner.Transform.LocalRotation = 15;
        var rounded = Shape("Rounded", Vector2.Zero, ShapeKind.RoundedRectangle, new Color(0.9f, 0.5f, 0.1f), turner.Transform);
        rounded.GetComponent<ShapeRenderer>()!.CornerRadius = 40;
        rounded.Transform.LocalScale = new Vector2(1.2f, 0.8f);
        var bar = Shape("Bar", new Vector2(960, 950), ShapeKind.Rectangle, new Color(0.8f, 0.1f, 0.1f));
        bar.Transform.LocalRotation = 45;
        bar.Transform.Size = new Vector2(260, 60);

        var label = Place(new GameObject("Label"), new Vector2(1500, 700), new Vector2(500, 120));
        var text = label.AddComponent<TextRenderer>();
        text.Text = "Quorvel 123";
        text.FontSize = 72;
        text.Color = new Color(1f, 0.9f, 0.3f);

        var window = Place(new GameObject("MaskedWindow"), new Vector2(1600, 960), new Vector2(300, 100));
        window.AddComponent<RectMask>();
        var greyed = Sprite("GreyedInside", new Vector2(1620, 960));
        // Parented after placing, with its world position kept, so it stays at (1620, 960). At 200
        // high it is taller than the 100 high mask and sits 20 to the right of it, so a missing or
        // misplaced clip shows.
        greyed.Transform.SetParent(window.Transform, worldPositionStays: true);
        greyed.GetComponent<SpriteRenderer>()!.Greyed = true;

        // Right-to-left text with a Latin word and Persian digits inside makes both painters order
        // and shape mixed runs in the same way.
        var persian = Place(new GameObject("PersianLabel"), new Vector2(1450, 480), new Vector2(600, 100)).AddComponent<TextRenderer>();
        persian.Text = "سفارش Pizza برای میز ۱۲";
        persian.Font = FontLibrary.Persian;
        persian.RightToLeft = true;
        persian.FontSize = 56;
        persian.Color = new Color(0.3f, 0.2f, 0.9f);
    }

    private static GameObject Sprite(string name, Vector2 at)
    {
        var obj = Place(new GameObject(name), at, new Vector2(300, 200));
        obj.AddComponent<SpriteRenderer>().Sprite = Flag;
        return obj;
    }

    /// <summary>
    /// With a parent, the position is relative to it, because Place sets LocalPosition;
    /// Vector2.Zero puts the shape at its parent's origin.
    /// </summary>
    private static GameObject Shape(string name, Vector2 at, ShapeKind kind, Color color, Transform? parent = null)
    {
        var obj = Place(new GameObject(name, parent), at, new Vector2(300, 180));
        var shape = obj.AddComponent<ShapeRenderer>();
        shape.Shape = kind;
        shape.Color = color;
        return obj;
    }

    private static GameObject Place(GameObject obj, Vector2 at, Vector2 size)
    {
        obj.Transform.LocalPosition = new Vector3(at, 0);
        obj.Transform.Size = size;
        return obj;
    }

    /// <summary>Red with a blue block top-left and a white strip at the bottom: every turn and mirror looks different.</summary>
    private static void PaintFlag(SKCanvas canvas, float w, float h)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new SKColor(220, 40, 40);
        canvas.DrawRect(0, 0, w, h, paint);
        paint.Color = new SKColor(40, 60, 220);
        // On a 300 by 200 flag the blue block covers 120 by 100, less than half the width, so it
        // has no symmetry that could hide a mirror.
        canvas.DrawRect(0, 0, w * 0.4f, h * 0.5f, paint);
        paint.Color = SKColors.White;
        canvas.DrawRect(0, h * 0.8f, w, h * 0.2f, paint);
    }

    /// <summary>The flag cut to 30 % by a radial fill from the top, clockwise, over a plain horizontal half.</summary>
    private sealed class FilledSprite : Renderer
    {
        public override void Emit(DisplayList list, in WalkNode node)
        {
            var radial = Base(DrawKind.Sprite, node);
            radial.Sprite = Flag;
            radial.Fill = 0.3f;
            radial.FillMethod = FillMethod.Radial360;
            radial.FillOrigin = 2;
            radial.FillClockwise = true;
            list.Add(radial);

            var half = Base(DrawKind.Shape, node, subIndex: 1);
            // The translation is on the left, so it applies before the node's own transform: the
            // 320 offset is in the object's local space and would turn and scale with it.
            half.Transform = Matrix3x2.CreateTranslation(0, 320) * half.Transform;
            half.Size = new Vector2(300, 100);
            half.Tint = new Color(0.3f, 0.3f, 0.9f);
            // Half of the 300 width is filled, so 150 units must be painted.
            half.Fill = 0.5f;
            half.FillMethod = FillMethod.Horizontal;
            list.Add(half);
        }
    }
}
