using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Progress;
using SeasonTiles.Screens;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Map;

/// <summary>A headless game that opens on the real season map, with the real game screen behind its level points.</summary>
public sealed class MapHarness : IDisposable
{
    /// <param name="stars">Stars per level, by season and level index, stored before the game starts.</param>
    /// <param name="preferences">A store to start from as it is, instead of one made from the stars and season (a first launch when empty).</param>
    public MapHarness(Func<int, int, int>? stars = null, Seasons season = Seasons.Spring, PreferenceStore? preferences = null, string hostLanguage = "English")
    {
        Preferences = preferences ?? Launched(stars, season);
        var ads = new AdsSettings { Mode = AdsMode.Instant };
        Test = new TestGame(Preferences, hostLanguage: hostLanguage, design: (world, platform) => ApplicationDesign.Configure(world, platform, ads));
        World.Scenes.Register(MainMenuScene.Name, MainMenuScene.Build);
        World.Scenes.Register(GameScene.Name, GameScene.Build);
        World.Scenes.LoadSceneNow(MainMenuScene.Name);
        Tick();
    }

    private static PreferenceStore Launched(Func<int, int, int>? stars, Seasons season)
    {
        PreferenceStore preferences = PreferenceStore.InMemory();
        preferences.SetInt(GameManager.PP_gameLaunched________, 1);
        preferences.SetInt(GameManager.PP_CurrentSeason_______, (int)season);
        for (int s = 0; s < 4; s++)
        {
            for (int level = 0; level < 50; level++)
            {
                preferences.SetInt(StoredKeys.LevelStars(s, level), stars?.Invoke(s, level) ?? 0);
            }
        }
        return preferences;
    }

    /// <summary>Every level of the first <paramref name="levels"/> of a season at the given stars.</summary>
    public static Func<int, int, int> Won(Seasons season, int levels, int stars = 3) =>
        (s, level) => s == (int)season && level < levels ? stars : 0;

    public TestGame Test { get; }
    public PreferenceStore Preferences { get; }
    public World World => Test.World;
    public GameManager Manager => Test.Manager;
    public MainMenu Menu => World.Root.GetComponentInChildren<MainMenu>() ?? throw new InvalidOperationException("the map is not open");

    public List<LevelPoint> Points(Seasons season) => Menu.levelButtons[(int)season];

    public SeasonButton SeasonButton(Seasons season) => Menu.seasonButtons[(int)season]!;

    public void Tick(int frames = 1) => Test.Tick(frames);

    public void Seconds(float seconds) => Test.Seconds(seconds);

    /// <summary>Presses an element where it is drawn, through the same routing as the mouse.</summary>
    public void Tap(Element element) => Test.Tap(element);

    public void Press(params Key[] keys) => Test.Press(keys);

    /// <summary>Waits until the opening animation of the run has ended and the map takes presses.</summary>
    public void WaitForOpening() => Seconds(2.5f);

    public void Dispose() => Test.Dispose();
}
