/*
 * Forwards preference calls to the store of whichever world is current, keeping no state of its
 * own.
 */
using Quorvel.Engine.Services;

namespace Quorvel.Engine;

/// <summary>The current world's preference store.</summary>
public static class Prefs
{
    private static PreferenceStore P => World.Current.Services.Prefs;

    public static int GetInt(string key, int defaultValue = 0) => P.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => P.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => P.GetString(key, defaultValue);
    /// <summary>
    /// Takes the key out of the float and string tables too, so a key has one kind at a time.
    /// </summary>
    public static void SetInt(string key, int value) => P.SetInt(key, value);
    public static void SetFloat(string key, float value) => P.SetFloat(key, value);
    public static void SetString(string key, string value) => P.SetString(key, value);
    public static bool HasKey(string key) => P.HasKey(key);
    public static void DeleteKey(string key) => P.DeleteKey(key);
    public static void DeleteAll() => P.DeleteAll();
    /// <summary>
    /// False when the write failed; the changes then stay pending, and a later call tries again.
    /// </summary>
    public static bool Save() => P.Save();
}
