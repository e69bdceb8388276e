/*
 * Gives game code static access to the current world's time, input, preferences, scenes, ray casts
 * and random numbers. Nothing is kept here: every call looks up World.Current anew and forwards to
 * the object that world holds. A change of current world therefore takes effect on the next call,
 * and a world must be current before any of these is used.
 */
using System.Numerics;
using Quorvel.Engine.Input;
using Quorvel.Engine.Services;

namespace Quorvel.Engine;

/// <summary>The current world's clocks.</summary>
public static class Time
{
    private static GameTime T => World.Current.Time;

    public static float DeltaTime => T.DeltaTime;
    public static float UnscaledDeltaTime => T.UnscaledDeltaTime;
    public static double ScaledTime => T.ScaledTime;
    public static double RealTimeSinceStartup => T.RealTime;
    public static long FrameCount => T.FrameCount;

    public static float TimeScale
    {
        get => T.TimeScale;
        // Changes the current world's clock only; another world keeps its own scale.
        set => T.TimeScale = value;
    }
}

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

/// <summary>The current world's preference store.</summary>
public static class Prefs
{
    private static PreferenceStore P => World.Current.Services.Prefs;

    /// <summary>
    /// The default also comes back when the key holds a float or a string, as each kind has its own
    /// table.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) => P.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => P.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => P.GetString(key, defaultValue);
    /// <summary>
    /// Replaces a value of any kind under this key, in memory until Save.
    /// </summary>
    public static void SetInt(string key, int value) => P.SetInt(key, value);
    public static void SetFloat(string key, float value) => P.SetFloat(key, value);
    public static void SetString(string key, string value) => P.SetString(key, value);
    public static bool HasKey(string key) => P.HasKey(key);
    public static void DeleteKey(string key) => P.DeleteKey(key);
    public static void DeleteAll() => P.DeleteAll();
    /// <summary>
    /// Drops the store's success flag; a failed write shows only in the log.
    /// </summary>
    public static void Save() => P.Save();
}

/// <summary>The current world's scenes.</summary>
public static class Scenes
{
    /// <summary>
    /// Empty when no scene is active, so callers need no null check.
    /// </summary>
    public static string ActiveSceneName => World.Current.ActiveScene?.Name ?? "";
    public static SceneLoadOperation Load(string name) => World.Current.LoadScene(name);
    public static SceneLoadOperation LoadAsync(string name) => World.Current.LoadSceneAsync(name);
}

/// <summary>Ray casts against the current world's 2D colliders.</summary>
public static class Physics2D
{
    public static IReadOnlyList<PointerHit> RaycastAll(Vector2 point) => World.Current.Hits.RaycastAll(point);

    public static PointerHit? Raycast(Vector2 point) => World.Current.Hits.Raycast(point);
}

/// <summary>The current world's random source.</summary>
public static class Rng
{
    /// <summary>
    /// Excludes max: Range(0, 3) gives 0, 1 or 2, and Range(3, 3) gives 3.
    /// </summary>
    public static int Range(int min, int max) => World.Current.Services.Random.Range(min, max);
    /// <summary>
    /// Chosen when an argument is a float: Range(0f, 1f) gives fractions, while Range(0, 1) takes
    /// the int overload and gives only 0.
    /// </summary>
    public static float Range(float min, float max) => World.Current.Services.Random.Range(min, max);
    public static float Value => World.Current.Services.Random.Value;
}
