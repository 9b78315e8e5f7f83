using SeasonTiles.Tools.SoundGen.Composition;
using SeasonTiles.Tools.SoundGen.Dsp;
using SeasonTiles.Tools.SoundGen.Instruments;

namespace SeasonTiles.Tools.SoundGen.Effects;

/// <summary>The dry and reverb buses an effect writes into; anything past the file's end is dropped.</summary>
public sealed class EffectMix(int length, ulong seed)
{
    private ulong voiceCount;

    public RenderBuffer Dry { get; } = new(length, circular: false);

    public RenderBuffer ReverbSend { get; } = new(length, circular: false);

    public void Play(IInstrument instrument, double atSeconds, int midi, double gateSeconds, float velocity, float reverbSend)
    {
        float[] voice = instrument.Render(Pitch.Frequency(midi), gateSeconds, velocity, NextRandom());
        Add(atSeconds, voice, reverbSend);
    }

    public void Add(double atSeconds, float[] samples, float reverbSend)
    {
        long start = (long)Math.Round(atSeconds * AudioFormat.SampleRate);
        Dry.Mix(start, samples, 1);
        ReverbSend.Mix(start, samples, reverbSend);
    }

    /// <summary>A fresh, reproducible generator for each voice or layer, in the order they are asked for.</summary>
    public Prng NextRandom() => Prng.Derive(seed, 0, voiceCount++);
}
