using System.Numerics;
using Quorvel.Engine.Rendering;
using SkiaSharp;

namespace Quorvel.Game.Art.Kit;

/// <summary>Registers painters written against a <see cref="Pen"/>, leaving the caller's canvas as it was.</summary>
public static class Painters
{
    public static void Square(this ArtBook book, string name, Action<Pen> paint) => book.Framed(name, Pen.Square, paint);

    public static void Stretch(this ArtBook book, string name, Action<Pen> paint) => book.Framed(name, Pen.Stretch, paint);

    /// <summary>A stretched picture designed at a size, which a layout can fit it by.</summary>
    public static void Stretch(this ArtBook book, string name, Vector2 nativeSize, Action<Pen> paint) => book.Framed(name, Pen.Stretch, paint, nativeSize);

    /// <summary>A restaurant's backdrop and its dining tables and seats at each level, in its colours.</summary>
    public static void Room(this ArtBook book, RestaurantPalette palette, string backdrop, IReadOnlyList<string> tables, IReadOnlyList<string> seats)
    {
        book.Stretch(backdrop, Rooms.BackdropSize, pen => Rooms.Backdrop(pen, palette));
        book.Levels(tables, (pen, level) => Furniture.Table(pen, level, palette));
        book.Levels(seats, (pen, level) => Furniture.Seat(pen, level, palette));
    }

    /// <summary>One picture per upgrade level; the painter gets the level, 1 for the first name.</summary>
    public static void Levels(this ArtBook book, IReadOnlyList<string> names, Action<Pen, int> paint)
    {
        for (var i = 0; i < names.Count; i++)
        {
            var level = i + 1;
            book.Square(names[i], pen => paint(pen, level));
        }
    }

    /// <summary>
    /// The raw, cooked and burnt pictures of one food from one painter: cooked is drawn slightly
    /// larger, burnt gets a little smoke. A null name skips that state.
    /// </summary>
    public static void Cooking(this ArtBook book, string? raw, string cooked, string? burnt, Action<Pen, Doneness> paint)
    {
        if (raw is not null)
            book.Square(raw, pen => paint(pen, Doneness.Raw));
        book.Cooked(cooked, pen => paint(pen, Doneness.Cooked));
        if (burnt is not null)
            book.Burnt(burnt, pen => paint(pen, Doneness.Burnt));
    }

    /// <summary>As the single-look cooking, for a food whose cooked and burnt looks follow its upgrade level.</summary>
    public static void Cooking(this ArtBook book, string raw, IReadOnlyList<string> cooked, IReadOnlyList<string> burnt, Action<Pen, Doneness, int> paint)
    {
        book.Square(raw, pen => paint(pen, Doneness.Raw, 1));
        for (var i = 0; i < cooked.Count; i++)
        {
            var level = i + 1;
            book.Cooked(cooked[i], pen => paint(pen, Doneness.Cooked, level));
            book.Burnt(burnt[i], pen => paint(pen, Doneness.Burnt, level));
        }
    }

    private static void Cooked(this ArtBook book, string name, Action<Pen> paint) =>
        book.Square(name, pen =>
        {
            using (pen.Place(50, 52, 1.06f))
                paint(pen);
        });

    private static void Burnt(this ArtBook book, string name, Action<Pen> paint) =>
        book.Square(name, pen =>
        {
            using (pen.Place(50, 54, 1.02f))
                paint(pen);
            pen.Smoke(72, 26, 20);
        });

    private static void Framed(this ArtBook book, string name, Func<SKCanvas, float, float, Pen> frame, Action<Pen> paint, Vector2? nativeSize = null)
    {
        void Paint(SKCanvas canvas, float w, float h)
        {
            canvas.Save();
            try
            {
                paint(frame(canvas, w, h));
            }
            finally
            {
                canvas.Restore();
            }
        }

        if (nativeSize is { } size)
            book.Register(name, Paint, size);
        else
            book.Register(name, Paint);
    }
}
