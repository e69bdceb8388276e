using System.Collections;
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Platform;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>
/// The achievements panel, kept across scene loads under the global holder with its counters. Each scene
/// that shows the panel binds its own views to it; the others leave them empty.
/// </summary>
public sealed partial class AchievementsManager : Behaviour
{
    public const int Pages = 3;
    private const int LevelsBeforeTheButton = 2;
    /// <summary>The card the achievement tutorial lifts to the top; its first tier is reached by then.</summary>
    public const int TutorialAchievementId = 4;
    private static readonly WaitForSeconds ScrollSettle = new(0.2f);

    public AchievementsFullfill? achievementsFullfill;
    public myReferenceManager? myRef;
    public GameObject? reminderDot;
    public GameObject? BtnAchiv;
    public GameObject? panel;
    public Button? closeButton;

    /// <summary>The scene's achievement tutorial, told when the panel opens and when a reward is claimed.</summary>
    public Action? tutorialOpened, tutorialClaimed;
    public AudioSource? claimSfx;
    public bool isMain;
    public GameObject[] ActiveTabs = [];
    public GameObject[] DeactiveTabs = [];
    public GameObject[] PageTabs = [];
    public ScrollView[] pagesScroll = [];
    public Transform[] groupParents = [];
    public Func<Transform, AchievementCard>? achievementCardTemplate;
    public List<AchievementCard> ListAchivEleman = new();
    public int lastSelecte;

    private AchievementData[] Datas => achievementsFullfill?.achievementData.AchievementDatas ?? [];

    /// <summary>A new scene: the views of the last one are gone; the scene's builder binds its own.</summary>
    public void ForgetSceneViews(myReferenceManager hub)
    {
        myRef = hub;
        (reminderDot, BtnAchiv, panel, closeButton, claimSfx, isMain) = (null, null, null, null, null, false);
        (tutorialOpened, tutorialClaimed) = (null, null);
        (ActiveTabs, DeactiveTabs, PageTabs, pagesScroll, groupParents) = ([], [], [], [], []);
        achievementCardTemplate = null;
        ListAchivEleman.Clear();
        lastSelecte = 0;
    }

    /// <summary>Runs the scene's start once its save data has loaded, a frame after the scene was built.</summary>
    public void StartInScene() => StartRoutine(StartWhenLoaded());

    private IEnumerator StartWhenLoaded()
    {
        yield return null;
        BtnAchiv?.SetActive(ShowsButton());
        achievementsFullfill?.CheckAchievementProgress();
        CheckReminderBtn();
        BuildCards();
    }

    /// <summary>Breakfast keeps the button hidden until its achievement tutorial or its third level.</summary>
    private bool ShowsButton()
    {
        if (myRef?.DataManager is not { } data || data.CategoryIndex != RestaurantIndex.Breakfast)
            return true;
        return data.maxLvlCategory > LevelsBeforeTheButton || data.breakfastDataHandler?.isSeenHelpAchiv == 1;
    }

    private void BuildCards()
    {
        if (achievementCardTemplate is null)
            return;
        for (var i = 0; i < Datas.Length; i++)
        {
            var group = (int)Datas[i].achievementGroup;
            if (group < 0 || group >= groupParents.Length)
            {
                Log.Error("We don't have this group : " + Datas[i].achievementGroup);
                continue;
            }
            var card = achievementCardTemplate(groupParents[group]);
            card.dataIndex = i;
            ListAchivEleman.Add(card);
            Refresh(card);
        }
    }

    public void OpenAchievement()
    {
        achievementsFullfill?.CheckAchievementProgress();
        StartRoutine(ResetScroll());
        // Shown first: a bar only moves while it is on screen.
        panel?.SetActive(true);
        foreach (var card in ListAchivEleman)
            Refresh(card);
        if (!InAchievementTutorial || myRef?.DataManager?.ThisLvlHasHelp != true)
            return;
        var lifted = CardToClaim();
        tutorialOpened?.Invoke();
        if (lifted is null)
        {
            // Nothing is left to claim, so the step that asks for a claim would lock the panel for good.
            tutorialClaimed?.Invoke();
            return;
        }
        // The tabs are locked during the tutorial, so its card's page is opened for the player.
        ChangeAchievePage((int)Datas[lifted.dataIndex].achievementGroup);
        lifted.Transform.SetAsFirstSibling();
    }

    /// <summary>
    /// The card the tutorial lifts for its claim: the tutorial's own achievement while a reached tier of it
    /// waits, else the first card that has one; a tier claimed earlier on the map leaves its card nothing to claim.
    /// </summary>
    private AchievementCard? CardToClaim()
    {
        var claimable = ListAchivEleman.Where(c => HasTierToClaim(Datas[c.dataIndex])).ToList();
        return claimable.FirstOrDefault(c => Datas[c.dataIndex].id == TutorialAchievementId) ?? claimable.FirstOrDefault();
    }

    private bool HasTierToClaim(AchievementData data) =>
        achievementsFullfill is { } counters && counters.FirstUnclaimedTier(data.id) is { } tier && counters.Counter(data.id) >= data.amountRequiredToComplete[tier];

    /// <summary>Breakfast's achievement tutorial is due until it has been seen once, on the map or after level 2.</summary>
    private bool InAchievementTutorial =>
        myRef?.DataManager is { CategoryIndex: RestaurantIndex.Breakfast } data && data.breakfastDataHandler?.isSeenHelpAchiv == 0;

    private IEnumerator ResetScroll()
    {
        if (myRef?.DataManager?.ThisLvlHasHelp == true)
            yield break;
        yield return ScrollSettle;
        foreach (var scroll in pagesScroll)
            scroll.VerticalNormalizedPosition = 1;
    }

    public void ChangeAchievePage(int tabIndex)
    {
        if (tabIndex == lastSelecte || tabIndex < 0 || tabIndex >= PageTabs.Length)
            return;
        ShowPage(lastSelecte, false);
        ShowPage(tabIndex, true);
        lastSelecte = tabIndex;
        foreach (var card in ListAchivEleman)
            ShowBar(card);
    }

    private void ShowPage(int page, bool shown)
    {
        PageTabs[page].SetActive(shown);
        ActiveTabs[page].SetActive(shown);
        DeactiveTabs[page].SetActive(!shown);
    }

    /// <summary>Shows the scene's reminder dot exactly while some reached tier waits to be claimed.</summary>
    public void CheckReminderBtn()
    {
        if (reminderDot is not null && achievementsFullfill is { } counters)
            reminderDot.SetActive(counters.AnyTierToClaim());
    }

    /// <summary>Pays tier <paramref name="tier"/> of the card's achievement once; the tier must be reached and unclaimed.</summary>
    public void Claim(AchievementCard card, int tier)
    {
        if (achievementsFullfill is not { } counters || myRef?.MainSceneDataHandler is not { } main)
            return;
        var data = Datas[card.dataIndex];
        if (counters.IsClaimed(data.id, tier) || counters.Counter(data.id) < data.amountRequiredToComplete[tier])
            return;
        if (InAchievementTutorial)
            tutorialClaimed?.Invoke();
        main.acheivementMain[data.id].achievementNum[tier] = 1;
        var at = card.ClaimPosition;
        myRef.currencyManager?.EarnCoin(data.coinReward[tier], at);
        myRef.currencyManager?.EarnGem(data.gemReward[tier], at);
        myRef.xpManager?.EarnXp(data.xpReward[tier], at, true);
        claimSfx?.Play();
        SendClaim(data, card.dataIndex, tier);
        Refresh(card);
        counters.Achievement11();
        if (ListAchivEleman.FirstOrDefault(c => Datas[c.dataIndex].id == 11) is { } levelCard)
            Refresh(levelCard);
        CheckReminderBtn();
    }

    private static void SendClaim(AchievementData data, int index, int tier)
    {
        var analytics = World.Current.Services.Analytics;
        var group = data.achievementGroup.ToString();
        var star = "Star" + (tier + 1).ToString(CultureInfo.InvariantCulture);
        var position = index.ToString(CultureInfo.InvariantCulture);
        analytics.Design(EventIds.GetAchievement + group + EventIds.Separator + position + EventIds.Separator + star);
        analytics.Resource(ResourceFlow.Source, "Coin", data.coinReward[tier], "Achievement", group + position + star);
        analytics.Resource(ResourceFlow.Source, "Gem", data.gemReward[tier], "Achievement", group + position + star);
    }
}
