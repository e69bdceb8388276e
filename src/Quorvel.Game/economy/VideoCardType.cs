namespace Quorvel.Game.Economy;

/// <summary>What a card of the video path is: a video paying gems or coins, or a wait of some minutes.</summary>
public enum VideoCardType
{
    Gem = 0,
    Coin = 1,
    WaitTime = 2,
}
