/*
 * Registers two painters with the art book, the splash backdrop and the logo, each drawing
 * straight on a Skia canvas from the width and height it is handed, so both fit a box of any size.
 */
using Quorvel.Engine.Rendering;
using SkiaSharp;

namespace Quorvel.Game.Art;

/// <summary>Painters of the pictures every screen shares.</summary>
public static class CommonArt
{
    public static void Register(ArtBook book)
    {
        book.Register(CommonArtNames.SplashBackdrop, PaintBackdrop);
        book.Register(CommonArtNames.Logo, PaintLogo);
    }

    private static void PaintBackdrop(SKCanvas canvas, float w, float h)
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                [new SKColor(0xFF, 0xF4, 0xDC), new SKColor(0xFF, 0xD9, 0x8A)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, w, h, paint);
    }

    private static void PaintLogo(SKCanvas canvas, float w, float h)
    {
        // Half the shorter side, so the disc stays round and inside any box. The other radii are
        // fractions of it: in a 200 by 100 box r is 50 and the plate 46, which leaves a brown ring
        // 4 wide.
        var r = Math.Min(w, h) / 2;
        using var outline = new SKPaint { Color = new SKColor(0x8A, 0x5A, 0x2B), IsAntialias = true };
        using var plate = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var yolk = new SKPaint { Color = new SKColor(0xF5, 0xB4, 0x00), IsAntialias = true };
        using var shine = new SKPaint { Color = new SKColor(0xFF, 0xE8, 0x9A), IsAntialias = true };
        canvas.DrawCircle(w / 2, h / 2, r, outline);
        canvas.DrawCircle(w / 2, h / 2, r * 0.92f, plate);
        canvas.DrawCircle(w / 2, h / 2, r * 0.36f, yolk);
        canvas.DrawCircle(w / 2 - r * 0.12f, h / 2 - r * 0.12f, r * 0.1f, shine);
    }
}
