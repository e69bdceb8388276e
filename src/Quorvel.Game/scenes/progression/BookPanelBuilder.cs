/*
 * Builds the cookbook and its top bar button, and connects both to a BookScript that runs them.
 * The open book is a spread node holding the BookRig skeleton and the pages; bookmarks and the
 * close button lie beside it on the panel's root. Pages, front pages and the bookmark group start
 * hidden, since the script decides what shows as the book opens and turns. Build loads the
 * restaurants first, because the bookmarks store their parts in them, and hides the root once all
 * is attached.
 */
using System.Globalization;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Audio;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>
/// The cookbook: the book lying open over a dim cover, its item entries on the left page, the chosen item
/// on the right, restaurant bookmarks down its right edge, and its button in the top bar.
/// </summary>
public static class BookPanelBuilder
{
    public const int SortOrder = 450;
    private const string Table = ProgressionHubBuilder.Table;
    private static readonly Vector2 BookCentre = new(900, 600);
    private static readonly Vector2 SpreadSize = new(1440, 820);
    private static readonly Vector2 PageSize = new(660, 760);
    /// <summary>
    /// Offsets from the spread's centre. A page 660 wide reaches from 30 to 690, so it clears the
    /// spine and stays inside the spread's half width of 720.
    /// </summary>
    private static readonly Vector2 LeftPageCentre = new(-360, 0), RightPageCentre = new(360, 0);
    private static readonly Vector2 EntrySize = new(140, 140);
    private const int EntryColumns = 4;
    private static readonly Vector2 FirstEntryCentre = new(-240, -250);
    /// <summary>
    /// Entries of 140 leave gaps of 20 across and 25 down. Four columns centred at -240, -80, 80
    /// and 240 reach 310 to either side, within the page's 330.
    /// </summary>
    private static readonly Vector2 EntryStep = new(160, 165);
    private static readonly Vector2 TitlePictureCentre = new(0, -180), TitlePictureSize = new(300, 300);
    private static readonly Vector2 NameCentre = new(0, 60), NameSize = new(600, 90);
    private static readonly Vector2 DescriptionCentre = new(0, 220), DescriptionSize = new(580, 220);
    private static readonly Vector2 LockedCentre = new(0, 120), LockedSize = new(580, 200);
    private static readonly Vector2 FrontTitleCentre = new(0, -240), FrontTitleSize = new(600, 110);
    private static readonly Vector2 FrontPictureCentre = new(0, 60), FrontPictureSize = new(320, 320);
    private static readonly Vector2 FrontTextCentre = new(0, -60), FrontTextSize = new(560, 400);
    /// <summary>
    /// The spread's right edge is at 1620 and the tabs start at 1590, so they overlap the book by
    /// 30 like real bookmarks.
    /// </summary>
    private const float TabX = 1700, FirstTabY = 330, TabStep = 130;
    private static readonly Vector2 TabSize = new(220, 110), TabLockSize = new(70, 70);
    private static readonly Vector2 CloseCentre = new(1700, 200), CloseSize = new(110, 110);
    private static readonly Vector2 ButtonCentre = new(1860, 64), ButtonSize = new(100, 100);
    private static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    /// <summary>
    /// Shorter than the rig's own closing, which takes BookRig.CloseSeconds, 0.9 seconds.
    /// </summary>
    private const float CloseShrinkSeconds = 0.5f;

    public static BookScript Build(myReferenceManager hub)
    {
        var root = Ui.Layer("BookPanel", SortOrder);
        Widgets.Cover(root.Transform, Dim);
        // Kept off the hidden panel so the scene-start checks run and the book's routines outlive its pages.
        var book = new GameObject("BookScript").AddComponent<BookScript>();
        (book.myRefs, book.BookPanel, book.Book) = (hub, root, BookRestaurants.Load());
        book.panelModel.PanelInstance = root;
        hub.bookScript = book;

        var spread = Ui.Node(root.Transform, "Book", BookCentre, SpreadSize);
        var skeleton = Ui.Node(spread.Transform, "BookSkeleton", Vector2.Zero, SpreadSize);
        book.BookSkeleton = BookRig.Build(skeleton, SpreadSize);
        // The names are in BookState order, so a state's number finds its animation; reordering
        // either one alone would play the wrong movement.
        book.bookAnimations = BookRig.Animations;
        // The spread and the skeleton inside it get separate animators, so the whole book with its
        // pages, or the rig alone, can be shrunk.
        book.panelAnimator = ShrinkAnimator(spread);
        book.bookAnimator = ShrinkAnimator(skeleton);
        LeftPage(book, spread.Transform);
        RightPage(book, spread.Transform);
        // Placed under the root rather than the spread, so the book's shrinking does not scale the
        // bookmarks.
        Bookmarks(book, root.Transform);
        var close = Ui.CloseButton(root.Transform, CloseCentre, book.CloseBook, "CloseBook", CloseSize);
        (book.ClosePanelBook, book.closeBtn) = (close, close.GameObject);
        Sounds(book, root);

        // The button has a layer of its own, because it must stay visible while the panel's root
        // is hidden.
        var layer = Ui.Layer("BookButton", TopBarBuilder.SortOrder);
        book.BtnGoToBook = Ui.IconButton(layer.Transform, "BtnGoToBook", ButtonCentre, ButtonSize, UiArtNames.IconCookbook, () =>
        {
            book.TapBookGameAnalyticsFunc();
            book.OpenBook(1);
        }).GameObject;
        // The icon is handed over only if the hub already has its panel manager at this point.
        if (hub.panelManager is { } panels)
            panels.BookIcon = book.BtnGoToBook;
        root.SetActive(false);
        return book;
    }

    private static void LeftPage(BookScript book, Transform spread)
    {
        var left = Page(spread, "LeftPage", LeftPageCentre);
        book.LeftPage = left;
        var entries = Page(left.Transform, "leftRestourantsPages", Vector2.Zero);
        book.leftRestourantsPages = entries;
        book.ElemanParent = entries.Transform;
        // The list's count is read at every call and serves as the slot number. An entry must
        // therefore be added to the list before the next is made, or both land in one place; an
        // emptied list starts again at the first slot.
        book.elemanTemplate = parent => Entry(parent, book.elemanBookList.Count);

        var front = Page(spread, "FirstPageLeft", LeftPageCentre);
        book.FirstPageLeft = front;
        Ui.LocalizedText(front.Transform, "BookTitle", FrontTitleCentre, FrontTitleSize, 64, "Cookbook", Ui.Ink, Table);
        Ui.Picture(front.Transform, "BookPicture", FrontPictureCentre, FrontPictureSize, UiArtNames.IconCookbook);
    }

    /// <summary>Entries fill the page row by row in the order they are made.</summary>
    private static BookElemanModel Entry(Transform parent, int index)
    {
        // The remainder gives the column and the whole division the row: index 5 is column 1, row
        // 1, so it lies at (-240 + 160, -250 + 165) = (-80, -85).
        var at = FirstEntryCentre + new Vector2(index % EntryColumns, index / EntryColumns) * EntryStep;
        var button = Ui.Button(parent, "Entry", at, EntrySize, BookArtNames.Entry, null);
        var entry = button.GameObject.AddComponent<BookElemanModel>();
        entry.Button = button;
        entry.ElemanImage = Ui.Picture(button.Transform, "ElemanImage", Vector2.Zero, EntrySize * 0.78f, null);
        // Keeps the picture from catching the pointer, so that a tap on it reaches the button
        // beneath.
        entry.ElemanImage.RaycastTarget = false;
        entry.QuestionMark = Ui.Text(button.Transform, "QuestionMark", Vector2.Zero, EntrySize, 80, "?", Color.White).GameObject;
        return entry;
    }

    private static void RightPage(BookScript book, Transform spread)
    {
        var right = Page(spread, "RightPage", RightPageCentre);
        book.RightPage = right;
        book.ElemanTitelImage = Ui.Picture(right.Transform, "ElemanTitelImage", TitlePictureCentre, TitlePictureSize, null);
        // Shares the picture's place and sits outside the locked and unlocked groups, so switching
        // between those does not change it.
        book.questionMark = Ui.Text(right.Transform, "ElemanQuestionMark", TitlePictureCentre, TitlePictureSize, 160, "?", Color.White).GameObject;

        var unlocked = Page(right.Transform, "unlockedRightPage", Vector2.Zero);
        book.unlockedRightPage = unlocked;
        book.ElemanNameTxt = Ui.LocalizedText(unlocked.Transform, "ElemanName", NameCentre, NameSize, 54, "bookItem0", Ui.Ink, "book_eleman_name_Breakfast");
        book.ElemanDescriptionTxt = Ui.LocalizedText(unlocked.Transform, "ElemanDescription", DescriptionCentre, DescriptionSize, 36, "bookItemDescription0", Ui.Ink, "book_description_Breakfast");
        // Relies on the localized text having its renderer set already; wrapping keeps a long
        // description within the 580 width.
        book.ElemanDescriptionTxt.txt!.Wrap = true;

        var locked = Page(right.Transform, "lockedRightPage", Vector2.Zero);
        book.lockedRightPage = locked;
        Ui.LocalizedText(locked.Transform, "LockedHint", LockedCentre, LockedSize, 42, "LockedItem", Ui.Ink, Table).txt!.Wrap = true;

        var front = Page(spread, "FirstPageRight", RightPageCentre);
        book.FirstPageRight = front;
        // A sheet of its own, so the last item shown stays under the front page.
        Ui.AddPicture(front, BookArtNames.Leaf);
        Ui.LocalizedText(front.Transform, "FrontText", FrontTextCentre, FrontTextSize, 44, "BookFrontText", Ui.Ink, Table).txt!.Wrap = true;
    }

    private static void Bookmarks(BookScript book, Transform root)
    {
        // A group at the root's origin, so the tabs can use the panel's coordinates and still be
        // shown or hidden together.
        var tabs = Ui.Node(root, "RestourantsPages", Vector2.Zero, Vector2.Zero, shown: false);
        book.RestourantsPages = tabs;
        for (var r = 0; r < book.Book.Length; r++)
        {
            // A copy for the click handler; capturing r itself would make all tabs ask for the
            // page after the last restaurant.
            var restaurant = r;
            var tab = Ui.Button(tabs.Transform, "Tab" + r, new Vector2(TabX, FirstTabY + r * TabStep), TabSize, UiArtNames.TabOn, () => book.PageBook(restaurant));
            var page = book.Book[r];
            page.RestourantButton = tab;
            // The restaurant's name, found by its index, and the lock picture made next share the
            // tab's centre. The lock starts hidden, and both are kept on the restaurant's page so
            // they can be switched.
            page.LockText = Ui.LocalizedText(tab.Transform, "LockText", Vector2.Zero, TabSize - new Vector2(20, 20), 34, "restaurantName" + r.ToString(CultureInfo.InvariantCulture), Ui.Ink, Table).GameObject;
            page.LockImage = Ui.Picture(tab.Transform, "LockImage", Vector2.Zero, TabLockSize, UiArtNames.IconLock, shown: false).GameObject;
        }
    }

    /// <summary>
    /// Created hidden at the size of one page, whether placed on the spread or nested in another
    /// page at offset zero.
    /// </summary>
    private static GameObject Page(Transform parent, string name, Vector2 at) => Ui.Node(parent, name, at, PageSize, shown: false);

    private static Animator ShrinkAnimator(GameObject obj)
    {
        var animator = obj.AddComponent<Animator>();
        // Holds full scale, so returning to this state undoes a finished shrink before the book is
        // shown again.
        animator.AddState(new AnimationClip("Shown").Scale("", (0, Vector2.One)));
        animator.AddState(new AnimationClip(BookScript.CloseState).Scale("", (0, Vector2.One), (CloseShrinkSeconds, Vector2.Zero)));
        animator.DefaultState = "Shown";
        return animator;
    }

    private static void Sounds(BookScript book, GameObject root)
    {
        var source = root.AddComponent<AudioSource>();
        // Sent through the mixer's effects output, so the book's sounds follow that level.
        source.Output = World.Current.Services.Audio.Mixer.Sfx;
        book.bookAudioSource = source;
        book.openBook = Synth.Noise("book.open", 0.3f, 0.25f);
        book.turnPage = Synth.Noise("book.page", 0.18f, 0.2f, seed: 2);
        book.closeBook = Synth.Blip("book.close", 180, 90, 0.2f, 0.3f);
    }
}
