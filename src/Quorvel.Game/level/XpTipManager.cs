using Quorvel.Engine;

namespace Quorvel.Game.Level;

/// <summary>Pay, tip and experience of a customer's order.</summary>
public sealed class XpTipManager : Behaviour
{
    public Order? orderRef;
    public Coin? coinRef;

    /// <summary>Pays what was delivered and lays the pile on the seat.</summary>
    public void calculateTip(int customerIndex, int tipPercent, int xp)
    {
        orderRef!.isCustomerGone[customerIndex] = true;
        coinRef!.SetCoinState(false, false, customerIndex);
    }
}
