using System.Globalization;

namespace Quorvel.Engine.Localization;

/// <summary>
/// The string tables of a world and the selected locale. Texts are looked up by table and key and
/// formatted with positional arguments ({0}, {1:N0}); a missing table or entry shows its key and is
/// logged once. <see cref="Changed"/> tells live texts to look again.
/// </summary>
public sealed class LocalizationService
{
    private readonly Dictionary<string, StringTable> _tables = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public Locale SelectedLocale { get; private set; } = Locale.English;

    /// <summary>True once the tables have been loaded; a routine can yield <see cref="WaitForInitialization"/>.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Raised after the selected locale or the tables change.</summary>
    public event Action? Changed;

    public IReadOnlyList<Locale> Locales => Locale.All;

    public IReadOnlyCollection<string> TableNames => _tables.Keys;

    public WaitUntil WaitForInitialization() => new(() => IsInitialized);

    /// <summary>Loads every table file of a folder, replacing tables of the same name.</summary>
    public void LoadTables(string folder)
    {
        foreach (var table in StringTableFiles.Read(folder))
            _tables[table.Name] = table;
        IsInitialized = true;
        Changed?.Invoke();
    }

    public bool SelectLocale(Locale locale)
    {
        if (locale.Index < 0)
        {
            Log.Error($"Locale '{locale.Code}' is not one of the available locales");
            return false;
        }
        if (locale == SelectedLocale)
            return true;
        SelectedLocale = locale;
        Changed?.Invoke();
        return true;
    }

    public bool SelectLocale(string code)
    {
        if (Locale.FromCode(code) is { } locale)
            return SelectLocale(locale);
        Log.Error($"Unknown locale code '{code}'; staying with {SelectedLocale.Name}");
        return false;
    }

    public bool SelectLocale(int index)
    {
        if (index >= 0 && index < Locale.All.Count)
            return SelectLocale(Locale.All[index]);
        Log.Error($"No locale at index {index}; staying with {SelectedLocale.Name}");
        return false;
    }

    public bool Has(string table, string key) => _tables.TryGetValue(table, out var t) && t.TryGet(SelectedLocale.Code, key, out _);

    /// <summary>The entry's text in the selected locale with its arguments filled in, or the key when missing.</summary>
    public string Get(string table, string key, IReadOnlyList<object?>? arguments = null)
    {
        if (!_tables.TryGetValue(table, out var t))
        {
            ReportOnce($"{table}", $"Localization table '{table}' not found; showing key '{key}'");
            return key;
        }
        if (!t.TryGet(SelectedLocale.Code, key, out var text))
        {
            ReportOnce($"{table}/{SelectedLocale.Code}/{key}", $"Localization entry '{key}' missing from table '{table}' in {SelectedLocale.Name}; showing its key");
            return key;
        }
        return arguments is { Count: > 0 } ? Format(table, key, text, arguments) : text;
    }

    private string Format(string table, string key, string text, IReadOnlyList<object?> arguments)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, arguments.ToArray());
        }
        catch (FormatException)
        {
            ReportOnce($"format:{table}/{SelectedLocale.Code}/{key}", $"Localization entry '{key}' of table '{table}' in {SelectedLocale.Name} does not fit its {arguments.Count} argument(s); showing it unformatted");
            return text;
        }
    }

    private void ReportOnce(string what, string message)
    {
        if (_reported.Add(what))
            Log.Error(message);
    }
}
