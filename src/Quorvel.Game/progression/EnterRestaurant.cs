/*
 * Fills and opens the map's entry panel for one restaurant, then routes its Enter button.
 * OpenPanelEnter selects the restaurant in the shared data manager, loads its data, shows the
 * dishes and percentages, and attaches the click handler that fits the player's progress. Outside
 * the interior intro, that handler is EnterSceneDecision, which picks the first level or the
 * upgrade scene and leaves Prefs flags for the scene that follows. The calculations and analytics
 * events read whichever restaurant is currently selected, so selection has to come first.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>
/// The map's entry panel of a playable restaurant: its picture, dishes, upgrade and task percentages,
/// and the Enter button that goes to the first level or to the upgrade scene.
/// </summary>
public sealed class EnterRestaurant : Behaviour
{
    /// <summary>
    /// CreateLvlPanel reads this flag when it opens: at 1 it makes the newest level active, scrolls
    /// to it with animation and sets the flag back to 0.
    /// </summary>
    public const string ScrollPanelKitchenLvlKey = "ScrollPanelKitchenLvl";
    public const string EnterToUpgradeSceneFromMainKey = "EnterToUpgradeSceneFromMain";
    public const string InteriorIntroKey = "GA_InteriorIntro";
    public const string SeenInteriorHelpTestKey = "isSeenHelpInteriorBreakfast_TestAB";
    public const int InteriorLevels = 3;

    public myReferenceManager? myRefs;
    public BookScript? bookScript;
    public GameObject? PanelEnter;
    public GameObject? BookButton;
    public Button? EnterRestaurantBtn;
    public Button? UpdateRestaurantBtn;
    public GameObject? updateBar;
    public DownloadingAddressableUpdate? downloadingAddressableUpdate;
    public SliderBarScript? SliderUpgrades;
    public SliderBarScript? SliderTasks;
    public ChangeSmartLocalizedTxt? percentageUpgradesText;
    public ChangeSmartLocalizedTxt? percentageTasksText;
    public ChangeLocalizedTxt? restaurantNameChangingKeyTxt;
    public Image? EnterRestaurantPic;
    public Image[] FoodSample = [];
    public GameObject[] questionMarks = [];
    public List<EnterRestaurantFoodSample> FoodSampleRestaurant = new();
    public Color deActiveClor = Color.FromHex("#5A5A5A");
    public Color activeColor = Color.White;
    public AudioSource? enterRestaurantSfx;

    /// <summary>
    /// Unlike the optional scene references, which are skipped when null, a missing data manager
    /// throws, since nothing here can work without it.
    /// </summary>
    private DataManager Data => myRefs?.DataManager ?? throw new InvalidOperationException("EnterRestaurant has no data manager");

    public void OpenPanelEnter(int category)
    {
        Data.SetDataCategory(category);
        if (!Data.isAddressable)
        {
            updateBar?.SetActive(false);
            EnterRestaurantBtn?.GameObject.SetActive(true);
            UpdateRestaurantBtn?.GameObject.SetActive(false);
        }
        else
        {
            // Its answer comes after the listeners below are set, and sets the buttons again.
            downloadingAddressableUpdate?.CheckForAddressableRestaurantsUpdate(category, Data.CategoryName);
        }
        myRefs?.helpMainManager?.EntryStep();
        bookScript?.SetButtonVisible(BookButton);
        PanelEnter?.SetActive(true);
        myRefs?.panelManager?.OpenPanel();
        Data.SetDataCategory(category);
        // Kitchen and interior data are fetched before the percentages below, which are computed
        // from their level arrays.
        Data.GetKitchenData();
        Data.GetInteriorData();
        myRefs?.rewardBarManager?.SetRewardBarCategory(Data.CategoryIndex, Data.SumStar);

        if (EnterRestaurantPic is not null)
            EnterRestaurantPic.Sprite = Data.EnterRestaurantPic;
        restaurantNameChangingKeyTxt?.ChangeKey("restaurantName" + category.ToString(CultureInfo.InvariantCulture), "");
        ShowSampleFood(category);
        ShowPercentage(SliderUpgrades, percentageUpgradesText, UpdateElemansCalculation());
        ShowPercentage(SliderTasks, percentageTasksText, TaskCompletedCalculation());

        // The buttons are reused each time the panel opens, so old handlers are cleared first;
        // otherwise one click would also run those of restaurants opened earlier.
        EnterRestaurantBtn?.OnClick.RemoveAllListeners();
        UpdateRestaurantBtn?.OnClick.RemoveAllListeners();
        // During the interior intro, Enter goes straight to the upgrade scene, skipping the
        // first-level check and the scroll flags set in EnterSceneDecision.
        if (Prefs.GetInt(InteriorIntroKey) == 1 && Prefs.GetInt(SeenInteriorHelpTestKey) == 0)
        {
            EnterRestaurantBtn?.OnClick.AddListener(() =>
            {
                myRefs?.helpMainManager?.EntryStep();
                myRefs?.goObject?.go(Data.UpgradeName);
            });
        }
        else
        {
            EnterRestaurantBtn?.OnClick.AddListener(() => EnterSceneDecision(category));
        }
        Design("Enter Restaurant Panel");
    }

    public void OpenRelatedBook()
    {
        Design("Tap On Book:MainScene:EnterRestaurant");
        bookScript?.OpenBook(0);
    }

    /// <summary>
    /// Selects the category again at click time, so the scene names read below belong to the
    /// restaurant this handler was made for.
    /// </summary>
    public void EnterSceneDecision(int category)
    {
        myRefs?.helpMainManager?.EntryStep();
        enterRestaurantSfx?.Play();
        Data.SetDataCategory(category);
        Design("Enter Restaurant");
        // A missing first entry also reads as 0, so a restaurant with no help record leads to its
        // core level.
        if (Data.isSeenCoreHelpCategory.ElementAtOrDefault(0) == 0)
        {
            myRefs?.goObject?.GoToNewScene(Data.CoreName, Data.coreSceneAssetRef);
            return;
        }
        // Both flags are set before the scene change so that they are already in place when the
        // next scene reads them.
        Prefs.SetInt(ScrollPanelKitchenLvlKey, 1);
        Prefs.SetInt(EnterToUpgradeSceneFromMainKey, 1);
        myRefs?.goObject?.GoToNewScene(Data.UpgradeName, Data.upgradeSceneAssetRef);
    }

    /// <summary>Upgrades bought as a share of all there are: kitchen levels above 1 plus interior levels.</summary>
    public int UpdateElemansCalculation()
    {
        // Kitchen items start at level 1, so only levels above that count, while interior items
        // count from 0. Kitchen levels 2, 3, 1 and interior levels 1, 0 give 3 + 1 = 4 upgrades
        // done.
        var done = Data.lvlOfKitchenEleman.Sum(level => level - 1) + Data.lvlOfInteriorEleman.Sum();
        var all = InteriorLevels * Data.lvlOfInteriorEleman.Length + Data.KitchenFullUpgradeCount;
        // Multiplying before the integer division keeps the percentage: 4 of 12 gives 400 / 12 =
        // 33, rounded down. A restaurant with no upgrades shows 0 instead of dividing by zero.
        return all == 0 ? 0 : done * 100 / all;
    }

    /// <summary>Tasks completed or claimed as a share of the restaurant's tasks.</summary>
    public int TaskCompletedCalculation()
    {
        var count = Data.TaskCount;
        // Only the first TaskCount statuses are looked at, so any further entries can't push the
        // share above 100. With 3 of 8 tasks above status 0 the result is 37.
        var done = Data.taskStatus.Take(count).Count(status => status > 0);
        return count == 0 ? 0 : done * 100 / count;
    }

    public void coinGemSet() => DeveloperMode.coinGemSet(Data, DeveloperMode.OpenedRestaurants);

    private void ShowSampleFood(int restaurant)
    {
        // A restaurant without a sample entry leaves the dish pictures as they were.
        if (FoodSampleRestaurant.ElementAtOrDefault(restaurant) is not { } samples)
            return;
        for (var i = 0; i < FoodSample.Length; i++)
        {
            FoodSample[i].Sprite = samples.FoodSprite.ElementAtOrDefault(i);
            // A dish opens once the highest level reaches its opening level: with opening level 5,
            // a highest level of 4 shows it darkened with a question mark, and 5 shows it
            // normally. A missing opening level reads as 0.
            var locked = Data.maxLvlCategory < samples.OpenLevel.ElementAtOrDefault(i);
            FoodSample[i].Color = locked ? deActiveClor : activeColor;
            questionMarks.ElementAtOrDefault(i)?.SetActive(locked);
        }
    }

    private static void ShowPercentage(SliderBarScript? slider, ChangeSmartLocalizedTxt? text, int percent)
    {
        slider?.SetSliderBar(percent, 100, false, null, "");
        text?.ChangeValue(percent.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Appends the selected restaurant's name to the event, so call it only after the category has
    /// been set.
    /// </summary>
    private void Design(string action) => World.Current.Services.Analytics.Design(action + EventIds.Separator + Data.CategoryName);
}
