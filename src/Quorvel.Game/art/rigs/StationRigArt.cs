/*
 * Paints the four pictures of the station rig and registers them under the names StationRig gives
 * its parts. The painters share three base colours and take their lighter and darker tones from
 * RigPaint, so a changed base colour carries its shine and outline with it. Sizes are fractions of
 * the canvas, and shapes are drawn from back to front.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Kit;
using SkiaSharp;
using static Quorvel.Game.Art.Rigs.RigPaint;

namespace Quorvel.Game.Art.Rigs;

/// <summary>Painters of the station rig's parts.</summary>
public static class StationRigArt
{
    private static readonly SKColor Iron = new(0x4A, 0x4E, 0x57);
    private static readonly SKColor Steel = new(0xC9, 0xCF, 0xD6);
    private static readonly SKColor Golden = new(0xF2, 0xB1, 0x3C);

    public static void Register(ArtBook book)
    {
        // The painters need nothing beyond canvas and size, so the methods are passed directly
        // instead of through lambdas.
        book.Register(StationRig.Pan, PaintPan);
        book.Register(StationRig.Food, PaintFood);
        book.Register(StationRig.Lid, PaintLid);
        book.Register(StationRig.Steam, PaintSteam);
    }

    private static void PaintPan(SKCanvas canvas, float w, float h)
    {
        // The handle is drawn before the pan and begins at 0.78w, so that the pan, which reaches
        // 0.82w, covers its inner end and the two look joined.
        RoundRect(canvas, new SKRect(w * 0.78f, h * 0.35f, w, h * 0.55f), h * 0.1f, Iron);
        Oval(canvas, new SKRect(0, 0, w * 0.82f, h), Iron);
        using var inside = Fill(Lighter(Iron));
        canvas.DrawOval(new SKRect(w * 0.08f, h * 0.12f, w * 0.74f, h * 0.7f), inside);
    }

    private static void PaintFood(SKCanvas canvas, float w, float h)
    {
        Oval(canvas, new SKRect(0, 0, w, h), Golden);
        using var shine = Fill(Lighter(Golden));
        canvas.DrawOval(new SKRect(w * 0.18f, h * 0.18f, w * 0.45f, h * 0.42f), shine);
    }

    private static void PaintLid(SKCanvas canvas, float w, float h)
    {
        // The knob is painted first so that the dome, drawn over it, can hide its lower part.
        RoundRect(canvas, new SKRect(w * 0.42f, 0, w * 0.58f, h * 0.3f), h * 0.08f, Iron);
        using var dome = Paths.Bump(0, w, h, h * 0.15f);
        using var fill = Fill(Steel);
        using var outline = Outline(Steel, Math.Max(2, h * 0.06f));
        canvas.DrawPath(dome, fill);
        canvas.DrawPath(dome, outline);
    }

    private static void PaintSteam(SKCanvas canvas, float w, float h)
    {
        // A soft grey rim keeps white steam readable over a pale wall.
        using var puff = Fill(SKColors.White.WithAlpha(210));
        using var rim = Outline(Steel, Math.Max(2, w * 0.03f));
        // Each puff gets its rim at once, so a later puff veils the rims of those before it. Radii
        // follow the width alone, which keeps the circles round: on a 140 by 140 canvas the first
        // is centred at (49, 98) with radius 28.
        foreach (var (x, y, r) in new[] { (0.35f, 0.7f, 0.2f), (0.6f, 0.45f, 0.24f), (0.4f, 0.22f, 0.16f) })
        {
            canvas.DrawCircle(w * x, h * y, w * r, puff);
            canvas.DrawCircle(w * x, h * y, w * r, rim);
        }
    }
}
