/*
 * Runs the splash, loading and map scenes in a headless game and checks the order and timing of
 * the changes between them. Time passes only through ticks, so the tests count frames or advance
 * seconds and then read the active scene. One path lets the splash run out, another skips it by
 * click or key, and a last test opens the loading scene alone to check its text and logo.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;
using SeasonTiles.Progress;
using SeasonTiles.Screens;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Screens;

public class SplashFlowTests
{
    private static TestGame Opened()
    {
        var game = new TestGame();
        game.World.Scenes.Register(SplashScene.Name, SplashScene.Build);
        game.World.Scenes.Register(LoadingScreen.Name, LoadingScreen.Build);
        // The target needs only a name and an element to find, so an empty one is enough to prove
        // arrival.
        game.World.Scenes.Register(LoadingScreen.TargetScene, _ => new Element("StandInMap"));
        game.World.Scenes.LoadSceneNow(SplashScene.Name);
        return game;
    }

    [Fact]
    public void TheSplashPlaysItsSoundAndLeadsThroughTheLoadingSceneToTheMap()
    {
        using TestGame game = Opened();
        // The clip must count as playing even after this switch, so the splash sound does not
        // depend on it.
        AudioManager.Instance!.SetVolume(false);
        game.Tick();
        AudioChannel sound = game.World.Root.FindDeep("SplashScene")!.RequireComponent<AudioChannel>();
        Assert.Equal("Effects/Splash", sound.Clip?.Name);
        Assert.True(sound.IsPlaying);

        // Counting starts at one because a tick has already run since the scene was loaded.
        int frames = 1;
        // The cap ends the loop if the splash never finishes, so the test fails on the checks
        // below instead of hanging.
        while (game.World.Scenes.ActiveScene == SplashScene.Name && frames < 1000)
        {
            game.Tick();
            frames++;
        }
        Assert.InRange(frames * TestGame.Frame, SplashScene.Length, SplashScene.Length + 0.05f);
        Assert.Equal(LoadingScreen.Name, game.World.Scenes.ActiveScene);
        Assert.Equal("Loading...", game.World.Root.FindDeep("Caption")!.RequireComponent<Label>().Text);

        game.Tick(3);
        Assert.Equal(LoadingScreen.TargetScene, game.World.Scenes.ActiveScene);
        Assert.NotNull(game.World.Root.FindDeep("StandInMap"));
        Assert.Equal(0, game.World.ErrorCount);
    }

    public static TheoryData<string> Skips => new() { "click", "key" };

    [Theory]
    [MemberData(nameof(Skips))]
    public void AClickOrAKeyEndsTheSplashAtOnceAndOnlyOnce(string skip)
    {
        using TestGame game = Opened();
        game.Tick(6);
        if (skip == "click")
        {
            game.Tap(game.World.Root.FindDeep("SplashScene")!);
        }
        else
        {
            game.Press(Key.Space);
        }
        game.Tick();

        Assert.Equal(LoadingScreen.Name, game.World.Scenes.ActiveScene);
        game.Tick(3);
        Assert.Equal(LoadingScreen.TargetScene, game.World.Scenes.ActiveScene);
        // A full splash length passes after the skip. If the splash's own timer were still
        // running, it would load the loading scene a second time.
        game.Seconds(SplashScene.Length);
        Assert.Equal(LoadingScreen.TargetScene, game.World.Scenes.ActiveScene);
        Assert.Equal(0, game.World.ErrorCount);
    }

    [Fact]
    public void TheLoadingLineFollowsTheLanguageAndTheLogoShowsTheSeasonsPiece()
    {
        using var game = new TestGame();
        game.Manager.currentSeason = Seasons.Autumn;
        game.World.Scenes.Register(LoadingScreen.Name, LoadingScreen.Build);
        game.World.Scenes.LoadSceneNow(LoadingScreen.Name);
        game.Tick();
        Label caption = game.World.Root.FindDeep("Caption")!.RequireComponent<Label>();
        Assert.Equal("Loading...", caption.Text);

        // The language changes while the scene is open, so the caption has to update in place
        // without a reload.
        game.Manager.language_ = LanguageCode.FR;
        game.Tick();

        Assert.Equal("Chargement...", caption.Text);
        LogoController logo = game.World.Root.FindDeep("Logo")!.RequireComponent<LogoController>();
        Assert.Equal(Seasons.Autumn, logo.lastSeason);
        Assert.Same(logo.pieceSprites[(int)Seasons.Autumn], logo.pieceImage!.Sprite);
    }
}
