using System.Numerics;

namespace Quorvel.Engine.Input;

/// <summary>One press or release of the pointer, where it happened, as the host queued it between two frames.</summary>
public readonly record struct PointerChange(Vector2 Position, bool Down);
