/*
 * Holds the level's customers as parallel arrays, in which entry i belongs to the same customer
 * throughout, beside small arrays indexed by seat. Awake settles the level number and the customer
 * count, sizes the arrays and has the restaurant's data loaded, computes the patience values, then
 * creates and hides the customers and calls come to start arrivals. The order matters, because
 * later steps read what earlier ones set.
 */
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Level;

/// <summary>
/// The level's customers: how many there are, their rows of the level table, their objects with
/// character and bubble, the four seats and the arrivals; patience and leaving live in the other parts.
/// </summary>
public sealed partial class Customer : Behaviour
{
    public const int SeatCount = 4;
    /// <summary>
    /// Children of a customer from this index on make up the bubble and are shown and hidden as a
    /// range.
    /// </summary>
    public const int FirstBubbleChild = 3;
    public const string CustomerCountChangeKey = "GA_lvl1Twks_CustomerCountChange";
    public const string CategoryKey = "CategoryNameId";
    public const string EventCategoryKey = "EventCategory";
    /// <summary>
    /// The value under CategoryKey that marks an event level; the restaurant is then read from
    /// EventCategoryKey.
    /// </summary>
    public const int EventCategory = 5;

    /// <summary>N, the level's customer count; every per-customer array is sized by it.</summary>
    public static int countOfCustomerInEachLvl = InitialCustomerCount;

    private const int InitialCustomerCount = 12;

    public myReferenceManager MyRefs = null!;
    public GameManager mainRef = null!;
    public ReferenceManager refManage = null!;
    public Manager managerRef = null!;
    public Order orderRef = null!;
    public Coin coinRef = null!;
    public XpTipManager xpTipRef = null!;
    public CalculateCustomerIncome calculateCustomerIncome = null!;
    public GameFinisher gameFinisher = null!;
    public AudioManager? audioManagerRef;
    public GemRush? gemRush;
    public MainSceneDataHandler? mainSceneDataHandler;
    public Func<Transform?, GameObject>[] characterPrefab = [];
    public Func<Transform?, GameObject> customerPrefab = null!;
    public Transform panelCustomer = null!;
    public Transform[] targets = new Transform[SeatCount];
    public Transform leftStart = null!;
    public Transform rightStart = null!;
    public TextRenderer? txtOfCountCustomerMainMenu;
    public int[] countOfCustomerArray = new int[GameManager.LevelCount];

    public GameObject[] characterGameObj = [];
    public Character[] character = [];
    public GameObject[] tempCustomers = [];
    public int[] customerNumberOfCharacter = [];
    public Renderer[] customerMeshSpine = [];
    public GameObject?[,] customerOrder = new GameObject?[0, 0];
    /// <summary>
    /// Number of order types the customer wants; the order is complete when countOfDeliverOrder
    /// equals it.
    /// </summary>
    public int[] countOfOrder = [];
    public bool[] isDecreasedFromOrderCount = [];
    public int[] customerPlace = [];
    public Image[] timeToWait = [];
    public Image?[] tipTimeBar = [];
    /// <summary>
    /// Seconds of patience left, lowered once a second; t holds a separate fraction that the bar
    /// follows frame by frame.
    /// </summary>
    public float[] customerWaitingTime = [];
    public float[] tipTimer = [];
    public Animator[] customerComeAnim = [];
    public MoveCustomer[] customerMove = [];
    public bool[] isCustomerHaveTip = [];
    public float[] customerDeliverTime = [];
    public float[] t = [];
    public float[] tipTimerForBar = [];
    public int[] generalTimeToPlayVoice = [];
    public int[] angryTimeToPlayVoice = [];
    /// <summary>
    /// Holds the grace routine; the countdown which that routine starts is kept in
    /// coroutineCustomerTimeDecrease.
    /// </summary>
    public Routine?[] routineCustomer = [];
    public Routine?[] coroutineCustomerTimeDecrease = [];

    /// <summary>
    /// Indexed by seat, unlike the arrays above.
    /// </summary>
    public Animator?[] customerGoneAnim = new Animator?[SeatCount];
    /// <summary>
    /// −1 until a customer has claimed the seat.
    /// </summary>
    public int[] customerIndexInEachPlace = [-1, -1, -1, -1];
    /// <summary>
    /// True means the seat is taken, despite the name. It is set when an arrival claims the seat,
    /// while the customer is still walking.
    /// </summary>
    public bool[] isEmptyPlace = new bool[SeatCount];

    /// <summary>
    /// Compared with timePassed. It has one entry per table row, which can be more than there are
    /// customers.
    /// </summary>
    public int[] arrivedTime = [];
    public bool[] hasDessert = [];
    public bool[,] customerTypeOrderData = new bool[0, 0];
    public bool[,] customerAllOrderData = new bool[0, 0];
    public bool[] isEachOrderTrue = [];

    public int countOfTypeOrderArray = 8;
    public int countOfAllOrderArray = 16;
    public int characterNumber = 5;
    public int counter;
    /// <summary>
    /// Index of the next customer to arrive, shared by the running arrival loops; in the tutorial
    /// it follows counter.
    /// </summary>
    public int customerCounter;
    public float timePassed;
    public int lvlNumber;
    public int unlockDessert;
    /// <summary>
    /// While true, GoneOut neither stops the patience countdown nor starts new arrivals.
    /// </summary>
    public bool isInHelp;
    public List<int> characterIdArray = new();
    public List<int> characterIdArrayFirstWave = new();
    /// <summary>
    /// Keeps only the newest arrival loop; starting another replaces the handle without stopping
    /// the older loop.
    /// </summary>
    public Routine? comeCustomerCoroutine;

    private DataManager Data => mainRef.DataManager;

    /// <summary>Rows of the level table kept, R: the customers plus the extras the interior has not unlocked yet.</summary>
    public int RowCount => customerTypeOrderData.GetLength(0);

    protected override void Awake()
    {
        lvlNumber = GemRush.IsActive && gemRush is not null ? gemRush.GetData() : mainRef.lvlNumber;
        // The last prefab takes part only while IsActiveChristmas is true: of six prefabs, the
        // first five are used otherwise.
        characterNumber = characterPrefab.Length - 1 + (mainSceneDataHandler is { IsActiveChristmas: true } ? 1 : 0);
        unlockDessert = Data.unlockDessertCategory;
        CharacterIdListCreation();
        // The count has to be settled before the arrays are sized, and the arrays have to exist
        // before the patience values are written into them.
        CheckIfInteriorExtraCustomerIsAdded();
        getCountOfCustomerFromFile();
        orderRef.customerRemain = countOfCustomerInEachLvl;
        DisplayRemainedCustomer(countOfCustomerInEachLvl);
        CalculateCustomerWaitingTimeVariables();
        orderRef.isCustomerDeliverOrder = new bool[countOfCustomerInEachLvl, countOfTypeOrderArray];
        // Only the first N rows of the table become customers; the rows for extras not yet
        // unlocked are passed over.
        for (var i = 0; i < countOfCustomerInEachLvl; i++)
            createCustomer(i, customerTypeOrderData);
        foreach (var customer in tempCustomers)
            customer.SetActive(false);
        // Sized before come, since the arrival loop stores each grace routine in it.
        routineCustomer = new Routine?[countOfCustomerInEachLvl];
        come();
    }

    /// <summary>
    /// The count is static and so outlives a level's component; this puts it back to its starting
    /// value.
    /// </summary>
    public static void ResetStatics() => countOfCustomerInEachLvl = InitialCustomerCount;

    /// <summary>The restaurant whose table and bubbles a level uses; an event level names it separately.</summary>
    public static int GetCurrentCategory()
    {
        var category = Prefs.GetInt(CategoryKey);
        return category == EventCategory ? Prefs.GetInt(EventCategoryKey) : category;
    }

    /// <summary>
    /// Builds a random order of the character ids by drawing again whenever an id is already
    /// listed. With five characters it ends with five different ids.
    /// </summary>
    public void CharacterIdListCreation()
    {
        characterIdArrayFirstWave.Clear();
        while (characterIdArrayFirstWave.Count < characterNumber)
        {
            var id = Rng.Range(0, characterNumber);
            if (!characterIdArrayFirstWave.Contains(id))
                characterIdArrayFirstWave.Add(id);
        }
    }

    /// <summary>N from the table, less the extra customers of interior levels not yet bought.</summary>
    public void CheckIfInteriorExtraCustomerIsAdded()
    {
        // The table entry is lowered in place, so a second call would subtract the change again.
        if (lvlNumber == 1 && Data.CategoryIndex == RestaurantIndex.Breakfast && Prefs.GetInt(GameManager.Lvl1TweaksKey) == 1)
            countOfCustomerArray[0] -= Lvl1CustomerCountChange(countOfCustomerArray[0]);
        // With a table entry of 12 and one extra customer added, N is 12 − (3 − 1) = 10.
        countOfCustomerInEachLvl = countOfCustomerArray[lvlNumber - 1] - (3 - Data.countOfAddedCustomerEachCategory);
    }

    /// <summary>The remote change is kept below the table entry, so the level always has a customer.</summary>
    private static int Lvl1CustomerCountChange(int tableEntry)
    {
        var change = Prefs.GetInt(CustomerCountChangeKey);
        // An entry of 6 allows 0 to 5, so a change of 8 becomes 5 and −2 becomes 0. The inner Max
        // keeps the upper bound from falling below zero, where Clamp would throw.
        var kept = Math.Clamp(change, 0, Math.Max(0, tableEntry - 1));
        if (kept != change)
            Log.Warning($"{CustomerCountChangeKey} {change} would leave level 1 without customers; {kept} is used");
        return kept;
    }

    /// <summary>
    /// Creates the arrays anew, so counts such as countOfOrder start at zero. It relies on N being
    /// settled already.
    /// </summary>
    public void getCountOfCustomerFromFile()
    {
        var n = countOfCustomerInEachLvl;
        countOfTypeOrderArray = Data.countOfTypeOrderArray;
        countOfAllOrderArray = Data.countOfAllOrderArray;
        isEachOrderTrue = new bool[countOfTypeOrderArray];
        customerOrder = new GameObject?[n, countOfTypeOrderArray];
        tempCustomers = new GameObject[n];
        customerComeAnim = new Animator[n];
        customerMove = new MoveCustomer[n];
        timeToWait = new Image[n];
        tipTimeBar = new Image?[n];
        customerWaitingTime = new float[n];
        tipTimer = new float[n];
        countOfOrder = new int[n];
        isDecreasedFromOrderCount = new bool[n];
        customerPlace = new int[n];
        customerMeshSpine = new Renderer[n];
        customerNumberOfCharacter = new int[n];
        generalTimeToPlayVoice = new int[n];
        angryTimeToPlayVoice = new int[n];
        isCustomerHaveTip = new bool[n];
        customerDeliverTime = new float[n];
        coroutineCustomerTimeDecrease = new Routine?[n];
        t = new float[n];
        tipTimerForBar = new float[n];
        character = new Character[n];
        characterGameObj = new GameObject[n];
        customerGoneAnim = new Animator?[SeatCount];

        var extra = Data.countOfAddedCustomerEachCategory;
        // Adds back the rows that N leaves out: with N = 10 and one extra added, 10 + 2 = 12 rows.
        // From three extras on, there are N rows.
        var rows = extra < 3 ? n + (3 - extra) : n;
        customerTypeOrderData = new bool[rows, countOfTypeOrderArray];
        customerAllOrderData = new bool[rows, countOfAllOrderArray];
        arrivedTime = new int[rows];
        hasDessert = new bool[rows];
        if (txtOfCountCustomerMainMenu is not null)
            txtOfCountCustomerMainMenu.Text = n.ToString();
        // Called last, once the tables and arrays have this level's size.
        SpecifyWhichCategoryDataClass();
    }

    /// <summary>
    /// If there is no data object for the category, nothing is loaded and the tables keep their
    /// false and zero entries.
    /// </summary>
    public void SpecifyWhichCategoryDataClass() => refManage.Data(GetCurrentCategory())?.fileToDataScriptableObject();

    /// <summary>
    /// The character step comes first because it creates the customer's object. The order flags are
    /// then filled before the bubble is built for the same customer.
    /// </summary>
    public void createCustomer(int i, bool[,] typeOfOrder)
    {
        CreateCustomerCharacterPrefab(i);
        FillOrderArrayForEveryCustomer(i, typeOfOrder);
        refManage.CustomerCreate(GetCurrentCategory())?.createCustomerOrderInCloud(i);
    }

    public void CreateCustomerCharacterPrefab(int i)
    {
        var customer = World.Current.Instantiate(customerPrefab, panelCustomer);
        customer.Name = "customer" + (i + 1);
        MyRefs.fixRatio!.dragObject.Add(customer.Transform);
        tempCustomers[i] = customer;
        customerComeAnim[i] = customer.GetComponent<Animator>()!;
        var move = customer.GetComponent<MoveCustomer>()!;
        customerMove[i] = move;
        move.customerCode = this;
        timeToWait[i] = move.waitingTimerBar;

        GameObject marker;
        var gemLevel = GemRush.IsActive;
        move.gemIcon.SetActive(gemLevel);
        move.tipIcon.SetActive(!gemLevel);
        move.tipTimerBar.GameObject.SetActive(!gemLevel);
        // Gem Rush has no tip bar, so tipTimeBar[i] stays null and the gem icon's parent serves as
        // the marker. Either marker is placed by the same tip time.
        if (gemLevel)
        {
            marker = move.gemIconParent;
        }
        else
        {
            tipTimeBar[i] = move.tipTimerBar;
            marker = move.tipTimerBarParent;
        }
        PlaceTipMarker(marker.Transform, move.waitingTimerBarParent.Size.Y);

        // Adds one id per call and reads it back at i, so customers have to be created in order
        // from 0. With five characters, customer 5 gets the same one as customer 0.
        characterIdArray.Add(characterIdArrayFirstWave[i % characterNumber]);
        var id = characterIdArray[i];
        var characterObject = World.Current.Instantiate(characterPrefab[id], customer.Transform);
        characterGameObj[i] = characterObject;
        character[i] = characterObject.GetComponent<Character>()!;
        move.customerCharacter = characterObject.Transform;
        customerNumberOfCharacter[i] = id;
        customerMeshSpine[i] = characterObject.Transform.GetChild(0).GameObject.GetComponent<Renderer>()!;
    }

    /// <summary>
    /// Raises the tip marker from the foot of the waiting bar to where the tip window ends (y grows
    /// downward); it never sinks below the foot, and an unset patience leaves it there.
    /// </summary>
    private void PlaceTipMarker(Transform marker, float barHeight)
    {
        const float Foot = 84.5f;
        var p = marker.LocalPosition;
        // With a bar height of 80, patience 40 and tip time 20, a marker at 84.5 rises by 80 × (1
        // − 0.5) = 40 to 44.5. A tip time longer than the patience would move it down instead, and
        // Min then holds it at Foot.
        var y = timeToWaitEachLvl > 0 ? p.Y - barHeight * (1 - tipTime / timeToWaitEachLvl) : Foot;
        marker.LocalPosition = p with { Y = Math.Min(y, Foot) };
    }

    /// <summary>
    /// isEachOrderTrue is one buffer for all customers and describes customer i only until the next
    /// one is created. countOfOrder is added to and not reset, so this has to run once per
    /// customer.
    /// </summary>
    public void FillOrderArrayForEveryCustomer(int i, bool[,] typeOfOrder)
    {
        Array.Clear(isEachOrderTrue);
        for (var k = 0; k < countOfTypeOrderArray; k++)
        {
            isEachOrderTrue[k] = typeOfOrder[i, k];
            if (isEachOrderTrue[k])
                countOfOrder[i]++;
        }
    }

    /// <summary>Guests walk in while the start panel is still up, so its count follows the top bar's.</summary>
    public void DisplayRemainedCustomer(int customerRemained)
    {
        if (orderRef.countOfCustomerTxt is { } count)
            count.Text = customerRemained.ToString();
        if (txtOfCountCustomerMainMenu is { } panelCount)
            panelCount.Text = customerRemained.ToString();
        // The texts show the argument but this test reads customerRemain, so callers set that
        // field first. At zero the finished text replaces the count and the door sound plays.
        if (orderRef.customerRemain > 0)
            return;
        orderRef.customerFinishedTxt?.SetActive(true);
        orderRef.countOfCustomerTxt?.GameObject.SetActive(false);
        MyRefs.coreSfxManager?.doorClosed?.Play();
    }
}
