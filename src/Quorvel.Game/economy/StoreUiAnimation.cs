/*
 * Plays the store panel's parts one after another as coroutines, using isOpenning and isClosing to
 * drop repeated requests. Opening runs the others first and then the popups; Closing keeps that
 * order, then hides the panel directly or through the PanelManager. Both share PlayPopups, whose
 * waits they pass on to the coroutine runner.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Audio;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Economy;

/// <summary>The store panel's opening and closing, part after part in real time; a second request while one runs is ignored.</summary>
public sealed class StoreUiAnimation : Behaviour
{
    public const string OpenState = "Open";
    public const string CloseState = "Close";
    private static readonly WaitForSecondsRealtime Step = new(0.1f);
    private static readonly WaitForSecondsRealtime AfterClose = new(0.5f);

    public List<Animator> popups = new();
    public List<Animator> others = new();
    public Animator? panelAnimator;
    /// <summary>
    /// Runs parallel to popups: sound i belongs to popup i, and popups beyond the end of this list
    /// play without a sound.
    /// </summary>
    public List<AudioSource> popPackSfx = new();
    public bool isOpenning;
    public bool isClosing;
    public PanelManager? panelManager;

    protected override void OnEnable() => PlayOpening();

    public void PlayOpening()
    {
        // Cleared even when an opening is already running, so onClose is accepted again after any
        // request to open.
        isClosing = false;
        if (isOpenning)
            return;
        isOpenning = true;
        StartRoutine(Opening());
    }

    public void onClose(GameObject panel)
    {
        if (isClosing)
            return;
        isClosing = true;
        StartRoutine(Closing(panel));
    }

    private IEnumerator Opening()
    {
        // One step passes before the first part and one after each part: with three others and two
        // active popups the opening takes 0.1 + 0.3 + 0.2 = 0.6 seconds.
        yield return Step;
        foreach (var part in others)
        {
            part.Play(OpenState);
            yield return Step;
        }
        foreach (var wait in PlayPopups(OpenState))
            yield return wait;
        isOpenning = false;
    }

    private IEnumerator Closing(GameObject panel)
    {
        foreach (var part in others)
        {
            part.Play(CloseState);
            yield return Step;
        }
        foreach (var wait in PlayPopups(CloseState))
            yield return wait;
        panelAnimator?.Play(CloseState);
        if (panelManager is null)
            panel.SetActive(false);
        // Shown on the map's start, the store closes through the panel stack, which shows the next one.
        else if (!panelManager.HideShownOnStart(panel))
            panelManager.ClosePanels(panel);
        // Both flags are reset before the last wait, so this does not depend on the routine being
        // resumed. A leftover isOpenning would make the next PlayOpening return without playing.
        isClosing = false;
        isOpenning = false;
        yield return AfterClose;
    }

    /// <summary>
    /// Runs lazily: each popup starts only when the caller asks for the next wait, so the caller
    /// must yield each wait before going on. Collecting them into a list first would start the
    /// popups all at once.
    /// </summary>
    private IEnumerable<WaitForSecondsRealtime> PlayPopups(string state)
    {
        for (var i = 0; i < popups.Count; i++)
        {
            // A hidden popup costs no step and plays no sound, but i still advances, which keeps
            // the sounds matched to their popups.
            if (!popups[i].GameObject.ActiveInHierarchy)
                continue;
            if (i < popPackSfx.Count)
                popPackSfx[i].Play();
            popups[i].Play(state);
            yield return Step;
        }
    }
}
