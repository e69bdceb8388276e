namespace Quorvel.Game.Art.Kit;

/// <summary>How much modelling a filled shape gets.</summary>
public enum Shading
{
    /// <summary>Fill only, for small details.</summary>
    Flat,

    /// <summary>A shadow band on the lower right.</summary>
    Shadow,

    /// <summary>Shadow band and a highlight glint on the upper left.</summary>
    Gloss,
}
