using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Progression;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>One task card: its description and progress bar on the left, the rewards and the claim button on the right.</summary>
public static class TaskCardTemplate
{
    public static readonly Vector2 Size = new(1360, 170);
    private static readonly Color Back = Color.FromHex("#F3DFBC");
    private static readonly Vector2 DescriptionCentre = new(-210, -38);
    private static readonly Vector2 DescriptionSize = new(860, 64);
    private static readonly Vector2 BarCentre = new(-300, 38);
    private static readonly Vector2 BarSize = new(680, 34);
    private static readonly Vector2 ProgressCentre = new(140, 38);
    private static readonly Vector2 ProgressSize = new(190, 44);
    private const float RewardIconX = 300, RewardTextX = 390, RewardRowGap = 48;
    private static readonly Vector2 RewardIconSize = new(42, 42);
    private static readonly Vector2 RewardTextSize = new(120, 44);
    private static readonly Vector2 ClaimCentre = new(565, 0);
    private static readonly Vector2 ClaimSize = new(220, 96);
    private static readonly Vector2 ClaimedSize = new(88, 88);

    public static TaskModel Build(Transform list)
    {
        var root = Ui.Node(list, "TaskCard", Vector2.Zero, Size);
        Ui.Shape(root.Transform, "Back", Vector2.Zero, Size, Back, corner: 24);
        var card = root.AddComponent<TaskModel>();
        card.ParentHeight = root.Transform;

        // The task's own entry replaces the table's title once the card knows its task.
        var description = Ui.LocalizedText(root.Transform, "Description", DescriptionCentre, DescriptionSize, 38, "Tasks", Ui.Ink, ProgressionHubBuilder.Table);
        description.GetComponent<TextRenderer>()!.Alignment = TextAlign.Start;
        card.keyChangingTxtDescription = description;

        card.SliderParent = Ui.Node(root.Transform, "ProgressGroup");
        card.Slider = Ui.FillBar(card.SliderParent.Transform, "Progress", BarCentre, BarSize, UiArtNames.BarFillGreen).Slider!;
        var progress = Ui.Text(card.SliderParent.Transform, "ProgressText", ProgressCentre, ProgressSize, 34, color: Ui.Ink);
        card.TxtSliderTextFontManager = progress.GameObject.AddComponent<TextFontManager>();
        card.TxtSliderTextFontManager.txt = progress;

        (card.CoinObject, card.TxtCoin) = Reward(root.Transform, "Coin", UiArtNames.Coin, -RewardRowGap);
        (card.GemObject, card.TxtGem) = Reward(root.Transform, "Gem", UiArtNames.Gem, 0);
        (card.XpObject, card.TxtXp) = Reward(root.Transform, "Xp", UiArtNames.Xp, RewardRowGap);

        card.BtnClaim = Ui.TextButton(root.Transform, "Claim", ClaimCentre, ClaimSize, null, key: "Claim", label: ProgressionHubBuilder.ButtonLabel);
        card.BtnClaim.GameObject.SetActive(false);
        card.ClaimSfx = LevelSounds.Source(root.Transform, "ClaimSfx", Synth.Blip("task-claim", 660, 1320, 0.25f, 0.3f), loop: false);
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
