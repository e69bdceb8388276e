/*
 * Checks when an AudioSource counts as playing and what volume reaches the audio device. Start
 * gives each test a world with one speaker object, already stepped once, and the test then plays
 * clips and moves time forward. Most tests run on the host's silent device, which ends clips by
 * elapsed time. The volume test swaps in a recording device, so it can read back the last volume
 * sent.
 */
using Quorvel.Engine.Audio;
using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// Tests pick their waiting times around these lengths: 0.5 s for this clip and 0.2 s for the
    /// next.
    /// </summary>
    private static readonly AudioClip Voice = Synth.Tone("voice", 440, 0.5f);
    private static readonly AudioClip Pop = Synth.Blip("pop", 900, 300, 0.2f);

    [Fact]
    public void A_clip_plays_for_its_length_on_the_silent_device_even_while_the_game_is_paused()
    {
        using var host = Start(out var source);
        host.World.Time.TimeScale = 0;
        source.Clip = Voice;

        source.Play();
        // The clip lasts 0.5 s: at 0.45 s it is still playing, and at 0.55 s it is over. Game time
        // stands still throughout.
        host.Advance(0.45);
        Assert.True(source.IsPlaying);
        host.Advance(0.1);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_routine_that_waits_out_a_clip_finds_it_ended()
    {
        // Null means that the routine never got past its wait. Assert.True fails on null as well
        // as on false, so that case can't pass unnoticed.
        var ended = (bool?)null;
        using var host = Start(out var source);
        source.Clip = Voice;
        source.StartRoutine(Speak());
        host.Advance(0.6);

        Assert.True(ended);

        System.Collections.IEnumerator Speak()
        {
            source.Play();
            // The wait is exactly as long as the clip, so the source must already report the end
            // on the frame when the routine resumes.
            yield return new WaitForSeconds(source.Clip!.Length);
            ended = !source.IsPlaying;
        }
    }

    [Fact]
    public void One_shots_play_over_the_main_clip_and_stop_with_it()
    {
        using var host = Start(out var source);
        source.Clip = Voice;
        source.Loop = true;
        source.Play();
        source.PlayOneShot(Pop);
        // Two seconds outlast the one-shot and several laps of the main clip, so only looping can
        // keep the source playing.
        host.Advance(2);
        Assert.True(source.IsPlaying);

        source.Loop = false;
        source.Stop();

        Assert.False(source.IsPlaying);
        // With the main clip stopped, a one-shot alone makes IsPlaying true, until its 0.2 s have
        // passed.
        source.PlayOneShot(Pop);
        Assert.True(source.IsPlaying);
        host.Advance(0.25);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Switching_a_source_or_its_object_off_stops_it_and_it_will_not_play_while_off()
    {
        using var host = Start(out var source);
        source.Clip = Voice;
        source.Loop = true;
        source.Play();

        source.Enabled = false;
        Assert.False(source.IsPlaying);
        // Play on a disabled source does nothing and doesn't throw.
        source.Play();
        Assert.False(source.IsPlaying);

        source.Enabled = true;
        // The source is set playing again first, so that the next assert shows the effect of
        // switching off the object.
        source.Play();
        source.GameObject.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0.5f, 1f, 0.5f)]
    [InlineData(true, 0.5f, 1f, 0f)]
    [InlineData(false, 0.5f, 0.5f, 0.25f)]
    public void The_device_hears_the_source_volume_times_its_bus_or_nothing_when_muted(bool mute, float volume, float busVolume, float heard)
    {
        var device = new RecordingDevice();
        using var host = Start(out var source);
        // The device is replaced before Play, so the voice is started on the recording device.
        host.World.Services.Audio.UseDevice(device);
        var mixer = host.World.Services.Audio.Mixer;
        source.Output = mixer.Sfx;
        source.Clip = Voice;
        source.Loop = true;
        source.Play();

        // These change after Play, so the new values have to reach a voice that is already
        // running, which the step below brings about. In the last case 0.5 × 0.5 gives 0.25.
        source.Mute = mute;
        source.Volume = volume;
        mixer.Sfx.Volume = busVolume;
        host.Step();

        Assert.Equal(heard, device.Volume, 0.001f);
    }

    private static HeadlessHost Start(out AudioSource source)
    {
        // A lambda can't capture an out parameter, so the source goes through this local first.
        AudioSource? made = null;
        var host = Hosts.WithScene(() => made = new GameObject("Speaker").AddComponent<AudioSource>());
        host.Step();
        source = made!;
        return host;
    }

    /// <summary>A device that keeps one voice playing and remembers the last volume it was given.</summary>
    private sealed class RecordingDevice : IAudioDevice
    {
        /// <summary>
        /// Starts at -1, which no test case expects, so a device that was never given a volume
        /// can't pass.
        /// </summary>
        public float Volume { get; private set; } = -1;

        public int Play(AudioClip clip, float volume, bool looping)
        {
            Volume = volume;
            return 1;
        }

        public void SetVolume(int voice, float volume) => Volume = volume;
        public void StopVoice(int voice) { }
        /// <summary>
        /// Reporting the voice as playing keeps the source from treating it as ended before its
        /// volume is read.
        /// </summary>
        public bool IsPlaying(int voice) => true;
        public void Update(double realSeconds) { }
        public void Dispose() { }
    }
}
