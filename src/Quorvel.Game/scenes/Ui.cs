using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes;

/// <summary>
/// The one vocabulary every scene, panel and template is built with. Each call that makes an object takes
/// its parent first, then its name, then where its centre sits in the parent and its size, then what it
/// shows; everything else is a named option with a default. The <c>Add…</c> calls put the same pieces on
/// an object that already exists.
/// <code>
/// var (root, card) = Ui.Card("StorePanel", sortOrder: 450, CardSize);
/// Ui.Picture(card, "Icon", at: CardSize / 2, IconSize, UiArtNames.IconStore);
/// Ui.LocalizedText(card, "Title", TitleCentre, TitleSize, 56, "Store");
/// Ui.TextButton(card, "Buy", BuyCentre, BuySize, store.Buy, key: "Buy", look: UiArtNames.ButtonBlue);
/// Ui.CloseButton(card, CloseCentre, () => root.SetActive(false));
/// </code>
/// Places: <see cref="Layer"/>, <see cref="Node"/> (<c>shown: false</c> for what the game shows later),
/// <see cref="FullRect"/>, <see cref="FullScreen"/>, <see cref="TopLeftOrigin"/>.
/// Pictures: <see cref="Picture"/> (UI), <see cref="Sprite"/> (world), <see cref="Shape"/>.
/// Texts: <see cref="Text"/>, <see cref="LocalizedText"/>, <see cref="FormattedText"/>. Animators: <see cref="RestingAnimator"/>, <see cref="BounceAnimator"/>.
/// Buttons: <see cref="Button"/>, <see cref="IconButton"/>, <see cref="TextButton"/> (its label's look a <see cref="LabelStyle"/>), <see cref="CloseButton"/>.
/// Panels and widgets: <see cref="Card"/>, <see cref="CardTitle"/>, <see cref="Dialog"/>, <see cref="Field"/>, <see cref="FillBar"/>, <see cref="ScrollArea"/>.
/// A piece made of several of these that a scene repeats is a template of its own (<c>CoinPileTemplate</c>, <c>CarriedItemTemplate</c>).
/// A text meant to sit on a picture (a number on a badge) is built as the picture's child, which marks the picture as its background;
/// texts on a <see cref="Card"/> keep inside <see cref="CardInside"/>.
/// </summary>
public static partial class Ui
{
    public static readonly Vector2 Screen = new(Letterbox.ReferenceWidth, Letterbox.ReferenceHeight);
    public static readonly Color Ink = Color.FromHex("#3B2A1A");
    public const string ShellTable = "Shell";
    public const float SmallestShare = 0.7f;
    /// <summary>How small a wallet balance may grow to keep the most a save holds on its one line.</summary>
    public const float SmallestBalanceFont = 20;

    /// <summary>A root UI layer over the whole screen, drawn in sort order against the other layers.</summary>
    public static GameObject Layer(string name, int sortOrder) => Widgets.Canvas(name, sortOrder);

    /// <summary>An empty object centred on a point of its parent (none for a template's root); hidden ones wait to be shown by the game.</summary>
    public static GameObject Node(Transform? parent, string name, Vector2 at = default, Vector2 size = default, bool shown = true)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(at, 0);
        obj.Transform.Size = size;
        if (!shown)
            obj.SetActive(false);
        return obj;
    }

    /// <summary>A rectangle over the whole of its parent's, for parents centred on their position.</summary>
    public static GameObject FullRect(Transform parent, string name) => Node(parent, name, Vector2.Zero, parent.Size);

    /// <summary>An empty object at its parent's top-left corner, so that its children are placed from there as on a page.</summary>
    public static GameObject TopLeftOrigin(Transform parent, string name) => Node(parent, name, -parent.Size / 2);

    /// <summary>A rectangle over the whole reference screen, placed from its top-left corner.</summary>
    public static GameObject FullScreen(Transform parent, string name)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.Pivot = Vector2.Zero;
        obj.Transform.Size = Screen;
        return obj;
    }

    /// <summary>A UI picture; without a sprite it is a plain rectangle of its colour.</summary>
    public static Image Picture(Transform parent, string name, Vector2 at, Vector2 size, string? sprite, Color? color = null, int order = 0, bool shown = true)
    {
        var image = AddPicture(Node(parent, name, at, size, shown), sprite, color);
        image.SortingOrder = order;
        return image;
    }

    public static Image AddPicture(GameObject obj, string? sprite, Color? color = null)
    {
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        return image;
    }

    /// <summary>A picture in the world, drawn in sorting order with the kitchen and the customers.</summary>
    public static SpriteRenderer Sprite(Transform parent, string name, Vector2 at, Vector2 size, string sprite, int order = 0, bool shown = true)
    {
        var renderer = Node(parent, name, at, size, shown).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>A filled rectangle, with rounded corners when <paramref name="corner"/> is set.</summary>
    public static ShapeRenderer Shape(Transform parent, string name, Vector2 at, Vector2 size, Color color, int order = 0, float corner = 0, bool shown = true)
    {
        var shape = Node(parent, name, at, size, shown).AddComponent<ShapeRenderer>();
        shape.Color = color;
        shape.SortingOrder = order;
        shape.Shape = corner > 0 ? ShapeKind.RoundedRectangle : ShapeKind.Rectangle;
        shape.CornerRadius = corner;
        return shape;
    }

    /// <summary>A text that is not translated: numbers, names, or texts the game sets.</summary>
    public static TextRenderer Text(Transform parent, string name, Vector2 at, Vector2 size, float fontSize, string text = "", Color? color = null, int order = 0)
    {
        var renderer = AddText(Node(parent, name, at, size), fontSize, text, color);
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>A text drawn at <paramref name="fontSize"/> where it fits its box, else as much smaller as it needs, down to <see cref="SmallestShare"/> of it.</summary>
    public static TextRenderer AddText(GameObject obj, float fontSize, string text = "", Color? color = null)
    {
        var renderer = obj.AddComponent<TextRenderer>();
        // A longer translation, or a script that needs taller lines, shrinks rather than spills out of its box.
        (renderer.FontSize, renderer.AutoSize, renderer.MaxFontSize, renderer.MinFontSize) = (fontSize, true, fontSize, MathF.Floor(fontSize * SmallestShare));
        renderer.Color = color ?? Ink;
        renderer.Text = text;
        return renderer;
    }

    /// <summary>A text that shows an entry of a table (the shell's unless named) and lets the game change the entry.</summary>
    public static ChangeLocalizedTxt LocalizedText(Transform parent, string name, Vector2 at, Vector2 size, float fontSize, string key, Color? color = null, string table = ShellTable) =>
        AddLocalizedText(Node(parent, name, at, size), fontSize, key, color, table);

    public static ChangeLocalizedTxt AddLocalizedText(GameObject obj, float fontSize, string key, Color? color = null, string table = ShellTable)
    {
        var renderer = AddText(obj, fontSize, color: color);
        var localized = obj.AddComponent<ChangeLocalizedTxt>();
        localized.Table = table;
        localized.Key = key;
        localized.txt = renderer;
        return localized;
    }

    /// <summary>A text that shows an entry of a table with one value the game fills in, such as a number.</summary>
    public static ChangeSmartLocalizedTxt FormattedText(Transform parent, string name, Vector2 at, Vector2 size, float fontSize, string key, string table, string value = "", Color? color = null) =>
        AddFormattedText(Node(parent, name, at, size), fontSize, key, table, value, color);

    public static ChangeSmartLocalizedTxt AddFormattedText(GameObject obj, float fontSize, string key, string table, string value = "", Color? color = null)
    {
        var renderer = AddText(obj, fontSize, color: color);
        var formatted = obj.AddComponent<ChangeSmartLocalizedTxt>();
        formatted.Table = table;
        formatted.Key = key;
        formatted.lvlTxt = value;
        formatted.txt = renderer;
        return formatted;
    }

    /// <summary>An animator whose <paramref name="state"/> bumps its object to 112 % and back, as a tap's answer.</summary>
    public static Animator BounceAnimator(GameObject target, string state)
    {
        var animator = RestingAnimator(target);
        animator.AddState(new AnimationClip(state).Scale("", (0, Vector2.One), (0.08f, new Vector2(1.12f, 1.12f)), (0.16f, Vector2.One)));
        return animator;
    }

    /// <summary>An animator that rests until a state is asked for (an animator otherwise starts in its first state).</summary>
    public static Animator RestingAnimator(GameObject obj)
    {
        const string Rest = "Rest";
        var animator = obj.AddComponent<Animator>();
        animator.AddState(new AnimationClip(Rest));
        animator.DefaultState = Rest;
        return animator;
    }
}
