// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class CandyCaneData
{
    public bool IsCandyCaneActivated;
    public string? CandyCaneEventStartTime;
    public string? CandyCaneEventEndTime;
    public int TotalPlayerCandy;
    public int CollectNewCandy;
    public bool[]? GetCandyCaneChest = new bool[8];
}
