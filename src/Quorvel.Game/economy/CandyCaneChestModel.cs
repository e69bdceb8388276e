/*
 * Draws one chest of the path once its owner has filled in ChestState and ChestType.
 * SetChestAppearance starts a routine that waits a moment, writes the requirement and only then
 * reads the state, which picks both the image to show and the array its picture comes from. The
 * same state also selects the look of the card and of the requirement's label.
 */
using System.Collections;
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Economy;

/// <summary>One chest of the candy path: its look for its state and type, and the candy it needs.</summary>
public sealed class CandyCaneChestModel : Behaviour
{
    private static readonly WaitForSeconds AppearanceDelay = new(0.1f);

    public int ChestID;
    public Image ReceivedChest = null!;
    public Image ActiveChest = null!;
    public Image DeactiveChest = null!;

    /// <summary>Each state's picture by chest type.</summary>
    public string[] ReceivedChestSprite = [];
    public string[] ActiveChestSprite = [];
    public string[] DeactiveChestSprite = [];

    /// <summary>The card and the requirement's label, one look each for received, active and deactive.</summary>
    public Image ChestBoxContainer = null!;
    public Image ChestTextContainer = null!;
    public string[] ChestBoxContainerSprite = [];
    public string[] ChestTextContainerSprite = [];

    public TextRenderer chestRequiredCandy = null!;
    public CandyCaneChestState ChestState;
    public RewardChestType ChestType;

    public void SetChestAppearance(int candyRequired) => StartRoutine(Appearance(candyRequired));

    private IEnumerator Appearance(int candyRequired)
    {
        yield return AppearanceDelay;
        chestRequiredCandy.Text = candyRequired.ToString(CultureInfo.InvariantCulture);
        var (image, sprites) = ChestState switch
        {
            CandyCaneChestState.received => (ReceivedChest, ReceivedChestSprite),
            CandyCaneChestState.active => (ActiveChest, ActiveChestSprite),
            CandyCaneChestState.deactive => (DeactiveChest, DeactiveChestSprite),
            _ => (DeactiveChest, []),
        };
        image.GameObject.SetActive(true);
        if (sprites.Length == 0)
            yield break;
        // The two card arrays are ordered received, active, deactive, so states 1 to 3 become
        // indexes 0 to 2. The state none would give −1, but its empty picture array has already
        // ended the routine.
        var state = (int)ChestState - 1;
        ChestBoxContainer.Sprite = ChestBoxContainerSprite[state];
        ChestTextContainer.Sprite = ChestTextContainerSprite[state];
        // A chest type past the end of the array takes the last picture: type 5 with three
        // pictures gives index 2.
        image.Sprite = sprites[Math.Clamp((int)ChestType, 0, sprites.Length - 1)];
    }
}
