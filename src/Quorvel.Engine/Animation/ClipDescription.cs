namespace Quorvel.Engine.Animation;

/// <summary>
/// An animation clip as game data, for JSON such as
/// <c>{"name":"Open","loop":false,"tracks":[{"path":"Card","property":"Scale","keys":[{"time":0,"value":[0.8,0.8]},{"time":0.2,"value":[1,1]}]}],"events":[{"time":0.2,"name":"Opened"}]}</c>.
/// Colours are [r, g, b, a] in 0..1; sprite keys give "sprite" instead of "value".
/// </summary>
public sealed record ClipDescription(string Name, bool Loop = false, float? Length = null, IReadOnlyList<ClipDescription.Track>? Tracks = null, IReadOnlyList<ClipDescription.Mark>? Events = null)
{
    public sealed record Track(string? Path, AnimatedProperty Property, Interpolation Interpolation = Interpolation.Linear, IReadOnlyList<Key>? Keys = null);

    public sealed record Key(float Time, float[]? Value = null, string? Sprite = null);

    public sealed record Mark(float Time, string Name);
}
