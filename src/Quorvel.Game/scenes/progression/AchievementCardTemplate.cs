using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Progression;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>One achievement card: three stars on the left, the description and bar in the middle, the rewards and the claim button on the right.</summary>
public static class AchievementCardTemplate
{
    private const float StarX = -590, StarGap = 62;
    private static readonly Vector2 StarSize = new(56, 56);
    private static readonly Vector2 DescriptionCentre = new(-130, -38);
    private static readonly Vector2 DescriptionSize = new(700, 64);

    public static AchievementCard Build(Transform page)
    {
        var root = ClaimCardParts.Card(page, "AchievementCard");
        var card = root.AddComponent<AchievementCard>();
        card.star = Enumerable.Range(0, AchievementData.Tiers).Select(t =>
        {
            var at = new Vector2(StarX + (t - 1) * StarGap, 0);
            Ui.Picture(root.Transform, "StarSlot" + t, at, StarSize, UiArtNames.StarEmpty);
            return Ui.Picture(root.Transform, "Star" + t, at, StarSize, UiArtNames.StarFull, shown: false).GameObject;
        }).ToArray();
        // The card's own tier replaces the first entry of the table once the card knows its achievement.
        card.keyChangingTxtDescription = ClaimCardParts.Description(root, DescriptionCentre, DescriptionSize, 36, "achievement0_0", AchievementScriptableObject.DescriptionTable);
        (card.SliderObj, card.sliderBar, card.progressTextFontManager) = ClaimCardParts.Progress(root, -210, 540, 160, UiArtNames.BarFillGold);
        var (coin, gem, xp) = ClaimCardParts.Rewards(root);
        (card.CoinObj, card.coin, card.GemObj, card.gem, card.XpObj, card.xp) = (coin.Icon, coin.Amount, gem.Icon, gem.Amount, xp.Icon, xp.Amount);
        (card.btnClaim, card.TikClaimed) = ClaimCardParts.Claim(root);
        return card;
    }
}
