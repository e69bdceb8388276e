using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Game.Art;
using Quorvel.Game.Progression;
using Quorvel.Game.Scenes.Core;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>One task card: its description and progress bar on the left, the rewards and the claim button on the right.</summary>
public static class TaskCardTemplate
{
    private static readonly Vector2 DescriptionCentre = new(-210, -38);
    private static readonly Vector2 DescriptionSize = new(860, 64);

    public static TaskModel Build(Transform list)
    {
        var root = ClaimCardParts.Card(list, "TaskCard");
        var card = root.AddComponent<TaskModel>();
        card.ParentHeight = root.Transform;
        // The task's own entry replaces the table's title once the card knows its task.
        card.keyChangingTxtDescription = ClaimCardParts.Description(root, DescriptionCentre, DescriptionSize, 38, "Tasks", ProgressionHubBuilder.Table);
        var (group, bar, count) = ClaimCardParts.Progress(root, -300, 680, 140, UiArtNames.BarFillGreen);
        (card.SliderParent, card.Slider, card.TxtSliderTextFontManager) = (group, bar.Slider!, count);
        var (coin, gem, xp) = ClaimCardParts.Rewards(root);
        (card.CoinObject, card.TxtCoin, card.GemObject, card.TxtGem, card.XpObject, card.TxtXp) = (coin.Icon, coin.Amount, gem.Icon, gem.Amount, xp.Icon, xp.Amount);
        (card.BtnClaim, card.TikClaimed) = ClaimCardParts.Claim(root);
        card.BtnClaim.GameObject.SetActive(false);
        card.ClaimSfx = LevelSounds.Source(root.Transform, "ClaimSfx", Synth.Blip("task-claim", 660, 1320, 0.25f, 0.3f), loop: false);
        return card;
    }
}
