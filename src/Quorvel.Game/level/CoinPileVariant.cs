namespace Quorvel.Game.Level;

/// <summary>Which of the ten pile looks a seat shows, the tag its tap answers to and the toss sound.</summary>
public readonly record struct CoinPileVariant(int Index, bool PiggyEarns, int TossSound)
{
    public const string CoinTag = "coin", PiggyTag = "PiggyIncome", CandyTag = "CandyIncome", GemTag = "GR_Income";
    public const int PiggyToss = 0, TipToss = 1, PlainToss = 2;

    /// <summary>Tap tags in the order a tap tries them.</summary>
    public static readonly string[] Tags = [CoinTag, PiggyTag, CandyTag, GemTag];

    public string Tag => Index switch { < 2 => CoinTag, < 4 => PiggyTag, < 8 => CandyTag, _ => GemTag };

    /// <summary>
    /// The pile of a settled customer; none for a part-served Gem Rush customer without a tip. Gem Rush
    /// is tested before the candy event, so a Gem Rush pile is always collected as gems.
    /// </summary>
    public static CoinPileVariant? Of(bool hasTip, bool piggy, bool candy, bool gemRush, bool complete)
    {
        var tip = hasTip ? 1 : 0;
        var toss = piggy ? PiggyToss : hasTip ? TipToss : PlainToss;
        if (gemRush)
            return hasTip || complete ? new CoinPileVariant(8 + tip, piggy, toss) : null;
        var look = (candy, piggy) switch
        {
            (false, false) => 0,
            (false, true) => 2,
            (true, false) => 4,
            (true, true) => 6,
        };
        return new CoinPileVariant(look + tip, piggy, toss);
    }
}
