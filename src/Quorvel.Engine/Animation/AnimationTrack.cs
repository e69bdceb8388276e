using System.Numerics;

namespace Quorvel.Engine.Animation;

/// <summary>Keyframes of one property of one object, found by its path below the animator's object ("" is the object itself).</summary>
public sealed class AnimationTrack
{
    private readonly List<Keyframe> _keys = new();

    public AnimationTrack(string path, AnimatedProperty property, Interpolation interpolation = Interpolation.Linear)
    {
        Path = path;
        Property = property;
        Interpolation = property is AnimatedProperty.Sprite or AnimatedProperty.Active ? Interpolation.Step : interpolation;
    }

    public string Path { get; }
    public AnimatedProperty Property { get; }
    public Interpolation Interpolation { get; }
    public IReadOnlyList<Keyframe> Keys => _keys;

    public float LastTime => _keys.Count == 0 ? 0 : _keys[^1].Time;

    /// <summary>Adds a key, keeping the keys in time order.</summary>
    public AnimationTrack Add(Keyframe key)
    {
        var index = _keys.FindLastIndex(k => k.Time <= key.Time) + 1;
        _keys.Insert(index, key);
        return this;
    }

    /// <summary>The track's value at a time: the first key before it starts, the last after it ends.</summary>
    public Keyframe Sample(float time)
    {
        if (_keys.Count == 0)
            return default;
        var next = 0;
        while (next < _keys.Count && _keys[next].Time <= time)
            next++;
        if (next == 0)
            return _keys[0];
        if (next == _keys.Count)
            return _keys[^1];
        var before = _keys[next - 1];
        if (Interpolation == Interpolation.Step)
            return before;
        var after = _keys[next];
        var t = (time - before.Time) / (after.Time - before.Time);
        return before with { Time = time, Value = Vector4.Lerp(before.Value, after.Value, t) };
    }
}
