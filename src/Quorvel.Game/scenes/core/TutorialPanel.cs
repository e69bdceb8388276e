using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Scenes.Core;

/// <summary>
/// A tutorial's speech panel over the whole screen: the dark layer with its focus frame, the speech box
/// with the guide on either side and four arrows, the pointing hand, and outside the panel the screen-wide
/// continue button with its hint.
/// </summary>
public static class TutorialPanel
{
    public const string ContinueKey = "TapToContinue";
    public const int SortOrder = 30;
    private static readonly Color Dim = new(0, 0, 0, 0.45f);
    private static readonly Vector2 GuideSize = new(150, 150), ArrowSize = new(70, 70), HandPointSize = new(10, 10);
    private static readonly Vector2 ContinueHintAnchor = new(0.5f, 0.955f), ContinueHintSize = new(680, 64);
    private static readonly Color ContinueHintBacking = new(0, 0, 0, 0.6f);
    private const float ContinueHintFont = 34;
    private const float TextSize = 34, TextMargin = 28, FocusCorner = 24;

    /// <param name="table">The string table the panel shows until a list names its own.</param>
    public static void Build(TutorialController tutorial, string table)
    {
        var canvas = Layer(tutorial.Transform);
        var view = Panel(canvas, table);
        tutorial.helpPanel = view;
        (tutorial.HandTapAnime, tutorial.HandDragAnime) = (HandRig.Tap, HandRig.Drag);
        Continue(tutorial, canvas);
        view.GameObject.SetActive(false);
    }

    /// <summary>The full-screen layer the panel spans.</summary>
    public static Transform Layer(Transform holder)
    {
        var canvas = Widgets.Canvas("TutorialCanvas", SortOrder, holder).Transform;
        // The holder has no rectangle of its own, so the layer spans the screen from the origin.
        var layer = canvas.GameObject.GetComponent<RectLayout>()!;
        layer.Pivot = Vector2.Zero;
        layer.Set(Vector2.Zero, Vector2.Zero, Vector2.Zero, Ui.Screen);
        return canvas;
    }

    /// <summary>The speech panel alone, spanning <paramref name="canvas"/>.</summary>
    public static HelpPanelModel Panel(Transform canvas, string table)
    {
        var panel = new GameObject("HelpPanel", canvas);
        panel.AddComponent<RectLayout>().Stretch();
        var view = panel.AddComponent<HelpPanelModel>();
        Focus(view, panel.Transform);
        SpeechBox(view, panel.Transform, table);
        Hand(view, panel.Transform);
        return view;
    }

    /// <summary>The dark layer lets the pointer through, so the framed element stays usable.</summary>
    private static void Focus(HelpPanelModel view, Transform panel)
    {
        var dark = new GameObject("FocusBlackBg", panel);
        dark.AddComponent<RectLayout>().Stretch();
        dark.AddComponent<Image>().Color = Dim;
        dark.GetComponent<Image>()!.RaycastTarget = false;
        var frame = Ui.Shape(dark.Transform, "FocusBox", Vector2.Zero, new Vector2(220, 220), new Color(1, 0.95f, 0.6f, 0.35f), 1, FocusCorner);
        frame.RaycastTarget = false;
        view.FocusBlackBg = dark;
        view.FocusBox = frame.Transform;
        dark.SetActive(false);
    }

    private static void SpeechBox(HelpPanelModel view, Transform panel, string table)
    {
        var box = new GameObject("SpeechBox", panel);
        var layout = box.AddComponent<RectLayout>();
        layout.Set(new Vector2(0.3f, 0.1f), new Vector2(0.7f, 0.3f), Vector2.Zero, Vector2.Zero);
        box.AddComponent<Image>().Sprite = UiArtNames.Panel;
        var text = new GameObject("TextDescription", box.Transform);
        text.AddComponent<RectLayout>().Stretch(TextMargin);
        var localized = Ui.AddLocalizedText(text, TextSize, "step0", Ui.Ink, table);
        localized.txt!.Wrap = true;
        localized.txt.AutoSize = true;
        localized.txt.RaycastTarget = false;
        view.TextDescription = localized.txt;
        view.changingKeyTextDescription = localized;
        view.PanelTransform = layout;
        view.LeftSide = Guide(box.Transform, "LeftSide", new Vector2(0, 0.5f));
        view.RightSide = Guide(box.Transform, "RightSide", new Vector2(1, 0.5f));
        view.ArrowDirection =
        [
            Arrow(box.Transform, "ArrowLeft", new Vector2(0, 0.5f), 0),
            Arrow(box.Transform, "ArrowUp", new Vector2(0.5f, 0), 90),
            Arrow(box.Transform, "ArrowRight", new Vector2(1, 0.5f), 180),
            Arrow(box.Transform, "ArrowDown", new Vector2(0.5f, 1), 270),
        ];
    }

    /// <summary>The guide stands just outside the box's edge at <paramref name="edge"/>.</summary>
    private static GameObject Guide(Transform box, string name, Vector2 edge)
    {
        var guide = new GameObject(name, box);
        var outward = edge.X < 0.5f ? -1 : 1;
        guide.AddComponent<RectLayout>().Set(edge, edge, new Vector2(outward * GuideSize.X * 0.55f, 0), GuideSize);
        Ui.AddPicture(guide, CustomerArtNames.Head("tan")).RaycastTarget = false;
        var face = Ui.Node(guide.Transform, "Face", Vector2.Zero, GuideSize * 0.7f);
        Ui.AddPicture(face, CustomerArtNames.Face(CustomerCharacters.Happy)).RaycastTarget = false;
        var hair = Ui.Node(guide.Transform, "Hair", new Vector2(0, -GuideSize.Y * 0.4f), new Vector2(GuideSize.X * 1.1f, GuideSize.Y * 0.55f));
        Ui.AddPicture(hair, CustomerArtNames.Hair("bun")).RaycastTarget = false;
        guide.SetActive(false);
        return guide;
    }

    /// <summary>An arrow outside the box's edge at <paramref name="edge"/>; the back icon points left unturned.</summary>
    private static GameObject Arrow(Transform box, string name, Vector2 edge, float degrees)
    {
        var arrow = new GameObject(name, box);
        var outward = (edge - new Vector2(0.5f)) * 2;
        arrow.AddComponent<RectLayout>().Set(edge, edge, outward * ArrowSize * 0.7f, ArrowSize);
        arrow.Transform.LocalRotation = degrees;
        Ui.AddPicture(arrow, UiArtNames.IconBack).RaycastTarget = false;
        arrow.SetActive(false);
        return arrow;
    }

    private static void Hand(HelpPanelModel view, Transform panel)
    {
        view.HandTransform = Point(panel, "HandTransform");
        view.TargetTransform = Point(panel, "TargetTransform");
        var hand = new GameObject("HandSkeleton", panel);
        view.HandSkeleton = HandRig.Build(hand);
        view.TargetSkeleton = HandRig.Target;
        hand.SetActive(false);
    }

    private static RectLayout Point(Transform panel, string name)
    {
        var layout = new GameObject(name, panel).AddComponent<RectLayout>();
        layout.Set(new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, HandPointSize);
        return layout;
    }

    /// <summary>A see-through button over the whole screen, shown only on steps that end with a tap anywhere, once the step can be read.</summary>
    private static void Continue(TutorialController tutorial, Transform canvas)
    {
        var cover = new GameObject("ButtonTabSkip", canvas);
        cover.AddComponent<RectLayout>().Stretch();
        cover.AddComponent<Image>().Color = Color.Clear;
        tutorial.ButtonTabSkip = cover.AddComponent<Button>();
        tutorial.TextClickToContinue = ContinueHint(cover.Transform);
        ReadingPause.Hold(tutorial.ButtonTabSkip, tutorial.TextClickToContinue);
        cover.SetActive(false);
    }

    /// <summary>The "tap anywhere" hint at the foot of a see-through cover, on a dark backing that keeps it readable over any art.</summary>
    public static GameObject ContinueHint(Transform cover)
    {
        var hint = new GameObject("TextClickToContinue", cover);
        hint.AddComponent<RectLayout>().Set(ContinueHintAnchor, ContinueHintAnchor, Vector2.Zero, ContinueHintSize);
        var backing = hint.AddComponent<ShapeRenderer>();
        (backing.Color, backing.Shape, backing.CornerRadius, backing.RaycastTarget) = (ContinueHintBacking, ShapeKind.RoundedRectangle, ContinueHintSize.Y / 2, false);
        var label = new GameObject("Label", hint.Transform);
        label.AddComponent<RectLayout>().Stretch();
        Ui.AddLocalizedText(label, ContinueHintFont, ContinueKey, Color.White, LevelHud.Table).txt!.RaycastTarget = false;
        return hint;
    }
}
