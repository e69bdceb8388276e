using Quorvel.Engine;

namespace Quorvel.Game.Economy;

/// <summary>The piggy bank inside a level: gems it earns per paying customer, and its icon.</summary>
public sealed class PiggyBankManagerInCore : Behaviour
{
    public const int DefaultMaxPiggyGem = 200;

    public PiggyBanks? piggyBanks;
    public PiggyBankIconInCore? piggyIcon;
    public int gemPerCustomer;
    public int maxPiggyGem = DefaultMaxPiggyGem;

    /// <summary>Gems shown on the level's piggy counter.</summary>
    public int piggyGemAmountForView;

    public bool IsActive => piggyBanks?.CurrentStatus == PiggyBanks.Activated;

    protected override void Start() => PiggyInCore();

    /// <summary>The current piggy's rates and its icon; none without a current piggy.</summary>
    public void PiggyInCore()
    {
        if (piggyBanks?.Current is not { } row)
            return;
        (gemPerCustomer, maxPiggyGem) = (row.gemCountPerCustomer, row.piggyMaxAmount);
        piggyGemAmountForView = piggyBanks.Held;
        PiggyBankInCore_UI();
    }

    public void PiggyBankInCore_UI() =>
        piggyIcon?.Show(piggyBanks?.Current?.piggySprites.FirstOrDefault(), piggyGemAmountForView, IsFull);

    /// <summary>The level-3 tutorial shows the icon before any piggy exists.</summary>
    public void ShowIcon() => piggyIcon?.Show(null, piggyGemAmountForView, false);

    /// <summary>The level-3 tutorial's end: the first piggy starts at once and fills from this level on.</summary>
    public void ActivatePiggyBankFeature()
    {
        piggyBanks?.ActivatePiggyBankFeature();
        PiggyInCore();
    }

    /// <summary>A pile paying into the piggy bank was laid on a table.</summary>
    public void EarnGemForPiggy(int gemAmount, int customerIndex) => piggyBanks?.Earn(gemAmount);

    /// <summary>A piggy pile was tapped: the level's piggy counter catches up with what was earned.</summary>
    public void collectPiggyGem(int gemAmount)
    {
        if (piggyBanks is not { } piggies || !IsActive)
            return;
        piggyGemAmountForView = Math.Min(piggyGemAmountForView + gemAmount, piggies.Held);
        PiggyBankInCore_UI();
    }

    public bool IsFull => piggyGemAmountForView >= maxPiggyGem;
}
