// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class ChristmasEvent
{
    public bool IsActiveChristmas;
    public string? ChristmasEventEndTime;
    public string? ChristmasSpecialOfferEndTime;
}
