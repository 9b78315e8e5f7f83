namespace SeasonTiles.Tests;

/// <summary>A throw-away resources folder holding just the files a test writes into it.</summary>
public sealed class FixtureResources : IDisposable
{
    public FixtureResources()
    {
        Root = Path.Combine(Path.GetTempPath(), "season-tiles-fixture-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    public FixtureResources Write(string relativePath, string content)
    {
        string path = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
        return this;
    }

    /// <summary>Copies <paramref name="count"/> shipped pictures into <paramref name="folder"/>, named 00.png, 01.png, ….</summary>
    public FixtureResources Pictures(string folder, int count)
    {
        string shipped = Path.Combine(TestGame.ShippedResources, "Images", "Spring", "Normal", "00_tulip.png");
        Directory.CreateDirectory(Path.Combine(Root, folder));
        for (int i = 0; i < count; i++)
        {
            File.Copy(shipped, Path.Combine(Root, folder, $"{i:00}.png"));
        }
        return this;
    }

    /// <summary>Writes level texts S0_L00.txt, S0_L01.txt, … in loader order.</summary>
    public FixtureResources Levels(params string[] texts)
    {
        for (int i = 0; i < texts.Length; i++)
        {
            Write($"Levels/S{i / 50}_L{i % 50:00}.txt", texts[i]);
        }
        return this;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
