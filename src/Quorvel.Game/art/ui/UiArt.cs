/*
 * Binds the shared tokens and effects to their names and then passes the same ArtBook on to
 * UiControls, UiIcons, CoinPiles, ChestArt and CandyCaneArt, so one call to Register reaches them
 * all. The painters are short lambdas over Tokens, Charms, Paths and Pen, apart from PaintXp.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Kit;

namespace Quorvel.Game.Art;

/// <summary>Painters of the shared tokens, controls, panels and icons.</summary>
public static class UiArt
{
    public static void Register(ArtBook book)
    {
        book.Square(UiArtNames.Coin, pen => Tokens.Coin(pen, 50, 50, 44));
        book.Square(UiArtNames.Gem, pen => Tokens.Gem(pen, 50, 52, 44));
        book.Square(UiArtNames.StarFull, pen => Tokens.Star(pen, 50, 50, 46, lit: true));
        // Same centre and size as the full star, so one can replace the other without a shift.
        book.Square(UiArtNames.StarEmpty, pen => Tokens.Star(pen, 50, 50, 46, lit: false));
        book.Square(UiArtNames.Xp, PaintXp);
        book.Square(UiArtNames.Heart, pen => pen.Shape(Paths.Heart(50, 54, 84), Palette.Red));
        book.Square(UiArtNames.Candy, pen => Charms.CandyCane(pen, 54, 52, 80));
        book.Square(UiArtNames.Smoke, pen => pen.Smoke(44, 70, 60));
        book.Square(UiArtNames.Steam, pen => pen.Steam(50, 88, 80));
        book.Square(UiArtNames.Sparkle, pen =>
        {
            pen.Sparkle(50, 50, 46, Palette.Gold.Fill);
            // Drawn last, or the larger sparkle would cover it.
            pen.Sparkle(50, 50, 20, Palette.Gold.Highlight);
        });
        UiControls.Register(book);
        UiIcons.Register(book);
        CoinPiles.Register(book);
        ChestArt.Register(book);
        CandyCaneArt.Register(book);
    }

    private static void PaintXp(Pen pen)
    {
        pen.Circle(50, 50, 44, Palette.Blue);
        pen.Shape(Paths.Polygon(56, 12, 28, 56, 48, 56, 42, 88, 72, 42, 52, 42), Palette.White, Shading.Flat, 2.4f);
    }
}
