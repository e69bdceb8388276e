/*
 * Checks the mixer's two jobs: fading buses to the targets of a snapshot, and multiplying volumes
 * down the bus tree. The fade tests need a host to move time forward, while the bus test uses a
 * bare mixer.
 */
using Quorvel.Engine.Audio;

namespace Quorvel.Engine.Tests.Audio;

public class AudioMixerTests
{
    [Fact]
    public void A_snapshot_fades_only_the_buses_it_names_to_their_targets_over_real_time()
    {
        using var host = Hosts.WithScene(() => { });
        var mixer = host.World.Services.Audio.Mixer;
        var musicOff = mixer.AddSnapshot("MusicOff", (mixer.Music, 0f));
        mixer.Sfx.Volume = 0.8f;
        // With game time stopped, the fade can only advance on real time.
        host.World.Time.TimeScale = 0;

        musicOff.TransitionTo(1f);
        host.Advance(0.5);
        Assert.Equal(0.5f, mixer.Music.Volume, 0.03f);
        // The total of 1.1 s runs past the one-second fade, so the volume must be exactly 0.
        host.Advance(0.6);

        Assert.Equal(0f, mixer.Music.Volume);
        Assert.Equal(0.8f, mixer.Sfx.Volume);
    }

    [Fact]
    public void A_new_transition_starts_from_where_the_last_one_left_the_bus()
    {
        using var host = Hosts.WithScene(() => { });
        var mixer = host.World.Services.Audio.Mixer;
        var off = mixer.AddSnapshot("Off", (mixer.Music, 0f));
        var on = mixer.AddSnapshot("On", (mixer.Music, 1f));

        off.TransitionTo(1f);
        host.Advance(0.5);
        on.TransitionTo(0.2f);
        host.Advance(0.1);
        // The bus was left near 0.5, and half of the 0.2 s fade to 1 brings it near 0.75. A start
        // from 0 or from 1 would give about 0.5 or 1, both outside this range.
        Assert.InRange(mixer.Music.Volume, 0.6f, 0.9f);
        host.Advance(0.15);
        Assert.Equal(1f, mixer.Music.Volume);

        // A fade of zero seconds applies inside the call, with no frame needed.
        off.TransitionTo(0);
        Assert.Equal(0f, mixer.Music.Volume);
    }

    [Fact]
    public void A_bus_is_heard_at_its_volume_times_every_bus_above_it()
    {
        var mixer = new AudioMixer();
        var voices = mixer.AddBus("Voices", mixer.Sfx);

        mixer.Master.Volume = 0.5f;
        mixer.Sfx.Volume = 0.5f;
        voices.Volume = 2f;

        // Sfx and Master give 0.5 × 0.5 = 0.25, so the volume of 2 set on Voices has to count as
        // 1.
        Assert.Equal(0.25f, voices.EffectiveVolume);
        Assert.Same(voices, mixer.FindBus("Voices"));
        // Bus names are unique, and "Sfx" is already taken by a built-in bus.
        Assert.Throws<ArgumentException>(() => mixer.AddBus("Sfx"));
    }
}
