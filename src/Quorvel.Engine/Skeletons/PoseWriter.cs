namespace Quorvel.Engine.Skeletons;

/// <summary>
/// What a pose function writes into: offsets from the setup pose, part by part. Only the values written
/// are applied, so an animation on a higher track moves just the parts it names.
/// </summary>
public sealed class PoseWriter
{
    private readonly SkeletonData _data;

    internal PoseWriter(SkeletonData data)
    {
        _data = data;
        Sample = new PartPose[data.Parts.Count];
        Touched = new PoseChannels[data.Parts.Count];
    }

    /// <summary>How far through the animation the pose is, 0..1, for poses that follow durations set in data.</summary>
    public float Progress { get; private set; }

    internal PartPose[] Sample { get; }
    internal PoseChannels[] Touched { get; }

    public void Move(string part, float dx, float dy)
    {
        var i = Write(part, PoseChannels.Position);
        Sample[i].X = _data.Parts[i].Setup.X + dx;
        Sample[i].Y = _data.Parts[i].Setup.Y + dy;
    }

    public void Turn(string part, float degrees)
    {
        var i = Write(part, PoseChannels.Rotation);
        Sample[i].Rotation = _data.Parts[i].Setup.Rotation + degrees;
    }

    public void Scale(string part, float sx, float sy)
    {
        var i = Write(part, PoseChannels.Scale);
        Sample[i].ScaleX = _data.Parts[i].Setup.ScaleX * sx;
        Sample[i].ScaleY = _data.Parts[i].Setup.ScaleY * sy;
    }

    public void Fade(string part, float alpha)
    {
        var i = Write(part, PoseChannels.Alpha);
        Sample[i].Alpha = _data.Parts[i].Setup.Alpha * alpha;
    }

    /// <summary>Shows another sprite on the part (a face for a mood, a lid state); null hides the part.</summary>
    public void Show(string part, string? sprite)
    {
        var i = Write(part, PoseChannels.Sprite);
        Sample[i].Sprite = sprite;
    }

    internal void Capture(SkeletonClip clip, float time)
    {
        Array.Clear(Touched);
        Progress = clip.Duration > 0 ? time / clip.Duration : 0;
        clip.Pose?.Invoke(time, this);
    }

    private int Write(string part, PoseChannels channel)
    {
        var i = _data.PartIndex(part);
        if (i < 0)
            throw new ArgumentException($"Skeleton '{_data.Name}' has no part '{part}'", nameof(part));
        Touched[i] |= channel;
        return i;
    }
}
