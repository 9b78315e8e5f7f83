/*
 * Builds a whole game without window or sound for the other tests, and moves its clock only when
 * told to. The constructor clears the static service instances, then creates the world, the
 * platform and the application object in that order. Tick is the single way time passes; Seconds,
 * Tap and Press all go through it. Because the services are static, only one game can be in use at
 * a time.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Localization;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.Tests;

/// <summary>A headless game: a world on a simulated clock, the application object and its services.</summary>
public sealed class TestGame : IDisposable
{
    /// <summary>
    /// A power of two, so frame times add up without rounding error and tests can count frames
    /// exactly.
    /// </summary>
    public const float Frame = 1f / 64f;

    public TestGame(
        PreferenceStore? preferences = null,
        string? resourcesFolder = null,
        string hostLanguage = "English",
        Action<GameManager>? configure = null,
        Func<World, GamePlatform, Action<GameManager>>? design = null,
        string hostCountry = "US")
    {
        // Must come before the application object is created: a service that finds an older
        // instance stays inert or destroys itself.
        ClearInstances();
        World = new World();
        Preferences = preferences ?? PreferenceStore.InMemory();
        Resources = new ResourceLoader(resourcesFolder ?? ShippedResources, new HeadlessSpriteFactory(), Console.Add);
        var platform = new GamePlatform(
            Preferences,
            Resources,
            new LinkOpener(_ => true, HostPlatform.Linux),
            HostLocale.Fixed(hostLanguage, hostCountry),
            new StoreSettings(),
            new DebugSettings(),
            new AppInfo(),
            Console.Add);
        // A given configure wins and design is then not called. Otherwise design gets the finished
        // world and platform and returns the configuration to use.
        Manager = ApplicationObject.Create(World, platform, configure ?? design?.Invoke(World, platform));
    }

    public static string ShippedResources => Path.Combine(AppContext.BaseDirectory, "resources");

    public World World { get; }
    public PreferenceStore Preferences { get; }
    public ResourceLoader Resources { get; }
    public GameManager Manager { get; }
    public List<string> Console { get; } = new();

    public void Tick(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Tick(Frame);
        }
    }

    /// <summary>
    /// Rounds up to whole frames, so at least the time asked for passes: 0.3 s is 19.2 frames and
    /// runs 20.
    /// </summary>
    public void Seconds(float seconds) => Tick((int)MathF.Ceiling(seconds / Frame));

    /// <summary>Presses an element where it is drawn, through the same routing as the mouse.</summary>
    public void Tap(Element element)
    {
        // Layout comes first, so that the tap lands where the element is now; the tick then lets
        // the game react.
        World.ApplyLayout();
        World.Input.Tap(element);
        Tick();
    }

    /// <summary>Presses each key in turn, a frame apart, as a player would.</summary>
    public void Press(params Key[] keys)
    {
        foreach (Key key in keys)
        {
            World.Input.Press(key);
            Tick();
        }
    }

    public void Dispose() => ClearInstances();

    /// <summary>Forgets the services of an earlier test's game.</summary>
    public static void ClearInstances()
    {
        // A new service with a static instance needs a line here too, or it would leak from one
        // test into the next.
        GameManager.Instance = null;
        AudioManager.Instance = null;
        GameTextsContainer.Instance = null;
        DebugSystem.Instance = null;
        Game.Instance = null;
        Ads.Instance = null;
        AnalyticsManager.Instance = null;
    }
}
