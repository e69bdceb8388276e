namespace Quorvel.Engine.Audio;

/// <summary>A mixer channel (music, sound effects, ...) whose volume scales every source routed to it and every bus below it.</summary>
public sealed class AudioBus
{
    private float _volume = 1;
    private float _fadeFrom;
    private float _fadeTo;
    private float _fadeSeconds;
    private float _fadeElapsed;
    private bool _fading;

    internal AudioBus(string name, AudioBus? parent)
    {
        Name = name;
        Parent = parent;
    }

    public string Name { get; }
    public AudioBus? Parent { get; }

    /// <summary>This bus's own volume, 0..1; setting it stops a snapshot fade under way.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _fading = false;
            _volume = Math.Clamp(value, 0, 1);
        }
    }

    /// <summary>The volume sources on this bus are heard at: its own times every bus above it.</summary>
    public float EffectiveVolume => _volume * (Parent?.EffectiveVolume ?? 1);

    internal void FadeTo(float volume, float seconds)
    {
        volume = Math.Clamp(volume, 0, 1);
        if (seconds <= 0)
        {
            Volume = volume;
            return;
        }
        (_fadeFrom, _fadeTo, _fadeSeconds, _fadeElapsed, _fading) = (_volume, volume, seconds, 0, true);
    }

    internal void Advance(float seconds)
    {
        if (!_fading)
            return;
        _fadeElapsed += seconds;
        var t = Math.Min(1, _fadeElapsed / _fadeSeconds);
        _volume = _fadeFrom + (_fadeTo - _fadeFrom) * t;
        _fading = t < 1;
    }

    public override string ToString() => $"{Name} bus";
}
