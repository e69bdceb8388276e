using System.Numerics;

namespace Quorvel.Engine.Input;

/// <summary>What a pointer event carries.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public Vector2 Delta { get; internal set; }
    /// <summary>The object that took the press, and keeps the pointer until release.</summary>
    public GameObject? Pressed { get; internal set; }
    public bool Dragging { get; internal set; }
}
