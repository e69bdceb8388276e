/*
 * Gives the ramen kitchen its audio: Fill synthesizes noise and blip clips and stores a source, or
 * an array of them, in the fields of the RamenSfx it is given. The sources hang under one
 * KitchenSounds object below that component's transform. Array lengths come mainly from the
 * constants of FoodsOfRamen, so a pot, slot, place or teapot index picks its own source. Fill has
 * to run before anything plays through those fields, and a second call would build a second
 * KitchenSounds object.
 */
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Game.Kitchens.Ramen;
using Quorvel.Game.Scenes.Core;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>The Ramen kitchen's sounds, synthesized: one source per noodle pot, burn slot, place or teapot, as the kitchen plays them by index.</summary>
public static class RamenSounds
{
    public static void Fill(RamenSfx sfx)
    {
        var holder = new GameObject("KitchenSounds", sfx.Transform).Transform;
        var pots = FoodsOfRamen.PotCount;
        // The slots numbered below the first pot slot get the frying and burning sounds: a
        // FirstPotSlot of 4 would give indexes 0 to 3. Pots are counted separately and use the
        // boiling arrays.
        var slots = FoodsOfRamen.FirstPotSlot;
        sfx.boilingFood = LevelSounds.Sources(holder, "BoilingNoodles", pots, Synth.Noise("boiling", 1.4f, 0.06f, seed: 17), loop: true);
        sfx.boilingRamenIsPrepared = LevelSounds.Sources(holder, "NoodlesReady", pots, Synth.Blip("noodles-ready", 660, 990, 0.15f, 0.3f, Waveform.Sine), loop: false);
        sfx.boilingOverRamen = LevelSounds.Sources(holder, "BoilingOver", pots, Synth.Noise("boiling-over", 1.2f, 0.18f, seed: 19), loop: true);
        sfx.fryingFood = LevelSounds.Sources(holder, "Frying", slots, Synth.Noise("frying", 1.5f, 0.1f, seed: 23), loop: true);
        sfx.burningFood = LevelSounds.Sources(holder, "BurningFood", slots, Synth.Noise("burning", 1.2f, 0.2f, seed: 3), loop: true);
        sfx.pouringJuice = LevelSounds.Sources(holder, "PouringTea", FoodsOfRamen.TeapotCount, Synth.Noise("pouring", 1f, 0.08f, seed: 5), loop: true);
        sfx.placeChinaPlate = LevelSounds.Sources(holder, "PlaceBowl", FoodsOfRamen.PlaceCount, Synth.Blip("place-bowl", 900, 600, 0.08f, 0.3f, Waveform.Triangle), loop: false);
        sfx.placeFoodInPlate = LevelSounds.Sources(holder, "PlaceFood", 1, Synth.Blip("place-food", 500, 700, 0.08f, 0.3f, Waveform.Triangle), loop: false);
        sfx.putCookingGarnishInPlate = LevelSounds.Source(holder, "OnPlate", Synth.Blip("on-plate", 600, 800, 0.08f, 0.3f, Waveform.Triangle), loop: false);
        sfx.rinsingRamenSfx = LevelSounds.Source(holder, "Rinsing", Synth.Noise("rinsing", 0.3f, 0.08f, seed: 29), loop: false);
        // One clip feeds four separate sources, so beef, chicken, egg and gyoza sound alike when
        // ready.
        var ready = Synth.Blip("pan-ready", 660, 990, 0.15f, 0.3f, Waveform.Sine);
        sfx.beefIsReady = LevelSounds.Source(holder, "BeefReady", ready, loop: false);
        sfx.chickenIsReady = LevelSounds.Source(holder, "ChickenReady", ready, loop: false);
        sfx.eggIsReady = LevelSounds.Source(holder, "EggReady", ready, loop: false);
        sfx.gyozaIsReady = LevelSounds.Source(holder, "GyozaReady", ready, loop: false);
        sfx.gyozaFrying = LevelSounds.Source(holder, "GyozaFrying", Synth.Noise("frying-gyoza", 1.5f, 0.12f), loop: true);
        sfx.deliverOrder = LevelSounds.Source(holder, "DeliverOrder", Synth.Blip("deliver", 700, 1400, 0.18f, 0.3f, Waveform.Triangle), loop: false);
        sfx.tossOut = LevelSounds.Source(holder, "TossOut", Synth.Blip("toss", 500, 120, 0.25f, 0.3f), loop: false);
    }
}
