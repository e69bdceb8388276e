using Quorvel.Engine;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>The piggy bank inside a level: gems it earns per paying customer.</summary>
public sealed class PiggyBankManagerInCore : Behaviour
{
    public const int Active = 1;

    public MainSceneDataHandler? mainSceneDataHandler;
    public int gemPerCustomer;

    /// <summary>Gems shown on the level's piggy counter.</summary>
    public int levelPiggyGems;

    private bool IsActive => mainSceneDataHandler is { } m && m.ActivePiggyIndex >= 0 && m.ActivePiggyIndex < m.PiggiesStatus.Length && m.PiggiesStatus[m.ActivePiggyIndex] == Active;

    /// <summary>A pile paying into the piggy bank was laid on a table.</summary>
    public void EarnGemForPiggy(int gemAmount, int customerIndex)
    {
        if (IsActive)
            mainSceneDataHandler!.piggyNewEarning += gemAmount;
    }

    /// <summary>A piggy pile was tapped: the level's piggy counter grows.</summary>
    public void collectPiggyGem(int gemAmount)
    {
        if (IsActive)
            levelPiggyGems += gemAmount;
    }
}
