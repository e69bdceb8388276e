using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes;

public static partial class Ui
{
    private const float LabelShare = 0.36f;
    private const float IconShare = 0.62f;
    private static readonly Vector2 CloseSize = new(110, 110);

    /// <param name="onClick">None when the behaviour that owns the button gives its listener later.</param>
    public static Button AddButton(GameObject obj, Action? onClick)
    {
        var button = obj.AddComponent<Button>();
        if (onClick is not null)
            button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A picture that can be pressed; a <paramref name="look"/> of none is a rectangle of <paramref name="color"/>.</summary>
    public static Button Button(Transform parent, string name, Vector2 at, Vector2 size, string? look, Action? onClick, Color? color = null) =>
        AddButton(Picture(parent, name, at, size, look, color).GameObject, onClick);

    /// <summary>A button with an icon over its look, by default a round one.</summary>
    public static Button IconButton(Transform parent, string name, Vector2 at, Vector2 size, string icon, Action? onClick, string look = UiArtNames.ButtonRound, Vector2? iconSize = null)
    {
        var button = Button(parent, name, at, size, look, onClick);
        Picture(button.Transform, "Icon", Vector2.Zero, iconSize ?? size * IconShare, icon);
        return button;
    }

    /// <summary>A button labelled with an entry of a table (<paramref name="key"/>) or with a plain <paramref name="text"/>.</summary>
    public static Button TextButton(Transform parent, string name, Vector2 at, Vector2 size, Action? onClick, string? key = null, string? text = null,
        string look = UiArtNames.ButtonGreen, LabelStyle? label = null)
    {
        var button = Button(parent, name, at, size, look, onClick);
        var labelObject = FullRect(button.Transform, "Label");
        var fontSize = label?.FontSize ?? size.Y * LabelShare;
        var color = label?.Color ?? Color.White;
        if (key is not null && text is null)
            AddLocalizedText(labelObject, fontSize, key, color, label?.Table ?? ShellTable);
        else if (text is not null && key is null)
            AddText(labelObject, fontSize, text, color);
        else
            throw new ArgumentException($"Button '{name}' needs either a key or a text");
        return button;
    }

    public static Button CloseButton(Transform parent, Vector2 at, Action onClick, string name = "CloseButton", Vector2? size = null) =>
        Button(parent, name, at, size ?? CloseSize, UiArtNames.IconClose, onClick);

    /// <summary>A close icon that closes the top panel of the scene's stack, or its show-on-start panel.</summary>
    public static Button HidePanelCloseButton(Transform parent, Vector2 at)
    {
        var button = Button(parent, "CloseButton", at, CloseSize, UiArtNames.IconClose, null);
        button.OnClick.AddListener(button.GameObject.AddComponent<HidePanelButton>().DoHidePanel);
        return button;
    }
}
