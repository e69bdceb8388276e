// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class HabibiHouseData
{
    public HabibiHouseCore? HabibiHouseCore;
    public HabibiHouseCoreOrderStats? HabibiHouseCoreOrderStats;
    public HabibiHouseKitchen? HabibiHouseKitchen;
    public HabibiHouseInterior? HabibiHouseInterior;
    public HabibiHouseStarLvl? HabibiHouseStarLvl;
    public HabibiHouseQuestGet? HabibiHouseQuestGet;
    public HabibiHouseTasks? HabibiHouseTasks;
    public HabibiHouseGemRush? HabibiHouseGemRush;
    public HabibiHouseGrantedOrders? HabibiHouseGrantedOrders;
}
