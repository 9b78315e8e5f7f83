/*
 * Prints a fixed-width table of levels for the WAV files found under a folder, including its
 * subfolders. Each file is read in turn, measured and written as one row. Loop seam figures come
 * from LoopSeam and appear only for files under the music folder; other rows show a dash.
 */
using System.Globalization;
using SeasonTiles.Tools.SoundGen.Audio;
using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Commands;

/// <summary>Listening by numbers: length, peak and RMS of every WAV, and the loop seam of the music.</summary>
public static class MeasureCommand
{
    private const string MusicFolder = "Music";

    public static void Run(string directory, TextWriter output)
    {
        string root = Path.GetFullPath(directory);
        // Relative paths with forward slashes let the music prefix test below work on Windows too,
        // and ordinal sorting keeps the row order independent of culture and file system.
        var files = System.IO.Directory.EnumerateFiles(root, "*.wav", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();

        output.WriteLine($"{"file",-26} {"seconds",8} {"peak dBFS",10} {"RMS dBFS",9} {"seam jump",10} {"slope diff",10}");
        foreach (string file in files)
        {
            WavData wav = WavReader.Read(Path.Combine(root, file));
            string seam = "-", slope = "-";
            if (file.StartsWith(MusicFolder + "/", StringComparison.Ordinal))
            {
                LoopSeam measured = LoopSeam.Measure(wav.Samples);
                // Invariant formatting keeps the decimal point whatever the machine's culture.
                seam = measured.Jump.ToString("0.00000", CultureInfo.InvariantCulture);
                slope = measured.SlopeChange.ToString("0.00000", CultureInfo.InvariantCulture);
            }

            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{file,-26} {wav.Seconds,8:0.000} {Signal.ToDecibels(Signal.Peak(wav.Samples)),10:0.0} {Signal.ToDecibels(Signal.Rms(wav.Samples)),9:0.0} {seam,10} {slope,10}"));
        }
    }
}
