using Quorvel.Engine.Hosting;
using Quorvel.Game.Scenes;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Online;

/// <summary>A scene with the shell's hub and a probe, whose every address points at a loopback server the test scripts.</summary>
public sealed class OnlineFixture : IDisposable
{
    public const int ProbeTimeoutSeconds = 3;

    public OnlineFixture(Action<myReferenceManager>? build = null, Func<OnlineSettings, OnlineSettings>? settings = null, string appVersion = "1.0.0")
    {
        Server.Reply("/probe1", 200, "ok", "text/plain");
        var online = new OnlineSettings
        {
            gameApiHost = Server.BaseUrl,
            consoleHost = Server.BaseUrl,
            probeUrls = [Server.BaseUrl + "/probe1", Server.BaseUrl + "/probe2", Server.BaseUrl + "/probe3"],
            probeTimeoutSeconds = ProbeTimeoutSeconds,
            contentSource = Server.BaseUrl + "/content",
        };
        Host = HeadlessHost.Start(new QuorvelGame(), "Fixture", register: w => w.SceneRegistry.Register("Fixture", () =>
        {
            OnlineSettings.Use(settings?.Invoke(online) ?? online);
            Hub = HubBuilder.Build(RestaurantDatasLoader.Load(), createMissingFiles: true);
            Hub.CheckInternet = Hub.GameObject.AddComponent<CheckInternetConnection>();
            Hub.localNotification = Hub.GameObject.AddComponent<NotificationExample>();
            build?.Invoke(Hub);
        }), options: new HostOptions { Seed = 7, AppVersion = appVersion, WebTimeout = TimeSpan.FromSeconds(2) });
        Host.Step();
    }

    public LoopbackServer Server { get; } = new();
    public HeadlessHost Host { get; }
    public myReferenceManager Hub { get; private set; } = null!;

    public PanelNotice Notice => Hub.NoticePanel!;

    /// <summary>The message key the box shows, or null while it is hidden.</summary>
    public string? NoticeText => Notice.GameObject.ActiveSelf ? Notice.DescriptionChangingKeyText!.Key : null;

    /// <summary>Runs frames on the host's clock until the condition holds; each frame first waits for the server's answers.</summary>
    public void RunUntil(Func<bool> condition, double seconds = 10) => Host.RunOnlineUntil(Server, condition, seconds);

    /// <summary>Lets every reply in flight arrive and be handled, and the routines that wait on it run on.</summary>
    public void Settle(double seconds = 0.5) => Host.AdvanceOnline(Server, seconds);

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
    }
}
