using System.Numerics;

namespace Quorvel.Engine.Animation;

/// <summary>
/// A value at a time of a clip. Numbers sit in <see cref="Value"/> (x, y for position and scale; x for
/// rotation, alpha and active; r, g, b, a for colour); a sprite key names its sprite.
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value, string? Sprite = null);
