/*
 * Builds vector outlines from plain numbers, with y growing downwards. Each public method returns
 * a new path that the caller owns; the pen's drawing methods dispose the path they are given, so
 * drawing one twice needs a copy, as Pen.Bold makes. Point lists are flat x, y pairs: Polygon,
 * Polyline and Star run through the shared Through helper, while Blob reads its points through
 * Point, which wraps round the end.
 */
using SkiaSharp;

namespace Quorvel.Game.Art.Kit;

/// <summary>Outlines the painters build their pictures from, in picture units.</summary>
public static class Paths
{
    /// <summary>
    /// Takes a centre and radii, not a width and height: Oval(50, 70, 44, 18) spans x 6 to 94 and y
    /// 52 to 88.
    /// </summary>
    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return path.Detach();
    }

    public static SKPath Circle(float cx, float cy, float r) => Oval(cx, cy, r, r);

    public static SKPath Box(float x, float y, float w, float h, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(new SKRect(x, y, x + w, y + h), radius, radius);
        return path.Detach();
    }

    /// <summary>A smooth closed curve through the points, for organic shapes.</summary>
    public static SKPath Blob(params ReadOnlySpan<float> xy)
    {
        // An odd last value is dropped by this division, but an empty list throws at the first
        // read.
        var n = xy.Length / 2;
        using var path = new SKPathBuilder();
        path.MoveTo(xy[0], xy[1]);
        for (var i = 0; i < n; i++)
        {
            // Adding n keeps the index from going negative, since % keeps the sign in C#: with
            // four points, i = 0 reads point 3.
            var (x0, y0) = Point(xy, i - 1 + n, n);
            var (x1, y1) = Point(xy, i, n);
            var (x2, y2) = Point(xy, i + 1, n);
            var (x3, y3) = Point(xy, i + 2, n);
            // Each handle is a sixth of the line between a point's two neighbours, so the curve
            // enters and leaves a point in one direction, without a corner. For the square (0,0),
            // (60,0), (60,60), (0,60), the first handles are (10,-10) and (50,-10), which bulge
            // the top edge outwards.
            path.CubicTo(x1 + (x2 - x0) / 6, y1 + (y2 - y0) / 6, x2 - (x3 - x1) / 6, y2 - (y3 - y1) / 6, x2, y2);
        }
        path.Close();
        return path.Detach();
    }

    /// <summary>A straight-edged closed shape; its corners are softened by the outline's round joins.</summary>
    public static SKPath Polygon(params ReadOnlySpan<float> xy)
    {
        using var path = Through(xy);
        path.Close();
        return path.Detach();
    }

    /// <summary>Straight segments through the points, left open.</summary>
    public static SKPath Polyline(params ReadOnlySpan<float> xy)
    {
        using var path = Through(xy);
        return path.Detach();
    }

    /// <summary>A rounded arch standing on a flat base: domes, oven mouths, doors.</summary>
    public static SKPath Arch(float left, float right, float bottom, float top)
    {
        var cx = (left + right) / 2;
        var half = (right - left) / 2;
        // Arch(22, 78, 90, 8) puts the shoulder at 8 + 82 * 0.4 = 40.8. Handles straight above the
        // base corners make the sides rise upright, and handles level with the top let both halves
        // meet smoothly.
        var shoulder = top + (bottom - top) * 0.4f;
        using var path = new SKPathBuilder();
        path.MoveTo(left, bottom);
        path.CubicTo(left, shoulder, cx - half * 0.5f, top, cx, top);
        path.CubicTo(cx + half * 0.5f, top, right, shoulder, right, bottom);
        path.Close();
        return path.Detach();
    }

    /// <summary>One curved bump standing on a flat base: a dumpling, a pot lid.</summary>
    public static SKPath Bump(float left, float right, float bottom, float control)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(left, bottom);
        path.CubicTo(left, control, right, control, right, bottom);
        path.Close();
        return path.Detach();
    }

    /// <summary>One open bend from a start to an end point, pulled by two control points.</summary>
    public static SKPath Curve(float x0, float y0, float c0x, float c0y, float c1x, float c1y, float x1, float y1)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(x0, y0);
        path.CubicTo(c0x, c0y, c1x, c1y, x1, y1);
        return path.Detach();
    }

    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float turnDegrees = 0)
    {
        // Two corners per point and two numbers per corner make points * 4.
        var xy = new float[points * 4];
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // Subtracting 90 puts the first outer corner at the top. Five points give ten corners,
            // 36 degrees apart.
            var a = (turnDegrees - 90 + 180f * i / points) * MathF.PI / 180;
            xy[i * 2] = cx + r * MathF.Cos(a);
            xy[i * 2 + 1] = cy + r * MathF.Sin(a);
        }
        return Polygon(xy);
    }

    public static SKPath Heart(float cx, float cy, float size)
    {
        // With size 40, s is 20: the tip sits 19 below cy and the notch 10 above it. The second
        // curve mirrors the first, so change both together.
        var s = size / 2;
        using var path = new SKPathBuilder();
        path.MoveTo(cx, cy + s * 0.95f);
        path.CubicTo(cx - s * 1.5f, cy - s * 0.05f, cx - s * 0.95f, cy - s * 1.15f, cx, cy - s * 0.5f);
        path.CubicTo(cx + s * 0.95f, cy - s * 1.15f, cx + s * 1.5f, cy - s * 0.05f, cx, cy + s * 0.95f);
        path.Close();
        return path.Detach();
    }

    /// <summary>A wavy strip from left to right, like a rasher of bacon.</summary>
    public static SKPath Wave(float x0, float x1, float y, float thickness, float amplitude, int waves)
    {
        // Samples per strip, not per wave: 3 waves get 8 each, while 12 would land on zero
        // crossings and come out flat.
        const int steps = 24;
        float X(int i) => x0 + (x1 - x0) * i / steps;
        float Crest(int i) => amplitude * MathF.Sin(MathF.PI * 2 * waves * i / steps);
        using var path = new SKPathBuilder();
        path.MoveTo(X(0), y - thickness / 2 + Crest(0));
        for (var i = 1; i <= steps; i++)
            path.LineTo(X(i), y - thickness / 2 + Crest(i));
        // Runs back from right to left with the same crests, so the strip stays equally thick
        // vertically and the outline doesn't cross itself.
        for (var i = steps; i >= 0; i--)
            path.LineTo(X(i), y + thickness / 2 + Crest(i));
        path.Close();
        return path.Detach();
    }

    /// <summary>A ring sector between two radii, angles in degrees clockwise from the top.</summary>
    public static SKPath Arc(float cx, float cy, float outer, float inner, float fromDegrees, float sweepDegrees)
    {
        using var path = new SKPathBuilder();
        // Skia measures angles from the right, hence the minus 90. The inner arc sweeps backwards
        // from where the outer one ends, and the two are joined by a straight edge.
        path.ArcTo(new SKRect(cx - outer, cy - outer, cx + outer, cy + outer), fromDegrees - 90, sweepDegrees, true);
        path.ArcTo(new SKRect(cx - inner, cy - inner, cx + inner, cy + inner), fromDegrees - 90 + sweepDegrees, -sweepDegrees, false);
        path.Close();
        return path.Detach();
    }

    /// <summary>
    /// The caller must dispose the returned builder, as both callers do with using. It needs at
    /// least one pair, and an odd count throws on the missing y.
    /// </summary>
    private static SKPathBuilder Through(ReadOnlySpan<float> xy)
    {
        var path = new SKPathBuilder();
        path.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2)
            path.LineTo(xy[i], xy[i + 1]);
        return path;
    }

    /// <summary>
    /// Wraps past the end, so index 5 of 4 points reads point 1; the index must not be negative.
    /// </summary>
    private static (float X, float Y) Point(ReadOnlySpan<float> xy, int index, int count)
    {
        var i = index % count;
        return (xy[i * 2], xy[i * 2 + 1]);
    }
}
