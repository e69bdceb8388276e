using System.Numerics;
using System.Text.Json;

namespace Quorvel.Engine.Skeletons;

/// <summary>
/// Describes a rig in code: parts parents first (that order is also the draw order), then animations and
/// skins; durations and skins can also come from a data file.
/// </summary>
public sealed class SkeletonDataBuilder(string name)
{
    /// <summary>Each part draws under its own sort sub-index, and a renderer has sixteen of them.</summary>
    public const int MaxParts = 16;

    private static readonly JsonSerializerOptions JsonOptions = new() { PropertyNameCaseInsensitive = true };

    private readonly List<RigPart> _parts = new();
    private readonly Dictionary<string, SkeletonClip> _animations = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Skin> _skins = new(StringComparer.Ordinal);

    /// <summary>
    /// Adds a part at (x, y) in its parent's space (the skeleton object's for a root part), its rectangle
    /// of the given size around the pivot; a null sprite makes a bare bone such as a target.
    /// </summary>
    public SkeletonDataBuilder Part(string part, string? parent, Vector2 position, Vector2 size, string? sprite,
        float rotation = 0, Vector2? pivot = null)
    {
        if (_parts.Count == MaxParts)
            throw new InvalidOperationException($"Skeleton '{name}' has more than {MaxParts} parts");
        if (_parts.Any(p => p.Name == part))
            throw new ArgumentException($"Skeleton '{name}' already has a part '{part}'", nameof(part));
        var parentIndex = parent is null ? -1 : _parts.FindIndex(p => p.Name == parent);
        if (parent is not null && parentIndex < 0)
            throw new ArgumentException($"Part '{part}' of skeleton '{name}' names parent '{parent}' before it is added", nameof(parent));
        var setup = new PartPose { X = position.X, Y = position.Y, Rotation = rotation, ScaleX = 1, ScaleY = 1, Alpha = 1, Sprite = sprite };
        _parts.Add(new RigPart(part, parentIndex, setup, size, pivot ?? new Vector2(0.5f, 0.5f)));
        return this;
    }

    public SkeletonDataBuilder Animation(string animation, float duration, PoseFunction pose)
    {
        if (duration < 0)
            throw new ArgumentOutOfRangeException(nameof(duration), "An animation lasts 0 seconds or more");
        _animations[animation] = new SkeletonClip(animation, duration, pose);
        return this;
    }

    /// <summary>Adds a skin that shows each listed sprite in place of another.</summary>
    public SkeletonDataBuilder Skin(string skin, params (string Sprite, string Replacement)[] replacements)
    {
        _skins[skin] = new Skin(skin, replacements.ToDictionary(r => r.Sprite, r => r.Replacement, StringComparer.Ordinal));
        return this;
    }

    /// <summary>
    /// Reads durations and skins from JSON: {"animations": {"idle": 1.2}, "skins": {"ginger": {"sprite": "replacement"}}}.
    /// A duration replaces the one given in code; an animation with no pose in code holds the pose it finds.
    /// </summary>
    public SkeletonDataBuilder Load(string json)
    {
        var data = JsonSerializer.Deserialize<RigFile>(json, JsonOptions)
            ?? throw new InvalidDataException($"Skeleton '{name}' data is empty");
        foreach (var (animation, duration) in data.Animations ?? [])
            Animation(animation, duration, _animations.GetValueOrDefault(animation)?.Pose ?? HoldPose);
        foreach (var (skin, replacements) in data.Skins ?? [])
            Skin(skin, replacements.Select(r => (r.Key, r.Value)).ToArray());
        return this;
    }

    public SkeletonData Build()
    {
        var skins = new Dictionary<string, Skin>(_skins, StringComparer.Ordinal);
        skins.TryAdd(SkeletonData.DefaultSkinName, new Skin(SkeletonData.DefaultSkinName, new Dictionary<string, string>()));
        return new SkeletonData(name, _parts.ToArray(), new Dictionary<string, SkeletonClip>(_animations, StringComparer.Ordinal), skins);
    }

    private static void HoldPose(float time, PoseWriter pose)
    {
    }

    private sealed record RigFile(Dictionary<string, float>? Animations, Dictionary<string, Dictionary<string, string>>? Skins);
}
