using Newtonsoft.Json;
using Quorvel.AutoPlayer;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Level;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.AutoPlay;

/// <summary>
/// The game from its splash in one data folder, driven as a player drives it: taps on the buttons on
/// screen, found by name, with every "tap to continue" of a tutorial read on along the way.
/// </summary>
public sealed class CampaignRun : IDisposable
{
    /// <summary>
    /// What a player answers whenever it shows: a tutorial's continue, the level-up reward, "later" to the
    /// review prompt and the cookbook opened on a new dish.
    /// </summary>
    private static readonly string[] ReadOnButtons = ["GoToNextStep", "ButtonTabSkip", "ClaimButton", "LaterButton", "CloseBook"];
    private const double ReadSeconds = 0.4;
    private const double PopupSeconds = 1;
    private const int MostPopups = 8, MostClaims = 60;

    /// <summary>What the screen showed when the run got stuck.</summary>
    public static readonly string StuckPicture = Path.Combine(AppContext.BaseDirectory, "screenshots", "campaign-stuck.png");

    /// <summary>The game's web addresses point at a loopback server that answers the connectivity probe and nothing else.</summary>
    public CampaignRun(string folder)
    {
        Server.Reply("/probe", 200, "ok", "text/plain");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, OnlineSettings.FileName), JsonConvert.SerializeObject(new
        {
            gameApiHost = Server.BaseUrl,
            consoleHost = Server.BaseUrl,
            probeUrls = new[] { Server.BaseUrl + "/probe" },
        }));
        Host = HeadlessHost.Start(new QuorvelGame(), "Splash", options: new HostOptions { DataFolder = folder, Locale = "en", Seed = 7 });
    }

    public HeadlessHost Host { get; }

    public LoopbackServer Server { get; } = new();

    public string Scene => Host.World.ActiveScene!.Name;

    public myReferenceManager Hub => Host.Component<myReferenceManager>();

    /// <summary>Runs on, reading tutorials on, until the condition holds.</summary>
    public void Until(Func<bool> condition, string what, double seconds = 30)
    {
        if (!Within(condition, seconds))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(StuckPicture)!);
            Host.Screenshot(StuckPicture, 960, 540);
            throw new TimeoutException($"{what}: not within {seconds} s in {Scene}; buttons: {string.Join(", ", Buttons().Select(b => b.GameObject.Name))}; see {StuckPicture}");
        }
    }

    /// <summary>Runs on, reading tutorials on, until the condition holds or the seconds are over; whether it held.</summary>
    public bool Within(Func<bool> condition, double seconds)
    {
        for (var waited = 0.0; !condition(); waited += ReadSeconds)
        {
            if (waited > seconds)
                return false;
            if (!ReadOn())
                Host.AdvanceOnline(Server, ReadSeconds);
        }
        return true;
    }

    public bool Shows(string button, double seconds = 2) => Within(() => Buttons().Any(b => b.GameObject.Name == button), seconds);

    public void UntilScene(string scene) => Until(() => Scene == scene && !Curtain(), "scene " + scene);

    /// <summary>Taps the named button (inside the named object, where several share the name) once it shows and can be used.</summary>
    public void Press(string name, string? within = null, double seconds = 30) =>
        Press(b => b.GameObject.Name == name && (within is null || Inside(b.GameObject, within)), "button " + name, seconds);

    private void Press(Func<Button, bool> which, string what, double seconds = 30)
    {
        Button? button = null;
        Until(() => (button = Buttons().FirstOrDefault(which)) is not null, what, seconds);
        Host.Tap(button!.GameObject);
        Host.AdvanceOnline(Server, ReadSeconds);
    }

    /// <summary>Drags the object sideways by <paramref name="by"/> pixels, as a finger scrolls a list.</summary>
    public void Swipe(string name, float by) => Swipe(Host.Get(name), by);

    public void Swipe(GameObject target, float by)
    {
        Host.Drag(target, HeadlessHost.AimPoint(target) + new System.Numerics.Vector2(by, 0), steps: 16);
        Host.AdvanceOnline(Server, ReadSeconds);
    }

    /// <summary>Plays the running level to its end with the restaurant's automated player, holds its result screen to the game's state and leaves it for the upgrade scene.</summary>
    /// <param name="seconds">How long the level may take to come, a restaurant package's unpacking included.</param>
    public void PlayLevel(RestaurantPlayer player, double seconds = 30)
    {
        Until(() => Host.Components<GameFinisher>().Any() && !Curtain(), "a level", seconds);
        var watch = new LevelEndWatch(Host);
        Assert.True(player.Play(Host, LevelResult.TimeLimitSeconds), "the level never ended");
        watch.AssertResultIsTrue();
    }

    /// <summary>Closes the popups a scene shows as it starts, each next one coming as the one before closes.</summary>
    public void ClosePopups()
    {
        Host.AdvanceOnline(Server, PopupSeconds);
        for (var n = 0; n < MostPopups && Buttons().FirstOrDefault(b => b.GameObject.Name == "Close") is { } close; n++)
        {
            Host.Tap(close.GameObject);
            Host.AdvanceOnline(Server, PopupSeconds);
        }
    }

    /// <summary>Taps every claim button that shows inside the named cards, one after another.</summary>
    public int ClaimAll(string card)
    {
        var claimed = 0;
        while (Buttons().FirstOrDefault(b => b.GameObject.Name == "Claim" && Inside(b.GameObject, card)) is { } claim)
        {
            Assert.True(claimed < MostClaims, "a claim button stays after its claim");
            Host.Tap(claim.GameObject);
            Host.AdvanceOnline(Server, ReadSeconds);
            claimed++;
        }
        return claimed;
    }

    /// <summary>
    /// Buys, in the upgrade scene's kitchen, every upgrade of the stations on screen that costs coins only,
    /// as long as <paramref name="keep"/> coins stay in the wallet.
    /// </summary>
    public int BuyKitchenUpgrades(int keep)
    {
        var kitchen = Host.Component<KitchenUpgrade>();
        var data = Hub.DataManager!;
        var bought = 0;
        // The last shelf is the dessert, bought through its own offer.
        for (var i = 0; i < kitchen.shelfsItem.Length - 1; i++)
        {
            var item = kitchen.shelfsItem[i];
            var readingOn = true;
            while (readingOn)
                readingOn = ReadOn();
            // Stations scrolled out of the shelf's view wait for another visit.
            if (kitchen.IsLocked(i) || !Affordable(item, data.lvlOfKitchenEleman[i], keep) || !Reaches(item.GameObject))
                continue;
            Press(b => b.GameObject == item.GameObject, item.GameObject.Name);
            while (data.lvlOfKitchenEleman[i] is var level && Affordable(item, level, keep))
            {
                Press("UpgradeButton");
                Assert.Equal(level + 1, data.lvlOfKitchenEleman[i]);
                bought++;
            }
        }
        return bought;
    }

    private static bool Affordable(ShelfItem item, int level, int keep) =>
        level >= 1 && level < item.MaxLevel && item.gemCountToUpgrade[level - 1] < 1 && item.coinCountToUpgrade[level - 1] <= StaticDataRef.coinTotal - keep;

    /// <summary>The buttons a tap would reach now: shown, usable and not covered.</summary>
    public IEnumerable<Button> Buttons() =>
        Host.Components<Button>().Where(b => b.GameObject.ActiveInHierarchy && b.IsInteractable && Reaches(b.GameObject));

    private static bool Inside(GameObject target, string name)
    {
        for (var t = target.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.Name == name)
                return true;
        }
        return false;
    }

    private bool Reaches(GameObject target)
    {
        for (var hit = Host.World.Hits.Topmost(HeadlessHost.AimPoint(target))?.Target.Transform; hit is not null; hit = hit.Parent)
        {
            if (hit.GameObject == target)
                return true;
        }
        return false;
    }

    private bool Curtain() => Host.Components<GoToScene>().Any(g => g.isChagingScene || g.goToScenePanel is { ActiveSelf: true });

    private bool ReadOn()
    {
        // A note just shown is read before its continue takes a tap.
        if (Host.Components<ReadingPause>().Any(p => !p.Ready && Reaches(p.GameObject)))
            Host.AdvanceOnline(Server, ReadingPause.ReadSeconds);
        var next = Buttons().FirstOrDefault(b => ReadOnButtons.Contains(b.GameObject.Name));
        if (next is null)
            return false;
        Host.Tap(next.GameObject);
        Host.AdvanceOnline(Server, ReadSeconds);
        return true;
    }

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
    }
}
