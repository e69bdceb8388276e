using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// Reads the shipped game data strictly: a member the types do not know is a typo in the data, and a file
/// that holds nothing is refused rather than read as empty tables. Members are set through reflection, so
/// a table's first read is quick.
/// </summary>
public static class GameDataJson
{
    private static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ContractResolver = ReflectionContractResolver.Instance,
    };

    /// <summary>For the tables read with the library's defaults, where an unknown key is no error.</summary>
    public static JsonSerializerSettings Lenient { get; } = new() { ContractResolver = ReflectionContractResolver.Instance };

    /// <summary>The file of the game data folder at <paramref name="relativePath"/> (folders and file name).</summary>
    public static string PathOf(params string[] relativePath) => Path.Combine([AppContext.BaseDirectory, "data", .. relativePath]);

    public static T Parse<T>(string json, string fileName) =>
        JsonConvert.DeserializeObject<T>(json, Strict) ?? throw new InvalidDataException($"{fileName} holds nothing");

    public static T Read<T>(string path) => Parse<T>(File.ReadAllText(path), Path.GetFileName(path));
}
