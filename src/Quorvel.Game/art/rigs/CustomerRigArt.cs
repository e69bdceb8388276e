/*
 * Paints the sprites of the customer rig. Register hands the book one painter for each body, head,
 * hair and arm of each look in CustomerRig.Looks, plus four faces that take no look and so serve
 * all customers alike. The painters measure in fractions of the w and h they are given, so the
 * parts keep their proportions at other sizes. Within a painter the order of drawing is the
 * layering: later shapes cover earlier ones.
 */
using Quorvel.Engine.Rendering;
using SkiaSharp;
using static Quorvel.Game.Art.Rigs.RigPaint;

namespace Quorvel.Game.Art.Rigs;

/// <summary>Painters of the customer rig's parts: every look's body, head, hair and arm, and the four faces.</summary>
public static class CustomerRigArt
{
    private static readonly SKColor Ink = new(0x3B, 0x2A, 0x22);

    public static void Register(ArtBook book)
    {
        foreach (var look in CustomerRig.Looks)
        {
            // The foreach variable is new on each pass, so each lambda keeps its own look even if
            // it runs after the loop has ended.
            book.Register(CustomerRig.SpriteOf(CustomerRig.Body, look), (c, w, h) => PaintBody(c, w, h, look));
            book.Register(CustomerRig.SpriteOf(CustomerRig.Head, look), (c, w, h) => PaintHead(c, w, h, look));
            book.Register(CustomerRig.SpriteOf(CustomerRig.Hair, look), (c, w, h) => PaintHair(c, w, h, look));
            book.Register(CustomerRig.SpriteOf(CustomerRig.Arm, look), (c, w, h) => PaintArm(c, w, h, look));
        }
        // The faces differ in two numbers alone: a negative brow lifts the inner ends, a positive
        // one lowers them, and zero for both gives level brows and a straight mouth.
        book.Register(CustomerRig.FaceHappy, (c, w, h) => PaintFace(c, w, h, brow: -0.05f, mouth: 0.5f));
        book.Register(CustomerRig.FaceNeutral, (c, w, h) => PaintFace(c, w, h, brow: 0, mouth: 0));
        book.Register(CustomerRig.FaceImpatient, (c, w, h) => PaintFace(c, w, h, brow: 0.12f, mouth: -0.2f));
        book.Register(CustomerRig.FaceAngry, (c, w, h) => PaintFace(c, w, h, brow: 0.3f, mouth: -0.5f));
    }

    private static void PaintBody(SKCanvas canvas, float w, float h, CustomerLook look)
    {
        // The clothes start 6% down, leaving room for the skin-coloured neck oval, which is
        // painted afterwards so that it covers their top edge.
        RoundRect(canvas, new SKRect(0, h * 0.06f, w, h), w * 0.3f, look.Clothes);
        using var collar = Fill(look.SkinTone);
        canvas.DrawOval(new SKRect(w * 0.36f, 0, w * 0.64f, h * 0.16f), collar);
        using var shine = Fill(Lighter(look.Clothes));
        canvas.DrawRoundRect(new SKRect(w * 0.16f, h * 0.2f, w * 0.3f, h * 0.7f), w * 0.07f, w * 0.07f, shine);
    }

    private static void PaintHead(SKCanvas canvas, float w, float h, CustomerLook look)
    {
        // The ears come first because the head oval, starting at 0.08w, must hide their inner
        // parts, which reach 0.18w.
        Oval(canvas, new SKRect(0, h * 0.35f, w * 0.18f, h * 0.6f), look.SkinTone);
        Oval(canvas, new SKRect(w * 0.82f, h * 0.35f, w, h * 0.6f), look.SkinTone);
        Oval(canvas, new SKRect(w * 0.08f, 0, w * 0.92f, h), look.SkinTone);
    }

    private static void PaintHair(SKCanvas canvas, float w, float h, CustomerLook look)
    {
        using var path = new SKPath();
        path.MoveTo(w * 0.04f, h * 0.95f);
        // The control points lie above the sprite but the curve does not: its middle is at (2 *
        // 0.95 - 6 * 0.28) / 8, about 0.03h. The second curve returns along the hairline, rising
        // to about 0.69h in the middle.
        path.CubicTo(0, -h * 0.28f, w, -h * 0.28f, w * 0.96f, h * 0.95f);
        path.CubicTo(w * 0.7f, h * 0.6f, w * 0.3f, h * 0.6f, w * 0.04f, h * 0.95f);
        path.Close();
        // The side locks must join the path before it is drawn, so that the one fill and the one
        // outline below include them.
        if (look.LongHair)
        {
            path.AddRoundRect(new SKRect(0, h * 0.5f, w * 0.14f, h), w * 0.06f, w * 0.06f);
            path.AddRoundRect(new SKRect(w * 0.86f, h * 0.5f, w, h), w * 0.06f, w * 0.06f);
        }
        using var fill = Fill(look.Hair);
        using var outline = Outline(look.Hair, Math.Max(2, h * 0.04f));
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, outline);
    }

    private static void PaintArm(SKCanvas canvas, float w, float h, CustomerLook look)
    {
        RoundRect(canvas, new SKRect(0, 0, w, h * 0.8f), w * 0.45f, look.Clothes);
        // The hand starts at 0.7h, above the sleeve's end at 0.8h, so no gap shows between them.
        Oval(canvas, new SKRect(w * 0.05f, h * 0.7f, w * 0.95f, h), look.SkinTone);
    }

    /// <summary>Eyes, brows tilting in by <paramref name="brow"/>, and a mouth curving up (positive) or down.</summary>
    private static void PaintFace(SKCanvas canvas, float w, float h, float brow, float mouth)
    {
        using var ink = Fill(Ink);
        using var line = new SKPaint { Color = Ink, IsAntialias = true, IsStroke = true, StrokeWidth = Math.Max(2, h * 0.07f), StrokeCap = SKStrokeCap.Round };
        canvas.DrawOval(new SKRect(w * 0.2f, h * 0.22f, w * 0.32f, h * 0.44f), ink);
        canvas.DrawOval(new SKRect(w * 0.68f, h * 0.22f, w * 0.8f, h * 0.44f), ink);
        // With brow -0.05 the outer end is at 0.15h and the inner end at 0.05h; the next line
        // mirrors this for the other eye.
        canvas.DrawLine(w * 0.14f, h * (0.1f - brow), w * 0.36f, h * (0.1f + brow), line);
        canvas.DrawLine(w * 0.64f, h * (0.1f + brow), w * 0.86f, h * (0.1f - brow), line);
        using var smile = new SKPath();
        smile.MoveTo(w * 0.32f, h * 0.72f);
        // A quadratic curve goes only halfway to its control point: mouth 0.5 puts the control at
        // 0.97h and the middle of the smile at 0.845h.
        smile.QuadTo(w * 0.5f, h * (0.72f + mouth * 0.5f), w * 0.68f, h * 0.72f);
        canvas.DrawPath(smile, line);
    }
}
