using System.Collections;
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Platform;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>
/// A restaurant's star bar on the map and in the upgrade scene: the stars won since it last showed fly in,
/// the bar grows to the total, and each chest the total reaches opens in the reward panel until claimed.
/// </summary>
public class RewardBarManager : Behaviour
{
    public static readonly int[] ChestTargets = [15, 45, 80, 120];
    public const int FullBar = 120;
    public const int Reached = 1;
    public const string IdleState = "Idle";
    public const string ReadyState = "Ready";
    public const string ShineState = "Shine";
    public const string ItemType = "RewardBar";
    public const string ReceivedWord = "RewardBarReceived";
    public const float GrowthSeconds = 0.6f;
    private static readonly WaitForSecondsRealtime StarsLanding = new(0.4f);
    private static readonly WaitForSecondsRealtime RewardWait = new(1f);
    private static readonly WaitForSecondsRealtime ShineHeld = new(1f);

    public myReferenceManager? myRef;
    public RewardBarPrizeClass[] RewardBarPrize = [];
    public RewardBarManagerInCore? rewardBarManagerInCore;
    public bool isCore;
    public bool isMain;
    public int categoryNum;
    public int previousStarAmount;
    public int countOfAchievedStars;
    public int activeChest;
    public string categoryName = "";
    public TextRenderer? myStarTxt;
    public Transform? sliderContent;
    public Transform? parentSlider;
    public float MaxWidth;
    public GameObject? stratPos;
    public RewardBarChestModel[] rewardBarChestModels = [];
    public Animator? starShinerAnim;

    private Routine? _growth;

    protected DataManager Data => myRef?.DataManager ?? throw new InvalidOperationException("The reward bar needs the scene's data manager");

    /// <summary>Shows the bar of a restaurant for its star total; stars it has not credited yet fly in first.</summary>
    public void SetRewardBarCategory(int category, int countOfStars)
    {
        StopRoutine(_growth);
        categoryNum = category;
        countOfAchievedStars = countOfStars;
        categoryName = WordOf(category);
        MaxWidth = parentSlider?.Size.X ?? 0;
        SetFill(Data.RewardBarStarCount * MaxWidth / FullBar);
        // The level panel writes its own star total; the map's bar shows no count.
        if (!isMain && myStarTxt is not null)
            myStarTxt.Text = Data.SumStar.ToString(CultureInfo.InvariantCulture);
        SetBoxesStatus();
        if (category >= 0 && category < RewardBarPrize.Length)
        {
            for (var i = 0; i < rewardBarChestModels.Length; i++)
                rewardBarChestModels[i].ShowPrize(RewardBarPrize[category].RewardBarGem[i], RewardBarPrize[category].RewardBarCoin[i]);
        }
        if (Data.RewardBarStarCount < countOfStars)
        {
            previousStarAmount = Data.RewardBarStarCount;
            FlyStars(countOfStars - Data.RewardBarStarCount, FullBar);
        }
        else
        {
            whichBoxRewardBar(countOfStars);
        }
    }

    /// <summary>The restaurant's word in the bar's design events.</summary>
    public static string WordOf(int category) =>
        category >= 0 && category < CategoryConstants.ByIndex.Count ? CategoryConstants.ByIndex[category].CategoryName : "";

    public void SetBoxesStatus()
    {
        var flags = Data.RewardBarReceived;
        for (var i = 0; i < rewardBarChestModels.Length && i < flags.Length; i++)
            rewardBarChestModels[i].Show(flags[i] == GetRewardPanel.RewardBarClaimed, flags[i] == Reached ? ReadyState : IdleState);
    }

    /// <summary>A closed chest shows what it holds; a claimed one hides every bubble.</summary>
    public void BoxInfo(int index)
    {
        var flags = Data.RewardBarReceived;
        if (isCore || index < 0 || index >= flags.Length || flags[index] == Reached)
            return;
        foreach (var chest in rewardBarChestModels)
            chest.infoBubble?.SetActive(false);
        if (flags[index] == 0 && index < rewardBarChestModels.Length)
            rewardBarChestModels[index].infoBubble?.SetActive(true);
    }

    /// <summary>The stars fly from the bar's start point; the bar grows once they land.</summary>
    protected void FlyStars(int stars, int maxStar)
    {
        myRef?.currencyManager?.EarnStar(stars, stratPos?.Transform.WorldCenter, maxStar);
        _growth = StartRoutine(GrowAfterLanding(maxStar));
    }

    private IEnumerator GrowAfterLanding(int maxStar)
    {
        yield return StarsLanding;
        yield return MoveBarIE(countOfAchievedStars, maxStar);
    }

    /// <summary>Grows the fill to the new total over about 0.6 s of real time while the star count runs up, then shines.</summary>
    public IEnumerator MoveBarIE(float value, float maxValue)
    {
        var adding = (int)value - previousStarAmount;
        var target = maxValue > 0 ? value / maxValue * MaxWidth : 0;
        var start = sliderContent?.Size.X ?? 0;
        StartRoutine(StarCounter(adding, (int)maxValue));
        // Timed rather than stepped, so a zero-width frame cannot stall it.
        for (var t = 0f; t < GrowthSeconds; t += Time.UnscaledDeltaTime)
        {
            SetFill(start + (target - start) * t / GrowthSeconds);
            yield return null;
        }
        SetFill(target);
        if (starShinerAnim is not null)
            StartRoutine(Shine(starShinerAnim));
        AfterGrowth((int)value, (int)maxValue);
    }

    protected virtual void AfterGrowth(int value, int maxValue) => whichBoxRewardBar(value);

    private IEnumerator StarCounter(int adding, int maxValue)
    {
        if (adding <= 0)
            yield break;
        var step = new WaitForSecondsRealtime(1f / adding);
        for (var n = previousStarAmount; n <= previousStarAmount + adding; n++)
        {
            ShowStarCount(n, maxValue);
            yield return step;
        }
    }

    protected virtual void ShowStarCount(int stars, int maxValue)
    {
        if (!isMain && myStarTxt is not null)
            myStarTxt.Text = stars.ToString(CultureInfo.InvariantCulture);
    }

    private static IEnumerator Shine(Animator animator)
    {
        animator.Play(ShineState);
        yield return ShineHeld;
        animator.Play(IdleState);
    }

    /// <summary>Every chest the total reaches opens unless claimed; the bar then counts the total as credited.</summary>
    public void whichBoxRewardBar(int total)
    {
        var flags = Data.RewardBarReceived;
        for (var i = 0; i < ChestTargets.Length && i < flags.Length && total >= ChestTargets[i]; i++)
        {
            if (flags[i] == GetRewardPanel.RewardBarClaimed)
            {
                if (i < rewardBarChestModels.Length)
                    rewardBarChestModels[i].Show(open: true, IdleState);
                continue;
            }
            StartRoutine(RewardRoutine(i));
        }
        Data.RewardBarStarCount = total;
        Data.UpdateRewardbarInfo();
    }

    /// <summary>
    /// Opens a chest in the reward panel a second after it is reached. Chests reached together wait their
    /// turn, so each is claimed rather than the last one hiding the others.
    /// </summary>
    protected IEnumerator RewardRoutine(int chest)
    {
        yield return RewardWait;
        if (myRef?.getRewardPanel is not { } rewards)
            yield break;
        yield return new WaitWhile(() => rewards.HasPendingClaim);
        var flags = Data.RewardBarReceived;
        if (flags[chest] == GetRewardPanel.RewardBarClaimed)
            yield break;
        flags[chest] = Reached;
        Data.UpdateRewardbarInfo();
        setRewradInfo(chest);
    }

    public void setRewradInfo(int indexChest)
    {
        var prize = RewardBarPrize[categoryNum];
        var look = indexChest < rewardBarChestModels.Length ? rewardBarChestModels[indexChest].chestType : 0;
        myRef!.PanelGetReward?.SetActive(true);
        myRef.getRewardPanel!.SetPanelStatus(MainEnum.rewardingFeatures.RewardBar, "Rewards", indexChest, look,
            prize.RewardBarGem[indexChest], prize.RewardBarCoin[indexChest], prize.RewardBarDessert[indexChest]);
    }

    public void chestAnalyticsEvent(int indexChest)
    {
        var prize = RewardBarPrize[categoryNum];
        var restaurant = Data.CategoryName;
        var analytics = GameObject.World.Services.Analytics;
        var itemId = restaurant + indexChest.ToString(CultureInfo.InvariantCulture);
        if (prize.RewardBarGem[indexChest] != 0)
            analytics.Resource(ResourceFlow.Source, "Gem", prize.RewardBarGem[indexChest], ItemType, itemId);
        if (prize.RewardBarCoin[indexChest] != 0)
            analytics.Resource(ResourceFlow.Source, "Coin", prize.RewardBarCoin[indexChest], ItemType, itemId);
        analytics.Design("Reward Bar:" + restaurant + ":" + ReceivedWord + categoryName + ChestTargets[indexChest].ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The fill never draws past its frame, though a level-end total may run past its chest.</summary>
    protected void SetFill(float width)
    {
        if (sliderContent is not null)
            sliderContent.Size = sliderContent.Size with { X = Math.Clamp(width, 0, Math.Max(MaxWidth, 0)) };
    }
}
