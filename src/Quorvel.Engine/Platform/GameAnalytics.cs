/*
 * Turns typed calls into analytics events that share one shape: a kind, an id and a dictionary of
 * fields. Each public event method only builds the id and fields, then hands them to Send, which
 * adds the event to the in-memory list and appends it to the file through EventLines. Sending
 * depends on Enabled alone, so events are accepted before Initialize, whose work is to load
 * RemoteConfigs.
 */
namespace Quorvel.Engine.Platform;

/// <summary>
/// The game-analytics service. There is no remote service here: events are kept in memory for tests
/// and appended as JSON lines to "analytics.jsonl" in the data folder while enabled.
/// </summary>
public sealed class GameAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly EventLines _file;
    private readonly List<AnalyticsEvent> _recorded = new();

    public GameAnalytics(Services.AppStorage storage)
    {
        _file = new EventLines(storage, FileName);
        RemoteConfigs = new RemoteConfigs(storage);
    }

    public bool Enabled { get; set; } = true;
    public bool IsInitialized { get; private set; }
    public string CustomDimension02 { get; private set; } = "";
    public RemoteConfigs RemoteConfigs { get; }
    public IReadOnlyList<AnalyticsEvent> Recorded => _recorded;

    /// <summary>Starts the service: reads the remote configuration from the data folder, or from the address given.</summary>
    public void Initialize(Services.WebClient? web = null, string? remoteConfigUrl = null)
    {
        IsInitialized = true;
        // The file comes first, so its values serve until a fetched reply replaces them; a failed
        // fetch leaves them in place.
        RemoteConfigs.Reload();
        if (web is not null && !string.IsNullOrEmpty(remoteConfigUrl))
            RemoteConfigs.Fetch(web, remoteConfigUrl);
    }

    public void SetCustomDimension02(string value) => CustomDimension02 = value;

    public void Design(string id, float? value = null) =>
        Send(AnalyticsKind.Design, id, new() { ["value"] = value });

    public void Progression(ProgressionStatus status, string id, int? score = null) =>
        Send(AnalyticsKind.Progression, id, new() { ["status"] = status.ToString(), ["score"] = score });

    /// <summary>
    /// The id joins four parts: Sink, "gold", "shop" and "hat" give "Sink:gold:shop:hat", with the
    /// amount kept in the fields.
    /// </summary>
    public void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Send(AnalyticsKind.Resource, $"{flow}:{currency}:{itemType}:{itemId}", new() { ["amount"] = amount });

    public void Business(string currency, int amount, string itemType, string itemId, string cartType) =>
        Send(AnalyticsKind.Business, $"{itemType}:{itemId}", new() { ["currency"] = currency, ["amount"] = amount, ["cart"] = cartType });

    public void Error(ErrorSeverity severity, string message) =>
        Send(AnalyticsKind.Error, severity.ToString(), new() { ["message"] = message });

    private void Send(AnalyticsKind kind, string id, Dictionary<string, object?> fields)
    {
        // An event sent while disabled is dropped from both memory and file, and is not replayed
        // later.
        if (!Enabled)
            return;
        var e = new AnalyticsEvent(kind, id, fields);
        _recorded.Add(e);
        // The UTC time goes only into the file line. Append swallows write failures, so the
        // recorded event stays even when its line is lost.
        _file.Append(new { kind = kind.ToString(), id, fields, at = DateTime.UtcNow });
    }
}
