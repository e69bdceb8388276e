/*
 * Checks how the purchase ledger persists orders, by writing to or preparing its file in a
 * temporary folder and loading it again. Each test has its own folder, since xUnit creates a new
 * class instance per test and disposes it afterwards.
 */
using Quorvel.Engine.Services;
using Quorvel.Game.Economy;

namespace Quorvel.Game.Tests.Economy;

public sealed class PurchaseLedgerTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quorvel-ledger-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Recorded_orders_survive_a_restart_and_their_grant_state_with_them()
    {
        var ledger = PurchaseLedger.Load(new AppStorage(_folder));
        Assert.True(ledger.Record("order-1", "gems_small"));
        Assert.True(ledger.Record("order-2", "piggybank"));
        ledger.Mark("order-1", LedgerState.Granted);

        // A second load from the same folder stands for a restart: whatever it knows must have
        // been on disk already, as nothing was explicitly saved.
        var again = PurchaseLedger.Load(new AppStorage(_folder));

        Assert.Equal([("order-1", LedgerState.Granted), ("order-2", LedgerState.Pending)], again.Entries.Select(e => (e.OrderId, e.State)));
        Assert.Equal("order-2", Assert.Single(again.Pending).OrderId);
    }

    /// <summary>
    /// Covers text that is not JSON and valid JSON of the wrong shape, an object where a list is
    /// expected. The old file is kept under the corrupt suffix.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"OrderId":"a"}""")]
    public void A_ledger_that_cannot_be_read_is_kept_aside_and_a_fresh_one_starts(string text)
    {
        File.WriteAllText(Path.Combine(_folder, PurchaseLedger.FileName), text);

        var ledger = PurchaseLedger.Load(new AppStorage(_folder));

        Assert.Empty(ledger.Entries);
        Assert.True(File.Exists(Path.Combine(_folder, PurchaseLedger.FileName + PurchaseLedger.CorruptSuffix)));
    }

    [Fact]
    public void Entries_with_an_unusable_id_or_state_are_left_out_and_such_ids_are_never_recorded()
    {
        File.WriteAllText(Path.Combine(_folder, PurchaseLedger.FileName), """
            [{"OrderId":"ok","Sku":"gems_small","State":"Granted"},
             {"OrderId":"","Sku":"gems_small","State":"Pending"},
             {"OrderId":"bad\nline","Sku":"gems_small","State":"Pending"},
             {"OrderId":"x","Sku":"gems_small","State":7}]
            """);

        var ledger = PurchaseLedger.Load(new AppStorage(_folder));

        // Bad entries are dropped singly, so an empty id, a line break in an id or a state of 7
        // doesn't cost the valid order.
        Assert.Equal("ok", Assert.Single(ledger.Entries).OrderId);
        // An id of 500 characters is refused by returning false, not by throwing.
        Assert.False(ledger.Record(new string('9', 500), "gems_small"));
    }
}
