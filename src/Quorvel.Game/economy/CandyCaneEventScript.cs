/*
 * Carries the event from its stored settings to the offered reward. Awake copies the switch and
 * dates into the shared MainSceneDataHandler; Start then checks the gate, takes a snapshot of the
 * candy totals and shows the button. The panel opens through the popup manager when new candy was
 * collected, or by the button, and both ways lead to SetPanelAppearance, which builds the chests
 * on the first opening only. The bar and the candy figure then animate over the same totals, and
 * GetChestReward runs after the opening and again after the slide.
 */
using System.Collections;
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>
/// The Candy Cane event on the map: its button and remaining time, and the panel with the path of chests
/// that the player's candy total reaches, whose bar slides up by the candy collected since it last showed.
/// Each reached chest is claimed once through the reward panel.
/// </summary>
public sealed partial class CandyCaneEventScript : Behaviour
{
    public const string ActiveKey = "CandyCane_isActive";
    public const string StartDateKey = "CandyCane_startDate";
    public const string EndDateKey = "CandyCane_endDate";
    /// <summary>
    /// The earliest DateTime, read when nothing is stored, so a missing end date counts as long
    /// past.
    /// </summary>
    public const string NoDate = "0001-01-01T00:00:00";
    public const string RewardTitle = "Rewards";
    public const string OpenState = "Open";
    private static readonly WaitForSeconds ShowDelay = new(0.2f);
    private static readonly WaitForSeconds ChestsDelay = new(0.1f);

    public myReferenceManager? MyRefs;
    public PanelInstanceModel panelModel = new();
    public CandyCaneScriptableObject CandyCaneData = new();
    public List<CandyCaneRewards> CandyCaneRewardsData = new();

    /// <summary>Makes one chest under the parent it is given.</summary>
    public Func<Transform, CandyCaneChestModel> chestTemplate = null!;
    public Transform ParentCandyCaneChest = null!;
    public List<CandyCaneChestModel> ListCandyCaneChest = new();

    public RectLayout RewardPathContentTransform = null!;
    public Transform ChestsContentTransform = null!;
    public Transform CandyFillProgress = null!;
    public ScrollView scrollChests = null!;

    public GameObject CandyCaneButton = null!;
    public Animator CloseButton = null!;
    public TextRenderer PlayerCandyText = null!;
    public TextRenderer RemainTimeText = null!;
    public TextRenderer RemainTimeTextButton = null!;

    public int playerCandyTotal;
    /// <summary>
    /// Candy gained but not yet shown: the total minus this is where the bar and the figure start.
    /// The slide sets it to 0 here and in Main when it ends, so the same candy is not animated
    /// again.
    /// </summary>
    public int playerCollectNewCandy;
    public int chestCount;
    /// <summary>
    /// The width between two neighbouring chest marks; at 300 the first mark lies at 450 and the
    /// second at 750.
    /// </summary>
    public float chestWidth = 300;
    public float slideTime = 0.6f;
    /// <summary>
    /// The width added per step, not a rate. It divides the distance, so it must be above zero: a
    /// way of 120 at 1 makes 120 steps of 0.005 s within a slideTime of 0.6 s.
    /// </summary>
    public float slideSpeed = 1;
    public bool isPanelCreated;

    private MainSceneDataHandler Main => MyRefs!.MainSceneDataHandler!;

    /// <summary>The season's switch and dates, as the configuration last stored them.</summary>
    protected override void Awake()
    {
        Main.IsCandyCaneActivated = Prefs.GetInt(ActiveKey) > 0;
        Main.CandyCaneEventStartTime = Prefs.GetString(StartDateKey, NoDate);
        Main.CandyCaneEventEndTime = Prefs.GetString(EndDateKey, NoDate);
    }

    /// <summary>
    /// CheckSumStar15 comes before the activation test because that test reads the preference it
    /// may just have set. With the event off, the method leaves the button hidden and the totals
    /// and chest data unfilled.
    /// </summary>
    protected override void Start()
    {
        CandyCaneButton.SetActive(false);
        CheckSumStar15();
        if (!CheckCandyCaneActivation())
            return;
        CandyCaneRewardsData = CandyCaneData.CandeCaneRewards;
        playerCandyTotal = Main.TotalPlayerCandy;
        playerCollectNewCandy = Main.CollectNewCandy;
        chestCount = CandyCaneRewardsData.Count;
        CandyCaneButton.SetActive(true);
        CandyCaneTimerCount();
        if (playerCollectNewCandy > 0)
            PopUpCandyCane();
    }

    /// <summary>Once past 14 stars over Breakfast and Pizza, the player stays in the event for good.</summary>
    public void CheckSumStar15()
    {
        if (Prefs.GetInt(CandyCaneInCoreScript.PlayerHas15StarKey) != 0)
            return;
        if (SeasonStars.Qualifies(MyRefs?.DataManager))
            Prefs.SetInt(CandyCaneInCoreScript.PlayerHas15StarKey, 1);
    }

    public bool CheckCandyCaneActivation() => CandyCaneInCoreScript.IsOnFor(Main);

    public TimeSpan RemainTime() => SeasonDate.Remaining(Main.CandyCaneEventEndTime, World.Current.Services.Clock.Now);

    public void CandyCaneTimerCount() => SeasonCountdown.Write(RemainTime(), RemainTimeText, RemainTimeTextButton);

    public void PopUpCandyCane()
    {
        // Cleared first, so that a repeated call does not leave two handlers that would each start
        // the opening routine.
        panelModel.ClearShowActions();
        panelModel.onShowPanel += () =>
        {
            if (!PlayerGetAllRewards())
                StartRoutine(SetPanelAppearance());
        };
        MyRefs?.PopupManager?.AddPanel(panelModel);
    }

    public bool PlayerGetAllRewards()
    {
        for (var i = 0; i < chestCount; i++)
        {
            // A claim list shorter than the path reads as not claimed, since a missing entry gives
            // false.
            if (!Main.GetCandyCaneChest.ElementAtOrDefault(i))
                return false;
        }
        return true;
    }

    /// <summary>The event button opens the panel even when every chest is claimed.</summary>
    public void OpenCandyCane() => StartRoutine(SetPanelAppearance());

    public void CloseCandyCane() => panelModel.PanelInstance?.SetActive(false);

    private IEnumerator SetPanelAppearance()
    {
        yield return ShowDelay;
        panelModel.PanelInstance?.SetActive(true);
        CloseButton.Play(OpenState);
        if (!isPanelCreated)
        {
            // Set before the wait below, so a second opening during that wait does not build
            // another row of chests.
            isPanelCreated = true;
            CreateChests();
            yield return ChestsDelay;
            // State and type must be set before the appearance routines, which read them to choose
            // the pictures.
            SetChestsStateAndType();
            SetAllChestsAppearance();
            SetSizeChestContainer();
            if (playerCandyTotal <= 0)
            {
                CandyFillProgress.GameObject.SetActive(false);
            }
            else
            {
                StartRoutine(CandyProgressBarSlide());
                StartRoutine(CandyGainedProgressBar());
            }
        }
        yield return ChestsDelay;
        // On the first opening this runs before the slide's own 0.6 s wait is over, so the scroll
        // reads the fill while it still stands at the old total.
        ScrollToActiveSection();
        GetChestReward();
    }

    /// <summary>
    /// Adds one chest per reward row in the same order, because later methods pair chest i with row
    /// i.
    /// </summary>
    public void CreateChests()
    {
        ListCandyCaneChest.Clear();
        for (var i = 0; i < chestCount; i++)
            ListCandyCaneChest.Add(chestTemplate(ParentCandyCaneChest));
    }

    /// <summary>
    /// Received means reached, whether or not the reward was claimed. Only the first chest out of
    /// reach is active: with requirements 10, 25, 45 and 70 and a total of 30, the states are
    /// received, received, active, deactive.
    /// </summary>
    public void SetChestsStateAndType()
    {
        var activeGiven = false;
        for (var i = 0; i < ListCandyCaneChest.Count; i++)
        {
            var chest = ListCandyCaneChest[i];
            var row = CandyCaneRewardsData[i];
            (chest.ChestID, chest.ChestType) = (i, row.ChestType);
            if (playerCandyTotal >= row.CandyRequired)
            {
                chest.ChestState = CandyCaneChestState.received;
            }
            else
            {
                chest.ChestState = activeGiven ? CandyCaneChestState.deactive : CandyCaneChestState.active;
                activeGiven = true;
            }
        }
    }

    public void SetAllChestsAppearance()
    {
        for (var i = 0; i < ListCandyCaneChest.Count; i++)
            ListCandyCaneChest[i].SetChestAppearance(CandyCaneRewardsData[i].CandyRequired);
    }

    /// <summary>The scrolled path is as wide as its row of chests.</summary>
    public void SetSizeChestContainer() =>
        RewardPathContentTransform.SizeDelta = RewardPathContentTransform.SizeDelta with { X = ChestsContentTransform.Size.X };

    /// <summary>Offers the first reached chest not claimed yet; one a call.</summary>
    public void GetChestReward()
    {
        // With requirements 10, 25 and 45, a total of 30 and chest 0 claimed, chest 1 is offered.
        // The claim is only read here, so the same chest comes up again until its entry turns
        // true.
        for (var i = 0; i < chestCount; i++)
        {
            var row = CandyCaneRewardsData[i];
            // Requirements rise strictly, so the first one out of reach ends the search.
            if (row.CandyRequired > playerCandyTotal)
                return;
            if (Main.GetCandyCaneChest.ElementAtOrDefault(i))
                continue;
            MyRefs?.PanelGetReward?.SetActive(true);
            MyRefs?.getRewardPanel?.SetPanelStatus(MainEnum.rewardingFeatures.candyCane, RewardTitle, i, (int)row.ChestType, row.GemReward, row.coinReward, 0);
            return;
        }
    }

    private void ShowCandy(int candy) => PlayerCandyText.Text = candy.ToString(CultureInfo.InvariantCulture);
}
