namespace Quorvel.Game.Level;

/// <summary>The pointing hint hand as patience and leaving call it.</summary>
public interface IHintHand
{
    void HelpToDeliverOrder(int customerIndex);
    void CheckForCreationHelp(int customerIndex);

    /// <summary>Turns off the hand if it points at a delivery, and restarts its hint timer.</summary>
    void DeactivateDeliveryHints();
}
