using System.Collections.Concurrent;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Economy.Grants;

/// <summary>
/// Per product, a data folder with the product on sale, and the run that buys it with nothing failing:
/// how many disk steps its grant takes and the saved game it leaves. Every faulty run starts from a copy.
/// </summary>
public sealed class SaleFolders : IDisposable
{
    private readonly ConcurrentDictionary<string, Prepared> _prepared = new();
    private readonly List<string> _folders = new();

    public SaleFolders()
    {
        Server.Reply("/probe", 200, "ok", "text/plain");
        Server.Reply(RemoteSpecialOfferScript.ConfigPath, 200, SaleGame.DiscountEvent());
    }

    public LoopbackServer Server { get; } = new();

    public sealed record Prepared(string Template, int Steps, Dictionary<string, string> Before, Dictionary<string, string> Granted);

    public Prepared For(Sale sale) => _prepared.GetOrAdd(sale.Product, _ => Prepare(sale));

    /// <summary>A copy of the product's folder as it stood before the purchase.</summary>
    public string CopyOf(Prepared prepared, string name)
    {
        var copy = SaleGame.Folder(name);
        lock (_folders)
            _folders.Add(copy);
        foreach (var file in Directory.EnumerateFiles(prepared.Template, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(copy, Path.GetRelativePath(prepared.Template, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        return copy;
    }

    /// <summary>The game on the folder in the scene where the product is sold, its discount event answered when it has one.</summary>
    public SaleGame Open(Sale sale, string folder, ScriptedBilling store)
    {
        var game = new SaleGame(folder, sale.Scene, store, Server);
        if (sale.ByDiscountEvent)
            game.AwaitDiscountEvent();
        return game;
    }

    private Prepared Prepare(Sale sale)
    {
        var template = SaleGame.Folder(sale.Product);
        lock (_folders)
            _folders.Add(template);
        Directory.CreateDirectory(template);
        File.WriteAllText(Path.Combine(template, OnlineSettings.FileName), SaleGame.OnlineSettingsFor(Server));
        using (var game = new SaleGame(template, SceneNames.MainScene, new ScriptedBilling(), Server))
        {
            game.PastTheTutorials();
            sale.PutOnSale(game);
            game.Go(sale.Scene);
        }
        var prepared = new Prepared(template, 0, SavedGame.Read(CopyOf(new Prepared(template, 0, [], []), sale.Product + "-before")), []);
        var run = CopyOf(prepared, sale.Product + "-granted");
        var store = new ScriptedBilling();
        int steps;
        using (var game = Open(sale, run, store))
        using (var counting = State.DiskFault.Counting())
        {
            game.Store.BuyProduct(sale.Product);
            steps = counting.Steps;
        }
        Open(sale, run, store).Dispose();
        Assert.Empty(store.PendingPurchases());
        return prepared with { Steps = steps, Granted = SavedGame.Read(run) };
    }

    public void Dispose()
    {
        Server.Dispose();
        foreach (var folder in _folders)
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }
}
