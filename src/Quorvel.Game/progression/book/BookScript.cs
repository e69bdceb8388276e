/*
 * Decides when the cookbook is available, opens it, and fills its right page for a chosen item.
 * Start grants the book on the map to saves already past the activation level and, in the upgrade
 * scene, queues a pop-up for an item flagged by CheckingBookForNewItems; its handler ShowNewItem
 * opens the book there. OpenBook, PageBook and CloseBook set the state and hand the timing to
 * routines through ReplaceBookRoutine. FetchRestaurantData must run before entries are shown,
 * because categoryIndex, maxLvlRestaurant and categoryName decide which page is read and what
 * counts as locked.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Skeletons;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Animator = Quorvel.Engine.Animation.Animator;

namespace Quorvel.Game.Progression;

/// <summary>
/// The cookbook of the map and the upgrade scenes: per restaurant the items its levels unlock, locked
/// ones as silhouettes. It opens from Breakfast level 4 on; a level that unlocks an item flags it, and
/// the next upgrade scene opens the book on it once.
/// </summary>
public sealed partial class BookScript : Behaviour
{
    public const string ShowItemBookIndexKey = "ShowItemBookIndex";
    public const string PanelId = "BookPanel";
    public const int ActivationLevel = 4;
    public const string CloseState = "Close";
    /// <summary>
    /// Lies outside the restaurant indexes, so from the front page PageBook treats a tap on any
    /// restaurant as a change.
    /// </summary>
    public const int FrontPage = -1;

    public myReferenceManager myRefs = null!;
    public PanelInstanceModel panelModel = new() { PanelId = PanelId };
    public BookRestaurant[] Book = [];
    public GameObject BookPanel = null!;
    public GameObject LeftPage = null!;
    public GameObject RightPage = null!;
    public GameObject unlockedRightPage = null!;
    public GameObject lockedRightPage = null!;
    public GameObject FirstPageLeft = null!;
    public GameObject FirstPageRight = null!;
    public GameObject leftRestourantsPages = null!;
    public GameObject RestourantsPages = null!;
    public GameObject closeBtn = null!;
    public GameObject BtnGoToBook = null!;
    public Button ClosePanelBook = null!;
    public Transform ElemanParent = null!;
    public Func<Transform, BookElemanModel> elemanTemplate = null!;
    public Image ElemanTitelImage = null!;
    public GameObject questionMark = null!;
    public ChangeLocalizedTxt ElemanNameTxt = null!;
    public ChangeLocalizedTxt ElemanDescriptionTxt = null!;
    public SkeletonAnimation BookSkeleton = null!;

    /// <summary>The book's animation names by <see cref="BookState"/>.</summary>
    public string[] bookAnimations = [];
    public Animator panelAnimator = null!;
    public Animator bookAnimator = null!;
    public List<BookElemanModel> elemanBookList = new();
    public int activeBookRestaurant = FrontPage;
    public int ShowElemanIndex;
    public AudioSource bookAudioSource = null!;
    public AudioClip? openBook, closeBook, turnPage;
    public Color siloetColor = new(0.12f, 0.1f, 0.1f, 0.85f);
    public Color activeColor = Color.White;
    public int maxLvlRestaurant;
    public int categoryIndex;
    public string categoryName = "";
    public bool showFirstPage;

    private Routine? _bookRoutine;

    private DataManager Data => myRefs.DataManager ?? throw new InvalidOperationException("BookScript has no data manager");
    private MainSceneDataHandler Main => myRefs.MainSceneDataHandler ?? throw new InvalidOperationException("BookScript has no main save");

    public bool IsBookActivated
    {
        get => Main.IsBookActivated;
        set => Main.IsBookActivated = value;
    }

    /// <summary>The last item the new-item pop-up showed, in the active restaurant's own field.</summary>
    public int BookSeenLastItemIndex
    {
        get => SeenField(Data.CategoryIndex);
        set => SeenField(Data.CategoryIndex) = value;
    }

    public static int ShowItemBookIndex
    {
        get => Prefs.GetInt(ShowItemBookIndexKey);
        set => Prefs.SetInt(ShowItemBookIndexKey, value);
    }

    /// <summary>
    /// Returns a reference into the save, so the property's setter writes the field itself; an
    /// invalid restaurant index falls back to Breakfast's field.
    /// </summary>
    private ref int SeenField(int restaurant) =>
        ref Main.BookSeenLastItemIndex(RestaurantIndex.IsValid(restaurant) ? restaurant : RestaurantIndex.Breakfast);

    protected override void Start()
    {
        BookAnimation(BookState.CloseIdle);
        ClosePanelBook.Interactable = false;
        // Covers saves that passed level 4 without ActivateBook granting the book: a highest level
        // of 5 qualifies, 4 does not.
        if (Data.SceneType == SceneType.Main && !IsBookActivated && Data.Handler(RestaurantIndex.Breakfast).MaxLvlNumber > ActivationLevel)
            IsBookActivated = true;
        SetButtonVisible(BtnGoToBook);
        CheckNewItems();
    }

    public void SetButtonVisible(GameObject? button)
    {
        StaticDataRef.isBookActive = IsBookActivated;
        button?.SetActive(IsBookActivated);
    }

    public void ActivateBook(int level)
    {
        if (level == ActivationLevel && Data.CategoryIndex == RestaurantIndex.Breakfast && !IsBookActivated)
            IsBookActivated = true;
    }

    /// <summary>
    /// Compares for equality, so the flag is set just at the level that unlocks an item; if two
    /// items share the level, the later index wins. A restaurant without a page is ignored.
    /// </summary>
    public void CheckingBookForNewItems(int level)
    {
        if (Book.ElementAtOrDefault(Data.CategoryIndex) is not { } page)
            return;
        for (var i = 0; i < page.LevelUnlocked.Length; i++)
        {
            if (page.LevelUnlocked[i] == level)
                ShowItemBookIndex = i;
        }
    }

    private void CheckNewItems()
    {
        if (!IsBookActivated)
            return;
        if (Data.SceneType == SceneType.Main)
        {
            // Reaching the map drops a flag that was not shown.
            ShowItemBookIndex = 0;
            return;
        }
        // Index 0 stands for no waiting item. With item 4 flagged, a last seen 3 lets the pop-up
        // through and a last seen 4 stops it.
        if (Data.SceneType != SceneType.UpgradeScene || ShowItemBookIndex == 0 || BookSeenLastItemIndex >= ShowItemBookIndex)
            return;
        myRefs.PopupManager?.AddPanel(panelModel);
        // Old handlers go first, so ShowNewItem runs once per showing.
        panelModel.ClearShowActions();
        panelModel.onShowPanel += ShowNewItem;
    }

    private void ShowNewItem()
    {
        // ShowingEntries opens the item in ShowElemanIndex, so it is set before the book opens.
        // Storing it as seen and resetting the flag to 0 keep the next scene from showing it
        // again.
        ShowElemanIndex = ShowItemBookIndex;
        BookSeenLastItemIndex = ShowElemanIndex;
        OpenBook(0);
        ShowItemBookIndex = 0;
    }

    public void FetchRestaurantData(int restaurant)
    {
        // The active restaurant of the upgrade scene reads its level and name from DataManager;
        // every other case uses the static tables.
        if (Data.SceneType == SceneType.UpgradeScene && restaurant == Data.CategoryIndex)
        {
            (categoryIndex, maxLvlRestaurant, categoryName) = (restaurant, Data.maxLvlCategory, Data.CategoryName);
            return;
        }
        categoryIndex = RestaurantIndex.IsValid(restaurant) ? restaurant : RestaurantIndex.Breakfast;
        maxLvlRestaurant = StaticDataRef.MaxLvl[categoryIndex];
        categoryName = CategoryConstants.ByIndex[categoryIndex].CategoryName;
    }

    public void OpenBook(int activeFirstPage)
    {
        // 1 asks for the front page; other values open the active restaurant's entries, whose data
        // must be fetched now because PageBook is not involved.
        showFirstPage = activeFirstPage == 1;
        if (showFirstPage)
        {
            activeBookRestaurant = FrontPage;
        }
        else
        {
            FetchRestaurantData(Data.CategoryIndex);
            activeBookRestaurant = Data.CategoryIndex;
        }
        var unlocks = Main.restaurantCategoryUnlock;
        for (var r = 0; r < Book.Length; r++)
        {
            // A restaurant missing from the unlock list reads as 0 and so as locked. LockText is
            // shown on unlocked tabs, LockImage on locked ones.
            var unlocked = unlocks.ElementAtOrDefault(r) == 1;
            if (Book[r].RestourantButton is { } tab)
                tab.Interactable = unlocked;
            Book[r].LockText?.SetActive(unlocked);
            Book[r].LockImage?.SetActive(!unlocked);
        }
        ReplaceBookRoutine(Opening());
    }

    public void PageBook(int restaurantIndex)
    {
        FetchRestaurantData(restaurantIndex);
        if (restaurantIndex == activeBookRestaurant)
            return;
        activeBookRestaurant = restaurantIndex;
        ReplaceBookRoutine(TurningPage());
    }

    public void CloseBook()
    {
        showFirstPage = false;
        ReplaceBookRoutine(Closing());
    }

    public void TapBookGameAnalyticsFunc() =>
        GameObject.World.Services.Analytics.Design(Data.SceneType == SceneType.Main ? "Tap On Book:MainScene" : "Tap On Book:UpgradeScene:" + Data.CategoryName);

    /// <summary>
    /// Called by an entry's button and at the end of ShowingEntries. The index must be valid for
    /// the fetched page, since IsLocked reads LevelUnlocked without a check.
    /// </summary>
    public void ShowElemanInfo(int i)
    {
        var page = Book[categoryIndex];
        ShowElemanIndex = i;
        ElemanTitelImage.Sprite = page.ActiveSprites.ElementAtOrDefault(i);
        RightPage.SetActive(true);
        var locked = IsLocked(page, i);
        ElemanTitelImage.Color = locked ? siloetColor : activeColor;
        questionMark.SetActive(locked);
        lockedRightPage.SetActive(locked);
        unlockedRightPage.SetActive(!locked);
        if (!locked)
            GameObject.World.Services.Analytics.Design("Book:" + categoryName + ":" + page.ElemanName[i]);
        // Item 3 gives the keys bookItem3 and bookItemDescription3, looked up in the restaurant's
        // own tables.
        var number = i.ToString(CultureInfo.InvariantCulture);
        ElemanNameTxt.ChangeKey("bookItem" + number, "book_eleman_name_" + categoryName);
        ElemanDescriptionTxt.ChangeKey("bookItemDescription" + number, "book_description_" + categoryName);
    }

    public void BookAnimation(BookState state) =>
        BookSkeleton.AnimationState.AddAnimation(0, bookAnimations[(int)state], false, 0);

    /// <summary>
    /// With an unlock level of 7, a highest level of 6 leaves the item locked and 7 opens it.
    /// </summary>
    private bool IsLocked(BookRestaurant page, int i) => maxLvlRestaurant < page.LevelUnlocked[i];

    private void ReplaceBookRoutine(System.Collections.IEnumerator body)
    {
        // Stopping first keeps two sequences from switching the same pages; on the first call
        // there is nothing to stop.
        StopRoutine(_bookRoutine);
        _bookRoutine = StartRoutine(body);
    }
}
