/*
 * Shows one of two info pages at a time. ActivateInfoPanel opens on page 1, and ActivatePages
 * switches the page objects, blanks the other page's animator and starts the enterPage routine.
 * That routine, held in _page, plays the entrance and later the idle, so at most one is meant to
 * run.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Animation;

namespace Quorvel.Game.Economy;

/// <summary>The piggy's two-page explanation; each page's picture enters, then idles.</summary>
public sealed class PiggyInfoPanel : Behaviour
{
    /// <summary>
    /// Seconds cut from the entrance wait: an enterDuration of 2 starts the idle after 1.5, and one
    /// below 0.5 waits 0.
    /// </summary>
    public const float IdleLead = 0.5f;

    public GameObject? infoPanel;
    public GameObject[] Pages = [];
    public Animator? firstPageSpine;
    public Animator? secondPageSpine;
    public string idlePage1 = "", idlePage2 = "", enterAnimationPage1 = "", enterAnimationPage2 = "", emptyAnimation = "";
    public float enterDuration;

    private Routine? _page;

    public void ActivateInfoPanel()
    {
        infoPanel?.SetActive(true);
        ActivatePages(1);
    }

    /// <summary>The page buttons: page 1 or 2.</summary>
    public void ActivatePages(int PageIndex)
    {
        // Otherwise the earlier routine could still start its idle on the page just left.
        if (_page is { IsRunning: true })
            StopRoutine(_page);
        for (var i = 0; i < Pages.Length; i++)
            Pages[i].SetActive(i == PageIndex - 1);
        (PageIndex == 2 ? firstPageSpine : secondPageSpine)?.Play(emptyAnimation);
        _page = StartRoutine(enterPage(PageIndex));
    }

    private IEnumerator enterPage(int PageIndex)
    {
        var (page, enter, idle) = PageIndex == 2 ? (secondPageSpine, enterAnimationPage2, idlePage2) : (firstPageSpine, enterAnimationPage1, idlePage1);
        page?.Play(enter);
        yield return new WaitForSeconds(Math.Max(0, enterDuration - IdleLead));
        page?.Play(idle);
    }
}
