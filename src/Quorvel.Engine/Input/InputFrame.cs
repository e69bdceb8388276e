using System.Numerics;

namespace Quorvel.Engine.Input;

/// <summary>What the host read from its input devices for one frame, in reference coordinates.</summary>
public readonly record struct InputFrame(Vector2 PointerPosition, bool PointerHeld, IReadOnlySet<Key> KeysHeld, string TypedText = "", float Scroll = 0)
{
    public static readonly IReadOnlySet<Key> NoKeys = new HashSet<Key>();

    public static InputFrame Idle(Vector2 at) => new(at, false, NoKeys);
}
