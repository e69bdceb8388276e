using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Core;

/// <summary>The level's own sounds, synthesized: the music under the level, the clock's tick-tock, the door and the bubble pops.</summary>
public static class LevelSounds
{
    private static readonly Note[] Tune =
    [
        new(523.25f, 0.3f), new(659.25f, 0.3f), new(783.99f, 0.3f), new(659.25f, 0.3f),
        new(587.33f, 0.3f), new(698.46f, 0.3f), new(880f, 0.3f), new(698.46f, 0.3f),
    ];

    // A tick, a pause, a tock, a pause: the 1 Hz notes are below hearing.
    private static readonly Note[] TickTock = [new(1200, 0.05f), new(1, 0.45f), new(900, 0.05f), new(1, 0.45f)];

    public static void Fill(CoreSfxManager sounds)
    {
        var holder = sounds.Transform;
        sounds.coreMusic = Source(holder, "CoreMusic", Synth.Melody("core-music", Tune, 0.25f), loop: true);
        sounds.coreMusic.Output = World.Current.Services.Audio.Mixer.Music;
        sounds.tickTockAudio = Source(holder, "TickTock", Synth.Melody("tick-tock", TickTock, 0.3f, Waveform.Square), loop: true);
        sounds.doorOpened = Source(holder, "DoorOpened", Synth.Blip("door-opened", 300, 520, 0.25f, 0.3f), loop: false);
        sounds.doorClosed = Source(holder, "DoorClosed", Synth.Blip("door-closed", 520, 260, 0.25f, 0.3f), loop: false);
        sounds.refillDessert = Source(holder, "RefillDessert", Synth.Blip("refill-dessert", 600, 1200, 0.3f, 0.3f), loop: false);
        for (var seat = 0; seat < Customer.SeatCount; seat++)
            sounds.orderPop.Add(Source(holder, "OrderPop" + seat, Synth.Blip("order-pop", 700 + 80 * seat, 1000 + 80 * seat, 0.1f, 0.3f), loop: false));
    }

    /// <summary>A sound effect's source, on the effects bus so that the sound setting mutes it.</summary>
    public static AudioSource Source(Transform parent, string name, AudioClip clip, bool loop)
    {
        var source = new GameObject(name, parent).AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        source.Output = World.Current.Services.Audio.Mixer.Sfx;
        return source;
    }

    /// <summary>One source per station, as the kitchens play them by index.</summary>
    public static List<AudioSource> Sources(Transform parent, string name, int count, AudioClip clip, bool loop) =>
        Enumerable.Range(0, count).Select(i => Source(parent, name + i, clip, loop)).ToList();
}
