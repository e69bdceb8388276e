namespace Quorvel.Engine.Audio;

/// <summary>Where sounds are heard. Voices are numbered by the device; a voice that has ended is no longer playing.</summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>Starts a clip at a volume of 0..1 and returns its voice.</summary>
    int Play(AudioClip clip, float volume, bool looping);

    void SetVolume(int voice, float volume);

    void StopVoice(int voice);

    bool IsPlaying(int voice);

    /// <summary>Called once a frame with the real seconds since the last call.</summary>
    void Update(double realSeconds);
}
