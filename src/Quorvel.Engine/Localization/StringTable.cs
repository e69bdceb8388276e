/*
 * Keeps one dictionary of texts per locale code and looks up by exact code and key; a text missing
 * in one locale is not sought in another.
 */
namespace Quorvel.Engine.Localization;

/// <summary>One named table of texts: for each locale, its entries by key.</summary>
public sealed class StringTable(string name)
{
    private readonly Dictionary<string, IReadOnlyDictionary<string, string>> _byLocale = new(StringComparer.Ordinal);

    public string Name => name;

    /// <summary>
    /// Replaces the locale's whole dictionary instead of merging, and keeps the instance it is
    /// handed.
    /// </summary>
    public void SetEntries(string localeCode, IReadOnlyDictionary<string, string> entries) => _byLocale[localeCode] = entries;

    public bool TryGet(string localeCode, string key, out string text)
    {
        text = "";
        return _byLocale.TryGetValue(localeCode, out var entries) && entries.TryGetValue(key, out text!);
    }

    public IReadOnlyDictionary<string, string> Entries(string localeCode) =>
        _byLocale.TryGetValue(localeCode, out var entries) ? entries : new Dictionary<string, string>();
}
