/*
 * Draws sprites into a ten-column grid and saves it as a PNG, replacing any file at the path. Save
 * makes one pass over the names, rasterizing each at two sizes and fitting its label to the cell.
 */
using Quorvel.Engine.Rendering;
using SkiaSharp;

namespace Quorvel.Game.Tests.Art;

/// <summary>
/// Every sprite in a labelled grid, saved as a review picture: each in a wide box, so stretched
/// pictures show a real aspect and square ones sit in its middle, and again small beside it.
/// </summary>
public static class ContactSheet
{
    private const int Columns = 10;
    private const int Wide = 144;
    private const int High = 96;
    private const int Small = 40;
    /// <summary>
    /// 144 + 40 + 16 makes a cell 200 wide; 96 + 26 makes it 122 high, with the label below the
    /// picture.
    /// </summary>
    private const int CellWidth = Wide + Small + 16;
    private const int CellHeight = High + 26;

    public static void Save(ArtBook book, IReadOnlyList<string> names, string path)
    {
        // Rounds up: 21 names need 3 rows. No names give 0, raised to 1 below so that the bitmap
        // has a height.
        var rows = (names.Count + Columns - 1) / Columns;
        using var sheet = new SKBitmap(Columns * CellWidth, Math.Max(1, rows) * CellHeight);
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(new SKColor(0xF7, 0xEF, 0xE2));
            using var cell = new SKPaint { Color = new SKColor(0xEA, 0xDD, 0xC8) };
            using var label = new SKPaint { Color = new SKColor(0x4A, 0x33, 0x22), IsAntialias = true };
            using var font = new SKFont(SKTypeface.Default, 11);
            for (var i = 0; i < names.Count; i++)
            {
                // Name 23 falls in column 3 of row 2, at x 600 and y 244.
                var x = i % Columns * CellWidth;
                var y = i / Columns * CellHeight;
                canvas.DrawRect(x + 2, y + 2, CellWidth - 4, CellHeight - 4, cell);
                using (var wide = book.Rasterize(names[i], Wide, High))
                    canvas.DrawBitmap(wide, x + 4, y + 4, SKSamplingOptions.Default);
                using (var small = book.Rasterize(names[i], Small, Small))
                    canvas.DrawBitmap(small, x + Wide + 10, y + 4, SKSamplingOptions.Default);
                // The font is shared, so its size is reset before measuring; a long name before
                // this one may have shrunk it.
                font.Size = 11;
                var width = font.MeasureText(names[i]);
                if (width > CellWidth - 8)
                    font.Size = 11 * (CellWidth - 8) / width;
                canvas.DrawText(names[i], x + 4, y + CellHeight - 9, SKTextAlign.Left, font, label);
            }
        }
        // The path must include a folder, which is created when missing.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var image = SKImage.FromBitmap(sheet);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
