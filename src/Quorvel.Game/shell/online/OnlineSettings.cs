using System.Text.Json;
using Quorvel.Engine;
using Quorvel.Engine.Services;

namespace Quorvel.Game.Shell;

/// <summary>
/// Every address the game talks to or opens, and the tester password. The defaults are the shipped
/// build's; "online-settings.json" in the data folder overrides any of them (a test server, a studio build).
/// </summary>
public sealed record OnlineSettings
{
    public const string FileName = "online-settings.json";
    public const string DatePlaceholder = "{date}";
    public const long MaxFileBytes = 1024 * 1024;

    public string gameApiHost { get; init; } = "https://api.quorvel.game";
    public string consoleHost { get; init; } = "https://console.quorvel.game";
    public string[] probeUrls { get; init; } = ["https://www.timeanddate.com/calendar/?date={date}", "https://www.google.com/", "https://www.bing.com/"];
    public double probeTimeoutSeconds { get; init; } = 5;
    /// <summary>Where restaurant packages come from; empty is the copy shipped beside the program.</summary>
    public string contentSource { get; init; } = "";
    public string supportEmail { get; init; } = "support@quorvel.game";
    public string privacyPolicyUrl { get; init; } = "https://quorvel.game/privacy";
    public string socialPageUrl { get; init; } = "https://quorvel.game/social";
    public string helpUrl { get; init; } = "https://quorvel.game/help";
    public string storeDetailsUrl { get; init; } = "https://store.quorvel.game/app/quorvel";
    public string storeCommentUrl { get; init; } = "https://store.quorvel.game/app/quorvel/comments";
    public string testerPassword { get; init; } = "openSesame";
    /// <summary>The video network's account settings; the desktop's network needs none.</summary>
    public string rewardedVideoAppKey { get; init; } = "";
    public string rewardedVideoZoneId { get; init; } = "";

    private static OnlineSettings? _current;

    /// <summary>The settings of this run, read once from the data folder.</summary>
    public static OnlineSettings Current => _current ??= Load(World.Current.Services.Storage);

    public static void Use(OnlineSettings settings) => _current = settings;

    public static void Reset() => _current = null;

    public string ContentSource => contentSource.Length > 0 ? contentSource : new Uri(Path.Combine(AppContext.BaseDirectory, "content")).AbsoluteUri;

    public TimeSpan ProbeTimeout => TimeSpan.FromSeconds(Math.Clamp(probeTimeoutSeconds, 0.1, 30));

    /// <summary>A key written as null in the file keeps its built-in value.</summary>
    private OnlineSettings WithDefaultsForNulls()
    {
        var d = new OnlineSettings();
        return this with
        {
            gameApiHost = gameApiHost ?? d.gameApiHost,
            consoleHost = consoleHost ?? d.consoleHost,
            probeUrls = probeUrls?.Where(u => u is not null).ToArray() ?? d.probeUrls,
            contentSource = contentSource ?? d.contentSource,
            supportEmail = supportEmail ?? d.supportEmail,
            privacyPolicyUrl = privacyPolicyUrl ?? d.privacyPolicyUrl,
            socialPageUrl = socialPageUrl ?? d.socialPageUrl,
            helpUrl = helpUrl ?? d.helpUrl,
            storeDetailsUrl = storeDetailsUrl ?? d.storeDetailsUrl,
            storeCommentUrl = storeCommentUrl ?? d.storeCommentUrl,
            testerPassword = testerPassword ?? d.testerPassword,
            rewardedVideoAppKey = rewardedVideoAppKey ?? d.rewardedVideoAppKey,
            rewardedVideoZoneId = rewardedVideoZoneId ?? d.rewardedVideoZoneId,
        };
    }

    public static OnlineSettings Load(AppStorage storage)
    {
        if (!storage.Exists(FileName))
            return new OnlineSettings();
        try
        {
            return JsonSerializer.Deserialize<OnlineSettings>(storage.ReadAllText(FileName, MaxFileBytes))?.WithDefaultsForNulls() ?? new OnlineSettings();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"{FileName} unreadable, using the built-in addresses: {e.Message}");
            return new OnlineSettings();
        }
    }
}
