using SkiaSharp;

namespace Quorvel.Game.Art.Kit;

/// <summary>
/// How a station reads as better with each upgrade level: plain dull metal at level 1, coloured trim
/// at 2, polished with brass fittings at 3, chrome with gold and a twinkle at 4.
/// </summary>
public static class Upgrade
{
    public const int Levels = 4;

    private static readonly Tone[] Metals =
    [
        Tone.Of(0x8E9399), Tone.Of(0xAEB9C4), Tone.Of(0xC6D3DE), Tone.Of(0xE0E9F1) with { Outline = new SKColor(0x5E, 0x6E, 0x80) },
    ];

    private static readonly Tone[] Woods = [Tone.Of(0xCDAE84), Tone.Of(0xC2894E), Tone.Of(0xA8652F), Tone.Of(0x8C4E25)];

    private static readonly Tone[] Darks = [Tone.Of(0x5A5D62), Tone.Of(0x3E4247), Tone.Of(0x2F3338), Tone.Of(0x272B33)];

    public static Tone Metal(int level) => Metals[Clamp(level)];

    public static Tone Wood(int level) => Woods[Clamp(level)];

    /// <summary>The cooking surface of pans and pots: dull grey iron up to deep glossy non-stick.</summary>
    public static Tone Dark(int level) => Darks[Clamp(level)];

    /// <summary>Handles, bands and knobs: plain at level 1, the restaurant's accent at 2 and 3, gold at 4.</summary>
    public static Tone Trim(int level, Tone accent) => Clamp(level) switch
    {
        0 => Tone.Of(0x6E7278),
        3 => Palette.Gold,
        _ => accent,
    };

    /// <summary>Small fittings: dark at first, brass from level 3.</summary>
    public static Tone Fitting(int level) => level >= 3 ? Palette.Gold : Tone.Of(0x4A4E55);

    /// <summary>The finishing touches of a level over the station's area: glints at 3, sparkles at 4.</summary>
    public static void Dress(Pen pen, int level, float x, float y, float w, float h)
    {
        if (level >= 3)
        {
            var glint = new SKColor(0xFF, 0xFF, 0xFF, 0xB0);
            pen.Line(x + w * 0.16f, y + h * 0.2f, x + w * 0.1f, y + h * 0.38f, glint, 2.4f);
            pen.Dot(x + w * 0.08f, y + h * 0.46f, 1.3f, glint);
        }
        if (level >= 4)
        {
            var gold = new SKColor(0xFF, 0xD5, 0x4A);
            var light = new SKColor(0xFF, 0xF6, 0xD0);
            pen.Sparkle(x + w * 0.92f, y + h * 0.1f, 6.5f, gold);
            pen.Sparkle(x + w * 0.92f, y + h * 0.1f, 2.6f, light);
            pen.Sparkle(x + w * 0.04f, y + h * 0.06f, 4.5f, gold);
            pen.Sparkle(x + w * 0.98f, y + h * 0.62f, 3.6f, gold);
        }
    }

    private static int Clamp(int level) => Math.Clamp(level, 1, Levels) - 1;
}
