using SkiaSharp;

namespace Quorvel.Game.Tests.Art;

/// <summary>Every sprite in a labelled grid, each also shown small in its cell's corner, saved as a review picture.</summary>
public static class ContactSheet
{
    private const int Columns = 12;
    private const int CellWidth = 150;
    private const int CellHeight = 128;
    private const int Small = 40;

    public static void Save(IReadOnlyList<SpriteProof> proofs, string path)
    {
        var rows = (proofs.Count + Columns - 1) / Columns;
        using var sheet = new SKBitmap(Columns * CellWidth, Math.Max(1, rows) * CellHeight);
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(new SKColor(0xF7, 0xEF, 0xE2));
            using var cell = new SKPaint { Color = new SKColor(0xEA, 0xDD, 0xC8) };
            using var label = new SKPaint { Color = new SKColor(0x4A, 0x33, 0x22), IsAntialias = true };
            using var font = new SKFont(SKTypeface.Default, 10);
            for (var i = 0; i < proofs.Count; i++)
            {
                var x = i % Columns * CellWidth;
                var y = i / Columns * CellHeight;
                canvas.DrawRect(x + 2, y + 2, CellWidth - 4, CellHeight - 4, cell);
                canvas.DrawBitmap(proofs[i].Bitmap, x + 4, y + 4);
                canvas.DrawBitmap(proofs[i].Bitmap, new SKRect(x + CellWidth - Small - 4, y + 4, x + CellWidth - 4, y + 4 + Small));
                var text = proofs[i].Name;
                font.Size = 10;
                var width = font.MeasureText(text);
                if (width > CellWidth - 8)
                    font.Size = 10 * (CellWidth - 8) / width;
                canvas.DrawText(text, x + 4, y + CellHeight - 10, font, label);
            }
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var image = SKImage.FromBitmap(sheet);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
