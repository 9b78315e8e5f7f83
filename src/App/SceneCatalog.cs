/*
 * Maps scene names to builder functions in one table, Scenes. Register hands each entry to the
 * world's scene registry as a callback bound to the given services, so an element tree is built
 * when the callback runs, not at registration. Names lists the same entries in table order, so a
 * scene added to the table reaches both.
 */
using SeasonTiles.App.Showcase;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.App;

/// <summary>Every scene the executable can open, by name; <c>--scene</c> picks the first one.</summary>
public static class SceneCatalog
{
    private static readonly (string Name, Func<AppServices, Element> Build)[] Scenes =
    [
        (SeasonTiles.Screens.GameScene.Name, services => SeasonTiles.Screens.GameScene.Build(services.World)),
        (SeasonTiles.Screens.MainMenuScene.Name, services => SeasonTiles.Screens.MainMenuScene.Build(services.World)),
        ("showcase", services => ShowcaseScene.Build(services, animated: true)),
        // The same screen without looping motion: it goes still, for screenshots and idle measurements.
        ("showcase-still", services => ShowcaseScene.Build(services, animated: false)),
        (SeasonTiles.Screens.TextShowcaseScene.Name, services => SeasonTiles.Screens.TextShowcaseScene.Build(services.World)),
        ("board", services => SeasonTiles.Screens.BoardPreviewScene.Build(services.World, services.Options.Season, services.Options.Level)),
        (SeasonTiles.Screens.SplashScene.Name, services => SeasonTiles.Screens.SplashScene.Build(services.World)),
        (SeasonTiles.Screens.LoadingScreen.Name, services => SeasonTiles.Screens.LoadingScreen.Build(services.World)),
    ];

    /// <summary>
    /// Scenes must stay declared above this property: static initializers run in textual order, so
    /// Scenes would still be null here if it came later.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = Scenes.Select(s => s.Name).ToArray();

    public static void Register(AppServices services)
    {
        foreach ((string name, Func<AppServices, Element> build) in Scenes)
        {
            services.World.Scenes.Register(name, _ => build(services));
        }
    }
}
