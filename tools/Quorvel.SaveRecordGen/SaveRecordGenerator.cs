using System.Text;

namespace Quorvel.SaveRecordGen;

/// <summary>
/// Turns the save key tables into the record classes and the handlers' copy code. The tables are the
/// one list of keys; tools/generate-save-records.sh rewrites the generated files, and a test fails when they drift.
/// </summary>
public static class SaveRecordGenerator
{
    public sealed record Key(string Type, string Name, string Target)
    {
        public bool IsMapped => Target != "none";
    }

    public sealed record Part(string Name, bool SendOnly, List<Key> Keys);

    public sealed record Table(string Root, string Handler, List<Part> Parts)
    {
        /// <summary>Restaurant tables name their parts after the restaurant word (BreakfastCore).</summary>
        public string? RestaurantWord => Root == "MainDataClass" ? null : Root[..^"Data".Length];
    }

    public static Table Parse(string text)
    {
        string? root = null, handler = null;
        var parts = new List<Part>();
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            switch (words[0])
            {
                case "root":
                    (root, handler) = (words[1], words[2]);
                    break;
                case "part":
                    parts.Add(new Part(words[1], words.Contains("send-only"), new List<Key>()));
                    break;
                default:
                    if (words.Length != 3)
                        throw new FormatException($"Key line needs type, key and target: '{line}'");
                    parts[^1].Keys.Add(new Key(words[0], words[1], words[2]));
                    break;
            }
        }
        return new Table(root ?? throw new FormatException("No root line"), handler!, parts);
    }

    /// <summary>Relative path under src/Quorvel.Game/state → file text.</summary>
    public static Dictionary<string, string> Generate(Table table)
    {
        var files = new Dictionary<string, string>();
        var folder = $"records/{table.Root}";
        files[$"{folder}/{table.Root}.cs"] = RecordClass(table.Root, table.Parts.Select(p => $"    public {p.Name}? {p.Name};"));
        foreach (var part in table.Parts)
            files[$"{folder}/{part.Name}.cs"] = RecordClass(part.Name, part.Keys.Select(FieldLine));
        files[$"handlers/{table.Handler}.Copy.cs"] = CopyCode(table);
        return files;
    }

    private static void Header(StringBuilder sb)
    {
        sb.Append("// Generated from state/records/keys by the save record generator: edit the key table, not this file.\n");
        sb.Append("namespace Quorvel.Game.State;\n\n");
    }

    private static string RecordClass(string name, IEnumerable<string> fields)
    {
        var sb = new StringBuilder();
        Header(sb);
        sb.Append($"public sealed class {name}\n{{\n");
        foreach (var f in fields)
            sb.Append(f).Append('\n');
        sb.Append("}\n");
        return sb.ToString();
    }

    private static string FieldLine(Key key) => key.Type switch
    {
        "int" or "long" or "float" or "bool" => $"    public {key.Type} {key.Name};",
        "string" => $"    public string? {key.Name};",
        "int[]" => $"    public int[]? {key.Name};",
        "string[]" => $"    public string[]? {key.Name};",
        _ when IsInitialisedArray(key) => $"    public {ElementType(key)}[]? {key.Name} = new {ElementType(key)}[{ArrayLength(key)}];",
        _ => throw new FormatException($"Unknown type '{key.Type}' of {key.Name}"),
    };

    private static string ElementType(Key key) => key.Type[..key.Type.IndexOf('[')];

    private static string ArrayLength(Key key) => key.Type[(key.Type.IndexOf('[') + 1)..^1];

    private static string CopyCode(Table table)
    {
        var restaurant = table.RestaurantWord is not null;
        var modifier = restaurant ? "protected override" : "private";
        var sb = new StringBuilder();
        Header(sb);
        sb.Append($"public partial class {table.Handler}\n{{\n");

        // The main handler's fill touches only the record, so it is static there.
        var fillModifier = restaurant ? modifier : "private static";
        sb.Append($"    {fillModifier} void FillMissingParts({table.Root} data)\n    {{\n");
        foreach (var part in table.Parts)
            sb.Append($"        data.{part.Name} ??= new {part.Name}();\n");
        sb.Append("    }\n");

        sb.Append($"\n    {modifier} void ReceiveRecord({table.Root} data)\n    {{\n");
        foreach (var part in table.Parts.Where(p => !p.SendOnly && p.Keys.Any(k => k.IsMapped)))
            AppendCopies(sb, part, ReceiveLine);
        sb.Append("    }\n");

        sb.Append($"\n    {modifier} void SendRecord({table.Root} data)\n    {{\n        FillMissingParts(data);\n");
        foreach (var part in table.Parts.Where(p => p.Keys.Any(k => k.IsMapped)))
            AppendCopies(sb, part, key => $"part.{key.Name} = {key.Target};");
        sb.Append("    }\n}\n");
        return sb.ToString();
    }

    /// <summary>A key whose record field starts as an array gets that array back when the file holds null.</summary>
    private static string ReceiveLine(Key key) => key.Type switch
    {
        "string[]" => $"{key.Target} = part.{key.Name} ?? [];",
        _ when IsInitialisedArray(key) => $"{key.Target} = part.{key.Name} ?? new {ElementType(key)}[{ArrayLength(key)}];",
        _ => $"{key.Target} = part.{key.Name};",
    };

    private static bool IsInitialisedArray(Key key) => key.Type.EndsWith(']') && key.Type is not ("int[]" or "string[]");

    private static void AppendCopies(StringBuilder sb, Part part, Func<Key, string> copy)
    {
        sb.Append($"        {{\n            var part = data.{part.Name}!;\n");
        foreach (var key in part.Keys.Where(k => k.IsMapped))
            sb.Append("            ").Append(copy(key)).Append('\n');
        sb.Append("        }\n");
    }
}
