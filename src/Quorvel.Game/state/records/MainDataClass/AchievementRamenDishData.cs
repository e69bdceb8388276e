// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class AchievementRamenDishData
{
    public int isRamenDishCreated;
    public int isRamenBeefDishCreated;
    public int isRamenEggDishCreated;
    public int isRamenGreenOnionDishCreated;
    public int isRamenEggGreenOnionDishCreated;
    public int isRamenChickenDishCreated;
    public int isRamenBeefGreenOnionDishCreated;
    public int isRamenChickenGreenOnionDishCreated;
    public int isRamenBeefEggDishCreated;
    public int isRamenChickenEggDishCreated;
    public int isRamenBeefEggGreenOnionDishCreated;
    public int isRamenChickenEggGreenOnionDishCreated;
}
