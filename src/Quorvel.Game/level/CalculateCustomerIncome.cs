using Quorvel.Engine;
using Quorvel.Game.Economy;
using Quorvel.Game.Progression;
using Quorvel.Game.State;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Level;

/// <summary>The money waiting at each seat, the settlement of a completed order and the collection of a pile.</summary>
public sealed class CalculateCustomerIncome : Behaviour
{
    public Manager? managerRef;
    public Order? orderRef;
    public DataManager? DataManager;
    public GameFinisher? gameFinisher;
    public Customer? customer;
    public XpTipManager? xpTip;
    public Coin? coin;
    public CurrencyManager? currencyManager;
    public AchievementsFullfill? achievements;

    /// <summary>The money waiting on each seat's table.</summary>
    public int[] IncomeOfEachPlace = new int[Customer.SeatCount];

    /// <summary>Pays a complete order, counts the customer satisfied and ends the level when everyone is counted.</summary>
    public void CalculateFullDeliveryTipAndXp(int customerIndex, int countOfMainOrder, int x)
    {
        var c = customerIndex;
        if (customer!.hasDessert[c])
            IncomeOfEachPlace[customer.customerPlace[c]] = orderRef!.incomeOfEachCustomer[c];
        var hasMain = countOfMainOrder != 0 ? 1 : 0;
        xpTip!.calculateXp(c, hasMain, countOfMainOrder, xpTipEnum.xp);
        xpTip.calculateTip(c, hasMain, countOfMainOrder);
        managerRef!.customerSatisfied++;
        DataManager!.countOfSatisfiedCustomers++;
        DataManager.UpdateServedOrdersInfo();
        achievements?.Achievement4();
        CheckIfCustomersAreFinished(x);
        orderRef!.isCustomerGone[c] = true;
    }

    public void CheckIfCustomersAreFinished(int x)
    {
        if (managerRef!.customerSatisfied + managerRef.customerUnsatisfied != Customer.countOfCustomerInEachLvl)
            return;
        StartRoutine(gameFinisher!.finishGame());
        StartRoutine(customer!.finishGameCustomerGone());
        if (x == 1)
            orderRef!.isFinishCustomer = true;
    }

    /// <summary>A customer who leaves part-served earns the experience of what it got; one who got nothing earns none.</summary>
    public void CalculateNotCompletedDeliveryXp(int c)
    {
        if (orderRef!.countOfDeliverOrder[c] <= 0)
            return;
        var main = orderRef.countOfMainOrder[c];
        xpTip!.calculateXp(c, main > 0 ? 1 : 0, main, xpTipEnum.xpEndTime);
    }

    /// <summary>Seat <paramref name="i"/>'s money joins the level income; the caller clears the seat's money.</summary>
    public void CalculateIncome(int i)
    {
        var coin = this.coin!;
        coin.previousTotalIncome = coin.incomeOfDay;
        customer!.isEmptyPlace[i] = false;
        coin.incomeOfDay += IncomeOfEachPlace[i];
        currencyManager?.EarnCoinInCore(IncomeOfEachPlace[i]);
        achievements?.Achievement16(coin.incomeOfDay - coin.previousTotalIncome);
    }
}
