/*
 * Writes the levels again into a temporary folder and compares them with the committed ones, so a
 * change to the designs must come with regenerated files.
 */
namespace SeasonTiles.Tools.LevelDesigner.Tests;

public sealed class RegenerationTests : IDisposable
{
    private readonly string outDirectory = Path.Combine(Path.GetTempPath(), $"levels-{Guid.NewGuid():N}");

    [Fact]
    public void RegeneratedFilesMatchTheCommittedOnesByteForByte()
    {
        LevelFiles.WriteAll(outDirectory);

        // Names are compared first, so a missing or extra file fails before any content is read.
        var regenerated = Directory.GetFiles(outDirectory).Select(Path.GetFileName).Order(StringComparer.Ordinal);
        Assert.Equal(ShippedLevels.FileNames(), regenerated);
        Assert.All(ShippedLevels.FileNames(), name => Assert.Equal(
            File.ReadAllBytes(Path.Combine(ShippedLevels.Folder, name)),
            File.ReadAllBytes(Path.Combine(outDirectory, name))));
    }

    public void Dispose()
    {
        // Runs after a failed test too, when the folder may not exist and deleting it would throw.
        if (Directory.Exists(outDirectory))
        {
            Directory.Delete(outDirectory, recursive: true);
        }
    }
}
