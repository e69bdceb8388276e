using Quorvel.Game.Tests.State;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Economy.Grants;

/// <summary>
/// Money exactly once: every product, bought where it is sold, with the disk failing at each step of its
/// grant, either once (a full disk that frees up) or for good (the program killed there). After the next
/// start the store holds no order and the saved game is the one a faultless purchase leaves. The catalogue's
/// products are dealt alternately to two classes, so that the halves run side by side in processes of their own.
/// </summary>
public abstract class GrantFaultTests(SaleFolders folders) : IClassFixture<SaleFolders>
{
    public enum Fault
    {
        FullOnce,
        Killed,
    }

    protected static TheoryData<string, Fault> PurchasesOf(int half)
    {
        var data = new TheoryData<string, Fault>();
        foreach (var sale in Sale.All.Where((_, i) => i % 2 == half))
        {
            foreach (var fault in Enum.GetValues<Fault>())
                data.Add(sale.Product, fault);
        }
        return data;
    }

    protected void BuyWithTheDiskFailingAtEachStep(string product, Fault fault)
    {
        var sale = Sale.All.Single(s => s.Product == product);
        var prepared = folders.For(sale);
        Assert.Superset(sale.Changes.ToHashSet(), SavedGame.Changed(prepared.Before, prepared.Granted).ToHashSet());

        // What a grant pays, and the wallet, which a grant paid twice would show.
        string[] paid = [.. sale.Changes, SavedGame.Gems, SavedGame.Coins];
        // Killed one step past the grant: after the consume, before anything else is saved.
        var lastStep = fault == Fault.Killed ? prepared.Steps + 1 : prepared.Steps;
        for (var step = 1; step <= lastStep; step++)
        {
            var folder = folders.CopyOf(prepared, $"{sale.Product}-{fault}-{step}");
            var store = new ScriptedBilling();
            var game = folders.Open(sale, folder, store);
            using (fault == Fault.Killed ? DiskFault.KilledAt(step) : DiskFault.FullAt(step))
            {
                game.Store.BuyProduct(sale.Product);
                if (fault == Fault.Killed)
                    game.Dispose();
            }
            game.Dispose();
            folders.Open(sale, folder, store).Dispose();

            Assert.True(store.PendingPurchases().Count == 0, $"{fault} at step {step} of {prepared.Steps}: the order is still at the store");
            Assert.True(store.Consumed.Count == 1, $"{fault} at step {step}: consumed {store.Consumed.Count} times");
            var saved = SavedGame.Read(folder);
            var wrong = SavedGame.Changed(prepared.Granted, saved).Intersect(paid).ToArray();
            Assert.True(wrong.Length == 0, $"{fault} at step {step} of {prepared.Steps}: " + string.Join(", ", wrong.Select(k => $"{k} {saved[k]} instead of {prepared.Granted[k]}")));
        }
    }
}
