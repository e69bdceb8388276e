/*
 * Assembles a scene from a backdrop, a tools object and a layer of controls, then leaves the work
 * to the two components on the tools object, ToolsManager and TutorialEditor. Build hands
 * ToolsManager a factory for panels and passes both components to Controls, which binds the
 * buttons to their methods. The factory runs WithHandles over each panel it makes, so the handles
 * are children of the panel's own parts. A drag reaches the panel through an AuthoringHandle's
 * move delegate, a click through a button's listener. The class itself holds only fixed layout
 * values.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Scenes;

/// <summary>
/// The developers' tutorial editor, opened from the tester panel or with --scene: the live speech panel
/// over a backdrop, with handles to drag its box, corner, hand, target and focus frame, and two rows of
/// controls. Its labels are for developers only, so they are not translated.
/// </summary>
public static class TutorialEditorScene
{
    public const string Name = "TutorialEditor";
    /// <summary>
    /// Kept above the panel's own order so that the controls draw over the panel being edited.
    /// </summary>
    private const int ControlsSortOrder = TutorialPanel.SortOrder + 10;
    private static readonly Vector2 ButtonSize = new(150, 64);
    /// <summary>
    /// Ten buttons in a row put the last centre at 120 + 9 * 168 = 1632; the steps leave gaps of 18
    /// and 12 around a 150 by 64 button.
    /// </summary>
    private const float FirstColumn = 120, ColumnStep = 168, FirstRow = 950, RowStep = 76;
    private static readonly Vector2 StatusCentre = new(960, 28), StatusSize = new(1900, 50);
    private static readonly Vector2 FieldCentre = new(760, 870), FieldSize = new(1380, 64);
    private static readonly Vector2 ApplyCentre = new(1560, 870);
    private static readonly Vector2 HandleSize = new(44, 44);
    private static readonly Color HandleColour = new(0.95f, 0.3f, 0.6f, 0.8f);
    private static readonly Color StripColour = new(0f, 0f, 0f, 0.6f);

    /// <summary>The size presets the Size button steps through.</summary>
    private static readonly Vector2[] Sizes = [new(820, 170), new(1040, 190), new(1200, 220), new(700, 260)];

    public static void Build()
    {
        var backdrop = Ui.Layer("Backdrop", 0).Transform;
        Ui.AddPicture(Ui.FullScreen(backdrop, "Kitchen"), BreakfastArtNames.Backdrop);

        var tools = new GameObject("ToolsManager").AddComponent<ToolsManager>();
        tools.parent = TutorialPanel.Layer(tools.Transform);
        tools.panelTemplate = parent => WithHandles(TutorialPanel.Panel(parent, TutorialController.BurnTable));
        tools.panelHelpSizes = Sizes;

        var editor = tools.GameObject.AddComponent<TutorialEditor>();
        (editor.tools, editor.files) = (tools, TutorialDataFile.In(TutorialDataFile.DefaultFolder));
        Controls(editor, tools);
    }

    private static HelpPanelModel WithHandles(HelpPanelModel view)
    {
        var box = view.PanelTransform;
        // Anchors are fractions of the screen, so the drag is divided by its size: a tenth of the
        // width adds 0.1 to both X anchors. Shifting both equally moves the box without stretching
        // it.
        Handle(box.GameObject, delta => box.Set(box.AnchorMin + delta / Ui.Screen, box.AnchorMax + delta / Ui.Screen, box.AnchoredPosition, box.SizeDelta));
        var corner = Ui.Shape(box.Transform, "ResizeHandle", box.Transform.Size / 2, HandleSize, HandleColour, corner: 8).GameObject;
        // Anchored to the box's far corner, so the handle stays there when the box changes size.
        corner.AddComponent<Engine.UI.RectLayout>().Set(Vector2.One, Vector2.One, Vector2.Zero, HandleSize);
        // The maximum is taken per axis, so neither side falls below 44: a width of 60 dragged by
        // -30 becomes 44, not 30.
        Handle(corner, delta => box.SetSize(Vector2.Max(box.Transform.Size + delta, HandleSize)));
        foreach (var point in new[] { view.HandTransform, view.TargetTransform })
        {
            var dot = Ui.Shape(point.Transform, "Handle", Vector2.Zero, HandleSize, HandleColour, corner: HandleSize.X / 2).GameObject;
            // Unlike the box, the point has its anchored position zeroed, so its anchors alone say
            // where it is after a drag.
            Handle(dot, delta => point.Set(point.AnchorMin + delta / Ui.Screen, point.AnchorMax + delta / Ui.Screen, Vector2.Zero, point.SizeDelta));
        }
        var focus = view.FocusBox;
        var frame = Ui.Shape(focus, "Handle", Vector2.Zero, HandleSize, HandleColour, corner: HandleSize.X / 2).GameObject;
        // The focus box is moved by its local position, so the drag is added undivided.
        Handle(frame, delta => focus.LocalPosition += new Vector3(delta, 0));
        return view;
    }

    private static void Handle(GameObject obj, Action<Vector2> move) => obj.AddComponent<AuthoringHandle>().move = move;

    private static void Controls(TutorialEditor editor, ToolsManager tools)
    {
        var layer = Ui.Layer("EditorControls", ControlsSortOrder).Transform;
        Ui.Shape(layer, "StatusStrip", StatusCentre, StatusSize with { X = Ui.Screen.X }, StripColour);
        editor.status = Ui.Text(layer, "Status", StatusCentre, StatusSize, 26, "", Color.White);
        editor.textField = Ui.Field(layer, "StepText", FieldCentre, FieldSize, 200);
        // TextButton throws unless it gets exactly one of key and text; the plain text also keeps
        // the label out of the translation tables.
        Ui.TextButton(layer, "ApplyText", ApplyCentre, ButtonSize, editor.ApplyText, text: "Use text", look: UiArtNames.ButtonBlue);

        (string Label, Action Click)[][] rows =
        [
            [
                ("File", editor.NextFile), ("List -", () => editor.ChangeList(-1)), ("List +", () => editor.ChangeList(1)),
                ("Step -", () => editor.ChangeStep(-1)), ("Step +", () => editor.ChangeStep(1)), ("Load", tools.LoadPanel),
                ("Save", tools.SaveDataToScriptableObject), ("New", tools.CreateNewPanel), ("Remove", tools.RemovePanel), ("Reset", tools.RestValues),
            ],
            [
                ("Size", tools.SetPanelSize), ("Arrow", tools.ChangeArrowDirection), ("Side", tools.ChangeCharacterSide),
                ("Skip", editor.ToggleTabSkip), ("Focus", editor.ToggleFocus), ("Hand", editor.ToggleHand), ("Tap/Drag", editor.ToggleHandType),
                ("Export", tools.Export), ("Map", editor.Leave),
            ],
        ];
        for (var row = 0; row < rows.Length; row++)
        {
            for (var i = 0; i < rows[row].Length; i++)
            {
                var (label, click) = rows[row][i];
                // The colour is chosen by the label itself, so renaming Export or Remove turns
                // that button blue unless this line changes too.
                var look = label is "Export" ? UiArtNames.ButtonGreen : label is "Remove" ? UiArtNames.ButtonRed : UiArtNames.ButtonBlue;
                Ui.TextButton(layer, "Tool" + label, new Vector2(FirstColumn + i * ColumnStep, FirstRow + row * RowStep), ButtonSize, click, text: label, look: look);
            }
        }
    }
}
