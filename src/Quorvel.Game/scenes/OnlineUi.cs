/*
 * Puts together the common widgets of the online panels from SceneUi calls. Each method makes a
 * rect under the parent it is given, draws a picture or text on it, and returns the component the
 * caller goes on to use. The Transform returned by Card serves as the parent for the other
 * methods. Nothing is remembered between calls, so the caller keeps whatever it wants to update
 * later.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;

namespace Quorvel.Game.Scenes;

/// <summary>The pieces the online panels are made of: a dimmed card, icon buttons, labelled buttons and text fields.</summary>
public static class OnlineUi
{
    public const int SortOrder = 400;
    private static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
    private static readonly Vector2 CloseSize = new(100, 100);
    private static readonly Vector2 CloseInset = new(40, 40);

    /// <summary>A hidden panel: cover, card and its title by key; children are laid out from the card's top-left corner.</summary>
    public static (GameObject Root, Transform Card) Card(string name, Vector2 size, string? titleKey, Action? onClose, int sortOrder = SortOrder)
    {
        var (root, content) = SceneUi.Card(name, sortOrder, SceneUi.Screen / 2, size, Dim);
        // A null key leaves the card without a title; the close button is added either way.
        if (titleKey is not null)
            SceneUi.CardTitle(content, size.X, titleKey);
        // The inset is measured to the button's centre, so on a 900 wide card it sits at (860,
        // 40), and its 100 by 100 rect reaches 10 past the top and right edges.
        var close = SceneUi.Rect(content, "Close", new Vector2(size.X - CloseInset.X, CloseInset.Y), CloseSize);
        SceneUi.Picture(close, UiArtNames.IconClose);
        // A given onClose replaces the default hiding, so such a handler has to deactivate the
        // root itself if the panel should disappear.
        SceneUi.Button(close, onClose ?? (() => root.SetActive(false)));
        root.SetActive(false);
        return (root, content);
    }

    public static Button IconButton(Transform parent, string name, Vector2 centre, Vector2 size, string icon, Action onClick)
    {
        var obj = SceneUi.Rect(parent, name, centre, size);
        SceneUi.Picture(obj, UiArtNames.ButtonRound);
        // The icon is centred on the round picture at 62% of its size: a 100 wide button gets a 62
        // wide icon.
        SceneUi.Picture(SceneUi.Rect(obj.Transform, "Icon", Vector2.Zero, size * 0.62f), icon);
        return SceneUi.Button(obj, onClick);
    }

    /// <summary>A button with a text entry of the shell's table, or a plain text when <paramref name="plainText"/> is set.</summary>
    public static Button TextButton(Transform parent, string name, Vector2 centre, Vector2 size, string key, Action onClick, string look = UiArtNames.ButtonGreen, bool plainText = false)
    {
        var obj = SceneUi.Rect(parent, name, centre, size);
        SceneUi.Picture(obj, look);
        var label = SceneUi.FullRect(obj.Transform, "Label");
        // With plainText set, key is drawn exactly as passed instead of being looked up as an
        // entry.
        if (plainText)
            SceneUi.Text(label, size.Y * 0.36f, Color.White, key);
        else
            SceneUi.LocalizedText(label, size.Y * 0.36f, key, Color.White);
        return SceneUi.Button(obj, onClick);
    }

    public static InputField Field(Transform parent, string name, Vector2 centre, Vector2 size, int characterLimit)
    {
        var obj = SceneUi.Rect(parent, name, centre, size);
        SceneUi.Picture(obj, OnlineArtNames.Field);
        var field = obj.AddComponent<InputField>();
        field.CharacterLimit = characterLimit;
        // The text object is a child covering the whole field, and its font follows the height: a
        // field 80 high gets size 36.
        field.TextComponent = SceneUi.Text(SceneUi.FullRect(obj.Transform, "Text"), size.Y * 0.45f);
        return field;
    }

    public static TextRenderer Label(Transform parent, string name, Vector2 centre, Vector2 size, float fontSize, string text = "") =>
        SceneUi.Text(SceneUi.Rect(parent, name, centre, size), fontSize, SceneUi.Ink, text);
}
