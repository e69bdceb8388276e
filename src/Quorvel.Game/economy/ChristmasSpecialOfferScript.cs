using System.Collections;
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>
/// The seven-day Christmas packs on the map for players past 14 stars in Breakfast and Pizza: shown first
/// while the season runs, kept to their end after it, finished once every pack is bought. The store pays
/// a pack; a bought pack is marked by its exact product id.
/// </summary>
public sealed class ChristmasSpecialOfferScript : Behaviour
{
    public const string ShownKey = "ChristmasOfferShown";
    public const string PurchasedKey = "ChristmasOfferPurchased";
    public const string PanelId = "ChristmasOfferPanel";
    public const int PopupPriority = 4;
    public const int OfferDays = 7;

    /// <summary>The product of each pack; pack number = index + 1.</summary>
    public static readonly string[] Products = ["christmaspack1", "christmaspack2", "christmaspack3"];

    private static readonly WaitForSeconds MarkDelay = new(0.3f);

    public myReferenceManager? myRefs;
    public GameObject ChristmasOfferPanel = null!;
    public GameObject ChristmasOfferButton = null!;
    public GameObject[] OfferPacks = [];
    public GameObject[] PackPurchaseButton = [];
    public GameObject[] PackPurchasedTik = [];
    public PanelInstanceModel panelModel = new();
    public TextRenderer RemainTimeText = null!;
    public TextRenderer RemainTimeTextButton = null!;

    private MainSceneDataHandler Main => myRefs!.MainSceneDataHandler!;

    private static DateTime Now => World.Current.Services.Clock.Now;

    protected override void Start()
    {
        if (!CheckSpecialOfferActivation())
        {
            ChristmasOfferFinished();
            return;
        }
        if (Prefs.GetInt(ShownKey) == 0)
        {
            Prefs.SetInt(ShownKey, 1);
            Main.ChristmasSpecialOfferEndTime = SeasonDate.Format(Now.AddDays(OfferDays));
            panelModel.ClearShowActions();
            panelModel.onShowPanel += OpenChristmasOffer;
            myRefs?.PopupManager?.AddPanel(panelModel);
        }
        ChristmasOfferButton.SetActive(true);
        SpecialOfferTimerCount();
        ChristmasOfferActivation();
    }

    public void OpenChristmasOffer() => ChristmasOfferPanel.SetActive(true);

    public void ChristmasOfferFinished() => ChristmasOfferButton.SetActive(false);

    /// <summary>While the season runs the offer starts or keeps to its end; after it, only an offer already shown keeps running.</summary>
    public bool CheckSpecialOfferActivation()
    {
        var stars = CalcualteSumStar() > SeasonStars.MoreThan;
        var shown = Prefs.GetInt(ShownKey) != 0;
        var remaining = RemainTime() > TimeSpan.Zero;
        var time = Main.IsActiveChristmas ? remaining || !shown : shown && remaining;
        var packs = IsAnyPackExist();
        Log.Info("Condition star : " + stars);
        Log.Info("Condition remote : " + Main.IsActiveChristmas);
        Log.Info("Condition remainTime : " + (remaining || !shown));
        Log.Info("Condition packExist : " + packs);
        return stars && time && packs;
    }

    public bool IsAnyPackExist()
    {
        for (var pack = 1; pack <= Products.Length; pack++)
        {
            if (Prefs.GetInt(PurchasedKeyOf(pack)) != 1)
                return true;
        }
        ChristmasOfferButton.SetActive(false);
        return false;
    }

    public int CalcualteSumStar() => SeasonStars.BreakfastAndPizza(myRefs?.DataManager);

    public TimeSpan RemainTime() => SeasonDate.Remaining(Main.ChristmasSpecialOfferEndTime, Now);

    public void SpecialOfferTimerCount() => SeasonCountdown.Write(RemainTime(), RemainTimeText, RemainTimeTextButton);

    public void ChristmasOfferActivation()
    {
        for (var p = 0; p < Products.Length; p++)
        {
            if (Prefs.GetInt(PurchasedKeyOf(p + 1)) == 1)
                StartRoutine(DeactivePack(p));
        }
    }

    public IEnumerator DeactivePack(int packId)
    {
        yield return MarkDelay;
        PackPurchaseButton[packId].SetActive(false);
        PackPurchasedTik[packId].SetActive(true);
    }

    public static string PurchasedKeyOf(int packNumber) => PurchasedKey + packNumber.ToString(CultureInfo.InvariantCulture);

    /// <summary>The pack whose product id is exactly this one, or −1: an id such as "christmaspack12" names no pack.</summary>
    public static int PackOf(string productId) => Array.IndexOf(Products, productId);

    /// <summary>Keeps a bought pack bought wherever the store paid it, so the map marks it when it next shows.</summary>
    public static bool RecordPurchase(string productId)
    {
        var pack = PackOf(productId);
        if (pack < 0)
            return false;
        Prefs.SetInt(PurchasedKeyOf(pack + 1), 1);
        return true;
    }

    public void ChristmasOfferPurchaseSucceed(string productId)
    {
        if (!RecordPurchase(productId))
            return;
        StartRoutine(DeactivePack(PackOf(productId)));
        IsAnyPackExist();
    }
}
