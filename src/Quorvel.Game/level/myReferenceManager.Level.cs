/*
 * Gathers references to the level core's objects in the scene hub, each nullable, so code that
 * reaches one through the hub must allow for it being unset.
 */
using Quorvel.Game.Level;

namespace Quorvel.Game.Shell;

/// <summary>The level core's managers in the scene hub.</summary>
public sealed partial class myReferenceManager
{
    public GameFinisher? gameFinisher;
    public Customer? customerRef;
    public Manager? managerRef;
    public GameManager? gameManagerRef;
    public Coin? coinRef;
    public ReferenceManager? refManage;
    public CalculateCustomerIncome? calculateCustomerIncome;
    public GemRush? GemRush;
    public CurrencyPanelCore? currencyPanelCore;
    public AudioManager? audioManagerRef;
}
