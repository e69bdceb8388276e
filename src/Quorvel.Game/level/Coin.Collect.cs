using Quorvel.Engine;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Level;

public sealed partial class Coin
{
    public const int LastLevel = GameManager.LevelCount;
    private static readonly HandActionState[] PickCoinsHint = [HandActionState.PickCoins];

    /// <summary>Collects seat <paramref name="i"/>'s coins: income, experience, the next customer and the goals.</summary>
    public void addCoin(int i, bool piggy)
    {
        var category = Prefs.GetInt(Customer.CategoryKey);
        lvlNumber = _lvl;
        if (DataManager!.ThisLvlHasHelp)
            tutorial?.NextStepHelp();
        if (DataManager.CategoryIndex == RestaurantIndex.Breakfast)
            helperHand?.DeactivateHelperHand(PickCoinsHint);
        income!.CalculateIncome(i);
        Pay(i, piggy);
        CheckGoals(category);
        if (incomeOfDay >= firstStarCoinNeeded[_lvl - 1])
            tasks?.NoBurnt(0);
        Prefs.Save();
        ClearSeat(i);
    }

    /// <summary>Collects a Gem Rush pile: the seat's gems go to the Gem Rush totals and the wallet; no goals, no stars.</summary>
    public void addGem(int i, bool piggy)
    {
        gemRush!.CalculateGem(i, income!.IncomeOfEachPlace[i]);
        Pay(i, piggy);
        ClearSeat(i);
    }

    private void Pay(int i, bool piggy)
    {
        StartRoutine(playParticleSystem(i, piggy));
        xpManager?.EarnXp(xpOfEachCoin[i], null, false);
        if (manager!.deltaTimeSpend < manager.timeOfEachLvl)
            eachRestaurantComeCustomer();
    }

    /// <summary>The pile's money and experience are paid once: a pile shown again later pays only what it gets anew.</summary>
    private void ClearSeat(int i)
    {
        income!.IncomeOfEachPlace[i] = 0;
        xpOfEachCoin[i] = 0;
    }

    private void CheckGoals(int category)
    {
        var n = _lvl - 1;
        if (incomeOfDay >= firstStarCoinNeeded[n])
        {
            Reach(0, ref starCollectSound1, ref star1);
            if (lvlNumber == DataManager!.maxLvlCategory)
            {
                if (lvlNumber < LastLevel)
                {
                    DataManager.maxLvlCategory = lvlNumber + 1;
                    DataManager.isNewLevelUnlocked = true;
                }
                DataManager.SetOtherLevelInfo();
            }
        }
        if (category == Customer.EventCategory)
            return;
        if (incomeOfDay >= secondStarCoinNeeded[n])
            Reach(1, ref starCollectSound2, ref star2);
        if (incomeOfDay >= thirdStarCoinNeeded[n])
            Reach(2, ref starCollectSound3, ref star3);
    }

    /// <summary>Goal k lights its star; the stored star level only rises, and each rise is a new star for the reward bar.</summary>
    private void Reach(int k, ref bool soundPlayed, ref bool reached)
    {
        if (!soundPlayed)
        {
            starCollect?.Play();
            soundPlayed = true;
        }
        if (k < star.Length)
            star[k].SetActive(true);
        reached = true;
        var stars = DataManager!.StarLevel;
        if (stars[_lvl - 1] > k)
            return;
        stars[_lvl - 1] = k + 1;
        DataManager.SetStarLvl();
        if (rewardBar is not null)
            rewardBar.newStarsAmount++;
    }
}
