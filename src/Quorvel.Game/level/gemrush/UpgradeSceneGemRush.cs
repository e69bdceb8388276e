/*
 * GemRushActivation calls CheckLevel first, then opens the panel and starts the button animation.
 * CheckLevel ends in one of three ways: a new level is open, all levels have been entered, or
 * stars are missing. It leaves its result in isNewLevelAvailable, levelInfo and
 * NextLevelRequiredStar, which the button, dialogs and animation rely on. EnterGR_Level sets the
 * Gem Rush flag in Prefs and loads the core scene; the level counts as entered only when
 * GemRush.Start runs there, not at the click.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Level;

/// <summary>
/// The upgrade scene's Gem Rush panel: makes the first unentered level whose stars are met the current
/// one, shows the stars it needs, and lets the play button open the enter or the not-enough-stars dialog.
/// </summary>
public sealed class UpgradeSceneGemRush : Behaviour
{
    public const string ActiveState = "idleActive";
    public const string IdleState = "idle";
    public const string EnterDescriptionKey = "EnterPanelDescription";
    public const string NotEnoughDescriptionKey = "NotEnoughDescription";
    private static readonly WaitForSeconds PlayButtonAnimDelay = new(0.2f);

    public myReferenceManager? myRef;
    public GemRushDataSO? GemRushDataSO;
    public GameObject? GemRushPanel;
    public GameObject? activeGem;
    public GameObject? starsBox;
    public GameObject? GR_FinishedCheckedSign;
    public Button? playBtn;
    public Animator? playBtnAnim;
    public TextRenderer? requiredStarsTxt;
    public TextRenderer? currentStarsTxt;
    public GR_EnterToLevel? GR_EnterToLevelPanel;
    public GemRushDataSO.Level? levelInfo;
    /// <summary>
    /// The star count shown on the panel and sent with the not-enough-stars event; it can belong to
    /// a later level than levelInfo.
    /// </summary>
    public int NextLevelRequiredStar;
    /// <summary>
    /// Set by CheckLevel when an unentered level's stars are met. It picks both the play button's
    /// listener and its animation, so CheckLevel has to run before either is set up.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The game's own name.")]
    private bool isNewLevelAvailable;

    private DataManager Data => myRef?.DataManager ?? throw new InvalidOperationException("UpgradeSceneGemRush has no data manager");

    private GemRushDataSO.Level[] Levels =>
        (GemRushDataSO ?? throw new InvalidOperationException("UpgradeSceneGemRush has no Gem Rush data")).LevelsOf(Data.CategoryIndex);

    public void CheckLevel()
    {
        Log.Info("CheckLevel");
        // Must come first: when no new level opens, GetData below reads the table with the stored
        // index, and one outside the rows would throw.
        KeepCurrentLevelInRange();
        var levels = Levels;
        var entered = Data.GR_hasNewLevelTrigered;
        // Rows are tried from the lowest up, and requirements rise, so the first match is the
        // cheapest unentered level. With requirements 0, 5 and 10 and level 0 entered, 7 stars
        // choose level 1, while 3 stars match nothing and the loop runs out.
        for (var j = 0; j < levels.Length; j++)
        {
            if (entered[j])
                continue;
            Log.Info("!GR_hasNewLevelTrigered " + levels[j].starRequired.ToString(CultureInfo.InvariantCulture));
            if (Data.SumStar < levels[j].starRequired)
                continue;
            // The row's level equals j, since GemRushDataSO refuses data where a row names another
            // index.
            Data.GR_CurrentLevel = levels[j].level;
            isNewLevelAvailable = true;
            Data.UpdateGR_Info();
            // Set before GetData, which writes this number to the panel.
            NextLevelRequiredStar = levels[Data.GR_CurrentLevel].starRequired;
            GetData();
            Log.Info("check level");
            SetGR_PlayButton_Onlick();
            return;
        }
        // This check also guards the lookup below: with no false flag left, IndexOf would return
        // -1 and the read would throw.
        if (CheckIfGR_IsFinished(entered))
        {
            SetFinishedGR_panel_UI();
            return;
        }
        // The stars to reach are those of the next level to unlock: the lowest one not entered yet.
        NextLevelRequiredStar = levels[Array.IndexOf(entered, false)].starRequired;
        // The current level is unchanged on this path, so levelInfo stays on the stored row while
        // the panel shows the stars of the next one.
        GetData();
        SetGR_PlayButton_Onlick();
    }

    /// <summary>The repaired index is saved, so the level reads the same row.</summary>
    private void KeepCurrentLevelInRange()
    {
        var kept = GemRushDataSO.KeptInRange(Data.GR_CurrentLevel);
        // Nothing is saved when the index was already in range.
        if (kept == Data.GR_CurrentLevel)
            return;
        Data.GR_CurrentLevel = kept;
        Data.UpdateGR_Info();
    }

    public void GetData()
    {
        levelInfo = Levels[Data.GR_CurrentLevel];
        SetGR_panel_UI(NextLevelRequiredStar);
    }

    /// <summary>
    /// Shows the required stars beside the player's own sum; a text that is not assigned is
    /// skipped.
    /// </summary>
    public void SetGR_panel_UI(int requiredStar)
    {
        Log.Info(requiredStar.ToString(CultureInfo.InvariantCulture));
        if (requiredStarsTxt is not null)
            requiredStarsTxt.Text = requiredStar.ToString(CultureInfo.InvariantCulture);
        if (currentStarsTxt is not null)
            currentStarsTxt.Text = Data.SumStar.ToString(CultureInfo.InvariantCulture);
    }

    public void SetGR_PlayButton_Onlick()
    {
        // The panel can be checked again when it is re-enabled; the button keeps one listener.
        playBtn?.OnClick.RemoveAllListeners();
        if (isNewLevelAvailable)
        {
            playBtn?.OnClick.AddListener(EnterGR_LevelPanel);
            activeGem?.SetActive(true);
        }
        else
        {
            SetGR_NotEnoughStars_UI();
            playBtn?.OnClick.AddListener(OpenGR_NotEnoughStars_UI);
        }
    }

    public void SetFinishedGR_panel_UI()
    {
        starsBox?.SetActive(false);
        GR_FinishedCheckedSign?.SetActive(true);
        // CheckLevel returns right after this without giving the button a listener, so the button
        // is switched off instead.
        if (playBtn is not null)
            playBtn.Interactable = false;
    }

    public void SetGR_NotEnoughStars_UI()
    {
        Log.Info("Not Enough star.");
        activeGem?.SetActive(false);
    }

    public void EnterGR_LevelPanel()
    {
        var dialog = GR_EnterToLevelPanel;
        dialog?.Panel?.SetActive(true);
        dialog?.Okey?.GameObject.SetActive(false);
        dialog?.description?.ChangeKey(EnterDescriptionKey, "");
        GR_GA_ClickEvent_EnoughStar();
    }

    public void OpenGR_NotEnoughStars_UI()
    {
        var dialog = GR_EnterToLevelPanel;
        dialog?.Panel?.SetActive(true);
        dialog?.description?.ChangeKey(NotEnoughDescriptionKey, "");
        // With too few stars there is no level to enter, so Okey replaces the other two buttons.
        dialog?.Okey?.GameObject.SetActive(true);
        dialog?.GoToKitchen?.GameObject.SetActive(false);
        dialog?.GoToLvl?.GameObject.SetActive(false);
        Log.Info("Not Enough star. Required star: " + NextLevelRequiredStar.ToString(CultureInfo.InvariantCulture));
        GR_GA_ClickEvent_NotEnoughStar();
    }

    public void SetPlayBtnAnim() => StartRoutine(SetPlayBtnAnimIE());

    public IEnumerator SetPlayBtnAnimIE()
    {
        yield return PlayButtonAnimDelay;
        // The flag is read after the 0.2 second wait, so its value at that moment chooses the
        // animation.
        playBtnAnim?.Play(isNewLevelAvailable ? ActiveState : IdleState);
    }

    public void EnterGR_Level()
    {
        // The flag has to be set before the scene change, because GemRush.Start does nothing
        // without it. GemRushActivation clears it on the next return to the upgrade scene.
        Prefs.SetInt(GemRush.IsGemRushKey, 1);
        myRef?.goObject?.GoToNewScene(Data.CoreName, Data.coreSceneAssetRef);
        GR_GA_ClickEvent_Play();
    }

    public void OpenGR_Panel() => GemRushPanel?.SetActive(true);

    /// <summary>
    /// An empty array also counts as finished, since All is true when there is nothing to test.
    /// </summary>
    public static bool CheckIfGR_IsFinished(bool[] array) => array.All(entered => entered);

    public void GR_GA_ClickEvent_Play() => Design("EnoughStar", " Play");

    public void GR_GA_ClickEvent_EnoughStar() => Design("EnoughStar");

    /// <summary>
    /// With 12 stars required, the details sent are "NotEnoughStar" and "RequiredStar 12".
    /// </summary>
    public void GR_GA_ClickEvent_NotEnoughStar() =>
        Design("NotEnoughStar", "RequiredStar " + NextLevelRequiredStar.ToString(CultureInfo.InvariantCulture));

    public void GR_GA_ClickEvent_BackToKitchen() => Design("EnoughStar", " BackToKitchen");

    /// <summary>
    /// Shared end of the click events above: it adds the restaurant's category name, and the
    /// details keep the order in which they were passed.
    /// </summary>
    private void Design(params string[] detail) => World.Current.Services.Analytics.Design(EventIds.GemRushClick(Data.CategoryName, detail));
}
