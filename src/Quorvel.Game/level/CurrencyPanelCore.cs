using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Level;

/// <summary>The level's coin, gem, experience and player-level texts, shown over the results and the in-level store.</summary>
public sealed class CurrencyPanelCore : Behaviour
{
    public const string CloseState = "Close";
    private static readonly WaitForSecondsRealtime CloseWait = new(0.5f);

    public TextRenderer? coinText, gemText, totallXpText, levelText;
    public Animator? coinAnimator, gemAnimator, xpAnimator;
    public TextFontManager? totallXpTextTextFontManager;
    private Routine? _closePanelCoroutine;

    /// <summary>A close already running starts over, so the panel hides half a second after the last call.</summary>
    public void ClosePanel()
    {
        Log.Info("close currency panel");
        StopRoutine(_closePanelCoroutine);
        _closePanelCoroutine = StartRoutine(closePanelCurrency());
    }

    /// <summary>Waits in real time, so the panel also closes while the level is paused.</summary>
    public IEnumerator closePanelCurrency()
    {
        coinAnimator?.Play(CloseState);
        gemAnimator?.Play(CloseState);
        xpAnimator?.Play(CloseState);
        yield return CloseWait;
        GameObject.SetActive(false);
    }
}
