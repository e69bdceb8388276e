namespace Quorvel.Game.Art.Kit;

/// <summary>Eggs as every kitchen fries them: a runny cool white that turns warm and lacy, a yolk that deepens.</summary>
public static class Eggs
{
    private static readonly Tone RawWhite = Tone.Pale(0xEEF3F7, 0x9FB2C4);
    private static readonly Tone CookedWhite = Tone.Pale(0xFFFCF2, 0xC7873A);
    private static readonly Tone RawYolk = Tone.Of(0xFFD45C);
    private static readonly Tone CookedYolk = Tone.Of(0xFFA514);

    public static Tone White(Doneness doneness) => Tone.For(doneness, RawWhite, CookedWhite);

    public static Tone Yolk(Doneness doneness) => Tone.For(doneness, RawYolk, CookedYolk);

    /// <summary>A small fried egg set into another food: an oval of white and a round yolk.</summary>
    public static void Inset(Pen pen, Doneness doneness, float cx, float cy, float rx, float ry)
    {
        pen.Oval(cx, cy, rx, ry, White(doneness), Shading.Shadow, 2);
        pen.Circle(cx, cy, Math.Min(rx, ry) * 0.5f, Yolk(doneness), Shading.Gloss, 1.6f);
    }
}
