/*
 * Builds the in-game log viewer as a layer that starts switched off, with a LogManager on its root
 * handling the buttons and sliders. Once the layer is on, the log button can be tapped, while the
 * panel, the sliders and the clear and lock buttons start unseen or unusable. The manager is given
 * no references to these objects here, so look at LogManager before renaming or moving one.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes;

/// <summary>The developer log overlay: a small log button, and a panel with the log, lock, clear, zoom and fade.</summary>
public static class LogOverlayBuilder
{
    /// <summary>
    /// Above the loading curtain at 900, so the log can be read during a scene change.
    /// </summary>
    public const int SortOrder = 1000;
    private static readonly Color PanelColor = new(0.1f, 0.1f, 0.12f, 0.85f);
    private static readonly Vector2 PanelCentre = new(960, 540);
    private static readonly Vector2 PanelSize = new(1700, 900);
    private static readonly Vector2 TextSize = new(1640, 760);
    /// <summary>
    /// This and the two slider centres are offsets from the panel's middle. The text spans y -410
    /// to 350 and the sliders 390 to 430, inside the panel's lower edge at 450.
    /// </summary>
    private static readonly Vector2 TextCentre = new(0, -30);
    private static readonly Vector2 ZoomCentre = new(-500, 410);
    private static readonly Vector2 FadeCentre = new(300, 410);
    private static readonly Vector2 SliderSize = new(500, 40);
    private static readonly Vector2 LogButtonCentre = new(60, 1020);
    private static readonly Vector2 ControlSize = new(200, 80);
    private static readonly Vector2 SmallButtonSize = new(90, 90);
    private static readonly Vector2 ClearCentre = new(1560, 1020);
    private static readonly Vector2 LockCentre = new(1780, 1020);

    /// <summary>Made switched off; start-up switches it on from "LogManagerStatus".</summary>
    public static GameObject Build(bool savelogInFile)
    {
        var root = Ui.Layer("LogManager", SortOrder);
        root.SetActive(false);
        var manager = root.AddComponent<LogManager>();
        manager.SavelogInFile = savelogInFile;

        var panel = Ui.Picture(root.Transform, "Log Panel", PanelCentre, PanelSize, null, PanelColor).GameObject;
        var group = panel.AddComponent<CanvasGroup>();
        // The panel stays active but transparent, and lets taps through to the game below it until
        // the group is changed.
        group.Alpha = 0f;
        group.Interactable = false;
        group.BlocksRaycasts = false;

        Ui.Node(panel.Transform, "Log Text", TextCentre, TextSize).AddComponent<LogLinesView>();
        Slider(panel.Transform, "Slider zoom", ZoomCentre, manager.Zoom);
        Slider(panel.Transform, "Slider fade", FadeCentre, manager.Fade);

        // A child of the root, not of the panel, so the panel's group does not hide it; it is the
        // one control that starts usable.
        var logButton = Ui.Button(root.Transform, "Log Button", LogButtonCentre, SmallButtonSize, UiArtNames.ButtonRound, manager.ShowLog).GameObject;
        LabelledButton(root.Transform, "Clear Button", ClearCentre, "Clear", manager.Clear);
        LabelledButton(root.Transform, "Lock Button", LockCentre, "Lock", manager.Lock);
        return root;
    }

    /// <summary>
    /// The slider starts locked by its own flag, besides the panel's group, so both must allow
    /// input before it moves.
    /// </summary>
    private static void Slider(Transform parent, string name, Vector2 centre, Action<float> onChange)
    {
        var obj = Ui.Picture(parent, name, centre, SliderSize, UiArtNames.BarFrame).GameObject;
        var slider = obj.AddComponent<Slider>();
        slider.Interactable = false;
        slider.OnValueChanged.AddListener(onChange);
    }

    /// <summary>
    /// These buttons are outside the panel, whose group cannot hide them. The object stays active
    /// and its picture, text and button are switched off one by one, so showing it means switching
    /// on all three.
    /// </summary>
    private static void LabelledButton(Transform parent, string name, Vector2 centre, string label, Action onClick)
    {
        var obj = Ui.Node(parent, name, centre, ControlSize);
        var look = Ui.AddPicture(obj, UiArtNames.ButtonBlue);
        var button = Ui.AddButton(obj, onClick);
        button.Interactable = false;
        look.Enabled = false;
        var text = Ui.AddText(Ui.FullRect(obj.Transform, "Text"), LogManager.DefaultFontSize, label, Color.White);
        text.Enabled = false;
    }
}
