using Quorvel.Engine;

namespace Quorvel.Game.Level;

/// <summary>The Gem Rush level being played, as the level core reads it.</summary>
public sealed class GemRush : Behaviour
{
    public const string IsGemRushKey = "IsGemRush";

    /// <summary>The ordinary level whose customer script this Gem Rush level replays.</summary>
    public int drivenDataLevel = 1;

    /// <summary>Gems a tipping customer adds to its seat.</summary>
    public int eachDeliverTip;

    public static bool IsActive => Prefs.GetInt(IsGemRushKey) == 1;

    public int GetData() => drivenDataLevel;
}
