/*
 * Keeps purchase orders in memory and rewrites the whole list to one JSON file on each change.
 * Load is the only way to get a ledger; it drops unusable entries and starts empty when the file
 * is absent or unreadable. Record must succeed before an order is granted, and Mark then moves the
 * order to its new state. Pending lists what was recorded but not yet marked otherwise, so an
 * interrupted grant can be found after a restart.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Quorvel.Engine;
using Quorvel.Engine.Services;

namespace Quorvel.Game.Economy;

/// <summary>
/// Every completed order, kept in the data folder so that an order is granted once: it is written as
/// pending before its grant and marked when the grant is done. The file is read as outside input.
/// </summary>
public sealed class PurchaseLedger
{
    public const string FileName = "purchases.json";
    public const string CorruptSuffix = ".corrupt";
    private const long MaxFileBytes = 1 << 20;
    private const int MaxIdLength = 128;

    /// <summary>
    /// Writes states by name, so reordering LedgerState does not change what stored files mean, but
    /// renaming a member does.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { Converters = { new JsonStringEnumConverter() } };

    private readonly AppStorage _storage;
    private readonly List<LedgerEntry> _entries;

    private PurchaseLedger(AppStorage storage, List<LedgerEntry> entries)
    {
        _storage = storage;
        _entries = entries;
    }

    public IReadOnlyList<LedgerEntry> Entries => _entries;

    /// <summary>
    /// ToArray takes a snapshot, so a caller may Mark orders while looping over it without breaking
    /// the enumeration.
    /// </summary>
    public IEnumerable<LedgerEntry> Pending => _entries.Where(e => e.State == LedgerState.Pending).ToArray();

    public LedgerEntry? Find(string orderId) => _entries.Find(e => e.OrderId == orderId);

    /// <summary>Adds a new order as pending; false when the ledger cannot be written, and then nothing may be granted.</summary>
    public bool Record(string orderId, string sku)
    {
        // The same test runs in Load, so nothing is written that the next start would drop.
        if (!IsSound(orderId) || !IsSound(sku))
        {
            Log.Error("A purchase with an unusable order id or product is not recorded");
            return false;
        }
        _entries.Add(new LedgerEntry(orderId, sku, LedgerState.Pending));
        if (Write())
            return true;
        // Takes the entry back out of memory, so the list does not hold an order that the file
        // lacks.
        _entries.RemoveAt(_entries.Count - 1);
        return false;
    }

    /// <summary>
    /// False means either an unknown order or a failed write; after a failed write the new state
    /// stays in memory and goes out with the next successful one.
    /// </summary>
    public bool Mark(string orderId, LedgerState state)
    {
        var at = _entries.FindIndex(e => e.OrderId == orderId);
        if (at < 0)
            return false;
        _entries[at] = _entries[at] with { State = state };
        return Write();
    }

    public static PurchaseLedger Load(AppStorage storage)
    {
        if (!storage.Exists(FileName))
            return new PurchaseLedger(storage, new());
        try
        {
            var read = JsonSerializer.Deserialize<List<LedgerEntry>>(storage.ReadAllText(FileName, MaxFileBytes), Options) ?? new();
            // The enum converter also accepts plain numbers, so IsDefined is needed to drop states
            // outside LedgerState.
            var sound = read.Where(e => e is not null && IsSound(e.OrderId) && IsSound(e.Sku) && Enum.IsDefined(e.State)).ToList();
            if (sound.Count < read.Count)
                Log.Warning($"{read.Count - sound.Count} unusable entries of {FileName} are left out");
            return new PurchaseLedger(storage, sound);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            Log.Error($"{FileName} cannot be read, it is kept aside as {FileName + CorruptSuffix}: {e.Message}");
            // Must come before the empty ledger is used, because its first Write would replace the
            // unreadable file.
            KeepAside(storage);
            return new PurchaseLedger(storage, new());
        }
    }

    private static bool IsSound(string? id) => !string.IsNullOrWhiteSpace(id) && id.Length <= MaxIdLength && !id.Any(char.IsControl);

    private bool Write()
    {
        try
        {
            _storage.WriteAllBytes(FileName, JsonSerializer.SerializeToUtf8Bytes(_entries, Options));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The purchase ledger {FileName} cannot be written: {e.Message}");
            return false;
        }
    }

    private static void KeepAside(AppStorage storage)
    {
        try
        {
            // Only the latest unreadable file is kept; an earlier one under this name is replaced.
            File.Move(storage.FullPath(FileName), storage.FullPath(FileName + CorruptSuffix), overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} is not kept aside: {e.Message}");
        }
    }
}
