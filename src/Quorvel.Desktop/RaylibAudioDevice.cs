/*
 * Turns engine clips into Raylib sounds and tracks the voices playing them. Play uploads a clip on
 * first use, makes an alias of it and files the alias under a new voice number, which SetVolume,
 * StopVoice and IsPlaying look up. Update has to run regularly, since it restarts looping voices
 * and frees finished ones. OpenOrSilent is the way in, as the constructor is private.
 */
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>
/// Plays clips through the machine's sound output. Each clip is uploaded once; every voice is an alias of
/// it, so one-shots of the same clip overlap and have their own volume.
/// </summary>
internal sealed class RaylibAudioDevice : IAudioDevice
{
    /// <summary>
    /// Keyed by reference, so two clips with equal samples are still uploaded separately. Entries
    /// stay until Dispose.
    /// </summary>
    private readonly Dictionary<AudioClip, Sound> _uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, (Sound Alias, bool Loop)> _voices = new();
    private int _next;

    private RaylibAudioDevice()
    {
    }

    /// <summary>The sound output, or a silent device (said once in the log) when the machine has none.</summary>
    public static IAudioDevice OpenOrSilent()
    {
        var reason = SoundOutputProbe.WhyNoSound();
        if (reason is null)
        {
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady())
                return new RaylibAudioDevice();
            reason = "the sound library could not start";
        }
        Log.Warning($"No audio device: the game plays silently ({reason})");
        return new SilentAudioDevice();
    }

    public int Play(AudioClip clip, float volume, bool looping)
    {
        // An empty clip still gets a fresh number, but no voice is stored under it, so IsPlaying
        // answers false and StopVoice does nothing.
        if (clip.Frames == 0)
            return ++_next;
        var alias = Raylib.LoadSoundAlias(Upload(clip));
        Raylib.SetSoundVolume(alias, volume);
        Raylib.PlaySound(alias);
        _voices[++_next] = (alias, looping);
        return _next;
    }

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v))
            Raylib.SetSoundVolume(v.Alias, volume);
    }

    public void StopVoice(int voice)
    {
        if (!_voices.Remove(voice, out var v))
            return;
        Raylib.StopSound(v.Alias);
        Raylib.UnloadSoundAlias(v.Alias);
    }

    /// <summary>
    /// A looping voice counts as playing even between its end and the restart in Update.
    /// </summary>
    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && (v.Loop || Raylib.IsSoundPlaying(v.Alias));

    public void Update(double realSeconds)
    {
        if (_voices.Count == 0)
            return;
        // Walks a copy because StopVoice removes entries from the dictionary.
        foreach (var (voice, (alias, loop)) in _voices.ToArray())
        {
            if (Raylib.IsSoundPlaying(alias))
                continue;
            if (loop)
                Raylib.PlaySound(alias);
            else
                StopVoice(voice);
        }
    }

    public void Dispose()
    {
        // Aliases share their source sound's sample data, so they go before the sounds, and the
        // device closes last.
        foreach (var voice in _voices.Keys.ToArray())
            StopVoice(voice);
        foreach (var sound in _uploaded.Values)
            Raylib.UnloadSound(sound);
        _uploaded.Clear();
        Raylib.CloseAudioDevice();
    }

    private unsafe Sound Upload(AudioClip clip)
    {
        if (_uploaded.TryGetValue(clip, out var sound))
            return sound;
        var pcm = new short[clip.Samples.Length];
        // Clamping keeps the cast within 16 bits: 2.0 becomes 32767, -1 becomes -32767, and 0.5 is
        // cut to 16383.
        for (var i = 0; i < pcm.Length; i++)
            pcm[i] = (short)(Math.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
        fixed (short* data = pcm)
        {
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        return _uploaded[clip] = sound;
    }
}
