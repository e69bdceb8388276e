/*
 * Plays the start and result panels of a Gem Rush level as timed routines. The start routine shows
 * the gem maximum, steps through the animations and leaves the closing to the manager. The result
 * reports to analytics first, then shows the panel while the gem animation and the counter run
 * side by side.
 */
using System.Collections;
using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game.Level;

public sealed partial class GemRush
{
    public const string GemsIdle = "idle";
    public const string CloseState = "Close";
    private static readonly WaitForSeconds DoorOpens = new(1f), GemsSettle = new(1.67f), PanelHolds = new(0.83f), PanelCloses = new(0.5f), GemsLand = new(2.33f);

    /// <summary>The start panel: the most gems the level can pay, then it closes as the coin-goal panel does.</summary>
    public IEnumerator GR_StartPanel_UI()
    {
        var refs = GR_StartPanelRefs;
        refs.panel.SetActive(true);
        // The maximum is income plus tip, times the customer count, so GetData must have filled
        // levelInfo first; an unfilled row would show 0. With 2 gems, 1 tip and 10 customers the
        // text is 30.
        refs.MaxGemAmountText.Text = CalculateMaxPossibleGemFromDelivery().ToString(CultureInfo.InvariantCulture);
        refs.Gems.GameObject.SetActive(true);
        yield return DoorOpens;
        myRef.coreSfxManager?.doorOpened?.Play();
        yield return GemsSettle;
        // The idle loop takes over 2.67 seconds after the gems appear, the sum of the two waits
        // above.
        refs.Gems.AnimationState.SetAnimation(0, GemsIdle, true);
        yield return PanelHolds;
        refs.startLevelCharecter.Play(CloseState);
        refs.startLevelNote.Play(CloseState);
        refs.startLevelSlider.Play(CloseState);
        yield return PanelCloses;
        refs.startLevelPanel.Play(CloseState);
        var manager = myRef.managerRef!;
        // The closing runs as the manager's own routine and is not waited for, so this one ends
        // here.
        manager.StartRoutine(manager.closePanel(refs.panel));
    }

    /// <summary>The result: a Gem Rush level is never lost, so it always shows the gems earned.</summary>
    public void GR_LevelEnds_UI()
    {
        GR_GA_CompleteEvent();
        GR_GA_EarnedGemEvent();
        var finisher = myRef.gameFinisher!;
        GR_FinishPanelInfo.panel.SetActive(true);
        finisher.currencyPanel?.SetActive(true);
        StartRoutine(GemAnimation());
        // In Gem Rush incomeOfDay holds the gems collected on this visit, because CalculateGem
        // adds each pile to it.
        finisher.StartRoutine(finisher.counterCoinTotal(myRef.coinRef!.incomeOfDay, GR_FinishPanelInfo.gemAmountTxt));
        finisher.setFinishCoinGemText();
    }

    public IEnumerator GemAnimation()
    {
        var gems = GR_FinishPanelInfo.Gems;
        gems.GameObject.SetActive(true);
        myRef.gameFinisher?.winSound?.Play();
        yield return GemsLand;
        gems.AnimationState.SetAnimation(0, GemsIdle, true);
    }

    public void SetSaraSkin(bool isHappy) => myRef.gameFinisher!.ApplySaraSkin(GR_FinishPanelInfo.SaraSkeleton, isHappy);

    /// <summary>
    /// Called from Start, and only when Gem Rush is active.
    /// </summary>
    public void SetNextButtonOnClick_UI() => GR_FinishPanelInfo.nextButton.OnClick.AddListener(myRef.gameFinisher!.ReturnToUpgradeScene);
}
