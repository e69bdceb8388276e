/*
 * Edits game state through pending copies: values are read into the three temp arrays, changed
 * there by button handlers and stored by the Apply methods, while the two switches and the kitchen
 * part of ResetRestaurantData write at once. Activating leads to CheckPassword, which opens the
 * panel and calls GetData to build the restaurant buttons. An array index is also the row number
 * on screen, so temp arrays, step and limit tables and text slots must share one order. Restaurant
 * edits act on the category selected in DataManager, so SetRestaurantDataPanel has to come first.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Progression;
using Quorvel.Game.State;

namespace Quorvel.Game.Shell;

/// <summary>
/// The hidden developer panel: five taps and the tester password open it, and only while the developer
/// setting is on. It edits the wallet, a restaurant's progress and kitchen level, a few feature counters,
/// the overlay and analytics switches, and restarts through "Splash" so everything reloads.
/// </summary>
public sealed class TesterMode : Behaviour
{
    public const int TapsToOpen = 5;
    /// <summary>
    /// A negative switch: 1 means analytics are off, which is why ShowSwitches inverts it.
    /// </summary>
    public const string NoGaKey = "NoGA";
    /// <summary>
    /// Amount added per press, by row: coins, gems, player level. Two presses on row 0 add 20000.
    /// </summary>
    public static readonly int[] PlayerSteps = [10000, 100, 1];
    /// <summary>
    /// Highest value a press can reach, in the row order of restaurantDataTemp. Row 3, the star
    /// total, stops at 120, which fills 40 levels at three stars each in TesterStars.Spread.
    /// </summary>
    public static readonly int[] RestaurantLimits = [1, 40, 40, 120, 120, 4];

    public myReferenceManager? myRef;
    public GameObject? mainPanel;
    public GameObject? getPassWordPanel;
    public TextRenderer? restaurantName;
    public TextRenderer? featureName;
    public readonly List<TesterModeRestaurantDataBtn> buttonList = new();
    public readonly List<TesterModeFeatureDataBtn> featuresButtonList = new();
    public Func<Transform?, GameObject>? restaurantButtonPrefab;
    public Func<Transform?, GameObject>? featureButtonPrefab;
    public TextRenderer?[] playerDataAmountTxt = new TextRenderer?[3];
    public Transform? prefabsParent;
    public Transform? featuresPrefabParent;
    /// <summary>
    /// Slot 0 is the home page; HomeBtn opens 1, 2 and 4, SetRestaurantDataPanel opens 3 and
    /// SetFeatureDataPanel opens 5, so reordering the array breaks these fixed numbers.
    /// </summary>
    public GameObject?[] pages = [];
    public FeaturesDataTitle[] featuresDataTitle = [];
    public Button? featureApplyBtn;
    public Button? resetRestaurantData;
    public GameObject? logManagerOnBtn;
    public GameObject? logManagerOffBtn;
    public GameObject? GAOnBtn;
    public GameObject? GAOffBtn;
    public TesterModeRestaurantData?[] restaurantDataItems = new TesterModeRestaurantData?[6];
    public int[] playerDataTemp = new int[3];
    public int[] restaurantDataTemp = new int[6];
    /// <summary>
    /// Resized to the page's labels by CreateFeatureDataPanel and cut back to one slot by Close, so
    /// a row must check its id against the length.
    /// </summary>
    public int[] featureDataTemp = new int[1];
    public InputField? inputfield;
    public GameObject? passIsWrong;
    public int activatingControlVar;
    public int featureIndex;

    private DataManager? Data => myRef?.DataManager;
    private MainSceneDataHandler? Main => myRef?.MainSceneDataHandler;

    public void Activating()
    {
        if (!DeveloperMode.IsOn)
            return;
        // The count rises before the test, so the fifth tap gives 5, which is not below
        // TapsToOpen, and goes on. There is no time limit: four taps stay counted until a fifth
        // comes or Close sets the count to 0.
        if (++activatingControlVar < TapsToOpen)
            return;
        activatingControlVar = 0;
        getPassWordPanel?.SetActive(true);
        if (inputfield is not null)
            inputfield.Text = "";
        passIsWrong?.SetActive(false);
    }

    /// <summary>
    /// Tests the developer setting again, since it may have been switched off after the taps.
    /// Either failure shows the same mark and leaves the entry panel open.
    /// </summary>
    public void CheckPassword()
    {
        passIsWrong?.SetActive(false);
        if (!DeveloperMode.IsOn || !PasswordMatches(inputfield?.Text ?? ""))
        {
            passIsWrong?.SetActive(true);
            return;
        }
        Log.Info("Password accepted");
        getPassWordPanel?.SetActive(false);
        mainPanel?.SetActive(true);
        if (inputfield is not null)
            inputfield.Text = "";
        GetData();
    }

    /// <summary>
    /// Makes one button per entry of restaurantCategoryUnlock, none without a main handler. Buttons
    /// are appended to buttonList, so Close has to empty it between two calls or each restaurant
    /// would be listed twice.
    /// </summary>
    public void GetData()
    {
        Log.Info("hdh");
        playerDataTemp = [StaticDataRef.coinTotal, StaticDataRef.gemTotal, StaticDataRef.playerLvl];
        for (var row = 0; row < playerDataTemp.Length; row++)
            ShowPlayerRow(row);
        for (var i = 0; i < (Main?.restaurantCategoryUnlock.Length ?? 0); i++)
            CreateRestaurantDataPanel(i);
        ShowSwitches();
    }

    /// <summary>
    /// Drops pending edits; values already applied stay. The restaurant buttons are destroyed
    /// because the next GetData builds a new set, while feature rows remain until
    /// CreateFeatureDataPanel runs again.
    /// </summary>
    public void Close()
    {
        activatingControlVar = 0;
        mainPanel?.SetActive(false);
        playerDataTemp = new int[3];
        restaurantDataTemp = new int[6];
        featureDataTemp = new int[1];
        foreach (var button in buttonList)
            GameObject.Destroy(button.GameObject);
        buttonList.Clear();
    }

    /// <summary>
    /// Stores no pending value itself, so the Apply method of each edited page must run before this
    /// leaves the scene.
    /// </summary>
    public void ApplyAll() => myRef?.goObject?.go(SceneNames.Splash);

    public void ChangeLogManagerStatus()
    {
        // Any non-zero value counts as on, so 0 becomes 1 and everything else becomes 0.
        Prefs.SetInt(LogManager.StatusKey, Prefs.GetInt(LogManager.StatusKey) == 0 ? 1 : 0);
        ShowSwitches();
    }

    public void ChangeGAStatus()
    {
        Prefs.SetInt(NoGaKey, Prefs.GetInt(NoGaKey) == 0 ? 1 : 0);
        ShowSwitches();
    }

    public void HomeBtn(int id)
    {
        // Button ids and page slots differ: id 3 opens page 4, and id 2 gives -1 and does nothing.
        // The range is tested before slot 0 is hidden, so an id without a slot leaves home
        // visible.
        var page = id switch { 0 => 1, 1 => 2, 3 => 4, _ => -1 };
        if (page < 0 || page >= pages.Length)
            return;
        pages[page]?.SetActive(true);
        pages[0]?.SetActive(false);
    }

    public void GoToHome()
    {
        for (var i = 0; i < pages.Length; i++)
            pages[i]?.SetActive(i == 0);
    }

    public void ChangePlayerData(int id)
    {
        playerDataTemp[id] += PlayerSteps[id];
        ShowPlayerRow(id);
    }

    /// <summary>Resets the pressed row only, with its text, so the two others keep their pending values.</summary>
    public void ResetPlayerData(int id)
    {
        playerDataTemp[id] = 0;
        ShowPlayerRow(id);
    }

    /// <summary>
    /// Writes all three rows, edited or not, so an untouched row stores what GetData read.
    /// </summary>
    public void ApplyPlayerDataChanges()
    {
        StaticDataRef.coinTotal = playerDataTemp[0];
        StaticDataRef.gemTotal = playerDataTemp[1];
        StaticDataRef.playerLvl = playerDataTemp[2];
    }

    public void CreateRestaurantDataPanel(int i)
    {
        if (restaurantButtonPrefab is null)
            return;
        var made = GameObject.World.Instantiate(restaurantButtonPrefab, prefabsParent);
        made.Name = "Res" + i;
        if (made.GetComponent<TesterModeRestaurantDataBtn>() is not { } button)
            return;
        buttonList.Add(button);
        button.id = i;
        if (button.restaurantName is not null)
            button.restaurantName.Text = myRef?.DataManager?.restaurantDatas?.Main?.RestaurantField.ElementAtOrDefault(i)?.name ?? "";
        // The handler captures this call's own i, so each button keeps opening its own restaurant.
        button.button?.OnClick.AddListener(() =>
        {
            Log.Info(i + "category");
            SetRestaurantDataPanel(i);
        });
    }

    public void SetRestaurantDataPanel(int category)
    {
        Log.Info("category" + category);
        // Must precede the reads below, because the name and the row values come from the category
        // selected here.
        Data?.SetDataCategory(category);
        if (restaurantName is not null)
            restaurantName.Text = Data?.CategoryName ?? "";
        GetRestaurantDataChanges();
        if (pages.Length > 3)
            pages[3]?.SetActive(true);
    }

    public void GetRestaurantDataChanges()
    {
        if (Data is not { } data)
            return;
        // The last row shows the first kitchen element's level, or 1 when there are no elements,
        // yet applying uses it for every element: with levels 3 and 1 it shows 3, and applying it
        // unchanged requests 3 for both.
        restaurantDataTemp =
        [
            Main?.restaurantCategoryUnlock[data.CategoryIndex] ?? 0,
            data.maxLvlCategory,
            data.ActiveLevel,
            data.SumStar,
            data.RewardBarStarCount,
            data.lvlOfKitchenEleman.FirstOrDefault(1),
        ];
        for (var row = 0; row < restaurantDataTemp.Length; row++)
            ShowRestaurantRow(row);
    }

    /// <summary>
    /// Row 0 can only become 1, so a press unlocks and never locks. The other rows climb by one up
    /// to their limit: kitchen level 3 becomes 4 and then stays, and a loaded value above the limit
    /// is left alone.
    /// </summary>
    public void ChangeRestaurantLvls(int id)
    {
        if (id == 0)
            restaurantDataTemp[0] = 1;
        else if (restaurantDataTemp[id] < RestaurantLimits[id])
            restaurantDataTemp[id]++;
        ShowRestaurantRow(id);
    }

    public void ApplyRestaurantBaseData()
    {
        if (Data is not { } data)
            return;
        if (Main is { } main)
            main.restaurantCategoryUnlock[data.CategoryIndex] = restaurantDataTemp[0];
        data.maxLvlCategory = restaurantDataTemp[1];
        data.ActiveLevel = restaurantDataTemp[2];
        // A total of 7 gives the first three levels 3, 3 and 1. The callback runs for full
        // three-star levels only, so the last 1 is not logged.
        TesterStars.Spread(data.StarLevel, restaurantDataTemp[3], (level, stars) => Log.Info(level + " : " + stars));
        data.RewardBarStarCount = restaurantDataTemp[4];
    }

    /// <summary>
    /// The base values are stored first and stay stored when the kitchen tables are missing; the
    /// method then ends before the refresh calls.
    /// </summary>
    public void ApplyRestaurantDataChanges()
    {
        ApplyRestaurantBaseData();
        if (Data is not { restaurantDatas.Kitchen: { } kitchens } data)
            return;
        var kitchen = kitchens[data.CategoryIndex];
        for (var element = 0; element < data.lvlOfKitchenEleman.Length; element++)
            SetKitchenElement(data, element, TesterKitchenLevel.For(kitchen, element, restaurantDataTemp[5]));
        // Kept after the loop, so these calls run once every element has its new values.
        data.SetStarLvl();
        data.SetOtherLevelInfo();
        data.UpdateRewardbarInfo();
        data.UpdateKitcenData();
        data.UpdateInteriorData();
    }

    /// <summary>
    /// Has two effects: the six rows, unlock flag included, only become pending 1s that an Apply
    /// method must store, while the kitchen elements are set to level 1 and their default values at
    /// once.
    /// </summary>
    public void ResetRestaurantData()
    {
        Array.Fill(restaurantDataTemp, 1);
        for (var row = 0; row < restaurantDataTemp.Length; row++)
            ShowRestaurantRow(row);
        if (Data is not { restaurantDatas.Kitchen: { } kitchens } data)
            return;
        var kitchen = kitchens[data.CategoryIndex];
        for (var element = 0; element < data.lvlOfKitchenEleman.Length; element++)
        {
            var values = new TesterKitchenLevel(1, kitchen.timeUpgradeDefaultValue[element], kitchen.incomeUpgradeDefaultValue[element], kitchen.countUpgradeDefaultValue[element]);
            SetKitchenElement(data, element, values);
            Log.Info($"{values.Level} {values.Time} {values.Count} {values.Income}");
        }
    }

    /// <summary>
    /// Old rows are destroyed before the id is checked, so an id out of range leaves the page
    /// empty.
    /// </summary>
    public void CreateFeatureDataPanel(int id)
    {
        foreach (var row in featuresButtonList)
            GameObject.Destroy(row.GameObject);
        featuresButtonList.Clear();
        if (id < 0 || id >= featuresDataTitle.Length)
            return;
        var page = featuresDataTitle[id];
        for (var i = 0; i < page.data.Length && featureButtonPrefab is not null; i++)
        {
            var row = GameObject.World.Instantiate(featureButtonPrefab, featuresPrefabParent).GetComponent<TesterModeFeatureDataBtn>();
            if (row is null)
                continue;
            row.testerMode = this;
            // The label's index, not the number of rows made, so a skipped row does not shift the
            // featureDataTemp slots of later rows.
            row.id = i;
            if (row.featureName is not null)
                row.featureName.Text = page.data[i];
            featuresButtonList.Add(row);
        }
        if (featureName is not null)
            featureName.Text = page.Name;
        // At least one slot, because index 0 is used even for a page without labels. Must be
        // allocated before SetFeatureDataPanel fills it.
        featureDataTemp = new int[Math.Max(1, page.data.Length)];
        SetFeatureDataPanel(id);
        // The button is shared between pages; without the removal, one press would also apply the
        // pages opened earlier.
        featureApplyBtn?.OnClick.RemoveAllListeners();
        featureApplyBtn?.OnClick.AddListener(() => ApplyfeatureDataChanges(id));
    }

    /// <summary>
    /// Pages 0 and 1 load stored values; the others keep the zeros of the new array. The rows are
    /// redrawn last so that they show what was loaded.
    /// </summary>
    public void SetFeatureDataPanel(int id)
    {
        if (pages.Length > 5)
            pages[5]?.SetActive(true);
        if (Main is { } main && id == 1)
            featureDataTemp[0] = main.dayCounterMonthlyReward;
        if (Main is { } ads && id == 0 && featureDataTemp.Length >= 2)
            (featureDataTemp[0], featureDataTemp[1]) = (ads.AdsPathTicketAmount, ads.AdsPathStepIndex);
        foreach (var row in featuresButtonList)
            row.getCurrentData();
        featureIndex = id;
    }

    public void ApplyfeatureDataChanges(int id)
    {
        switch (id)
        {
            case 1 when Main is { } main:
                main.dayCounterMonthlyReward = featureDataTemp[0];
                break;
            case 0 when Main is { } main && featureDataTemp.Length >= 2:
                (main.AdsPathTicketAmount, main.AdsPathStepIndex) = (featureDataTemp[0], featureDataTemp[1]);
                Log.Info("SET");
                break;
            // The value acts as a confirmation: the page opens at 0, one press makes it 1 and
            // applying clears the selected restaurant's offer, while a second press makes it 2 and
            // applying does nothing.
            case 4 when featureDataTemp[0] == 1 && Data is { } data:
                data.KU_NewOfferPopUp = 0;
                data.isKU_Activated = 0;
                data.KU_ActivePackageIndex = 0;
                data.KU_EndTime = "";
                data.KU_ActivePackageItemIndexes = [];
                data.KU_PackagesStatus = [];
                data.UpdateKitcenData();
                break;
        }
    }

    public int GetFeatureId() => featureIndex;

    /// <summary>Compared in constant time, so the comparison's timing tells nothing about the password.</summary>
    private static bool PasswordMatches(string typed) =>
        CryptographicOperations.FixedTimeEquals(SHA256.HashData(Encoding.UTF8.GetBytes(typed)), SHA256.HashData(Encoding.UTF8.GetBytes(OnlineSettings.Current.testerPassword)));

    /// <summary>
    /// Callers loop over lvlOfKitchenEleman, so that index needs no check; the other arrays may be
    /// shorter, and an element they lack is skipped.
    /// </summary>
    private static void SetKitchenElement(DataManager data, int element, TesterKitchenLevel values)
    {
        data.lvlOfKitchenEleman[element] = values.Level;
        if (element < data.timeOfKitchenEleman.Length)
            data.timeOfKitchenEleman[element] = values.Time;
        if (element < data.incomeOfKitchenEleman.Length)
            data.incomeOfKitchenEleman[element] = values.Income;
        if (element < data.countOfKitchenEleman.Length)
            data.countOfKitchenEleman[element] = values.Count;
    }

    /// <summary>
    /// Reads the stored flags back instead of taking them from the caller, so the buttons match
    /// what was saved.
    /// </summary>
    private void ShowSwitches()
    {
        var overlayOn = Prefs.GetInt(LogManager.StatusKey) != 0;
        logManagerOnBtn?.SetActive(overlayOn);
        logManagerOffBtn?.SetActive(!overlayOn);
        var analyticsOff = Prefs.GetInt(NoGaKey) == 1;
        GAOnBtn?.SetActive(!analyticsOff);
        GAOffBtn?.SetActive(analyticsOff);
    }

    /// <summary>
    /// A missing text slot is skipped, but row itself must lie inside playerDataTemp.
    /// </summary>
    private void ShowPlayerRow(int row)
    {
        if (playerDataAmountTxt.ElementAtOrDefault(row) is { } text)
            text.Text = playerDataTemp[row].ToString(CultureInfo.InvariantCulture);
    }

    private void ShowRestaurantRow(int row)
    {
        if (restaurantDataItems.ElementAtOrDefault(row)?.Amount is { } text)
            text.Text = restaurantDataTemp[row].ToString(CultureInfo.InvariantCulture);
    }
}
