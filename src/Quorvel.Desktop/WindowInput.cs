using System.Numerics;
using System.Text;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>Reads the window's mouse and keyboard into one frame of input in reference coordinates.</summary>
internal sealed class WindowInput
{
    private static readonly (KeyboardKey From, Key To)[] KeyMap =
    [
        (KeyboardKey.Escape, Key.Back),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End),
        (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.F1, Key.F1),
        (KeyboardKey.F2, Key.F2),
    ];

    // The world keeps last frame's key set to tell presses apart, so two sets take turns.
    private readonly HashSet<Key>[] _keySets = [new(), new()];
    private readonly StringBuilder _typed = new();
    private readonly List<(Vector2 Window, bool Down)> _buttons = new();
    private readonly List<PointerChange> _changes = new();
    private bool _queued;
    private int _turn;

    /// <summary>Starts queueing the mouse button between frames; call once the window is open.</summary>
    public void Listen() => _queued = MouseButtonQueue.Attach();

    public InputFrame Read(Letterbox view)
    {
        var keys = _keySets[_turn ^= 1];
        keys.Clear();
        foreach (var (from, to) in KeyMap)
        {
            if (Raylib.IsKeyDown(from))
                keys.Add(to);
        }
        // A key pressed and let go since the last frame is no longer down, but Raylib still queues its press.
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            foreach (var (from, to) in KeyMap)
            {
                if ((int)from == pressed)
                    keys.Add(to);
            }
        }

        _typed.Clear();
        for (var codepoint = Raylib.GetCharPressed(); codepoint != 0; codepoint = Raylib.GetCharPressed())
        {
            if (codepoint is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF))
                _typed.Append(char.ConvertFromUtf32(codepoint));
        }

        _buttons.Clear();
        if (_queued)
            MouseButtonQueue.Drain(_buttons);
        _changes.Clear();
        foreach (var (window, down) in _buttons)
            _changes.Add(new PointerChange(view.ToReference(window), down));

        return new InputFrame(
            view.ToReference(Raylib.GetMousePosition()),
            Raylib.IsMouseButtonDown(MouseButton.Left),
            keys,
            _typed.ToString(),
            Raylib.GetMouseWheelMove(),
            _changes.Count > 0 ? _changes.ToArray() : null);
    }
}
