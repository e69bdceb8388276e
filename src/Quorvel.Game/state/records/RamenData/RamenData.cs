// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class RamenData
{
    public RamenCore? RamenCore;
    public RamenCoreOrderStats? RamenCoreOrderStats;
    public RamenKitchen? RamenKitchen;
    public RamenInterior? RamenInterior;
    public RamenStarLvl? RamenStarLvl;
    public RamenQuestGet? RamenQuestGet;
    public RamenTasks? RamenTasks;
    public RamenKitchenUtensil? RamenKitchenUtensil;
    public RamenGemRush? RamenGemRush;
    public RamenGrantedOrders? RamenGrantedOrders;
}
