using System.Numerics;
using Quorvel.Engine.Input;

namespace Quorvel.Engine;

/// <summary>The current world's pointer and keys, for code that polls them.</summary>
public static class PointerInput
{
    private static InputState I => World.Current.Input;

    public static Vector2 Position => I.PointerPosition;
    public static bool Pressed => I.PointerPressed;
    public static bool Held => I.PointerHeld;
    public static bool Released => I.PointerReleased;
    public static bool IsKeyHeld(Key key) => I.IsKeyHeld(key);
    public static bool WasKeyPressed(Key key) => I.WasKeyPressed(key);
}
