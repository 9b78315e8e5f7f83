using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Progress;
using SeasonTiles.Screens;

namespace SeasonTiles.Tests.Board;

/// <summary>A headless game with the shipped pictures and a board on one level, shipped or drawn as rows of heights.</summary>
public sealed class BoardFixture : IDisposable
{
    private BoardFixture(Seasons season, int level, int[,]? grid)
    {
        Test = new TestGame();
        if (grid is not null)
        {
            Manager.mahjongLevels_[(int)season, level] = grid;
        }
        Manager.currentSeason = season;
        Manager.currentlevel = level;
        Game = BoardPreviewScene.AddGame(World.Root, Test.Resources);
        // The screen deals its level as it opens; tests start from fresh tiles and the pictures in loader order.
        Manager.LoadImages();
        Game.CreateBoard();
        Game.selectableTiles_.Clear();
        Game.isInteractable = false;
        Game.season_ = season;
        Game.level_ = level;
    }

    public TestGame Test { get; }
    public Game Game { get; }
    public GameManager Manager => Test.Manager;
    public World World => Test.World;

    /// <summary>A board on a level given as up to 8 rows of 10 height digits.</summary>
    public static BoardFixture Of(params string[] rows) => new(Seasons.Spring, 0, Grid(rows));

    public static BoardFixture Shipped(Seasons season, int level) => new(season, level, null);

    public static int[,] Grid(params string[] rows)
    {
        var grid = new int[Constants.ROWS, Constants.COLS];
        for (int i = 0; i < rows.Length; i++)
        {
            for (int j = 0; j < Constants.COLS; j++)
            {
                grid[i, j] = rows[i][j] - '0';
            }
        }
        return grid;
    }

    /// <summary>Makes every later deal and picture shuffle follow one seed.</summary>
    public BoardFixture Seeded(int seed)
    {
        var bytes = new SeededBytes(seed);
        Game.randomSource = () => bytes;
        foreach (ImageCollection collection in Manager.imageCollections_)
        {
            collection.randomSource = () => bytes;
        }
        return this;
    }

    public DealResult Deal(bool useNegativeBoard = false) => Game.DealUntilSuccess(useNegativeBoard);

    public Tile this[int layer, int row, int col] => Game.tiles_[layer, row, col];

    public IEnumerable<Tile> Present()
    {
        foreach (Tile tile in Game.tiles_)
        {
            if (tile.isEnabled)
            {
                yield return tile;
            }
        }
    }

    /// <summary>Gives a tile a normal picture without dealing, to stage a position.</summary>
    public Tile Picture(int layer, int row, int col, ImageType type, int index)
    {
        Tile tile = this[layer, row, col];
        tile.SetImage(null, type, index);
        return tile;
    }

    /// <summary>Puts exactly the level's tiles on the board with no pictures, tinted, ready to stage a position.</summary>
    public void Lay()
    {
        for (int k = 0; k < Constants.LAYERS; k++)
        {
            for (int i = 0; i < Constants.ROWS; i++)
            {
                for (int j = 0; j < Constants.COLS; j++)
                {
                    Tile tile = Game.tiles_[k, i, j];
                    tile.ResetTile();
                    tile.EnableTile(k < Manager.mahjongLevels_[(int)Game.season_, Game.level_]![i, j]);
                    tile.SetLayerColor(0);
                }
            }
        }
    }

    public void Dispose() => Test.Dispose();
}
