/*
 * Builds clips whose length is fixed at once but whose samples are computed on first use. Each
 * public method passes Clip a frame count and a fill function, which runs when the clip's samples
 * are first read. Tones, blips and melody notes are filled by Sweep; noise fills its own buffer.
 */
namespace Quorvel.Engine.Audio;

/// <summary>The game's sounds made in code: tones, blips, noise bursts and simple melodies.</summary>
public static class Synth
{
    public const int SampleRate = 22050;

    /// <summary>Short fades at both ends keep a tone from clicking.</summary>
    private const float EdgeSeconds = 0.005f;

    public static AudioClip Tone(string name, float hz, float seconds, float volume = 0.5f, Waveform wave = Waveform.Sine) =>
        Clip(name, Frames(seconds), samples => Sweep(samples, hz, hz, volume, wave, decay: false));

    /// <summary>A quick pitch slide that dies away: taps, pops and pickups.</summary>
    public static AudioClip Blip(string name, float fromHz, float toHz, float seconds, float volume = 0.5f, Waveform wave = Waveform.Square) =>
        Clip(name, Frames(seconds), samples => Sweep(samples, fromHz, toHz, volume, wave, decay: true));

    /// <summary>A burst of noise that dies away: sizzles, whooshes, thuds. The seed keeps it the same on every run.</summary>
    public static AudioClip Noise(string name, float seconds, float volume = 0.5f, int seed = 1) =>
        Clip(name, Frames(seconds), samples =>
        {
            var random = new Random(seed);
            for (var i = 0; i < samples.Length; i++)
                samples[i] = (float)(random.NextDouble() * 2 - 1) * volume * Decay(i, samples.Length);
        });

    public static AudioClip Melody(string name, IReadOnlyList<Note> notes, float volume = 0.4f, Waveform wave = Waveform.Triangle)
    {
        // Copied because the fill runs later: a change to the caller's list must not make the
        // notes disagree with the frame count.
        var tune = notes.ToArray();
        // Each note is rounded to frames before summing, just as the fill does, so the slices fit
        // the buffer exactly.
        return Clip(name, tune.Sum(n => Frames(n.Seconds)), samples =>
        {
            var at = 0;
            foreach (var note in tune)
            {
                var frames = Frames(note.Seconds);
                // A rest only moves the position on, as the new buffer is already silent.
                if (note.Hz > 0)
                    Sweep(samples.AsSpan(at, frames), note.Hz, note.Hz, volume, wave, decay: false);
                at += frames;
            }
        });
    }

    private static AudioClip Clip(string name, int frames, Action<float[]> fill) =>
        new(name, frames, SampleRate, () =>
        {
            var samples = new float[frames];
            fill(samples);
            return samples;
        });

    private static int Frames(float seconds) => Math.Max(0, (int)MathF.Round(seconds * SampleRate));

    private static void Sweep(Span<float> samples, float fromHz, float toHz, float volume, Waveform wave, bool decay)
    {
        var phase = 0.0;
        var edge = Math.Max(1, (int)(EdgeSeconds * SampleRate));
        for (var i = 0; i < samples.Length; i++)
        {
            // Runs from 0 to 1 across the buffer; a lone sample would otherwise divide by zero.
            var progress = samples.Length > 1 ? i / (float)(samples.Length - 1) : 0;
            // Phase is counted in cycles and accumulated, so the wave stays continuous while the
            // pitch slides.
            phase += (fromHz + (toHz - fromHz) * progress) / SampleRate;
            // Rises over the first 110 samples and falls over the last 110: sample 0 gets 0,
            // sample 55 gets 0.5. A shorter sound peaks below full volume.
            var envelope = Math.Min(1f, Math.Min(i, samples.Length - 1 - i) / (float)edge);
            if (decay)
                envelope *= Decay(i, samples.Length);
            samples[i] = Oscillate(wave, phase % 1.0) * volume * envelope;
        }
    }

    /// <summary>
    /// Squared fall from 1 towards 0: halfway through, a quarter of the level is left.
    /// </summary>
    private static float Decay(int i, int count) => MathF.Pow(1 - i / (float)count, 2);

    /// <summary>
    /// The triangle goes from -1 at cycle 0 through 0 at 0.25 to 1 at 0.5, then back down.
    /// </summary>
    private static float Oscillate(Waveform wave, double cycle) => wave switch
    {
        Waveform.Square => cycle < 0.5 ? 1 : -1,
        Waveform.Triangle => (float)(1 - 4 * Math.Abs(cycle - 0.5)),
        _ => (float)Math.Sin(cycle * 2 * Math.PI),
    };
}
