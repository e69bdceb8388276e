using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Kit;

namespace Quorvel.Game.Art;

/// <summary>The kitchen trash with its lid swung up, shown while an item hovers over it.</summary>
public static class TrashBinOpen
{
    private static readonly Tone Bin = Tone.Of(0x7C8C96);

    public static void Register(ArtBook book) => book.Square(KitchenArtNames.TrashBinOpen, Paint);

    private static void Paint(Pen pen)
    {
        pen.Ground(50, 92, 34, 5);
        pen.Shape(Paths.Polygon(20, 28, 80, 28, 74, 90, 26, 90), Bin);
        pen.Shape(Paths.Polygon(24, 30, 76, 30, 72, 40, 28, 40), Tone.Of(0x3A4248));
        for (var i = 0; i < 3; i++)
            pen.Line(38 + i * 12, 44, 37 + i * 12.5f, 80, Bin.Shadow, 4);
        pen.Shape(Paths.Polygon(14, 22, 22, 4, 30, 6, 22, 24), Bin, Shading.Shadow);
    }
}
