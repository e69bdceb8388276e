namespace Quorvel.Game.Level;

/// <summary>What the level asks of a restaurant's kitchen when play begins.</summary>
public interface IKitchenStart
{
    /// <summary>Lays out the counter for the restaurant level.</summary>
    void ArrangeDeskEleman();

    /// <summary>Starts the drink station (juice, soda, tea, lemonade or coffee).</summary>
    void PrepareDrinkStation();
}
