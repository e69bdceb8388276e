/*
 * Finds the next utensil pack a restaurant can offer, puts it on sale for a limited time and shows
 * it in the upgrade scene. On start it reads the save, then restores a package still running, or
 * expires one whose time is up and tries the next. MatchElements picks the elements and records a
 * new offer; new and restored offers alike go through LoadPackage, which fills packageInfo, starts
 * the countdown and sets the texts. The purchase control reads packageInfo, so a load has to come
 * first.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>
/// The upgrade scene's timed utensil pack: a few elements not upgraded far yet, raised at once to their
/// highest level, plus dessert servings. A restaurant's packages come in order, each offered once.
/// </summary>
public sealed partial class KitchenUtensil : Behaviour
{
    /// <summary>
    /// These numbers are stored in the saved status array, so renumbering them would change what
    /// existing saves mean. A package leaves Inactive for Activated or NoMatch, and
    /// PackageIsExpired moves it on from Activated alone.
    /// </summary>
    public const int Inactive = 0, Activated = 1, NoMatch = 2, Purchased = 3, Expired = 4;
    public const int CountdownFeature = 4;
    /// <summary>
    /// The limit is inclusive: an element at level 2 can still enter a pack, one at level 3 cannot.
    /// </summary>
    public const int MatchLevel = 2;
    public const int PersianLocale = 1;
    public const string ElementNamesTable = "kitchen_eleman_name_";

    public myReferenceManager? myRef;
    public KitchenUtensilDataSO? kitchenUtensilDataSO;
    public PanelInstanceModel? panelModel;
    public Restaurants? restaurants;
    public int itemsInPackageCount;
    public int[] PackagesStatus = [];
    public bool hasDessert;
    public PackageInfo packageInfo = new();
    public GameObject? KU_Panel;
    public Transform? afterPurchaseParent;
    public Animator? KU_Panel_Animator;
    public KU_InfoPanel? infoPanel;
    public KU_DessertPanel? KU_DessertPanel;
    public Func<Transform?, GameObject>? itemAfterPurchase;
    public KU_PackItemInfo[] packageItemInfo = [];
    public GameObject? KU_Button;
    public TextRenderer? timerTxt;
    public TextRenderer? timerOnBtnTxt;
    public TextRenderer? realPriceTxt;
    public TextRenderer? discountTxt;
    public TextRenderer? priceTxt;
    public ChangeLocalizedTxt? packageTitle;
    public string restaurantNameForLocalizationTable = "";

    private Routine? _countdown;

    private DataManager Data => myRef?.DataManager ?? throw new InvalidOperationException("KitchenUtensil has no data manager");

    private Kitchen KitchenTable => Data.restaurantDatas!.Kitchen[Data.CategoryIndex];

    protected override void Start()
    {
        // The check below reads the restaurant row and the status array, so both must be filled
        // first.
        FillData();
        CheckIf_An_ActivePackage();
    }

    /// <summary>The active restaurant's row and the save's status array (the same object, so changes are saved).</summary>
    public void FillData()
    {
        restaurants = kitchenUtensilDataSO?.restaurants.ElementAtOrDefault(Data.CategoryIndex);
        // Without a saved array the fallback has no slots, so NextPackage finds nothing to offer.
        PackagesStatus = Data.KU_PackagesStatus ?? [];
    }

    /// <summary>Scene start: a running package comes back from the save; an ended one expires and the next may start.</summary>
    public void CheckIf_An_ActivePackage()
    {
        if (restaurants is null)
            return;
        if (Data.isKU_Activated == 1 && IsRunning(Data.KU_ActivePackageIndex))
        {
            var p = Data.KU_ActivePackageIndex;
            if (!HasEnded(Data.KU_EndTime))
            {
                hasDessert = Data.unlockDessertCategory == 1;
                LoadPackage(p, Data.KU_ActivePackageItemIndexes ?? [], Data.KU_EndTime!);
                KU_Button?.SetActive(true);
                return;
            }
            PackageIsExpired(p);
        }
        if (NextPackage() is { } next)
            MatchElements(next);
    }

    /// <summary>
    /// The index comes from the save, so it is checked against both the statuses and the packages,
    /// whose lengths may differ. Callers must have ruled out a null restaurants.
    /// </summary>
    private bool IsRunning(int p) => p >= 0 && p < PackagesStatus.Length && p < restaurants!.packages.Length && PackagesStatus[p] == Activated;

    /// <summary>
    /// An unreadable end counts as passed, and so does one less than a second away: with 0.5
    /// seconds left the package is over, with exactly 1 second it still runs.
    /// </summary>
    private static bool HasEnded(string? end) =>
        !TimeText.TryParse(end, out var at) || at - World.Current.Services.Clock.Now < TimeSpan.FromSeconds(1);

    /// <summary>Packages are taken in order: the search starts after as many as have been used.</summary>
    public int? NextPackage()
    {
        var n = Math.Min(restaurants!.packages.Length, PackagesStatus.Length);
        var used = PackagesStatus.Take(n).Count(s => s != Inactive);
        // With statuses 3, 2, 0 two packages are used, so the search starts at index 2. A package
        // whose trigger level is not reached is passed over, and the ones after it are still
        // tried.
        for (var i = used; i < n; i++)
        {
            if (Data.ActiveLevel >= restaurants.packages[i].TriggerLvl && PackagesStatus[i] != NoMatch)
                return i;
        }
        return null;
    }

    /// <summary>The first candidates still at a low level fill the pack; too few, and the package is never offered.</summary>
    public bool MatchElements(int p)
    {
        var package = restaurants!.packages[p];
        itemsInPackageCount = package.itemsCount;
        var chosen = new List<int>();
        for (var i = 0; i < package.items.Length && chosen.Count < package.itemsCount; i++)
        {
            // Levels are looked up by kitchen index, while chosen keeps positions in
            // package.items. With a count of 2 and candidates at levels 3, 1, 2 the chosen
            // positions are 1 and 2.
            var k = package.items[i].itemKitchenIndex;
            if (k < Data.lvlOfKitchenEleman.Length && Data.lvlOfKitchenEleman[k] <= MatchLevel)
                chosen.Add(i);
        }
        if (chosen.Count < package.itemsCount)
        {
            // Saving NoMatch at once uses up the package's turn, so the next check moves past it.
            PackagesStatus[p] = NoMatch;
            Data.UpdateKitcenData();
            return false;
        }
        Data.isKU_Activated = 1;
        hasDessert = Data.unlockDessertCategory == 1;
        var end = TimeText.Format(World.Current.Services.Clock.Now.AddHours(package.availableDuration));
        // Must be set before LoadPackage, which reads the flag, clears it and queues the popup.
        Data.KU_NewOfferPopUp = 1;
        var positions = chosen.ToArray();
        LoadPackage(p, positions, end);
        // The save gets positions within package.items, not kitchen indexes, because a restore
        // hands them back to LoadPackage.
        Data.KU_ActivePackageItemIndexes = positions;
        Data.KU_ActivePackageIndex = p;
        Data.KU_EndTime = end;
        PackagesStatus[p] = Activated;
        Data.UpdateKitcenData();
        World.Current.Services.Analytics.Design(OfferEvent("UtensilOffer:", p, positions, hasDessert));
        KU_Button?.SetActive(true);
        return true;
    }

    /// <summary>"UtensilOffer:Breakfast:Level 6:Egg-FriedEggPan-Waffle": restaurant, trigger level, elements and the dessert.</summary>
    public string OfferEvent(string prefix, int p, int[] positions, bool withDessert)
    {
        var package = restaurants!.packages[p];
        var words = positions.Where(w => w >= 0 && w < package.items.Length).Select(w => package.items[w].name);
        if (withDessert)
            words = words.Append(restaurants.dessert.name);
        return prefix + restaurants.name + ":Level " + package.TriggerLvl.ToString(CultureInfo.InvariantCulture) + ":" + string.Join("-", words);
    }

    private void LoadPackage(int p, int[] positions, string end)
    {
        var package = restaurants!.packages[p];
        var persian = Prefs.GetInt(LocalizationDefaultValue.LocaleKey, PersianLocale) == PersianLocale;
        // Saved positions may not fit the package's item list, so those out of range are dropped.
        // The arrays whichItems and itemsKitchenId stay parallel because both come from this list.
        var usable = positions.Where(w => w >= 0 && w < package.items.Length).ToArray();
        packageInfo = new PackageInfo
        {
            whichItems = usable,
            itemsKitchenId = usable.Select(w => package.items[w].itemKitchenIndex).ToArray(),
            endTime = end,
            ActivePackageIndex = p,
            hasDessert = hasDessert,
            name = package.name,
            countOfAddedDessert = package.DessertCount,
            RealPrice = persian ? package.IR_RealPrice : package.RealPrice,
            price = persian ? package.IR_Price : package.price,
            discount = package.discount,
            productId = package.productID,
        };
        restaurantNameForLocalizationTable = ElementNamesTable + Data.CategoryName;
        // The old countdown is stopped before its handle is replaced; otherwise two would write to
        // the same timer texts.
        StopCountdown();
        if (myRef?.timeManager is { } clock)
            _countdown = StartRoutine(clock.Timer(end, timerTxt, CountdownFeature, () => PackageIsExpired(p), timerOnBtnTxt));
        for (var i = 0; i < packageItemInfo.Length; i++)
            SetItems_UI(i);
        if (hasDessert)
            SetDessert_UI();
        packageTitle?.ChangeKey(package.name, "");
        myRef?.storeManager?.SetPackInfoForAnalytics(package.productID, packageInfo.price);
        SetPriceTexts(persian);
        SetInfoPanelData();
        if (Data.KU_NewOfferPopUp == 1)
        {
            // The flag is cleared and saved before the panel is queued, so a later scene start
            // restores the package without another popup.
            Data.KU_NewOfferPopUp = 0;
            Data.UpdateKitcenData();
            QueuePopup();
        }
    }

    private void QueuePopup()
    {
        if (panelModel is null)
            return;
        panelModel.ClearShowActions();
        panelModel.onShowPanel += OpenKU_Panel_UI;
        myRef?.PopupManager?.AddPanel(panelModel);
    }

    /// <summary>
    /// The argument must be the one that picked the prices in LoadPackage, or tomans would be
    /// printed as dollars. The Persian text drops any fraction, as PriceText casts to long.
    /// </summary>
    private void SetPriceTexts(bool persian)
    {
        if (realPriceTxt is not null)
            realPriceTxt.Text = PriceText(packageInfo.RealPrice, persian);
        if (discountTxt is not null)
            discountTxt.Text = PriceLabel.Discount(packageInfo.discount);
        if (priceTxt is not null)
            priceTxt.Text = PriceText(packageInfo.price, persian);
    }

    /// <summary>The price already chosen for the locale: tomans in Persian, dollars elsewhere.</summary>
    private static string PriceText(float price, bool persian) => persian ? PriceLabel.Local((long)price) : PriceLabel.Dollars(price);

    /// <summary>Time ran out: the package is closed for good; an open panel stays open.</summary>
    public void PackageIsExpired(int index)
    {
        // Only an activated package can expire: a timer that fires after a purchase must not turn
        // Purchased into Expired.
        if (index < 0 || index >= PackagesStatus.Length || PackagesStatus[index] != Activated)
            return;
        PackagesStatus[index] = Expired;
        Data.isKU_Activated = 0;
        KU_Button?.SetActive(false);
        Data.UpdateKitcenData();
    }

    /// <summary>The purchase control: the store is asked only when the connection answers.</summary>
    public void CheckForInternetConnectionToSetThePurchaseButtonState()
    {
        myRef?.waittingPanel?.SetWaittingInfo("Checking Internet", "Checking Internet connection");
        // With no probe to ask, the player is treated as offline. Both callbacks close the waiting
        // panel opened above, so it does not stay up.
        if (myRef?.CheckInternet is { } probe)
            probe.IsIneternetConnected(Buy, Offline);
        else
            Offline();
    }

    private void Buy()
    {
        myRef?.waittingPanel?.CloseLoadingPanel();
        myRef?.storeManager?.BuyProduct(packageInfo.productId);
    }

    private void Offline()
    {
        myRef?.NoticePanel?.SetNoticeInfo("Internet Error", "You're offline.Please check your network!", "Ok", null, null, NoticeButtonColor.Green);
        myRef?.waittingPanel?.CloseLoadingPanel();
    }
}
