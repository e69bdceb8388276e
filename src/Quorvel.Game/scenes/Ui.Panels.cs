using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes;

public static partial class Ui
{
    public const int DialogSortOrder = 400;
    public static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
    private static readonly Vector2 DialogCloseSize = new(100, 100);
    private static readonly Vector2 DialogCloseInset = new(40, 40);
    private const float TitleRibbonTop = 20, TitleRibbonWidth = 620, TitleRibbonHeight = 110, TitleRibbonMargin = 110;
    private static readonly Vector2 TitleRibbonPadding = new(80, 30);
    private const float InsideMargin = 4;

    /// <summary>A panel layer: a dim cover that blocks what lies below and a card in the screen's centre whose children are placed from its top-left corner.</summary>
    public static (GameObject Root, Transform Card) Card(string name, int sortOrder, Vector2 size, Color? dim = null)
    {
        var root = Layer(name, sortOrder);
        Widgets.Cover(root.Transform, dim ?? Dim);
        var card = Picture(root.Transform, "Card", Screen / 2, size, UiArtNames.Panel).GameObject;
        var content = TopLeftOrigin(card.Transform, "Content");
        return (root, content.Transform);
    }

    /// <summary>A hidden card with its title by key and a close icon in its corner, which hides it unless told otherwise.</summary>
    public static (GameObject Root, Transform Card) Dialog(string name, Vector2 size, string? titleKey, Action? onClose = null, int sortOrder = DialogSortOrder)
    {
        var (root, content) = Card(name, sortOrder, size);
        if (titleKey is not null)
            CardTitle(content, size.X, titleKey);
        CloseButton(content, new Vector2(size.X - DialogCloseInset.X, DialogCloseInset.Y), onClose ?? (() => root.SetActive(false)), "Close", DialogCloseSize);
        root.SetActive(false);
        return (root, content);
    }

    /// <summary>
    /// A card's title on a ribbon across its top edge, as the level's cards have it: the frame's inner
    /// line runs behind the ribbon, not through the text. Kept clear of a close button in the corner.
    /// </summary>
    public static ChangeLocalizedTxt CardTitle(Transform card, float cardWidth, string key, string table = ShellTable)
    {
        var ribbon = Picture(card, "TitleRibbon", new Vector2(cardWidth / 2, TitleRibbonTop),
            new Vector2(Math.Min(TitleRibbonWidth, cardWidth - 2 * TitleRibbonMargin), TitleRibbonHeight), UiArtNames.PanelRibbon).Transform;
        return LocalizedText(ribbon, "Title", Vector2.Zero, ribbon.Size - TitleRibbonPadding, 52, key, Color.White, table);
    }

    /// <summary>The part of a card of this size inside its frame's inner line, about the card's centre: where the card's own texts go.</summary>
    public static RectF CardInside(Vector2 cardSize)
    {
        var inset = cardSize.Y * UiControls.PanelInnerLine + InsideMargin;
        return new RectF(inset - cardSize.X / 2, inset - cardSize.Y / 2, cardSize.X - 2 * inset, cardSize.Y - 2 * inset);
    }

    /// <summary>A hidden cover of one colour over a card of this size, about its centre, that follows the card's outline and rounded corners.</summary>
    public static ShapeRenderer CardCover(Transform card, string name, Vector2 cardSize, Color color)
    {
        var edge = cardSize.Y * UiControls.PanelEdge;
        return Shape(card, name, Vector2.Zero, cardSize - new Vector2(2 * edge), color, corner: cardSize.Y * UiControls.PanelEdgeCorner, shown: false);
    }

    /// <summary>A strip of the given height along the top of <see cref="CardInside"/>: centre and size of a card's heading.</summary>
    public static (Vector2 Centre, Vector2 Size) CardHeading(Vector2 cardSize, float height)
    {
        var inside = CardInside(cardSize);
        return (new Vector2(inside.Center.X, inside.Y + height / 2), new Vector2(inside.Width, height));
    }

    public static InputField Field(Transform parent, string name, Vector2 at, Vector2 size, int characterLimit)
    {
        var obj = Picture(parent, name, at, size, OnlineArtNames.Field).GameObject;
        var field = obj.AddComponent<InputField>();
        field.CharacterLimit = characterLimit;
        field.TextComponent = AddText(FullRect(obj.Transform, "Text"), size.Y * 0.45f);
        return field;
    }

    private static readonly Vector2 ReminderDotSize = new(34, 34);
    private static readonly Color ReminderDotColor = Color.FromHex("#E9473E");

    /// <summary>The red dot on a button's corner that says something waits there; hidden until the game shows it.</summary>
    public static GameObject ReminderDot(Transform button, string name, Vector2 at)
    {
        var dot = Shape(button, name, at, ReminderDotSize, ReminderDotColor, corner: ReminderDotSize.X / 2).GameObject;
        dot.SetActive(false);
        return dot;
    }

    /// <summary>A bar frame with a fill growing from its left edge.</summary>
    public static SliderBarScript FillBar(Transform parent, string name, Vector2 at, Vector2 size, string fillLook)
    {
        var frame = Picture(parent, name, at, size, UiArtNames.BarFrame).GameObject;
        var fill = new GameObject(name + "Fill", frame.Transform);
        fill.Transform.Pivot = new Vector2(0, 0.5f);
        fill.Transform.LocalPosition = new Vector3(-size.X / 2, 0, 0);
        fill.Transform.Size = size with { X = 0 };
        AddPicture(fill, fillLook);
        var slider = frame.AddComponent<SliderBarScript>();
        (slider.ParentSlider, slider.Slider) = (frame.Transform, fill.Transform);
        return slider;
    }

    /// <summary>
    /// A masked view scrolling one way over a content that starts at its top-left corner: as wide as the
    /// view and <paramref name="length"/> high, or as high and that long when it scrolls sideways.
    /// </summary>
    public static (Transform Content, ScrollView Scroll) ScrollArea(Transform parent, string name, Vector2 at, Vector2 size, float length, bool sideways = false)
    {
        var viewport = Node(parent, name, at, size);
        viewport.AddComponent<RectMask>();
        var content = new GameObject(name + "Content", viewport.Transform);
        var rect = content.AddComponent<RectLayout>();
        rect.Pivot = Vector2.Zero;
        if (sideways)
            rect.Set(Vector2.Zero, new Vector2(0, 1), Vector2.Zero, new Vector2(length, 0));
        else
            rect.Set(Vector2.Zero, new Vector2(1, 0), Vector2.Zero, new Vector2(0, length));
        var scroll = viewport.AddComponent<ScrollView>();
        (scroll.Content, scroll.Horizontal, scroll.Vertical) = (content.Transform, sideways, !sideways);
        return (content.Transform, scroll);
    }
}
