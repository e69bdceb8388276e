namespace Quorvel.Engine.Audio;

/// <summary>
/// A named sound held as mono samples in -1..1; its length is known with or without an audio device.
/// A clip made in code keeps only how to make its samples until something asks for them, so the many
/// sounds a scene builds cost nothing until they play, and nothing at all without a sound output.
/// </summary>
public sealed class AudioClip
{
    private float[]? _samples;
    private Func<float[]>? _render;

    public AudioClip(string name, float[] samples, int sampleRate)
        : this(name, samples.Length, sampleRate)
    {
        _samples = samples;
    }

    /// <summary>A clip of <paramref name="frames"/> samples that <paramref name="render"/> makes on first use.</summary>
    public AudioClip(string name, int frames, int sampleRate, Func<float[]> render)
        : this(name, frames, sampleRate)
    {
        _render = render;
    }

    private AudioClip(string name, int frames, int sampleRate)
    {
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), "A clip needs a positive sample rate");
        Name = name;
        Frames = frames;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public int Frames { get; }
    public int SampleRate { get; }

    public float[] Samples
    {
        get
        {
            if (_samples is null)
            {
                _samples = _render!();
                _render = null;
            }
            return _samples;
        }
    }

    /// <summary>Seconds the clip lasts when played once.</summary>
    public float Length => Frames / (float)SampleRate;

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
