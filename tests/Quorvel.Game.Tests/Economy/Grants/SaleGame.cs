using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Economy.Grants;

/// <summary>
/// The game started on one data folder in one scene, with the store the test holds: a run that can be
/// killed and started again on the same folder, the store keeping its orders across the runs.
/// </summary>
public sealed class SaleGame : IDisposable
{
    public const int PiggyGems = 25;
    public const int ChristmasStars = 15;
    public const int RemoteLimit = 2;
    public static readonly string[] RemoteBundles = ["remoteoffer_small", "remoteoffer_medium", "remoteoffer_large"];
    public static readonly DateTime Start = new(2026, 12, 20, 10, 0, 0);

    private readonly LoopbackServer _server;

    public SaleGame(string folder, string scene, ScriptedBilling store, LoopbackServer server)
    {
        _server = server;
        Host = HeadlessHost.Start(new QuorvelGame(), scene, register: w => w.Services.Billing = store,
            options: new HostOptions { DataFolder = folder, Locale = "en", Seed = 7, WebTimeout = TimeSpan.FromSeconds(2) }, now: Start);
        Host.AdvanceOnline(server, 0.1);
    }

    public HeadlessHost Host { get; }
    public myReferenceManager Hub => Host.Component<myReferenceManager>();
    public MainSceneDataHandler Main => Hub.MainSceneDataHandler!;
    public DataManager Data => Hub.DataManager!;
    public StoreManager Store => Hub.storeManager!;
    public DateTime Now => Host.Clock.Now;

    /// <summary>Past the tutorials of the map and of the Breakfast upgrade scene, far enough into Breakfast for every offer.</summary>
    public void PastTheTutorials()
    {
        Main.isSeenFirstHelpMain = 1;
        Hub.helpMainManager?.DisableHelp();
        var breakfast = Data.breakfastDataHandler!;
        (breakfast.isSeenKitchenHelpBreakfast, breakfast.isSeenInteriorHelpBreakfast, breakfast.isSeenLevelPanelHelpBreakfast) = (1, 1, 1);
        breakfast.breakfastMaxLvlNumber = 10;
        Prefs.SetInt(HelpBreakfastKithcen.SeenStep7InteriorKey, 1);
    }

    /// <summary>The map's discount event has had the server's answer, which names the bundles.</summary>
    public void AwaitDiscountEvent() => Host.RunOnlineUntil(_server, () => Hub.remoteSpecialOffer is { IsSettled: true });

    /// <summary>The discount event's reply: one bundle per remote product, each with purchases left, for days around the start.</summary>
    public static string DiscountEvent()
    {
        var catalogue = MyketSKUs.Load();
        var bundles = RemoteBundles.Select(id => catalogue.sku_Info.Single(p => p.sku == id)).Select(p =>
            $$"""{"name":"{{p.sku}}","coinCount":{{p.coinAmount}},"gemCount":{{p.gemAmount}},"purchaseLimit":{{RemoteLimit}},"discount":40,"realPrice":1,"price":0.5,"productId":"{{p.sku}}"}""");
        return $$$"""{"status":200,"content":{"bundles":[{{{string.Join(",", bundles)}}}],"status":1,"startTime":"{{{TimeText.Format(Start.AddDays(-1))}}}","endTime":"{{{TimeText.Format(Start.AddDays(5))}}}"}}""";
    }

    /// <summary>Stars spread over Breakfast's and Pizza's levels.</summary>
    public void GiveStars(int stars)
    {
        var (breakfast, pizza) = (Data.breakfastDataHandler!.StarLvl, Data.pizzaDataHandler!.StarLvl);
        for (var i = 0; i < stars; i++)
            (i % 2 == 0 ? breakfast : pizza)[i / 6] += 1;
    }

    public void Go(string scene)
    {
        Host.World.LoadScene(scene);
        Host.RunOnlineUntil(_server, () => Host.World.ActiveScene?.Name == scene, 5);
        Host.Advance(1);
    }

    public static string Folder(string name) => Path.Combine(Path.GetTempPath(), "quorvel-grant-" + name + "-" + Guid.NewGuid().ToString("N")[..8]);

    public static string OnlineSettingsFor(LoopbackServer server) =>
        string.Format(CultureInfo.InvariantCulture, """{{"gameApiHost":"{0}","probeUrls":["{0}/probe"]}}""", server.BaseUrl);

    public void Dispose() => Host.Dispose();
}
