/*
 * Draws the Pizza kitchen's foods with fixed coordinates in a box whose centre is (50, 50). Base
 * paints the pizza for a doneness, and Scattered paints one topping for the same box, so toppings
 * can be laid over any base. Scattered and Heap only choose positions and angles, and both leave
 * the drawing to Piece, which makes a topping look alike on the pizza and in its bowl. The side
 * and the dessert vary by level only through the garnish added last.
 */
using Quorvel.Game.Art.Kit;
using SkiaSharp;

namespace Quorvel.Game.Art;

/// <summary>The Pizza foods: the round pizza seen from above, its toppings, the sides and the dessert.</summary>
public static class PizzaFood
{
    /// <summary>
    /// The tones come in raw and baked pairs; Tone.For receives the pair with the doneness, so a
    /// burnt look has no colours of its own here.
    /// </summary>
    private static readonly Tone RawDough = Tone.Of(0xF5DFAE);
    private static readonly Tone BakedDough = Tone.Of(0xE0993F);
    private static readonly Tone RawSauce = Tone.Of(0xE8492F);
    private static readonly Tone BakedSauce = Tone.Of(0xC9351F);
    private static readonly Tone RawCheese = Tone.Of(0xFFF3C4);
    private static readonly Tone BakedCheese = Tone.Of(0xFFD048);
    private static readonly Tone Pepperoni = Tone.Of(0xC8302A);
    private static readonly Tone Pineapple = Tone.Of(0xFFD93B);
    private static readonly Tone Sausage = Tone.Of(0x9A5A34);
    private static readonly Tone Basil = Tone.Of(0x3E9B3A);
    private static readonly Tone Onion = Tone.Of(0xA8427E);
    /// <summary>
    /// Keeps the derived tone but replaces its outline with a darker brown set by hand.
    /// </summary>
    private static readonly Tone Mushroom = Tone.Of(0xE8D6B8) with { Outline = new SKColor(0x7A, 0x5E, 0x42) };
    private static readonly Tone Breading = Tone.Of(0xF0A93A);
    private static readonly Tone Chocolate = Tone.Of(0x6B3A22);
    private static readonly Tone Cream = Tone.Pale(0xFFFBF0, 0xB9A88E);

    // Where six pieces of one topping lie on the pizza; each topping turns the set so they share the pizza.
    private static readonly (float X, float Y)[] Spots = [(0, -22), (20, -10), (18, 14), (0, 24), (-19, 12), (-20, -11)];

    public static void Base(Pen pen, Doneness doneness)
    {
        pen.Ground(52, 90, 40, 5);
        pen.Circle(50, 50, 44, Tone.For(doneness, RawDough, BakedDough), Shading.Shadow, 3);
        pen.Circle(50, 50, 36, Tone.For(doneness, RawSauce, BakedSauce), Shading.Flat, 1.6f);
        var cheese = Tone.For(doneness, RawCheese, BakedCheese);
        // The cheese covers the middle of the sauce disc but not its edge, so a ring of sauce
        // stays visible.
        pen.Shape(Paths.Blob(50, 20, 70, 28, 80, 48, 72, 70, 50, 80, 28, 72, 20, 50, 30, 28), cheese, Shading.Flat, 0);
        if (doneness == Doneness.Raw)
        {
            // Ten short strokes stand for grated cheese. The wrapped products spread them the same
            // way on each paint: i = 1 runs from (67, 57) to (73, 55).
            for (var i = 0; i < 10; i++)
                pen.Line(30 + i * 37 % 40, 34 + i * 23 % 32, 36 + i * 37 % 40, 32 + i * 23 % 32, RawCheese.Shadow, 2);
        }
        else
        {
            // Cooked and burnt both come here. The topping spots are pulled in to 0.6 of their
            // distance and shifted by (4, -3), so (20, -10) gives a dot at (66, 41); its colour
            // follows the cheese tone of the doneness.
            foreach (var (x, y) in Spots)
                pen.Dot(50 + x * 0.6f + 4, 50 + y * 0.6f - 3, 3, cheese.Shadow);
        }
    }

    /// <summary>Six pieces of a topping spread over the pizza's box.</summary>
    public static void Scattered(Pen pen, Topping topping)
    {
        // Each enum step turns the spots by 20 degrees around the centre, so the order of Topping
        // decides where pieces lie.
        var turn = (int)topping * MathF.PI / 9;
        foreach (var (x, y) in Spots)
        {
            // A plain rotation about (50, 50). For Pineapple, turned 20 degrees, the spot (0, -22)
            // becomes about (57.5, 29.3).
            var px = 50 + x * MathF.Cos(turn) - y * MathF.Sin(turn);
            var py = 50 + x * MathF.Sin(turn) + y * MathF.Cos(turn);
            // The angle is taken from the position, so pieces differ in tilt yet stay the same on
            // each paint; the Pineapple piece at (57.5, 29.3) gets about 608 degrees, which is 248
            // after a full turn.
            Piece(pen, topping, px, py, (px + py) * 7);
        }
    }

    /// <summary>A heap of a topping, as it lies in its bowl.</summary>
    public static void Heap(Pen pen, Topping topping)
    {
        // Pieces overlap, and later ones cover earlier ones, so the order of this list shapes the
        // heap; the last, at (50, 46), lies in front.
        foreach (var (x, y, a) in new[] { (34f, 44f, 10f), (50f, 40f, 80f), (66f, 44f, 140f), (42f, 34f, 200f), (58f, 32f, 260f), (50f, 46f, 320f) })
            Piece(pen, topping, x, y, a);
    }

    public static void Piece(Pen pen, Topping topping, float x, float y, float degrees)
    {
        // Each case draws around (50, 50) and knows nothing of its target; the placement moves and
        // turns it, and ends with the using block so it doesn't affect the next piece.
        using (pen.Place(x, y, 1, degrees))
        {
            switch (topping)
            {
                case Topping.Pepperoni:
                    pen.Circle(50, 50, 8, Pepperoni, Shading.Gloss, 1.8f);
                    pen.Dot(47, 52, 1.4f, Pepperoni.Shadow);
                    pen.Dot(53, 47, 1.2f, Pepperoni.Shadow);
                    break;
                case Topping.Pineapple:
                    pen.Shape(Paths.Polygon(42, 44, 58, 44, 55, 57, 45, 57), Pineapple, Shading.Shadow, 1.6f);
                    break;
                case Topping.Sausage:
                    pen.Circle(46, 50, 4.5f, Sausage, Shading.Gloss, 1.4f);
                    pen.Circle(54, 49, 4, Sausage, Shading.Gloss, 1.4f);
                    break;
                case Topping.Basil:
                    pen.Shape(Paths.Blob(40, 50, 50, 43, 61, 50, 50, 57), Basil, Shading.Gloss, 1.4f);
                    pen.Line(42, 50, 58, 50, Basil.Shadow, 1);
                    break;
                case Topping.RedOnion:
                    // The outline goes first on a slightly thicker band, 8.5 and 5.5 against 8 and
                    // 6, so the fill on top leaves a thin rim showing.
                    pen.Stroke(Paths.Arc(50, 50, 8.5f, 5.5f, -100, 200), Onion.Outline, 1.4f);
                    pen.Fill(Paths.Arc(50, 50, 8, 6, -100, 200), Onion.Fill);
                    break;
                // Mushroom has no case of its own, so a topping added to the enum without a case
                // here would also be drawn as a mushroom.
                default:
                    pen.Shape(Paths.Blob(41, 49, 44, 42, 50, 40, 56, 42, 59, 49, 50, 50), Mushroom, Shading.Flat, 1.4f);
                    pen.Box(46.5f, 48, 7, 9, 2.5f, Mushroom, Shading.Flat, 1.4f);
                    break;
            }
        }
    }

    public static void FriedCheese(Pen pen, int level)
    {
        pen.Ground(50, 86, 36, 6);
        for (var i = 0; i < 3; i++)
        {
            // The sticks fan out at -24, -2 and 20 degrees, each 12 units further right and 2
            // higher than the one before.
            using (pen.Place(38 + i * 12, 54 - i * 2, 1, -24 + i * 22))
                pen.Box(40, 16, 20, 66, 9, Breading);
        }
        Garnish.Savoury(pen, level, 26, 26, 48, 48);
    }

    public static void Mousse(Pen pen, int level)
    {
        pen.Ground(50, 90, 26, 4);
        // Builds a new path on each call, so the clip and the glass pane get separate objects with
        // the same outline.
        SKPath Cup() => Paths.Polygon(24, 30, 76, 30, 68, 86, 32, 86);
        // The chocolate boxes are wider than the cup and rely on this clip for their slanted
        // sides. The clip must end before the cream is drawn, because the cream rises to y = 20,
        // above the rim at 30.
        using (pen.Clip(Cup()))
        {
            pen.Box(10, 40, 80, 50, 0, Chocolate, Shading.Flat, 0);
            pen.Box(10, 58, 80, 8, 0, Chocolate with { Fill = Chocolate.Highlight }, Shading.Flat, 0);
        }
        pen.Pane(Cup());
        pen.Shape(Paths.Blob(28, 38, 36, 26, 50, 20, 64, 26, 72, 38, 50, 42), Cream, Shading.Shadow, 1.8f);
        Garnish.Sweet(pen, level, 26, 14, 48, 30);
    }
}
