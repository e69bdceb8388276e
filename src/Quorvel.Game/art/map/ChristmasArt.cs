/*
 * Registers the Christmas pictures in an ArtBook under the names in ChristmasArtNames and holds
 * their painters. The street is borrowed from MapArt with its snowy flag set, while the other
 * pictures are painted here. Most painters draw on a Pen in a box 100 units high, but the curtain
 * draws straight on a canvas at the size it is given. Scattered items such as snowflakes are
 * placed by arithmetic on their index rather than by random numbers, so a picture comes out the
 * same each time at a given size.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Kit;
using SkiaSharp;

namespace Quorvel.Game.Art;

/// <summary>
/// Painters of the Christmas season: the street under snow, a curtain of red and green with snowflakes, a
/// garland of lights, a fir tree, falling snow and wrapped gifts.
/// </summary>
public static class ChristmasArt
{
    private static readonly Tone Fir = Tone.Of(0x2E8B57);
    private static readonly Tone Trunk = Tone.Of(0x8A5A2B);
    private static readonly Tone[] Wraps = [Palette.Red, Palette.Green, Tone.Of(0x8E4FD1)];
    /// <summary>
    /// Pairs with Wraps by index, so both arrays need the same length.
    /// </summary>
    private static readonly Tone[] Ribbons = [Palette.Gold, Palette.Red, Palette.Gold];
    private static readonly SKColor[] Bulbs = [Palette.Red.Fill, Palette.Gold.Fill, Palette.Blue.Fill, Palette.Green.Fill];
    private static readonly SKColor Flake = new(0xFF, 0xFF, 0xFF, 0xD8);
    private static readonly SKColor BlueFlake = new(0xE2, 0xF0, 0xFF, 0xD8);

    public static void Register(ArtBook book)
    {
        book.Stretch(ChristmasArtNames.Street, pen => MapArt.PaintStreet(pen, snowy: true));
        book.Register(ChristmasArtNames.CurtainBackdrop, PaintCurtain);
        book.Stretch(ChristmasArtNames.Garland, PaintGarland);
        book.Square(ChristmasArtNames.Tree, PaintTree);
        book.Stretch(ChristmasArtNames.Snowfall, PaintSnowfall);
        book.Square(ChristmasArtNames.OfferIcon, pen => Gift(pen, 50, 56, 70, 0));
        for (var pack = 0; pack < ChristmasArtNames.Packs.Length; pack++)
        {
            // The closure needs its own copy: a for loop has one shared variable, which would read
            // 3 in a painter run after the loop, past the end of Wraps.
            var kind = pack;
            book.Square(ChristmasArtNames.Packs[pack], pen =>
            {
                // The first pack shows one gift, the second two and the third three. The front
                // gift comes last and grows from 56 to 62 to 68.
                if (kind >= 1)
                    Gift(pen, 28, 70, 36, (kind + 1) % Wraps.Length);
                if (kind >= 2)
                    Gift(pen, 74, 72, 32, 0);
                Gift(pen, 52, 56, 56 + 6 * kind, kind);
            });
        }
    }

    /// <summary>A wrapped box of side <paramref name="size"/> with a cross ribbon and a bow.</summary>
    private static void Gift(Pen pen, float cx, float cy, float size, int look)
    {
        var (wrap, ribbon) = (Wraps[look], Ribbons[look]);
        var half = size / 2;
        pen.Box(cx - half, cy - half * 0.7f, size, size * 0.85f, size * 0.08f, wrap);
        // The lid overhangs the box by 3 on each side and starts 2 above it, where the ribbon
        // starts too.
        pen.Box(cx - half - 3, cy - half * 0.7f - 2, size + 6, size * 0.22f, size * 0.06f, wrap, Shading.Gloss);
        pen.Box(cx - size * 0.08f, cy - half * 0.7f - 2, size * 0.16f, size * 0.87f, 2, ribbon, Shading.Flat, 1.6f);
        // Each bow loop is offset by its own radius, 0.16 of the size, so the two touch in the
        // middle.
        pen.Oval(cx - size * 0.16f, cy - half * 0.8f, size * 0.16f, size * 0.1f, ribbon, Shading.Flat, 1.6f);
        pen.Oval(cx + size * 0.16f, cy - half * 0.8f, size * 0.16f, size * 0.1f, ribbon, Shading.Flat, 1.6f);
    }

    private static void PaintTree(Pen pen)
    {
        pen.Ground(50, 94, 26, 4);
        pen.Box(44, 78, 12, 16, 2, Trunk, Shading.Flat);
        // Tiers go from the bottom up, so each higher one overlaps the tier below.
        pen.Shape(Paths.Polygon(50, 36, 80, 82, 20, 82), Fir);
        pen.Shape(Paths.Polygon(50, 22, 74, 60, 26, 60), Fir);
        pen.Shape(Paths.Polygon(50, 10, 67, 40, 33, 40), Fir);
        for (var i = 0; i < 7; i++)
            pen.Dot(34 + (i * 37 % 32), 34 + i * 7, 2.6f, Bulbs[i % Bulbs.Length]);
        pen.Shape(Paths.Star(50, 10, 8, 3.6f), Palette.Gold, Shading.Flat, 1.4f);
    }

    /// <summary>A drooping string of lights along the whole width.</summary>
    private static void PaintGarland(Pen pen)
    {
        var w = pen.Width;
        const float loop = 60;
        for (var x = 0f; x < w; x += loop)
        {
            pen.Curve(x, 20, x + loop / 2, 70, x + loop, 20, Fir.Outline, 4);
            for (var k = 1; k < 4; k++)
            {
                var t = k / 4f;
                var bx = x + loop * t;
                // A quadratic curve with its ends at 20 and its control point at 70 drops by
                // 100t(1 - t), which is what this works out. At the middle that gives 45, and the
                // bulb hangs 6 lower.
                var by = 20 + 4 * t * (1 - t) * 25;
                pen.Dot(bx, by + 6, 6, Bulbs[(int)(x / loop + k) % Bulbs.Length]);
            }
        }
    }

    private static void PaintSnowfall(Pen pen)
    {
        var w = pen.Width;
        // The count grows with the width so wide scenes stay evenly covered: 200 units get 240
        // flakes, and anything up to 125 gets 150.
        var flakes = Math.Max(150, (int)(w * 1.2f));
        for (var i = 0; i < flakes; i++)
        {
            var x = (i * 37.3f + i % 7 * 3.1f) % w;
            var y = i * 53.7f % 100;
            pen.Dot(x, y, 0.6f + i % 3 * 0.35f, i % 4 == 0 ? BlueFlake : Flake);
        }
    }

    private static void PaintCurtain(SKCanvas canvas, float w, float h)
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                [new SKColor(0xC8, 0x2F, 0x2F), new SKColor(0x2E, 0x6B, 0x45)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, w, h, paint);
        using var flake = new SKPaint { Color = Flake, IsAntialias = true };
        // The remainders wrap the large steps back into the picture, and the radius cycles from 2
        // to 5.
        for (var i = 0; i < 90; i++)
            canvas.DrawCircle(i * 211 % w, i * 97 % h, 2 + i % 4, flake);
    }
}
