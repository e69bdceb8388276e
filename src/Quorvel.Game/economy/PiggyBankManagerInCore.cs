using Quorvel.Engine;

namespace Quorvel.Game.Economy;

/// <summary>The piggy bank inside a level: gems it earns per paying customer.</summary>
public sealed class PiggyBankManagerInCore : Behaviour
{
    public const int DefaultMaxPiggyGem = 200;

    public PiggyBanks? piggyBanks;
    public int gemPerCustomer;
    public int maxPiggyGem = DefaultMaxPiggyGem;

    /// <summary>Gems shown on the level's piggy counter.</summary>
    public int piggyGemAmountForView;

    public bool IsActive => piggyBanks?.CurrentStatus == PiggyBanks.Activated;

    protected override void Start()
    {
        if (piggyBanks?.Current is not { } row)
            return;
        (gemPerCustomer, maxPiggyGem) = (row.gemCountPerCustomer, row.piggyMaxAmount);
        piggyGemAmountForView = piggyBanks.Held;
    }

    /// <summary>A pile paying into the piggy bank was laid on a table.</summary>
    public void EarnGemForPiggy(int gemAmount, int customerIndex) => piggyBanks?.Earn(gemAmount);

    /// <summary>A piggy pile was tapped: the level's piggy counter catches up with what was earned.</summary>
    public void collectPiggyGem(int gemAmount)
    {
        if (piggyBanks is { } piggies)
            piggyGemAmountForView = Math.Min(piggyGemAmountForView + gemAmount, piggies.Held);
    }

    public bool IsFull => piggyGemAmountForView >= maxPiggyGem;
}
