/*
 * Writes each level of LevelTable to its own text file, replacing files of the same name. Levels
 * are built one by one while writing, so a level that fails its check stops the run with the
 * earlier files already written.
 */
using System.Text;

namespace SeasonTiles.Tools.LevelDesigner;

/// <summary>Writes the level texts under names whose ordinal order is season-then-level order.</summary>
public static class LevelFiles
{
    /// <summary>
    /// Two digits keep L02 ahead of L10 in ordinal order; unpadded, L10 would sort before L2.
    /// </summary>
    public static string FileName(Season season, int index) => $"S{(int)season}_L{index:D2}.txt";

    public static void WriteAll(string directory)
    {
        Directory.CreateDirectory(directory);
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        foreach (var (season, index, design) in LevelTable.All())
        {
            File.WriteAllText(Path.Combine(directory, FileName(season, index)), design.Build().ToText(), utf8);
        }
    }
}
