using Quorvel.Engine;
using Quorvel.Game.Level;
using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>
/// The achievement counters gameplay feeds; each is an entry of the main save model's counters. It lives
/// with the kept achievements holder, so fast serving and the dish count see every delivery since launch.
/// </summary>
public sealed partial class AchievementsFullfill : Behaviour, IVisitAchievements
{
    public const string Achievement8Key = "Achievement8_SaveTime";
    public const string EnterFromSplashKey = "EnterFromSplash";
    public const string Achievement9Key = "AchievementMain9_SaveTime";

    public const int FastServingSeconds = 5;
    public const int FastServingAchievement = 10;

    public MainSceneDataHandler? mainSceneDataHandler;

    /// <summary>The scene's mirror of the active restaurant, set again by every scene that keeps this holder.</summary>
    public DataManager? dataManager;

    /// <summary>The level's delivery object, whose topping flags tell which dish variant was served.</summary>
    public IToppingFlags? toppings;

    public AchievementScriptableObject achievementData = AchievementScriptableObject.Shipped;
    public readonly List<DateTime> achiv10_FeedTime = new();
    public int achiv29_CountDish;

    private int ActiveRestaurant => dataManager?.CategoryIndex ?? -1;

    /// <summary>Sets a counter; nothing here writes the file.</summary>
    public void UpdateAchiv(int id, int amount) => Set(id, amount);

    public void UpdateAchiv(int id) => Add(id, 1);

    public void Achievement2(bool hasUnsatisfiedCustomer)
    {
        if (!hasUnsatisfiedCustomer)
            Add(2, 1);
    }

    public void Achievement3(int countStar)
    {
        if (countStar == 3)
            Add(3, 1);
        else
            Set(3, 0);
    }

    public void Achievement4() => Add(4, 1);
    public void Achievement5() => Add(5, 1);
    public void Achievement6() => Add(6, 1);

    public void Achievement7(bool needReset)
    {
        if (needReset)
            Set(7, 0);
        else
            Add(7, 1);
    }

    /// <summary>
    /// Levels finished on one calendar day. The whole date is compared: the same day of another month is
    /// another day. A missing or unreadable stored time starts the count afresh from now.
    /// </summary>
    public void Achievement8()
    {
        var now = World.Current.Services.Clock.Now;
        if (TimeText.TryParse(Prefs.GetString(Achievement8Key), out var stored) && stored.Date == now.Date)
        {
            Add(8, 1);
            return;
        }
        Set(8, 0);
        Prefs.SetString(Achievement8Key, TimeText.Format(now));
    }

    /// <summary>Whole hours played since the game was opened; the first call after start-up marks the start.</summary>
    public void Achievement9()
    {
        var now = World.Current.Services.Clock.Now;
        if (Prefs.GetInt(EnterFromSplashKey, 1) == 1 || !TimeText.TryParse(Prefs.GetString(Achievement9Key), out var since))
        {
            Prefs.SetInt(EnterFromSplashKey, 0);
            Set(9, 0);
            Prefs.SetString(Achievement9Key, TimeText.Format(now));
            return;
        }
        Set(9, (int)(now - since).TotalHours);
    }

    public void Achievement13(int amountCoin) => Add(13, amountCoin);
    public void Achievement14(int amountGem) => Add(14, amountGem);
    public void Achievement16(int amountIncome) => Add(16, amountIncome);
    public void Achievement17(int amountTip) => Add(17, amountTip);
    public void Achievement20(int amountGem) => Add(20, amountGem);

    /// <summary>
    /// Fast serving: the first unclaimed tier's count of orders completed within five seconds. Only the times
    /// that tier can look at are kept.
    /// </summary>
    public void Achievement10()
    {
        if (FirstUnclaimedTier(FastServingAchievement) is not { } tier)
            return;
        var needed = achievementData.AchievementDatas[FastServingAchievement].amountRequiredToComplete[tier];
        achiv10_FeedTime.Add(World.Current.Services.Clock.Now);
        if (achiv10_FeedTime.Count > needed)
            achiv10_FeedTime.RemoveRange(0, achiv10_FeedTime.Count - needed);
        if (achiv10_FeedTime.Count >= needed && (achiv10_FeedTime[^1] - achiv10_FeedTime[^needed]).TotalSeconds <= FastServingSeconds)
            Set(FastServingAchievement, needed);
    }

    public void Achievement11() => Set(11, StaticDataRef.playerLvl);

    public void Achievement12() => Set(12, mainSceneDataHandler?.restaurantCategoryUnlock.Count(flag => flag == 1) ?? 0);

    /// <summary>The active restaurant counts by its upgrade tasks, the others by what their last load published.</summary>
    public void Achievement15()
    {
        var count = 0;
        for (var r = 0; r < RestaurantIndex.Count; r++)
            count += r == ActiveRestaurant ? (ActiveIsFullyUpgraded() ? 1 : 0) : FullUpgradeFlag(r);
        Set(15, count);
    }

    public void Achievement18() => Set(18, StaticDataRef.CountTableUnlock.Sum());

    public void Achievement21() =>
        Set(21, StaticDataRef.LvlOfInteriorEleman.Sum(restaurant => restaurant?.Count(level => level > 0) ?? 0));

    /// <summary>The active restaurant's stars, then the counters the game state decides.</summary>
    public void CheckAchievementProgress()
    {
        UpdateStarAchievement();
        Achievement9();
        Achievement11();
        Achievement12();
        Achievement15();
        Achievement18();
        Achievement21();
    }

    /// <summary>The active restaurant's star counter, set to the sum of its level stars.</summary>
    public void UpdateStarAchievement()
    {
        if (dataManager is not { } data || StarAchievement(data.CategoryIndex) is not { } stars)
            return;
        data.CalcualteSumStar();
        Set(stars, data.SumStar);
    }

    public static int? StarAchievement(int restaurant) =>
        RestaurantIndex.IsValid(restaurant) ? QuorvelGame.Restaurants[restaurant].StarAchievement : null;

    private bool ActiveIsFullyUpgraded()
    {
        if (dataManager is not { } data || data.taskData.Length <= TaskScript.EveryInteriorLevelTask)
            return false;
        var (kitchen, interior) = RestaurantRules.Of(ActiveRestaurant).FullUpgradeTasks;
        return data.taskData[TaskScript.EveryKitchenUpgradeTask] >= kitchen && data.taskData[TaskScript.EveryInteriorLevelTask] >= interior;
    }

    private static int FullUpgradeFlag(int restaurant) => StaticDataRef.CountFullUpgrade[restaurant] == 1 ? 1 : 0;

    public bool AnyTierToClaim()
    {
        foreach (var a in achievementData.AchievementDatas)
        {
            for (var tier = 0; tier < AchievementData.Tiers; tier++)
            {
                if (Counter(a.id) >= a.amountRequiredToComplete[tier] && !IsClaimed(a.id, tier))
                    return true;
            }
        }
        return false;
    }

    public bool IsClaimed(int id, int tier) =>
        mainSceneDataHandler is { } main && id < main.acheivementMain.Length
            && main.acheivementMain[id].achievementNum is { } claims && tier < claims.Length && claims[tier] == 1;

    /// <summary>The lowest tier not claimed yet; none once all three are.</summary>
    public int? FirstUnclaimedTier(int id)
    {
        for (var tier = 0; tier < AchievementData.Tiers; tier++)
        {
            if (!IsClaimed(id, tier))
                return tier;
        }
        return null;
    }
    public void Achievement19(int amountGem) => Add(19, amountGem);
    public void Achievement22() => Add(22, 1);
    public void Achievement23() => Add(23, 1);
    public void Achievement24() => Add(24, 1);
    public void Achievement25() => Add(25, 1);
    public void Achievement26() => Add(26, 1);

    public void Achievement28(Draggable draggable)
    {
        if (Order.IsFromWarmer(draggable.GameObject))
            Add(28, 1);
    }

    public void Achievement29()
    {
        achiv29_CountDish++;
        Set(29, achiv29_CountDish);
    }

    public int Counter(int index) => mainSceneDataHandler?.acheivementAmountMain[index] ?? 0;

    private void Add(int index, int amount) => Set(index, Counter(index) + amount);

    private void Set(int index, int value)
    {
        if (mainSceneDataHandler is { } main && index < main.acheivementAmountMain.Length)
            main.acheivementAmountMain[index] = value;
    }
}
