using System.Collections;
using System.Globalization;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// Plays a step list as a speech panel. While a list runs, normal play is frozen: the scene's tutorial
/// turns every element off but the one the step needs, and gameplay reports the demanded action with
/// <see cref="NextStepHelp"/>. The level clock may run as a routine of this object, so the object itself
/// is never switched off; only its panel is.
/// </summary>
public abstract class TutorialController : Behaviour
{
    public const float DefaultFinishDelay = 4;
    public const int FinishGameStep = 11;
    public const int FinishGameList = 0, AchievementList = 8, DessertList = 1, BurnList = 7;
    public const string DessertTable = "tutorial_unlock_dessert", BurnTable = "tutorial_burnt";

    public myReferenceManager MyRefs = null!;
    public List<HelpRepo> HelpDatas = new();
    public HelpPanelModel helpPanel = null!;

    /// <summary>Sits outside the panel, so a step may hide the panel and still wait for continue.</summary>
    public Button ButtonTabSkip = null!;
    public Engine.GameObject? TextClickToContinue;
    public string HandTapAnime = "";
    public string HandDragAnime = "";

    public HelpRepo helpRepo = new();

    /// <summary>0 before any run; −1 only while a list starts.</summary>
    public int step;
    public bool lockStep;
    public int customerIndex;
    public int helpLevel;

    public bool isHelpAchiv, isHelpDessert, isHelpBurn, isHelpLevelPanel, flagHelpBurn;
    public Engine.GameObject? burnedFood;

    public string localizationTableCollectionName = "";
    public float DelayTutorialFinishGame = DefaultFinishDelay;

    protected State.DataManager Data => MyRefs.DataManager!;

    /// <summary>The gate: while it is on, gameplay holds back and reports to the tutorial.</summary>
    protected bool Gate
    {
        get => Data.ThisLvlHasHelp;
        set => Data.ThisLvlHasHelp = value;
    }

    /// <summary>How the level ended, for the words of the steps that follow its end.</summary>
    protected bool FinishedWon { get; private set; } = true;

    /// <summary>While a step waits for the player, the level's clock and the customers' patience stand still.</summary>
    public bool HoldsLevelTime => Gate;

    public virtual void DisableElemans() { }

    public virtual void EnableElemans() { }

    public virtual void HelpCompleted() { }

    public virtual void NextStepCategory()
    {
        step++;
        LoadPanel();
        DisableElemans();
    }

    public virtual void PerviousStepCategory() { }

    /// <summary>A customer's whole order was served while the gate is on.</summary>
    public virtual void OrderCompleted() => NextStepHelp();

    public void StartTutorial() => CreateHelpPanel();

    public void CreateHelpPanel()
    {
        step = -1;
        helpPanel.GameObject.SetActive(true);
        ContinueWith(NextStepHelp);
        ButtonTabSkip.GameObject.SetActive(false);
        NextStepHelp();
    }

    /// <summary>
    /// Rewires continue. The button hides itself before its listener runs: a step that ends by another
    /// path would otherwise leave it shown, and a later tap would run past the end of the list.
    /// </summary>
    public void ContinueWith(Action listener)
    {
        ButtonTabSkip.OnClick.RemoveAllListeners();
        ButtonTabSkip.OnClick.AddListener(() =>
        {
            ButtonTabSkip.GameObject.SetActive(false);
            listener();
        });
    }

    /// <summary>The step asks for a customer's whole order: what gameplay reports on the way there does not end it.</summary>
    protected virtual bool WaitsForOrder => false;

    /// <summary>A burnt item went into the trash during the burn tutorial.</summary>
    public void TrashedInBurnHelp()
    {
        if (!isHelpBurn)
            return;
        flagHelpBurn = true;
        NextStepHelp();
    }

    public void NextStepHelp()
    {
        if (!WaitsForOrder)
            MoveOn();
    }

    /// <summary>Ends the current step whatever it waits for; after the last one the list is complete.</summary>
    protected void MoveOn()
    {
        if (ButtonTabSkip.GameObject.ActiveSelf)
            ButtonTabSkip.GameObject.SetActive(false);
        if (helpRepo.helpPanel.Count == step + 1)
        {
            HelpCompleted();
            DisableHelp();
            return;
        }
        NextStepCategory();
    }

    public void PerviousStepHelp()
    {
        if (Gate)
            PerviousStepCategory();
    }

    public void GoToStep(int indexStep)
    {
        if (!Gate)
            return;
        ReportStep(indexStep);
        step = indexStep;
        LoadPanel();
    }

    /// <summary>One design event and one attribution event for a shown step of a restaurant's level tutorial.</summary>
    protected void ReportStep(int n)
    {
        Design(EventIds.RestaurantTutorialStep(Data.CategoryName, helpLevel, n));
        MetrixRestaurantTutorialEvent(MetrixEnum.RestaurantTutorial, Data.CategoryName, helpLevel.ToString(CultureInfo.InvariantCulture), n.ToString(CultureInfo.InvariantCulture));
    }

    public void LoadPanel()
    {
        var r = helpRepo.helpPanel[step];
        var view = helpPanel;
        view.Id = step;
        view.PanelName = r.PanelName;
        view.changingKeyTextDescription.ChangeKey("step" + step, localizationTableCollectionName);
        view.PlaceSpeechBox(r);
        ShowSideAndArrow(view, r);
        view.HasTabSkip = r.HasTabSkip;
        // Its hint shows with it once the step has been read.
        ReadingPause.ShowFor(ButtonTabSkip.GameObject, r.HasTabSkip);
        view.HasFocus = r.HasFocus;
        view.FocusBlackBg.SetActive(r.HasFocus);
        if (r.HasFocus)
        {
            var (pos, scale) = (HelpPanelInfo.Pair(r.FocusBoxPos), HelpPanelInfo.Pair(r.FocusBoxScale));
            view.FocusBox.LocalPosition = new Vector3(pos, 0);
            view.FocusBox.LocalScale = scale;
        }
        view.HasHandAnime = r.HasHandAnime;
        view.HandSkeleton.GameObject.SetActive(r.HasHandAnime);
        if (r.HasHandAnime)
            PlayHand(view, r);
        if (r.HasTabSkip && TextClickToContinue?.GetComponent<RectLayout>() is { } hint)
            ContinueHintPlace.Place(hint, ContinueHintPlace.Marked(view, r, helpRepo.helpPanel.ElementAtOrDefault(step + 1)), ContinueHintPlace.TouchAreas(GameObject.World, GameObject));
    }

    private static void ShowSideAndArrow(HelpPanelModel view, HelpPanelInfo r)
    {
        view.LeftSide.SetActive(r.characterSide == CharacterSide.LeftSide);
        view.RightSide.SetActive(r.characterSide == CharacterSide.RightSide);
        var shown = HelpPanelModel.ArrowIndex(r.arrowPoint);
        for (var k = 0; k < view.ArrowDirection.Length; k++)
            view.ArrowDirection[k].SetActive(k == shown);
    }

    private void PlayHand(HelpPanelModel view, HelpPanelInfo r)
    {
        view.HandType = r.HandAnimationType;
        view.HandTransform.Set(HelpPanelInfo.Pair(r.anchorsHandPosMin), HelpPanelInfo.Pair(r.anchorsHandPosMax), Vector2.Zero, view.HandTransform.SizeDelta);
        var skeleton = view.HandSkeleton;
        skeleton.Transform.Position = view.HandTransform.Transform.Position;
        skeleton.AnimationState.ClearTrack(0);
        skeleton.SetToSetupPose();
        if (r.HandAnimationType == HandAnimationType.Drag)
        {
            view.TargetTransform.Set(HelpPanelInfo.Pair(r.anchorsHandTargetMin), HelpPanelInfo.Pair(r.anchorsHandTargetMax), Vector2.Zero, view.TargetTransform.SizeDelta);
            var target = view.TargetTransform.Transform.Position;
            skeleton.MovePartTo(view.TargetSkeleton, new Vector2(target.X, target.Y));
            skeleton.AnimationState.AddAnimation(0, HandDragAnime, true, 0);
        }
        else
        {
            skeleton.AnimationState.AddAnimation(0, HandTapAnime, true, 0);
        }
    }

    /// <summary>Turns the gate off and hides the panel; the elements stay as they are.</summary>
    public void DisableHelp()
    {
        Gate = false;
        helpPanel.GameObject.SetActive(false);
    }

    public void DelayForAction(float delay, Action action) => StartRoutine(Delayed(delay, action));

    private static IEnumerator Delayed(float delay, Action action)
    {
        yield return new WaitForSeconds(delay);
        action();
    }

    public void InitHelpFinishGame(bool GameWon)
    {
        FinishedWon = GameWon;
        Gate = true;
        helpRepo = HelpDatas[FinishGameList];
        localizationTableCollectionName = LevelTable(Data.CategoryName, helpLevel);
        step = FinishGameStep;
        AfterFinish(GameWon, NextStepHelp);
    }

    public void InitHelpAchiv(bool GameWon)
    {
        Gate = true;
        helpRepo = HelpDatas[AchievementList];
        localizationTableCollectionName = LevelTable(Data.CategoryName, helpLevel);
        isHelpAchiv = true;
        AfterFinish(GameWon, StartTutorial);
    }

    private void AfterFinish(bool won, Action action)
    {
        if (won)
            DelayForAction(DelayTutorialFinishGame, action);
        else
            action();
    }

    /// <summary>The gate is left as it is: the dessert notice runs beside normal play.</summary>
    public void InitHelpDessert()
    {
        helpRepo = HelpDatas[DessertList];
        isHelpDessert = true;
        localizationTableCollectionName = DessertTable;
        CreateHelpPanel();
    }

    public void InitHelpBurn(Engine.GameObject go)
    {
        MyRefs.refManage?.helperHandBreakfast?.DeactivateHelperHandCompletely();
        helpRepo = HelpDatas[BurnList];
        burnedFood = go;
        isHelpBurn = flagHelpBurn = true;
        Gate = true;
        localizationTableCollectionName = BurnTable;
        CreateHelpPanel();
    }

    /// <summary>The table stays as it is.</summary>
    public void InitHelpLevelPanel(int i)
    {
        helpRepo = HelpDatas[i];
        Gate = true;
        isHelpLevelPanel = true;
        CreateHelpPanel();
    }

    public static string LevelTable(string category, int level) => "tutorial_" + category + "_lvl" + level.ToString(CultureInfo.InvariantCulture);

    protected void Design(string id) => GameObject.World.Services.Analytics.Design(id);

    public void MetrixRestaurantTutorialEvent(MetrixEnum type, string? restaurant, string? lvl, string? step) =>
        Attribute(type, new Dictionary<string, string> { ["Restaurant"] = restaurant ?? "", ["Lvl"] = lvl ?? "", ["step"] = step ?? "" });

    public void MetrixFeaturesTutorial(MetrixEnum type, string? step) =>
        Attribute(type, new Dictionary<string, string> { ["step"] = step ?? "" });

    private void Attribute(MetrixEnum type, Dictionary<string, string> attributes)
    {
        if (MyRefs.metrixSlugs is { } slugs)
            GameObject.World.Services.Attribution.NewEvent(slugs.Slug(type), attributes);
    }
}
