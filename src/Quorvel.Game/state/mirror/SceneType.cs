namespace Quorvel.Game.State;

/// <summary>The kind of scene a mirror is in, taken from the scene's name.</summary>
public enum SceneType
{
    Main = 0,
    UpgradeScene = 1,
    Core = 2,
}
