using System.Numerics;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// The 1920x1080 reference space fitted whole into a window of another size: scaled evenly and centred,
/// with bars on the sides or top and bottom.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    public const float ReferenceWidth = 1920;
    public const float ReferenceHeight = 1080;

    public static Letterbox Fit(int width, int height)
    {
        var scale = Math.Max(0, Math.Min(width / ReferenceWidth, height / ReferenceHeight));
        return new Letterbox(scale, new Vector2((width - ReferenceWidth * scale) / 2, (height - ReferenceHeight * scale) / 2));
    }

    /// <summary>The window area the reference space covers, in window pixels.</summary>
    public RectF Area => new(Offset.X, Offset.Y, ReferenceWidth * Scale, ReferenceHeight * Scale);

    public Matrix3x2 ToWindow => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Offset);

    public Vector2 ToReference(Vector2 window) => Scale > 0 ? (window - Offset) / Scale : Vector2.Zero;
}
