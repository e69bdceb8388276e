using System.Globalization;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Economy;

/// <summary>The star bar at a level's end: only the next chest shows, and the stars first won in this level fly into it.</summary>
public sealed class RewardBarManagerInCore : RewardBarManager
{
    public int newStarsAmount;
    public int maxStar;
    public TextFontManager? myStarTextFontManager;

    /// <summary>Shows the chest the credited stars reach next, or none past the last chest.</summary>
    public void SetRewardBarCategoryInCore()
    {
        categoryNum = Data.CategoryIndex;
        categoryName = WordOf(categoryNum);
        var credited = Data.RewardBarStarCount;
        countOfAchievedStars = credited;
        foreach (var chest in rewardBarChestModels)
            chest.GameObject.SetActive(false);
        var next = NextChest(credited);
        if (next < 0)
            return;
        if (next < rewardBarChestModels.Length)
            rewardBarChestModels[next].GameObject.SetActive(true);
        activeChest = next;
        maxStar = ChestTargets[next];
        MaxWidth = parentSlider?.Size.X ?? 0;
        SetFill(credited * MaxWidth / maxStar);
        previousStarAmount = credited;
        ShowStarCount(credited, maxStar);
    }

    /// <summary>The chest shown for a credited count: the first whose target is above it, the last up to a full bar; -1 past it.</summary>
    public static int NextChest(int credited)
    {
        for (var i = 0; i < ChestTargets.Length - 1; i++)
        {
            if (credited < ChestTargets[i])
                return i;
        }
        return credited <= ChestTargets[^1] ? ChestTargets.Length - 1 : -1;
    }

    public void SetRewardBarCurrentStatusInCore()
    {
        if (newStarsAmount <= 0 || maxStar <= 0)
            return;
        countOfAchievedStars = Data.RewardBarStarCount + newStarsAmount;
        FlyStars(newStarsAmount, maxStar);
    }

    protected override void AfterGrowth(int value, int maxValue) => CheckRewardInCore(maxValue);

    /// <summary>Credits the level's new stars once, and opens the shown chest when they reach it.</summary>
    public void CheckRewardInCore(int maxValue)
    {
        Data.RewardBarStarCount += newStarsAmount;
        newStarsAmount = 0;
        Data.UpdateRewardbarInfo();
        countOfAchievedStars = Data.RewardBarStarCount;
        var chest = Array.IndexOf(ChestTargets, maxValue);
        if (chest >= 0 && countOfAchievedStars >= maxValue && Data.RewardBarReceived[chest] == 0)
            StartRoutine(RewardRoutine(activeChest));
    }

    protected override void ShowStarCount(int stars, int maxValue) =>
        myStarTextFontManager?.ChangeText(stars.ToString(CultureInfo.InvariantCulture), maxValue.ToString(CultureInfo.InvariantCulture), "/");
}
