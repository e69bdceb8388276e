namespace Quorvel.Engine.Audio;

/// <summary>A named set of bus volumes. Moving to it fades only the buses it names, so a music snapshot leaves sound effects alone.</summary>
public sealed class AudioSnapshot(string name, IReadOnlyDictionary<AudioBus, float> volumes)
{
    public string Name => name;
    public IReadOnlyDictionary<AudioBus, float> Volumes => volumes;

    /// <summary>Fades each named bus from where it is to this snapshot's volume over real seconds (0 at once).</summary>
    public void TransitionTo(float seconds)
    {
        foreach (var (bus, volume) in volumes)
            bus.FadeTo(volume, seconds);
    }

    public override string ToString() => $"{Name} snapshot";
}
