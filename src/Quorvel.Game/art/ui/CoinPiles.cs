/*
 * Paints the piles left on the table from a table of flags. Register pairs each entry of Kinds
 * with the name at the same index in UiArtNames.Piles, so both must change together. Paint then
 * picks gems or coins as the base and adds the extras independently of it.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Kit;

namespace Quorvel.Game.Art;

/// <summary>The piles a served customer leaves on the table: coins or gems, with their extras.</summary>
public static class CoinPiles
{
    private sealed record Pile(bool Gems, bool Tip, bool Piggy, bool Candy);

    // Same order as the names: coins, piggy, candy, candy with piggy, gems; each plain then tipped.
    private static readonly Pile[] Kinds =
    [
        new(false, false, false, false), new(false, true, false, false),
        new(false, false, true, false), new(false, true, true, false),
        new(false, false, false, true), new(false, true, false, true),
        new(false, false, true, true), new(false, true, true, true),
        new(true, false, false, false), new(true, true, false, false),
    ];

    public static void Register(ArtBook book)
    {
        for (var i = 0; i < Kinds.Length; i++)
        {
            var pile = Kinds[i];
            book.Square(UiArtNames.Piles[i], pen => Paint(pen, pile));
        }
    }

    private static void Paint(Pen pen, Pile pile)
    {
        // Drawn from back to front: the candy cane stands behind the pile, and the piggy bank and
        // tip lie in front.
        pen.Ground(50, 84, 44, 8);
        if (pile.Candy)
            Charms.CandyCane(pen, 20, 56, 46);
        if (pile.Gems)
        {
            Tokens.Gem(pen, 34, 68, 16);
            Tokens.Gem(pen, 66, 68, 16);
            Tokens.Gem(pen, 50, 54, 19);
        }
        else
        {
            Stack(pen, 34, 80, 3);
            Stack(pen, 64, 82, 2);
            // The middle stack has the lowest base and is drawn last, so it stands in front of the
            // other two.
            Stack(pen, 50, 86, 5);
        }
        if (pile.Piggy)
            Charms.PiggyBank(pen, 80, 40, 14);
        if (pile.Tip)
            Charms.Tip(pen, 28, 30, 30);
    }

    private static void Stack(Pen pen, float cx, float bottom, int coins)
    {
        // Coins go from the bottom up, 7 apart, each overlapping the one below: with bottom 86 and
        // five coins the centres are 78, 71, 64, 57 and 50.
        for (var i = 0; i < coins; i++)
            Tokens.FlatCoin(pen, cx, bottom - 8 - i * 7, 14);
    }
}
