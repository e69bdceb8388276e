/*
 * Adds experience, raises the player level and sees to the level-up panel and its reward. EarnXp
 * updates the total, then starts LevelUp, which shows the panel, or in a level LevelUpInCore,
 * which only leaves a flag for a later scene. Both go through TryLevelUp, which also records the
 * level in PendingLevelRewards. getLevelUpReward later pays all recorded levels together. The
 * lasting values live in StaticDataRef; the fields here are copies that setPlayerLvl refreshes.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>
/// The player's experience and level. A gain always reaches the total, shown or not; passing the
/// threshold raises the level by one and carries the rest over. Every level reached owes its reward
/// until it is claimed; inside a level the panel waits for the next upgrade or map scene.
/// </summary>
public sealed class XpManager : Behaviour
{
    /// <summary>
    /// 1 from a level-up inside a level until its panel is shown.
    /// </summary>
    public const string LvlUpInCoreKey = "lvlUpInCore";
    public const string FreeRestaurantKey = "GA_FreeRes";
    public const string FreeRestaurantIndexKey = "GA_FreeResIndex";
    public const string FreeRestaurantPopUpKey = "GA_FreeResPopUp";
    public const string UnlockedKeySuffix = "Unlocked";
    private static readonly WaitForSeconds PanelToCount = new(0.5f);

    public myReferenceManager? myRef;
    public PanelInstanceModel? panelModel;
    public CurrencyAnim? currencyAnim;
    public RestaurantDatas? restaurantDatas;
    public bool isCore;
    public int playerLvlCount;
    /// <summary>
    /// Experience the current level needs; passing it, not just meeting it, levels up.
    /// </summary>
    public int XpTotalPlayerLvl;
    public int xpCount;
    public int CoinReward;
    public int GemReward;
    public GameObject? levelUpPanel;
    public GameObject? levelUpPath;
    public Vector2 gemRewardIcon;
    public Vector2 coinRewardIcon;
    /// <summary>
    /// This list and the two below share the restaurant table's order, so one index serves all
    /// three.
    /// </summary>
    public int[] openLvls = [];
    public string[] restaurantsNames = [];
    public string?[] restaurantsBuildingsSprite = [];
    public TextRenderer? xpMenuTxt;
    public TextRenderer? playerLvlMenuTxt;
    public SliderBarScript? xpBar;
    public LvlupPanel? lvlupPanel;
    public AudioSource? calimReward;

    private LevelUpInfo Table => restaurantDatas?.Main.LevelUpInfo ?? throw new InvalidOperationException("XpManager has no experience table");

    protected override void Start()
    {
        var fields = restaurantDatas?.Main.RestaurantField ?? [];
        openLvls = fields.Select(f => f.openLvl).ToArray();
        restaurantsNames = fields.Select(f => f.name).ToArray();
        restaurantsBuildingsSprite = fields.Select(f => f.restaurantBuildingSprite).ToArray();
        setPlayerLvl();
        ShowLevel(animated: false);
    }

    /// <summary>
    /// Must be called again after the level or total changes, or the threshold and rewards stay
    /// those of the old level. The level used for the table is capped at its last level, while
    /// StaticDataRef.playerLvl itself is not.
    /// </summary>
    public void setPlayerLvl()
    {
        playerLvlCount = Math.Min(StaticDataRef.playerLvl, LevelUpInfo.Levels);
        xpCount = StaticDataRef.xpTotal;
        var entry = LevelUpInfo.EntryOf(playerLvlCount);
        XpTotalPlayerLvl = Table.xpTotalPlayerLvl[entry];
        CoinReward = Table.coinRewardPlayerLvlUp[entry];
        GemReward = Table.gemRewardPlayerLvlUp[entry];
    }

    public void EarnXp(int xpAmount, Vector2? getXpLocate, bool hasAnim)
    {
        // Taken before the gain, so the animation can count up from the old total.
        var before = StaticDataRef.xpTotal;
        StaticDataRef.xpTotal += xpAmount;
        if (xpMenuTxt is not null)
        {
            // Drawn against the old level's threshold; the routine started below redraws it if the
            // level rises.
            if (hasAnim && currencyAnim is not null)
                currencyAnim.addXp(new AddXpInfo(getXpLocate, xpMenuTxt, xpAmount, before, XpTotalPlayerLvl, false));
            else
                xpMenuTxt.Text = CurrencyAnim.XpText(StaticDataRef.xpTotal, XpTotalPlayerLvl);
            xpBar?.SetSliderBar(StaticDataRef.xpTotal, XpTotalPlayerLvl, hasAnim, null, "");
        }
        StartRoutine(isCore ? LevelUpInCore() : LevelUp(hasAnim));
    }

    /// <summary>One level at most per gain; reaching the threshold exactly is not enough.</summary>
    private bool TryLevelUp()
    {
        // Refreshed first, because EarnXp changed the total after the fields were last copied.
        setPlayerLvl();
        // With a threshold of 100, a total of 100 stays; 130 gives the next level with 30 carried
        // over. If the rest passes the new threshold too, it waits for the next gain.
        if (XpTotalPlayerLvl >= xpCount)
            return false;
        StaticDataRef.playerLvl++;
        // Uses the old level's copies, so it has to come before setPlayerLvl replaces them.
        StaticDataRef.xpTotal = xpCount - XpTotalPlayerLvl;
        setPlayerLvl();
        // Owed from this moment, before any panel appears, so leaving early loses nothing.
        PendingLevelRewards.Add(StaticDataRef.playerLvl);
        Log.Info("analyticLevel Up:" + StaticDataRef.playerLvl);
        return true;
    }

    private IEnumerator LevelUp(bool hasAnim)
    {
        if (TryLevelUp())
        {
            SetLevelUpPanelStatus(StaticDataRef.playerLvl);
            yield return PanelToCount;
            // Counts from 0 to the carried rest against the new threshold, after a short pause for
            // the panel.
            if (hasAnim && currencyAnim is not null)
                currencyAnim.addXp(new AddXpInfo(null, xpMenuTxt, StaticDataRef.xpTotal, 0, XpTotalPlayerLvl, true));
        }
        ShowLevel(hasAnim);
    }

    private IEnumerator LevelUpInCore()
    {
        if (TryLevelUp())
            Prefs.SetInt(LvlUpInCoreKey, 1);
        ShowLevel(animated: false);
        yield break;
    }

    /// <summary>True when a level-up inside a level, or an unclaimed reward, still waits for its panel.</summary>
    public static bool HasDeferredLevelUp => Prefs.GetInt(LvlUpInCoreKey) == 1 || PendingLevelRewards.Any;

    public void lvlUpInCoreShowOtherScene()
    {
        // Without a pop-up queue the panel is shown directly; otherwise ShowDeferred runs when its
        // turn comes.
        if (panelModel is null || myRef?.PopupManager is not { } popups)
        {
            ShowDeferred();
            return;
        }
        panelModel.ClearShowActions();
        panelModel.onShowPanel += ShowDeferred;
        popups.AddPanel(panelModel);
    }

    private void ShowDeferred()
    {
        setPlayerLvl();
        // Cleared on showing, not on queuing, so a panel that never got its turn is asked for
        // again. Several level-ups share one panel, which names the latest level.
        Prefs.SetInt(LvlUpInCoreKey, 0);
        SetLevelUpPanelStatus(StaticDataRef.playerLvl);
    }

    public void SetLevelUpPanelStatus(int level)
    {
        levelUpPanel?.SetActive(true);
        levelUpPath?.SetActive(false);
        // The sum over all unclaimed levels, which can be more than this level's own reward.
        var (coins, gems) = PendingReward();
        var unlocked = myRef?.MainSceneDataHandler?.restaurantCategoryUnlock ?? [];
        // Index of the first restaurant that opens at exactly this level, or -1. One without an
        // unlock flag counts as locked.
        var opening = Array.IndexOf(openLvls, level);
        var isLocked = opening >= 0 && (opening >= unlocked.Length || unlocked[opening] != 1);
        if (opening >= 0)
        {
            lvlupPanel?.levelUp(level - 1, level, coins, gems, isLocked, restaurantsBuildingsSprite.ElementAtOrDefault(opening), restaurantsNames[opening] + UnlockedKeySuffix, opening);
            // Puts the restaurant on sale at once if the map's buttons are present.
            if (isLocked)
                myRef?.unlockRestaurant?.makePurchasableRestaurant(opening);
        }
        else
        {
            lvlupPanel?.levelUp(level - 1, level, coins, gems, false, null, null, -1);
        }
        // In the free-restaurant group a new restaurant is the way out, and its button claims the reward too.
        var freeRestaurant = isLocked && Prefs.GetInt(FreeRestaurantKey) == 1;
        lvlupPanel?.OpenUnlockPanel?.GameObject.SetActive(freeRestaurant);
        lvlupPanel?.closePanelBtn?.GameObject.SetActive(!freeRestaurant);
        World.Current.Services.Analytics.Design("Level Up" + EventIds.Separator + level.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The coins and gems every unclaimed level owes together.</summary>
    public (int Coins, int Gems) PendingReward()
    {
        // With levels 4 and 5 unclaimed, the result is the table rewards of both added up; with
        // none it is zero.
        var (coins, gems) = (0, 0);
        foreach (var level in PendingLevelRewards.Levels)
        {
            var entry = LevelUpInfo.EntryOf(level);
            coins += Table.coinRewardPlayerLvlUp[entry];
            gems += Table.gemRewardPlayerLvlUp[entry];
        }
        return (coins, gems);
    }

    /// <summary>Pays every unclaimed level; a level scene grants nothing and keeps them owed.</summary>
    public void getLevelUpReward()
    {
        // An unknown scene also returns here, before anything is cleared.
        if (myRef?.DataManager?.SceneType is not (SceneType.Main or SceneType.UpgradeScene))
            return;
        if (myRef.DataManager.InKitchenTutorial && myRef.TutorialController is { } tutorial)
            tutorial.NextStepHelp();
        // The sum and the level list are read before Clear empties their source. Clearing before
        // paying means a second claim finds no levels and adds 0.
        var (coins, gems) = PendingReward();
        var levels = PendingLevelRewards.Levels;
        PendingLevelRewards.Clear();
        myRef.currencyManager?.EarnCoin(coins, coinRewardIcon);
        myRef.currencyManager?.EarnGem(gems, gemRewardIcon);
        myRef.achievementsManager?.achievementsFullfill?.Achievement19(gems);
        calimReward?.Play();
        var analytics = World.Current.Services.Analytics;
        // Reported level by level, although the payment above was made in one sum.
        foreach (var level in levels)
        {
            var entry = LevelUpInfo.EntryOf(level);
            var id = "PlayerLvl" + level.ToString(CultureInfo.InvariantCulture);
            analytics.Resource(Engine.Platform.ResourceFlow.Source, "Coin", Table.coinRewardPlayerLvlUp[entry], "LevelUp", id);
            analytics.Resource(Engine.Platform.ResourceFlow.Source, "Gem", Table.gemRewardPlayerLvlUp[entry], "LevelUp", id);
        }
        myRef.newBusinessOffer?.CheckFeature();
        // The map's buttons are rebuilt, since the new level may have put a restaurant on sale.
        if (myRef.DataManager.SceneType == SceneType.Main)
            myRef.unlockRestaurant?.ShowRestaurantCondition();
    }

    /// <summary>The new restaurant's button: on the map its unlock panel, elsewhere the map opens it.</summary>
    public void GoToUnlockPanel(int restaurantIndex)
    {
        if (myRef?.DataManager?.SceneType == SceneType.Main)
        {
            myRef.unlockRestaurant?.OpenRestaurantUnlockPanel(restaurantIndex);
        }
        else
        {
            // Left for UnlockRestaurant.checkUnlockRestaurant, which reads both keys when the map
            // starts and queues the panel.
            Prefs.SetInt(FreeRestaurantIndexKey, restaurantIndex);
            Prefs.SetInt(FreeRestaurantPopUpKey, 1);
            myRef?.GoToScene(SceneNames.MainScene);
        }
        // Claimed here because the level-up panel hides its close button whenever it offers this
        // one.
        getLevelUpReward();
    }

    private void ShowLevel(bool animated)
    {
        if (playerLvlMenuTxt is not null)
            playerLvlMenuTxt.Text = DigitSpace.getDigit(StaticDataRef.playerLvl);
        // During an animation the text is left to the counter; writing it here would jump to the
        // end value.
        if (xpMenuTxt is not null && !animated)
            xpMenuTxt.Text = CurrencyAnim.XpText(StaticDataRef.xpTotal, XpTotalPlayerLvl);
        xpBar?.SetSliderBar(StaticDataRef.xpTotal, XpTotalPlayerLvl, animated, null, "");
    }
}
