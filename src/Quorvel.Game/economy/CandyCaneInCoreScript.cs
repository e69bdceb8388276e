using System.Collections;
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>
/// The Candy Cane event inside a level: the candy each customer brings, the candy waiting on each seat,
/// and the level's candy counter.
/// </summary>
public sealed class CandyCaneInCoreScript : Behaviour
{
    public const string PlayerHas15StarKey = "PlayerHas15Star";
    private static readonly WaitForSeconds SweepDelay = new(0.1f);

    public myReferenceManager? MyRefs;
    public CandyCaneCustomerAmount CandyCaneCustomerAmountData = new();
    public GameObject? CandyCaneCoreIcon;
    public TextRenderer? CandyCaneCollectText;

    /// <summary>The piggy's icon: while no piggy shows there, the candy counter takes its place.</summary>
    public GameObject? PiggyIcon;

    public List<int> CustomersCandyAmount = new();
    public List<int> indexOfCustomersWithCandy = new();
    public int[] CandyOfEachPlace = new int[Customer.SeatCount];

    /// <summary>The event runs for this player: the season's switch is on and the star gate was passed.</summary>
    public static bool IsOnFor(MainSceneDataHandler? main) => main is { IsCandyCaneActivated: true } && Prefs.GetInt(PlayerHas15StarKey) == 1;

    private MainSceneDataHandler? Main => MyRefs?.MainSceneDataHandler;

    protected override void Start()
    {
        CandyCaneCoreIcon?.SetActive(false);
        if (!IsOnFor(Main) || MyRefs?.customerRef is not { } customers || MyRefs.DataManager is not { } data)
            return;
        if (PiggyIcon is { ActiveSelf: false } && CandyCaneCoreIcon is not null)
            CandyCaneCoreIcon.Transform.Position = PiggyIcon.Transform.Position;
        CandyCaneCoreIcon?.SetActive(true);
        ShowTotal();
        var stars = data.StarLevel.ElementAtOrDefault(data.ActiveLevel - 1);
        Log.Info(stars <= 0 ? "NewLevelPercentage" : "PastLevelPercentage");
        var share = stars <= 0 ? CandyCaneCustomerAmountData.NewLevelPercentage : CandyCaneCustomerAmountData.PastLevelPercentage;
        var n = customers.tempCustomers.Length;
        indexOfCustomersWithCandy = ChooseCustomers(n, share, Rng.Range);
        GiveCandy(customers);
    }

    /// <summary>
    /// k = n × share customers, drawn among 1 to n − 1 without repeats: the first customer never is, and
    /// when k reaches n nobody is.
    /// </summary>
    public static List<int> ChooseCustomers(int n, float share, Func<int, int, int> range)
    {
        var k = (int)(n * share);
        var chosen = new List<int>();
        if (k >= n)
            return chosen;
        while (chosen.Count < k)
        {
            var index = range(1, n);
            if (!chosen.Contains(index))
                chosen.Add(index);
        }
        return chosen;
    }

    /// <summary>Santa brings the most and shows three marks, a chosen customer two, everyone else one.</summary>
    private void GiveCandy(Customer customers)
    {
        var amounts = CandyCaneCustomerAmountData.CandyAmountPerCustomer;
        CustomersCandyAmount.Clear();
        for (var i = 0; i < customers.tempCustomers.Length; i++)
        {
            var santa = i < customers.character.Length && customers.character[i].CharacterName == CharacterNames.Santa;
            var kind = santa ? CandyCaneCustomerAmount.Santa
                : indexOfCustomersWithCandy.Contains(i) ? CandyCaneCustomerAmount.Chosen
                : CandyCaneCustomerAmount.Ordinary;
            CustomersCandyAmount.Add(amounts[kind]);
            if (i >= customers.customerMove.Length)
                continue;
            var move = customers.customerMove[i];
            for (var mark = 0; mark < move.candyCane.Length; mark++)
            {
                move.candyCane[mark].SetActive(kind switch
                {
                    CandyCaneCustomerAmount.Santa => true,
                    CandyCaneCustomerAmount.Chosen => mark >= 1,
                    _ => mark == 0,
                });
            }
            move.candyCanePanel.SetActive(true);
        }
    }

    /// <summary>The candy on seat <paramref name="placeIndex"/> joins the player's total once; the seat is emptied.</summary>
    public void CollectCandy(int placeIndex)
    {
        if (Main is not { IsCandyCaneActivated: true } main || placeIndex < 0 || placeIndex >= CandyOfEachPlace.Length)
            return;
        main.TotalPlayerCandy += CandyOfEachPlace[placeIndex];
        main.CollectNewCandy += CandyOfEachPlace[placeIndex];
        CandyOfEachPlace[placeIndex] = 0;
        ShowTotal();
    }

    /// <summary>At the level's end the candy still on the tables is collected with the piles.</summary>
    public void CalculateRemainCandyOnTable() => StartRoutine(CollectAllPlaces());

    private IEnumerator CollectAllPlaces()
    {
        yield return SweepDelay;
        for (var place = 0; place < CandyOfEachPlace.Length; place++)
            CollectCandy(place);
    }

    private void ShowTotal()
    {
        if (CandyCaneCollectText is not null)
            CandyCaneCollectText.Text = (Main?.TotalPlayerCandy ?? 0).ToString(CultureInfo.InvariantCulture);
    }
}
