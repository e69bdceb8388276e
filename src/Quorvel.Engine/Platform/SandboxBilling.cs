using System.Text.Json;
using Quorvel.Engine.Services;

namespace Quorvel.Engine.Platform;

/// <summary>
/// The desktop's store: nothing is charged. A purchase waits for the game's confirm panel to answer it;
/// completed orders are kept in the data folder until consumed, as a real store keeps them.
/// </summary>
public sealed class SandboxBilling : IBillingService
{
    public const string FileName = "billing-sandbox.json";
    private const int MaxKeptOrders = 1000;

    private readonly AppStorage _storage;
    private readonly List<PurchaseOrder> _unconsumed;
    private (string Sku, Action<PurchaseOrder> Done)? _request;

    public SandboxBilling(AppStorage storage)
    {
        _storage = storage;
        _unconsumed = ReadUnconsumed(storage);
    }

    /// <summary>Raised with the product when a purchase waits for its answer.</summary>
    public event Action<string>? Requested;

    public string? RequestedSku => _request?.Sku;

    public void Purchase(string sku, Action<PurchaseOrder> done)
    {
        // A second purchase while one waits is refused, as a store allows one flow at a time.
        if (_request is not null)
        {
            done(new PurchaseOrder("", sku, PurchaseState.Failed));
            return;
        }
        _request = (sku, done);
        Requested?.Invoke(sku);
    }

    /// <summary>The confirm panel's answer to the waiting purchase.</summary>
    public void Answer(PurchaseState state)
    {
        if (_request is not { } request)
            return;
        _request = null;
        var order = new PurchaseOrder(state == PurchaseState.Completed ? "sandbox-" + Guid.NewGuid().ToString("N") : "", request.Sku, state);
        if (state == PurchaseState.Completed)
        {
            _unconsumed.Add(order);
            Write();
        }
        request.Done(order);
    }

    public void Consume(string orderId)
    {
        if (_unconsumed.RemoveAll(o => o.OrderId == orderId) > 0)
            Write();
    }

    public IReadOnlyList<PurchaseOrder> PendingPurchases() => _unconsumed.ToArray();

    private void Write()
    {
        try
        {
            AtomicFile.WriteAllBytes(_storage.FullPath(FileName), JsonSerializer.SerializeToUtf8Bytes(_unconsumed));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sandbox store's orders are not written to {FileName}: {e.Message}");
        }
    }

    /// <summary>The file is outside input: anything but completed orders with an id is dropped.</summary>
    private static List<PurchaseOrder> ReadUnconsumed(AppStorage storage)
    {
        var path = storage.FullPath(FileName);
        if (!File.Exists(path))
            return new();
        try
        {
            var orders = JsonSerializer.Deserialize<List<PurchaseOrder>>(File.ReadAllBytes(path)) ?? new();
            return orders.Where(o => o is { State: PurchaseState.Completed } && !string.IsNullOrEmpty(o.OrderId) && !string.IsNullOrEmpty(o.Sku))
                .Take(MaxKeptOrders).ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The sandbox store's orders in {FileName} cannot be read: {e.Message}");
            return new();
        }
    }
}
