namespace Quorvel.Tests.Shared;

/// <summary>
/// Texts a file of the data folder may hold when it comes from outside: any JSON, or none, in place of the
/// object its reader expects. Each reader's test adds the shapes of its own members.
/// </summary>
public static class HostileJson
{
    public static readonly string[] Documents =
    [
        "", "{", "null", "true", "5", "-1e400", "\"text\"", "[]", "[null]", "{}",
        new string('[', 5_000) + new string(']', 5_000),
        string.Concat(Enumerable.Repeat("{\"a\":", 5_000)) + "1" + new string('}', 5_000),
        "[" + string.Join(",", Enumerable.Repeat("0", 200_000)) + "]",
        "{" + string.Join(",", Enumerable.Range(0, 50_000).Select(i => $"\"k{i}\":{i}")) + "}",
    ];

    /// <summary>The documents above and <paramref name="own"/>, as theory data.</summary>
    public static TheoryData<string> With(params string[] own)
    {
        var data = new TheoryData<string>();
        foreach (var text in Documents.Concat(own))
            data.Add(text);
        return data;
    }

    /// <summary>Each member name with the values no reader may trip on.</summary>
    public static string[] Members(params string[] names) =>
        names.SelectMany(name => new[] { "null", "\"text\"", "7", "1e40", "[]", "[null]", "{}", "{\"x\":null}" }
            .Select(value => "{\"" + name + "\":" + value + "}")).ToArray();
}
