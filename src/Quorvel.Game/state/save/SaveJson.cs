using System.Globalization;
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
    // Far above the largest save's text, so the writer's buffer never grows while it writes.
    private const int TextCapacity = 16 * 1024;

    private static readonly JsonSerializerSettings Settings = new()
    {
        StringEscapeHandling = StringEscapeHandling.EscapeNonAscii,
        DateParseHandling = DateParseHandling.None,
        ContractResolver = ReflectionContractResolver.Instance,
        // As the library's one-call reader does: text after the record makes the file unreadable.
        CheckAdditionalContent = true,
    };

    // One serializer for every save: it holds only the settings, and each call keeps its own state.
    private static readonly JsonSerializer Serializer = JsonSerializer.Create(Settings);

    public static string Serialize<T>(T data)
    {
        var text = new StringBuilder(TextCapacity);
        using (var writer = new JsonTextWriter(new StringWriter(text, CultureInfo.InvariantCulture)))
            Serializer.Serialize(writer, data);
        return text.ToString();
    }

    public static byte[] ToAsciiBytes<T>(T data) => Encoding.ASCII.GetBytes(Serialize(data));

    /// <summary>A new T from the text; text that holds no record (empty, "null") is refused.</summary>
    public static T Deserialize<T>(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text));
        return Serializer.Deserialize<T>(reader) ?? throw new InvalidDataException("The save file holds no record");
    }
}
