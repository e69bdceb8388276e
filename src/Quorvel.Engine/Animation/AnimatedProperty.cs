namespace Quorvel.Engine.Animation;

/// <summary>What a track drives on its target object.</summary>
public enum AnimatedProperty
{
    /// <summary>Local x, y (a UI rectangle's anchored position when it has one).</summary>
    Position,
    Scale,
    /// <summary>Degrees clockwise.</summary>
    Rotation,
    /// <summary>The object's canvas group alpha, else its renderers' colour alpha.</summary>
    Alpha,
    /// <summary>The object's renderers' colour.</summary>
    Color,
    /// <summary>The sprite of the object's sprite renderer or image; always stepped.</summary>
    Sprite,
    /// <summary>Whether the object is active; always stepped.</summary>
    Active,
}
