using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Level;

/// <summary>
/// Base of each restaurant's dish assembly: the per-customer delivery state that the roster, patience
/// and the delivery classes share, and the count of customers still to come.
/// </summary>
public abstract class Order : Behaviour
{
    public int customerRemain;
    public TextRenderer? countOfCustomerTxt;
    public GameObject? customerFinishedTxt;
    public const string SpeedyDoneKey = "achivmentMainGet23";
    public const string SpeedyCountKey = "achivmentMain23";
    public const int SpeedyWindow = 3;
    public const float HoverGrowth = 1.15f;

    public Customer customer = null!;
    public List<Transform> foodScaleChange = new();
    public int placeCount;

    /// <summary>Resting and hover scale of each place's dish, and the place grown last.</summary>
    public Vector2[] foodNormalScale = [], foodBigScale = [];
    public int tempPlaceNumber;
    public int customerCount;
    public int[] incomeOfEachCustomer = [];
    public bool isFinishCustomer;
    public int minIndex, maxIndex, maxNum, minNum, countDeliver;
    public int deliverTim1, deliverTim2, deliverTim3, deliverTim4;

    public bool[,] isCustomerDeliverOrder = new bool[0, 0];
    public int[] countOfDeliverOrder = [];
    public int[] countOfMainOrder = [];
    public bool[] isCustomerGone = [];
    public bool[] isDessertDeliver = [];
    public bool[] isDessertTimeDeliverFinish = [];

    /// <summary>Sized by the roster's customer count, which the roster sets first.</summary>
    protected override void Awake()
    {
        var n = Customer.countOfCustomerInEachLvl;
        countOfDeliverOrder = new int[n];
        countOfMainOrder = new int[n];
        isCustomerGone = new bool[n];
        isDessertDeliver = new bool[n];
        isDessertTimeDeliverFinish = new bool[n];
        incomeOfEachCustomer = new int[n];
        customerCount = n;
        foodNormalScale = foodScaleChange.Select(t => t.LocalScale).ToArray();
        foodBigScale = foodNormalScale.Select(calculateBigScale).ToArray();
    }

    /// <summary>A dish grows evenly by its resting width, so a stretched dish grows square.</summary>
    public static Vector2 calculateBigScale(Vector2 normal) => new(normal.X * HoverGrowth, normal.X * HoverGrowth);

    /// <summary>Counts a completed order towards the speedy-delivery achievement: from the fourth on, a window spanning 1 to 3 s scores.</summary>
    public void calcuteAchivmentSpeedyDeliver(int a)
    {
        countDeliver++;
        if (Prefs.GetInt(SpeedyDoneKey) != 0)
            return;
        deliverTim1 = deliverTim2 = deliverTim3 = deliverTim4 = 0;
        minIndex = maxIndex = -1;
        customer.customerDeliverTime[a] = customer.timePassed;
        if (countDeliver <= SpeedyWindow)
            return;
        caluteMaxMinNumber(a);
        var span = maxNum - minNum;
        if (span is >= 1 and <= SpeedyWindow)
            Prefs.SetInt(SpeedyCountKey, Prefs.GetInt(SpeedyCountKey) + 1);
    }

    /// <summary>Largest and smallest completion second among the customers within three of <paramref name="a"/>; 0 is not done yet.</summary>
    public void caluteMaxMinNumber(int a)
    {
        maxNum = minNum = 0;
        var times = customer.customerDeliverTime;
        var last = Math.Min(a + SpeedyWindow, Math.Min(customerCount, times.Length) - 1);
        for (var i = Math.Max(0, a - SpeedyWindow); i <= last; i++)
        {
            var second = (int)times[i];
            maxNum = calcuteMaxNum(maxNum, second);
            minNum = calcuteMinNum(minNum, second);
        }
    }

    public static int calcuteMaxNum(int num1, int num2) => Math.Max(num1, num2);

    public static int calcuteMinNum(int num1, int num2) => num1 == 0 ? num2 : num2 == 0 ? num1 : Math.Min(num1, num2);

    /// <summary>Hover growth shared by the assembly places: the last grown place shrinks back, place p grows.</summary>
    protected void GrowPlace(int p)
    {
        outOfRange();
        tempPlaceNumber = p;
        if (p >= 0 && p < foodScaleChange.Count && p < foodBigScale.Length)
            foodScaleChange[p].LocalScale = foodBigScale[p];
    }

    /// <summary>The place grown last goes back to its resting scale.</summary>
    public void outOfRange()
    {
        var place = tempPlaceNumber;
        if (place >= 0 && place < foodScaleChange.Count && place < foodNormalScale.Length)
            foodScaleChange[place].LocalScale = foodNormalScale[place];
    }

    /// <summary>Children an assembled dish object has; another count means the dish was built wrongly.</summary>
    protected abstract int DishChildren { get; }

    /// <summary>Whether a dish built with the wrong number of children is logged as an error or as an ordinary line.</summary>
    protected virtual bool WrongDishIsError => true;

    /// <summary>Empties an assembly place after a delivery or a toss; a dish marked as served from the warmer loses the mark.</summary>
    public virtual void setFirstStatusOrder(int numberOfPlace, GameObject mainRawObject)
    {
        if (mainRawObject.Transform.ChildCount != DishChildren)
        {
            if (WrongDishIsError)
                Log.Error(WrongDishLine);
            else
                Log.Info(WrongDishLine);
        }
        if (_tagsBeforeWarmer.Remove(mainRawObject, out var tag))
            mainRawObject.Tag = tag;
        mainRawObject.SetActive(false);
    }

    public const string WrongDishLine = "!!!bug happened";

    /// <summary>The tag a dish wears when its food came from the warmer; the warmer achievement and task read it at delivery.</summary>
    public const string WarmerTag = "warmer1";

    private readonly Dictionary<GameObject, string> _tagsBeforeWarmer = new();

    /// <summary>Marks a dish as served from the warmer until its place is emptied, which gives the dish its own tag back.</summary>
    protected void MarkFromWarmer(GameObject dish)
    {
        _tagsBeforeWarmer.TryAdd(dish, dish.Tag);
        dish.Tag = WarmerTag;
    }

    public static bool IsFromWarmer(GameObject dish) => dish.CompareTag(WarmerTag);
}
