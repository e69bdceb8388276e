/*
 * Defines the clips of the map and upgrade scenes and attaches them to the components that play
 * them. The clips are properties, so a read asks Synth for the clip again instead of returning a
 * stored one. The Fill overloads are chosen by the component's type; they create non-looping
 * sources through LevelSounds under that component's transform and store them in its fields. A
 * builder calls Fill once the component exists, as the hub builder does for XpManager.
 */
using Quorvel.Engine.Audio;
using Quorvel.Game.Progression;
using Quorvel.Game.Scenes.Core;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>
/// The map's and the upgrade scenes' sounds, synthesized like the level's: a chime to enter, a fanfare to
/// buy, a buzz for too little money, taps to choose, sparkles for gems and a whoosh to skip the wait.
/// </summary>
public static class ProgressionSounds
{
    public static AudioClip EnterRestaurant => Synth.Melody("enter-restaurant", [new(659.25f, 0.08f), new(880f, 0.08f), new(1318.5f, 0.2f)], 0.35f);

    /// <summary>
    /// Four rising notes, the last held longest and an octave above the first: 1046.5 is twice
    /// 523.25.
    /// </summary>
    public static AudioClip Purchase => Synth.Melody("purchase", [new(523.25f, 0.09f), new(659.25f, 0.09f), new(783.99f, 0.09f), new(1046.5f, 0.3f)], 0.35f);

    /// <summary>
    /// Slides down from 220 to 150. This and ChooseLocked, the two refusals, fall in pitch while
    /// the other blips here rise; keep that contrast when changing one.
    /// </summary>
    public static AudioClip Shortage => Synth.Blip("shortage", 220, 150, 0.25f, 0.25f);

    public static AudioClip GemUpgrade => Synth.Melody("gem-upgrade", [new(987.77f, 0.06f), new(1318.5f, 0.06f), new(1760f, 0.18f)], 0.3f, Waveform.Sine);

    public static AudioClip DessertUnlock => Synth.Melody("dessert-unlock", [new(783.99f, 0.08f), new(1046.5f, 0.08f), new(1568f, 0.22f)], 0.3f);

    /// <summary>
    /// Alternates the same two pitches twice, with the last note drawn out to end it.
    /// </summary>
    public static AudioClip DessertRefill => Synth.Melody("dessert-refill", [new(880f, 0.05f), new(1174.7f, 0.05f), new(880f, 0.05f), new(1174.7f, 0.12f)], 0.3f, Waveform.Sine);

    public static AudioClip ChooseOpen => Synth.Blip("choose-open", 1000, 1300, 0.07f, 0.3f, Waveform.Sine);

    public static AudioClip ChooseLocked => Synth.Blip("choose-locked", 300, 210, 0.12f, 0.25f);

    public static AudioClip LevelClick => Synth.Blip("level-click", 700, 1050, 0.09f, 0.3f, Waveform.Triangle);

    public static AudioClip LevelUpClaim => Synth.Melody("level-up-claim", [new(523.25f, 0.08f), new(783.99f, 0.08f), new(1046.5f, 0.08f), new(1568f, 0.32f)], 0.35f, Waveform.Square);

    /// <summary>
    /// The second note's pitch of 1 is far below hearing, so it works as a short rest that keeps
    /// the two equal notes around it apart.
    /// </summary>
    public static AudioClip InteriorStart => Synth.Melody("interior-start", [new(392f, 0.07f), new(1, 0.05f), new(392f, 0.07f), new(587.33f, 0.16f)], 0.3f, Waveform.Square);

    public static AudioClip InteriorGems => Synth.Melody("interior-gems", [new(1174.7f, 0.06f), new(1568f, 0.14f)], 0.3f, Waveform.Sine);

    /// <summary>
    /// Climbs two octaves, 400 to 1600. Both the InteriorManager and its rows use it, so a change
    /// is heard in both.
    /// </summary>
    public static AudioClip InteriorSkip => Synth.Blip("interior-skip", 400, 1600, 0.3f, 0.3f, Waveform.Sine);

    public static AudioClip InformationClick => Synth.Blip("information-click", 900, 1100, 0.06f, 0.3f, Waveform.Triangle);

    public static void Fill(EnterRestaurant enter) =>
        enter.enterRestaurantSfx = LevelSounds.Source(enter.Transform, "EnterRestaurantSfx", EnterRestaurant, loop: false);

    public static void Fill(UnlockRestaurant unlock)
    {
        // The order counts for code that picks by index: 0 is the purchase, 1 the shortage. The
        // source below starts with the purchase clip.
        unlock.btnClips = [Purchase, Shortage];
        unlock.unlockRestaurantSfx = LevelSounds.Source(unlock.Transform, "UnlockRestaurantSfx", Purchase, loop: false);
    }

    public static void Fill(KitchenUpgrade kitchen)
    {
        // All five sources hang under the kitchen's own transform and are told apart by name.
        var holder = kitchen.Transform;
        kitchen.upgradeBtnSfx = LevelSounds.Source(holder, "UpgradeBtnSfx", GemUpgrade, loop: false);
        kitchen.unlockBtnSfx = LevelSounds.Source(holder, "UnlockBtnSfx", DessertUnlock, loop: false);
        kitchen.refillBtnSfx = LevelSounds.Source(holder, "RefillBtnSfx", DessertRefill, loop: false);
        kitchen.chooseActiveElemon = LevelSounds.Source(holder, "ChooseActiveElemon", ChooseOpen, loop: false);
        kitchen.chooseLockedElemon = LevelSounds.Source(holder, "ChooseLockedElemon", ChooseLocked, loop: false);
    }

    public static void Fill(CreateLvlPanel levels) =>
        levels.btnClickAudio = LevelSounds.Source(levels.Transform, "BtnClickAudio", LevelClick, loop: false);

    public static void Fill(XpManager xp) =>
        xp.calimReward = LevelSounds.Source(xp.Transform, "CalimReward", LevelUpClaim, loop: false);

    public static void Fill(InteriorManager interior)
    {
        interior.panelUpgradeAudio = LevelSounds.Source(interior.Transform, "PanelUpgradeAudio", InteriorStart, loop: false);
        interior.skipUpgradeAudio = LevelSounds.Source(interior.Transform, "SkipUpgradeAudio", InteriorSkip, loop: false);
    }

    /// <summary>
    /// Gives one row three sources of its own, so it has to be called for every row that is built.
    /// </summary>
    public static void Fill(InteriorUpgardeRefrences row)
    {
        row.btnUpgradeAudioSource = LevelSounds.Source(row.Transform, "BtnUpgradeAudioSource", InteriorGems, loop: false);
        row.skipTimeBtnAudioSource = LevelSounds.Source(row.Transform, "SkipTimeBtnAudioSource", InteriorSkip, loop: false);
        row.btnClickAudioSource = LevelSounds.Source(row.Transform, "BtnClickAudioSource", InformationClick, loop: false);
    }
}
