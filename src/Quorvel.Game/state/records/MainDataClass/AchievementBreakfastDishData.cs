// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class AchievementBreakfastDishData
{
    public int isEggDishCreated;
    public int isEggWithTomatoDishCreated;
    public int isEggWithbeansDishCreated;
    public int isEggWithTomatoAndbeansDishCreated;
    public int isToastDishCreated;
    public int isToastWithBaconDishCreated;
}
