/*
 * Builds boxes and buttons for UI tests, paints a host's current frame into a bitmap and counts
 * matching pixels in it. Box does the placing, and Button adds a click recorder on top of it.
 */
using System.Numerics;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using SkiaSharp;

namespace Quorvel.Engine.Tests.UI;

/// <summary>Small builders for UI test scenes: boxes placed by their centre in reference coordinates.</summary>
public static class UiScene
{
    public static GameObject Box(string name, Transform parent, Vector2 centre, Vector2 size, Color? color = null)
    {
        var obj = new GameObject(name, parent);
        // Offsets count from the parent's top left corner: centre (960, 540) in a parent whose
        // corner is (760, 340) gives (200, 200). The parent must therefore be laid out before its
        // children are added.
        obj.AddComponent<RectLayout>().Set(Vector2.Zero, Vector2.Zero, centre - TopLeftOf(parent), size);
        obj.AddComponent<Image>().Color = color ?? Color.White;
        return obj;
    }

    public static Button Button(string name, Transform parent, Vector2 centre, List<string>? clicks = null)
    {
        var button = Box(name, parent, centre, new Vector2(200, 100)).AddComponent<Button>();
        if (clicks is not null)
            button.OnClick.AddListener(() => clicks.Add(name));
        return button;
    }

    /// <summary>Paints the frame's display list in software at the reference size.</summary>
    public static SKBitmap Render(Hosting.HeadlessHost host)
    {
        // Paints the world as it stands, without stepping the host. The caller owns the bitmap and
        // disposes it.
        var list = new DisplayList();
        host.World.BuildDisplayList(list);
        var bitmap = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(bitmap);
        new SoftwareRenderer(host.World.Services.Art, host.Text).Render(list, canvas, 1f);
        return bitmap;
    }

    /// <summary>
    /// Right and Bottom are exclusive, so an empty area counts 0.
    /// </summary>
    public static int CountPixels(SKBitmap bitmap, SKRectI area, Func<SKColor, bool> match)
    {
        var count = 0;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                if (match(bitmap.GetPixel(x, y)))
                    count++;
            }
        }
        return count;
    }

    private static Vector2 TopLeftOf(Transform parent)
    {
        var rect = parent.LocalRect;
        return parent.TransformPoint(new Vector2(rect.X, rect.Y));
    }
}
