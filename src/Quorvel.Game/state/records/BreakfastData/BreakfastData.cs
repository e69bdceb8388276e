// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class BreakfastData
{
    public BreakfastCore? BreakfastCore;
    public BreakfastCoreOrderStats? BreakfastCoreOrderStats;
    public BreakfastKitchen? BreakfastKitchen;
    public BreakfastInterior? BreakfastInterior;
    public BreakfastStarLvl? BreakfastStarLvl;
    public BreakfastQuestGet? BreakfastQuestGet;
    public BreakfastTasks? BreakfastTasks;
    public BreakfastKitchenUtensil? BreakfastKitchenUtensil;
    public BreakfastGemRush? BreakfastGemRush;
    public BreakfastGrantedOrders? BreakfastGrantedOrders;
}
