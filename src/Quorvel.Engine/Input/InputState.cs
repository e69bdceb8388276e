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
    public bool PointerPressed => _current.PointerHeld && !_previous.PointerHeld;
    public bool PointerReleased => !_current.PointerHeld && _previous.PointerHeld;
    public string TypedText => _current.TypedText;
    public float Scroll => _current.Scroll;

    public bool IsKeyHeld(Key key) => _current.KeysHeld.Contains(key);
    public bool WasKeyPressed(Key key) => _current.KeysHeld.Contains(key) && !_previous.KeysHeld.Contains(key);

    internal void Advance(InputFrame frame)
    {
        _previous = _current;
        _current = frame;
    }
}
