using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Screens;

/// <summary>Shows the open level's number as the player counts it (1 to 50).</summary>
public sealed class LevelNumberLabel : Component
{
    public Game? game;
    public Label? label;

    protected override void Update()
    {
        if (game != null && label is not null)
        {
            label.Text = (game.level_ + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
