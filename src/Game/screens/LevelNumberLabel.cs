using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Screens;

/// <summary>Shows the open level's number as the player counts it (1 to 50); set again only when the level changes, so a still screen builds no text.</summary>
public sealed class LevelNumberLabel : Component
{
    public Game? game;
    public Label? label;

    private int shownLevel = -1;

    protected override void Update()
    {
        if (game == null || label is null || game.level_ == shownLevel)
        {
            return;
        }
        shownLevel = game.level_;
        label.Text = (game.level_ + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
