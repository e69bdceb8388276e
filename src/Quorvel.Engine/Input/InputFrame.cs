using System.Numerics;

namespace Quorvel.Engine.Input;

/// <summary>
/// What the host read from its input devices for one frame, in reference coordinates. The pointer and
/// keys are as they stand at the frame's end; <see cref="PointerChanges"/> lists, in order, the presses
/// and releases since the last frame, so a press and release inside one frame still count.
/// </summary>
public readonly record struct InputFrame(Vector2 PointerPosition, bool PointerHeld, IReadOnlySet<Key> KeysHeld, string TypedText = "", float Scroll = 0, IReadOnlyList<PointerChange>? PointerChanges = null)
{
    public static readonly IReadOnlySet<Key> NoKeys = new HashSet<Key>();

    public static InputFrame Idle(Vector2 at) => new(at, false, NoKeys);

    public IReadOnlyList<PointerChange> Changes => PointerChanges ?? [];
}
