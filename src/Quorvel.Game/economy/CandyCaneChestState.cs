namespace Quorvel.Game.Economy;

/// <summary>Where a chest of the candy path stands against the player's candy total.</summary>
public enum CandyCaneChestState
{
    none = 0,
    received = 1,
    active = 2,
    deactive = 3,
}
