namespace Quorvel.Engine.Skeletons;

/// <summary>Where one part of a rig sits relative to its parent part, and how it looks.</summary>
public struct PartPose
{
    public float X;
    public float Y;
    /// <summary>Degrees, clockwise as in the rest of the reference space.</summary>
    public float Rotation;
    public float ScaleX;
    public float ScaleY;
    public float Alpha;
    /// <summary>The art book sprite shown on the part; null shows nothing.</summary>
    public string? Sprite;
}
