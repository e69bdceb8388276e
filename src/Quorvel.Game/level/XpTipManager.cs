using Quorvel.Engine;
using Quorvel.Game.Progression;
using Quorvel.Game.State;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Level;

/// <summary>Experience and tip of a customer's order, looked up by the order's shape and the patience left.</summary>
public sealed class XpTipManager : Behaviour
{
    public Customer customer = null!;
    public Order orderRef = null!;
    public Coin coinRef = null!;
    public CalculateCustomerIncome income = null!;
    public DataManager DataManager = null!;
    public GemRush? gemRush;
    public AchievementsFullfill? achievements;
    public TaskScript? tasks;
    public List<XpTipCalculator> xpTipCalculatorList = new();

    /// <summary>Seconds of waiting that had passed at the last tip computation.</summary>
    public float timeRemainToCalculateTip;

    public void calculateXp(int a, int hasMain, int countOfMain, xpTipEnum type)
    {
        var seat = customer.customerPlace[a];
        coinRef.xpOfEachCoin[seat] = 0;
        ApplyDessertRule(a, fromTip: false);
        var row = Row(a, hasMain, countOfMain);
        if (row is null)
            return;
        var w = customer.customerWaitingTime[a];
        coinRef.xpOfEachCoin[seat] = type switch
        {
            xpTipEnum.xp => XpOfBand(row, w),
            xpTipEnum.xpEndTime when w <= 0 => row.orderDeliverNotCompleteXpCount,
            _ => 0,
        };
    }

    /// <summary>Exactly 70 % or 40 % left falls in the better band, so no boundary pays nothing.</summary>
    private int XpOfBand(XpTipCalculator row, float w)
    {
        if (w >= customer.moreThanSeventyPercentTimeToWait)
            return row.thirtyPercentFirstXpCount;
        return w >= customer.moreThanFortyPercentTimeToWait ? row.thirtyPercentSecondXpCount : row.fortyLastXpCount;
    }

    public void calculateTip(int a, int hasMain, int countOfMain)
    {
        ApplyDessertRule(a, fromTip: true);
        var p = customer.timeToWaitEachLvl;
        var w = customer.customerWaitingTime[a];
        var tipTime = customer.tipTime;
        timeRemainToCalculateTip = p - w;
        var seat = customer.customerPlace[a];
        if (w >= MathF.Max(p - tipTime, 1))
        {
            PayTip(a, seat, hasMain, countOfMain, tipTime);
            Log.Info("tip coin " + customer.tipCoin);
            Log.Info("tip gem " + (gemRush?.levelInfo.eachDeliverTip ?? 0));
            coinRef.SetCoinState(true, true, a);
            customer.isCustomerHaveTip[a] = true;
            return;
        }
        if (orderRef.countOfDeliverOrder[a] != 0)
            coinRef.SetCoinState(false, orderRef.countOfDeliverOrder[a] >= customer.countOfOrder[a], a);
        customer.isCustomerHaveTip[a] = false;
    }

    private void PayTip(int a, int seat, int hasMain, int countOfMain, float tipTime)
    {
        if (GemRush.IsActive)
        {
            income.IncomeOfEachPlace[seat] += gemRush?.levelInfo.eachDeliverTip ?? 0;
            return;
        }
        var baseTip = (Row(a, hasMain, countOfMain)?.tipValue ?? 0) + DataManager.tipAmountAddedEachCategory;
        var tip = (int)MathF.Ceiling(baseTip * (tipTime - timeRemainToCalculateTip) / tipTime);
        customer.tipCoin = tip;
        coinRef.totalTipOfIncome += tip;
        income.IncomeOfEachPlace[seat] += tip;
        achievements?.Achievement17(tip);
        tasks?.EarnTipTask();
    }

    /// <summary>A locked dessert leaves the stored counts once per customer, whichever computation comes first.</summary>
    private void ApplyDessertRule(int a, bool fromTip)
    {
        if (DataManager.unlockDessertCategory != 0 || !customer.hasDessert[a] || customer.isDecreasedFromOrderCount[a])
            return;
        customer.countOfOrder[a]--;
        customer.isDecreasedFromOrderCount[a] = true;
        if (fromTip)
            orderRef.countOfDeliverOrder[a]--;
    }

    /// <summary>The order's size without its dessert; a locked dessert has already left the stored count.</summary>
    private int OrderSize(int a) =>
        customer.hasDessert[a] && !customer.isDecreasedFromOrderCount[a] ? customer.countOfOrder[a] - 1 : customer.countOfOrder[a];

    /// <summary>The first row of this shape; a missing one is a data fault, logged, and pays nothing.</summary>
    public XpTipCalculator? Row(int a, int hasMain, int countOfMain)
    {
        var n = OrderSize(a);
        var category = Customer.GetCurrentCategory();
        var row = xpTipCalculatorList.Find(r => r.isOrderHasMain == hasMain && r.categoryId == category && r.countOfMainOrder == countOfMain && r.countOfOrder == n);
        if (row is null)
            Log.Error($"no experience and tip row for restaurant {category}, main {hasMain}, {countOfMain} main dishes, {n} items");
        return row;
    }
}
