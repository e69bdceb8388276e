using Quorvel.Game.State;

namespace Quorvel.Game.Level;

/// <summary>The experience and tip rows of every restaurant, read from the level data.</summary>
public sealed class XpTipTable
{
    public const string FileName = "XpTip.json";

    public List<XpTipCalculator> xpTipCalculatorList = new();

    public static XpTipTable Load()
    {
        return GameDataJson.Read<XpTipTable>(GameDataJson.PathOf("levels", FileName));
    }
}
