using Quorvel.Engine;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Level;

/// <summary>
/// Base of each restaurant's dish assembly: the per-customer delivery state that the roster, patience
/// and the delivery classes share, and the count of customers still to come.
/// </summary>
public class Order : Behaviour
{
    public int customerRemain;
    public TextRenderer? countOfCustomerTxt;
    public GameObject? customerFinishedTxt;
    public int placeCount;
    public int customerCount;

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

    /// <summary>Empties an assembly place after a delivery or a toss; a kitchen without places has none to empty.</summary>
    public virtual void setFirstStatusOrder(int numberOfPlace, GameObject mainRawObject) { }
}
