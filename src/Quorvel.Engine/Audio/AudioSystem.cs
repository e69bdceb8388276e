namespace Quorvel.Engine.Audio;

/// <summary>
/// A world's sound: the device it plays on (silent until a host gives it a real one), the mixer and the
/// clip library. Runs in real time, so sounds carry on while the game is paused.
/// </summary>
public sealed class AudioSystem : IDisposable
{
    private readonly List<AudioSource> _sounding = new();

    public IAudioDevice Device { get; private set; } = new SilentAudioDevice();
    public AudioMixer Mixer { get; } = new();
    public AudioClipLibrary Clips { get; } = new();

    /// <summary>Plays on another device from now on; what was playing stops.</summary>
    public void UseDevice(IAudioDevice device)
    {
        foreach (var source in _sounding.ToArray())
            source.Stop();
        Device.Dispose();
        Device = device;
    }

    /// <summary>Moves fades and voices on, and hands each playing source's volume to the device.</summary>
    public void Update(double realSeconds)
    {
        Mixer.Update((float)realSeconds);
        Device.Update(realSeconds);
        for (var i = _sounding.Count - 1; i >= 0; i--)
        {
            if (!_sounding[i].Refresh())
                _sounding.RemoveAt(i);
        }
    }

    internal void Track(AudioSource source)
    {
        if (!_sounding.Contains(source))
            _sounding.Add(source);
    }

    public void Dispose()
    {
        _sounding.Clear();
        Device.Dispose();
    }
}
