using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Progress;
using SeasonTiles.Screens;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Screens;

/// <summary>A headless game with the real game screen open and the in-house video package, for end-to-end flows.</summary>
public sealed class GameScreenHarness : IDisposable
{
    /// <param name="window">A window's pixel size, scaled as the game's window scales it; none keeps the reference canvas.</param>
    public GameScreenHarness(Seasons season = Seasons.Spring, int level = 0, AdsMode ads = AdsMode.Instant, Engine.Storage.PreferenceStore? preferences = null, (int Width, int Height)? window = null)
    {
        Ads = new AdsSettings { Mode = ads };
        Test = new TestGame(preferences, configure: null, design: (world, platform) => ApplicationDesign.Configure(world, platform, Ads));
        if (window is { } size)
        {
            Test.World.Scaler.Expand = true;
            Test.World.SetScreenSize(size.Width, size.Height);
        }
        Test.World.Scenes.Register(GameScene.Name, GameScene.Build);
        Test.World.Scenes.Register("MainMenu", _ => new Element("MapStandIn"));
        Manager.currentSeason = season;
        Manager.currentlevel = level;
        Test.World.Scenes.LoadSceneNow(GameScene.Name);
        Test.Tick();
    }

    public TestGame Test { get; }
    public AdsSettings Ads { get; }
    public World World => Test.World;
    public GameManager Manager => Test.Manager;
    public Game Game => Game.Instance ?? throw new InvalidOperationException("no game screen");
    public DesktopVideoPackage Video => (DesktopVideoPackage)SeasonTiles.Services.Ads.Instance!.package!;

    public void Tick(int frames = 1) => Test.Tick(frames);

    public void Seconds(float seconds) => Test.Seconds(seconds);

    /// <summary>Presses an element where it is drawn, through the same routing as the mouse.</summary>
    public void Tap(Element element) => Test.Tap(element);

    public void Press(params Key[] keys) => Test.Press(keys);

    public void TapTile(Tile tile) => Tap(tile.interactableArea!);

    /// <summary>Removes the first free matching pair by pressing both tiles.</summary>
    public void PlayPair()
    {
        (Tile first, Tile second) = Game.CheckPossiblePairs() ?? throw new InvalidOperationException("no free pair");
        TapTile(first);
        TapTile(second);
        if (first.isEnabled || second.isEnabled)
        {
            string top = World.Input.HitTest(first.interactableArea!.WorldCenter).Element?.Name ?? "nothing";
            throw new InvalidOperationException($"the pair was not removed: a press on {first.Element.Name} reaches {top}, board interactable {Game.isInteractable}");
        }
    }

    public void Dispose() => Test.Dispose();
}
