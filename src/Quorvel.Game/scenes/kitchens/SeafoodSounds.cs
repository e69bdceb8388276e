/*
 * Gives the Seafood kitchen its audio: Fill synthesizes the clips and stores the sources made from
 * them in the fields of the SeafoodSfx it receives. The sources hang under one KitchenSounds
 * object, and it must run before the kitchen plays anything through those fields. Continuous
 * sounds such as frying and pouring loop, while short signals play once.
 */
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Game.Kitchens.Seafood;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>The Seafood kitchen's sounds, synthesized: one source per burn slot, place or tank, as the kitchen plays them by index.</summary>
public static class SeafoodSounds
{
    public static void Fill(SeafoodSfx sfx)
    {
        var holder = new GameObject("KitchenSounds", sfx.Transform).Transform;
        // Pan sounds are indexed by burn slot across all kinds, so the array covers the whole slot
        // range that Foods defines, not just one protein's pans.
        var slots = Foods.CookSlotCount;
        var tanks = FoodsOfSeafood.TankCount;
        sfx.fryingFood = LevelSounds.Sources(holder, "Frying", slots, Synth.Noise("frying", 1.5f, 0.1f, seed: 23), loop: true);
        sfx.fryingFoodIsReady = LevelSounds.Sources(holder, "PanReady", slots, Synth.Blip("pan-ready", 660, 990, 0.15f, 0.3f, Waveform.Sine), loop: false);
        sfx.burningFood = LevelSounds.Sources(holder, "BurningFood", slots, Synth.Noise("burning", 1.2f, 0.2f, seed: 3), loop: true);
        // An array of one, so the potato pot's sound is found at index 0.
        sfx.boilingFood = LevelSounds.Sources(holder, "BoilingPotato", 1, Synth.Noise("boiling", 1.4f, 0.06f, seed: 17), loop: true);
        sfx.pouringJuice = LevelSounds.Sources(holder, "PouringLemonade", tanks, Synth.Noise("pouring", 1f, 0.08f, seed: 5), loop: true);
        // Sized like the pouring array, so a tank uses one index for both sounds.
        sfx.LemonadeIsReady = LevelSounds.Sources(holder, "LemonadeReady", tanks, Synth.Blip("lemonade-ready", 700, 1050, 0.12f, 0.3f, Waveform.Sine), loop: false);
        sfx.placeChinaPlate = LevelSounds.Sources(holder, "PlacePlate", FoodsOfSeafood.PlaceCount, Synth.Blip("place-plate", 900, 600, 0.08f, 0.3f, Waveform.Triangle), loop: false);
        // Two sources let two of these sounds overlap.
        sfx.placeFoodInPlate = LevelSounds.Sources(holder, "PlaceFood", 2, Synth.Blip("place-food", 500, 700, 0.08f, 0.3f, Waveform.Triangle), loop: false);
        sfx.mashingPotato = LevelSounds.Source(holder, "Mashing", Synth.Noise("mashing", 0.8f, 0.1f, seed: 31), loop: false);
        sfx.mashedPotatoIsReady = LevelSounds.Source(holder, "PotatoReady", Synth.Blip("potato-ready", 660, 990, 0.15f, 0.3f, Waveform.Sine), loop: false);
        sfx.deliverOrder = LevelSounds.Source(holder, "DeliverOrder", Synth.Blip("deliver", 700, 1400, 0.18f, 0.3f, Waveform.Triangle), loop: false);
        sfx.tossOut = LevelSounds.Source(holder, "TossOut", Synth.Blip("toss", 500, 120, 0.25f, 0.3f), loop: false);
    }
}
