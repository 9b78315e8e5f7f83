using SeasonTiles.App.Autoplay;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Platform.Analytics;
using SeasonTiles.Engine.Platform.Push;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Progress;
using SeasonTiles.Screens;
using SeasonTiles.Services;

namespace SeasonTiles.App;

/// <summary>The one place where the game's services are made and wired, in a window or headless.</summary>
public static class GameStartup
{
    /// <summary>Until the map chooses levels, a start continues the saved season at its first level without stars.</summary>
    private static int NextLevelToPlay(GameManager manager)
    {
        for (int level = 0; level < 49; level++)
        {
            if (manager.levelStars[(int)manager.currentSeason, level] == 0)
            {
                return level;
            }
        }
        return 49;
    }

    /// <summary>
    /// The analytics manager with the desktop clients, whose event log and push inbox live in the
    /// data folder; without a data folder the check fails and neither is used.
    /// </summary>
    private static void StartAnalytics(World world, AnalyticsSettings analytics, AppOptions options, string? dataFolder)
    {
        bool enabled = options.Analytics ?? analytics.Enabled;
        string? eventLog = dataFolder is null ? null : Path.Combine(dataFolder, AnalyticsSettings.EventLogFile);
        var client = new DesktopAnalyticsClient(eventLog, enabled, Console.WriteLine);
        DesktopPushClient? push = dataFolder is null
            ? null
            : new DesktopPushClient(Path.Combine(dataFolder, AnalyticsSettings.PushInboxFolder), new SecureRandomBytes(), Console.WriteLine);
        AnalyticsManager.Create(world.Root, analytics.GameName, client, push, Console.WriteLine);
    }

    /// <summary>Puts the splash's first frame, its background alone, into the world before anything else is set up.</summary>
    /// <returns>Always true: the frame is there to be shown.</returns>
    public static bool Launch(World world, ISpriteFactory sprites, string resourcesFolder)
    {
        world.Scaler.Expand = true;
        world.SetScreenSize((int)world.ScreenPixels.X, (int)world.ScreenPixels.Y);
        world.Root.AddChild(LaunchScreen.Build(new ResourceLoader(resourcesFolder, sprites, Console.WriteLine)));
        return true;
    }

    public static void Start(World world, ISpriteFactory sprites, AppOptions options, BuildSettings settings,
        PreferenceStore preferences, string resourcesFolder, Action<int> quit, string? dataFolder = null)
    {
        world.ThrowOnError = false;
        var resources = new ResourceLoader(resourcesFolder, sprites, Console.WriteLine);
        var links = new LinkOpener();
        if (!options.Scene.StartsWith("showcase", StringComparison.Ordinal))
        {
            world.Scaler.Expand = true;
            world.SetScreenSize((int)world.ScreenPixels.X, (int)world.ScreenPixels.Y);
        }
        AppInfo app = settings.GetSection("app", SettingsSections.Default.AppInfo);
        app.Version = ProgramVersion.Text;
        var platform = new GamePlatform(
            preferences,
            resources,
            links,
            HostLocale.Detect(Environment.GetEnvironmentVariable, options.Language?.ToString(), options.Country),
            settings.GetSection("store", SettingsSections.Default.StoreSettings),
            settings.GetSection("debug", SettingsSections.Default.DebugSettings),
            app,
            Console.WriteLine);
        AdsSettings ads = settings.GetSection("ads", SettingsSections.Default.AdsSettings);
        if (options.Ads is { } mode)
        {
            ads.Mode = mode;
        }
        GameManager manager = ApplicationObject.Create(world, platform, ApplicationDesign.Configure(world, platform, ads));
        // A pose or a screenshot plays on a copy of the progress in memory; it must not replace the board a player kept either.
        if (dataFolder is not null && options.Pose is null && options.ScreenshotPath is null)
        {
            manager.keptBoard = new KeptBoardStore(Path.Combine(dataFolder, KeptBoardStore.FileName), Console.WriteLine);
        }
        StartAnalytics(world, AnalyticsSettings.Read(settings), options, dataFolder);
        if (options.Language is { } language)
        {
            manager.SetLanguage(language);
        }
        if (options.Season is { } season)
        {
            manager.currentSeason = season;
        }
        manager.currentlevel = options.Level ?? NextLevelToPlay(manager);
        world.Scenes.ReportUnknownScene = line =>
        {
            if (DebugSystem.Instance != null)
            {
                DebugSystem.Instance.Print(line, true);
            }
        };
        // One line per scene, so a run's road through the scenes can be followed from the console.
        world.Scenes.SceneLoaded += name => DebugSystem.Log("SCENE " + name, true);
        SceneCatalog.Register(new AppServices(world, resources, settings, preferences, links, options, Console.WriteLine));
        if (options.Autoplay is { } levels)
        {
            AutoPlayer.Attach(world, levels, quit, Console.WriteLine);
        }
        if (options.Pose is { } pose)
        {
            Poses.ScreenPose.Attach(world, pose);
        }
        if (options.Scene is SplashScene.Name or MainMenuScene.Name)
        {
            // The map's pictures are decoded beside the rest of the start (and the splash, when it plays first).
            MainMenuScene.DecodeFirstPictures(resources, world, manager.currentSeason);
        }
        world.Scenes.LoadSceneNow(options.Scene);
    }
}
