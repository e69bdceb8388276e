/*
 * Fills a BreakfastSfx with audio sources whose clips are generated in code through Synth. One
 * holder object under the sfx's transform carries them all, and the kitchen layout's arrays set
 * how many sources each indexed sound gets. Pan sounds, juice pouring and the burning noise loop,
 * while the other sounds are one-shot blips.
 */
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Scenes.Core;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>The Breakfast kitchen's sounds, synthesized: one source per pan, slot, place or dispenser, as the kitchen plays them by index.</summary>
public static class BreakfastSounds
{
    public static void Fill(BreakfastSfx sfx)
    {
        // Parented to the sfx, so the sources share its place in the hierarchy. Each call makes
        // another holder, and the fields then point at the newest sources.
        var holder = new GameObject("KitchenSounds", sfx.Transform).Transform;
        // The fried egg pans also set the count for the toast and other pan sounds, so an index at
        // or past this length has no source in those arrays.
        var pans = BreakfastKitchenLayout.FriedEggPanX.Length;
        // One clip serves both the egg and the food sizzle; only the sources are separate, so each
        // pan can start and stop by itself.
        var sizzle = Synth.Noise("sizzle", 1.5f, 0.12f);
        sfx.fryingEgg = LevelSounds.Sources(holder, "FryingEgg", pans, sizzle, loop: true);
        sfx.fryingFood = LevelSounds.Sources(holder, "FryingFood", pans, sizzle, loop: true);
        // Twice the pan count, unlike the other pan sounds: with 3 pans this makes 6 sources,
        // indexed 0 to 5.
        sfx.burningFood = LevelSounds.Sources(holder, "BurningFood", 2 * pans, Synth.Noise("burning", 1.2f, 0.2f, seed: 3), loop: true);
        sfx.breakAnEgg = LevelSounds.Sources(holder, "BreakAnEgg", pans, Synth.Blip("egg-crack", 900, 300, 0.08f, 0.3f), loop: false);
        sfx.friedEggIsReady = LevelSounds.Sources(holder, "FriedEggReady", pans, Synth.Blip("egg-ready", 660, 990, 0.15f, 0.3f, Waveform.Sine), loop: false);
        sfx.toastEggIsReady = LevelSounds.Sources(holder, "ToastReady", pans, Synth.Blip("toast-ready", 560, 880, 0.15f, 0.3f, Waveform.Sine), loop: false);
        sfx.putInWarmmer = LevelSounds.Sources(holder, "PutInWarmer", BreakfastKitchenLayout.WarmerX.Length, Synth.Blip("warmer-lid", 400, 250, 0.12f, 0.3f), loop: false);
        sfx.placeFoodInPlate = LevelSounds.Sources(holder, "PlaceFood", BreakfastKitchenLayout.PlaceX.Length, Synth.Blip("place-food", 500, 700, 0.08f, 0.3f, Waveform.Triangle), loop: false);
        sfx.placeChinaPlate = LevelSounds.Sources(holder, "PlacePlate", BreakfastKitchenLayout.PlaceX.Length, Synth.Blip("china-plate", 1400, 1100, 0.06f, 0.25f, Waveform.Sine), loop: false);
        sfx.pouringJuice = LevelSounds.Sources(holder, "PouringJuice", BreakfastKitchenLayout.DispenserX.Length, Synth.Noise("pouring", 1f, 0.08f, seed: 5), loop: true);
        // The oven sounds go through Sources with a count of 1, which gives them index 0 only,
        // while the last three sounds below use Source and have no index.
        sfx.openOven = LevelSounds.Sources(holder, "OpenOven", 1, Synth.Blip("oven-open", 300, 600, 0.2f, 0.3f), loop: false);
        sfx.closeOven = LevelSounds.Sources(holder, "CloseOven", 1, Synth.Blip("oven-close", 600, 250, 0.2f, 0.3f), loop: false);
        sfx.croissantTickTok = LevelSounds.Source(holder, "CroissantTickTok", Synth.Blip("oven-ding", 1300, 1300, 0.3f, 0.3f, Waveform.Sine), loop: false);
        sfx.deliverOrder = LevelSounds.Source(holder, "DeliverOrder", Synth.Blip("deliver", 700, 1400, 0.18f, 0.3f, Waveform.Triangle), loop: false);
        sfx.tossOut = LevelSounds.Source(holder, "TossOut", Synth.Blip("toss", 500, 120, 0.25f, 0.3f), loop: false);
    }
}
