/*
 * Plays the result screen once the level's outcome is decided, then leads back to the upgrade
 * scene. On a win, starAnimation opens the panel, starts the coin count alongside itself and
 * lights the stars in turn; on a loss the count is started directly, without stars. SaraManager
 * runs earlier, right after the leftover piles are collected, so their coins can still change her
 * mood.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Skeletons;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Level;

public sealed partial class GameFinisher
{
    public const string ShowCounterKey = "Instagram_ShowCounter";
    public const int CounterStep = 3;
    private static readonly WaitForSecondsRealtime OneSecond = new(1f), PanelWait = new(1.5f), StarLands = new(0.3f), GlowWait = new(0.2f), CountStep = new(0.001f);

    public SkeletonAnimation? SaraSkeleton;
    /// <summary>
    /// The last two entries are the happy and the sad mood, in that order; those before them are
    /// idle layers.
    /// </summary>
    public List<string> SaraAnimationsRef = new();
    public SaraSkinsKey[] saraSkinsKeys = [];
    public TextRenderer? coinText, gemText;

    public IEnumerator starAnimation()
    {
        HideKitchenColliders();
        yield return OneSecond;
        winSound?.Play();
        finishPanel?.SetActive(true);
        currencyPanel?.SetActive(true);
        yield return PanelWait;
        var coin = this.coin!;
        StartRoutine(counterCoinTotal(coin.incomeOfDay, finishIncomeOfDayTxt));
        bool[] lit = [coin.star1, coin.star2, coin.star3];
        // Stars light in order and stop at the first goal missed: with star1 and star3 but no
        // star2, only the first lights, which agrees with WonStars.
        for (var k = 0; k < lit.Length && k < star.Length && lit[k]; k++)
        {
            star[k].SetActive(true);
            yield return StarLands;
            for (var other = 0; other < k && other < starAudio.Length; other++)
                starAudio[other].Stop();
            starAudio.ElementAtOrDefault(k)?.Play();
            yield return GlowWait;
            // Income goes out once, with the first star; a lost level sends its own from GameLost.
            if (k == 0)
                SendIncome();
        }
        LevelEndBar?.SetRewardBarCurrentStatusInCore();
    }

    /// <summary>Counts from 0 by three a step in real time, so it also runs while the level is paused.</summary>
    public IEnumerator counterCoinTotal(int coinCount, TextRenderer? txtShow)
    {
        var sound = GemRush.IsActive ? null : sfx?.coinCounterInFinishPanel;
        sound?.Play();
        // A coinCount of 7 shows 0, 3 and 6, and the exact 7 is written after the loop; zero or a
        // net loss skips the loop and shows at once.
        for (var shown = 0; shown < coinCount; shown += CounterStep)
        {
            if (txtShow is not null)
                txtShow.Text = DigitSpace.getDigit(shown);
            yield return CountStep;
        }
        sound?.Stop();
        if (txtShow is not null)
            txtShow.Text = DigitSpace.getDigit(coinCount);
        // Won and lost counts both end here, so the food is told to stop only when the counting is
        // over.
        setFinishCoinGemText();
        food?.stopGame();
    }

    public void setFinishCoinGemText()
    {
        if (coinText is not null)
            coinText.Text = DigitSpace.getDigit(StaticDataRef.coinTotal);
        if (gemText is not null)
            gemText.Text = DigitSpace.getDigit(StaticDataRef.gemTotal);
    }

    /// <summary>Idle layers on their own tracks, then happy or sad on the next one; a Gem Rush level has its own hostess, always happy.</summary>
    public void SaraManager()
    {
        var gemRush = GemRush.IsActive ? myRef?.GemRush : null;
        var skeleton = gemRush is not null ? gemRush.GR_FinishPanelInfo.SaraSkeleton : SaraSkeleton;
        if (skeleton is null || SaraAnimationsRef.Count < 2)
            return;
        // With five entries, 0 to 2 loop on tracks 0 to 2 and track 3 takes entry 3 or 4; with
        // just two, the mood plays on track 0.
        var idle = SaraAnimationsRef.Count - 2;
        for (var k = 0; k < idle; k++)
            skeleton.AnimationState.AddAnimation(k, SaraAnimationsRef[k], true, 0);
        var happy = gemRush is not null || coin!.star1;
        skeleton.AnimationState.AddAnimation(idle, SaraAnimationsRef[happy ? idle : idle + 1], true, 0);
        if (gemRush is not null)
            gemRush.SetSaraSkin(true);
        else
            SetSaraSkin(happy);
    }

    public void SetSaraSkin(bool isHappy) => ApplySaraSkin(SaraSkeleton, isHappy);

    public void ApplySaraSkin(SkeletonAnimation? skeleton, bool isHappy)
    {
        if (skeleton is null || SkinOf(saraSkinsKeys, Prefs.GetInt(LocalizationDefaultValue.LocaleKey), isHappy, mainSceneDataHandler?.IsActiveChristmas ?? false) is not { } skin)
            return;
        skeleton.SetSkin(skin);
        // A new skin alone leaves the attachments already in the slots, so the setup pose must
        // follow it to bring in the new ones.
        skeleton.SetToSetupPose();
    }

    /// <summary>An unknown locale id falls back to the first locale's skins rather than failing the result screen.</summary>
    public static string? SkinOf(IReadOnlyList<SaraSkinsKey> keys, int locale, bool isHappy, bool christmas)
    {
        if (keys.Count == 0)
            return null;
        var key = locale >= 0 && locale < keys.Count ? keys[locale] : keys[0];
        var skins = isHappy ? key.happySaraSkin : key.sadSaraSkin;
        // Index 1 is the Christmas skin; a mood without one uses its first, and an empty list
        // gives null, which leaves the skeleton unchanged.
        return skins.ElementAtOrDefault(christmas ? 1 : 0) ?? skins.FirstOrDefault();
    }

    /// <summary>The next button: back to the restaurant's upgrade scene.</summary>
    public void GoToUpgradeSceneStep()
    {
        if (DataManager!.CategoryIndex == RestaurantIndex.Breakfast && DataManager.isSeenCoreHelpCategory.ElementAtOrDefault(0) == 0)
            tutorial?.NextStepHelp();
        ReturnToUpgradeScene();
    }

    /// <summary>Counts the level for the review prompt and goes back to the restaurant's upgrade scene.</summary>
    public void ReturnToUpgradeScene()
    {
        // With nothing stored the count starts at 1, so the first return writes 2.
        Prefs.SetInt(ShowCounterKey, Prefs.GetInt(ShowCounterKey, 1) + 1);
        if (StaticDataRef.dismissOrComment != 2)
            StaticDataRef.each5LvlComment++;
        myRef?.goObject?.GoToNewScene(DataManager!.UpgradeName, DataManager.upgradeSceneAssetRef);
    }
}
