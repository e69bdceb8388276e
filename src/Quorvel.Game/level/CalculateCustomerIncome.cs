using Quorvel.Engine;
using Quorvel.Game.State;

namespace Quorvel.Game.Level;

/// <summary>The money at each seat and the payment of a completed order.</summary>
public sealed class CalculateCustomerIncome : Behaviour
{
    public Manager? managerRef;
    public Order? orderRef;
    public DataManager? DataManager;
    public GameFinisher? gameFinisher;

    /// <summary>Pays a complete order, counts the customer satisfied and ends the level when everyone is counted.</summary>
    public void CalculateFullDeliveryTipAndXp(int customerIndex, int countOfMainOrder, int x)
    {
        orderRef!.isCustomerGone[customerIndex] = true;
        managerRef!.customerSatisfied++;
        DataManager!.countOfSatisfiedCustomers++;
        if (managerRef.customerSatisfied + managerRef.customerUnsatisfied == Customer.countOfCustomerInEachLvl)
            gameFinisher!.StartRoutine(gameFinisher.finishGame());
    }
}
