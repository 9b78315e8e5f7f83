namespace SeasonTiles.App.Tests;

/// <summary>Where the repository and the built executable are, found from the test assembly's folder.</summary>
internal static class RepoPaths
{
    public static string Root { get; } = FindRoot();

    public static string Resources => Path.Combine(Root, "resources");

    /// <summary>The build configuration the tests were built in (the folder above the target framework).</summary>
    public static string Configuration =>
        new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar)).Parent?.Name ?? "Debug";

    /// <summary>The executable's main assembly, built with the tests through the project reference.</summary>
    public static string AppAssembly
    {
        get
        {
            string path = Path.Combine(Root, "src", "App", "bin", Configuration, "net10.0", "SeasonTiles.dll");
            Assert.True(File.Exists(path), $"The game is not built at '{path}'.");
            return path;
        }
    }

    private static string FindRoot()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "SeasonTiles.slnx")))
            {
                return dir.FullName;
            }
        }
        throw new InvalidOperationException($"No SeasonTiles.slnx above '{AppContext.BaseDirectory}'.");
    }
}
