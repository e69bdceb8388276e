using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes;

/// <summary>Small builders the scene builders share: screen layers, rectangles, pictures, texts and buttons.</summary>
public static class SceneUi
{
    public static readonly Vector2 Screen = new(Letterbox.ReferenceWidth, Letterbox.ReferenceHeight);
    public static readonly Color Ink = Color.FromHex("#3B2A1A");
    public const string ShellTable = "Shell";

    /// <summary>A root UI layer over the whole screen, drawn in sort order against the other layers.</summary>
    public static GameObject Layer(string name, int sortOrder) => Widgets.Canvas(name, sortOrder);

    public static GameObject FullScreen(Transform parent, string name)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.Pivot = Vector2.Zero;
        obj.Transform.Size = Screen;
        return obj;
    }

    /// <summary>A rectangle over the whole of its parent's, for parents centred on their position.</summary>
    public static GameObject FullRect(Transform parent, string name) => Rect(parent, name, Vector2.Zero, parent.Size);

    /// <summary>A rectangle centred on a point of its parent.</summary>
    public static GameObject Rect(Transform parent, string name, Vector2 centre, Vector2 size)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(centre, 0);
        obj.Transform.Size = size;
        return obj;
    }

    public static Image Picture(GameObject obj, string? sprite, Color? color = null)
    {
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        return image;
    }

    public static TextRenderer Text(GameObject obj, float fontSize, Color? color = null, string text = "")
    {
        var renderer = obj.AddComponent<TextRenderer>();
        renderer.FontSize = fontSize;
        renderer.Color = color ?? Ink;
        renderer.Text = text;
        return renderer;
    }

    /// <summary>A text that shows an entry of a table (the shell's unless named) and lets the game change the entry.</summary>
    public static ChangeLocalizedTxt LocalizedText(GameObject obj, float fontSize, string key, Color? color = null, string table = ShellTable)
    {
        var renderer = Text(obj, fontSize, color);
        var localized = obj.AddComponent<ChangeLocalizedTxt>();
        localized.Table = table;
        localized.Key = key;
        localized.txt = renderer;
        return localized;
    }

    /// <summary>A text that shows an entry of a table with one value the game fills in, such as a number.</summary>
    public static ChangeSmartLocalizedTxt FormattedText(GameObject obj, float fontSize, string key, string table, string value = "", Color? color = null)
    {
        var renderer = Text(obj, fontSize, color);
        var formatted = obj.AddComponent<ChangeSmartLocalizedTxt>();
        formatted.Table = table;
        formatted.Key = key;
        formatted.lvlTxt = value;
        formatted.txt = renderer;
        return formatted;
    }

    public static Button Button(GameObject obj, Action onClick)
    {
        var button = obj.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A panel layer: a dim cover that blocks what lies below and a centred card whose children are placed from its top-left corner.</summary>
    /// <summary>
    /// A card's title on a ribbon across its top edge, as the level's cards have it: the frame's inner
    /// line runs behind the ribbon, not through the text. Kept clear of a close button in the corner.
    /// </summary>
    public static ChangeLocalizedTxt CardTitle(Transform content, float cardWidth, string key, string table = ShellTable)
    {
        var ribbon = Rect(content, "TitleRibbon", new Vector2(cardWidth / 2, TitleRibbonTop), new Vector2(Math.Min(TitleRibbonWidth, cardWidth - 2 * TitleRibbonMargin), TitleRibbonHeight));
        Picture(ribbon, Art.UiArtNames.PanelRibbon);
        return LocalizedText(Rect(ribbon.Transform, "Title", Vector2.Zero, ribbon.Transform.Size - TitleRibbonPadding), 52, key, Color.White, table);
    }

    private const float TitleRibbonTop = 20, TitleRibbonWidth = 620, TitleRibbonHeight = 110, TitleRibbonMargin = 110;
    private static readonly Vector2 TitleRibbonPadding = new(80, 30);

    public static (GameObject Root, Transform Card) Card(string name, int sortOrder, Vector2 centre, Vector2 size, Color dim)
    {
        var root = Layer(name, sortOrder);
        Widgets.Cover(root.Transform, dim);
        var card = Rect(root.Transform, "Card", centre, size);
        card.Transform.Pivot = new Vector2(0.5f, 0.5f);
        Picture(card, Art.UiArtNames.Panel);
        var content = new GameObject("Content", card.Transform);
        content.Transform.LocalPosition = new Vector3(-size / 2, 0);
        return (root, content.Transform);
    }
}
