// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class PizzaData
{
    public PizzaCore? PizzaCore;
    public PizzaCoreOrderStats? PizzaCoreOrderStats;
    public PizzaKitchen? PizzaKitchen;
    public PizzaInterior? PizzaInterior;
    public PizzaStarLvl? PizzaStarLvl;
    public PizzaQuestGet? PizzaQuestGet;
    public PizzaTasks? PizzaTasks;
    public PizzaKitchenUtensil? PizzaKitchenUtensil;
    public PizzaGemRush? PizzaGemRush;
    public PizzaGrantedOrders? PizzaGrantedOrders;
}
