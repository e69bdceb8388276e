namespace Quorvel.Game.State;

/// <summary>One restaurant on the map. Pictures and the play button are art and animator names.</summary>
public sealed class RestaurantField
{
    public string name = "";
    public string UpgradeSceneName = "";
    public int openLvl;
    public int coinPrice;
    public int gemPrice;
    public string? RestaurantPlayBtn;
    public string? restaurantSprite;
    public string? restaurantEnterSprite;
    public string[] sampleFoodList = [];

    /// <summary>Entry 0 the level scene, entry 1 the upgrade scene, for a restaurant from a content package.</summary>
    public string[] addressableScenesReference = [];
    public string? restaurantBuildingSprite;
    public bool isAnAddressableScene;
    public bool hasLvl1Help;
}
