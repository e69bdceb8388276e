using System.Collections;
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>
/// The discount event the game's web API configures: up to three bundles of coins and gems, a window and
/// a switch. While it runs and purchases are left, the map shows its button and queues its panel.
/// </summary>
public sealed class RemoteSpecialOfferScript : Behaviour
{
    public const string ConfigPath = "/TamzoloRESTApi/RemoteSpecialOfferConfig";
    public const string PurchaseLimitKey = "RemoteSpecialPurchaseLimit";
    public const int BreakfastLevelForOffer = 2;
    private const int MaxLoggedBody = 2000;
    private static readonly WaitForSeconds PanelHideDelay = new(0.2f);

    public myReferenceManager? myRefs;
    public List<RemoteSpecialOfferPackModel> cards = [];
    public GameObject? PanelSpecialOffer;
    public GameObject? SpecialOfferBtn;
    public PanelInstanceModel? panelModel;
    public Animator? CloseBtn;
    public TextRenderer? RemainTimeText;
    public IReadOnlyList<Bundle> bundles = [];
    public int status;
    public DateTime startTime;
    public DateTime endTime;
    public bool eventIsActive;

    /// <summary>A reply has said which bundles the event has, so a bundle's purchase can be counted.</summary>
    public bool IsSettled { get; private set; }

    protected override void Start() => StartRoutine(GetJsonFromServer());

    /// <summary>Fetches the event anew; the reply is checked on a worker thread before anything is shown.</summary>
    public IEnumerator GetJsonFromServer()
    {
        var url = OnlineSettings.Current.gameApiHost.TrimEnd('/') + ConfigPath;
        var page = url[(url.LastIndexOf('/') + 1)..];
        var services = GameObject.World.Services;
        var request = services.Web.Get(url);
        yield return request;
        var response = request.Response!;
        if (response.StatusCode == 0)
        {
            Log.Error(page + ": RemoteSpecialOfferError: " + response.Error);
            yield break;
        }
        var body = response.Text;
        Log.Info(page + ":\nReceived: " + (body.Length > MaxLoggedBody ? body[..MaxLoggedBody] : body));
        if (myRefs?.DataManager?.breakfastDataHandler?.breakfastMaxLvlNumber is not > BreakfastLevelForOffer)
            yield break;
        var reading = services.Background.Run(() => RemoteSpecialOfferReply.Read(response.Body));
        yield return reading;
        var reply = reading.Result;
        if (reply.Status == RemoteSpecialOfferReply.ServerError)
            Log.Error("RemoteSpecialOfferError: Server Error");
        else if (reply.Status == 0)
            Log.Error(page + ": RemoteSpecialOfferError: " + reply.Fault);
        if (reply.Offer is not { } offer)
            yield break;
        (bundles, status, startTime, endTime) = (offer.bundles.Take(cards.Count).ToArray(), offer.status, offer.startTime, offer.endTime);
        CheckEventActivation();
        IsSettled = true;
        // Bundle orders wait for the reply that tells their bundle.
        myRefs.storeManager?.SettleWaitingOrders();
        if (!eventIsActive)
            yield break;
        if (RemainTimeText is not null)
            RemainTimeText.Text = TimeLeft(endTime - GameObject.World.Services.Clock.Now, CountdownText.CurrentLocale);
        if (panelModel is not null)
        {
            myRefs.PopupManager?.AddPanel(panelModel);
            panelModel.ClearShowActions();
            panelModel.onShowPanel += OpenRemoteSpecialOffer;
        }
    }

    /// <summary>On while the switch is on, inside the window and with a purchase left; outside it every count starts afresh.</summary>
    public void CheckEventActivation()
    {
        var now = GameObject.World.Services.Clock.Now;
        if (status == 1 && startTime < now && now < endTime)
        {
            if (AllBought())
            {
                TurnOff();
                Log.Info("The user purchased all add-ons");
                return;
            }
            eventIsActive = true;
            Log.Info("Discount event is active");
        }
        else
        {
            eventIsActive = false;
            for (var i = 0; i < RemoteSpecialOfferReply.MostBundles; i++)
                Prefs.DeleteKey(PurchaseLimitKey + i.ToString(CultureInfo.InvariantCulture));
            Log.Info("Discount event is disable");
        }
        SpecialOfferBtn?.SetActive(eventIsActive);
    }

    public void OpenRemoteSpecialOffer()
    {
        PanelSpecialOffer?.SetActive(true);
        for (var i = 0; i < cards.Count; i++)
        {
            cards[i].GameObject.SetActive(i < bundles.Count);
            if (i >= bundles.Count)
                continue;
            var bundle = bundles[i];
            (cards[i].productId, cards[i].isBuyable) = (bundle.productId, IsBuyable(bundle));
            cards[i].SetPackAppearance(bundle.name, bundle.coinCount, bundle.gemCount, PurchasesLeft(i), bundle.discount, bundle.realPrice, bundle.price);
        }
        CloseBtn?.Play(RemoteSpecialOfferPackModel.Open);
    }

    /// <summary>The bundle that sells this product, or -1.</summary>
    public int PackOf(string productId)
    {
        for (var i = 0; i < bundles.Count; i++)
        {
            if (bundles[i].productId == productId && productId.Length > 0)
                return i;
        }
        return -1;
    }

    public void OnPackPurchaseCompleted(int packId)
    {
        if (packId < 0 || packId >= bundles.Count)
            return;
        var left = PurchasesLeft(packId) - 1;
        Prefs.SetInt(PurchaseLimitKey + packId.ToString(CultureInfo.InvariantCulture), left);
        if (packId < cards.Count)
            cards[packId].SetPurchaseLimit(left);
        if (AllBought())
            TurnOff();
    }

    public void BuyPack(int packId)
    {
        if (packId < bundles.Count && IsBuyable(bundles[packId]) && PurchasesLeft(packId) > 0)
            myRefs?.storeManager?.BuyWhenOnline(bundles[packId].productId);
    }

    /// <summary>
    /// A bundle can be paid only through a special-offer product of the catalogue that gives exactly what
    /// the card shows; any other is shown, but not sold.
    /// </summary>
    public bool IsBuyable(Bundle bundle) =>
        bundle.productId.Contains(StoreManager.RemoteOfferId, StringComparison.Ordinal) && myRefs?.myketSKUs is { } catalogue
        && catalogue.Product(catalogue.IndexOf(bundle.productId), bundle.productId) is { } product
        && product.coinAmount == bundle.coinCount && product.gemAmount == bundle.gemCount;

    public int PurchasesLeft(int packId) => Prefs.GetInt(PurchaseLimitKey + packId.ToString(CultureInfo.InvariantCulture), bundles[packId].purchaseLimit);

    private bool AllBought() => Enumerable.Range(0, bundles.Count).All(i => PurchasesLeft(i) <= 0);

    private void TurnOff()
    {
        eventIsActive = false;
        SpecialOfferBtn?.SetActive(false);
        StartRoutine(HidePanelLater());
    }

    private IEnumerator HidePanelLater()
    {
        yield return PanelHideDelay;
        PanelSpecialOffer?.SetActive(false);
    }

    /// <summary>Days, hours and minutes, each only when above 0.</summary>
    public static string TimeLeft(TimeSpan left, int locale)
    {
        var (days, hours, minutes) = locale switch
        {
            CountdownText.Persian => (" روز ", " ساعت ", " دقیقه "),
            CountdownText.Chinese => ("天 ", "小时 ", "分钟 "),
            _ => ("d ", "h ", "m "),
        };
        var text = "";
        if (left.Days > 0)
            text += left.Days.ToString(CultureInfo.InvariantCulture) + days;
        if (left.Hours > 0)
            text += left.Hours.ToString(CultureInfo.InvariantCulture) + hours;
        if (left.Minutes > 0)
            text += left.Minutes.ToString(CultureInfo.InvariantCulture) + minutes;
        return text;
    }
}
