/*
 * Plays the cookbook's sequences as routines that wait between steps. Opening and TurningPage both
 * end in ShowPage, which picks the front page or builds the entries through CreateEntries;
 * ShowingEntries then reveals them and opens one item. Except for ShowingFrontPage, the routines
 * run through ReplaceBookRoutine, so starting one stops the one before. They share elemanBookList,
 * showFirstPage and ShowElemanIndex with the rest of the class, and CreateEntries needs
 * categoryIndex set beforehand.
 */
using System.Collections;
using Quorvel.Engine;

namespace Quorvel.Game.Progression;

/// <summary>The book's timed steps: opening, the front page, the entries one by one, turning a page and closing.</summary>
public sealed partial class BookScript
{
    private static readonly WaitForSeconds OpenWait = new(0.6f);
    private static readonly WaitForSeconds LeftPageWait = new(0.2f);
    private static readonly WaitForSeconds FrontPageStep = new(0.6f);
    private static readonly WaitForSeconds EntryStep = new(0.1f);
    private static readonly WaitForSeconds PageTurnStart = new(0.1f);
    private static readonly WaitForSeconds PageTurnLength = new(1f);
    private static readonly WaitForSeconds CloseAnimationWait = new(0.9f);
    private static readonly WaitForSeconds CloseAnimatorWait = new(0.5f);

    private IEnumerator Opening()
    {
        BookPanel.SetActive(true);
        yield return OpenWait;
        bookAudioSource.PlayOneShot(openBook);
        BookAnimation(BookState.Open);
        yield return OpenWait;
        LeftPage.SetActive(true);
        yield return LeftPageWait;
        // About 1.4 seconds pass (0.6 + 0.6 + 0.2) before the close button reacts and the content
        // appears.
        ClosePanelBook.Interactable = true;
        ShowPage();
    }

    private void ShowPage()
    {
        if (showFirstPage)
        {
            // The flag is used up here, so a later page turn reaches the entries instead of the
            // front page.
            showFirstPage = false;
            ShowElemanIndex = 0;
            StartRoutine(ShowingFrontPage());
            return;
        }
        CreateEntries();
        RestourantsPages.SetActive(true);
    }

    /// <summary>Runs beside the book routine.</summary>
    private IEnumerator ShowingFrontPage()
    {
        RestourantsPages.SetActive(false);
        leftRestourantsPages.SetActive(false);
        unlockedRightPage.SetActive(false);
        lockedRightPage.SetActive(false);
        RightPage.SetActive(true);
        FirstPageLeft.SetActive(true);
        yield return FrontPageStep;
        FirstPageRight.SetActive(true);
        yield return FrontPageStep;
        RestourantsPages.SetActive(true);
        yield return FrontPageStep;
        closeBtn.SetActive(true);
    }

    private void CreateEntries()
    {
        DestroyEntries();
        var page = Book[categoryIndex];
        for (var i = 0; i < page.ElemanName.Length; i++)
        {
            var entry = elemanTemplate(ElemanParent);
            entry.GameObject.Name = page.ElemanName[i];
            entry.ElemanImage.Sprite = page.ActiveSprites[i];
            var locked = IsLocked(page, i);
            entry.ElemanImage.Color = locked ? siloetColor : activeColor;
            entry.QuestionMark.SetActive(locked);
            // The lambda needs its own copy: the loop variable is shared by all passes, so each
            // button would otherwise ask for the index one past the last item.
            var item = i;
            entry.Button.OnClick.AddListener(() => ShowElemanInfo(item));
            entry.GameObject.SetActive(false);
            elemanBookList.Add(entry);
        }
        // This may stop the very routine that is calling; nothing is lost, as ShowPage is the last
        // step of both its callers.
        ReplaceBookRoutine(ShowingEntries());
    }

    private IEnumerator ShowingEntries()
    {
        LeftPage.SetActive(true);
        leftRestourantsPages.SetActive(true);
        FirstPageLeft.SetActive(false);
        FirstPageRight.SetActive(false);
        // Entries were created inactive; ten of them take 1 second to appear, and the item opens
        // 0.1 second later.
        foreach (var entry in elemanBookList)
        {
            yield return EntryStep;
            entry.GameObject.SetActive(true);
        }
        yield return EntryStep;
        ShowElemanInfo(ShowElemanIndex);
    }

    private IEnumerator TurningPage()
    {
        bookAudioSource.PlayOneShot(turnPage);
        HideContentPages();
        yield return PageTurnStart;
        BookAnimation(BookState.Page);
        yield return PageTurnLength;
        ShowPage();
    }

    private IEnumerator Closing()
    {
        // Set first, so the button cannot start a second closing while this one plays.
        ClosePanelBook.Interactable = false;
        bookAudioSource.PlayOneShot(closeBook);
        HideContentPages();
        FirstPageLeft.SetActive(false);
        FirstPageRight.SetActive(false);
        RestourantsPages.SetActive(false);
        BookAnimation(BookState.Close);
        yield return CloseAnimationWait;
        panelAnimator.Play(CloseState);
        bookAnimator.Play(CloseState);
        yield return CloseAnimatorWait;
        // Entries and panel stay until both waits, 1.4 seconds in total, have passed, leaving the
        // animations time to play.
        DestroyEntries();
        BookPanel.SetActive(false);
        myRefs.PopupManager?.ShowPanel();
    }

    private void HideContentPages()
    {
        LeftPage.SetActive(false);
        RightPage.SetActive(false);
        unlockedRightPage.SetActive(false);
        lockedRightPage.SetActive(false);
    }

    private void DestroyEntries()
    {
        // Clearing the list along with the objects keeps ShowingEntries from activating destroyed
        // entries when a page is rebuilt.
        foreach (var entry in elemanBookList)
            Destroy(entry.GameObject);
        elemanBookList.Clear();
    }
}
