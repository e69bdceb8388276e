using System.Text.Json;

namespace Quorvel.Engine.Platform;

/// <summary>
/// The analytics service's remote configuration: a flat JSON object of text values with the player's
/// A/B-test ids, read from "remote-config.json" in the data folder. Not ready until a readable file
/// has been loaded; every successful load raises <see cref="Updated"/>.
/// </summary>
public sealed class RemoteConfigs
{
    public const string FileName = "remote-config.json";

    private readonly Services.AppStorage _storage;
    private Dictionary<string, string> _values = new(StringComparer.Ordinal);

    public RemoteConfigs(Services.AppStorage storage) => _storage = storage;

    public bool IsReady { get; private set; }
    public string ContentAsString { get; private set; } = "{}";
    public string ABTestingId { get; private set; } = "";
    public string ABTestingVariantId { get; private set; } = "";

    public event Action? Updated;

    public string GetValueAsString(string key, string defaultValue) => _values.GetValueOrDefault(key, defaultValue);

    /// <summary>Reads the file; a missing or unreadable file leaves the last good configuration in place.</summary>
    public void Reload()
    {
        if (!_storage.Exists(FileName))
            return;
        try
        {
            Apply(_storage.ReadAllText(FileName, Services.WebClient.MaxBodyBytes));
        }
        catch (Exception e) when (e is IOException or JsonException or InvalidOperationException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"Remote configuration not read: {e.Message}");
        }
    }

    /// <summary>Fetches the configuration from a web address (http or https only); a failed fetch changes nothing.</summary>
    public void Fetch(Services.WebClient web, string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Remote configuration address ignored: '{url}'");
            return;
        }
        web.Get(uri.AbsoluteUri, done: reply =>
        {
            if (!reply.Success)
            {
                Log.Warning($"Remote configuration not fetched: {reply.Error}");
                return;
            }
            try
            {
                Apply(reply.Text);
            }
            catch (Exception e) when (e is JsonException or InvalidOperationException)
            {
                Log.Warning($"Remote configuration not read: {e.Message}");
            }
        });
    }

    /// <summary>The file's shape: {"configs": {...}, "abId": "...", "abVariantId": "..."}.</summary>
    public void Apply(string fileText)
    {
        using var doc = JsonDocument.Parse(fileText);
        var root = doc.RootElement;
        var configs = root.TryGetProperty("configs", out var c) && c.ValueKind == JsonValueKind.Object ? c : default;
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (configs.ValueKind == JsonValueKind.Object)
        {
            foreach (var pair in configs.EnumerateObject())
                values[pair.Name] = pair.Value.ValueKind == JsonValueKind.String ? pair.Value.GetString()! : pair.Value.GetRawText();
        }
        _values = values;
        ContentAsString = configs.ValueKind == JsonValueKind.Object ? configs.GetRawText() : "{}";
        ABTestingId = Text(root, "abId");
        ABTestingVariantId = Text(root, "abVariantId");
        IsReady = true;
        Updated?.Invoke();
    }

    private static string Text(JsonElement root, string name) =>
        root.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : "";
}
