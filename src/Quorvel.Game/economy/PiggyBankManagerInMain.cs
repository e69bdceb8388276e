using Quorvel.Engine;

namespace Quorvel.Game.Economy;

/// <summary>The piggy bank on the map; a bought piggy breaks and pays what it stored.</summary>
public sealed class PiggyBankManagerInMain : Behaviour
{
    public Shell.myReferenceManager? myRefs;

    /// <summary>Pays and breaks the current piggy for <paramref name="productId"/>; false when no piggy on sale matches.</summary>
    public bool BreakPiggy(string productId)
    {
        if (myRefs?.piggyBanks?.Break(productId) is not { } gems)
            return false;
        myRefs.currencyManager?.EarnGem(gems, Transform.WorldCenter);
        return true;
    }
}
