using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;

namespace SeasonTiles.Screens;

/// <summary>
/// Scene "board": the current season's current level dealt on a plain board rectangle, with the score
/// and the multiplier above it and a button for a new deal. Presses play the level as on the game screen.
/// The board owner opens the level named by the application state as it is created.
/// </summary>
public static class BoardPreviewScene
{
    public const string Name = "board";

    /// <summary>Builds the scene on the application state's current level, or on the given season and level index.</summary>
    public static Element Build(World world, Seasons? season = null, int? level = null)
    {
        var root = new Element("BoardPreview");
        root.Stretch(Vector2.Zero, Vector2.One);
        Label status = AddLabel(root, "Status", new Vector2(0.05f, 0.02f), new Vector2(0.95f, 0.08f), 40);
        if (GameManager.Instance == null)
        {
            status.Text = "No game state: start the application object first";
            return root;
        }
        GameManager.Instance.currentSeason = season ?? GameManager.Instance.currentSeason;
        GameManager.Instance.currentlevel = level ?? GameManager.Instance.currentlevel;
        Game game = AddGame(root, GameManager.Instance.resources);

        var replay = AddLabel(root, "NewDeal", new Vector2(0.3f, 0.9f), new Vector2(0.7f, 0.96f), 52);
        replay.Text = "New deal";
        var preview = root.AddComponent(new BoardPreview { game = game, status = status });
        replay.Element.AddComponent(new Button { OnClick = preview.NewDeal });
        return root;
    }

    /// <summary>A board owner with its tile template, board and score labels, under <paramref name="parent"/>.</summary>
    public static Game AddGame(Element parent, ResourceLoader? resources)
    {
        var element = new Element("Game");
        element.Stretch(Vector2.Zero, Vector2.One);
        var boardFrame = new Element("BoardFrame");
        boardFrame.Stretch(new Vector2(0, 0.1f), new Vector2(1, 0.82f));
        element.AddChild(boardFrame);
        BoardView board = BoardView.Build(boardFrame);
        board.Size.topAnchor = 0.02f;
        board.Size.botAnchor = 0.02f;

        var game = new Game
        {
            tileTemplate_ = TileTemplate.Build(resources),
            layersRT = board.Layers,
            boardResizer_ = board.Size,
            scoreText = AddLabel(element, "Score", new Vector2(0.05f, 0.83f), new Vector2(0.6f, 0.89f), 64),
            multiplierText = AddLabel(element, "Multiplier", new Vector2(0.6f, 0.83f), new Vector2(0.95f, 0.89f), 64),
        };
        element.AddComponent(game);
        parent.AddChild(element);
        return game;
    }

    private static Label AddLabel(Element parent, string name, Vector2 min, Vector2 max, float size)
    {
        var element = new Element(name);
        element.Stretch(min, max);
        parent.AddChild(element);
        return element.AddComponent(new Label { FontSize = size, Font = FontFace.Display, Color = new Color(0.96f, 0.93f, 0.86f) });
    }
}
