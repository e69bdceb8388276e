namespace Quorvel.Engine.Platform;

/// <summary>
/// The second analytics and attribution service: custom events by slug and purchase revenue, kept in
/// memory and appended as JSON lines to "attribution.jsonl". Its ids are made once per data folder.
/// </summary>
public sealed class AttributionAnalytics
{
    public const string FileName = "attribution.jsonl";

    private readonly EventLines _file;
    private readonly List<AttributionEvent> _recorded = new();
    private readonly Services.DeviceInfo _device;

    public AttributionAnalytics(Services.AppStorage storage, Services.DeviceInfo device)
    {
        _file = new EventLines(storage, FileName);
        _device = device;
    }

    public string SessionId { get; } = Guid.NewGuid().ToString("N");
    public string UserId => "local-" + _device.UniqueId;
    public IReadOnlyList<AttributionEvent> Recorded => _recorded;

    /// <summary>Calls back with the session id; the stand-in knows it at once.</summary>
    public void SetSessionIdListener(Action<string> listener) => listener(SessionId);

    public void SetUserIdListener(Action<string> listener) => listener(UserId);

    public void NewEvent(string slug, IReadOnlyDictionary<string, string> attributes) => Record(new AttributionEvent(slug, attributes));

    public void NewRevenue(string slug, long amount, string orderId) =>
        Record(new AttributionEvent(slug, new Dictionary<string, string>(), amount, orderId));

    private void Record(AttributionEvent e)
    {
        _recorded.Add(e);
        _file.Append(e);
    }
}
