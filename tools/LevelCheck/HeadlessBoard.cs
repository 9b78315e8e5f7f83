using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Progress;
using SeasonTiles.Screens;
using SeasonTiles.Services;

namespace SeasonTiles.Tools.LevelCheck;

/// <summary>The game's own loaders and board in a world without a window: levels and pictures read as at start-up.</summary>
public sealed class HeadlessBoard
{
    public HeadlessBoard(string resourcesFolder)
    {
        World = new World();
        var resources = new ResourceLoader(resourcesFolder, new HeadlessSpriteFactory());
        var platform = new GamePlatform(
            PreferenceStore.InMemory(),
            resources,
            new LinkOpener(_ => true, HostPlatform.Linux),
            HostLocale.Fixed("English", "GB"),
            new StoreSettings(),
            new DebugSettings(),
            new AppInfo(),
            Messages.Add);
        Manager = ApplicationObject.Create(World, platform);
        Game = BoardPreviewScene.AddGame(World.Root, resources);
        Game.CreateBoard();
    }

    public World World { get; }
    public GameManager Manager { get; }
    public Game Game { get; }
    public List<string> Messages { get; } = new();

    /// <summary>Points the board at a level, as the game screen does when it opens one.</summary>
    public void Open(Seasons season, int level)
    {
        Manager.currentSeason = season;
        Manager.currentlevel = level;
        Game.season_ = season;
        Game.level_ = level;
    }

    /// <summary>Finds the shipped resources folder from the working directory upwards.</summary>
    public static string FindResources()
    {
        for (DirectoryInfo? dir = new(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "resources");
            if (Directory.Exists(Path.Combine(candidate, "Levels")))
            {
                return candidate;
            }
        }
        throw new DirectoryNotFoundException("No resources/Levels folder above the working directory; pass --resources DIR");
    }
}
