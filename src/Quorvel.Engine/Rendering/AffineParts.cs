using System.Numerics;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// A 2D placement split into scale, then rotation, then translation. Transforms here carry no skew, so
/// the split is exact; a mirrored placement shows as a negative <see cref="Scale"/>.Y.
/// </summary>
public readonly record struct AffineParts(Vector2 Translation, float Radians, Vector2 Scale)
{
    public float Degrees => Radians * 180f / MathF.PI;

    public static AffineParts Decompose(in Matrix3x2 m)
    {
        var sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        if (sx == 0)
            return new AffineParts(m.Translation, 0, new Vector2(0, MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22)));
        var determinant = m.M11 * m.M22 - m.M12 * m.M21;
        return new AffineParts(m.Translation, MathF.Atan2(m.M12, m.M11), new Vector2(sx, determinant / sx));
    }

    public Matrix3x2 ToMatrix() =>
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(Radians) * Matrix3x2.CreateTranslation(Translation);
}
