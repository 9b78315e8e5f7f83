/*
 * Scene changes are run through the scene registry of a TestGame: scenes are registered as
 * factories, one is loaded at once with LoadSceneNow, and ticks then carry out the change its
 * component asks for. SplashAnimFunctions changes scene when GoToScene is called, while
 * LoadingScene starts by itself.
 */
using SeasonTiles.Engine.Core;
using SeasonTiles.Progress;

namespace SeasonTiles.Tests.Progress;

public class SceneFlowTests
{
    private static Element SceneWith(string name, Component component)
    {
        var scene = new Element(name);
        scene.AddComponent(component);
        return scene;
    }

    [Fact]
    public void GoToSceneOpensTheConfiguredScene()
    {
        using var game = new TestGame();
        // The component is kept in a variable and handed to the factory, so the test can call it
        // and later see that it was destroyed with its scene.
        var splash = new SplashAnimFunctions { sceneToGo = "Stand-in" };
        game.World.Scenes.Register("Splash", _ => SceneWith("Splash", splash));
        game.World.Scenes.Register("Stand-in", _ => new Element("Stand-in"));
        game.World.Scenes.LoadSceneNow("Splash");
        // A fresh instance shows the default target, which the configured name above replaces.
        Assert.Equal("Game", new SplashAnimFunctions().sceneToGo);

        splash.GoToScene();
        game.Tick();

        Assert.Equal("Stand-in", game.World.Scenes.ActiveScene);
        Assert.True(splash.IsDestroyed);
    }

    [Fact]
    public void TheLoadingSceneLoadsItsTargetInTheBackgroundFromItsFirstFrame()
    {
        using var game = new TestGame();
        game.World.Scenes.Register("Loading", _ => SceneWith("Loading", new LoadingScene { targetSceneName = "Stand-in" }));
        game.World.Scenes.Register("Stand-in", _ => new Element("Stand-in"));
        game.World.Scenes.LoadSceneNow("Loading");

        // After one frame the loading scene must still be active, since its target loads in the
        // background. Two more frames are enough for the switch, which also takes the old scene
        // out of the tree.
        game.Tick();
        Assert.Equal("Loading", game.World.Scenes.ActiveScene);
        game.Tick(2);

        Assert.Equal("Stand-in", game.World.Scenes.ActiveScene);
        Assert.Null(game.World.Root.FindDeep("Loading"));
    }

    [Fact]
    public void AnUnknownTargetIsReportedAndTheLoadingSceneStays()
    {
        using var game = new TestGame();
        var lines = new List<string>();
        game.World.Scenes.ReportUnknownScene = lines.Add;
        game.World.Scenes.Register("Loading", _ => SceneWith("Loading", new LoadingScene { targetSceneName = "MainMenu" }));
        game.World.Scenes.LoadSceneNow("Loading");

        // Five frames pass but exactly one line is expected, so the failed request must not be
        // repeated on each frame.
        game.Tick(5);

        Assert.Equal("Loading", game.World.Scenes.ActiveScene);
        Assert.Equal(new[] { "Scene 'MainMenu' is not part of this build; staying on 'Loading'" }, lines);
    }
}
