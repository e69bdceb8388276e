/*
 * Loads the attribution slugs from JSON and looks one up by enum value. Load refuses a table whose
 * entry count differs from MetrixEnum's, because Slug uses the enum's number directly as the array
 * index.
 */
using Newtonsoft.Json;
using Quorvel.Game.State;

namespace Quorvel.Game.Shell;

/// <summary>The attribution service's slug table, read from data/analytics/metrix-slugs.json.</summary>
public sealed class MetrixSlugs
{
    public const string FileName = "metrix-slugs.json";

    public Slugs_Info[] slugs_Info = [];

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "data", "analytics", FileName);

    public static MetrixSlugs Load(string? path = null)
    {
        var slugs = JsonConvert.DeserializeObject<MetrixSlugs>(File.ReadAllText(path ?? DefaultPath), GameDataJson.Lenient)
            ?? throw new InvalidDataException("The slug table holds nothing");
        var positions = Enum.GetValues<MetrixEnum>().Length;
        if (slugs.slugs_Info.Length != positions)
            throw new InvalidDataException($"The slug table needs {positions} entries, not {slugs.slugs_Info.Length}");
        return slugs;
    }

    /// <summary>
    /// Works only while MetrixEnum's values run 0, 1, 2 and so on, in the table's order.
    /// </summary>
    public string Slug(MetrixEnum position) => slugs_Info[(int)position].slug;
}
