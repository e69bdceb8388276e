/*
 * Paints the separate parts a customer is assembled from and registers each under a name built
 * from a table key. The tables at the top drive everything: Register walks them and binds one
 * painter per entry. A key can also steer the drawing, since the hair style, the mood and the
 * suit's trim are chosen by comparing strings. Head uses fixed coordinates in a square box; the
 * stretched parts scale their x values by pen.Width and keep y on a scale of about 0 to 100.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Kit;
using SkiaSharp;

namespace Quorvel.Game.Art;

/// <summary>
/// The customers' rig parts: bodies in outfits, heads and arms in skin tones, hair styles, scarves and a
/// face per mood. Every part fills its own box; the rig places and sizes them.
/// </summary>
public static class CustomerArt
{
    /// <summary>
    /// Each string both names a picture and picks a case in Face. "angry" has no case of its own
    /// and is drawn by the default, so a mood added here without a case would look angry.
    /// </summary>
    internal static readonly string[] Moods = ["happy", "normal", "worried", "angry"];

    /// <summary>
    /// Each entry yields a head and an arm from the same colour, so the two match when they are
    /// paired by key.
    /// </summary>
    internal static readonly Dictionary<string, uint> Tones = new()
    {
        ["light"] = 0xF6D3B3,
        ["tan"] = 0xE0AC7E,
        ["brown"] = 0xB37A4C,
        ["dark"] = 0x7A4E2D,
    };

    /// <summary>
    /// Keys only name the pictures, apart from "santa-suit", which Register compares to switch on
    /// the white trim. Renaming that key alone would lose the trim and give the suit buttons.
    /// </summary>
    internal static readonly Dictionary<string, uint> Outfits = new()
    {
        ["dress-purple"] = 0x8E5CC2,
        ["dress-teal"] = 0x2FA39A,
        ["jacket-blue"] = 0x3A72C9,
        ["sweater-green"] = 0x4E9F4A,
        ["cardigan-lilac"] = 0xB79AD6,
        ["coat-brown"] = 0x8A5A34,
        ["hoodie-orange"] = 0xF08A24,
        ["robe-white"] = 0xF2F0EA,
        ["tracksuit-yellow"] = 0xF2C530,
        ["romper-pink"] = 0xF28DB2,
        ["santa-suit"] = 0xD6332E,
    };

    /// <summary>
    /// The key selects the shape in HairStyle. For caps and hats the colour is that of the
    /// headgear, as no hair is drawn under it.
    /// </summary>
    internal static readonly Dictionary<string, uint> HairColours = new()
    {
        ["bun"] = 0x3B2A20,
        ["bob"] = 0x1E1A1A,
        ["grey-curls"] = 0xC9C5C0,
        ["red-long"] = 0xC4532B,
        ["cap"] = 0x2F6E8F,
        ["short-black"] = 0x1E1A1A,
        ["cap-back"] = 0xD6332E,
        ["pigtails"] = 0x6B4226,
        ["santa-hat"] = 0xD6332E,
        ["festive-hat"] = 0x2E8B57,
    };

    internal static readonly Dictionary<string, uint> Scarves = new()
    {
        ["rose"] = 0xC95C7A,
        ["navy"] = 0x2E3F6E,
        ["plum"] = 0x6E3A63,
        ["olive"] = 0x6F7A3A,
        ["sand"] = 0xC9A66B,
        ["white"] = 0xECE8E0,
        ["grey"] = 0x8C8C8C,
        ["red"] = 0xB8322E,
    };

    public static void Register(ArtBook book)
    {
        // Each pass of the loop has its own name and rgb, so a painter keeps the colour of its
        // entry and not that of the last one.
        foreach (var (name, rgb) in Tones)
        {
            book.Square(CustomerArtNames.Head(name), pen => Head(pen, Tone.Of(rgb)));
            book.Stretch(CustomerArtNames.Arm(name), pen => Arm(pen, Tone.Of(rgb)));
        }
        foreach (var (name, rgb) in Outfits)
            book.Stretch(CustomerArtNames.Body(name), pen => Body(pen, Tone.Of(rgb), name == "santa-suit"));
        foreach (var (name, rgb) in HairColours)
            book.Stretch(CustomerArtNames.Hair(name), pen => HairStyle(pen, name, Tone.Of(rgb)));
        foreach (var (name, rgb) in Scarves)
            book.Stretch(CustomerArtNames.Scarf(name), pen => Scarf(pen, Tone.Of(rgb)));
        foreach (var mood in Moods)
            book.Stretch(CustomerArtNames.Face(mood), pen => Face(pen, mood));
    }

    private static void Head(Pen pen, Tone skin)
    {
        pen.Oval(50, 54, 40, 42, skin);
        pen.FillOval(16, 56, 6, 9, skin.Shadow);
        pen.FillOval(84, 56, 6, 9, skin.Shadow);
    }

    private static void Arm(Pen pen, Tone skin)
    {
        var w = pen.Width;
        // The limb takes the middle 0.6 of the width. The hand below is drawn over its end and is
        // slightly wider: at a width of 40 the limb runs from x = 8 to 32 and the hand has a
        // radius of 13.6.
        pen.Box(w * 0.2f, 2, w * 0.6f, 80, w * 0.3f, skin, Shading.Flat);
        pen.Circle(w / 2, 88, w * 0.34f, skin, Shading.Flat);
    }

    private static void Body(Pen pen, Tone outfit, bool trimmed)
    {
        var w = pen.Width;
        // Narrow at the shoulders and wide at the hem: with a width of 100 the top corners are at
        // 20 and 80, the bottom ones at 5 and 95.
        pen.Shape(Paths.Blob(w * 0.2f, 8, w * 0.8f, 8, w * 0.95f, 96, w * 0.05f, 96), outfit);
        pen.FillOval(w / 2, 10, w * 0.16f, 6, outfit.Shadow);
        if (trimmed)
        {
            // A band along the hem and a strip down the front; other outfits get two buttons there
            // instead.
            pen.FillBox(w * 0.05f, 86, w * 0.9f, 10, 5, SKColors.White);
            pen.FillBox(w * 0.46f, 10, w * 0.08f, 80, 3, SKColors.White);
        }
        else
        {
            pen.Dot(w / 2, 40, 3, outfit.Outline);
            pen.Dot(w / 2, 60, 3, outfit.Outline);
        }
    }

    private static void HairStyle(Pen pen, string style, Tone hair)
    {
        var w = pen.Width;
        switch (style)
        {
            case "bun":
                pen.Circle(w / 2, 16, w * 0.13f, hair);
                pen.Shape(Paths.Blob(w * 0.12f, 70, w * 0.2f, 30, w * 0.8f, 30, w * 0.88f, 70), hair);
                break;
            case "cap" or "cap-back":
                pen.Shape(Paths.Blob(w * 0.12f, 64, w * 0.22f, 20, w * 0.78f, 20, w * 0.88f, 64), hair);
                // The two caps differ only in where this brim goes: on a width of 100 it spans 50
                // to 98 for "cap" and 2 to 50 for "cap-back".
                pen.Box(style == "cap" ? w * 0.5f : w * 0.02f, 56, w * 0.48f, 12, 6, hair, Shading.Flat);
                break;
            case "santa-hat" or "festive-hat":
                pen.Shape(Paths.Polygon(w * 0.14f, 70, w * 0.5f, 4, w * 0.86f, 70), hair);
                // Drawn after the cone, so it hides the cone's base at y = 70; the bobble then
                // covers the tip.
                pen.FillBox(w * 0.1f, 62, w * 0.8f, 16, 8, SKColors.White);
                pen.Dot(w * 0.5f, 6, 7, SKColors.White);
                break;
            case "pigtails":
                // The bunches come first, so the hair drawn next overlaps their inner sides: each
                // is 0.2 of the width across, and the hair starts at about 0.14.
                pen.Circle(w * 0.1f, 62, w * 0.1f, hair);
                pen.Circle(w * 0.9f, 62, w * 0.1f, hair);
                pen.Shape(Paths.Blob(w * 0.14f, 66, w * 0.22f, 26, w * 0.78f, 26, w * 0.86f, 66), hair);
                break;
            case "red-long" or "bob" or "grey-curls":
                // The three long styles share one shape reaching down to y = 98 and differ only in
                // colour.
                pen.Shape(Paths.Blob(w * 0.06f, 98, w * 0.14f, 24, w * 0.86f, 24, w * 0.94f, 98), hair);
                break;
            // Draws "short-black", and would also draw any key added to HairColours without a case
            // here.
            default:
                pen.Shape(Paths.Blob(w * 0.14f, 60, w * 0.22f, 26, w * 0.78f, 26, w * 0.86f, 60), hair);
                break;
        }
    }

    private static void Scarf(Pen pen, Tone cloth)
    {
        var w = pen.Width;
        pen.Shape(Paths.Blob(w * 0.02f, 100, w * 0.1f, 14, w * 0.9f, 14, w * 0.98f, 100), cloth);
    }

    private static void Face(Pen pen, string mood)
    {
        var w = pen.Width;
        var ink = new SKColor(0x3A, 0x2A, 0x20);
        // Worried eyes sit 4 lower. The white glints below use the same value, so they move along.
        var eyeY = mood == "worried" ? 38f : 34f;
        pen.Dot(w * 0.3f, eyeY, 6, ink);
        pen.Dot(w * 0.7f, eyeY, 6, ink);
        // The glint's offset is a fixed 2, not a share of the width, so it keeps its place on the
        // eye however wide the face is.
        pen.Dot(w * 0.3f + 2, eyeY - 2, 2, SKColors.White);
        pen.Dot(w * 0.7f + 2, eyeY - 2, 2, SKColors.White);
        switch (mood)
        {
            case "happy":
                pen.Curve(w * 0.3f, 62, w * 0.5f, 88, w * 0.7f, 62, ink, 5);
                // The last byte is alpha, so the cheeks are translucent and tint the skin instead
                // of covering it.
                pen.FillOval(w * 0.14f, 58, 8, 5, new SKColor(0xF2, 0x8D, 0x8D, 0x90));
                pen.FillOval(w * 0.86f, 58, 8, 5, new SKColor(0xF2, 0x8D, 0x8D, 0x90));
                break;
            case "normal":
                pen.Line(w * 0.34f, 70, w * 0.66f, 70, ink, 5);
                break;
            case "worried":
                // With y growing downwards, a middle point above the ends (64 against 78) turns
                // the mouth down; the happy mouth does the reverse.
                pen.Curve(w * 0.32f, 78, w * 0.5f, 64, w * 0.68f, 78, ink, 5);
                pen.Line(w * 0.2f, 18, w * 0.38f, 24, ink, 4);
                pen.Line(w * 0.8f, 18, w * 0.62f, 24, ink, 4);
                break;
            default:
                pen.Curve(w * 0.3f, 82, w * 0.5f, 60, w * 0.7f, 82, ink, 6);
                // The brows drop 14 towards the nose, against 6 for the worried face, and are
                // drawn thicker, which sets the two apart.
                pen.Line(w * 0.18f, 14, w * 0.4f, 28, ink, 5);
                pen.Line(w * 0.82f, 14, w * 0.6f, 28, ink, 5);
                break;
        }
    }
}
