using System.Collections;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Level;

/// <summary>
/// What every restaurant's delivery class shares: the bubble highlight while a dish hovers over a
/// customer, closing a served bubble item, the price on the seat, the partial-delivery bonus and the
/// completion of a customer. The per-restaurant class matches its own dishes.
/// </summary>
public abstract class OrderDeliver : Behaviour, IToppingFlags
{
    public const float BonusShare = 0.2f;
    public const int DessertXp = 5;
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
    public DataManager DataManager = null!;
    public TutorialController? tutorial;
    public myReferenceManager? myRef;
    public bool isCloseOrderAnim;
    public int tempPlaceNumber = -1;
    public int tempCustomerIndex = -1;

    protected AchievementsFullfill? Achievements => myRef?.achievementsManager?.achievementsFullfill;
    protected TaskScript? Tasks => myRef?.taskManager;

    /// <summary>The topping flags of the dish being delivered, read by the task and dish-discovery rules.</summary>
    public abstract bool HasTopping(string flag);

    protected bool IsDelivered(int c, int slot) => order.isCustomerDeliverOrder[c, slot];

    /// <summary>Per order slot: the carried item matches what the slot ordered; and what the slot ordered.</summary>
    public bool[] isEqual = [], value = [];
    public bool[] foodOrderSide = [], foodOrderSide2 = [], foodOrderDrink = [];
    public bool foodOrderDessert, foodCreatedSide, foodCreatedSide2, foodCreatedDrink, foodCreatedDessert;

    /// <summary>The restaurant's order row: which slots hold mains, sides, drinks and the dessert.</summary>
    protected abstract OrderSlots Slots { get; }

    /// <summary>The kitchen whose dessert shelf a dessert delivery empties.</summary>
    protected abstract Foods Kitchen { get; }

    /// <summary>Pizza counts each completed order towards the speedy-delivery achievement.</summary>
    protected virtual bool CountsSpeedyDelivery => false;

    /// <summary>Compares the carried item with customer c's order: a hover highlights the matching dish, a drop serves it.</summary>
    public abstract void analyzeOrder(Draggable d, int c, bool isDragging);

    public abstract void mainFoodDelivered(int c, int slot, Draggable d);

    protected abstract void DeliverSide(int c, int slot, Draggable d);

    protected abstract void DeliverDrink(int c, int slot, Draggable d);

    /// <summary>A side of the second kind; only restaurants whose order row has one are asked.</summary>
    protected virtual void DeliverSide2(int c, int slot, Draggable d) => DeliverSide(c, slot, d);

    /// <summary>Counts the served dish by what the last analysis saw, then forgets it.</summary>
    public abstract void DeliveryCountDataSaver();

    protected bool AnyMatch => isEqual.Any(m => m);

    private int FirstOpen(int c, IEnumerable<int> slots) => slots.Where(s => isEqual[s] && !IsDelivered(c, s)).DefaultIfEmpty(-1).First();

    private bool DessertOpen(int c) => isEqual[Slots.Dessert] && !IsDelivered(c, Slots.Dessert) && !order.isDessertTimeDeliverFinish[c];

    protected override void Awake()
    {
        isEqual = new bool[Slots.Count];
        value = new bool[Slots.Count];
        foodOrderSide = new bool[Slots.Sides.Count];
        foodOrderSide2 = new bool[Slots.Sides2.Count];
        foodOrderDrink = new bool[Slots.Drinks.Count];
    }

    /// <summary>Starts an analysis afresh from customer c's row: what it orders beside its mains, and no match yet.</summary>
    protected void ReadOrderRow(int c)
    {
        foreach (var flags in new[] { foodOrderSide, foodOrderSide2, foodOrderDrink, isEqual })
            Array.Clear(flags);
        foodOrderDessert = foodCreatedSide = foodCreatedSide2 = foodCreatedDrink = foodCreatedDessert = false;
        for (var i = 0; i < value.Length; i++)
            value[i] = customer.customerTypeOrderData[c, i];
        for (var i = 0; i < foodOrderSide.Length; i++)
            foodOrderSide[i] = value[Slots.Sides[i]];
        for (var i = 0; i < foodOrderSide2.Length; i++)
            foodOrderSide2[i] = value[Slots.Sides2[i]];
        for (var i = 0; i < foodOrderDrink.Length; i++)
            foodOrderDrink[i] = value[Slots.Drinks[i]];
        foodOrderDessert = value[Slots.Dessert];
    }

    /// <summary>Sides, drinks and the dessert match by kind.</summary>
    protected void MatchByKind()
    {
        for (var i = 0; i < foodOrderSide.Length; i++)
            isEqual[Slots.Sides[i]] = value[Slots.Sides[i]] && foodCreatedSide == foodOrderSide[i];
        for (var i = 0; i < foodOrderSide2.Length; i++)
            isEqual[Slots.Sides2[i]] = value[Slots.Sides2[i]] && foodCreatedSide2 == foodOrderSide2[i];
        for (var i = 0; i < foodOrderDrink.Length; i++)
            isEqual[Slots.Drinks[i]] = value[Slots.Drinks[i]] && foodCreatedDrink == foodOrderDrink[i];
        isEqual[Slots.Dessert] = value[Slots.Dessert] && foodCreatedDessert == foodOrderDessert;
    }

    /// <summary>Highlights the first open slot of each kind the carried item matches; a dessert only while its window is open.</summary>
    public void changeScale(Draggable d, int c)
    {
        var main = FirstOpen(c, Slots.Mains);
        if (main >= 0)
            mainFoodDeliveringWhenDrag(c, main);
        else if (!AnyMatch)
            return;
        if (FirstOpen(c, Slots.Sides) is var side and >= 0)
            mainFoodDeliveringWhenDrag(c, side);
        if (FirstOpen(c, Slots.Sides2) is var side2 and >= 0)
            mainFoodDeliveringWhenDrag(c, side2);
        if (FirstOpen(c, Slots.Drinks) is var drink and >= 0)
            mainFoodDeliveringWhenDrag(c, drink);
        if (DessertOpen(c))
            mainFoodDeliveringWhenDrag(c, Slots.Dessert);
    }

    /// <summary>One drop delivers one item at most; a dish ordered twice fills its first slot first. No match does nothing.</summary>
    protected void DeliverMatched(Draggable d, int c)
    {
        var main = FirstOpen(c, Slots.Mains);
        if (main >= 0)
        {
            mainFoodDelivered(c, main, d);
            order.countOfMainOrder[c]++;
            PayItem(c, MainPrices(OrderSlots.IndexIn(Slots.Mains, main)));
        }
        else if (!AnyMatch)
        {
            return;
        }
        if (FirstOpen(c, Slots.Sides) is var side and >= 0)
        {
            DeliverSide(c, side, d);
            PayItem(c, manager.incomeOfSideOrder1);
        }
        if (FirstOpen(c, Slots.Sides2) is var side2 and >= 0)
        {
            DeliverSide2(c, side2, d);
            PayItem(c, manager.incomeOfSideOrder2);
        }
        if (FirstOpen(c, Slots.Drinks) is var drink and >= 0)
        {
            DeliverDrink(c, drink, d);
            PayItem(c, manager.incomeOfDrink1);
        }
        if (DessertOpen(c))
        {
            DessertDelivered(c, Slots.Dessert);
            PayItem(c, manager.incomeOfDessert);
            order.isDessertDeliver[c] = true;
        }
        if (customer.countOfOrder[c] == order.countOfDeliverOrder[c])
            CompleteCustomer(c);
    }

    private int[] MainPrices(int k) => k switch
    {
        0 => manager.incomeOfMainOrder1,
        1 => manager.incomeOfMainOrder2,
        _ => manager.incomeOfMainOrder3,
    };

    /// <summary>
    /// What every served item ends with: the slot is done, the customer gets the bonus and the dish is counted;
    /// <paramref name="report"/> tells the tasks and achievements between the bonus and the count.
    /// </summary>
    protected void FinishItemDelivery(int c, int slot, Action? report = null)
    {
        order.isCustomerDeliverOrder[c, slot] = true;
        increaseCustomerWaitTimeSlider(c);
        increaseCustomerTipTimeSlider(c);
        report?.Invoke();
        DeliveryCountDataSaver();
        sfx.deliverOrder?.Play();
        outOfRange();
    }

    /// <summary>The dessert hides at once and gives no bonus; the last one opens the refill offer.</summary>
    public void DessertDelivered(int c, int slot)
    {
        customer.customerOrder[c, slot]?.SetActive(false);
        order.isCustomerDeliverOrder[c, slot] = true;
        order.countOfDeliverOrder[c]++;
        DataManager.dessertCount--;
        DataManager.UpdateKitcenData();
        Kitchen.CountDessertsLeft(DataManager.dessertCount);
        if (DataManager.dessertCount <= 0)
        {
            manager.PanelDessert.SetActive(true);
            manager.btnBuyDessert.SetActive(true);
            Kitchen.dessertDrag?.GameObject.SetActive(false);
        }
        coin.xpOfEachCoin[customer.customerPlace[c]] = DessertXp;
        DeliveryCountDataSaver();
        sfx.deliverOrder?.Play();
        if (DessertTask is { } task)
            Tasks?.ServeFoodTasks(task);
        if (DataManager.dessertCount > Foods.DessertShelfSize - 1)
            return;
        Kitchen.dessert.Take(Foods.DessertShelfSize).FirstOrDefault(d => d.GameObject.ActiveSelf)?.GameObject.SetActive(false);
    }

    protected static void CountServed(int[] counts, int type)
    {
        if (type < counts.Length)
            counts[type]++;
    }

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
        if (!InTipWindow(c))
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

    /// <summary>Whether customer c's remaining patience still leaves the tip window open; the restaurants measure it differently.</summary>
    protected virtual bool InTipWindow(int c) => customer.customerWaitingTime[c] >= customer.tipTime;

    protected bool IsComplete(int c) => order.countOfDeliverOrder[c] >= customer.countOfOrder[c];

    /// <summary>The last item: settle tip and experience, and the customer leaves.</summary>
    protected void CompleteCustomer(int c)
    {
        Achievements?.Achievement10();
        Tasks?.ServeCustomerTasks(customer.character[c]);
        if (CountsSpeedyDelivery)
            order.calcuteAchivmentSpeedyDeliver(c);
        customer.PayGemRushOrder(c);
        calculateCustomerIncome.CalculateFullDeliveryTipAndXp(c, order.countOfMainOrder[c], 1);
        Log.Info(c + "  customerWaitingTime" + customer.customerWaitingTime[c]);
        LeaveCandy(c);
        StartRoutine(customer.GoneOut(customer.tempCustomers[c], customer.customerPlace[c], c, true));
        if (DataManager.ThisLvlHasHelp)
            tutorial?.OrderCompleted();
    }

    /// <summary>The kitchenware a served dessert reports to the tasks; none where the restaurant has no dessert task.</summary>
    protected virtual int? DessertTask => null;

    /// <summary>With the candy event on, a completed customer leaves its candy on its seat.</summary>
    private void LeaveCandy(int c)
    {
        var candy = coin.candyCane!;
        if (coin.CandyActive && c < candy.CustomersCandyAmount.Count)
            candy.CandyOfEachPlace[customer.customerPlace[c]] = candy.CustomersCandyAmount[c];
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
