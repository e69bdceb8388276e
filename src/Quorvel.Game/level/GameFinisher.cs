using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Platform;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Economy;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Level;

/// <summary>
/// The level end, started by whoever notices it first: it runs once, stops the kitchen, sweeps the piles
/// left on the tables, waits, then shows the won or lost screen by the first coin goal.
/// </summary>
public sealed partial class GameFinisher : Behaviour
{
    public const float SweepWaitSeconds = 3.5f;
    public const float MusicVolume = 0.05f;
    public const int AdsPathLevel = 5;
    public const int AchievementTutorialLevel = 2;
    public const string LevelIncomeItem = "LevelIncome";
    private static readonly WaitForSeconds SweepWait = new(SweepWaitSeconds);

    public myReferenceManager? myRef;
    public DataManager? DataManager;
    public Manager? manager;
    public Customer? customer;
    public Coin? coin;
    public Foods? food;
    public CoreSfxManager? sfx;
    public MainSceneDataHandler? mainSceneDataHandler;
    public AchievementsFullfill? achievements;
    public TutorialController? tutorial;
    public HelperHandBreakfast? helperHand;

    public bool isFinishGame;
    public GameObject? finishPanel, txtWin, txtFail, particleWin, currencyPanel;
    public GameObject[] star = [];
    public TextRenderer? finishIncomeOfDayTxt;
    public AudioSource? winSound, loseSound;
    public AudioSource[] starAudio = [];
    public Button? nextButton, achivButton;

    public IEnumerator finishGame()
    {
        if (manager!.deltaTimeSpend >= manager.timeOfEachLvl)
            customer!.stopComeCustomer();
        manager.isTickTokActivated = true;
        sfx?.tickTockAudio?.Stop();
        sfx?.stopAllSfxs();
        if (isFinishGame)
            yield break;
        isFinishGame = true;
        StopBurning();
        ActivateAdsPath();
        LevelEndBar?.SetRewardBarCategoryInCore();
        if (sfx?.coreMusic is { } music)
            music.Volume = MusicVolume;
        Sweep();
        SaraManager();
        yield return SweepWait;

        DisableBurnHelp();
        if (DataManager!.CategoryIndex == RestaurantIndex.Breakfast)
            helperHand?.DeactivateHelperHandCompletely();
        RecordAchievements();
        SaveResult();
        if (GemRush.IsActive)
            myRef?.GemRush?.GR_LevelEnds_UI();
        else if (coin!.star1)
            GameWon();
        else
            GameLost();
        StopFoodTimers();
    }

    /// <summary>What the decided result feeds the achievements, recorded before the save so a game closed on the result screen keeps it.</summary>
    private void RecordAchievements()
    {
        achievements?.Achievement2(manager!.customerUnsatisfied > 0);
        achievements?.Achievement8();
        if (!GemRush.IsActive && coin!.star1)
            achievements?.Achievement3(WonStars);
        achievements?.UpdateStarAchievement();
        myRef?.achievementsManager?.CheckReminderBtn();
    }

    private int WonStars => coin!.star3 && coin.star2 ? 3 : coin.star2 ? 2 : 1;

    /// <summary>The result is decided: its coins, stars and unlocked level are written now, so a game closed on the result screen keeps them.</summary>
    private void SaveResult()
    {
        mainSceneDataHandler?.DoTheSerializationToSave();
        DataManager!.Handler(DataManager.CategoryIndex).DoTheSerializationToSave();
    }

    private RewardBarManagerInCore? LevelEndBar => myRef?.rewardBarManager?.rewardBarManagerInCore;

    private void StopBurning()
    {
        if (food is null)
            return;
        foreach (var routine in food.myCoroutine)
            routine?.Stop();
    }

    private void ActivateAdsPath()
    {
        if (DataManager!.CategoryIndex == RestaurantIndex.Breakfast && DataManager.ActiveLevel == AdsPathLevel && mainSceneDataHandler is not null)
            mainSceneDataHandler.IsAdsPathActivated = true;
    }

    /// <summary>Piles still on the tables are collected silently; their money can still reach a goal.</summary>
    private void Sweep()
    {
        var coin = this.coin!;
        var piggy = coin.PiggyActive;
        foreach (var holder in coin.coinObject)
        {
            if (!holder.ActiveSelf || !KitchenItemNames.TryLeadingDigit(holder.Name, out var seat))
                continue;
            if (GemRush.IsActive)
            {
                coin.addGem(seat, piggy);
            }
            else
            {
                if (coin.CandyActive)
                    coin.candyCane!.CalculateRemainCandyOnTable();
                coin.addCoin(seat, piggy);
            }
            coin.DeactiveIncome(seat);
        }
    }

    private void DisableBurnHelp()
    {
        if (DataManager!.CategoryIndex == RestaurantIndex.Breakfast && DataManager.ThisLvlHasHelp && tutorial is { isHelpBurn: true })
        {
            tutorial.DisableHelp();
            tutorial.isHelpBurn = false;
        }
    }

    /// <summary>
    /// Breakfast's first level ends with its tutorial's last steps and the second with the achievement tutorial;
    /// both hold the result's buttons until they are done.
    /// </summary>
    private void ShowTutorial(bool won)
    {
        if (DataManager!.CategoryIndex != RestaurantIndex.Breakfast || tutorial is null)
            return;
        var firstLevel = DataManager.isSeenCoreHelpCategory.ElementAtOrDefault(0) == 0;
        if (!firstLevel && (DataManager.ActiveLevel != AchievementTutorialLevel || DataManager.breakfastDataHandler?.isSeenHelpAchiv != 0))
            return;
        nextButton?.GameObject.SetActive(false);
        if (achivButton is not null)
            achivButton.Interactable = false;
        if (firstLevel)
            tutorial.InitHelpFinishGame(won);
        else
            tutorial.InitHelpAchiv(won);
    }

    private void StopFoodTimers()
    {
        if (food is null)
            return;
        foreach (var timer in food.cookingTimers.Concat(food.burningTimers).Concat(food.sidesTimer))
            timer.Deactivating();
    }

    public void GameWon()
    {
        ShowTutorial(true);
        SendProgression(ProgressionStatus.Complete);
        World.Current.Services.Analytics.Design(StarEvent(DataManager!.CategoryName, DataManager.ActiveLevel, WonStars));
        StartRoutine(starAnimation());
        txtWin?.SetActive(true);
        txtFail?.SetActive(false);
        particleWin?.SetActive(true);
        setFinishCoinGemText();
    }

    public void GameLost()
    {
        ShowTutorial(false);
        finishPanel?.SetActive(true);
        currencyPanel?.SetActive(true);
        HideKitchenColliders();
        loseSound?.Play();
        txtFail?.SetActive(true);
        txtWin?.SetActive(false);
        particleWin?.SetActive(false);
        StartRoutine(counterCoinTotal(coin!.incomeOfDay, finishIncomeOfDayTxt));
        SendProgression(ProgressionStatus.Fail);
        SendIncome();
    }

    /// <summary>What the level paid into the wallet, net of the trash; a lost level pays too, and a net loss is spent coins.</summary>
    public void SendIncome()
    {
        var income = coin!.incomeOfDay;
        if (income != 0)
            World.Current.Services.Analytics.Resource(income > 0 ? ResourceFlow.Source : ResourceFlow.Sink, "Coin", Math.Abs(income), LevelIncomeItem, DataManager!.CategoryName + DataManager.ActiveLevel);
    }

    /// <summary>One design event for the highest star reached.</summary>
    public static string StarEvent(string restaurant, int level, int stars) =>
        "Stars:" + restaurant + ":" + level + (stars switch { 3 => ":ThirdStar", 2 => ":SecondStar", _ => ":FirstStar" });

    private void SendProgression(ProgressionStatus status)
    {
        if (myRef?.metrixSlugs is { } slugs)
            GameEvents.Progression(slugs, status, DataManager!.CategoryName, DataManager.ActiveLevel, coin!.incomeOfDay);
    }

    private void HideKitchenColliders()
    {
        foreach (var collider in manager!.coliderArray)
            collider.SetActive(false);
    }
}
