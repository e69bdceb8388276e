/*
 * Turns a folder of JSON files into string tables. Read goes through the files in ordinal path
 * order, splits each name into table and locale code, lets ReadEntries parse the content, and
 * gathers the locales of one table in a single StringTable. A misnamed or unreadable file is
 * logged and costs only its own texts, while the other files still load.
 */
using System.Text.Json;

namespace Quorvel.Engine.Localization;

/// <summary>
/// Reads string tables from a folder holding one JSON object of key-to-text per table and locale, named
/// "&lt;table&gt;.&lt;locale code&gt;.json". A file that cannot be read is logged and skipped.
/// </summary>
public static class StringTableFiles
{
    public static string FileName(string table, string localeCode) => $"{table}.{localeCode}.json";

    public static IReadOnlyList<StringTable> Read(string folder)
    {
        var tables = new Dictionary<string, StringTable>(StringComparer.Ordinal);
        if (!Directory.Exists(folder))
        {
            Log.Error($"Localization folder not found: {folder}");
            return [];
        }
        foreach (var path in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            var stem = Path.GetFileNameWithoutExtension(path);
            // The last dot splits the name, so "menu.main.fa" gives table "menu.main" and code
            // "fa". With no dot, or only a leading one, the code matches no locale and the file is
            // skipped, so the slice for the table name below never sees -1.
            var dot = stem.LastIndexOf('.');
            var code = dot > 0 ? stem[(dot + 1)..] : "";
            if (Locale.FromCode(code) is null)
            {
                Log.Warning($"Localization file {path} is not named <table>.<{string.Join("|", Locale.All.Select(l => l.Code))}>.json; skipped");
                continue;
            }
            if (ReadEntries(path) is not { } entries)
                continue;
            var name = stem[..dot];
            // A table is created only once one of its files has been parsed, so a table whose
            // files all failed is absent from the result.
            if (!tables.TryGetValue(name, out var table))
                tables[name] = table = new StringTable(name);
            table.SetEntries(code, entries);
        }
        return tables.Values.ToList();
    }

    private static Dictionary<string, string>? ReadEntries(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"Localization file {path} is not a JSON object of texts; skipped");
                return null;
            }
            var entries = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // Writing through the indexer lets the last of two equal keys win instead of
                // throwing.
                if (entry.Value.ValueKind == JsonValueKind.String)
                    entries[entry.Name] = entry.Value.GetString()!;
                else
                    Log.Error($"Localization file {path}: entry '{entry.Name}' is not a text; skipped");
            }
            return entries;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"Localization file {path} could not be read: {e.Message}");
            return null;
        }
    }
}
