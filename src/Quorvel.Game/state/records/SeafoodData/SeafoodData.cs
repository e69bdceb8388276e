// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class SeafoodData
{
    public SeafoodCore? SeafoodCore;
    public SeafoodCoreOrderStats? SeafoodCoreOrderStats;
    public SeafoodKitchen? SeafoodKitchen;
    public SeafoodInterior? SeafoodInterior;
    public SeafoodStarLvl? SeafoodStarLvl;
    public SeafoodQuestGet? SeafoodQuestGet;
    public SeafoodTasks? SeafoodTasks;
    public SeafoodGemRush? SeafoodGemRush;
    public SeafoodGrantedOrders? SeafoodGrantedOrders;
}
