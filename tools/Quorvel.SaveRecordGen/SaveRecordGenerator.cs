/*
 * Builds C# source text from a line-based key table without touching the disk itself. Parse reads
 * the table from top to bottom into a Table of parts and keys, checking ranges as it goes.
 * Generate then turns that Table into one root class, a record class for each part and one partial
 * handler class, returned as path and text for Program to write where the text differs. Nothing is
 * kept between calls, so equal tables give equal text. An unknown key type passes Parse and only
 * fails when Generate writes its field line.
 */
using System.Globalization;
using System.Text;

namespace Quorvel.SaveRecordGen;

/// <summary>
/// Turns the save key tables into the record classes and the handlers' copy code. The tables are the
/// one list of keys; tools/generate-save-records.sh rewrites the generated files, and a test fails when they drift.
/// A table also names each copied number's range and the parts and keys a file cannot be without: the
/// records mark those required, and the root record keeps every number in its range after a read.
/// </summary>
public static class SaveRecordGenerator
{
    /// <summary>The values a number may hold once loaded; an array also keeps at most <paramref name="Items"/> entries.</summary>
    public sealed record Range(string Name, string Min, string Max, int? Items);

    /// <summary>
    /// Type is the table's own spelling, such as "int" or "bool[8]", and decides the field, keep
    /// and copy lines. Target is pasted unchanged into the handler code, on the left of an
    /// assignment when receiving and on the right when sending.
    /// </summary>
    public sealed record Key(string Type, string Name, string Target, Range? Range = null, bool Required = false)
    {
        /// <summary>
        /// The word "none" as target keeps the key as a field of the record but leaves it out of
        /// both copy methods.
        /// </summary>
        public bool IsMapped => Target != "none";

        /// <summary>
        /// Sized arrays such as "int[4]" don't match here, so Parse demands no range for them.
        /// </summary>
        public bool IsNumber => Type is "int" or "long" or "float" or "int[]";
    }

    /// <summary>
    /// SendOnly drops the part from ReceiveRecord only; it is still filled, sent and, where its
    /// keys have ranges, kept in range.
    /// </summary>
    public sealed record Part(string Name, bool SendOnly, List<Key> Keys, bool Required = false);

    public sealed record Table(string Root, string Handler, List<Part> Parts)
    {
        /// <summary>Restaurant tables name their parts after the restaurant word (BreakfastCore).</summary>
        public string? RestaurantWord => Root == "MainDataClass" ? null : Root[..^"Data".Length];
    }

    /// <summary>
    /// Order matters in the table: a range must stand above the keys that use it, and a key belongs
    /// to the nearest part line above it. Throws FormatException when there is no root line.
    /// </summary>
    public static Table Parse(string text)
    {
        string? root = null, handler = null;
        var parts = new List<Part>();
        var ranges = new Dictionary<string, Range>(StringComparer.Ordinal);
        foreach (var raw in text.Split('\n'))
        {
            // Trim also removes the '\r' that splitting on '\n' leaves behind in files with
            // Windows line endings.
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            switch (words[0])
            {
                case "root":
                    (root, handler) = (words[1], words[2]);
                    break;
                case "range":
                    var range = ParseRange(words, line);
                    // Add throws on a repeated range name, so a later line can't silently change
                    // what a name means.
                    ranges.Add(range.Name, range);
                    break;
                case "part":
                    parts.Add(new Part(words[1], words.Contains("send-only"), new List<Key>(), words.Contains("required")));
                    break;
                default:
                    // Any other first word is taken as a key's type, and the key joins the last
                    // part read.
                    parts[^1].Keys.Add(ParseKey(words, line, ranges));
                    break;
            }
        }
        return new Table(root ?? throw new FormatException("No root line"), handler!, parts);
    }

    private static Range ParseRange(string[] words, string line)
    {
        // Two shapes pass: "range level 1 50" has four words, and "range slots 0 9 items 12" has
        // six, giving Items 12.
        var withItems = words.Length == 6 && words[4] == "items";
        if ((words.Length != 4 && !withItems) || !IsNumber(words[2]) || !IsNumber(words[3]))
            throw new FormatException($"A range needs a name, its least and its most value, and for arrays 'items N': '{line}'");
        // The bounds stay as text because KeepLine pastes them into the generated code with the
        // suffix each type needs.
        return new Range(words[1], words[2], words[3], withItems ? int.Parse(words[5], CultureInfo.InvariantCulture) : null);
    }

    private static bool IsNumber(string word) => double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    private static Key ParseKey(string[] words, string line, Dictionary<string, Range> ranges)
    {
        if (words.Length < 3)
            throw new FormatException($"Key line needs type, key and target: '{line}'");
        var key = new Key(words[0], words[1], words[2]);
        // Words after the target may come in any order; if two ranges are named, the last one
        // wins.
        foreach (var word in words.Skip(3))
        {
            if (word == "required")
                key = key with { Required = true };
            else if (ranges.TryGetValue(word, out var range))
                key = key with { Range = range };
            else
                throw new FormatException($"'{word}' is neither 'required' nor a range defined above: '{line}'");
        }
        // A number with target "none" may go without a range, as no handler code reads it.
        if (key.IsNumber && key.IsMapped && key.Range is null)
            throw new FormatException($"A number the game reads needs its range: '{line}'");
        if (key.Range is { Items: not null } && key.Type != "int[]")
            throw new FormatException($"Only an int[] key takes a range with items: '{line}'");
        return key;
    }

    /// <summary>Relative path under src/Quorvel.Game/state → file text.</summary>
    public static Dictionary<string, string> Generate(Table table)
    {
        // Paths use forward slashes and are relative to the state folder, which Program puts in
        // front.
        var files = new Dictionary<string, string>();
        var folder = $"records/{table.Root}";
        files[$"{folder}/{table.Root}.cs"] = RootClass(table);
        foreach (var part in table.Parts)
            files[$"{folder}/{part.Name}.cs"] = RecordClass(part.Name, part.Keys.Select(FieldLine));
        files[$"handlers/{table.Handler}.Copy.cs"] = CopyCode(table);
        return files;
    }

    private static void Header(StringBuilder sb, bool usesJson)
    {
        sb.Append("// Generated from state/records/keys by the save record generator: edit the key table, not this file.\n");
        if (usesJson)
            sb.Append("using Newtonsoft.Json;\n\n");
        sb.Append("namespace Quorvel.Game.State;\n\n");
    }

    private static string RecordClass(string name, IEnumerable<string> fields)
    {
        // The fields are built before the header, since the header needs to know whether any of
        // them carries [JsonRequired].
        var lines = fields.ToList();
        var sb = new StringBuilder();
        Header(sb, lines.Any(l => l.Contains("[JsonRequired]", StringComparison.Ordinal)));
        sb.Append($"public sealed class {name}\n{{\n");
        foreach (var f in lines)
            sb.Append(f).Append('\n');
        sb.Append("}\n");
        return sb.ToString();
    }

    private static string RootClass(Table table)
    {
        var sb = new StringBuilder();
        Header(sb, table.Parts.Any(p => p.Required));
        sb.Append($"public sealed class {table.Root} : ISaveRecord\n{{\n");
        foreach (var part in table.Parts)
            sb.Append(Required(part.Required)).Append($"    public {part.Name}? {part.Name};\n");
        sb.Append("\n    public void KeepInRange(LoadedRange range)\n    {\n");
        var first = true;
        // Parts without a ranged key are skipped so that no empty block is generated. The pattern
        // test written for the others lets KeepInRange pass over a part that is null.
        foreach (var part in table.Parts.Where(p => p.Keys.Any(k => k.Range is not null)))
        {
            if (!first)
                sb.Append('\n');
            first = false;
            sb.Append($"        if ({part.Name} is {{ }} {Local(part.Name)})\n        {{\n");
            foreach (var key in part.Keys.Where(k => k.Range is not null))
                sb.Append("            ").Append(KeepLine(part, key)).Append('\n');
            sb.Append("        }\n");
        }
        sb.Append("    }\n}\n");
        return sb.ToString();
    }

    /// <summary>
    /// Gives the pattern variable its name, for example BreakfastCore becomes breakfastCore.
    /// </summary>
    private static string Local(string partName) => char.ToLowerInvariant(partName[0]) + partName[1..];

    private static string KeepLine(Part part, Key key)
    {
        var range = key.Range!;
        var field = $"ref {Local(part.Name)}.{key.Name}";
        var name = $"\"{part.Name}.{key.Name}\"";
        // Literals must suit the field's type: bounds 0 and 50 become "0L, 50L" for a long and
        // "0.0f, 50.0f" for a float. An int[] whose range lacks items stops the generator here,
        // not in Parse.
        return key.Type switch
        {
            "int[]" => $"range.KeepItems({field}, {range.Min}, {range.Max}, {range.Items ?? throw new FormatException($"{key.Name} needs a range with items")}, {name});",
            "float" => $"range.Keep({field}, {Float(range.Min)}, {Float(range.Max)}, {name});",
            "long" => $"range.Keep({field}, {range.Min}L, {range.Max}L, {name});",
            _ => $"range.Keep({field}, {range.Min}, {range.Max}, {name});",
        };
    }

    private static string Float(string number) => number.Contains('.') ? number + "f" : number + ".0f";

    /// <summary>
    /// Carries its own indent and line end, so it can be put straight before a field line or vanish
    /// as an empty string.
    /// </summary>
    private static string Required(bool required) => required ? "    [JsonRequired]\n" : "";

    /// <summary>
    /// The switch binds tighter than the plus, so the attribute text is put before whichever field
    /// line is chosen.
    /// </summary>
    private static string FieldLine(Key key) => Required(key.Required) + key.Type switch
    {
        "int" or "long" or "float" or "bool" => $"    public {key.Type} {key.Name};",
        "string" => $"    public string? {key.Name};",
        "int[]" => $"    public int[]? {key.Name};",
        "string[]" => $"    public string[]? {key.Name};",
        _ when IsInitialisedArray(key) => $"    public {ElementType(key)}[]? {key.Name} = new {ElementType(key)}[{ArrayLength(key)}];",
        _ => throw new FormatException($"Unknown type '{key.Type}' of {key.Name}"),
    };

    private static string ElementType(Key key) => key.Type[..key.Type.IndexOf('[')];

    /// <summary>
    /// Takes what stands between the brackets: "bool[8]" gives "8", while ElementType gives "bool".
    /// </summary>
    private static string ArrayLength(Key key) => key.Type[(key.Type.IndexOf('[') + 1)..^1];

    private static string CopyCode(Table table)
    {
        var restaurant = table.RestaurantWord is not null;
        // Restaurant handlers override these methods, so their base class must declare them with
        // the same signatures.
        var modifier = restaurant ? "protected override" : "private";
        var sb = new StringBuilder();
        Header(sb, usesJson: false);
        sb.Append($"public partial class {table.Handler}\n{{\n");

        // The main handler's fill touches only the record, so it is static there.
        var fillModifier = restaurant ? modifier : "private static";
        sb.Append($"    {fillModifier} void FillMissingParts({table.Root} data)\n    {{\n");
        foreach (var part in table.Parts)
            sb.Append($"        data.{part.Name} ??= new {part.Name}();\n");
        sb.Append("    }\n");

        sb.Append($"\n    {modifier} void ReceiveRecord({table.Root} data)\n    {{\n");
        // The generated ReceiveRecord doesn't fill missing parts itself, unlike SendRecord.
        // FillMissingParts must have run on the record first, or a null part fails at its first
        // copy.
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

    /// <summary>
    /// True for arrays with a written length, such as "bool[8]". FieldLine and ReceiveLine both
    /// rely on it, so a field's starting array and its replacement for null have the same size.
    /// </summary>
    private static bool IsInitialisedArray(Key key) => key.Type.EndsWith(']') && key.Type is not ("int[]" or "string[]");

    private static void AppendCopies(StringBuilder sb, Part part, Func<Key, string> copy)
    {
        // Each part gets its own braces so that the name "part" can be declared again in the same
        // method. The "!" only quiets the compiler and checks nothing at run time.
        sb.Append($"        {{\n            var part = data.{part.Name}!;\n");
        foreach (var key in part.Keys.Where(k => k.IsMapped))
            sb.Append("            ").Append(copy(key)).Append('\n');
        sb.Append("        }\n");
    }
}
