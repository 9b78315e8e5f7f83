/*
 * Picks an Oscillator's shape; callers using Noise pass frequency zero.
 */
namespace SeasonTiles.Tools.SoundGen.Dsp;

public enum Waveform
{
    Sine,
    Triangle,
    SoftSquare,
    Noise,
}
