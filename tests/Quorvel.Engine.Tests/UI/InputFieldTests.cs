/*
 * Types into a text field through a headless host and checks its text, caret, hint and events.
 * Start builds the field with a separate box to click on and passes it back with the host, which
 * the caller must dispose. Both events write to one journal, so a test can check their order as
 * well as their values. Typed text is followed by a Step before it is checked.
 */
using System.Numerics;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Tests.UI;

public class InputFieldTests
{
    private static (Hosting.HeadlessHost Host, InputField Field, TextRenderer Shown, TextRenderer Hint) Start(List<string> journal, int limit = 0)
    {
        InputField field = null!;
        TextRenderer shown = null!, hint = null!;
        var host = Hosts.WithScene(() =>
        {
            var canvas = Widgets.Canvas("Canvas").Transform;
            UiScene.Box("Elsewhere", canvas, new Vector2(300, 900), new Vector2(100, 100));
            var box = UiScene.Box("GiftCode", canvas, new Vector2(960, 540), new Vector2(600, 100));
            shown = new GameObject("Text", box.Transform).AddComponent<TextRenderer>();
            hint = new GameObject("Hint", box.Transform).AddComponent<TextRenderer>();
            hint.Text = "Enter code";
            field = box.AddComponent<InputField>();
            field.TextComponent = shown;
            field.Placeholder = hint;
            field.CharacterLimit = limit;
            field.OnValueChanged.AddListener(t => journal.Add("changed:" + t));
            field.OnEndEdit.AddListener(t => journal.Add("end:" + t));
        });
        // Runs a frame before the parts are handed out, so the tests start from a settled field.
        host.Step();
        return (host, field, shown, hint);
    }

    [Fact]
    public void Typing_goes_in_after_a_click_up_to_the_limit_and_enter_ends_the_edit()
    {
        var journal = new List<string>();
        var (host, field, shown, hint) = Start(journal, limit: 5);
        using var _ = host;
        Assert.True(hint.Enabled);

        // Nothing has focus yet, so this text must be dropped and not saved up for the later
        // click.
        host.Type("ab");
        host.Step();
        Assert.Empty(journal);

        host.Tap("GiftCode");
        Assert.True(field.IsFocused);
        Assert.False(hint.Enabled);
        host.Type("abc");
        host.Step();
        // The control character is skipped and takes no room: "abc" gains "de", reaches the limit
        // of 5, and "fg" is cut. The whole batch raises one change event.
        host.Type("d\u0007efg");
        host.Step();
        Assert.Equal("abcde", field.Text);
        // The caret is drawn into the shown text only and never becomes part of the field's value.
        Assert.Equal("abcde" + InputField.Caret, shown.Text);

        // Backspace leaves "abcd" and frees one place under the limit. Two steps left put the
        // caret after "ab", where X goes in. Moving the caret raises no event.
        host.PressKey(Key.Backspace);
        host.PressKey(Key.Left);
        host.PressKey(Key.Left);
        host.Type("X");
        host.Step();
        Assert.Equal("abXcd", field.Text);
        Assert.Equal("abX|cd", shown.Text);

        host.PressKey(Key.Enter);
        Assert.False(field.IsFocused);
        Assert.Equal("abXcd", shown.Text);
        Assert.Equal(new[] { "changed:abc", "changed:abcde", "changed:abcd", "changed:abXcd", "end:abXcd" }, journal);
    }

    [Fact]
    public void A_press_elsewhere_ends_the_edit_and_text_set_from_code_keeps_to_the_limit()
    {
        var journal = new List<string>();
        var (host, field, _, hint) = Start(journal, limit: 3);
        using var __ = host;

        field.Text = "HELLO";
        Assert.Equal("HEL", field.Text);
        host.Tap("GiftCode");
        host.Tap("Elsewhere");

        Assert.False(field.IsFocused);
        // Setting text from code raises the change event with the shortened value. The edit that
        // followed changed nothing, so it adds only its end.
        Assert.Equal(new[] { "changed:HEL", "end:HEL" }, journal);

        field.Text = "";
        Assert.True(hint.Enabled);
    }
}
