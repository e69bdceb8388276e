/*
 * Chooses the shape Synth gives each cycle of a sound.
 */
namespace Quorvel.Engine.Audio;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
}
