/*
 * Puts together the level-up panel as a tree of scene objects and hands its parts to one
 * LvlupPanel component, which runs them afterwards. Build lays out the card, calls Shine once and
 * Reward for coins and for gems, and stores what they return in the panel's fields. It also writes
 * to the XpManager it is given, which receives the path strip. The root is switched off last, so
 * the caller gets a complete but hidden panel.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Game.Art;
using Quorvel.Game.Progression;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>The level-up panel: the new level, the reward and, when one opens, the new restaurant.</summary>
public static class LevelUpPanelBuilder
{
    public const int SortOrder = 400;
    public const string Table = ProgressionHubBuilder.Table;
    private static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    private static readonly Vector2 CardSize = new(900, 760);
    /// <summary>
    /// Centres of pieces on the card count from its corner, so X 450 is the middle of the 900
    /// width; offsets inside a piece count from that piece's middle. Moving a row means checking
    /// its neighbours: the rewards span Y 375 to 465, the restaurant 500 to 620 and the claim
    /// button 630 to 730, on a card 760 high.
    /// </summary>
    private static readonly Vector2 LevelCentre = new(450, 230);
    private static readonly Vector2 LevelSize = new(200, 200);
    // The new level sits on a disc at the bolt's lower right, clear of the white bolt.
    private static readonly Vector2 LevelDiscCentre = new(75, 65);
    private static readonly Vector2 LevelDiscSize = new(96, 96);
    private static readonly Vector2 PathCentre = new(450, 352);
    private static readonly Vector2 PathSize = new(600, 40);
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
    /// <summary>
    /// The 80-wide icon covers X -120 to -40 of the 240-wide reward and the 160-wide amount takes
    /// -40 to 120, so widening one runs into the other.
    /// </summary>
    private static readonly Vector2 RewardIconCentre = new(-80, 0);
    private static readonly Vector2 HighlightSize = new(140, 140);
    private static readonly Vector2 ShineSize = new(360, 360);
    private static readonly Color HighlightTint = new(1f, 0.9f, 0.45f, 0.8f);
    private const float ShineTurnSeconds = 6f;
    private const float ExplosionReach = 260f;
    private const float ExplosionSeconds = 0.8f;
    private static readonly Vector2 ClaimCentre = new(450, 680);
    private static readonly Vector2 ButtonSize = new(260, 100);

    public static LvlupPanel Build(XpManager xp)
    {
        var (root, card) = Ui.Card("LevelUpPanel", SortOrder, CardSize, Dim);
        var panel = root.AddComponent<LvlupPanel>();
        panel.xpManager = xp;
        panel.levelUpObject = root;
        panel.levelupTypo = Ui.CardTitle(card, CardSize.X, "Level Up", Table).GameObject;
        panel.levelupShine = Shine(card);
        panel.levelupExplode = SparkleBurst.Explosion(card, "LevelUpExplode", LevelCentre, ExplosionReach, LvlupPanel.ExplodeAnimation, ExplosionSeconds);
        var badge = Ui.Picture(card, "LevelBadge", LevelCentre, LevelSize, UiArtNames.Xp).GameObject;
        var disc = Ui.Picture(badge.Transform, "LevelDisc", LevelDiscCentre, LevelDiscSize, UiArtNames.ButtonRound).GameObject;
        panel.levelTxt = Ui.AddText(Ui.FullRect(disc.Transform, "LevelText"), 52, color: Color.White);
        // The path strip under the badge; the level-up turns it off as the panel opens.
        xp.levelUpPath = Ui.Picture(card, "LevelUpPath", PathCentre, PathSize, UiArtNames.BarFrame, shown: false).GameObject;
        (panel.coinIcon, panel.coinTxt, panel.coinHilight) = Reward(card, "CoinReward", CoinCentre, UiArtNames.Coin);
        (panel.gemIcon, panel.gemTxt, panel.gemHightlight) = Reward(card, "GemReward", GemCentre, UiArtNames.Gem);
        // The glows are switched off inside Shine and Reward; these three come back active and are
        // switched off here.
        foreach (var piece in new[] { panel.levelupTypo, panel.coinIcon, panel.gemIcon })
            piece.SetActive(false);

        var restaurant = Ui.Node(card, "NewRestaurant", RestaurantCentre, RestaurantSize);
        panel.newRestaurant = restaurant;
        panel.newRestaurantImage = Ui.Picture(restaurant.Transform, "NewRestaurantPicture", RestaurantPictureCentre, new Vector2(120, 120), null);
        panel.newRestaurantNameChangingKeyName = Ui.LocalizedText(restaurant.Transform, "NewRestaurantName", RestaurantNameCentre, RestaurantNameSize, 44, "PizzaUnlocked", table: Table);
        restaurant.SetActive(false);

        panel.closePanelBtn = Ui.TextButton(card, "ClaimButton", ClaimCentre, ButtonSize, panel.ClaimAndClose, key: "Claim", label: ProgressionHubBuilder.ButtonLabel);
        // A child of the restaurant row, so it shows and hides with it, while the claim button
        // sits on the card and stays for a level that opens nothing.
        panel.OpenUnlockPanel = Ui.TextButton(restaurant.Transform, "OpenRestaurantButton", OpenCentre, OpenSize, panel.ClaimAndOpenRestaurant, key: "Open", look: UiArtNames.ButtonBlue, label: ProgressionHubBuilder.ButtonLabel);
        root.SetActive(false);
        return panel;
    }

    /// <summary>A reward's icon and amount, with a glow that pulses behind the icon once the sequence lights it.</summary>
    private static (GameObject Icon, Engine.Rendering.TextRenderer Text, GameObject Highlight) Reward(Transform card, string name, Vector2 centre, string icon)
    {
        var reward = Ui.Node(card, name, centre, RewardSize);
        var highlight = Ui.Picture(reward.Transform, name + "Highlight", RewardIconCentre, HighlightSize, UiArtNames.Sparkle, HighlightTint).GameObject;
        var pulse = highlight.AddComponent<Animator>();
        // Starts and ends at 0.8, so the one-second loop has no jump; on the 140 square the glow
        // swells from 112 to 154 and back.
        pulse.AddState(new AnimationClip("Pulse", loop: true).Scale("", (0, new Vector2(0.8f)), (0.5f, new Vector2(1.1f)), (1f, new Vector2(0.8f))));
        highlight.SetActive(false);
        var picture = Ui.Picture(reward.Transform, name + "Icon", RewardIconCentre, new Vector2(80, 80), icon, order: 1).GameObject;
        return (picture, Ui.Text(reward.Transform, name + "Text", new Vector2(40, 0), new Vector2(160, 80), 48), highlight);
    }

    /// <summary>A slow turning glow behind the level badge.</summary>
    private static GameObject Shine(Transform card)
    {
        // Centred on the badge and made before it, so the badge is drawn over it; at 360 across it
        // shows 80 beyond the 200-wide badge on each side.
        var shine = Ui.Picture(card, "LevelUpShine", LevelCentre, ShineSize, UiArtNames.Sparkle, HighlightTint).GameObject;
        var turn = shine.AddComponent<Animator>();
        // A full turn in six seconds is 60 degrees a second, and 360 looks the same as 0, so the
        // loop shows no seam.
        turn.AddState(new AnimationClip("Turn", loop: true).Rotation("", (0, 0f), (ShineTurnSeconds, 360f)));
        shine.SetActive(false);
        return shine;
    }
}
