using Quorvel.Engine;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Level;

/// <summary>
/// Base of each restaurant's dish assembly: the per-customer delivery state that the roster, patience
/// and the delivery classes share, and the count of customers still to come.
/// </summary>
public abstract class Order : Behaviour
{
    public int placeCount;
    public int customerCount;
    public int customerRemain;
    public TextRenderer? countOfCustomerTxt;
    public GameObject? customerFinishedTxt;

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
    }

    /// <summary>Children an assembled dish object has; another count means the dish was built wrongly.</summary>
    protected abstract int DishChildren { get; }

    /// <summary>Empties an assembly place after a delivery or a toss.</summary>
    public virtual void setFirstStatusOrder(int numberOfPlace, GameObject mainRawObject)
    {
        if (mainRawObject.Transform.ChildCount != DishChildren)
            Log.Error("!!!bug happened");
        mainRawObject.SetActive(false);
    }
}
