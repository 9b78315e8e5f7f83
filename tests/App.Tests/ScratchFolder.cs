namespace SeasonTiles.App.Tests;

/// <summary>A folder of its own in the temporary folder for one test, removed with all it holds when the test ends, passed or failed.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public ScratchFolder(string prefix) => Path = Directory.CreateTempSubdirectory(prefix).FullName;

    public string Path { get; }

    public void Dispose()
    {
        if (Directory.Exists(Path))
        {
            Directory.Delete(Path, recursive: true);
        }
    }
}
