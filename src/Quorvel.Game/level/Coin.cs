using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Economy;
using Quorvel.Game.Progression;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Level;

/// <summary>
/// The coin piles on the tables: the right look per seat, the tap that collects one, the pile's money and
/// experience, and the three coin goals with their stars and the next level's unlock.
/// </summary>
public sealed partial class Coin : Behaviour
{
    public const string Lvl1GoalsKey = "GA_lvl1Twks";
    public static readonly int[] Lvl1Goals = [50, 75, 90];

    public Customer? customer;
    public CalculateCustomerIncome? income;
    public DataManager? DataManager;
    public XpManager? xpManager;
    public CoreSfxManager? sfx;
    public Manager? manager;
    public MainSceneDataHandler? mainSceneDataHandler;
    public TutorialController? tutorial;
    public TaskScript? tasks;
    public HelperHandBreakfast? helperHand;
    public RewardBarManagerInCore? rewardBar;
    public PiggyBankManagerInCore? piggyBank;
    public GemRush? gemRush;
    public CandyCaneInCoreScript? candyCane;
    public CoreMenuBarRefs? coreMenuBarRefs;

    public int incomeOfDay;
    public int previousTotalIncome;
    public float totalTipOfIncome;

    /// <summary>Item prices delivered in the level so far.</summary>
    public int totalCoinOfIncome;

    /// <summary>Experience waiting on each seat's pile.</summary>
    public int[] xpOfEachCoin = new int[Customer.SeatCount];
    public int[] firstStarCoinNeeded = new int[GameManager.LevelCount];
    public int[] secondStarCoinNeeded = new int[GameManager.LevelCount];
    public int[] thirdStarCoinNeeded = new int[GameManager.LevelCount];

    /// <summary>The pile holder of each seat; its name begins with the seat digit.</summary>
    public GameObject[] coinObject = [];
    public CoinObjectRefs[] coinObjectRefs = [];

    /// <summary>The goal markers on the income bar and the lit stars over them.</summary>
    public Transform[] starMarks = [];
    public GameObject[] star = [];
    public float goalBarWidth;

    public TextRenderer? coinCountTxt, coinSliderShowTxt;
    public AudioSource? incomeCollect, starCollect;
    public bool starCollectSound1, starCollectSound2, starCollectSound3;
    public bool star1, star2, star3;
    public int lvlNumber;
    public int maxLvl;
    private int _lvl;

    protected override void Start()
    {
        _lvl = customer!.mainRef.lvlNumber;
        maxLvl = DataManager?.maxLvlCategory ?? 0;
        if (_lvl == 1 && DataManager?.CategoryIndex == RestaurantIndex.Breakfast)
        {
            Log.Info("group: " + Prefs.GetInt(Lvl1GoalsKey));
            if (Prefs.GetInt(Lvl1GoalsKey) == 1)
                (firstStarCoinNeeded[0], secondStarCoinNeeded[0], thirdStarCoinNeeded[0]) = (Lvl1Goals[0], Lvl1Goals[1], Lvl1Goals[2]);
        }
        PlaceMarkers();
        ShowBar();
    }

    /// <summary>A Gem Rush level counts gems on its own bar; the coins fly there too.</summary>
    private void ShowBar()
    {
        if (coreMenuBarRefs is not { } bar)
            return;
        var gems = GemRush.IsActive;
        bar.GR_Bar.SetActive(gems);
        bar.starBar.SetActive(!gems);
        if (gems)
            flyTarget = bar.GR_Bar.Transform;
    }

    private void PlaceMarkers()
    {
        var n = _lvl - 1;
        if (starMarks.Length < 2)
            return;
        var markerWidth = GoalMarkers.InBarUnits(starMarks[0].Size.X, goalBarWidth);
        if (GoalMarkers.Of(firstStarCoinNeeded[n], secondStarCoinNeeded[n], thirdStarCoinNeeded[n], markerWidth) is not { } x)
            return;
        var first = starMarks[0].LocalPosition with { X = GoalMarkers.OnBar(x.First, goalBarWidth) };
        starMarks[0].LocalPosition = first;
        starMarks[1].LocalPosition = first with { X = GoalMarkers.OnBar(x.Second, goalBarWidth) };
    }

    public bool PiggyActive => piggyBank?.IsActive == true;

    public bool CandyActive => CandyCaneInCoreScript.IsOnFor(mainSceneDataHandler);

    /// <summary>
    /// Shows the pile of customer <paramref name="index"/> on its seat. Without a pile (a part-served Gem Rush
    /// customer) the holder stays hidden too: an empty holder would keep the seat taken and be swept as a pile.
    /// </summary>
    public void SetCoinState(bool hasTip, bool serveComplete, int index)
    {
        var seat = customer!.customerPlace[index];
        if (seat >= coinObject.Length || CoinPileVariant.Of(hasTip, PiggyActive, CandyActive, GemRush.IsActive, serveComplete) is not { } pile)
            return;
        coinObject[seat].SetActive(true);
        if (DataManager!.CategoryIndex == RestaurantIndex.Breakfast)
            helperHand?.HelpToPickCoins(false);
        if (pile.PiggyEarns)
            piggyBank?.EarnGemForPiggy(piggyBank.gemPerCustomer, seat);
        var refs = coinObjectRefs[seat];
        refs.coinParent?.SetActive(true);
        refs.coinObjects[pile.Index].SetActive(true);
        coinObject[seat].Tag = pile.Tag + (seat + 1);
        if (sfx is not null && seat < sfx.tossIncomeOnTable.Count && pile.TossSound < sfx.IncomeTypesSfx.Count)
            sfx.tossIncomeOnTable[seat].PlayOneShot(sfx.IncomeTypesSfx[pile.TossSound]);
    }

    /// <summary>Taps reach the piles even while paused or over the interface, as the piles sit on the tables.</summary>
    protected override void Update()
    {
        if (!PointerInput.Pressed || Physics2D.Raycast(PointerInput.Position) is not { } hit)
            return;
        for (var seat = 0; seat < coinObject.Length; seat++)
        {
            foreach (var tag in CoinPileVariant.Tags)
            {
                if (hit.Tag == tag + (seat + 1))
                {
                    Collect(seat, tag);
                    return;
                }
            }
        }
    }

    private void Collect(int seat, string tag)
    {
        if (tag == CoinPileVariant.GemTag)
            addGem(seat, true);
        else
            addCoin(seat, tag != CoinPileVariant.CoinTag);
        DeactiveIncome(seat);
        incomeCollect?.Play();
        if (tag != CoinPileVariant.CoinTag)
            piggyBank?.collectPiggyGem(piggyBank.gemPerCustomer);
        if (tag == CoinPileVariant.CandyTag)
            candyCane!.CollectCandy(seat);
    }

    /// <summary>Hides seat <paramref name="i"/>'s pile and every look it showed.</summary>
    public void DeactiveIncome(int i)
    {
        var refs = coinObjectRefs[i];
        foreach (var look in refs.coinObjects)
            look.SetActive(false);
        refs.coinParent?.SetActive(false);
        coinObject[i].SetActive(false);
    }

    /// <summary>The next customer may come once a seat is collected, in Breakfast even during its tutorial.</summary>
    public void eachRestaurantComeCustomer()
    {
        if (DataManager!.CategoryIndex == RestaurantIndex.Breakfast || !DataManager.ThisLvlHasHelp)
            customer!.come();
    }
}
