/*
 * Makes the parts of a claimable card without deciding what they show: callers get the objects
 * back and fill in texts, progress and the claim action. Card comes first, since the other methods
 * attach their parts to the object it returns. Positions are measured from the card's centre, so x
 * runs from -680 to 680 and y from -85 to 85.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>
/// The pieces the task and achievement cards share: a light card, a description read from its start side,
/// a progress bar with its count, the coin, gem and experience rewards in a column, and the claim button
/// with the claimed mark in its place.
/// </summary>
public static class ClaimCardParts
{
    /// <summary>
    /// AchievementPanelBuilder also reads this width to centre its cards in a page, so widening it
    /// past the page's 1380 would make that padding negative.
    /// </summary>
    public static readonly Vector2 Size = new(1360, 170);
    private static readonly Color Back = Color.FromHex("#F3DFBC");
    /// <summary>
    /// Reward rows are 48 apart and icons 42 high, which leaves 6 between them and keeps all three
    /// within the card's height.
    /// </summary>
    private const float ProgressY = 38, RewardIconX = 300, RewardTextX = 390, RewardRowGap = 48;
    private static readonly Vector2 ProgressSize = new(190, 44);
    private static readonly Vector2 RewardIconSize = new(42, 42);
    private static readonly Vector2 RewardTextSize = new(120, 44);
    /// <summary>
    /// The button spans x 455 to 675, between the reward amounts, which end at 450, and the card's
    /// edge at 680.
    /// </summary>
    private static readonly Vector2 ClaimCentre = new(565, 0);
    private static readonly Vector2 ClaimSize = new(220, 96);
    private static readonly Vector2 ClaimedSize = new(88, 88);

    public static GameObject Card(Transform list, string name)
    {
        // The zero position is only a start; in the achievement pages the layout group stacks the
        // cards.
        var root = Ui.Node(list, name, Vector2.Zero, Size);
        Ui.Shape(root.Transform, "Back", Vector2.Zero, Size, Back, corner: 24);
        return root;
    }

    public static ChangeLocalizedTxt Description(GameObject card, Vector2 at, Vector2 size, float fontSize, string key, string table)
    {
        var text = Ui.LocalizedText(card.Transform, "Description", at, size, fontSize, key, Ui.Ink, table);
        text.GetComponent<TextRenderer>()!.Alignment = TextAlign.Start;
        return text;
    }

    /// <summary>The bar, left of its count; both in one group that a card hides at once.</summary>
    public static (GameObject Group, SliderBarScript Bar, TextFontManager Count) Progress(GameObject card, float barX, float barWidth, float countX, string fillLook)
    {
        var group = Ui.Node(card.Transform, "ProgressGroup");
        var bar = Ui.FillBar(group.Transform, "Progress", new Vector2(barX, ProgressY), new Vector2(barWidth, 34), fillLook);
        var text = Ui.Text(group.Transform, "ProgressText", new Vector2(countX, ProgressY), ProgressSize, 34, color: Ui.Ink);
        var count = text.GameObject.AddComponent<TextFontManager>();
        // The manager gets its text here, before the caller receives it to set the count.
        count.txt = text;
        return (group, bar, count);
    }

    public static ((GameObject Icon, TextRenderer Amount) Coin, (GameObject Icon, TextRenderer Amount) Gem, (GameObject Icon, TextRenderer Amount) Xp) Rewards(GameObject card) =>
        (Reward(card.Transform, "Coin", UiArtNames.Coin, -RewardRowGap), Reward(card.Transform, "Gem", UiArtNames.Gem, 0), Reward(card.Transform, "Xp", UiArtNames.Xp, RewardRowGap));

    /// <summary>
    /// Button and mark share one centre, so the caller must hide the button when it shows the mark.
    /// The button has no action until the caller attaches one.
    /// </summary>
    public static (Button Claim, GameObject Claimed) Claim(GameObject card) =>
        (Ui.TextButton(card.Transform, "Claim", ClaimCentre, ClaimSize, null, key: "Claim", label: ProgressionHubBuilder.ButtonLabel),
         Ui.Picture(card.Transform, "Claimed", ClaimCentre, ClaimedSize, UiArtNames.IconCheck, shown: false).GameObject);

    private static (GameObject Icon, TextRenderer Amount) Reward(Transform card, string name, string sprite, float y)
    {
        var icon = Ui.Picture(card, name, new Vector2(RewardIconX, y), RewardIconSize, sprite).GameObject;
        // A child of the icon, so hiding the icon hides its amount too. Its offset is therefore
        // taken from the icon: 390 - 300 = 90.
        var amount = Ui.Text(icon.Transform, name + "Amount", new Vector2(RewardTextX - RewardIconX, 0), RewardTextSize, 32, color: Ui.Ink);
        // Fixed to the left, unlike the description, so the number stays next to its icon
        // whichever way the language reads.
        amount.Alignment = TextAlign.Left;
        return (icon, amount);
    }
}
