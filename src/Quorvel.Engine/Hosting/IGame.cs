namespace Quorvel.Engine.Hosting;

/// <summary>What a host needs of a game: its scenes, art and fonts, and the scene to start in.</summary>
public interface IGame
{
    string FirstScene { get; }

    /// <summary>Registers scenes with a new world, before its first scene loads.</summary>
    void Register(World world, HostOptions options);

    /// <summary>
    /// Loads the pictures and texts the scenes show, after <see cref="Register"/> and before the first scene loads. A host
    /// may run it on a worker while it opens its window, so it touches neither the scenes nor the preferences.
    /// </summary>
    void LoadContent(World world, HostOptions options);
}
