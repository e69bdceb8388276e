using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>Pause and resume buttons.</summary>
public sealed class PauseScript : Behaviour
{
    public bool isPaused;

    public void PauseGame() => Time.TimeScale = 0f;

    public void PlayGame() => Time.TimeScale = 1f;

    /// <summary>Leaves <see cref="isPaused"/> as the scene set it, so two calls give the same answer.</summary>
    public bool TimeScaleManager()
    {
        if (isPaused)
        {
            Time.TimeScale = 1f;
            return false;
        }
        Time.TimeScale = 0f;
        return true;
    }
}
