using Quorvel.Game.State;
using Newtonsoft.Json;

namespace Quorvel.Game.Level;

/// <summary>The experience and tip rows of every restaurant, read from the level data.</summary>
public sealed class XpTipTable
{
    public const string FileName = "XpTip.json";

    public List<XpTipCalculator> xpTipCalculatorList = new();

    public static XpTipTable Load()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "data", "levels", FileName);
        return JsonConvert.DeserializeObject<XpTipTable>(File.ReadAllText(path), GameDataJson.Strict)
            ?? throw new InvalidDataException($"{FileName} holds nothing");
    }
}
