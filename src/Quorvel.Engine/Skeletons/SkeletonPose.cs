using System.Numerics;

namespace Quorvel.Engine.Skeletons;

/// <summary>
/// The pose one skeleton holds now. Animations blend into it; what no animation sets keeps its last value
/// until the skeleton is put back in its setup pose.
/// </summary>
public sealed class SkeletonPose
{
    private readonly SkeletonData _data;
    private readonly PartPose[] _parts;
    private readonly Matrix3x2[] _world;

    internal SkeletonPose(SkeletonData data)
    {
        _data = data;
        _parts = new PartPose[data.Parts.Count];
        _world = new Matrix3x2[data.Parts.Count];
        SetToSetup();
    }

    public ReadOnlySpan<PartPose> Parts => _parts;

    public PartPose this[string part] => _parts[IndexOf(part)];

    /// <summary>Each part's placement in the skeleton object's space, as of the last <see cref="UpdateWorld"/>.</summary>
    internal ReadOnlySpan<Matrix3x2> World => _world;

    internal void SetToSetup()
    {
        for (var i = 0; i < _parts.Length; i++)
            _parts[i] = _data.Parts[i].Setup;
        UpdateWorld();
    }

    /// <summary>Moves what the sample touched toward its values; weight 1 takes them outright.</summary>
    internal void Blend(PoseWriter sample, float weight)
    {
        for (var i = 0; i < _parts.Length; i++)
        {
            if (sample.Touched[i] != PoseChannels.None)
                Mix(ref _parts[i], sample.Sample[i], sample.Touched[i], weight);
        }
    }

    /// <summary>Moves what the sample touched back toward the setup pose.</summary>
    internal void BlendToSetup(PoseWriter sample, float weight)
    {
        for (var i = 0; i < _parts.Length; i++)
        {
            if (sample.Touched[i] != PoseChannels.None)
                Mix(ref _parts[i], _data.Parts[i].Setup, sample.Touched[i], weight);
        }
    }

    /// <summary>Places a part so its origin lands on a point of the skeleton object's space.</summary>
    internal void PlaceAt(int part, Vector2 objectPoint)
    {
        var parent = _data.Parts[part].Parent;
        var local = objectPoint;
        if (parent >= 0 && Matrix3x2.Invert(_world[parent], out var inverse))
            local = Vector2.Transform(objectPoint, inverse);
        _parts[part].X = local.X;
        _parts[part].Y = local.Y;
        UpdateWorld();
    }

    internal void UpdateWorld()
    {
        for (var i = 0; i < _parts.Length; i++)
        {
            ref readonly var p = ref _parts[i];
            var local = Matrix3x2.CreateScale(p.ScaleX, p.ScaleY) * Matrix3x2.CreateRotation(p.Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(p.X, p.Y);
            var parent = _data.Parts[i].Parent;
            _world[i] = parent < 0 ? local : local * _world[parent];
        }
    }

    internal int IndexOf(string part)
    {
        var i = _data.PartIndex(part);
        return i >= 0 ? i : throw new ArgumentException($"Skeleton '{_data.Name}' has no part '{part}'", nameof(part));
    }

    private static void Mix(ref PartPose to, in PartPose from, PoseChannels channels, float weight)
    {
        if ((channels & PoseChannels.Position) != 0)
        {
            to.X = Lerp(to.X, from.X, weight);
            to.Y = Lerp(to.Y, from.Y, weight);
        }
        if ((channels & PoseChannels.Rotation) != 0)
            to.Rotation = Lerp(to.Rotation, from.Rotation, weight);
        if ((channels & PoseChannels.Scale) != 0)
        {
            to.ScaleX = Lerp(to.ScaleX, from.ScaleX, weight);
            to.ScaleY = Lerp(to.ScaleY, from.ScaleY, weight);
        }
        if ((channels & PoseChannels.Alpha) != 0)
            to.Alpha = Lerp(to.Alpha, from.Alpha, weight);
        // A sprite cannot be half shown: it switches halfway through a mix.
        if ((channels & PoseChannels.Sprite) != 0 && weight >= 0.5f)
            to.Sprite = from.Sprite;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
