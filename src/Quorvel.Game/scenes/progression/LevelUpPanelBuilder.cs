using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Progression;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>The level-up panel: the new level, the reward and, when one opens, the new restaurant.</summary>
public static class LevelUpPanelBuilder
{
    public const int SortOrder = 400;
    public const string Table = ProgressionSceneParts.Table;
    private static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    private static readonly Vector2 CardSize = new(900, 760);
    private static readonly Vector2 LevelCentre = new(450, 230);
    private static readonly Vector2 LevelSize = new(200, 200);
    // The new level sits on a disc at the bolt's lower right, clear of the white bolt.
    private static readonly Vector2 LevelDiscCentre = new(75, 65);
    private static readonly Vector2 LevelDiscSize = new(96, 96);
    private static readonly Vector2 CoinCentre = new(300, 420);
    private static readonly Vector2 GemCentre = new(600, 420);
    private static readonly Vector2 RewardSize = new(240, 90);
    private static readonly Vector2 RestaurantCentre = new(450, 560);
    private static readonly Vector2 RestaurantSize = new(700, 120);
    private static readonly Vector2 RestaurantPictureCentre = new(-285, 0);
    private static readonly Vector2 RestaurantNameCentre = new(-40, 0);
    private static readonly Vector2 RestaurantNameSize = new(370, 100);
    private static readonly Vector2 OpenCentre = new(225, 0);
    private static readonly Vector2 OpenSize = new(230, 96);
    private static readonly Vector2 ClaimCentre = new(450, 680);
    private static readonly Vector2 ButtonSize = new(260, 100);

    public static LvlupPanel Build(XpManager xp)
    {
        var (root, card) = SceneUi.Card("LevelUpPanel", SortOrder, SceneUi.Screen / 2, CardSize, Dim);
        var panel = root.AddComponent<LvlupPanel>();
        panel.xpManager = xp;
        panel.levelUpObject = root;
        panel.levelupTypo = SceneUi.CardTitle(card, CardSize.X, "Level Up", Table).GameObject;
        var badge = SceneUi.Rect(card, "LevelBadge", LevelCentre, LevelSize);
        SceneUi.Picture(badge, UiArtNames.Xp);
        var disc = SceneUi.Rect(badge.Transform, "LevelDisc", LevelDiscCentre, LevelDiscSize);
        SceneUi.Picture(disc, UiArtNames.ButtonRound);
        panel.levelTxt = SceneUi.Text(SceneUi.FullRect(disc.Transform, "LevelText"), 52, Color.White);
        (panel.coinIcon, panel.coinTxt) = Reward(card, "CoinReward", CoinCentre, UiArtNames.Coin);
        (panel.gemIcon, panel.gemTxt) = Reward(card, "GemReward", GemCentre, UiArtNames.Gem);

        var restaurant = SceneUi.Rect(card, "NewRestaurant", RestaurantCentre, RestaurantSize);
        panel.newRestaurant = restaurant;
        panel.newRestaurantImage = SceneUi.Picture(SceneUi.Rect(restaurant.Transform, "NewRestaurantPicture", RestaurantPictureCentre, new Vector2(120, 120)), null);
        panel.newRestaurantNameChangingKeyName = SceneUi.LocalizedText(SceneUi.Rect(restaurant.Transform, "NewRestaurantName", RestaurantNameCentre, RestaurantNameSize), 44, "PizzaUnlocked", table: Table);
        restaurant.SetActive(false);

        panel.closePanelBtn = ProgressionSceneParts.TextButton(card, "ClaimButton", ClaimCentre, ButtonSize, UiArtNames.ButtonGreen, "Claim", panel.ClaimAndClose);
        panel.OpenUnlockPanel = ProgressionSceneParts.TextButton(restaurant.Transform, "OpenRestaurantButton", OpenCentre, OpenSize, UiArtNames.ButtonBlue, "Open", panel.ClaimAndOpenRestaurant);
        root.SetActive(false);
        return panel;
    }

    private static (GameObject Icon, Engine.Rendering.TextRenderer Text) Reward(Transform card, string name, Vector2 centre, string icon)
    {
        var reward = SceneUi.Rect(card, name, centre, RewardSize);
        var picture = SceneUi.Rect(reward.Transform, name + "Icon", new Vector2(-80, 0), new Vector2(80, 80));
        SceneUi.Picture(picture, icon);
        return (picture, SceneUi.Text(SceneUi.Rect(reward.Transform, name + "Text", new Vector2(40, 0), new Vector2(160, 80)), 48));
    }
}
