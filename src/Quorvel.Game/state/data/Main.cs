namespace Quorvel.Game.State;

/// <summary>The player-wide tables: the restaurants on the map, the experience levels and the special packs.</summary>
public sealed class Main
{
    public RestaurantField[] RestaurantField = [];
    public LevelUpInfo LevelUpInfo = new();
    public SpecialOfferInfo[] specialOfferInfo = [];
}
