/*
 * Builds two dialogs of the map scene and wires each to the component that drives it. BuildCredits
 * returns an action to be run at each opening, as it rewinds the scroll area before the roll
 * starts. BuildSurvey returns the SmsSendForSurvey component, which holds the dialog and handles
 * its Send button.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Progression;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>The map's credits, rolling while open, and its survey panel.</summary>
public static class MainSceneExtrasBuilder
{
    private static readonly Vector2 CreditsSize = new(1100, 820);
    private static readonly Vector2 RollCentre = new(550, 440);
    private static readonly Vector2 RollSize = new(900, 540);
    /// <summary>
    /// Against the 540-high window this leaves 1500 - 540 = 960 to roll through; a credits text
    /// that outgrows it needs a larger value here.
    /// </summary>
    private const float RollLength = 1500;
    private const float RollMargin = 40;
    private static readonly Vector2 SurveySize = new(1000, 600);
    private static readonly Vector2 SurveyTextCentre = new(500, 280);
    private static readonly Vector2 SurveyTextSize = new(860, 240);
    private static readonly Vector2 SendCentre = new(500, 480);
    private static readonly Vector2 SendSize = new(380, 120);

    /// <returns>What the credits control runs: it shows the credits and starts their roll.</returns>
    public static Action BuildCredits()
    {
        // Opened from the settings panel, so it lies above it.
        var (root, card) = Ui.Dialog("CreditsPanel", CreditsSize, null, sortOrder: Ui.DialogSortOrder + 10);
        Ui.CardTitle(card, CreditsSize.X, "Credits", ProgressionHubBuilder.Table);
        var (content, scroll) = Ui.ScrollArea(card, "ScrollCreator", RollCentre, RollSize, RollLength);
        var roll = new GameObject("CreditsRoll", content);
        roll.AddComponent<Engine.UI.RectLayout>().Stretch(RollMargin);
        var text = Ui.AddLocalizedText(roll, 40, "CreditsRoll", Ui.Ink, ProgressionHubBuilder.Table).txt!;
        text.Wrap = true;
        // The text ignores the pointer, so a drag that begins on it can reach the scroll area
        // behind.
        text.RaycastTarget = false;
        var creator = root.AddComponent<ScrollCreator>();
        creator.scrPanelCreator = scroll;
        return () =>
        {
            root.SetActive(true);
            // Set before the roll starts, so a second opening begins at the top again and not
            // where the last one stopped.
            scroll.VerticalNormalizedPosition = 1;
            creator.OpenCreator();
        };
    }

    public static SmsSendForSurvey BuildSurvey()
    {
        var (root, card) = Ui.Dialog("PanelSmsSendForSurvey", SurveySize, null);
        Ui.CardTitle(card, SurveySize.X, "Survey", ProgressionHubBuilder.Table);
        var text = Ui.LocalizedText(card, "SurveyText", SurveyTextCentre, SurveyTextSize, 40, "SurveyText", Ui.Ink, ProgressionHubBuilder.Table).txt!;
        text.Wrap = true;
        // Kept off the hidden panel so the map-start check runs.
        var survey = new GameObject("SmsSendForSurvey").AddComponent<SmsSendForSurvey>();
        // The component sits on its own object, so it needs this reference to reach the dialog.
        survey.panelSmsSendForSurvey = root;
        Ui.TextButton(card, "SendVoteToSurvey", SendCentre, SendSize, survey.sendVoteToSurvey, key: "Send", label: ProgressionHubBuilder.ButtonLabel);
        return survey;
    }
}
