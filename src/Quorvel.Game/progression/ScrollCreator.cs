/*
 * Scrolls the credits view down in small timed steps and jumps back to the top at the end, in one
 * endless routine that starts when the credits are opened.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Progression;

/// <summary>Rolls the credits from top to bottom and round again for as long as they are open.</summary>
public sealed class ScrollCreator : Behaviour
{
    /// <summary>
    /// The view's full height is 1, so a roll takes 1 / 0.002 = 500 steps of at least 0.03 seconds,
    /// about 15 seconds.
    /// </summary>
    public const float Step = 0.002f;
    private static readonly WaitForSeconds FirstWait = new(1.5f);
    private static readonly WaitForSeconds StepWait = new(0.03f);
    private static readonly WaitForSeconds TopWait = new(1f);

    public ScrollView scrPanelCreator = null!;

    private Routine? _roll;

    public void OpenCreator()
    {
        // Without this stop, reopening would leave two loops moving the same view at double speed.
        StopRoutine(_roll);
        _roll = StartRoutine(IEAnimCreator());
    }

    private IEnumerator IEAnimCreator()
    {
        yield return FirstWait;
        while (true)
        {
            if (scrPanelCreator.VerticalNormalizedPosition <= 0)
            {
                scrPanelCreator.VerticalNormalizedPosition = 1;
                yield return TopWait;
            }
            else
            {
                scrPanelCreator.VerticalNormalizedPosition -= Step;
                yield return StepWait;
            }
        }
    }
}
