using System.Globalization;
using Quorvel.Game.Economy;

namespace Quorvel.Game.Progression;

/// <summary>What a card shows of its achievement's counter and tiers.</summary>
public sealed partial class AchievementsManager
{
    private void Refresh(AchievementCard card)
    {
        ShowAppearance(card);
        ShowStars(card);
        ShowBar(card);
        ShowClaim(card);
        ShowClaimedOut(card);
    }

    private int CounterOf(AchievementCard card) => achievementsFullfill?.Counter(Datas[card.dataIndex].id) ?? 0;

    private int? NextTier(AchievementCard card) => achievementsFullfill?.FirstUnclaimedTier(Datas[card.dataIndex].id);

    private void ShowAppearance(AchievementCard card)
    {
        if (NextTier(card) is not { } tier)
            return;
        var data = Datas[card.dataIndex];
        card.keyChangingTxtDescription.ChangeKey(data.achievementDescriptionKey[tier], "");
        card.coin.Text = DigitSpace.getDigit(data.coinReward[tier]);
        card.gem.Text = DigitSpace.getDigit(data.gemReward[tier]);
        card.xp.Text = DigitSpace.getDigit(data.xpReward[tier]);
    }

    /// <summary>Stars for the tiers reached in order; a shown star is never hidden again.</summary>
    private void ShowStars(AchievementCard card)
    {
        var required = Datas[card.dataIndex].amountRequiredToComplete;
        var counter = CounterOf(card);
        for (var tier = 0; tier < card.star.Length && tier < required.Length && counter >= required[tier]; tier++)
            card.star[tier].SetActive(true);
    }

    private void ShowBar(AchievementCard card)
    {
        if (NextTier(card) is not { } tier)
            return;
        var required = Datas[card.dataIndex].amountRequiredToComplete[tier];
        // A counter past the tier reads as the tier reached, "3/3", not "11/3".
        var counter = Math.Min(CounterOf(card), required);
        card.sliderBar.SetSliderBar(counter, required, false, null, "");
        card.progressTextFontManager.ChangeText(counter.ToString(CultureInfo.InvariantCulture), required.ToString(CultureInfo.InvariantCulture), "/");
    }

    /// <summary>The button claims the lowest tier reached and unclaimed, and such a card rises to the top of its page.</summary>
    private void ShowClaim(AchievementCard card)
    {
        var data = Datas[card.dataIndex];
        var counter = CounterOf(card);
        card.btnClaim.OnClick.RemoveAllListeners();
        card.btnClaim.Interactable = false;
        for (var tier = 0; tier < AchievementData.Tiers; tier++)
        {
            if (counter < data.amountRequiredToComplete[tier] || achievementsFullfill?.IsClaimed(data.id, tier) != false)
                continue;
            card.Transform.SetAsFirstSibling();
            card.btnClaim.Interactable = true;
            var claimed = tier;
            card.btnClaim.OnClick.AddListener(() => Claim(card, claimed));
            return;
        }
    }

    /// <summary>All three tiers claimed: the card sinks to the bottom with its claimed mark and the last tier's text.</summary>
    private void ShowClaimedOut(AchievementCard card)
    {
        var data = Datas[card.dataIndex];
        if (achievementsFullfill?.IsClaimed(data.id, AchievementData.Tiers - 1) != true)
            return;
        card.Transform.SetAsLastSibling();
        card.btnClaim.GameObject.SetActive(false);
        card.CoinObj.SetActive(false);
        card.GemObj.SetActive(false);
        card.XpObj.SetActive(false);
        card.SliderObj.SetActive(false);
        card.TikClaimed.SetActive(true);
        card.keyChangingTxtDescription.ChangeKey(data.achievementDescriptionKey[AchievementData.Tiers - 1], "");
    }
}
