using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Economy;

/// <summary>
/// The daily and monthly rewards on the map: a card a day along the seven-day streak, and a road of chests
/// reached by the month's day counter and paid through the reward panel. It pops up once a day.
/// </summary>
public sealed class DailyReward : Behaviour
{
    public const string PrizeGroupKey = "GA_DlyRwrdAMU";
    public const string SelectText = "Select";
    public const string DayEvent = "Daily Reward:";
    public const string ChestEvent = "DailyRewardChests:";
    public const string DayItemType = "DailyReward";
    public const string ChestItemType = "DailyRewardChest";

    public myReferenceManager? myRef;
    public PanelInstanceModel panelModel = new();
    public RemoteConfigGADatas prizes = new();
    public DailyRewardPrize[] dailyRewardPrizes = [];
    public DailyRewardModel[] dailyRewardModels = [];
    public DailyRewardChestModel[] dailyRewardChestModels = [];
    public GameObject? panel;
    public GameObject? reminderDot;
    public Transform? road;
    public Transform? slider;

    private State.MainSceneDataHandler Main => myRef?.MainSceneDataHandler ?? throw new InvalidOperationException("DailyReward needs the main data handler");

    protected override void Start()
    {
        if (Main.dayCounterMonthlyReward == 0)
            Main.dayCounterMonthlyReward = 1;
        dailyRewardPrizes = prizes.WeekFor(Prefs.GetInt(PrizeGroupKey));
        RepairChests();
        reminderDot?.SetActive(Main.getDailyReward == 0);
        PanelAppearance();
    }

    /// <summary>
    /// A month that has run past its last chest, or whose chests were all taken early, starts over, and so
    /// does its counter: clearing the chests alone would hand them out again on every visit.
    /// </summary>
    public void RepairChests()
    {
        var main = Main;
        var allClaimed = main.getMonthlyReward.All(chest => chest != 0);
        if ((main.dayCounterMonthlyReward <= State.TimeSetting.MonthDays - 1 && allClaimed) || main.dayCounterMonthlyReward > State.TimeSetting.MonthDays)
        {
            Array.Clear(main.getMonthlyReward);
            main.dayCounterMonthlyReward = 1;
        }
    }

    /// <summary>
    /// Queues the panel once a day, after the first breakfast level's tutorial, while today is unclaimed: it
    /// waits its turn with the scene's other popups rather than opening over them.
    /// </summary>
    public bool PanelAppearance()
    {
        var seenFirstLevelHelp = myRef?.DataManager?.breakfastDataHandler?.isSeenCoreHelpBreakfast[0] == 1;
        if (panel is null || myRef?.PopupManager is not { } popups || Prefs.GetInt(State.TimeSetting.PopupDailyRewardTodayKey) != 0 || Main.getDailyReward != 0 || !seenFirstLevelHelp)
            return false;
        panelModel.ClearShowActions();
        panelModel.onShowPanel += () =>
        {
            Prefs.SetInt(State.TimeSetting.PopupDailyRewardTodayKey, 1);
            OpenDailyReward();
        };
        popups.AddPanel(panelModel);
        return true;
    }

    public void OpenDailyReward()
    {
        panel?.SetActive(true);
        UpdateDayCards();
        UpdateChestView();
    }

    private void UpdateDayCards()
    {
        var today = Main.dailyComingToGame;
        for (var i = 0; i < dailyRewardModels.Length && i < dailyRewardPrizes.Length; i++)
        {
            var card = dailyRewardModels[i];
            var claimed = i < today || (i == today && Main.getDailyReward != 0);
            card.Show(dailyRewardPrizes[i], claimed, selectable: i == today && !claimed);
            var day = i;
            DailyRewardModel.ReplaceClick(card.button, () => GetTheDailyReward(day));
        }
    }

    /// <summary>Today's card pays once; any other card, or a second tap, pays nothing.</summary>
    public bool GetTheDailyReward(int day)
    {
        var main = Main;
        if (day != main.dailyComingToGame || main.getDailyReward != 0 || day >= dailyRewardPrizes.Length)
            return false;
        main.getDailyReward = 1;
        reminderDot?.SetActive(false);
        var prize = dailyRewardPrizes[day];
        if (myRef?.currencyManager is { } wallet)
        {
            if (prize.CoinCount > 0)
                wallet.EarnCoin(prize.CoinCount);
            if (prize.GemCount > 0)
                wallet.EarnGem(prize.GemCount);
        }
        myRef?.achievementsManager?.achievementsFullfill?.Achievement20(prize.GemCount);
        var itemId = DayEvent + (day + 1).ToString(CultureInfo.InvariantCulture);
        SendResources(prize.CoinCount, prize.GemCount, DayItemType, itemId);
        GameObject.World.Services.Analytics.Design(itemId);
        if (day < dailyRewardModels.Length)
            dailyRewardModels[day].Show(prize, claimed: true, selectable: false);
        Log.Info("You recieved your today's rewards " + itemId);
        return true;
    }

    /// <summary>A reached chest not yet claimed this month opens in the reward panel, which marks it claimed.</summary>
    public bool GetTheMonthlyReward(int chestNum)
    {
        var main = Main;
        if (chestNum < 0 || chestNum >= prizes.MonthlyRewardPrize.Length || chestNum >= main.getMonthlyReward.Length)
            return false;
        var chest = prizes.MonthlyRewardPrize[chestNum];
        if (main.getMonthlyReward[chestNum] != 0 || main.dayCounterMonthlyReward < chest.DayOfReward || myRef?.getRewardPanel is not { } rewards)
            return false;
        myRef.PanelGetReward?.SetActive(true);
        rewards.SetPanelStatus(MainEnum.rewardingFeatures.dailyReward, "Rewards", chestNum, chest.chestIndex, chest.GemReward, chest.CoinReward, 0);
        Log.Info("You recieved your reward of the chest " + chestNum);
        return true;
    }

    /// <summary>Sent when the chest is claimed, for both currencies even when it pays none of one.</summary>
    public void chestAnalyticsEvents(int chestNum)
    {
        var chest = prizes.MonthlyRewardPrize[chestNum];
        var itemId = ChestEvent + chestNum.ToString(CultureInfo.InvariantCulture);
        var analytics = GameObject.World.Services.Analytics;
        analytics.Resource(ResourceFlow.Source, "Coin", chest.CoinReward, ChestItemType, itemId);
        analytics.Resource(ResourceFlow.Source, "Gem", chest.GemReward, ChestItemType, itemId);
        analytics.Design(itemId);
    }

    /// <summary>Places the chests along the road by their day and fills the road up to today.</summary>
    public void UpdateChestView()
    {
        var main = Main;
        var lastDay = prizes.MonthlyRewardPrize.Length > 0 ? prizes.MonthlyRewardPrize[^1].DayOfReward : 0;
        if (road is null || lastDay <= 0)
            return;
        var width = road.Size.X;
        if (slider is not null)
            slider.Size = new(width * Math.Min(main.dayCounterMonthlyReward, lastDay) / lastDay, slider.Size.Y);
        for (var i = 0; i < dailyRewardChestModels.Length && i < prizes.MonthlyRewardPrize.Length; i++)
        {
            var model = dailyRewardChestModels[i];
            var chest = prizes.MonthlyRewardPrize[i];
            var at = model.Transform.LocalPosition;
            model.Transform.LocalPosition = at with { X = width * chest.DayOfReward / lastDay - width / 2 - model.Transform.Size.X / 2 };
            var reached = main.dayCounterMonthlyReward >= chest.DayOfReward;
            model.Show(reached, claimed: main.getMonthlyReward[i] != 0);
            var chestNum = i;
            DailyRewardModel.ReplaceClick(model.button, reached ? () => GetTheMonthlyReward(chestNum) : null);
        }
    }

    private void SendResources(int coins, int gems, string itemType, string itemId)
    {
        var analytics = GameObject.World.Services.Analytics;
        if (coins > 0)
            analytics.Resource(ResourceFlow.Source, "Coin", coins, itemType, itemId);
        if (gems > 0)
            analytics.Resource(ResourceFlow.Source, "Gem", gems, itemType, itemId);
    }
}
