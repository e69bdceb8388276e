namespace Quorvel.Engine.Hosting;

/// <summary>What a host needs of a game: its scenes, art and fonts, and the scene to start in.</summary>
public interface IGame
{
    string FirstScene { get; }

    /// <summary>Registers scenes and art with a new world, before its first scene loads.</summary>
    void Register(World world, HostOptions options);
}
