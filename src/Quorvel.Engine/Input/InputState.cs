using System.Numerics;

namespace Quorvel.Engine.Input;

/// <summary>The pointer and keys as of this frame, with what changed since the last one.</summary>
public sealed class InputState
{
    private InputFrame _current = InputFrame.Idle(Vector2.Zero);
    private InputFrame _previous = InputFrame.Idle(Vector2.Zero);

    public Vector2 PointerPosition => _current.PointerPosition;
    public Vector2 PointerDelta => _current.PointerPosition - _previous.PointerPosition;
    public bool PointerHeld => _current.PointerHeld;

    /// <summary>True when the pointer went down during this frame, even if it was let go again before its end.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>True when the pointer was let go during this frame, even if it went down again before its end.</summary>
    public bool PointerReleased { get; private set; }

    public string TypedText => _current.TypedText;
    public float Scroll => _current.Scroll;

    public bool IsKeyHeld(Key key) => _current.KeysHeld.Contains(key);
    public bool WasKeyPressed(Key key) => _current.KeysHeld.Contains(key) && !_previous.KeysHeld.Contains(key);

    internal void Advance(InputFrame frame)
    {
        var held = _current.PointerHeld;
        var pressed = false;
        var released = false;
        foreach (var change in frame.Changes)
            Track(change.Down, ref held, ref pressed, ref released);
        Track(frame.PointerHeld, ref held, ref pressed, ref released);
        PointerPressed = pressed;
        PointerReleased = released;
        _previous = _current;
        _current = frame;
    }

    private static void Track(bool down, ref bool held, ref bool pressed, ref bool released)
    {
        pressed |= down && !held;
        released |= !down && held;
        held = down;
    }
}
