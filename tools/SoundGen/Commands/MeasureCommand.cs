using System.Globalization;
using SeasonTiles.Tools.SoundGen.Audio;
using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Commands;

/// <summary>
/// Listening by numbers: rate, channels, length, peak, RMS and loudness of every sound file, and for
/// the music the loop seam as the game plays it (decoded, to the end and back to the start).
/// </summary>
public static class MeasureCommand
{
    private const string MusicFolder = "Music";

    /// <summary>How far apart the loops' loudness may be, in LU.</summary>
    public const double LoudnessTolerance = 1;

    /// <summary>The highest peak an effect may have, in dBFS.</summary>
    public const double EffectPeakLimit = -1;

    /// <returns>False when a loop's seam is rough, the loops' loudness differs by more than the tolerance, or an effect peaks too high.</returns>
    public static bool Run(string directory, TextWriter output)
    {
        string root = Path.GetFullPath(directory);
        var files = System.IO.Directory.EnumerateFiles(root, "*.*", SearchOption.AllDirectories)
            .Where(path => path.EndsWith(".wav", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase))
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();

        output.WriteLine($"{"file",-26} {"rate",6} {"ch",2} {"seconds",8} {"peak dBFS",9} {"RMS dBFS",8} {"LUFS",6} {"seam jump",9} {"near step",9} {"slope diff",10} {"near bend",9}");
        var loopLoudness = new List<double>();
        bool good = true;
        foreach (string file in files)
        {
            string path = Path.Combine(root, file);
            bool isOgg = file.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase);
            SoundData sound;
            try
            {
                sound = isOgg ? OggVorbisReader.Read(path) : WavReader.Read(path);
            }
            catch (Exception e) when (e is InvalidDataException or IOException or ArgumentException or EndOfStreamException)
            {
                output.WriteLine($"{file}: not readable ({e.Message})");
                good = false;
                continue;
            }

            bool isLoop = file.StartsWith(MusicFolder + "/", StringComparison.Ordinal);
            double loudness = Loudness.Integrated(sound.Channels, sound.SampleRate, circular: isLoop);
            double peak = Signal.ToDecibels(sound.Channels.Max(c => Signal.Peak(c)));
            double rms = Signal.ToDecibels(Math.Sqrt(sound.Channels.Average(c => Math.Pow(Signal.Rms(c), 2))));
            string seamColumns = $"{"-",9} {"-",9} {"-",10} {"-",9}";
            string verdict = "";
            if (isLoop)
            {
                loopLoudness.Add(loudness);
                LoopSeam seam = LoopSeam.Measure(AsPlayed(sound, path, isOgg));
                seamColumns = string.Create(CultureInfo.InvariantCulture, $"{seam.Jump,9:0.00000} {seam.NearbyStep,9:0.00000} {seam.SlopeChange,10:0.00000} {seam.NearbyBend,9:0.00000}");
                if (!seam.IsSmooth)
                {
                    verdict = "  rough seam";
                    good = false;
                }
            }
            else if (peak >= EffectPeakLimit)
            {
                verdict = $"  peak over {EffectPeakLimit} dBFS";
                good = false;
            }

            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{file,-26} {sound.SampleRate,6} {sound.Channels.Length,2} {sound.Seconds,8:0.000} {peak,9:0.0} {rms,8:0.0} {loudness,6:0.00} {seamColumns}{verdict}"));
        }

        if (loopLoudness.Count > 0)
        {
            double spread = loopLoudness.Max() - loopLoudness.Min();
            bool even = spread <= LoudnessTolerance;
            good &= even;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"music loudness {loopLoudness.Min():0.00} to {loopLoudness.Max():0.00} LUFS: {spread:0.00} LU apart ({(even ? "within" : "over")} {LoudnessTolerance} LU)"));
        }

        return good;
    }

    /// <summary>The decoded loop with its start as read after the decoder went back to it, which is where the seam is heard.</summary>
    private static float[][] AsPlayed(SoundData sound, string path, bool isOgg)
    {
        if (!isOgg)
        {
            return sound.Channels;
        }

        using var file = File.OpenRead(path);
        float[][] rewound = OggVorbisReader.ReadAfterRewind(file, 4096);
        return sound.Channels.Select((channel, c) =>
        {
            float[] played = (float[])channel.Clone();
            rewound[c].AsSpan(0, Math.Min(rewound[c].Length, played.Length)).CopyTo(played);
            return played;
        }).ToArray();
    }
}
