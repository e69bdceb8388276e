using System.Text;
using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// The JSON form of the save files: the library's defaults (public fields in declaration order, whole
/// floats as 12.0, missing keys keep constructor values, unknown keys ignored), with non-ASCII text
/// escaped so the plaintext stays 7-bit ASCII without losing characters, and time texts read as text.
/// </summary>
public static class SaveJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        StringEscapeHandling = StringEscapeHandling.EscapeNonAscii,
        DateParseHandling = DateParseHandling.None,
        ContractResolver = ReflectionContractResolver.Instance,
    };

    public static string Serialize<T>(T data) => JsonConvert.SerializeObject(data, Settings);

    public static byte[] ToAsciiBytes<T>(T data) => Encoding.ASCII.GetBytes(Serialize(data));

    /// <summary>A new T from the text; text that holds no record (empty, "null") is refused.</summary>
    public static T Deserialize<T>(string text) =>
        JsonConvert.DeserializeObject<T>(text, Settings) ?? throw new InvalidDataException("The save file holds no record");
}
