/*
 * Holds one rig's parts, clips and skins for lookup by name. Poses and writers keep arrays
 * parallel to Parts, so PartIndex turns a part name into the index they share. FindAnimation and
 * FindSkin return null for an unknown name, while Animation and SkinNamed build on them and throw,
 * listing the known names.
 */
namespace Quorvel.Engine.Skeletons;

/// <summary>
/// A rig shared by every skeleton that shows it: its parts, its named animations with their durations,
/// and its skins. Built once with <see cref="SkeletonDataBuilder"/>.
/// </summary>
public sealed class SkeletonData
{
    public const string DefaultSkinName = "default";

    private readonly Dictionary<string, int> _partIndex;
    private readonly Dictionary<string, SkeletonClip> _animations;
    private readonly Dictionary<string, Skin> _skins;

    internal SkeletonData(string name, IReadOnlyList<RigPart> parts, Dictionary<string, SkeletonClip> animations, Dictionary<string, Skin> skins)
    {
        Name = name;
        Parts = parts;
        // Names match case-sensitively, and a repeated part name makes ToDictionary throw.
        _partIndex = parts.Select((p, i) => (p.Name, i)).ToDictionary(x => x.Name, x => x.i, StringComparer.Ordinal);
        _animations = animations;
        _skins = skins;
        // The indexer throws when no "default" skin exists, so SkeletonDataBuilder.Build adds an
        // empty one if needed.
        DefaultSkin = skins[DefaultSkinName];
    }

    public string Name { get; }
    public IReadOnlyList<RigPart> Parts { get; }
    public IReadOnlyDictionary<string, SkeletonClip> Animations => _animations;
    public IReadOnlyDictionary<string, Skin> Skins => _skins;
    public Skin DefaultSkin { get; }

    /// <summary>
    /// Unknown names give -1 because 0 is the first part's index.
    /// </summary>
    public int PartIndex(string part) => _partIndex.GetValueOrDefault(part, -1);

    public SkeletonClip? FindAnimation(string name) => _animations.GetValueOrDefault(name);

    public Skin? FindSkin(string name) => _skins.GetValueOrDefault(name);

    internal SkeletonClip Animation(string name) =>
        FindAnimation(name) ?? throw new ArgumentException($"Skeleton '{Name}' has no animation '{name}'. Known: {string.Join(", ", _animations.Keys)}", nameof(name));

    internal Skin SkinNamed(string name) =>
        FindSkin(name) ?? throw new ArgumentException($"Skeleton '{Name}' has no skin '{name}'. Known: {string.Join(", ", _skins.Keys)}", nameof(name));
}
