using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>How the game's own data files are read; members are set through reflection, so a table's first read is quick.</summary>
public static class GameDataJson
{
    /// <summary>A key the data names but its type lacks is an error: a misspelt key fails at once.</summary>
    public static JsonSerializerSettings Strict { get; } = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ContractResolver = ReflectionContractResolver.Instance,
    };

    public static JsonSerializerSettings Lenient { get; } = new() { ContractResolver = ReflectionContractResolver.Instance };
}
