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

    /// <summary>The variable naming a published build of the game to run instead of the built assembly (test.sh sets it to the native build).</summary>
    public const string PublishedGameVariable = "SEASON_TILES_PUBLISHED";

    /// <summary>
    /// The command that starts the game: the published executable named by <see cref="PublishedGameVariable"/>,
    /// so the executable's tests run against what players install, or else the built assembly through dotnet.
    /// </summary>
    public static string[] GameCommand
    {
        get
        {
            if (Environment.GetEnvironmentVariable(PublishedGameVariable) is { Length: > 0 } published)
            {
                Assert.True(File.Exists(published), $"The published game '{published}' named by {PublishedGameVariable} does not exist.");
                return [published];
            }
            return ["dotnet", AppAssembly];
        }
    }

    /// <summary>The same command for a shell script, each word quoted.</summary>
    public static string GameShellCommand => string.Join(' ', GameCommand.Select(word => $"'{word}'"));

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
