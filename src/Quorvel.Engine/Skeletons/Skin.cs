namespace Quorvel.Engine.Skeletons;

/// <summary>
/// A named look of a rig (skin tone, hair, clothes): sprites it shows in place of the rig's own, by sprite
/// name, so an animation that swaps a face sprite still gets each skin's version of that face.
/// </summary>
public sealed class Skin(string name, IReadOnlyDictionary<string, string> replacements)
{
    public string Name => name;

    public IReadOnlyDictionary<string, string> Replacements => replacements;

    public string? Resolve(string? sprite) => sprite is not null && replacements.TryGetValue(sprite, out var own) ? own : sprite;
}
