/*
 * Passes scene loads to the current world, whose returned operation lets the caller follow the
 * load.
 */
namespace Quorvel.Engine;

/// <summary>The current world's scenes.</summary>
public static class Scenes
{
    public static string ActiveSceneName => World.Current.ActiveScene?.Name ?? "";
    public static SceneLoadOperation Load(string name) => World.Current.LoadScene(name);
    public static SceneLoadOperation LoadAsync(string name) => World.Current.LoadSceneAsync(name);
}
