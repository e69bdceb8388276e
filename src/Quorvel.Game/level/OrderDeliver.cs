using System.Collections;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Level;

/// <summary>
/// What every restaurant's delivery class shares: the bubble highlight while a dish hovers over a
/// customer, closing a served bubble item, the price on the seat, the partial-delivery bonus and the
/// completion of a customer. The per-restaurant class matches its own dishes.
/// </summary>
public abstract class OrderDeliver : Behaviour
{
    public const float BonusShare = 0.2f;
    public const string DessertTag = "dessert";
    public const string ScaleState = "Scale", UnscaleState = "Unscale", CloseState = "Close";
    public static readonly Vector2 DessertHighlight = new(1.8f, 1.8f);
    public static readonly Vector2 DessertRest = new(1.45f, 1.45f);

    private static readonly WaitForSeconds CloseWait = new(0.5f);

    public Customer customer = null!;
    public Manager manager = null!;
    public Order order = null!;
    public CalculateCustomerIncome calculateCustomerIncome = null!;
    public Coin coin = null!;
    public CoreSfxManager sfx = null!;
    public myReferenceManager? myRef;
    public bool isCloseOrderAnim;
    public int tempPlaceNumber = -1;
    public int tempCustomerIndex = -1;

    protected AchievementsFullfill? Achievements => myRef?.achievementsManager?.achievementsFullfill;

    protected bool IsDelivered(int c, int slot) => order.isCustomerDeliverOrder[c, slot];

    private GameObject? Remembered => tempCustomerIndex < 0 ? null : customer.customerOrder[tempCustomerIndex, tempPlaceNumber];

    public void mainFoodDeliveringWhenDrag(int c, int slot)
    {
        if (Remembered is { } previous)
        {
            if (previous.CompareTag(DessertTag))
                SetDessertScale(previous, DessertRest);
            else if (tempCustomerIndex != c)
                Play(previous, UnscaleState);
        }
        tempCustomerIndex = c;
        tempPlaceNumber = slot;
        if (customer.customerOrder[c, slot] is not { } item)
            return;
        if (item.CompareTag(DessertTag))
            SetDessertScale(item, DessertHighlight);
        else
            Play(item, ScaleState);
    }

    /// <summary>Puts the highlighted item back; an item closing after its delivery is left to close.</summary>
    public void outOfRange()
    {
        if (Remembered is not { } item)
            return;
        if (item.CompareTag(DessertTag))
            SetDessertScale(item, DessertRest);
        else if (isCloseOrderAnim)
            isCloseOrderAnim = false;
        else
            Play(item, UnscaleState);
    }

    public IEnumerator DeactivationAnim(GameObject item)
    {
        Play(item, CloseState);
        isCloseOrderAnim = true;
        yield return CloseWait;
        item.SetActive(false);
    }

    protected void CloseBubbleItem(int c, int slot)
    {
        if (customer.customerOrder[c, slot] is { } item)
            StartRoutine(DeactivationAnim(item));
    }

    public void AddCoinIncomeOfEveryDelivery(int c, int amount)
    {
        calculateCustomerIncome.IncomeOfEachPlace[customer.customerPlace[c]] += amount;
        order.incomeOfEachCustomer[c] += amount;
        coin.totalCoinOfIncome += amount;
    }

    /// <summary>Pays an item outside Gem Rush, where a completed order pays gems instead and no prices are set.</summary>
    protected void PayItem(int c, int[] prices)
    {
        if (!GemRush.IsActive)
            AddCoinIncomeOfEveryDelivery(c, prices[c]);
    }

    /// <summary>Counts the delivery; a partial order gets a fifth of the level's patience back, up to full.</summary>
    public void increaseCustomerWaitTimeSlider(int c)
    {
        Log.Info("customerWaitingTime" + customer.customerWaitingTime[c]);
        order.countOfDeliverOrder[c]++;
        if (IsComplete(c))
            return;
        Log.Info(order.countOfDeliverOrder[c] + " & " + customer.countOfOrder[c] + "  : Add time");
        var p = customer.timeToWaitEachLvl;
        customer.customerWaitingTime[c] = Math.Min(customer.customerWaitingTime[c] + BonusShare * p, p);
        customer.t[c] = Math.Min(customer.t[c] + BonusShare, 1);
        var bar = customer.timeToWait[c].Transform;
        var y = bar.LocalScale.Y + BonusShare;
        bar.LocalScale = y >= 1 ? Vector2.One : new Vector2(1, y);
    }

    /// <summary>Inside the tip window a partial order also gets a fifth of the window back; an ended tip countdown runs again.</summary>
    public void increaseCustomerTipTimeSlider(int c)
    {
        if (IsComplete(c))
            return;
        Log.Info(order.countOfDeliverOrder[c] + " & " + customer.countOfOrder[c] + "  : Add tip time");
        var w = customer.tipTime;
        if (customer.customerWaitingTime[c] < w)
            return;
        customer.tipTimer[c] = Math.Min(customer.tipTimer[c] + BonusShare * w, w);
        var hadEnded = customer.tipTimerForBar[c] <= 0;
        customer.tipTimerForBar[c] += BonusShare;
        if (hadEnded && !GemRush.IsActive)
            StartRoutine(customer.SetCustomerTipTimeBarStatus(c, customer.tipTimer[c], customer.tipTimerForBar[c]));
        customer.tipTimerForBar[c] = Math.Min(customer.tipTimerForBar[c], 1);
        if (!GemRush.IsActive && customer.tipTimeBar[c] is { } tipBar)
            tipBar.FillAmount = customer.tipTimerForBar[c];
    }

    protected bool IsComplete(int c) => order.countOfDeliverOrder[c] >= customer.countOfOrder[c];

    /// <summary>The last item: settle tip and experience, and the customer leaves.</summary>
    protected void CompleteCustomer(int c)
    {
        Achievements?.Achievement10();
        calculateCustomerIncome.CalculateFullDeliveryTipAndXp(c, order.countOfMainOrder[c], 1);
        Log.Info(c + "  customerWaitingTime" + customer.customerWaitingTime[c]);
        StartRoutine(customer.GoneOut(customer.tempCustomers[c], customer.customerPlace[c], c, true));
    }

    private static void SetDessertScale(GameObject dessert, Vector2 scale)
    {
        if (dessert.Transform.ChildCount > 0)
            dessert.Transform.GetChild(0).LocalScale = scale;
    }

    /// <summary>Hover frames ask again and again; an item already in the state is left to it, so it does not restart.</summary>
    private static void Play(GameObject item, string state)
    {
        if (item.GetComponent<Animator>() is { } animator && animator.HasState(state) && !animator.IsInState(state))
            animator.Play(state);
    }
}
