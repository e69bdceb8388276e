using System.Text;
using Newtonsoft.Json;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// A scene's tutorial lists as the authoring tool reads and writes them: the same files and the same strict
/// reading as the game's, in the shipped data folder unless QUORVEL_TUTORIAL_DATA names another (such as
/// the source tree's), so an export can be kept.
/// </summary>
public sealed class TutorialDataFile(string folder, string fileName)
{
    public const string FolderVariable = "QUORVEL_TUTORIAL_DATA";

    private static readonly JsonSerializerSettings Strict = new() { MissingMemberHandling = MissingMemberHandling.Error };

    public string FileName { get; } = fileName;
    public string Path { get; } = System.IO.Path.Combine(folder, fileName);

    public static string DefaultFolder =>
        Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } chosen
            ? chosen
            : System.IO.Path.Combine(AppContext.BaseDirectory, "data", HelpRepo.Folder);

    /// <summary>The tutorial files of <paramref name="folder"/>, by name.</summary>
    public static IReadOnlyList<TutorialDataFile> In(string folder) =>
        Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).Select(p => new TutorialDataFile(folder, System.IO.Path.GetFileName(p))).ToList();

    public List<HelpRepo> Read() =>
        JsonConvert.DeserializeObject<List<HelpRepo>>(File.ReadAllText(Path), Strict) ?? throw new InvalidDataException($"{FileName} holds no tutorial lists");

    /// <summary>One step a line, written beside the file and then moved over it, so a failed write leaves the old file.</summary>
    public void Write(IReadOnlyList<HelpRepo> lists)
    {
        var text = new StringBuilder("[\n");
        for (var l = 0; l < lists.Count; l++)
        {
            text.Append("  { \"helpPanel\": [\n");
            var steps = lists[l].helpPanel;
            for (var s = 0; s < steps.Count; s++)
                text.Append("    ").Append(JsonConvert.SerializeObject(steps[s])).Append(s < steps.Count - 1 ? ",\n" : "\n");
            text.Append(l < lists.Count - 1 ? "  ]},\n" : "  ]}\n");
        }
        text.Append("]\n");
        var temporary = Path + ".tmp";
        File.WriteAllText(temporary, text.ToString());
        File.Move(temporary, Path, overwrite: true);
    }
}
