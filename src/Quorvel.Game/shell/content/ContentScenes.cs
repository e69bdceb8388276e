using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>
/// Scenes delivered as content packages. A package scene reference resolves to the scene its package
/// registered; until a package is installed its reference is unknown and its load fails.
/// </summary>
public static class ContentScenes
{
    /// <summary>Starts a held load of the package scene; a missing reference fails at once with its reason.</summary>
    public static ContentSceneHandle Load(string? reference)
    {
        if (string.IsNullOrEmpty(reference))
            return new ContentSceneHandle("", null, "the restaurant has no package scene reference");
        if (!World.Current.SceneRegistry.Contains(reference))
            return new ContentSceneHandle(reference, null, $"no installed package holds the scene '{reference}'");
        var operation = World.Current.LoadSceneAsync(reference);
        operation.AllowSceneActivation = false;
        return new ContentSceneHandle(reference, operation, "");
    }
}
