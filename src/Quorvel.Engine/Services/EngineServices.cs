/*
 * Builds and owns the platform services of one world. The constructor makes the concrete services
 * from the storage, clock, random source and device it is given, and the web client, content
 * installer and rewarded ads share one MainThread queue. Services with a public setter can be
 * swapped by the host after construction. Dispose ends those that hold resources.
 */
using Quorvel.Engine.Audio;
using Quorvel.Engine.Localization;
using Quorvel.Engine.Platform;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Services;

/// <summary>The platform services of one world; a host makes them from its options.</summary>
public sealed class EngineServices : IDisposable
{
    public EngineServices(AppStorage storage, IDeviceClock clock, GameRandom random, DeviceInfo device, TimeSpan webTimeout)
    {
        Storage = storage;
        Clock = clock;
        Random = random;
        Device = device;
        // Reads the preferences file at once, so storage must be usable before this constructor
        // runs.
        Prefs = new PreferenceStore(storage);
        // MainThread already exists here, since property initializers run before the constructor
        // body.
        Web = new WebClient(MainThread, webTimeout);
        Analytics = new GameAnalytics(storage);
        Attribution = new AttributionAnalytics(storage, device);
        Notifications = new DesktopNotificationScheduler(storage, clock);
        Content = new ContentPackageInstaller(storage, MainThread, ContentTimeout);
        Billing = new SandboxBilling(storage);
        // The lambda reads UrlOpener at the time of use, so an opener set later is the one used.
        InAppReview = new StorePageReview(() => UrlOpener);
        RewardedAds = new SandboxRewardedVideo(MainThread);
    }

    /// <summary>A whole package may take a while; its download still ends.</summary>
    public static readonly TimeSpan ContentTimeout = TimeSpan.FromMinutes(5);

    public AppStorage Storage { get; }
    public PreferenceStore Prefs { get; }
    public IDeviceClock Clock { get; }
    public GameRandom Random { get; }
    public DeviceInfo Device { get; }
    public MainThreadDispatcher MainThread { get; } = new();
    public WebClient Web { get; }
    public BackgroundWork Background { get; } = new();
    public ArtBook Art { get; } = new();
    public GameAnalytics Analytics { get; }
    public AttributionAnalytics Attribution { get; }
    public LocalizationService Localization { get; } = new();
    public AudioSystem Audio { get; } = new();
    public IUrlOpener UrlOpener { get; set; } = new DesktopUrlOpener();
    public IInAppReview InAppReview { get; set; }
    public INotificationScheduler Notifications { get; set; }
    public IContentPackages Content { get; set; }
    public IBillingService Billing { get; set; }
    public IRewardedAdNetwork RewardedAds { get; set; }

    public void Dispose()
    {
        // Cancels the requests still waiting for the network before its HTTP client goes.
        Web.Dispose();
        (Content as IDisposable)?.Dispose();
        Audio.Dispose();
    }
}
