/*
 * Builds small scenes of planted layouts to pin down what LayoutCheck reports and lets pass, and
 * which hidden objects Panels finds and opens. The first test steps a headless host, takes the
 * drawn pieces from ScreenPieces and checks the fault texts and their total. The second lists the
 * hidden panels before and after one is shown and hidden again.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Shell;

namespace Quorvel.Game.Tests.Layout;

public sealed class LayoutCheckTests
{
    private static readonly Vector2 Box = new(300, 60);

    [Fact]
    public void The_check_finds_cut_covered_overlapping_crowded_off_screen_and_built_in_English_texts_but_not_texts_on_their_own_background()
    {
        using var host = Games.WithScene(() =>
        {
            var layer = Ui.Layer("Screen", 0).Transform;
            Ui.Text(layer, "Cut", new Vector2(300, 100), new Vector2(120, 40), 40, "Far too long a text for its box");
            Ui.Text(layer, "First", new Vector2(300, 300), Box, 40, "Coins");
            Ui.Text(layer, "Second", new Vector2(340, 310), Box, 40, "Gems");
            Ui.Text(layer, "Under", new Vector2(900, 300), Box, 40, "Covered");
            Ui.Button(layer, "Over", new Vector2(900, 300), new Vector2(120, 120), UiArtNames.ButtonGreen, null);
            Ui.Text(layer, "Outside", new Vector2(1900, 600), Box, 40, "Outside");
            Ui.TextButton(layer, "Labelled", new Vector2(900, 800), new Vector2(320, 100), null, key: "Ok");
            // The badge is the text's sibling, so it passes as background only because it is drawn
            // first and holds the ink whole.
            var badge = Ui.Picture(layer, "Badge", new Vector2(400, 800), new Vector2(320, 100), UiArtNames.BarFrame);
            Ui.Text(layer, "OnBadge", badge.Transform.LocalPosition.AsVector2(), Box, 40, "12");
            // The note drawn over this button holds its own text whole, which sets the floor in
            // LayoutCheck; pictures below that floor are not reported.
            Ui.Button(layer, "Below", new Vector2(1400, 300), new Vector2(120, 120), UiArtNames.ButtonGreen, null);
            var note = Ui.Picture(layer, "Note", new Vector2(1400, 300), new Vector2(400, 100), UiArtNames.BarFrame);
            Ui.Text(note.Transform, "OnNote", Vector2.Zero, Box, 40, "34");
            Ui.Sprite(layer, "Icon", new Vector2(200, 1000), new Vector2(56, 56), UiArtNames.Gem);
            // The box starts at 308 - 80 = 228, where the icon ends (200 + 28). The fault needs a
            // gap under 4, Breathing less Slack, so the digits have to fill the box.
            Ui.Text(layer, "Against", new Vector2(308, 1000), new Vector2(160, 60), 40, "5555555");
            var round = Ui.Picture(layer, "Round", new Vector2(1400, 700), new Vector2(110, 110), UiArtNames.Xp);
            // As the text's parent the picture counts as background, so only its circle is tested:
            // the radius allowed is 0.44 * 110 + 2 = 50.4, and the offset alone puts the text's
            // middle about 42 from the centre.
            Ui.Text(round.Transform, "OffRound", new Vector2(30, 30), new Vector2(60, 60), 40, "40");
            var disc = Ui.Picture(layer, "Disc", new Vector2(1700, 700), new Vector2(58, 58), UiArtNames.ButtonRound);
            Ui.Text(disc.Transform, "OnDisc", Vector2.Zero, new Vector2(58, 58), 30, "50");
        });
        host.Step();

        var faults = new LayoutCheck(host.Text, english: false).Faults(ScreenPieces.Of(host)).ToList();

        // Seven faults are named here; the other four in the total are the untranslated texts of
        // Cut, Second, Under and Outside.
        Assert.All(["\"Far too long a text for its box\" (Screen/Cut) does not fit", "(Screen/First) and \"Gems\" (Screen/Second) overlap",
            "(Screen/Under) is covered by button Screen/Over", "(Screen/Outside) runs off the screen", "\"Coins\" (Screen/First) is not translated",
            "(Screen/Against) runs into picture Screen/Icon", "(Screen/Round/OffRound) runs over the round Screen/Round"],
            fault => Assert.Contains(faults, f => f.Contains(fault, StringComparison.Ordinal)));
        // A label on its button, figures on a badge drawn under them, on a note that hides a button or inside a disc, and a table's entry are all as designed.
        Assert.DoesNotContain(faults, f => f.Contains("Labelled", StringComparison.Ordinal) || f.Contains("OnBadge", StringComparison.Ordinal) || f.Contains("OnNote", StringComparison.Ordinal) || f.Contains("OnDisc", StringComparison.Ordinal));
        // Each built-in English text counts once more.
        Assert.True(faults.Count == 11, string.Join("\n", faults));
    }

    [Fact]
    public void Hidden_panels_are_found_by_their_layer_cover_or_card_and_shown_with_what_hides_them()
    {
        GameObject? nested = null;
        using var host = Games.WithScene(() =>
        {
            var (dialog, card) = Ui.Dialog("Dialog", new Vector2(600, 400), "Notice");
            // Holder is hidden but is no panel, as its child Nested carries no picture itself;
            // Nested is one because of the card right below it.
            var holder = Ui.Node(card, "Holder", shown: false);
            nested = Ui.Node(holder.Transform, "Nested", shown: false);
            Ui.Picture(nested.Transform, "NestedCard", Vector2.Zero, new Vector2(200, 200), UiArtNames.Panel);
            Ui.Text(card, "Hint", Vector2.Zero, Box, 30, "hidden text, not a panel").GameObject.SetActive(false);
        });
        host.Step();

        Assert.Equal(["Dialog", "Nested"], Panels.HiddenIn(host.World).Select(p => p.Name));
        var hide = Panels.Show(nested!);
        Assert.True(nested!.ActiveInHierarchy);
        hide();
        // A Dialog or Nested left active by hide would drop out of this list.
        Assert.Equal(["Dialog", "Nested"], Panels.HiddenIn(host.World).Select(p => p.Name));
    }
}
