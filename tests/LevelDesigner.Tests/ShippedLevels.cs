/*
 * Gives the tests access to the committed level files, found by walking up from the test output to
 * the solution file. Of filters All, which reads each name from FileNames, so they share one
 * ordinal order. Only the folder path is kept; files are read again on each call.
 */
namespace SeasonTiles.Tools.LevelDesigner.Tests;

/// <summary>The level folder committed in the repository.</summary>
public static class ShippedLevels
{
    public static string Folder { get; } = Path.Combine(RepositoryRoot(), "resources", "Levels");

    /// <summary>
    /// The file system promises no order, hence the sort. There is no filter, so a stray file in
    /// the folder counts as a level.
    /// </summary>
    public static IReadOnlyList<string> FileNames() =>
        Directory.GetFiles(Folder).Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal).ToArray();

    public static ShippedLevel Read(string fileName) => new(fileName, File.ReadAllText(Path.Combine(Folder, fileName)));

    public static IReadOnlyList<ShippedLevel> All() => FileNames().Select(Read).ToArray();

    /// <summary>
    /// The season's numeric value is the digit in the file name, so renumbering the enum would pick
    /// other files.
    /// </summary>
    public static IReadOnlyList<ShippedLevel> Of(Season season) =>
        All().Where(level => level.FileName.StartsWith($"S{(int)season}_", StringComparison.Ordinal)).ToArray();

    private static string RepositoryRoot()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "SeasonTiles.slnx")))
        {
            directory = directory.Parent;
        }

        return directory?.FullName ?? throw new DirectoryNotFoundException("SeasonTiles.slnx not found above the test output.");
    }
}
