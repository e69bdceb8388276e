// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class PiggyBankData
{
    public int isActivated;
    public int NewPiggyPopUp;
    public int ActivePiggyIndex;
    public int piggyStatus;
    public int secondPiggyStatus;
    public int thirdPiggyStatus;
    public bool isThereAnActivePiggy;
    public string? piggyStartTime;
    public int piggyStorageAmount;
    public int piggyNewEarning;
    public string? piggyEndTime;
    public int PiggyTimedOutPopUp;
    public int isSeenHelpPiggy;
}
