/*
 * Holds the paints, tones and two outlined shapes that the rig painters draw with. RoundRect and
 * Oval build on Fill and Outline, and Outline takes its tone from Darker, so a change to that
 * factor alters the outlines of all the rigs' parts.
 */
using SkiaSharp;

namespace Quorvel.Game.Art.Rigs;

/// <summary>The flat look every rig shares: a fill with one darker outline tone.</summary>
internal static class RigPaint
{
    /// <summary>
    /// Each call makes a new paint that the caller owns and must dispose, hence the using
    /// declarations at the callers.
    /// </summary>
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    public static SKPaint Outline(SKColor color, float width) =>
        new() { Color = Darker(color), IsAntialias = true, IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };

    /// <summary>
    /// Scales each channel to 62% and drops the fraction, so 200 becomes 124; alpha is kept.
    /// </summary>
    public static SKColor Darker(SKColor c) => new((byte)(c.Red * 0.62f), (byte)(c.Green * 0.62f), (byte)(c.Blue * 0.62f), c.Alpha);

    /// <summary>
    /// Moves each channel 40% of the way to 255, so 100 becomes 162 and 255 stays put without
    /// overflowing the byte.
    /// </summary>
    public static SKColor Lighter(SKColor c) =>
        new((byte)(c.Red + (255 - c.Red) * 0.4f), (byte)(c.Green + (255 - c.Green) * 0.4f), (byte)(c.Blue + (255 - c.Blue) * 0.4f), c.Alpha);

    /// <summary>A rounded shape filled and outlined, inset so the outline stays inside the sprite.</summary>
    public static void RoundRect(SKCanvas canvas, SKRect rect, float radius, SKColor color)
    {
        var line = Math.Max(2, Math.Min(rect.Width, rect.Height) * 0.06f);
        // A stroke is centred on its path, so half its width is taken off each side: a 100 by 50
        // rectangle gets a line of 3 and an inset of 1.5.
        var inner = SKRect.Inflate(rect, -line / 2, -line / 2);
        using var fill = Fill(color);
        using var outline = Outline(color, line);
        canvas.DrawRoundRect(inner, radius, radius, fill);
        canvas.DrawRoundRect(inner, radius, radius, outline);
    }

    public static void Oval(SKCanvas canvas, SKRect rect, SKColor color)
    {
        var line = Math.Max(2, Math.Min(rect.Width, rect.Height) * 0.05f);
        var inner = SKRect.Inflate(rect, -line / 2, -line / 2);
        using var fill = Fill(color);
        using var outline = Outline(color, line);
        canvas.DrawOval(inner, fill);
        canvas.DrawOval(inner, outline);
    }
}
