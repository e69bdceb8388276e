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
}
