namespace Quorvel.Engine.Audio;

/// <summary>
/// Plays clips from an object through a mixer bus: one main clip (looping or not) and any number of
/// one-shots over it. Switching the source or its object off stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<(int Voice, float Scale)> _oneShots = new();
    private int? _voice;
    private float _volume = 1;
    private bool _warnedInactive;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>The bus the source plays through; null is Master.</summary>
    public AudioBus? Output { get; set; }

    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>True while the main clip or a one-shot is still sounding.</summary>
    public bool IsPlaying
    {
        get
        {
            if (_voice is { } main && Device.IsPlaying(main))
                return true;
            foreach (var (voice, _) in _oneShots)
            {
                if (Device.IsPlaying(voice))
                    return true;
            }
            return false;
        }
    }

    private AudioSystem Audio => GameObject.World.Services.Audio;
    private IAudioDevice Device => Audio.Device;

    /// <summary>Plays the clip from its start, cutting off the main clip if it was playing.</summary>
    public void Play()
    {
        if (Clip is null || !CanPlay())
            return;
        StopMain();
        _voice = Device.Play(Clip, HeardVolume(1), Loop);
        Audio.Track(this);
    }

    /// <summary>Plays a clip once over whatever is playing, at a share of the source's volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is null || !CanPlay())
            return;
        _oneShots.Add((Device.Play(clip, HeardVolume(volumeScale), false), volumeScale));
        Audio.Track(this);
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        foreach (var (voice, _) in _oneShots)
            Device.StopVoice(voice);
        _oneShots.Clear();
    }

    protected internal override void OnDisable() => Stop();

    /// <summary>Passes volume changes to the device and forgets ended voices; false once nothing sounds.</summary>
    internal bool Refresh()
    {
        if (_voice is { } main)
        {
            if (Device.IsPlaying(main))
                Device.SetVolume(main, HeardVolume(1));
            else
                _voice = null;
        }
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            var (voice, scale) = _oneShots[i];
            if (Device.IsPlaying(voice))
                Device.SetVolume(voice, HeardVolume(scale));
            else
                _oneShots.RemoveAt(i);
        }
        return _voice is not null || _oneShots.Count > 0;
    }

    private bool CanPlay()
    {
        if (IsActiveAndEnabled)
            return true;
        if (!_warnedInactive)
            Log.Warning($"{this} cannot play while it or its object is switched off");
        _warnedInactive = true;
        return false;
    }

    private void StopMain()
    {
        if (_voice is { } voice)
            Device.StopVoice(voice);
        _voice = null;
    }

    private float HeardVolume(float scale) => Mute ? 0 : Math.Clamp(_volume * scale * (Output ?? Audio.Mixer.Master).EffectiveVolume, 0, 1);
}
