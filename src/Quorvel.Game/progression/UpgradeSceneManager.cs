/*
 * Runs the upgrade scene's two zones, kitchen and interior. On start ChooseZone refreshes the
 * status flags and picks a zone, and the matching panel is opened. ActiveZone is the shared state:
 * the open methods set it first, and ShowZoneButtons and BackFromLevels act on it. A saved
 * preference carries the turn between kitchen and interior from one visit to the next.
 */
using Quorvel.Engine;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Progression;

/// <summary>
/// Chooses the zone the upgrade scene opens on (news first, else kitchen and interior in turn), switches
/// zones and keeps exactly one zone button and the active zone's level button shown.
/// </summary>
public sealed class UpgradeSceneManager : Behaviour
{
    public const int BreakfastTutorialElement = 4;

    public myReferenceManager? myRef;
    public KitchenUpgrade? kitchenUpgrade;
    public GameObject? kitchenPanel;
    public GameObject? interiorPanel;
    public GameObject? goToInteriorBtn;
    public GameObject? goToKitchenBtn;
    public GameObject? goToLevelInterior;
    public GameObject? goToLevelKitchen;
    public GameObject? goToMainScene;
    public GameObject? goToPiggy;
    public GameObject? tutorialInterior;
    public HelpBreakfastInterior? interiorHelp;
    public UpgradeSceneZones ActiveZone;
    public bool isKitchenFullUpgraded;
    public bool isInteriorFullUpgraded;
    public bool isInteriorItemUpgraded;
    public bool isKitchenHaveNewTag;
    public int UpgradeElemoanInteriorIndex;
    /// <summary>
    /// Whether the piggy button was showing when OpenInformation hid it, so that CloseInformation
    /// brings back only what was there.
    /// </summary>
    public bool piggyBtnStatus;

    /// <summary>
    /// The zone choice and the analytics both need the data manager, so its absence fails here with
    /// a clear message.
    /// </summary>
    private DataManager Data => myRef?.DataManager ?? throw new InvalidOperationException("UpgradeSceneManager has no data manager");

    protected override void Start()
    {
        if (ChooseZone() == UpgradeSceneZones.Kitchen)
        {
            OpenKitchenPanel();
        }
        else if (myRef?.interiorManager is { } interior)
        {
            // Opened through the interior manager when there is one, so that a finished upgrade
            // can be presented on its own element right away.
            interior.OpenInterior();
            if (isInteriorItemUpgraded)
                interior.ShowInformation(UpgradeElemoanInteriorIndex);
        }
        else
        {
            OpenInteriorPanel();
        }
    }

    /// <summary>The zone to open on; the first rule that matches wins.</summary>
    public UpgradeSceneZones ChooseZone()
    {
        // The pending interior introduction outranks the rest, and returns before the flags are
        // computed or the turn is changed.
        if (Prefs.GetInt(EnterRestaurant.InteriorIntroKey) == 1 && Prefs.GetInt(EnterRestaurant.SeenInteriorHelpTestKey) == 0)
            return UpgradeSceneZones.Interior;
        // These three fill the flags that the rules below read, so they must run first.
        CheckInteriorUpgradeFinished();
        CheckKitchenNewTag();
        CheckFullUpgrade();
        // A fully upgraded zone has nothing left to offer, so the other one opens; when both are
        // full it is the kitchen.
        if (isKitchenFullUpgraded)
            return isInteriorFullUpgraded ? UpgradeSceneZones.Kitchen : UpgradeSceneZones.Interior;
        if (isInteriorFullUpgraded)
            return UpgradeSceneZones.Kitchen;
        if (isKitchenHaveNewTag)
        {
            // News also sets the turn: 0 makes the next visit without news open on the interior,
            // so the kitchen doesn't come twice running. The interior case below stores 1 for the
            // opposite reason.
            Prefs.SetInt(EnterRestaurant.EnterToUpgradeSceneFromMainKey, 0);
            return UpgradeSceneZones.Kitchen;
        }
        if (isInteriorItemUpgraded)
        {
            Prefs.SetInt(EnterRestaurant.EnterToUpgradeSceneFromMainKey, 1);
            return UpgradeSceneZones.Interior;
        }
        // With nothing stored the value is 1: the first visit opens the kitchen and stores 0, the
        // second opens the interior and stores 1, and so on.
        var fromMap = Prefs.GetInt(EnterRestaurant.EnterToUpgradeSceneFromMainKey, 1) != 0;
        Prefs.SetInt(EnterRestaurant.EnterToUpgradeSceneFromMainKey, fromMap ? 0 : 1);
        return fromMap ? UpgradeSceneZones.Kitchen : UpgradeSceneZones.Interior;
    }

    /// <summary>An interior upgrade whose end time has passed; the later element wins. Old-format and unreadable end texts count as ended.</summary>
    private void CheckInteriorUpgradeFinished()
    {
        isInteriorItemUpgraded = false;
        for (var i = 0; i < Data.remainTimeOfInteriorEleman.Length; i++)
        {
            // While this Breakfast element is still at level 0, any finished upgrade found before
            // it is dropped and later ones are not looked at, so the interior is not opened as
            // news.
            if (Data.CategoryIndex == RestaurantIndex.Breakfast && i == BreakfastTutorialElement && Data.lvlOfInteriorEleman.ElementAtOrDefault(i) == 0)
            {
                isInteriorItemUpgraded = false;
                Prefs.SetInt(EnterRestaurant.EnterToUpgradeSceneFromMainKey, 1);
                break;
            }
            // Without a time manager no upgrade counts as finished.
            if (InteriorEndTime.Read(Data.remainTimeOfInteriorEleman[i]) is { } end && myRef?.timeManager?.IsTimedOut(end) == true)
            {
                isInteriorItemUpgraded = true;
                UpgradeElemoanInteriorIndex = i;
            }
        }
    }

    private void CheckKitchenNewTag()
    {
        var shelf = kitchenUpgrade?.shelfsItem ?? [];
        // News means an element that opens at exactly the restaurant's highest level reached. The
        // last shelf element is no news once the dessert key is set.
        var index = Array.FindIndex(shelf, item => item.openLevel == Data.maxLvlCategory);
        isKitchenHaveNewTag = index >= 0
            && !(index == shelf.Length - 1 && Prefs.GetInt(KitchenUpgrade.DessertAlreadyUnlockedKey) == 1);
    }

    private void CheckFullUpgrade()
    {
        // Kitchen levels are counted from 1, so levels 3, 2 and 1 make 2 + 1 + 0 = 3 upgrades.
        // Interior levels count as they are, against the full number for each element.
        isKitchenFullUpgraded = Data.lvlOfKitchenEleman.Sum(level => level - 1) >= Data.KitchenFullUpgradeCount;
        isInteriorFullUpgraded = Data.lvlOfInteriorEleman.Sum() >= EnterRestaurant.InteriorLevels * Data.lvlOfInteriorEleman.Length;
    }

    public void OpenKitchenPanel()
    {
        ActiveZone = UpgradeSceneZones.Kitchen;
        interiorPanel?.SetActive(false);
        kitchenPanel?.SetActive(true);
        ShowZoneButtons();
        kitchenUpgrade?.showElemanForUpgarde(0);
        Design("Open Kitchen");
    }

    public void OpenInteriorPanel()
    {
        ActiveZone = UpgradeSceneZones.Interior;
        kitchenPanel?.SetActive(false);
        interiorPanel?.SetActive(true);
        // Switched off and on again so that it starts afresh even if it was already showing.
        tutorialInterior?.SetActive(false);
        tutorialInterior?.SetActive(true);
        ShowZoneButtons();
        Design("Open Interior");
        interiorHelp?.GameAnalyticsStep0InteriorHelp();
    }

    public void BackFromLevels()
    {
        if (ActiveZone == UpgradeSceneZones.Kitchen)
            OpenKitchenPanel();
        else
            OpenInteriorPanel();
    }

    /// <summary>
    /// Clears the navigation away while an element's information is open. Pair it with
    /// CloseInformation: a second call in between would record the piggy button as hidden.
    /// </summary>
    public void OpenInformation()
    {
        foreach (var button in new[] { goToInteriorBtn, goToKitchenBtn, goToLevelInterior, goToLevelKitchen, goToMainScene })
            button?.SetActive(false);
        piggyBtnStatus = goToPiggy?.ActiveSelf == true;
        if (piggyBtnStatus)
            goToPiggy!.SetActive(false);
    }

    public void CloseInformation()
    {
        // Information is closed back to the interior, whichever zone was active before.
        ActiveZone = UpgradeSceneZones.Interior;
        ShowZoneButtons();
        goToMainScene?.SetActive(true);
        if (piggyBtnStatus)
            goToPiggy?.SetActive(true);
    }

    private void ShowZoneButtons()
    {
        var kitchen = ActiveZone == UpgradeSceneZones.Kitchen;
        goToInteriorBtn?.SetActive(kitchen);
        goToKitchenBtn?.SetActive(!kitchen);
        goToLevelInterior?.SetActive(!kitchen);
        goToLevelKitchen?.SetActive(kitchen);
    }

    private void Design(string action) => World.Current.Services.Analytics.Design(EventIds.UpgradeSceneAction(action, Data.CategoryName));
}
