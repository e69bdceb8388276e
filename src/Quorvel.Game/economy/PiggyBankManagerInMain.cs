using Quorvel.Engine;

namespace Quorvel.Game.Economy;

/// <summary>The piggy bank on the map; a bought piggy breaks and pays what it stored.</summary>
public sealed class PiggyBankManagerInMain : Behaviour
{
    public const int BrokenStatus = 4;

    public Shell.myReferenceManager? myRefs;

    public void BreakPiggy()
    {
        if (myRefs?.MainSceneDataHandler is not { } main)
            return;
        myRefs.currencyManager?.EarnGem(main.piggyStorageAmount, Transform.WorldCenter);
        if (main.ActivePiggyIndex >= 0 && main.ActivePiggyIndex < main.PiggiesStatus.Length)
            main.PiggiesStatus[main.ActivePiggyIndex] = BrokenStatus;
        main.isThereAnActivePiggy = false;
        main.piggyEndTime = "";
        Log.Info("analyticPurchasePiggyBank" + main.piggyStorageAmount);
    }
}
