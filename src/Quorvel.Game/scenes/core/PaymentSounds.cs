/*
 * Fills the payment sounds of a level into three owners: the sound manager, the coin counter and
 * the finisher. Every source is created under the sound manager's transform through
 * LevelSounds.Source, which puts it on the effects bus, even when another object holds the
 * reference.
 */
using Quorvel.Engine.Audio;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Core;

/// <summary>Synthesized sounds of paying: coins tossed on a table, collected, goals reached, the result screen.</summary>
public static class PaymentSounds
{
    private static readonly Note[] WinTune = [new(523.25f, 0.15f), new(659.25f, 0.15f), new(783.99f, 0.15f), new(1046.5f, 0.4f)];
    private static readonly Note[] LoseTune = [new(392f, 0.25f), new(349.23f, 0.25f), new(293.66f, 0.5f)];

    public static void Fill(CoreSfxManager sounds, Coin coin, GameFinisher finisher)
    {
        var holder = sounds.Transform;
        // These are bare clips, not sources, and their order is their index in the list. Like the
        // seat sources below they are appended, so a second call would double them.
        sounds.IncomeTypesSfx.AddRange([
            Synth.Blip("toss-piggy", 500, 900, 0.2f, 0.3f),
            Synth.Blip("toss-tip", 900, 1500, 0.2f, 0.3f),
            Synth.Blip("toss-coins", 800, 1100, 0.15f, 0.3f),
        ]);
        // One source per seat, added in seat order, so that tosses at different tables need not
        // share one.
        for (var seat = 0; seat < Customer.SeatCount; seat++)
            sounds.tossIncomeOnTable.Add(LevelSounds.Source(holder, "TossIncome" + seat, Synth.Blip("toss", 800, 1100, 0.15f, 0.3f), loop: false));
        sounds.coinBarFilling = LevelSounds.Source(holder, "CoinBarFilling", Synth.Blip("bar-filling", 600, 1400, 0.3f, 0.25f), loop: false);
        // A short beep followed by an equally short 1 Hz note, too low to hear, loops as steady
        // ticking until it is stopped.
        sounds.coinCounterInFinishPanel = LevelSounds.Source(holder, "CoinCounter", Synth.Melody("coin-counter", [new(1500, 0.04f), new(1, 0.04f)], 0.2f, Waveform.Square), loop: true);
        coin.incomeCollect = LevelSounds.Source(holder, "IncomeCollect", Synth.Blip("income-collect", 1000, 1600, 0.2f, 0.35f), loop: false);
        coin.starCollect = LevelSounds.Source(holder, "StarCollect", Synth.Melody("star-collect", [new(880, 0.1f), new(1320, 0.2f)], 0.35f), loop: false);
        finisher.winSound = LevelSounds.Source(holder, "WinSound", Synth.Melody("win", WinTune, 0.4f), loop: false);
        finisher.loseSound = LevelSounds.Source(holder, "LoseSound", Synth.Melody("lose", LoseTune, 0.4f), loop: false);
        // Each star sounds higher than the last: 880, 1100, then 1320 Hz.
        finisher.starAudio = [.. Enumerable.Range(0, 3).Select(k => LevelSounds.Source(holder, "Star" + (k + 1) + "Audio", Synth.Tone("star", 880 + 220 * k, 0.3f, 0.35f), loop: false))];
    }
}
