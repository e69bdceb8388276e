/*
 * Decides how each restaurant on the map is offered and carries out its purchase.
 * checkUnlockRestaurant loads the restaurant table into length and openlvl, then
 * ShowRestaurantCondition sets the buttons and buildings from them. OpenRestaurantUnlockPanel
 * stores the chosen index in restaurantIndex, which UnlockTheRestaurant and FinishUnlockProccess
 * read, so a restaurant must be opened there before it is bought. The unlock flags belong to the
 * main scene data; the lists of scene objects are matched to restaurants by index.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>
/// The map's restaurants: each one Play, Sale or Lock by its unlock flag and the player level, and the
/// unlock panel that sells a restaurant for coins and gems.
/// </summary>
public sealed class UnlockRestaurant : Behaviour
{
    public const string PurchaseAction = "PurchaseRestaurant";

    public myReferenceManager? myRef;
    public RestaurantDatas? restaurantDatas;
    /// <summary>
    /// Opening level per restaurant, in the order of the restaurant table.
    /// </summary>
    public int[] openlvl = [];
    /// <summary>
    /// Number of restaurants, cached by checkUnlockRestaurant. It is 0 before that, so the loops
    /// here would touch no button.
    /// </summary>
    public int length;
    public int restaurantIndex;
    public PanelInstanceModel? panelModel;
    public DownloadingAddressableInUnlock? downloadingAddressableInUnlock;
    public GameObject? unlockRestaurantPanel;
    public GameObject? costSheet;
    public Image[] foodSamplesImage = [];
    public Image? restaurantImage;
    public TextRenderer? coinPriceTxt;
    public TextRenderer? gemPriceTxt;
    public ChangeLocalizedTxt? titleChangingKeyTxt;
    public ChangeLocalizedTxt? descriptionChangingKeyTxt;
    public ChangeLocalizedTxt? cantOpenItYet;
    public GameObject? DownloadButtonNonAddressable;
    public GameObject[] RestaurantSaleBtn = [];

    /// <summary>The Sale button's two captions: the free-restaurants group's and everyone else's with the coin price.</summary>
    public GameObject[] RestaurantSaleBtn_AB_Text = [], RestaurantSaleBtn_Text = [];
    public TextRenderer?[] salePriceTxt = [];
    public GameObject[] RestaurantPlayBtn = [];
    public GameObject[] RestaurantLockBtn = [];
    public Button[] RestourantDeactiveForSale = [];
    public RestourantsOnMap[] restourantsOnMaps = [];

    /// <summary>0 the purchase, 1 a shortage.</summary>
    public AudioClip?[] btnClips = [null, null];
    public AudioSource? unlockRestaurantSfx;

    private bool _costSheetHidden;

    private RestaurantField[] Fields => restaurantDatas?.Main.RestaurantField ?? [];

    /// <summary>
    /// Empty when there is no scene data, which makes each restaurant read as not unlocked; writers
    /// have to check the length first.
    /// </summary>
    private int[] UnlockFlags => myRef?.MainSceneDataHandler?.restaurantCategoryUnlock ?? [];

    protected override void Start() => checkUnlockRestaurant();

    public void checkUnlockRestaurant()
    {
        // The repair comes before the flags are read, and length and openlvl must be filled before
        // ShowRestaurantCondition, which indexes by them.
        myRef?.MainSceneDataHandler?.FixRestaurantDataClassDataCorruption();
        length = Fields.Length;
        openlvl = Fields.Select(f => f.openLvl).ToArray();
        ShowRestaurantCondition();
        // Asked for before the free restaurant's panel below, so the level-up is handed over
        // first.
        if (XpManager.HasDeferredLevelUp)
            myRef?.xpManager?.lvlUpInCoreShowOtherScene();
        // Set by XpManager.GoToUnlockPanel when the player picked the new restaurant outside the
        // map. The pop-up key goes back to 0 once the panel is queued, so it is offered once per
        // request.
        if (Prefs.GetInt(XpManager.FreeRestaurantKey) == 1 && Prefs.GetInt(XpManager.FreeRestaurantPopUpKey) == 1 && panelModel is not null)
        {
            var index = Prefs.GetInt(XpManager.FreeRestaurantIndexKey, 0);
            // Handlers add up on the model, so earlier ones are dropped before this one is
            // attached.
            panelModel.ClearShowActions();
            panelModel.onShowPanel += () => OpenRestaurantUnlockPanel(index);
            myRef?.PopupManager?.AddPanel(panelModel);
            Prefs.SetInt(XpManager.FreeRestaurantPopUpKey, 0);
        }
        // Exactly one of the two captions is shown on each Sale button.
        var free = Prefs.GetInt(XpManager.FreeRestaurantKey) == 1;
        for (var i = 0; i < length; i++)
        {
            SetActive(RestaurantSaleBtn_AB_Text, i, free);
            SetActive(RestaurantSaleBtn_Text, i, !free);
        }
    }

    /// <summary>
    /// The unlock flag is looked at before the level: a restaurant already unlocked stays playable
    /// even if the player level is below its opening level. Otherwise, with an opening level of 5,
    /// a player at level 5 sees Sale and one at level 4 sees Lock.
    /// </summary>
    public void ShowRestaurantCondition()
    {
        var flags = UnlockFlags;
        // Breakfast costs nothing to enter: its flag is forced on before the loop reads it.
        if (flags.Length > 0)
            flags[RestaurantIndex.Breakfast] = 1;
        for (var i = 0; i < length; i++)
        {
            var unlocked = i < flags.Length && flags[i] == 1;
            var levelReached = StaticDataRef.playerLvl >= openlvl[i];
            if (levelReached)
                cantOpenItYet?.GameObject.SetActive(false);
            if (unlocked)
            {
                SetActive(RestaurantSaleBtn, i, false);
                SetActive(RestaurantLockBtn, i, false);
                // The building's own button works only while the restaurant is on sale or locked;
                // an unlocked one is entered by its Play button.
                SetInteractable(i, false);
                SetActive(RestaurantPlayBtn, i, true);
                restourantsOnMaps.ElementAtOrDefault(i)?.RestaurantIsActive();
            }
            else if (levelReached)
            {
                makePurchasableRestaurant(i);
            }
            else
            {
                restourantsOnMaps.ElementAtOrDefault(i)?.RestaurantIsInactive();
                SetActive(RestaurantSaleBtn, i, false);
                SetActive(RestaurantLockBtn, i, true);
                SetInteractable(i, true);
            }
        }
    }

    /// <summary>On sale at the price the player would pay now, which the free-restaurants group has set to nothing.</summary>
    public void makePurchasableRestaurant(int i)
    {
        // A restaurant without a price label or table entry is still put on sale; just the text is
        // skipped.
        if (salePriceTxt.ElementAtOrDefault(i) is { } price && Fields.ElementAtOrDefault(i) is { } field)
            price.Text = Economy.DigitSpace.getDigit(field.coinPrice);
        SetActive(RestaurantSaleBtn, i, true);
        SetActive(RestaurantLockBtn, i, false);
        SetInteractable(i, true);
        restourantsOnMaps.ElementAtOrDefault(i)?.RestaurantIsInactive();
    }

    /// <summary>
    /// The index must exist in both the restaurant table and openlvl, or the lookups throw;
    /// checkUnlockRestaurant has to have run first. A restaurant whose level is not reached may be
    /// opened too, and then shows why it can't be bought.
    /// </summary>
    public void OpenRestaurantUnlockPanel(int restaurantInd)
    {
        restaurantIndex = restaurantInd;
        var field = Fields[restaurantInd];
        if (field.isAnAddressableScene)
            downloadingAddressableInUnlock?.GetAddressableRestaurantDowloadingVersion(restaurantInd);
        // The top bar stays: the price is asked beside the coins and gems the player holds.
        myRef?.DataManager?.SetDataCategory(restaurantIndex);
        unlockRestaurantPanel?.SetActive(true);
        downloadingAddressableInUnlock?.downloadBarParent?.SetActive(false);

        if (restaurantImage is not null)
            restaurantImage.Sprite = field.restaurantSprite;
        SetText(coinPriceTxt, field.coinPrice);
        SetText(gemPriceTxt, field.gemPrice);
        if (field.coinPrice == 0 && field.gemPrice == 0)
            _costSheetHidden = true;
        costSheet?.SetActive(!_costSheetHidden);

        // Reaching the opening level exactly is enough. Below it, the buy button gives way to the
        // explanation.
        var tooLow = StaticDataRef.playerLvl < openlvl[restaurantInd];
        DownloadButtonNonAddressable?.SetActive(!tooLow);
        cantOpenItYet?.GameObject.SetActive(tooLow);
        if (tooLow)
            cantOpenItYet?.ChangeKey("lockedRestaurantDescription" + Index(restaurantInd), "");
        // Slots beyond the restaurant's sample list get a null sprite, so no dish from the
        // restaurant shown before remains.
        for (var i = 0; i < foodSamplesImage.Length; i++)
            foodSamplesImage[i].Sprite = field.sampleFoodList.ElementAtOrDefault(i);
        titleChangingKeyTxt?.ChangeKey("restaurantName" + Index(restaurantInd), "");
        descriptionChangingKeyTxt?.ChangeKey("restaurantDescription" + Index(restaurantInd), "");
        Design("Unlock Restaurant Panel", field.name);
    }

    /// <summary>
    /// Checks the price, then takes one of two ways. An addressable scene starts its download and
    /// returns with nothing spent; payment is left to FinishUnlockProccess. Any other scene is
    /// requested and paid for at once.
    /// </summary>
    public void UnlockTheRestaurant()
    {
        var field = Fields[restaurantIndex];
        Log.Info("StaticDataRef.coinTotal" + StaticDataRef.coinTotal + "StaticDataRef.gemTotal" + StaticDataRef.gemTotal);
        if (!CanPay(field))
            return;
        Design("Unlock Restaurant", field.name);
        // Stored once the price is known to be covered, so a failed attempt leaves the saved
        // category as it was.
        Prefs.SetInt(DataManager.CategoryKey, restaurantIndex);
        unlockRestaurantSfx?.PlayOneShot(btnClips[0]);
        // Entry 0 goes with a restaurant that has first-level help, entry 1 with one that has
        // none; a missing entry gives null.
        var reference = field.addressableScenesReference.ElementAtOrDefault(field.hasLvl1Help ? 0 : 1);
        if (field.isAnAddressableScene)
        {
            Log.Info("addressable scene");
            downloadingAddressableInUnlock?.DownloadNewRestauarntScene(reference);
            return;
        }
        Log.Info("non_addressable scene");
        DownloadButtonNonAddressable?.SetActive(false);
        // The same choice as for the reference: a restaurant with first-level help opens straight
        // in its level scene, others in their upgrade scene.
        var scene = field.hasLvl1Help ? restaurantDatas!.Core[restaurantIndex].CoreName : field.UpgradeSceneName;
        myRef?.goObject?.GoToNewScene(scene, reference);
        FinishUnlockProccess();
    }

    /// <summary>Pays and records the unlock. The balance is checked again: a download can take long enough for it to change.</summary>
    public bool FinishUnlockProccess()
    {
        // Works on the restaurant last opened in the panel. False means nothing was spent or
        // unlocked, and CanPay has already told the player.
        var field = Fields[restaurantIndex];
        if (!CanPay(field))
            return false;
        myRef?.currencyManager?.SpendGem(field.gemPrice);
        myRef?.currencyManager?.SpendCoin(field.coinPrice);
        // This flag is what ShowRestaurantCondition turns into a Play button the next time it
        // runs.
        if (restaurantIndex < UnlockFlags.Length)
            UnlockFlags[restaurantIndex] = 1;
        Log.Info("Unlock Restaurant " + field.name);
        var analytics = World.Current.Services.Analytics;
        analytics.Resource(Engine.Platform.ResourceFlow.Sink, "Coin", field.coinPrice, "UnlockRestaurant", field.name);
        analytics.Resource(Engine.Platform.ResourceFlow.Sink, "Gem", field.gemPrice, "UnlockRestaurant", field.name);
        return true;
    }

    public void CloseUpdatePanel()
    {
        downloadingAddressableInUnlock?.downloadBarParent?.SetActive(false);
        if (Prefs.GetInt(DataManager.CategoryKey) == 0)
            DownloadButtonNonAddressable?.SetActive(false);
    }

    public void comingSoonPanel() =>
        myRef?.NoticePanel?.SetNoticeInfo("Coming Soon", "Coming Soon !!! ", "Close", null, null, NoticeButtonColor.Green);

    /// <summary>
    /// A null shortage means both balances cover the price. Otherwise the shortage is shown with
    /// the purchase's name, the second clip plays and the caller must stop.
    /// </summary>
    private bool CanPay(RestaurantField field)
    {
        if (Shortage.Missing(field.coinPrice, field.gemPrice) is not { } missing)
            return true;
        if (myRef is not null)
            Shortage.Show(myRef, missing, PurchaseAction, field.name);
        unlockRestaurantSfx?.PlayOneShot(btnClips[1]);
        return false;
    }

    private void SetInteractable(int i, bool interactable)
    {
        if (RestourantDeactiveForSale.ElementAtOrDefault(i) is { } building)
            building.Interactable = interactable;
    }

    /// <summary>
    /// Lists may be shorter than the restaurant table; an index without an object is ignored.
    /// </summary>
    private static void SetActive(GameObject[] objects, int i, bool active) => objects.ElementAtOrDefault(i)?.SetActive(active);

    private static void SetText(TextRenderer? text, int value)
    {
        if (text is not null)
            text.Text = Economy.DigitSpace.getDigit(value);
    }

    /// <summary>
    /// Culture-independent, because the digits become part of a localization key such as
    /// "restaurantName2".
    /// </summary>
    private static string Index(int i) => i.ToString(CultureInfo.InvariantCulture);

    private static void Design(string action, string restaurant) =>
        World.Current.Services.Analytics.Design(action + EventIds.Separator + restaurant);
}
