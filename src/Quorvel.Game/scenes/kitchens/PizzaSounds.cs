/*
 * Creates the Pizza kitchen's audio sources in a single call and hands them to the given sound
 * component. The arrays take their lengths from the layout's position arrays, so entry i of a
 * sound belongs to spot, oven or dispenser i, and a change in the layout resizes them without an
 * edit here.
 */
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Scenes.Core;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>The Pizza kitchen's sounds, synthesized: one source per table spot, oven or dispenser, as the kitchen plays them by index.</summary>
public static class PizzaSounds
{
    public static void Fill(PizzaSfx sfx)
    {
        // Keeps the sources together under one child of the sound component.
        var holder = new GameObject("KitchenSounds", sfx.Transform).Transform;
        var spots = PizzaKitchenLayout.SpotX.Length;
        var ovens = PizzaKitchenLayout.OvenX.Length;
        var dispensers = PizzaKitchenLayout.DispenserX.Length;
        sfx.spreadingSauce = LevelSounds.Sources(holder, "SpreadingSauce", spots, Synth.Noise("sauce", 0.6f, 0.08f, seed: 7), loop: false);
        sfx.placeFoodInPlate = LevelSounds.Sources(holder, "PlaceTopping", spots, Synth.Blip("place-topping", 500, 700, 0.08f, 0.3f, Waveform.Triangle), loop: false);
        // Looping clips stand for states that last, such as fire, baking, burning or pouring, and
        // play on until they are stopped. One-shots such as the ready chime end by themselves.
        sfx.ovenFire = LevelSounds.Sources(holder, "OvenFire", ovens, Synth.Noise("oven-fire", 1.5f, 0.1f, seed: 11), loop: true);
        sfx.cookingPizza = LevelSounds.Sources(holder, "CookingPizza", ovens, Synth.Noise("baking", 1.2f, 0.06f, seed: 13), loop: true);
        sfx.readyPizza = LevelSounds.Sources(holder, "ReadyPizza", ovens, Synth.Blip("pizza-ready", 660, 990, 0.15f, 0.3f, Waveform.Sine), loop: false);
        sfx.burningFood = LevelSounds.Sources(holder, "BurningFood", ovens, Synth.Noise("burning", 1.2f, 0.2f, seed: 3), loop: true);
        sfx.pouringSoda = LevelSounds.Sources(holder, "PouringSoda", dispensers, Synth.Noise("pouring", 1f, 0.08f, seed: 5), loop: true);
        sfx.sodaCap = LevelSounds.Sources(holder, "SodaCap", dispensers, Synth.Blip("soda-cap", 1500, 900, 0.06f, 0.3f), loop: false);
        sfx.fryingCheese = LevelSounds.Source(holder, "FryingCheese", Synth.Noise("frying-cheese", 1.5f, 0.12f), loop: true);
        sfx.deliverOrder = LevelSounds.Source(holder, "DeliverOrder", Synth.Blip("deliver", 700, 1400, 0.18f, 0.3f, Waveform.Triangle), loop: false);
        sfx.tossOut = LevelSounds.Source(holder, "TossOut", Synth.Blip("toss", 500, 120, 0.25f, 0.3f), loop: false);
    }
}
