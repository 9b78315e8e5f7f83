using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Screens;

/// <summary>Shows the open level's season behind the game screen; the season changes when play moves past a season's last level.</summary>
public sealed class SeasonBackdrop : Component
{
    public Image? image;
    public Sprite?[] backgrounds = new Sprite?[4];
    public Game? game;

    protected override void Update()
    {
        if (image is not null && game is not null)
        {
            image.Sprite = backgrounds[(int)game.season_];
        }
    }
}
