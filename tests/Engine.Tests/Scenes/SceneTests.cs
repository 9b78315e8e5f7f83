/*
 * Checks how the world's scene list swaps scenes: at once, on the next tick, or in the background
 * over several ticks. Scenes are registered as factories that return a root element, and the tests
 * look for those elements under the world's root. The world is ticked by hand, so the moment of
 * each swap can be pinned down.
 */
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Tests.Scenes;

public class SceneTests
{
    [Fact]
    public void LoadingASceneReplacesEverythingButSurvivorsAndTellsListeners()
    {
        var world = new World();
        var loaded = new List<string>();
        world.Scenes.SceneLoaded += loaded.Add;
        world.Scenes.Register("Map", _ => new Element("MapRoot"));
        world.Scenes.Register("Game", _ => new Element("GameRoot"));
        var keeper = world.Root.AddChild(new Element("State") { SurvivesSceneChange = true });

        world.Scenes.LoadSceneNow("Map");
        Element map = world.Root.Find("MapRoot")!;
        world.Scenes.LoadScene("Game");
        // LoadScene merely queues the change, so the old scene is still in place until the tick
        // below.
        Assert.NotNull(world.Root.Find("MapRoot"));
        world.Tick(0.1f);

        // The variable still holds its reference, so this passes because Element's own == treats a
        // removed element as null. Assert.Null looks at the reference and would fail here.
        Assert.True(map == null);
        Assert.NotNull(world.Root.Find("GameRoot"));
        Assert.True(keeper != null);
        Assert.Equal(new[] { "Map", "Game" }, loaded);
        Assert.Equal("Game", world.Scenes.ActiveScene);
    }

    [Fact]
    public void BackgroundLoadSwapsInWhenReadyAndAnUnknownSceneKeepsTheCurrentOne()
    {
        var world = new World();
        var messages = new List<string>();
        world.Scenes.ReportUnknownScene = messages.Add;
        world.Scenes.Register("Loading", _ => new Element("LoadingRoot"));
        world.Scenes.Register("Game", _ => new Element("GameRoot"));
        world.Scenes.LoadSceneNow("Loading");

        var operation = world.Scenes.LoadSceneAsync("Game")!;
        // A background load needs two ticks: it is still pending after the first and done after
        // the second.
        world.Tick(0.1f);
        Assert.False(operation.IsDone);
        world.Tick(0.1f);
        Assert.True(operation.IsDone);

        Assert.Null(world.Scenes.LoadScene("MainMenu"));
        world.Tick(0.1f);
        Assert.Equal("Game", world.Scenes.ActiveScene);
        Assert.Contains("MainMenu", Assert.Single(messages));
    }
}
