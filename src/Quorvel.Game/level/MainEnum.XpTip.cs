namespace Quorvel.Game.Economy;

public static partial class MainEnum
{
    /// <summary>Kind of experience computation: an order completed, or a customer who left unsatisfied.</summary>
    public enum xpTipEnum
    {
        tip = 0,
        xp = 1,
        xpEndTime = 2,
    }
}
