// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class AchievementPizzaDishData
{
    public int isPepperoniDishCreated;
    public int isPepperoniWithBasilDishCreated;
    public int isPepperoniWithOnionDishCreated;
    public int isPepperoniWithMushroomDishCreated;
    public int isPineappleDishCreated;
    public int isPineappleWithBasilDishCreated;
    public int isPineappleWithOnionDishCreated;
    public int isPineappleWithMushroomDishCreated;
    public int isSausageDishCreated;
    public int isSausageWithBasilDishCreated;
    public int isSausageWithOnionDishCreated;
    public int isSausageWithMushroomDishCreated;
}
