/*
 * Synthesizes the customers' voices and stores them in the AudioManager, nested by character,
 * expression and line. Fill makes the audio sources and the clip lists over the same range of
 * character numbers, so one index serves both.
 */
using Quorvel.Engine.Audio;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Core;

/// <summary>Each character's babbled lines, pitched per character, three per expression, each a little longer than the last.</summary>
public static class CustomerVoices
{
    public const int LinesPerExpression = 3;
    /// <summary>
    /// The order matters as well as the names: Line uses the position here to lower the pitch and
    /// add syllables.
    /// </summary>
    private static readonly string[] Expressions = ["greeting", "normal", "worried", "angry"];

    public static void Fill(AudioManager voices, int characters)
    {
        voices.charchterAudioSource = Enumerable.Range(0, characters)
            .Select(c => LevelSounds.Source(voices.Transform, "Voice" + c, Synth.Tone("voice", 200, 0.1f), loop: false))
            .ToArray();
        voices.listAudio = Enumerable.Range(0, characters).Select(c => new CharacterAudio
        {
            characterName = "Character" + c,
            expressionArray = Expressions.Select((name, e) => new ExpressionAudio
            {
                expressionName = name,
                expressionAudio = Enumerable.Range(0, LinesPerExpression).Select(k => new AudioClass { audioClip = Line(c, e, k) }).ToList(),
            }).ToList(),
        }).ToList();
    }

    /// <summary>Angrier lines sit lower and run on; a greeting rises.</summary>
    private static AudioClip Line(int character, int expression, int k)
    {
        // Character 2 when angry (expression 3) starts from 180 + 70 - 60 = 190, and its last line
        // (k = 2) has 3 + 2 + 3 = 8 notes.
        var pitch = 180 + 35 * character - 20 * expression;
        var syllables = 3 + k + expression;
        var notes = Enumerable.Range(0, syllables).Select(s => new Note(pitch * (1 + 0.12f * ((s * 7 + k) % 4)), 0.14f)).ToArray();
        return Synth.Melody($"voice-{character}-{expression}-{k}", notes, 0.3f, Waveform.Square);
    }
}
