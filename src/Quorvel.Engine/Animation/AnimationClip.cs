/*
 * Holds the tracks and events of one animation, each kept as a list that grows through chained
 * calls. The typed methods pack their values into the Vector4 of a keyframe and pass them to
 * Numbers, which builds one track per call; Sprite builds its own because its keys carry a name.
 * FromJson parses text into a description, and FromDescription replays that through Add and Event,
 * so clips from data and from code end up in the same form. Nothing is sampled here: that is done
 * by each track.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Engine.Animation;

/// <summary>
/// Keyframed tracks and named events over a length of seconds, played once or looping. Build one in
/// code with the chained methods (linear tracks; add an <see cref="AnimationTrack"/> for a stepped one),
/// or from a <see cref="ClipDescription"/> in the game's data.
/// </summary>
public sealed class AnimationClip
{
    /// <summary>
    /// Lets the data spell property names in any case and write enum values, such as a track's
    /// property, by name.
    /// </summary>
    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly List<AnimationTrack> _tracks = new();
    private readonly List<ClipEvent> _events = new();
    /// <summary>
    /// Null means the length is worked out anew at each request; a given length wins even when keys
    /// or events lie beyond it.
    /// </summary>
    private readonly float? _length;

    public AnimationClip(string name, bool loop = false, float? length = null)
    {
        Name = name;
        Loop = loop;
        _length = length;
    }

    public string Name { get; }
    public bool Loop { get; }

    /// <summary>The given length, else the time of the last key or event.</summary>
    public float Length => _length ?? LastKeyOrEvent();

    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    /// <summary>The clip's events in time order.</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    /// <summary>Asked every frame by a playing animator, so a plain loop: tracks may still gain keys after they are added.</summary>
    private float LastKeyOrEvent()
    {
        // Event keeps the list in time order, so its last entry is the latest; each track answers
        // the same way for its keys.
        var last = _events.Count == 0 ? 0 : _events[^1].Time;
        for (var i = 0; i < _tracks.Count; i++)
            last = Math.Max(last, _tracks[i].LastTime);
        return last;
    }

    public AnimationClip Add(AnimationTrack track)
    {
        _tracks.Add(track);
        return this;
    }

    public AnimationClip Event(float time, string name)
    {
        // Goes after the last event that is not later, so events at the same time keep the order
        // they were added in. With events at 0, 0.5 and 1, another at 0.5 goes to index 2; one
        // earlier than all finds -1 and goes to index 0.
        var index = _events.FindLastIndex(e => e.Time <= time) + 1;
        _events.Insert(index, new ClipEvent(time, name));
        return this;
    }

    public AnimationClip Position(string path, params (float Time, Vector2 Value)[] keys) => Numbers(path, AnimatedProperty.Position, keys.Select(k => (k.Time, new Vector4(k.Value, 0, 0))));

    public AnimationClip Scale(string path, params (float Time, Vector2 Value)[] keys) => Numbers(path, AnimatedProperty.Scale, keys.Select(k => (k.Time, new Vector4(k.Value, 0, 0))));

    public AnimationClip Rotation(string path, params (float Time, float Degrees)[] keys) => Numbers(path, AnimatedProperty.Rotation, keys.Select(k => (k.Time, new Vector4(k.Degrees, 0, 0, 0))));

    public AnimationClip Alpha(string path, params (float Time, float Alpha)[] keys) => Numbers(path, AnimatedProperty.Alpha, keys.Select(k => (k.Time, new Vector4(k.Alpha, 0, 0, 0))));

    public AnimationClip Color(string path, params (float Time, Color Color)[] keys) =>
        Numbers(path, AnimatedProperty.Color, keys.Select(k => (k.Time, new Vector4(k.Color.R, k.Color.G, k.Color.B, k.Color.A))));

    /// <summary>
    /// The name travels in the key's sprite and its numeric value stays zero. The track steps by
    /// itself for this property, as names cannot be blended.
    /// </summary>
    public AnimationClip Sprite(string path, params (float Time, string Sprite)[] keys)
    {
        var track = new AnimationTrack(path, AnimatedProperty.Sprite);
        foreach (var (time, sprite) in keys)
            track.Add(new Keyframe(time, default, sprite));
        return Add(track);
    }

    /// <summary>
    /// On is 1 and off is 0 in X; the track forces stepping, so no value in between comes out.
    /// </summary>
    public AnimationClip Active(string path, params (float Time, bool Active)[] keys) =>
        Numbers(path, AnimatedProperty.Active, keys.Select(k => (k.Time, new Vector4(k.Active ? 1 : 0, 0, 0, 0))));

    public static AnimationClip FromDescription(ClipDescription description)
    {
        var clip = new AnimationClip(description.Name, description.Loop, description.Length);
        // Missing lists count as empty, and a missing path becomes "", the animator's own object.
        // Keys and events may come in any order, since adding them sorts them.
        foreach (var t in description.Tracks ?? [])
        {
            var track = new AnimationTrack(t.Path ?? "", t.Property, t.Interpolation);
            foreach (var k in t.Keys ?? [])
                track.Add(new Keyframe(k.Time, ToVector(k.Value), k.Sprite));
            clip.Add(track);
        }
        foreach (var e in description.Events ?? [])
            clip.Event(e.Time, e.Name);
        return clip;
    }

    /// <summary>
    /// The JSON literal null deserializes to null rather than failing, so it is turned into the
    /// same exception type that malformed text raises.
    /// </summary>
    public static AnimationClip FromJson(string json) =>
        FromDescription(JsonSerializer.Deserialize<ClipDescription>(json, JsonOptions) ?? throw new JsonException("An animation clip description is empty"));

    private AnimationClip Numbers(string path, AnimatedProperty property, IEnumerable<(float Time, Vector4 Value)> keys)
    {
        var track = new AnimationTrack(path, property);
        foreach (var (time, value) in keys)
            track.Add(new Keyframe(time, value));
        return Add(track);
    }

    /// <summary>
    /// Components left out are 0 except the fourth, which is 1, so a colour given as three numbers
    /// is opaque: [1, 0.5] becomes (1, 0.5, 0, 1). With no array at all, as for a sprite key, all
    /// four are 0.
    /// </summary>
    private static Vector4 ToVector(float[]? v) =>
        v is null ? default : new Vector4(At(v, 0), At(v, 1), At(v, 2), v.Length > 3 ? v[3] : 1);

    private static float At(float[] v, int i) => i < v.Length ? v[i] : 0;
}
