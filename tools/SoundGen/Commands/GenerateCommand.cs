using System.Globalization;
using SeasonTiles.Tools.SoundGen.Audio;
using SeasonTiles.Tools.SoundGen.Effects;
using SeasonTiles.Tools.SoundGen.Songs;

namespace SeasonTiles.Tools.SoundGen.Commands;

/// <summary>Renders every music loop (stereo Ogg Vorbis) and effect (mono WAV) into Music/ and Effects/ under the output folder.</summary>
public static class GenerateCommand
{
    public static void Run(string directory, TextWriter log)
    {
        var jobs = MusicCatalog.All()
            .Select(song => (Path: Path.Combine(directory, "Music", song.Name + ".ogg"), Write: (Action<string>)(path => OggVorbisWriter.Write(path, SongRenderer.Render(song).Channels))))
            .Concat(EffectCatalog.All()
                .Select(effect => (Path: Path.Combine(directory, "Effects", effect.Name + ".wav"), Write: (Action<string>)(path => WavWriter.Write(path, EffectRenderer.Render(effect))))))
            .ToList();

        // Each piece has its own seed and state, so rendering them side by side cannot change a byte.
        Parallel.ForEach(jobs, job => job.Write(job.Path));
        foreach (var job in jobs)
        {
            log.WriteLine(string.Create(CultureInfo.InvariantCulture, $"wrote {job.Path} ({new FileInfo(job.Path).Length / 1024} KiB)"));
        }

        log.WriteLine($"music encoded with {OggVorbisWriter.LibraryVersion}");
    }
}
