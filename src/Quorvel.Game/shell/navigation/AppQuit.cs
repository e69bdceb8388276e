using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>
/// Quitting from inside the game: the host then shuts the world down as on a window close, so every
/// handler saves through the same focus-loss and unload path.
/// </summary>
public static class AppQuit
{
    public static void Quit()
    {
        Log.Info("Quit requested");
        World.Current.RequestQuit();
    }
}
