using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Economy;

/// <summary>The desktop store's confirm panel: it shows the waiting product and answers the purchase with Buy or Cancel.</summary>
public sealed class PurchaseConfirmPanel : Behaviour
{
    public GameObject? panel;
    public ChangeLocalizedTxt? productName;
    public TextRenderer? priceText;
    public MyketSKUs myketSKUs = new();

    private SandboxBilling? _billing;

    protected override void Awake()
    {
        _billing = GameObject.World.Services.Billing as SandboxBilling;
        if (_billing is null)
            return;
        _billing.Requested += Show;
        // A purchase asked for just before a scene change still waits for its answer here.
        if (_billing.RequestedSku is { } waiting)
            Show(waiting);
    }

    protected override void OnDestroy()
    {
        if (_billing is not null)
            _billing.Requested -= Show;
    }

    public void Buy() => Answer(PurchaseState.Completed);

    public void Cancel() => Answer(PurchaseState.Cancelled);

    private void Show(string sku)
    {
        var index = myketSKUs.IndexOf(sku);
        productName?.ChangeKey(StorePackKey(sku), "");
        if (priceText is not null)
            priceText.Text = index < 1 ? "" : StoreManager.PriceText(myketSKUs.sku_Info[index].price);
        panel?.SetActive(true);
    }

    private void Answer(PurchaseState state)
    {
        panel?.SetActive(false);
        _billing?.Answer(state);
    }

    public static string StorePackKey(string sku) => "Store_" + sku;
}
