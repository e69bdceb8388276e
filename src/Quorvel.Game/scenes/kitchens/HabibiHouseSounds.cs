/*
 * Creates the audio sources of a HabibiHouseSfx and stores them in its fields, with clips
 * generated by Synth. Ongoing work such as frying or pouring gets looping noise, while single
 * events get blips that do not loop. Array lengths come from the constants of FoodsOfHabibiHouse,
 * so a change there resizes the sounds along with the stations.
 */
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Game.Kitchens.HabibiHouse;
using Quorvel.Game.Scenes.Core;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>The HabibiHouse kitchen's sounds, synthesized: one source per burn slot (the shakshuka pan after them), grinder, pot or place, as the kitchen plays them by index.</summary>
public static class HabibiHouseSounds
{
    public static void Fill(HabibiHouseSfx sfx)
    {
        var holder = new GameObject("KitchenSounds", sfx.Transform).Transform;
        // ShakshukaSound is the index of the shakshuka pan's source, directly after the burn
        // slots, so the array needs one element more than that index.
        var pans = FoodsOfHabibiHouse.ShakshukaSound + 1;
        var three = FoodsOfHabibiHouse.StationsPerKind;
        sfx.fryingFood = LevelSounds.Sources(holder, "Frying", pans, Synth.Noise("frying", 1.5f, 0.1f, seed: 23), loop: true);
        sfx.fryingFoodIsReady = LevelSounds.Sources(holder, "PanReady", pans, Synth.Blip("pan-ready", 660, 990, 0.15f, 0.3f, Waveform.Sine), loop: false);
        // One source shorter than the frying array: the burn slots have a burning sound, but index
        // ShakshukaSound lies past the end here.
        sfx.burningFood = LevelSounds.Sources(holder, "BurningFood", FoodsOfHabibiHouse.ShakshukaSound, Synth.Noise("burning", 1.2f, 0.2f, seed: 3), loop: true);
        // Holds one source more than StationsPerKind, unlike the falafel and coffee arrays, so its
        // last index has no counterpart in those.
        sfx.blender = LevelSounds.Sources(holder, "Blender", three + 1, Synth.Noise("blender", 1.2f, 0.08f, seed: 41), loop: true);
        sfx.rawFalafelIsReady = LevelSounds.Sources(holder, "FalafelReady", three, Synth.Blip("falafel-ready", 620, 930, 0.12f, 0.3f, Waveform.Sine), loop: false);
        sfx.pouringJuice = LevelSounds.Sources(holder, "PouringCoffee", three, Synth.Noise("pouring", 1f, 0.08f, seed: 5), loop: true);
        sfx.coffeeIsReady = LevelSounds.Sources(holder, "CoffeeReady", three, Synth.Blip("coffee-ready", 700, 1050, 0.12f, 0.3f, Waveform.Sine), loop: false);
        sfx.placeChinaPlate = LevelSounds.Sources(holder, "PlaceTray", FoodsOfHabibiHouse.PlaceCount, Synth.Blip("place-tray", 900, 600, 0.08f, 0.3f, Waveform.Triangle), loop: false);
        sfx.placeFoodInPlate = LevelSounds.Sources(holder, "PlaceFood", 1, Synth.Blip("place-food", 500, 700, 0.08f, 0.3f, Waveform.Triangle), loop: false);
        sfx.hummusIsReady = LevelSounds.Source(holder, "HummusReady", Synth.Blip("hummus-ready", 660, 990, 0.15f, 0.3f, Waveform.Sine), loop: false);
        sfx.deliverOrder = LevelSounds.Source(holder, "DeliverOrder", Synth.Blip("deliver", 700, 1400, 0.18f, 0.3f, Waveform.Triangle), loop: false);
        sfx.tossOut = LevelSounds.Source(holder, "TossOut", Synth.Blip("toss", 500, 120, 0.25f, 0.3f), loop: false);
    }
}
