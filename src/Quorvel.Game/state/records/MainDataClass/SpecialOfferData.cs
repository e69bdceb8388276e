// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class SpecialOfferData
{
    public string? SpecialOfferStartTime;
    public int SpecialOfferDuration;
    public int StarterPackStatus;
    public int ChefPackStatus;
    public int specialOfferPopUp;
    public string? SpecialOfferEndTime;
}
