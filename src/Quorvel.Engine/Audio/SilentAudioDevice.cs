/*
 * Counts each voice down in real seconds; a voice is playing for as long as it has an entry. Play
 * adds the entry, Update shortens or removes it, and a looping voice stays until StopVoice or
 * Dispose.
 */
namespace Quorvel.Engine.Audio;

/// <summary>Plays nothing aloud but keeps each voice's time, so a clip stops playing after its length as it would on speakers.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly Dictionary<int, (double Left, bool Loop)> _voices = new();
    private int _next;

    public int Play(AudioClip clip, float volume, bool looping)
    {
        var voice = ++_next;
        // An empty clip still gets a number but no entry, so it has already ended.
        if (clip.Length > 0)
            _voices[voice] = (clip.Length, looping);
        return voice;
    }

    public void SetVolume(int voice, float volume)
    {
    }

    public void StopVoice(int voice) => _voices.Remove(voice);

    public bool IsPlaying(int voice) => _voices.ContainsKey(voice);

    public void Update(double realSeconds)
    {
        if (_voices.Count == 0)
            return;
        // Loops over a copy, since the body changes the dictionary.
        foreach (var (voice, (left, loop)) in _voices.ToArray())
        {
            if (loop)
                continue;
            // The tolerance absorbs rounding left by repeated subtraction.
            if (left - realSeconds <= 1e-9)
                _voices.Remove(voice);
            else
                _voices[voice] = (left - realSeconds, loop);
        }
    }

    public void Dispose() => _voices.Clear();
}
