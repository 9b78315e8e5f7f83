using SeasonTiles.Board;
using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Layout;
using SeasonTiles.Services;

namespace SeasonTiles.Progress;

/// <summary>
/// Builds the application-wide object: the debug log, then the state holder with its configured
/// assets and tuning values, and the drag threshold fitted to the screen's density. All survive every scene change.
/// </summary>
public static class ApplicationObject
{
    /// <summary>Tints per layer, top layer first: the level's top layer gets entry 0.</summary>
    public static readonly Color[] LayerColors =
    {
        new(1f, 1f, 1f),
        new(0.93f, 0.91f, 0.86f),
        new(0.85f, 0.82f, 0.76f),
        new(0.76f, 0.73f, 0.67f),
    };

    /// <param name="configure">Sets the rest of the configured values (pictures, transition, video package) before the object wakes.</param>
    public static GameManager Create(World world, GamePlatform platform, Action<GameManager>? configure = null)
    {
        if (DebugSystem.Instance == null)
        {
            DebugOverlay.Create(world.Root, platform.Debug, platform.App.ProductName, platform.App.Version, platform.Console);
        }
        var element = new Element("GameManager") { SurvivesSceneChange = true };
        var manager = new GameManager
        {
            preferences = platform.Preferences,
            resources = platform.Resources,
            links = platform.Links,
            host = platform.Host,
            store = platform.Store,
            app = platform.App,
            eventSystem_ = world.Input,
            layerColors = (Color[])LayerColors.Clone(),
        };
        LoadSounds(world, platform, manager);
        configure?.Invoke(manager);
        element.AddComponent(manager);
        element.AddComponent(new AdaptingEventSystemDragThreshold());
        world.Root.AddChild(element);
        return manager;
    }

    private static void LoadSounds(World world, GamePlatform platform, GameManager manager)
    {
        AudioClip? Load(string path) => LoadClip(world, platform, path);
        foreach (Seasons season in EnumUtil.GetValues<Seasons>())
        {
            manager.mapMusicClips_[(int)season] = Load("Music/Map" + season);
            manager.gameMusicClips_[(int)season] = Load("Music/Game" + season);
        }
        manager.selectTileClip_ = Load("Effects/Select");
        manager.blockedTileClip_ = Load("Effects/BlockedTile");
        manager.pairSuccessClip_ = Load("Effects/PairSuccess");
        manager.barStarClip_ = Load("Effects/BarStar");
        manager.introClip_ = Load("Effects/Intro");
        manager.lockedSeasonClip_ = Load("Effects/LockedSeason");
    }

    /// <summary>A sound under "Sounds/" by name without extension, Ogg Vorbis or WAV; a missing file is reported and reads as no clip.</summary>
    public static AudioClip? LoadClip(World world, GamePlatform platform, string path) =>
        LoadClip(world, platform.Resources, platform.Console, path);

    // The music is Ogg Vorbis, the effects WAV; a modder may give either for any sound.
    private static readonly string[] SoundExtensions = [".ogg", ".wav"];

    public static AudioClip? LoadClip(World world, ResourceLoader resources, Action<string> console, string path)
    {
        string stem = Path.Combine(resources.RootFolder, "Sounds", path);
        string? file = SoundExtensions.Select(extension => stem + extension).FirstOrDefault(File.Exists);
        AudioClip? clip = file is null ? null : world.Audio.LoadClip(path, file);
        if (clip is null)
        {
            console($"Sound missing or unreadable: {file ?? stem + SoundExtensions[0]}");
        }
        return clip;
    }
}
