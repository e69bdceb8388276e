/*
 * Runs one pointing-hand hint at a time, from request to cool-down. A granted request passes its
 * points to the view and its animation and action to the model, whose change event makes the view
 * draw the hand, then starts a routine that turns the hand off. That routine and the full
 * switch-off share a running number, and each acts only while its number is still the newest. A
 * separate routine counts quiet seconds and calls the subclass to offer a hint.
 */
using System.Collections;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Shell;
using static Quorvel.Game.Tutorials.HelperHandModel;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// The pointing hint hand: gameplay asks for a hint, which shows at once when allowed and is otherwise
/// dropped; after a quiet spell the hand offers one by itself.
/// </summary>
public abstract class HelperHandController : Behaviour
{
    public const int DefaultPriority = 10;
    public const float CoolDownSeconds = 0.3f;
    private static readonly int[] Priorities = [4, 4, 4, 3, 3, 2, 2, 2, 2, 5, 1, 6];
    private static readonly WaitForSeconds CoolDown = new(CoolDownSeconds), HintSecond = new(1);

    public myReferenceManager MyRefs = null!;
    public HelperHandView _helperHandView = null!;
    public HelperHandModel _helperHandModel = null!;
    public bool IsHelperHandActive;
    public bool IsHintForInactiveUserEnabled;
    public int handAnimationRepeatCount = 2;
    public int inactivityThreshold = 10;

    private Routine? _hintTimer;

    /// <summary>Told apart so a hint switched off early does not switch off the next one when its own time runs out.</summary>
    private int _shown;

    public virtual void ShowHintToUser() { }

    public abstract void GameAnalyticsEvents();

    public abstract bool CanActivateHelperHand();

    /// <summary>
    /// The table is read at the state's value minus one, so value 1 gives 4 and value 12 gives 6.
    /// States in the range must stay within 1 to 12; others get 10.
    /// </summary>
    public static int CalculatePriority(HandActionState state) =>
        state is >= HandActionState.CreateMainOrder1 and <= HandActionState.Burning ? Priorities[(int)state - 1] : DefaultPriority;

    /// <summary>
    /// A 1.5 second clip repeated twice lasts 3 seconds; Off has length 0.
    /// </summary>
    public float CalculateAnimationDuration(HandAnimationState anime) => _helperHandView.Length(anime) * handAnimationRepeatCount;

    public void AddHelperHandToQueueForExecute(HandActionState state, HandAnimationState anime, Vector3 startPos, Vector3 endPos, Vector3 startModifier, Vector3 endModifier)
    {
        var action = new HelperHandActionModel(state, CalculatePriority(state), CalculateAnimationDuration(anime));
        if (!CanActivateHelperHand())
            return;
        IsHelperHandActive = true;
        // Both points must be set before the animation, because the view reads them as soon as the
        // model announces the change.
        _helperHandView.SetStartPos(startPos, startModifier);
        _helperHandView.SetEndPos(endPos, endModifier);
        _helperHandModel.SetHandAnimation(anime);
        _helperHandModel.SetHandAction(action);
        GameAnalyticsEvents();
        StartRoutine(HintShown(action.AnimationDuration, ++_shown));
    }

    private IEnumerator HintShown(float duration, int shown)
    {
        yield return new WaitForSeconds(duration);
        if (shown != _shown)
            yield break;
        _helperHandModel.SetHandAnimation(HandAnimationState.Off);
        // The hand is hidden by now, but IsHelperHandActive stays true for this further 0.3
        // seconds.
        yield return CoolDown;
        if (shown != _shown)
            yield break;
        IsHelperHandActive = false;
        RestartHintTimer();
    }

    public void DeactivateHelperHand(HandActionState[] actionStates)
    {
        // The quiet count restarts even when no listed state matches. The number is left alone, so
        // the hint's own routine still clears IsHelperHandActive at its full time.
        RestartHintTimer();
        if (Array.IndexOf(actionStates, _helperHandModel.CurrentHandAction.State) >= 0)
            _helperHandModel.SetHandAnimation(HandAnimationState.Off);
    }

    public void DeactivateHelperHandCompletely()
    {
        // Taking a new number makes the pending HintShown quit, so the flag is cleared below
        // instead, unless another hint has started within the cool-down.
        var shown = ++_shown;
        _helperHandModel.SetHandAnimation(HandAnimationState.Off);
        _helperHandView.HelperHandSkeleton.GameObject.SetActive(false);
        DelayForAction(CoolDownSeconds, () =>
        {
            if (shown == _shown)
                IsHelperHandActive = false;
        });
    }

    public bool HasHintTimer => _hintTimer is not null;

    public void StartHintTimer()
    {
        // A finished count is still non-null, so this starts nothing until StopHintTimer or
        // RestartHintTimer replaces it.
        if (IsHintForInactiveUserEnabled && _hintTimer is null)
            _hintTimer = StartRoutine(HintTimer());
    }

    public void RestartHintTimer()
    {
        if (!IsHintForInactiveUserEnabled)
            return;
        StopHintTimer();
        _hintTimer = StartRoutine(HintTimer());
    }

    public void StopHintTimer()
    {
        if (!IsHintForInactiveUserEnabled)
            return;
        _hintTimer?.Stop();
        _hintTimer = null;
    }

    /// <summary>Counts whole quiet seconds; the finished count stays recorded until the next hint or report.</summary>
    private IEnumerator HintTimer()
    {
        for (var count = 0; count < inactivityThreshold; count++)
            yield return HintSecond;
        ShowHintToUser();
    }

    public void DelayForAction(float delay, Action action) => StartRoutine(Delayed(delay, action));

    private static IEnumerator Delayed(float delay, Action action)
    {
        yield return new WaitForSeconds(delay);
        action();
    }
}
