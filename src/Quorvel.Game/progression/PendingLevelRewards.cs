using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game.Progression;

/// <summary>
/// Player levels reached whose coin and gem reward is not yet claimed. Kept in the preferences so that
/// a reward survives a quit before the claim and every level of several level-ups is paid.
/// </summary>
public static class PendingLevelRewards
{
    public const string Key = "lvlUpPendingLevels";

    public static IReadOnlyList<int> Levels
    {
        get
        {
            var levels = new List<int>();
            foreach (var part in Prefs.GetString(Key).Split(','))
            {
                if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
                    levels.Add(level);
            }
            return levels;
        }
    }

    public static bool Any => Levels.Count > 0;

    public static void Add(int playerLevel) =>
        Prefs.SetString(Key, string.Join(",", Levels.Append(playerLevel).Select(l => l.ToString(CultureInfo.InvariantCulture))));

    public static void Clear() => Prefs.DeleteKey(Key);
}
