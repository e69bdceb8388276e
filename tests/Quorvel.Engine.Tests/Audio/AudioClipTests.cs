/*
 * Checks where sound clips come from: synthesis in code, WAV data and lookup by name in a library.
 * The synthesis and WAV tests compare lengths and samples directly, and none of the tests needs a
 * running world.
 */
using Quorvel.Engine.Audio;
using Quorvel.Tests.Shared;

namespace Quorvel.Engine.Tests.Audio;

public class AudioClipTests
{
    /// <summary>
    /// Each row pairs a clip with its expected seconds. The melody lasts as long as its notes
    /// together, 0.2 + 0.1 + 0.3 = 0.6, and the note with a first value of 0 counts too.
    /// </summary>
    public static TheoryData<AudioClip, float> Synthesized => new()
    {
        { Synth.Tone("tone", 440, 0.25f), 0.25f },
        { Synth.Blip("blip", 1200, 400, 0.1f), 0.1f },
        { Synth.Noise("sizzle", 0.75f), 0.75f },
        { Synth.Melody("jingle", [new Note(523, 0.2f), new Note(0, 0.1f), new Note(659, 0.3f)]), 0.6f },
    };

    [Theory]
    [MemberData(nameof(Synthesized))]
    public void Synthesized_clips_know_their_length_and_are_audible_but_never_clip(AudioClip clip, float seconds)
    {
        Assert.Equal(seconds, clip.Length, 0.001f);
        Assert.Equal(clip.Frames, clip.Samples.Length);
        // Two reads must return the same array, so the samples are not built again on each access.
        Assert.Same(clip.Samples, clip.Samples);
        Assert.Contains(clip.Samples, s => Math.Abs(s) > 0.1f);
        Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
    }

    [Fact]
    public void A_synthesized_noise_is_the_same_on_every_run()
    {
        // The names differ on purpose: only the seed may decide the samples.
        Assert.Equal(Synth.Noise("a", 0.1f, seed: 7).Samples, Synth.Noise("b", 0.1f, seed: 7).Samples);
    }

    [Theory]
    [InlineData(1, 16, 1)]
    [InlineData(1, 16, 2)]
    [InlineData(1, 8, 1)]
    [InlineData(3, 32, 2)]
    public void Wav_files_load_as_mono_with_their_length(int format, int bits, int channels)
    {
        // The four values are multiples of a quarter, so rounding to quarters below hides the
        // small error of 8-bit samples: 0.496 becomes 0.5. Stereo input must still give four
        // samples, and four frames at 8000 per second last 0.0005 s.
        var frames = new[] { 0.5f, -0.5f, 0.25f, 0f };
        var clip = WavReader.Read("ours", WavFile.Build(format, bits, channels, 8000, frames));

        Assert.Equal(frames.Length / 8000f, clip.Length);
        Assert.Equal(8000, clip.SampleRate);
        Assert.Equal(frames, clip.Samples.Select(s => MathF.Round(s * 4) / 4));
    }

    [Fact]
    public void A_file_that_is_not_a_wav_is_refused_with_its_name()
    {
        var error = Assert.Throws<InvalidDataException>(() => WavReader.Read("broken", "not a sound"u8));

        Assert.Contains("broken", error.Message);
    }

    [Fact]
    public void The_library_finds_clips_by_name_and_reports_a_missing_one_once()
    {
        var library = new AudioClipLibrary();
        library.Register(Synth.Tone("coin", 880, 0.1f));
        Log.ClearHistory();

        Assert.Equal(0.1f, library.Get("coin")!.Length, 0.001f);
        Assert.Null(library.Get("gong"));
        Assert.Null(library.Get("gong"));

        // The two failed lookups both return null, but only the first may log.
        Assert.Single(Log.Entries, e => e.Message.Contains("gong"));
    }
}
