/*
 * Gives each hint-hand situation a fixed number, running from creating orders through placing,
 * delivering, coins and burning to failed moves.
 */
namespace Quorvel.Game.Tutorials;

/// <summary>What the hint hand is showing.</summary>
public enum HandActionState
{
    /// <summary>
    /// Zero is the enum's default, so a field of this type that is never assigned reads as None.
    /// </summary>
    None = 0,
    CreateMainOrder1 = 1,
    CreateMainOrder2 = 2,
    CreateSideOrder1 = 3,
    PlaceMainOrder1 = 4,
    PlaceMainOrder2 = 5,
    DeliverMainOrder1 = 6,
    DeliverMainOrder2 = 7,
    DeliverSideOrder = 8,
    DeliverAutoOrder = 9,
    PickCoins = 10,
    PreventBurning = 11,
    Burning = 12,
    FailPlaceMainOrder1 = 13,
    FailPlaceMainOrder2 = 14,
    FailDeliverMainOrder1 = 15,
    FailDeliverMainOrder2 = 16,
}
