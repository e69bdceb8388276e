namespace Quorvel.Game.State;

/// <summary>The player's experience levels, indexed by level minus 1.</summary>
public sealed class LevelUpInfo
{
    public int[] coinRewardPlayerLvlUp = [];
    public int[] gemRewardPlayerLvlUp = [];
    public int[] xpTotalPlayerLvl = [];
}
