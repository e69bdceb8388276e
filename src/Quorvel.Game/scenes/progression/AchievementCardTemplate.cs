using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>One achievement card: three stars on the left, the description and bar in the middle, the rewards and the claim button on the right.</summary>
public static class AchievementCardTemplate
{
    public static readonly Vector2 Size = new(1360, 170);
    private static readonly Color Back = Color.FromHex("#F3DFBC");
    private const float StarX = -590, StarGap = 62;
    private static readonly Vector2 StarSize = new(56, 56);
    private static readonly Vector2 DescriptionCentre = new(-130, -38);
    private static readonly Vector2 DescriptionSize = new(700, 64);
    private static readonly Vector2 BarCentre = new(-210, 38);
    private static readonly Vector2 BarSize = new(540, 34);
    private static readonly Vector2 ProgressCentre = new(160, 38);
    private static readonly Vector2 ProgressSize = new(190, 44);
    private const float RewardIconX = 300, RewardTextX = 390, RewardRowGap = 48;
    private static readonly Vector2 RewardIconSize = new(42, 42);
    private static readonly Vector2 RewardTextSize = new(120, 44);
    private static readonly Vector2 ClaimCentre = new(565, 0);
    private static readonly Vector2 ClaimSize = new(220, 96);
    private static readonly Vector2 ClaimedSize = new(88, 88);

    public static AchievementCard Build(Transform page)
    {
        var root = Ui.Node(page, "AchievementCard", Vector2.Zero, Size);
        Ui.Shape(root.Transform, "Back", Vector2.Zero, Size, Back, corner: 24);
        var card = root.AddComponent<AchievementCard>();
        card.star = Enumerable.Range(0, AchievementData.Tiers).Select(t =>
        {
            var at = new Vector2(StarX + t * StarGap - StarGap, 0);
            Ui.Picture(root.Transform, "StarSlot" + t, at, StarSize, UiArtNames.StarEmpty);
            return Ui.Picture(root.Transform, "Star" + t, at, StarSize, UiArtNames.StarFull, shown: false).GameObject;
        }).ToArray();

        // The card's own tier replaces the first entry of the table once the card knows its achievement.
        card.keyChangingTxtDescription = Ui.LocalizedText(root.Transform, "Description", DescriptionCentre, DescriptionSize, 36, "achievement0_0", Ui.Ink, AchievementScriptableObject.DescriptionTable);
        card.keyChangingTxtDescription.GetComponent<TextRenderer>()!.Alignment = TextAlign.Start;

        card.SliderObj = Ui.Node(root.Transform, "ProgressGroup");
        card.sliderBar = Ui.FillBar(card.SliderObj.Transform, "Progress", BarCentre, BarSize, UiArtNames.BarFillGold);
        var progress = Ui.Text(card.SliderObj.Transform, "ProgressText", ProgressCentre, ProgressSize, 34, color: Ui.Ink);
        card.progressTextFontManager = progress.GameObject.AddComponent<TextFontManager>();
        card.progressTextFontManager.txt = progress;

        (card.CoinObj, card.coin) = Reward(root.Transform, "Coin", UiArtNames.Coin, -RewardRowGap);
        (card.GemObj, card.gem) = Reward(root.Transform, "Gem", UiArtNames.Gem, 0);
        (card.XpObj, card.xp) = Reward(root.Transform, "Xp", UiArtNames.Xp, RewardRowGap);

        card.btnClaim = Ui.TextButton(root.Transform, "Claim", ClaimCentre, ClaimSize, null, key: "Claim", label: ProgressionHubBuilder.ButtonLabel);
        card.TikClaimed = Ui.Picture(root.Transform, "Claimed", ClaimCentre, ClaimedSize, UiArtNames.IconCheck, shown: false).GameObject;
        return card;
    }

    private static (GameObject Icon, TextRenderer Amount) Reward(Transform card, string name, string sprite, float y)
    {
        var icon = Ui.Picture(card, name, new Vector2(RewardIconX, y), RewardIconSize, sprite).GameObject;
        var amount = Ui.Text(icon.Transform, name + "Amount", new Vector2(RewardTextX - RewardIconX, 0), RewardTextSize, 32, color: Ui.Ink);
        amount.Alignment = TextAlign.Left;
        return (icon, amount);
    }
}
