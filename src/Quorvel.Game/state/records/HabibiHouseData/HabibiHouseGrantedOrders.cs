// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class HabibiHouseGrantedOrders
{
    public string[]? grantedOrders;
}
