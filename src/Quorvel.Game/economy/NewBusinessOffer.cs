using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>
/// The business offer: a timed paid offer that opens one or more restaurants at once, with dessert
/// servings. At each check the first offer never offered whose conditions hold starts; it runs for its
/// minutes and ends when bought or when its time runs out. Off in the free-restaurant group.
/// </summary>
public sealed partial class NewBusinessOffer : Behaviour
{
    public enum packsStates
    {
        inactive = 0,
        activated = 1,
        noMatch = 2,
        purchased = 3,
        expired = 4,
    }

    public const int CountdownFeature = 4;
    public const int FinalLevel = 40;
    public const string CloseState = "Close";
    private static readonly WaitForSeconds ExpiryHideDelay = new(0.5f);

    public myReferenceManager? myRef;
    public NewBusinessOfferDataSO? OfferDataSO;
    public PanelInstanceModel? panelModel;
    public GoToBusinessOffer? goToBusinessOffer;
    public BusinessOfferSingleOfferPanel? businessOfferSingleOfferPanel;
    public BusinessOfferMultipleOfferPanel? businessOfferMultipleOfferPanel;
    public BusinessOffer_ItemInfo? singleCard;
    public BusinessOffer_ItemInfo[] multipleCard = [];
    public BusinessOfferDessertPanel? dessertPanel;
    public Offers? offer;
    public OfferInfo offerInfo = new();
    public bool[] isRestaurantUnlocked = new bool[RestaurantIndex.Count];
    public bool[] isLvlMaxed = new bool[RestaurantIndex.Count];
    public GameObject? BusinessOfferPanel;
    public Transform? afterPurchaseParent;
    public Animator? BusinessOfferPanel_Animator;
    public TextRenderer? timerTxt;
    public TextRenderer? realPriceTxt;
    public TextRenderer? discountTxt;
    public TextRenderer? priceTxt;
    public ChangeLocalizedTxt? offerTitle;
    public bool isMain;

    private MainSceneDataHandler Main => myRef!.MainSceneDataHandler!;

    private DataManager Data => myRef!.DataManager!;

    private Offers[] AllOffers => OfferDataSO?.offer ?? [];

    protected override void Start() => CheckFeature();

    /// <summary>
    /// Scene start and a claimed level-up: desserts bought earlier are credited, a running offer is shown
    /// again, or ended once its time ran out or its restaurants are open already, and with none running the
    /// next qualifying offer starts.
    /// </summary>
    public void CheckFeature()
    {
        if (Prefs.GetInt(XpManager.FreeRestaurantKey) != 0 || myRef?.MainSceneDataHandler is null || myRef.DataManager is null)
            return;
        isMain = Data.SceneType == SceneType.Main;
        CreditPendingDesserts();
        for (var r = 0; r < RestaurantIndex.Count; r++)
        {
            isRestaurantUnlocked[r] = Main.restaurantCategoryUnlock.ElementAtOrDefault(r) == 1;
            isLvlMaxed[r] = Data.Handler(r).MaxLvlNumber == FinalLevel;
        }
        if (Main.isThereAnActivebusinessOffer)
        {
            var running = Main.businessOfferIndex;
            if (running >= 0 && running < AllOffers.Length && !HasEnded(Main.businessOfferEndTime) && !AllOwned(AllOffers[running]))
            {
                LoadOffer(Main.businessOfferEndTime!);
                ShowButton(true);
                return;
            }
            ExpireOffer(running);
            ShowButton(false);
            BusinessOfferPanel?.SetActive(false);
        }
        if (LookForOffer())
            ShowButton(true);
    }

    /// <summary>The first offer never offered whose conditions hold starts; true when one did.</summary>
    private bool LookForOffer()
    {
        for (var i = 0; i < AllOffers.Length && i < Main.businessOfferStatus.Length; i++)
            if (Main.businessOfferStatus[i] == (int)packsStates.inactive && CheckOffersAndGetOfferIndex(i) == i)
            {
                SetCurrentOffer(i);
                return true;
            }
        return false;
    }

    /// <summary>
    /// The offer's index when its conditions hold, else -1. The player level must equal the condition's
    /// exactly, and an offer without any condition flag is never offered.
    /// </summary>
    public int CheckOffersAndGetOfferIndex(int offerIndex)
    {
        var condition = AllOffers[offerIndex].condition;
        var result = condition.hasPlayerLvl;
        if (condition.hasPlayerLvl && condition.playerLvl != StaticDataRef.playerLvl)
            return -1;
        foreach (var restaurant in condition.restaurantsConditon)
        {
            var r = restaurant.name;
            if ((restaurant.has40Lvl && !isLvlMaxed[r]) || (restaurant.hasRestaurantsUnlocked && !isRestaurantUnlocked[r])
                || (restaurant.hasRestaurantsLocked && isRestaurantUnlocked[r]))
                return -1;
            result |= restaurant.has40Lvl || restaurant.hasRestaurantsUnlocked || restaurant.hasRestaurantsLocked;
        }
        return result ? offerIndex : -1;
    }

    public void SetCurrentOffer(int currentOfferIndex)
    {
        var starting = AllOffers[currentOfferIndex];
        var clock = World.Current.Services.Clock.Now;
        var end = TimeText.Format(clock.AddHours(starting.availableDuration / 60).AddMinutes(starting.availableDuration % 60));
        Main.businessOfferPopUp = true;
        Main.businessOfferIndex = starting.Id;
        LoadOffer(end);
        Main.isThereAnActivebusinessOffer = true;
        Main.businessOfferEndTime = end;
        Main.businessOfferStatus[starting.Id] = (int)packsStates.activated;
        World.Current.Services.Analytics.Design("BusinessOffer:" + starting.name);
    }

    /// <summary>Every restaurant the offer opens is open already, bought with coins or given: nothing is left to sell.</summary>
    private bool AllOwned(Offers running) => running.items.unlockedRestaurant.All(r => isRestaurantUnlocked.ElementAtOrDefault(r.name));

    /// <summary>An end that is not a stored moment counts as passed, so a damaged save lets the next offer come.</summary>
    private static bool HasEnded(string? end) =>
        !TimeText.TryParse(end, out var moment) || moment - World.Current.Services.Clock.Now < TimeSpan.FromSeconds(1);

    private void ExpireOffer(int slot)
    {
        if (slot >= 0 && slot < Main.businessOfferStatus.Length && Main.businessOfferStatus[slot] == (int)packsStates.activated)
            Main.businessOfferStatus[slot] = (int)packsStates.expired;
        Main.isThereAnActivebusinessOffer = false;
    }

    /// <summary>The countdown ran out while the scene shows the offer: its panel closes too.</summary>
    private void OfferTimedOut(int slot)
    {
        ExpireOffer(slot);
        StartRoutine(HideAfterExpiry());
    }

    private IEnumerator HideAfterExpiry()
    {
        ShowButton(false);
        BusinessOfferPanel_Animator?.Play(CloseState);
        yield return ExpiryHideDelay;
        BusinessOfferPanel?.SetActive(false);
    }

    private void ShowButton(bool shown) => goToBusinessOffer?.businessOfferBtn?.SetActive(shown);

    /// <summary>Servings an older save still owes, Breakfast's as well, credited now.</summary>
    private void CreditPendingDesserts()
    {
        for (var r = 0; r < RestaurantIndex.Count; r++)
            CreditPending(r, ref Main.AddedDessertFromBusinessOffer(r));
    }

    /// <summary>
    /// Moves owed servings into the restaurant's file, which records the move: it is saved before the main
    /// file forgets the debt, so a stop between the two saves neither loses the servings nor pays them twice.
    /// </summary>
    private void CreditPending(int restaurant, ref int pending)
    {
        if (pending == 0)
            return;
        var file = Data.Handler(restaurant);
        var move = OrderGrant.For(OwedDessertsId(restaurant, pending));
        if (!move.Holds(file))
        {
            CreditDessert(restaurant, pending);
            move.Paid(file);
        }
        if (!move.Save())
            return;
        pending = 0;
        Main.DoTheSerializationToSave();
    }

    private static string OwedDessertsId(int restaurant, int servings) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"owed desserts {restaurant} {servings}");

    /// <summary>
    /// Unlocks the restaurant's dessert and adds servings in its own data; the scene's mirror is refreshed
    /// only when it shows that restaurant, so a later write-back neither loses the servings nor gives them to another.
    /// </summary>
    private void CreditDessert(int restaurant, int servings)
    {
        var handler = Data.Handler(restaurant);
        handler.isDessertUnlock = 1;
        handler.dessertCount += servings;
        if (Data.CategoryIndex != restaurant)
            return;
        Data.unlockDessertCategory = handler.isDessertUnlock;
        Data.dessertCount = handler.dessertCount;
    }

    /// <summary>The offer as the panel shows it.</summary>
    public sealed class OfferInfo
    {
        public string endTime = "";
        public int countOfOfferedRestaurants;
        public bool hasDessert;
        public int[] dessertsCategoryId = [];
        public int[] restaurantIndexes = [];
        public string[] restaurantSprite = [];
    }
}
