/*
 * Plays a quiet generated tone on whatever device OpenOrSilent returns, so the same play and stop
 * checks run with or without sound hardware.
 */
using Quorvel.Engine;
using Quorvel.Engine.Audio;

namespace Quorvel.Desktop.Tests;

[Collection(RaylibTurns.Name)]
public class AudioDeviceTests
{
    [Fact]
    public void The_sound_output_plays_a_clip_or_falls_back_to_silence_and_says_so_once()
    {
        // Emptied first so that the count of fallback messages below covers this test alone.
        Log.ClearHistory();
        var clip = Synth.Tone("probe", 660, 0.3f, volume: 0.01f);

        using (var device = RaylibAudioDevice.OpenOrSilent())
        {
            var voice = device.Play(clip, 0.01f, looping: false);
            Assert.True(device.IsPlaying(voice));
            device.StopVoice(voice);
            Assert.False(device.IsPlaying(voice));
            if (device is SilentAudioDevice)
                Assert.Single(Log.Entries, e => e.Message.Contains("No audio device"));
        }
    }
}
