using Quorvel.Engine.Hosting;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Shell;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Economy;

/// <summary>
/// The map with the video path switched on and its tutorial seen, a scripted video network, and a probe
/// answered by a loopback server. <see cref="Reenter"/> loads the map again after the test has set the save.
/// </summary>
public sealed class AdsPathWorld : IDisposable
{
    public const string Probe = "/probe";
    private const double Settle = 1.5;

    /// <param name="desktopVideo">Keeps the desktop's network, whose overlay plays the video, instead of the scripted one.</param>
    public AdsPathWorld(DateTime? now = null, bool online = true, bool desktopVideo = false, string locale = "en")
    {
        Server.Reply(Probe, online ? 200 : 500, "ok", "text/plain");
        Host = Games.Start(Scenes.MainScene.Name, locale: locale, now: now, before: world =>
        {
            OnlineSettings.Use(new OnlineSettings { probeUrls = [Server.BaseUrl + Probe], probeTimeoutSeconds = 3 });
            Network = new ScriptedRewardedVideo(world.Services.MainThread);
            if (!desktopVideo)
                world.Services.RewardedAds = Network;
        });
        Host.AdvanceOnline(Server, Settle);
        Hub.MainSceneDataHandler!.isSeenFirstHelpMain = 1;
        Hub.helpMainManager!.DisableHelp();
        Hub.DataManager!.breakfastDataHandler!.breakfastMaxLvlNumber = AdsScript.ActivationLevel;
        Main.IsSeenHelpAdsPath = true;
        Reenter();
    }

    public LoopbackServer Server { get; } = new();
    public HeadlessHost Host { get; }
    public ScriptedRewardedVideo Network { get; private set; } = null!;
    public myReferenceManager Hub => Host.Component<myReferenceManager>();
    public MainSceneDataHandler Main => Hub.MainSceneDataHandler!;
    public AdsScript Path => Hub.adsPathScript!;

    /// <summary>The map loaded again, as a player coming back to it.</summary>
    public void Reenter(Action<MainSceneDataHandler>? change = null)
    {
        change?.Invoke(Main);
        Host.World.LoadScene(Scenes.MainScene.Name);
        Host.AdvanceOnline(Server, Settle);
    }

    /// <summary>Presses the current card's watch button and lets the probe and the network answer.</summary>
    public void Watch()
    {
        Path.ListWatchVideo[Path.VideoStep].BtnShowVideo!.OnClick.Invoke();
        Host.AdvanceOnline(Server, 1);
    }

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
    }
}
