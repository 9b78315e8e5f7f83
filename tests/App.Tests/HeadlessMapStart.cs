using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.App.Tests;

/// <summary>The game started headless as the window starts it, on the map at the window's size, so a plan can see where a player clicks.</summary>
internal static class HeadlessMapStart
{
    public static void Start(World world, int width, int height, string country)
    {
        ClearInstances();
        world.SetScreenSize(width, height);
        var options = new AppOptions { Scene = SeasonTiles.Screens.MainMenuScene.Name, Country = country };
        string settingsFile = Path.Combine(Path.GetDirectoryName(RepoPaths.AppAssembly)!, BuildSettings.FileName);
        BuildSettings settings = BuildSettings.Load(settingsFile, _ => { });
        GameStartup.Start(world, new HeadlessSpriteFactory(), options, settings, PreferenceStore.InMemory(), RepoPaths.Resources, _ => { });
    }

    /// <summary>Forgets the static services, so whatever runs after a plan starts clean.</summary>
    public static void ClearInstances()
    {
        GameManager.Instance = null;
        AudioManager.Instance = null;
        SeasonTiles.Localization.GameTextsContainer.Instance = null;
        DebugSystem.Instance = null;
        Game.Instance = null;
        Ads.Instance = null;
        AnalyticsManager.Instance = null;
    }
}
