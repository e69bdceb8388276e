using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>
/// The two one-time timed packs on the map: the starter pack past Breakfast level 3 and the chef pack once
/// Pizza is open. They share one end time; the store pays them.
/// </summary>
public sealed class SpecialOffer : Behaviour
{
    public const int None = 0, Active = 1, Bought = 2, Expired = 3;
    public const int StarterPack = 0, ChefPack = 1, PackCount = 2;
    public const int CountdownFeature = 1;
    public static readonly string[] Products = [MyketSKUs.StarterPack, MyketSKUs.ChefPack];

    public myReferenceManager? myRefs;
    public GameObject? offerButton;
    public GameObject? panel;
    public PanelInstanceModel? panelModel;
    public TextRenderer? PacksRemainTimeTxt;
    /// <summary>The two boxes side by side when both packs show, in their layout.</summary>
    public SpecialOfferBox[] boxes = [];
    public GameObject? multipleBoxPanel;

    /// <summary>The box in the middle of the panel when one pack shows, in its layout.</summary>
    public SpecialOfferBox? singleBox;
    public GameObject? singleBoxPanel;

    /// <summary>Packs started and not yet expired, bought ones included.</summary>
    public int counter;

    private Routine? _countdown;

    private MainSceneDataHandler Main => myRefs!.MainSceneDataHandler!;

    protected override void Start()
    {
        if (myRefs?.MainSceneDataHandler is null)
            return;
        ConvertOldStartTime();
        for (var pack = 0; pack < PackCount; pack++)
        {
            if (!ConditionHolds(pack))
                continue;
            if (Main.SpecialOfferStatus[pack] is Active or Bought)
                counter++;
            else if (Main.SpecialOfferStatus[pack] == None)
                StartPack(pack);
        }
        CheckStatus();
        QueuePopup();
    }

    /// <summary>The popup comes at every map start while a pack is on sale, until the player has seen it.</summary>
    private void QueuePopup()
    {
        if (Main.specialOfferPopUp != 1 || panelModel is null || offerButton?.ActiveSelf != true || panel?.ActiveSelf == true)
            return;
        panelModel.ClearShowActions();
        panelModel.onShowPanel += ShowPopup;
        myRefs?.PopupManager?.AddPanel(panelModel);
    }

    private void ShowPopup()
    {
        panel?.SetActive(true);
        Main.specialOfferPopUp = 0;
    }

    public bool ConditionHolds(int pack) => pack == StarterPack
        ? myRefs?.DataManager?.breakfastDataHandler?.breakfastMaxLvlNumber > 3
        : Main.restaurantCategoryUnlock[RestaurantIndex.Pizza] == 1;

    private void ConvertOldStartTime()
    {
        if (Main.SpecialOfferStartTime is not { } start || !start.Contains('/', StringComparison.Ordinal))
            return;
        if (TimeText.TryParse(TimeManager.ChangeOldDataFormats(start), out var begun))
            Main.SpecialOfferEndTime = TimeText.Format(begun.AddHours(Main.SpecialOfferDuration));
        Main.SpecialOfferStartTime = "";
    }

    /// <summary>The end is shared: a pack that starts moves the other's deadline too.</summary>
    private void StartPack(int pack)
    {
        Main.SpecialOfferStatus[pack] = Active;
        counter++;
        Main.SpecialOfferDuration = Info(pack).duration;
        Main.SpecialOfferEndTime = TimeText.Format(World.Current.Services.Clock.Now.AddHours(Info(pack).duration));
        Main.specialOfferPopUp = 1;
    }

    private SpecialOfferInfo Info(int pack) => myRefs!.DataManager!.specialOfferInfo[pack];

    private bool HasEnded() => !TimeText.TryParse(Main.SpecialOfferEndTime, out var end) || end - World.Current.Services.Clock.Now < TimeSpan.FromSeconds(1);

    /// <summary>Packs past the end expire, bought ones too; the button stays only while a pack is on sale.</summary>
    public void CheckStatus()
    {
        for (var pack = 0; pack < PackCount; pack++)
        {
            if (Main.SpecialOfferStatus[pack] is Active or Bought && HasEnded())
                Main.SpecialOfferStatus[pack] = Expired;
        }
        var onSale = Enumerable.Range(0, PackCount).Where(p => Main.SpecialOfferStatus[p] == Active).ToArray();
        offerButton?.SetActive(onSale.Length > 0);
        if (onSale.Length == 0)
        {
            panel?.SetActive(false);
            return;
        }
        Fill();
        if (_countdown is { IsRunning: true })
            StopRoutine(_countdown);
        if (myRefs?.timeManager is { } clock)
            _countdown = StartRoutine(clock.Timer(Main.SpecialOfferEndTime!, PacksRemainTimeTxt, CountdownFeature, PacksExpired));
    }

    /// <summary>
    /// One box per started pack, in pack order, a lone pack in the middle box; a bought one shows its mark
    /// instead of its price.
    /// </summary>
    private void Fill()
    {
        var shown = Enumerable.Range(0, PackCount).Where(p => Main.SpecialOfferStatus[p] is Active or Bought).ToArray();
        var single = shown.Length == 1 && singleBox is not null;
        singleBoxPanel?.SetActive(single);
        multipleBoxPanel?.SetActive(!single);
        var layout = single ? [singleBox!] : boxes;
        for (var i = 0; i < layout.Length; i++)
        {
            if (i >= shown.Length)
            {
                layout[i].Show(null, false, "", 0);
                continue;
            }
            var product = Products[shown[i]];
            var price = myRefs?.myketSKUs?.sku_Info.FirstOrDefault(s => s.sku == product)?.price ?? "";
            layout[i].Show(Info(shown[i]), Main.SpecialOfferStatus[shown[i]] == Bought, product, StoreManager.PriceDigits(price));
        }
    }

    private void PacksExpired()
    {
        counter = 0;
        CheckStatus();
    }

    /// <summary>The store paid a pack: its box shows it bought, and the button goes when nothing is left on sale.</summary>
    public void SetUI_AfterPurchaseSucceed() => CheckStatus();

    /// <summary>The percentage shown for a pack's discount, authored as a fraction.</summary>
    public static string DiscountText(float discount) => PriceLabel.Discount(discount * 100);
}
