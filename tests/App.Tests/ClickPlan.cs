using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Progress;

namespace SeasonTiles.App.Tests;

/// <summary>
/// Where a player would click in a window of a given size: the same scenes are laid out headless at that
/// size, and the centres of the elements the player aims at are turned into window pixels.
/// </summary>
internal sealed class ClickPlan
{
    private readonly World world = new();

    public ClickPlan(int width, int height)
    {
        HeadlessMapStart.Start(world, width, height, "US");
        world.Tick(1f / 60);
        MainMenu menu = world.Root.GetComponentInChildren<MainMenu>()!;
        MapLevelOne = Pixel(menu.levelButtons[(int)Seasons.Spring][0].Element);
        MapCompanionOk = Pixel(menu.girlMessage!.Element.FindDeep(SeasonTiles.Screens.GirlMessageView.OkButtonName)!);
        world.Scenes.LoadSceneNow(SeasonTiles.Screens.GameScene.Name);
        world.Tick(1f / 60);
        Game game = Game.Instance!;
        GamePause = Pixel(world.Root.FindDeep("PauseCell")!);
        PauseHome = Pixel(game.pause!.Element.FindDeep("Home")!);
        HeadlessMapStart.ClearInstances();
    }

    public Vector2 MapLevelOne { get; }

    /// <summary>The button that closes the companion's welcome on a first launch.</summary>
    public Vector2 MapCompanionOk { get; }
    public Vector2 GamePause { get; }
    public Vector2 PauseHome { get; }

    private Vector2 Pixel(Element element) => world.CanvasToPixels(element.WorldCenter);
}
