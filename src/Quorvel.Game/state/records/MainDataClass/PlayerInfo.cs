// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class PlayerInfo
{
    public string? profilePhoneNumber;
    public string? profilePass;
    public int gender;
    public int age;
    public int province;
}
