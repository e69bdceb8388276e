namespace Quorvel.Game.Art.Kit;

/// <summary>The shapes a pan station can take.</summary>
public enum PanKind
{
    /// <summary>Round with one long handle.</summary>
    Frying,

    /// <summary>Square and flat, for toast.</summary>
    Griddle,

    /// <summary>Square with ridges, for meat and fish.</summary>
    Grill,

    /// <summary>Round and deep with two loop handles.</summary>
    Skillet,
}
