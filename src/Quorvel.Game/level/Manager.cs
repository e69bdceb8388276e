/*
 * Sets up the level and runs its pause menu. Start resets time, starts the start panel if the help
 * has been seen, and outside a gem rush builds the price arrays. Update polls the back key, and
 * isPaused steers it: openPanel moves from Running through MenuMoving to MenuOpen, and
 * ClosePanelMenu goes back the same way. The income arrays share one index, the customer's
 * position in the level.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Skeletons;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Level;

/// <summary>
/// The level as a whole: the start panel, the kitchen start, the 1-second clock, the price arrays, the
/// satisfied and unsatisfied counts, the pause menu and back key, the store pauses and the way out.
/// </summary>
public sealed partial class Manager : Behaviour
{
    public const int Running = 0;
    public const int MenuOpen = 1;
    /// <summary>
    /// Held during both moves; openPanel and ClosePanelMenu each refuse to act in this state, so
    /// moves cannot overlap.
    /// </summary>
    public const int MenuMoving = 2;

    private static readonly WaitForSeconds PanelMoveWait = new(0.5f);

    public myReferenceManager myRef = null!;
    public GameManager gameManagerRef = null!;
    public Customer customerRef = null!;
    public ReferenceManager refManage = null!;
    public GameFinisher gameFinisher = null!;
    public Coin coinRef = null!;
    public PanelMenuInCoreRefs? panelMenuInCoreRefs;

    public int[] incomeOfMainOrder1 = [], incomeOfMainOrder2 = [], incomeOfMainOrder3 = [];
    public int[] incomeOfSideOrder1 = [], incomeOfSideOrder2 = [], incomeOfSideOrder3 = [];
    public int[] incomeOfDrink1 = [], incomeOfDrink2 = [], incomeOfDrink3 = [], incomeOfDrink4 = [];
    public int[] incomeOfDessert = [], totalIncome = [];

    public int customerSatisfied;
    public int customerUnsatisfied;
    public float deltaTimeSpend;
    public float timeOfEachLvl;
    public int lvlNumber;

    public GameObject panelCoinToWin = null!;
    public ChangeSmartLocalizedTxt levelTxt = null!;
    /// <summary>The level's time left beside the clock, in minutes and seconds.</summary>
    public TextRenderer timerTxt = null!;
    public TextRenderer coinCountToWinTxt = null!;
    public TextRenderer? coinCountToWinTxtSecond;
    public TextRenderer? coinCountToWinTxtThird;
    public Animator startLevelNote = null!;
    public Animator startLevelCharecter = null!;
    public Animator startLevelSlider = null!;
    public Animator startLevelPanel = null!;
    public GameObject[] coliderArray = [];

    public SkeletonAnimation timerSpine = null!;
    public TrackEntry? timerTrackEntry;
    public string[] timerTrackAnimRef = [];
    public bool isTickTokActivated;

    public GameObject panelMenu = null!;
    public Animator MenuAnimator = null!;
    public int isPaused;
    public GameObject? trashBin;
    public AudioSource? mainAudioSource;

    public const string BackGroundMusicName = "BackGroundMusic";

    private DataManager Data => gameManagerRef.DataManager;

    protected override void Start()
    {
        panelMenuInCoreRefs ??= World.Current.FindObjectOfType<PanelMenuInCoreRefs>();
        isPaused = Running;
        // Begins at full speed whatever scale was in force when the level was entered.
        Time.TimeScale = 1;
        // The length check lets an empty array count as help not seen, in which case no start
        // panel runs from here.
        if (Data.isSeenCoreHelpCategory.Length > 0 && Data.isSeenCoreHelpCategory[0] == 1)
            StartRoutine(StartPanel_UI());
        // In a gem rush this leaves the income arrays empty and lvlNumber unassigned, so neither
        // may be relied on there.
        if (!GemRush.IsActive)
            AllocatePrices();
        mainAudioSource = GameObject.Find(BackGroundMusicName)?.GetComponent<AudioSource>();
        mainAudioSource?.Stop();
    }

    /// <summary>The back key is read as held, so holding it re-toggles the menu once each move ends.</summary>
    protected override void Update()
    {
        if (!PointerInput.IsKeyHeld(Key.Back))
            return;
        if (isPaused == MenuOpen)
            ClosePanelMenu();
        else if (isPaused == Running)
            StartRoutine(openPanel(panelMenu));
    }

    private void AllocatePrices()
    {
        lvlNumber = gameManagerRef.lvlNumber;
        var n = Customer.countOfCustomerInEachLvl;
        incomeOfMainOrder1 = new int[n];
        incomeOfMainOrder2 = new int[n];
        incomeOfMainOrder3 = new int[n];
        incomeOfSideOrder1 = new int[n];
        incomeOfSideOrder2 = new int[n];
        incomeOfSideOrder3 = new int[n];
        incomeOfDrink1 = new int[n];
        incomeOfDrink2 = new int[n];
        incomeOfDrink3 = new int[n];
        incomeOfDrink4 = new int[n];
        incomeOfDessert = new int[n];
        totalIncome = new int[n];
        // Three rows are held back and released by the added-customer count: 20 rows with 1 added
        // give 20 - (3 - 1) = 18 customers, with 3 added all 20.
        var customers = customerRef.RowCount - (3 - Data.countOfAddedCustomerEachCategory);
        // The second bound keeps the index inside the arrays when there are more rows than
        // customers in a level; a negative count prices nobody.
        for (var i = 0; i < customers && i < n; i++)
            calculateIncomeOfOrder(i, customerRef.customerTypeOrderData);
    }

    public void calculateIncomeOfOrder(int customerIndex, bool[,] typeOfOrder)
    {
        for (var k = 0; k < RestaurantIndex.Count; k++)
        {
            // Restaurants not in play, or without an income object, are passed over.
            if (Data.isCategoryRestaurant[k])
                refManage.Income(k)?.calculateIncomeOfOrder(customerIndex, typeOfOrder);
        }
    }

    public IEnumerator openPanel(GameObject panel)
    {
        if (isPaused != Running)
            yield break;
        // Set before the wait, so a back key still held finds the menu moving and does not open it
        // again.
        isPaused = MenuMoving;
        panel.SetActive(true);
        yield return PanelMoveWait;
        isPaused = MenuOpen;
        // Time stops only when the half-second move is over, so the level still runs while the
        // menu opens.
        Time.TimeScale = 0;
    }

    public void ClosePanelMenu()
    {
        if (isPaused != MenuOpen)
            return;
        isPaused = MenuMoving;
        // Two routines share the closing: this one hides the panel, the next restores time and
        // frees the state.
        StartRoutine(closePanel(panelMenu));
        StartRoutine(closePanelanim(MenuAnimator));
    }

    /// <summary>
    /// Also closes the goals panel, so it must leave isPaused and the time scale alone.
    /// </summary>
    public IEnumerator closePanel(GameObject panel)
    {
        yield return PanelMoveWait;
        panel.SetActive(false);
    }

    public IEnumerator closePanelanim(Animator anim)
    {
        // Comes before the animation and the wait, which would otherwise begin at time scale 0.
        RestoreTimeScale();
        anim.Play("CloseAnim");
        yield return PanelMoveWait;
        // Only now can the back key open the menu again.
        isPaused = Running;
    }
}
