using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>
/// The piggy banks on sale, one after another: which one is current, its activation, its expiry, and
/// the grant that breaks it. Served customers fill it in levels; the map sells it.
/// </summary>
public sealed class PiggyBanks : Behaviour
{
    public const int MostPiggies = 3;
    public const int InActive = 0, Activated = 1, Filled = 2, Expired = 3, Purchased = 4;
    public const int BreakfastLevelForPiggy = 3;
    public const string OldUsersHandledKey = "isTheOldPiggyBankUserHandled";

    public MainSceneDataHandler? mainSceneDataHandler;
    public PiggyBankDataSO? data;

    private MainSceneDataHandler Main => mainSceneDataHandler!;

    /// <summary>The current piggy's row, or null when none is current.</summary>
    public PiggyBankRow? Current => mainSceneDataHandler is { isThereAnActivePiggy: true } m && data is { } d
        && m.ActivePiggyIndex >= 0 && m.ActivePiggyIndex < d.PiggyBanksData.Length && m.ActivePiggyIndex < m.PiggiesStatus.Length
        ? d.PiggyBanksData[m.ActivePiggyIndex] : null;

    public int CurrentStatus => Current is null ? InActive : Main.PiggiesStatus[Main.ActivePiggyIndex];

    /// <summary>
    /// The piggy that ran out below its minimum while its countdown showed, until its expiry has been shown
    /// once; null otherwise, and from the next scene start on, when the next piggy takes over.
    /// </summary>
    public PiggyBankRow? TimedOut => Current is null && mainSceneDataHandler is { PiggyTimedOutPopUp: 1 } m && data is { } d
        && m.ActivePiggyIndex >= 0 && m.ActivePiggyIndex < d.PiggyBanksData.Length && m.PiggiesStatus.ElementAtOrDefault(m.ActivePiggyIndex) == Expired
        ? d.PiggyBanksData[m.ActivePiggyIndex] : null;

    /// <summary>The gems the current piggy holds, earned in levels included.</summary>
    public int Held => Current is null ? 0 : Main.piggyStorageAmount + Main.piggyNewEarning;

    protected override void Start() => CheckAvailability();

    /// <summary>Scene start: an expired piggy is closed, and with none current the next one is activated.</summary>
    public void CheckAvailability()
    {
        if (mainSceneDataHandler is null || data is null)
            return;
        HandleOldUsers();
        if (Main.isPiggyActivated == 0)
            return;
        if (Current is not null && CurrentStatus != Purchased && HasEnded())
            PiggyIsExpired();
        if (Current is null)
            ActivateNext();
    }

    /// <summary>Turns the feature on and starts the next piggy at once; a second call would empty a piggy that is filling.</summary>
    public void ActivatePiggyBankFeature()
    {
        if (Current is not null || mainSceneDataHandler is null || data is null)
            return;
        Main.isPiggyActivated = 1;
        ActivateNext();
    }

    /// <summary>Once: players who saw the piggy tutorial before the feature's switch was saved get it on.</summary>
    private void HandleOldUsers()
    {
        if (Prefs.GetInt(OldUsersHandledKey) != 0)
            return;
        if (Main.isSeenHelpPiggy is 1 or 2)
        {
            Main.isPiggyActivated = 1;
            if (Main.PiggiesStatus.ElementAtOrDefault(Main.ActivePiggyIndex) != Purchased)
                Main.isThereAnActivePiggy = true;
        }
        Prefs.SetInt(OldUsersHandledKey, 1);
    }

    private bool HasEnded() =>
        !TimeText.TryParse(Main.piggyEndTime, out var end) || end - World.Current.Services.Clock.Now < TimeSpan.FromSeconds(1);

    /// <summary>
    /// Status 3. One holding its minimum stays on sale; one below it is let go, so that the next piggy can start.
    /// </summary>
    public void PiggyIsExpired()
    {
        if (Current is not { } row)
            return;
        Main.PiggiesStatus[Main.ActivePiggyIndex] = Expired;
        if (Held < row.piggyMinAmount)
        {
            Main.PiggyTimedOutPopUp = 1;
            Main.isThereAnActivePiggy = false;
        }
    }

    private void ActivateNext()
    {
        var next = Array.IndexOf(Main.PiggiesStatus, InActive);
        if (next >= 0 && next < data!.PiggyBanksData.Length)
            Activate(next);
    }

    private void Activate(int index)
    {
        (Main.piggyStorageAmount, Main.piggyNewEarning) = (0, 0);
        Main.isThereAnActivePiggy = true;
        Main.NewPiggyPopUp = 1;
        Main.piggyEndTime = TimeText.Format(World.Current.Services.Clock.Now.AddHours(data!.PiggyBanksData[index].availableDuration));
        Main.ActivePiggyIndex = index;
        Main.PiggiesStatus[index] = Activated;
        World.Current.Services.Analytics.Design(ActivatedEvent(index));
    }

    /// <summary>A served customer's gems, while the piggy fills; it never holds more than its capacity.</summary>
    public void Earn(int gems)
    {
        if (Current is not { } row || CurrentStatus != Activated)
            return;
        Main.piggyNewEarning = Math.Min(Main.piggyNewEarning + gems, row.piggyMaxAmount - Main.piggyStorageAmount);
        if (Held >= row.piggyMaxAmount)
            Main.PiggiesStatus[Main.ActivePiggyIndex] = Filled;
        Main.DoTheSerializationToSave();
    }

    /// <summary>Folds what levels earned into the stored amount, as the panel opens.</summary>
    public void FoldNewEarning()
    {
        if (Current is null)
            return;
        Main.piggyStorageAmount += Main.piggyNewEarning;
        Main.piggyNewEarning = 0;
    }

    /// <summary>
    /// Breaks the current piggy for a completed purchase of <paramref name="productId"/> and gives the gems
    /// it held, or null when no piggy on sale matches, so that one piggy never pays twice.
    /// </summary>
    public int? Break(string productId)
    {
        if (Current is not { } row || CurrentStatus is InActive or Purchased || row.productId != productId)
            return null;
        FoldNewEarning();
        var gems = Main.piggyStorageAmount;
        var index = Main.ActivePiggyIndex;
        Main.piggyStorageAmount = 0;
        Main.PiggiesStatus[index] = Purchased;
        Main.isThereAnActivePiggy = false;
        Main.piggyEndTime = "";
        World.Current.Services.Analytics.Design(PurchaseEvent(index, gems));
        return gems;
    }

    public static string ActivatedEvent(int index) => "PiggyBank Activated: piggyBank " + index.ToString(CultureInfo.InvariantCulture);

    public static string PurchaseEvent(int index, int gems) => (index == 0 ? "PurchasePiggyBank" : "PurchasePiggyBank " + (index + 1).ToString(CultureInfo.InvariantCulture))
        + ":" + gems.ToString(CultureInfo.InvariantCulture);
}
