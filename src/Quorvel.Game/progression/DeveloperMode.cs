using Quorvel.Engine;
using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>
/// Shortcuts for testers. The operations stay ordinary; their controls are built only while the
/// setting is on, and it is off until someone turns it on.
/// </summary>
public static class DeveloperMode
{
    public const string Key = "DeveloperMode";
    public const int RichAmount = 1000000;
    public const int PlayerLevel = 13;
    public const int MaxLevel = 40;

    public static bool IsOn => Prefs.GetInt(Key) == 1;

    /// <summary>A million coins and gems, player level 13 at least, and every level open in the given restaurants.</summary>
    public static void coinGemSet(DataManager data, IEnumerable<int> restaurants)
    {
        StaticDataRef.coinTotal = RichAmount;
        StaticDataRef.gemTotal = RichAmount;
        if (StaticDataRef.playerLvl <= PlayerLevel - 1)
            StaticDataRef.playerLvl = PlayerLevel;
        foreach (var restaurant in restaurants)
            data.Handler(restaurant).MaxLvlNumber = MaxLevel;
    }

    /// <summary>The restaurants whose highest level the shortcut opens.</summary>
    public static readonly int[] OpenedRestaurants =
        QuorvelGame.Restaurants.Where(r => r.DeveloperOpensLevels).Select(r => r.Index).ToArray();
}
