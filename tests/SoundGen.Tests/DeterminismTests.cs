/*
 * Renders the same sound twice and compares the encoded files byte for byte. Music goes through
 * SongRenderer and the Ogg Vorbis writer, effects through EffectRenderer and the WAV writer, so a
 * difference in either synthesis or encoding fails the test.
 */
using SeasonTiles.Tools.SoundGen.Audio;
using SeasonTiles.Tools.SoundGen.Dsp;
using SeasonTiles.Tools.SoundGen.Effects;
using SeasonTiles.Tools.SoundGen.Songs;

namespace SeasonTiles.Tools.SoundGen.Tests;

public class DeterminismTests
{
    public static TheoryData<string> EffectNames() => new(EffectCatalog.All().Select(e => e.Name));

    [Fact]
    public void A_music_loop_renders_and_encodes_to_the_same_bytes_every_time()
    {
        // The loop is created anew for each render, so the second cannot reuse anything held by
        // the first song object.
        byte[] first = EncodeOgg(SongRenderer.Render(ShortLoops.Create("RingingNotes")));
        byte[] second = EncodeOgg(SongRenderer.Render(ShortLoops.Create("RingingNotes")));

        Assert.Equal(first, second);
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void An_effect_renders_to_the_same_bytes_every_time(string name)
    {
        // Rendering other effects in between would expose any generator or state shared between renders.
        byte[] first = Encode(EffectRenderer.Render(Find(name)));
        foreach (ISoundEffect other in EffectCatalog.All())
        {
            EffectRenderer.Render(other);
        }

        byte[] second = Encode(EffectRenderer.Render(Find(name)));

        Assert.Equal(first, second);
    }

    /// <summary>
    /// Single throws when a name is missing or used twice, so names in the catalogue must be
    /// unique.
    /// </summary>
    private static ISoundEffect Find(string name) => EffectCatalog.All().Single(e => e.Name == name);

    private static byte[] EncodeOgg(StereoSignal loop)
    {
        using var stream = new MemoryStream();
        // The name is the same for both renders, leaving the samples as the only input that could
        // differ.
        OggVorbisWriter.Write(stream, loop.Channels, "RingingNotes");
        return stream.ToArray();
    }

    private static byte[] Encode(float[] samples)
    {
        using var stream = new MemoryStream();
        WavWriter.Write(stream, samples);
        return stream.ToArray();
    }
}
