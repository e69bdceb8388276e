using SkiaSharp;

namespace Quorvel.Game.Art.Kit;

/// <summary>The colours of one object: its fill, one darker outline, one highlight and one shadow.</summary>
public readonly record struct Tone(SKColor Fill, SKColor Outline, SKColor Highlight, SKColor Shadow)
{
    private static readonly SKColor CharFill = new(0x4E, 0x43, 0x3C);

    /// <summary>A tone whose other colours follow from the fill (0xRRGGBB).</summary>
    public static Tone Of(uint rgb) => Of(new SKColor(rgb | 0xFF000000));

    public static Tone Of(SKColor fill)
    {
        fill.ToHsv(out var h, out var s, out var v);
        return new Tone(
            fill,
            SKColor.FromHsv(h, Math.Min(100, s + 18), v * 0.5f).WithAlpha(255),
            Blend(fill, SKColors.White, 0.5f),
            SKColor.FromHsv(h, Math.Min(100, s + 6), v * 0.84f).WithAlpha(fill.Alpha));
    }

    /// <summary>A near-white tone (plates, cups) with a cool grey outline instead of a muddy one.</summary>
    public static Tone Pale(uint rgb, uint outline = 0x7D8A99) =>
        Of(rgb) with { Outline = new SKColor(outline | 0xFF000000), Shadow = Blend(new SKColor(rgb | 0xFF000000), new SKColor(outline | 0xFF000000), 0.22f) };

    /// <summary>Raw, cooked or burnt: burnt is always the cooked tone charred.</summary>
    public static Tone For(Doneness doneness, Tone raw, Tone cooked) => doneness switch
    {
        Doneness.Raw => raw,
        Doneness.Cooked => cooked,
        _ => cooked.Charred(),
    };

    /// <summary>The dark brown-grey of food left too long, keeping a hint of its own colour.</summary>
    public Tone Charred()
    {
        var fill = Blend(Fill, CharFill, 0.82f);
        return new Tone(fill, new SKColor(0x2A, 0x23, 0x20), Blend(fill, SKColors.White, 0.2f), Blend(fill, SKColors.Black, 0.25f));
    }

    public Tone WithAlpha(byte alpha) => this with { Fill = Fill.WithAlpha(alpha), Shadow = Shadow.WithAlpha(alpha) };

    public static SKColor Blend(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t),
        (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t),
        (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}
