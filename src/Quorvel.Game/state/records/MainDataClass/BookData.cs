// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class BookData
{
    public bool IsBookActivated;
    public int BookSeenLastItemBreakfastIndex;
    public int BookSeenLastItemPizzaIndex;
    public int BookSeenLastItemRamenIndex;
    public int BookSeenLastItemSeafoodIndex;
    public int BookSeenLastItemHabibiHouseIndex;
}
