/*
 * Holds one claim at a time and plays the opening of its chest. SetPanelStatus stores the amounts,
 * chest and feature, sets _pending and restarts Opening, which moves through timed steps: the
 * chest, its opening animation, the reward sheets, then the tap prompt. The amounts stay in
 * rewardAmount until getReward pays and zeroes them. getReward accepts the claim as soon as
 * _pending is set, so it can also cut the opening short.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Skeletons;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Economy;

/// <summary>
/// The one chest panel through which the features pay their rewards: it opens the chest, shows a sheet
/// per reward, and on the tap pays them and marks the feature's chest claimed, once per chest.
/// </summary>
public sealed partial class GetRewardPanel : Behaviour
{
    /// <summary>
    /// These three are positions in rewardAmount, and RewardSheet and rewardTexts are walked with
    /// the same index, so their entries must be assigned in this order: gems, coins, desserts.
    /// </summary>
    public const int Gems = 0;
    public const int Coins = 1;
    public const int Desserts = 2;
    public const string SkinCoinGem = "coinGem";
    public const string SkinGem = "gem";
    public const string SkinCoin = "coin";
    public const string CloseState = "Close";
    public const string OpenChestAnimation = "Open";
    public const string OpenIdleAnimation = "OpenIdle";
    private static readonly WaitForSecondsRealtime ChestShown = new(0.2f);
    private static readonly WaitForSeconds ChestOpening = new(2f);
    private static readonly WaitForSecondsRealtime SheetStep = new(0.4f);
    private static readonly WaitForSecondsRealtime TapShown = new(0.5f);

    public myReferenceManager? myRefs;
    public GameObject? header;
    public GameObject? tapTContinue;
    public GameObject[] RewardSheet = new GameObject[3];
    public GameObject[] chest = [];
    public int[] rewardAmount = new int[3];
    public DessertEachLvl[] dessertEachLvl = [];
    public TextRenderer[] rewardTexts = new TextRenderer[3];
    public ChangeLocalizedTxt? headerTxt;
    public Image? dessrtImg;
    public AudioSource? claimBtnSfx;
    public AudioSource? popChestSfx;
    public AudioSource? openChestSfx;
    public AudioClip[] claimBtnClip = new AudioClip[3];
    public int indexOfChest;
    public int chestType;
    public SkeletonAnimation[] chestSkeletonAnimation = [];
    public Animator[] chestAnimator = [];
    public MainEnum.rewardingFeatures featureId;

    /// <summary>
    /// Set by SetPanelStatus and cleared by getReward; this flag is what lets a claim pay only
    /// once.
    /// </summary>
    private bool _pending;
    /// <summary>
    /// The latest opening, kept so that a new claim or the tap can stop it.
    /// </summary>
    private Routine? _opening;

    /// <summary>True from <see cref="SetPanelStatus"/> until the tap pays it.</summary>
    public bool HasPendingClaim => _pending;

    /// <summary>
    /// Overwrites the held amounts rather than adding to them, then starts the opening from the
    /// beginning.
    /// </summary>
    public void SetPanelStatus(MainEnum.rewardingFeatures id, string title, int index_of_chest, int chestTyle, int gemRewardAmounts, int coinRewardAmounts, int dessertRewardAmounts)
    {
        (rewardAmount[Gems], rewardAmount[Coins], rewardAmount[Desserts]) = (gemRewardAmounts, coinRewardAmounts, dessertRewardAmounts);
        headerTxt?.ChangeKey(title, "");
        // With 4 chests, type 7 becomes 3 and type -1 becomes 0. The inner Max keeps the upper
        // bound at 0 when there are no chests, because Math.Clamp throws if the maximum is below
        // the minimum.
        chestType = Math.Clamp(chestTyle, 0, Math.Max(0, chest.Length - 1));
        // A negative index leaves the previous one in place, so this method never stores a value
        // that claimProcedure could not use as an array position.
        if (index_of_chest >= 0)
            indexOfChest = index_of_chest;
        featureId = id;
        _pending = true;
        // An earlier opening that is still running would change the same sheets and texts as the
        // new one.
        StopRoutine(_opening);
        _opening = StartRoutine(Opening());
    }

    /// <summary>The chest skin for what it pays: both kinds, gems, coins, or none (the skin stays).</summary>
    public static string? SkinFor(int gems, int coins) =>
        (gems != 0, coins != 0) switch
        {
            (true, true) => SkinCoinGem,
            (true, false) => SkinGem,
            (false, true) => SkinCoin,
            _ => null,
        };

    /// <summary>The claim clip for what it pays, or none.</summary>
    public static int? ClipFor(int gems, int coins) =>
        (gems != 0, coins != 0) switch
        {
            (true, true) => 0,
            (true, false) => 1,
            (false, true) => 2,
            _ => null,
        };

    private IEnumerator Opening()
    {
        for (var i = 0; i < chest.Length; i++)
            chest[i].SetActive(i == chestType);
        foreach (var sheet in RewardSheet)
            sheet.SetActive(false);
        tapTContinue?.SetActive(false);
        yield return ChestShown;
        popChestSfx?.Play();
        // There may be fewer skeletons than chests. A chest without one skips the skin and
        // animations, while the sounds, sheets and prompt still follow.
        var skeleton = chestType < chestSkeletonAnimation.Length ? chestSkeletonAnimation[chestType] : null;
        if (SkinFor(rewardAmount[Gems], rewardAmount[Coins]) is { } skin)
            skeleton?.SetSkin(skin);
        skeleton?.AnimationState.SetAnimation(0, OpenChestAnimation, loop: false);
        header?.SetActive(true);
        yield return ChestOpening;
        openChestSfx?.Play();
        // Queued on the same track behind the opening animation, so the idle loop takes over when
        // that one ends instead of cutting it off.
        skeleton?.AnimationState.AddAnimation(0, OpenIdleAnimation, loop: true, delay: 0);
        if (rewardAmount[Desserts] != 0 && dessrtImg is not null)
            dessrtImg.Sprite = DessertPicture();
        // The texts are written before the first sheet appears, so no sheet shows the amount of an
        // earlier claim.
        for (var j = 0; j < rewardTexts.Length; j++)
            rewardTexts[j].Text = DigitSpace.getDigit(rewardAmount[j]);
        for (var j = 0; j < RewardSheet.Length; j++)
        {
            // The wait stands before the test, so a reward of 0 still uses up its step: with coins
            // alone, their sheet appears after two steps, 0.8 seconds into the loop.
            yield return SheetStep;
            if (rewardAmount[j] != 0)
                RewardSheet[j].SetActive(true);
        }
        // With three sheets the prompt comes about 3.9 seconds after the start: 0.2 + 2 + 3 × 0.4
        // + 0.5.
        yield return TapShown;
        tapTContinue?.SetActive(true);
    }

    /// <summary>
    /// The active restaurant's dessert at its station's level; at level 0, which has no picture of its own,
    /// the first level's picture stands in.
    /// </summary>
    public string? DessertPicture()
    {
        var data = myRefs?.DataManager;
        var restaurant = data?.CategoryIndex ?? 0;
        // A restaurant outside the table, or one without pictures, keeps the picture already
        // shown.
        if (restaurant < 0 || restaurant >= dessertEachLvl.Length || dessertEachLvl[restaurant].dessertEachLvlSprite is not { Length: > 0 } pictures)
            return dessrtImg?.Sprite;
        // The last entry of the levels is taken as the dessert station's. Level 3 picks
        // pictures[2], level 0 gives -1 and is clamped to 0, and a level beyond the table gets its
        // last picture.
        var level = data?.lvlOfKitchenEleman is { Length: > 0 } levels ? levels[^1] : 0;
        return pictures[Math.Clamp(level - 1, 0, pictures.Length - 1)];
    }
}
