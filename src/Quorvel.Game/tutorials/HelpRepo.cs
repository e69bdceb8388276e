using Newtonsoft.Json;

namespace Quorvel.Game.Tutorials;

/// <summary>A tutorial's step list: step n is element n.</summary>
public sealed class HelpRepo
{
    public const string Folder = "tutorials";

    public List<HelpPanelInfo> helpPanel = new();

    /// <summary>A scene's tutorial lists by their fixed index, from data/tutorials.</summary>
    public static List<HelpRepo> LoadAll(string fileName)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "data", Folder, fileName);
        return JsonConvert.DeserializeObject<List<HelpRepo>>(File.ReadAllText(path), new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error })
            ?? throw new InvalidDataException($"{fileName} holds no tutorial lists");
    }
}
