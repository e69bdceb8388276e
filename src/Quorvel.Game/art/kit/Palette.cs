/*
 * Holds fixed, read-only colours, nearly all as tones that carry the fill, outline, highlight and
 * shadow Pen.Shape needs.
 */
using SkiaSharp;

namespace Quorvel.Game.Art.Kit;

/// <summary>The colours every screen shares.</summary>
public static class Palette
{
    public static readonly Tone Coin = Tone.Of(0xF5B400);
    public static readonly Tone Gem = Tone.Of(0x1FB5A8);
    public static readonly Tone Star = Tone.Of(0xFFB62E);
    /// <summary>
    /// Replaces just the outline, leaving the other colours as Tone.Of made them.
    /// </summary>
    public static readonly Tone StarEmpty = Tone.Of(0xD9D2C5) with { Outline = new SKColor(0x9C, 0x93, 0x85) };
    public static readonly Tone Gold = Tone.Of(0xF2B632);
    public static readonly Tone Green = Tone.Of(0x4CBF4F);
    public static readonly Tone Blue = Tone.Of(0x3A8EE6);
    public static readonly Tone Red = Tone.Of(0xE9473E);
    public static readonly Tone Amber = Tone.Of(0xFFAA1D);
    public static readonly Tone Panel = Tone.Pale(0xFFF8EA, 0xA8865A);
    public static readonly Tone White = Tone.Pale(0xFFFFFF);
    /// <summary>Clear glass: faint enough that what is inside shows its own colour.</summary>
    public static readonly Tone Glass = new(new SKColor(0xDD, 0xF1, 0xFB, 0x24), new SKColor(0x5F, 0x8C, 0xA8), new SKColor(0xFF, 0xFF, 0xFF, 0xE0), new SKColor(0xB0, 0xD4, 0xE8, 0x48));
    /// <summary>
    /// A plain colour, not a tone, for calls such as Pen.Line.
    /// </summary>
    public static readonly SKColor Ink = new(0x3A, 0x2E, 0x4A);
}
