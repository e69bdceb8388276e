using System.Text.Json;

namespace Quorvel.Engine.Services;

/// <summary>
/// Key-value preferences (int, float, string) kept in one JSON file of the data folder. Changes stay in
/// memory until <see cref="Save"/>, which replaces the file atomically.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";
    public const string SetAsideSuffix = ".corrupt";
    public const long MaxFileBytes = 4 * 1024 * 1024;

    private readonly AppStorage _storage;
    private Values _values = new();
    private bool _dirty;

    public PreferenceStore(AppStorage storage)
    {
        _storage = storage;
        Load();
    }

    public int GetInt(string key, int defaultValue = 0) => _values.Ints.TryGetValue(key, out var v) ? v : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => _values.Floats.TryGetValue(key, out var v) ? v : defaultValue;
    public string GetString(string key, string defaultValue = "") => _values.Strings.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value) => Set(_values.Ints, key, value);
    public void SetFloat(string key, float value) => Set(_values.Floats, key, value);
    public void SetString(string key, string value) => Set(_values.Strings, key, value);

    public bool HasKey(string key) => _values.Ints.ContainsKey(key) || _values.Floats.ContainsKey(key) || _values.Strings.ContainsKey(key);

    public void DeleteKey(string key)
    {
        _dirty |= _values.Ints.Remove(key) | _values.Floats.Remove(key) | _values.Strings.Remove(key);
    }

    public void DeleteAll()
    {
        _values = new Values();
        _dirty = true;
    }

    /// <summary>Writes the changes; true when the file holds every value.</summary>
    public bool Save()
    {
        if (!_dirty)
            return true;
        try
        {
            _storage.WriteAllBytes(FileName, JsonSerializer.SerializeToUtf8Bytes(_values, Options));
            _dirty = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences could not be saved: {e.Message}");
            return false;
        }
    }

    private void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        // A key holds one kind of value, as a later read of another kind would not find it anyway.
        _values.Ints.Remove(key);
        _values.Floats.Remove(key);
        _values.Strings.Remove(key);
        table[key] = value;
        _dirty = true;
    }

    private void Load()
    {
        if (!_storage.Exists(FileName))
            return;
        try
        {
            _values = Repaired(JsonSerializer.Deserialize<Values>(_storage.ReadAllText(FileName, MaxFileBytes), Options));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"Preferences file is damaged and was set aside as {FileName}{SetAsideSuffix}: {e.Message}");
            SetAside();
            _values = new Values();
        }
    }

    /// <summary>A file that parses may still lack a table or hold null texts; those read as absent.</summary>
    private static Values Repaired(Values? read) => new()
    {
        Ints = read?.Ints ?? new(),
        Floats = read?.Floats ?? new(),
        Strings = read?.Strings?.Where(p => p.Value is not null).ToDictionary(p => p.Key, p => p.Value) ?? new(),
    };

    private void SetAside()
    {
        try
        {
            File.Copy(_storage.FullPath(FileName), _storage.FullPath(FileName + SetAsideSuffix), overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The damaged preferences file could not be kept: {e.Message}");
        }
    }

    // A float that is not a number is written as "NaN" rather than failing every later save.
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private sealed class Values
    {
        public Dictionary<string, int> Ints { get; set; } = new();
        public Dictionary<string, float> Floats { get; set; } = new();
        public Dictionary<string, string> Strings { get; set; } = new();
    }
}
