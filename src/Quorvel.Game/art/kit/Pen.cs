using SkiaSharp;

namespace Quorvel.Game.Art.Kit;

/// <summary>
/// Draws in picture units over a canvas: 100 units across a square item, or 100 units high over a
/// stretched backdrop. Paths handed to the pen are disposed by it.
/// </summary>
public sealed class Pen
{
    /// <summary>The outline width that stays readable at about 80 px.</summary>
    public const float Outline = 2.6f;

    private static readonly SKColor SmokeGrey = new(0x9A, 0x94, 0x8E, 0xE6);
    private static readonly SKColor SmokeEdge = new(0x6A, 0x63, 0x5D);
    private static readonly SKColor SteamWhite = new(0xFF, 0xFF, 0xFF, 0xC8);

    // A faint rim so steam still reads against cream walls and white plates.
    private static readonly SKColor SteamEdge = new(0xB8, 0xC4, 0xCC, 0x90);

    private Pen(SKCanvas canvas, float width, float height)
    {
        Canvas = canvas;
        Width = width;
        Height = height;
    }

    public SKCanvas Canvas { get; }
    public float Width { get; }
    public float Height { get; }

    /// <summary>A 100 by 100 box in the middle of the picture, so an item keeps its shape at any size.</summary>
    public static Pen Square(SKCanvas canvas, float w, float h)
    {
        var unit = Math.Min(w, h) / 100f;
        canvas.Translate((w - unit * 100) / 2, (h - unit * 100) / 2);
        canvas.Scale(unit);
        return new Pen(canvas, 100, 100);
    }

    /// <summary>The whole picture, 100 units high and as wide as its aspect makes it.</summary>
    public static Pen Stretch(SKCanvas canvas, float w, float h)
    {
        var unit = Math.Max(h, 1) / 100f;
        canvas.Scale(unit);
        return new Pen(canvas, Math.Max(w, 1) / unit, 100);
    }

    /// <summary>A filled shape with the tone's shadow and highlight and its outline.</summary>
    public void Shape(SKPath path, Tone tone, Shading shading = Shading.Gloss, float outline = Outline)
    {
        using (path)
        {
            using var paint = Brush(tone.Fill);
            if (shading == Shading.Flat)
            {
                Canvas.DrawPath(path, paint);
            }
            else
            {
                var b = path.Bounds;
                var k = Math.Max(1.2f, Math.Min(b.Width, b.Height) * 0.1f);
                Canvas.Save();
                Canvas.ClipPath(path, SKClipOperation.Intersect, true);
                paint.Color = tone.Shadow;
                Canvas.DrawPath(path, paint);
                Canvas.Translate(-k, -k);
                paint.Color = tone.Fill;
                Canvas.DrawPath(path, paint);
                Canvas.Translate(k, k);
                if (shading == Shading.Gloss)
                {
                    paint.Color = tone.Highlight.WithAlpha(210);
                    Canvas.Translate(b.Left + b.Width * 0.3f, b.Top + b.Height * 0.26f);
                    Canvas.RotateDegrees(-32);
                    Canvas.DrawOval(new SKRect(-b.Width * 0.14f, -b.Height * 0.065f, b.Width * 0.14f, b.Height * 0.065f), paint);
                }
                Canvas.Restore();
            }
            if (outline > 0)
            {
                using var pen = Ink(tone.Outline, outline);
                Canvas.DrawPath(path, pen);
            }
        }
    }

    /// <summary>Clear glass over what was drawn behind it: a faint tint, a glint down the left and the outline.</summary>
    public void Pane(SKPath path)
    {
        using (path)
        {
            var glass = Palette.Glass;
            var b = path.Bounds;
            using var paint = Brush(glass.Fill);
            Canvas.DrawPath(path, paint);
            Canvas.Save();
            Canvas.ClipPath(path, SKClipOperation.Intersect, true);
            paint.Color = glass.Highlight.WithAlpha(150);
            Canvas.DrawRoundRect(new SKRect(b.Left + b.Width * 0.1f, b.Top + b.Height * 0.1f, b.Left + b.Width * 0.2f, b.Bottom - b.Height * 0.18f), 3, 3, paint);
            Canvas.Restore();
            using var ink = Ink(glass.Outline, Outline * 0.8f);
            Canvas.DrawPath(path, ink);
        }
    }

    public void Circle(float cx, float cy, float r, Tone tone, Shading shading = Shading.Gloss, float outline = Outline) =>
        Shape(Paths.Circle(cx, cy, r), tone, shading, outline);

    public void Oval(float cx, float cy, float rx, float ry, Tone tone, Shading shading = Shading.Gloss, float outline = Outline) =>
        Shape(Paths.Oval(cx, cy, rx, ry), tone, shading, outline);

    public void Box(float x, float y, float w, float h, float radius, Tone tone, Shading shading = Shading.Gloss, float outline = Outline) =>
        Shape(Paths.Box(x, y, w, h, radius), tone, shading, outline);

    public void Fill(SKPath path, SKColor color)
    {
        using (path)
        {
            using var paint = Brush(color);
            Canvas.DrawPath(path, paint);
        }
    }

    public void Dot(float cx, float cy, float r, SKColor color) => Fill(Paths.Circle(cx, cy, r), color);

    public void FillOval(float cx, float cy, float rx, float ry, SKColor color) => Fill(Paths.Oval(cx, cy, rx, ry), color);

    public void FillBox(float x, float y, float w, float h, float radius, SKColor color) => Fill(Paths.Box(x, y, w, h, radius), color);

    public void Stroke(SKPath path, SKColor color, float width)
    {
        using (path)
        {
            using var paint = Ink(color, width);
            Canvas.DrawPath(path, paint);
        }
    }

    /// <summary>A thick stroke in the tone's fill with its outline around it, for icon strokes and handles.</summary>
    public void Bold(SKPath path, Tone tone, float width)
    {
        Stroke(new SKPath(path), tone.Outline, width + Outline * 2);
        Stroke(path, tone.Fill, width);
    }

    public void Line(float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var paint = Ink(color, width);
        Canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>Stripes along a path, like the bands of a candy cane.</summary>
    public void Dashed(SKPath path, SKColor color, float width, float on, float off)
    {
        using (path)
        {
            using var paint = Ink(color, width);
            paint.StrokeCap = SKStrokeCap.Butt;
            using var dash = SKPathEffect.CreateDash([on, off], 0);
            paint.PathEffect = dash;
            Canvas.DrawPath(path, paint);
        }
    }

    /// <summary>A line bending through a control point.</summary>
    public void Curve(float x0, float y0, float cx, float cy, float x1, float y1, SKColor color, float width)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(x0, y0);
        path.QuadTo(cx, cy, x1, y1);
        Stroke(path.Detach(), color, width);
    }

    /// <summary>The soft shadow an object casts on the surface it stands on.</summary>
    public void Ground(float cx, float cy, float rx, float ry) => FillOval(cx, cy, rx, ry, new SKColor(0x3A, 0x2A, 0x20, 0x40));

    /// <summary>A little grey smoke rising from the point, for burnt food.</summary>
    public void Smoke(float cx, float cy, float size)
    {
        var puff = new Tone(SmokeGrey, SmokeEdge, new SKColor(0xC8, 0xC3, 0xBE), new SKColor(0x80, 0x7A, 0x75, 0xE6));
        Circle(cx, cy, size * 0.42f, puff, Shading.Shadow, Outline * 0.8f);
        Circle(cx + size * 0.42f, cy - size * 0.42f, size * 0.34f, puff, Shading.Shadow, Outline * 0.8f);
        Circle(cx - size * 0.06f, cy - size * 0.86f, size * 0.26f, puff, Shading.Shadow, Outline * 0.8f);
    }

    /// <summary>Three wisps of steam rising from a hot dish.</summary>
    public void Steam(float cx, float cy, float size)
    {
        for (var i = -1; i <= 1; i++)
        {
            var x = cx + i * size * 0.32f;
            var wisp = Paths.Curve(x, cy, x - size * 0.16f, cy - size * 0.3f, x + size * 0.16f, cy - size * 0.5f, x, cy - size * 0.8f);
            Stroke(new SKPath(wisp), SteamEdge, size * 0.13f);
            Stroke(wisp, SteamWhite, size * 0.09f);
        }
    }

    /// <summary>A four-point twinkle.</summary>
    public void Sparkle(float cx, float cy, float r, SKColor color)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(cx, cy - r);
        path.QuadTo(cx, cy, cx + r, cy);
        path.QuadTo(cx, cy, cx, cy + r);
        path.QuadTo(cx, cy, cx - r, cy);
        path.QuadTo(cx, cy, cx, cy - r);
        path.Close();
        Fill(path.Detach(), color);
    }

    /// <summary>Moves the 100-unit box so that its centre lands on (cx, cy), scaled and turned.</summary>
    public IDisposable Place(float cx, float cy, float scale = 1, float degrees = 0)
    {
        var restore = new SKAutoCanvasRestore(Canvas, true);
        Canvas.Translate(cx, cy);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        Canvas.Translate(-50, -50);
        return restore;
    }

    /// <summary>Keeps drawing inside a shape until disposed.</summary>
    public IDisposable Clip(SKPath path)
    {
        var restore = new SKAutoCanvasRestore(Canvas, true);
        using (path)
            Canvas.ClipPath(path, SKClipOperation.Intersect, true);
        return restore;
    }

    /// <summary>Everything drawn until disposed comes out pale grey, as locked and disabled things look.</summary>
    public IDisposable Greyed()
    {
        const float r = 0.2126f, g = 0.7152f, b = 0.0722f, keep = 0.55f, lift = 0.3f, cool = 0.03f;
        using var paint = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateColorMatrix(
            [
                r * keep, g * keep, b * keep, 0, lift,
                r * keep, g * keep, b * keep, 0, lift,
                r * keep, g * keep, b * keep, 0, lift + cool,
                0, 0, 0, 1, 0,
            ]),
        };
        var restore = new SKAutoCanvasRestore(Canvas, false);
        Canvas.SaveLayer(paint);
        return restore;
    }

    /// <summary>A gentle two-stop vertical gradient, for large areas only.</summary>
    public void Wash(float x, float y, float w, float h, SKColor top, SKColor bottom)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, y), new SKPoint(0, y + h), [top, bottom], SKShaderTileMode.Clamp),
        };
        Canvas.DrawRect(x, y, w, h, paint);
    }

    private static SKPaint Brush(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    private static SKPaint Ink(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
