/*
 * Builds a small headless scene for the panel tests: one "Managers" object gets a pool with a
 * template per id, then the panel manager that draws on it. The constructor steps the host once,
 * so tests begin after a first frame. Disposing the fixture disposes the host.
 */
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tests.Shell;

/// <summary>A scene with a panel manager, its pool of plain panels and, unless left out, the top bar.</summary>
public sealed class PanelFixture : IDisposable
{
    public static readonly string[] PanelIds = ["A", "B", "C", "CoinPanel", "StorePanel", "StorePurchase"];

    public PanelFixture(bool withTopBar = true)
    {
        Host = Games.WithScene(() =>
        {
            var root = new GameObject("Managers");
            var pool = root.AddComponent<ObjectPool>();
            foreach (var id in PanelIds)
                pool.PrefabsForPool.Add(new PanelTemplate(id, parent => new GameObject("template " + id, parent)));
            Panels = root.AddComponent<PanelManager>();
            // Leaves the four bar fields unset.
            if (!withTopBar)
                return;
            Panels.addCoinBtn = new GameObject("addCoinBtn");
            Panels.addGemBtn = new GameObject("addGemBtn");
            Panels.BookIcon = new GameObject("BookIcon");
            Panels.menuOrTaskBtn = new GameObject("menuOrTaskBtn");
        });
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public PanelManager Panels { get; private set; } = null!;

    /// <summary>
    /// First throws when the pool holds no such object, so ask only for a panel already made.
    /// </summary>
    public GameObject Panel(string id) => ObjectPool.Instance!.PooledObjects.First(p => p.Name == id);

    public string[] Stack => Panels.panelTrackerList.Select(p => p.PanelId).ToArray();

    public void Dispose() => Host.Dispose();
}
