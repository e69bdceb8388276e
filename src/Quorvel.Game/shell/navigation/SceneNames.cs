namespace Quorvel.Game.Shell;

/// <summary>The scenes the shell names itself; restaurant scenes come from the static game data.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string MainScene = "MainScene";
}
