namespace Quorvel.Game.State;

/// <summary>The player's experience levels, indexed by level minus 1.</summary>
public sealed class LevelUpInfo
{
    public const int Levels = 50;

    public int[] coinRewardPlayerLvlUp = [];
    public int[] gemRewardPlayerLvlUp = [];
    public int[] xpTotalPlayerLvl = [];

    /// <summary>The entry of a player level; levels past the table reuse its last entry.</summary>
    public static int EntryOf(int playerLevel) => Math.Clamp(playerLevel, 1, Levels) - 1;
}
