using System.Collections;
using System.Globalization;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>
/// The upgrade scene's 40-level panel: levels above the highest are locked; coming back from a level the
/// newly won stars pop in and the new level's lock breaks; the list scrolls to the row that matters.
/// </summary>
public sealed class CreateLvlPanel : Behaviour
{
    public const int LevelCount = RestaurantRules.StarLevels;
    public const float ContentMargin = 20f;
    private const float ScrollStep = 0.01f;
    private const int ShortScrollLevels = 20;
    private const float ShortScrollSeconds = 0.5f;
    private const float LongScrollSeconds = 1.2f;
    private static readonly WaitForSeconds StartDelay = new(0.1f);
    private static readonly WaitForSeconds OldStarsDelay = new(0.1f);
    private static readonly WaitForSeconds NewStarsDelay = new(0.6f);
    private static readonly WaitForSeconds EachNewStar = new(0.15f);
    private static readonly WaitForSeconds LockBreakShow = new(0.5f);
    private static readonly WaitForSeconds LockBreakLength = new(1.8f);
    private static readonly WaitForSeconds AnimatedScrollDelay = new(0.2f);

    public myReferenceManager? myRef;
    public LevelPanel? levelPanel;
    public GameObject? panelLevel;
    public Func<Transform, BtnGoToLvl>? buttonTemplate;
    public List<BtnGoToLvl> listBtn = new();
    /// <summary>The tint of a locked level's plate, in 0..255 channels as the art tools give it.</summary>
    public (byte R, byte G, byte B, byte A) lockDarkHighlight = (0x8C, 0x84, 0x7A, 0xFF);
    public TextRenderer? lastLevelBtnText;
    public Engine.UI.Button? playLastButton, closeButton;
    public int columnCount;
    public bool btnLvlCreated;
    public Routine? scrollRoutine;
    public AudioSource? btnClickAudio;

    private DataManager Data => myRef?.DataManager ?? throw new InvalidOperationException("CreateLvlPanel has no data manager");

    public void openLvlPanel()
    {
        panelLevel?.SetActive(true);
        levelPanel?.GameObject.SetActive(true);
        if (!btnLvlCreated)
            CreateButtons();
        if (lastLevelBtnText is not null)
            lastLevelBtnText.Text = Data.maxLvlCategory.ToString(CultureInfo.InvariantCulture);
        if (levelPanel?.sumStarTxt is { } sumStarTxt)
            sumStarTxt.Text = Data.SumStar.ToString(CultureInfo.InvariantCulture);
        var fromMap = Prefs.GetInt(EnterRestaurant.ScrollPanelKitchenLvlKey) == 1;
        ShowStars(comingBackFromLevel: !fromMap);
        if (fromMap)
        {
            Prefs.SetInt(EnterRestaurant.ScrollPanelKitchenLvlKey, 0);
            Data.ActiveLevel = Data.maxLvlCategory;
            Data.SetOtherLevelInfo();
        }
        StopRoutine(scrollRoutine);
        scrollRoutine = StartRoutine(HeightThenScroll(animated: fromMap));
        myRef?.rewardBarManager?.SetRewardBarCategory(Data.CategoryIndex, Data.SumStar);
    }

    private void CreateButtons()
    {
        btnLvlCreated = true;
        var parent = levelPanel?.lvlpanel.FirstOrDefault()?.Transform ?? Transform;
        for (var n = 1; n <= LevelCount; n++)
        {
            var button = buttonTemplate?.Invoke(parent) ?? new GameObject("", parent).AddComponent<BtnGoToLvl>();
            button.GameObject.Name = "Level " + n.ToString(CultureInfo.InvariantCulture);
            if (button.txtLevel is not null)
                button.txtLevel.Text = n.ToString(CultureInfo.InvariantCulture);
            listBtn.Add(button);
            var level = n;
            if (n > Data.maxLvlCategory)
            {
                if (button.FoodPlate is not null)
                    button.FoodPlate.Color = new Color(lockDarkHighlight.R / 255f, lockDarkHighlight.G / 255f, lockDarkHighlight.B / 255f, lockDarkHighlight.A / 255f);
                button.LockIcon?.SetActive(true);
                foreach (var slot in button.StarBg)
                    slot.SetActive(false);
                if (button.btnGoToCore is not null)
                    button.btnGoToCore.Interactable = false;
            }
            else
            {
                button.LockIcon?.SetActive(false);
                button.btnGoToCore?.OnClick.AddListener(() => ClickLevel(level));
            }
        }
    }

    /// <summary>Breakfast's level button: it moves the kitchen tutorial, and at level 2 starts the level panel's own.</summary>
    /// <summary>Breakfast's level button: the tutorial's step, its level-panel lesson at level 2, and with only level 1 open, straight into it.</summary>
    public void LevelPanelTutorial(int dataIndex)
    {
        if (Data.CategoryIndex != RestaurantIndex.Breakfast)
            return;
        var tutorial = myRef?.TutorialController;
        if (Data.InKitchenTutorial)
            tutorial?.NextStepHelp();
        var breakfast = Data.breakfastDataHandler!;
        if (Data.maxLvlCategory == 2 && breakfast.isSeenLevelPanelHelpBreakfast == 0)
        {
            tutorial?.InitHelpLevelPanel(dataIndex);
        }
        else if (Data.maxLvlCategory > 2)
        {
            breakfast.isSeenLevelPanelHelpBreakfast = 1;
        }
        else if (Data.maxLvlCategory == 1)
        {
            if (panelLevel is not null)
                panelLevel.Transform.LocalScale = Vector2.Zero;
            GoToLastLevel();
        }
    }

    /// <summary>A level chosen is what the level panel's tutorial asks for, so it ends there, seen.</summary>
    public void PlayLevel(int level)
    {
        if (myRef?.TutorialController is { isHelpLevelPanel: true } tutorial)
            tutorial.NextStepHelp();
        Data.ActiveLevel = level;
        myRef?.bookScript?.ActivateBook(level);
        myRef?.bookScript?.CheckingBookForNewItems(level);
        Data.SetOtherLevelInfo();
        myRef?.goObject?.GoToNewScene(Data.CoreName, Data.coreSceneAssetRef);
    }

    /// <summary>A level's own button clicks; the play-last button goes without a sound.</summary>
    public void ClickLevel(int level)
    {
        PlayLevel(level);
        btnClickAudio?.Play();
    }

    public void GoToLastLevel() => PlayLevel(Data.maxLvlCategory);

    private void ShowStars(bool comingBackFromLevel)
    {
        for (var n = 1; n <= listBtn.Count; n++)
        {
            var stars = Math.Clamp(Data.StarLevel.ElementAtOrDefault(n - 1), 0, listBtn[n - 1].StarFill.Length);
            if (n == Data.ActiveLevel && comingBackFromLevel)
                StartRoutine(StarRoutine(listBtn[n - 1], stars));
            else
                listBtn[n - 1].FillStars(0, stars);
        }
    }

    /// <summary>The stars the level had before the last play; the sum can lag after an interrupted scroll, so it never leaves [0, S].</summary>
    public static int OldStars(int lastSumStar, int stars, int sumStar) => Math.Clamp(lastSumStar + stars - sumStar, 0, stars);

    private IEnumerator StarRoutine(BtnGoToLvl button, int stars)
    {
        var old = OldStars(Data.LastSumStar, stars, Data.SumStar);
        yield return OldStarsDelay;
        button.FillStars(0, old);
        if (Data.isNewLevelUnlocked)
        {
            StartRoutine(LockBreak());
            Data.isNewLevelUnlocked = false;
            Data.SetOtherLevelInfo();
        }
        yield return NewStarsDelay;
        for (var j = old; j < stars; j++)
        {
            yield return EachNewStar;
            button.FillStars(j, j + 1);
        }
    }

    private IEnumerator LockBreak()
    {
        if (listBtn.ElementAtOrDefault(Data.maxLvlCategory - 1) is not { LockIconSpine: { } template } button)
            yield break;
        var spine = template(button.Transform);
        spine.SetActive(false);
        yield return LockBreakShow;
        spine.SetActive(true);
        yield return LockBreakLength;
        GameObject.Destroy(spine);
    }

    /// <summary>Rows of the grid as laid out from its column count, never 0.</summary>
    public int RowCount()
    {
        var perRow = levelPanel?.panelBtnLevels?.Columns ?? 0;
        return perRow <= 0 ? 1 : Math.Max(1, (LevelCount + perRow - 1) / perRow);
    }

    /// <summary>The row to show: the newest level's, or the one just played while its new stars wait to be seen.</summary>
    public static int TargetRow(int maxLevel, int activeLevel, int sumStar, int lastSumStar, int rows)
    {
        var target = sumStar == lastSumStar ? maxLevel : activeLevel;
        var perRow = Math.Max(1, LevelCount / Math.Max(1, rows));
        var row = (target + perRow - 1) / perRow;
        if (row <= 2)
            return 0;
        return row <= rows / 2 ? row - 1 : row;
    }

    // The rows are known before the scroll reads them: one routine does both, in that order.
    private IEnumerator HeightThenScroll(bool animated)
    {
        yield return StartDelay;
        var scroll = levelPanel?.scrollLevels;
        columnCount = RowCount();
        if (levelPanel?.panelBtnLevels is { } grid && scroll?.Content is { } content)
        {
            grid.Rebuild();
            var height = grid.Transform.Size.Y + ContentMargin;
            if (content.GameObject.GetComponent<Engine.UI.RectLayout>() is { } rect)
                rect.SizeDelta = rect.SizeDelta with { Y = height };
            else
                content.Size = content.Size with { Y = height };
        }
        if (scroll is not null)
            scroll.VerticalNormalizedPosition = 1;
        var row = TargetRow(Data.maxLvlCategory, Data.ActiveLevel, Data.SumStar, Data.LastSumStar, columnCount);
        var final = 1 - (float)row / columnCount;
        if (!animated)
        {
            if (scroll is not null)
                scroll.VerticalNormalizedPosition = final;
            FinishScroll();
            yield break;
        }
        yield return AnimatedScrollDelay;
        if (row == 0 || scroll is null)
        {
            FinishScroll();
            yield break;
        }
        // The list glides down over the scroll time, shorter while the levels are few.
        var scrollTime = Data.maxLvlCategory <= ShortScrollLevels ? ShortScrollSeconds : LongScrollSeconds;
        var speed = (1 - final) / scrollTime;
        var position = 1f;
        while (position > final)
        {
            yield return null;
            // A hold or drag moves the list away from where this routine put it: the player has taken over.
            if (scroll.IsDragging || Math.Abs(scroll.VerticalNormalizedPosition - position) > ScrollStep / 2)
                yield break;
            position = Math.Max(final, position - speed * Time.DeltaTime);
            scroll.VerticalNormalizedPosition = position;
        }
        scroll.VerticalNormalizedPosition = final;
        FinishScroll();
    }

    private void FinishScroll()
    {
        Data.LastSumStar = Data.SumStar;
        Data.SetStarLvl();
    }
}
