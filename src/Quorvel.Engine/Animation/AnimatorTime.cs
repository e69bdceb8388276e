namespace Quorvel.Engine.Animation;

public enum AnimatorTime
{
    /// <summary>Follows the game's time scale: stands still while it is 0.</summary>
    Scaled,
    /// <summary>Runs on real time, as pause menus do.</summary>
    Unscaled,
}
