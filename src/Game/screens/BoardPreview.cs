using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;

namespace SeasonTiles.Screens;

/// <summary>Opens the current level on the preview's board and keeps it playable: stuck boards are re-dealt, won ones say so.</summary>
public sealed class BoardPreview : Component
{
    public Game? game;
    public Label? status;

    protected override void Start()
    {
        if (game is null)
        {
            return;
        }
        GameManager? manager = GameManager.Instance;
        if (manager == null || !manager.IsLevelLoaded(manager.currentSeason, manager.currentlevel))
        {
            Say("No level loaded");
            return;
        }
        game.onLevelWon = stars => Say($"Won with {stars} star{(stars == 1 ? string.Empty : "s")}");
        game.onStuck = () => Report("No more moves: dealt again", game.DealUntilSuccess(true));
        game.onUnsolvable = () => Say("No way on: press New deal");
        game.CreateBoard();
        game.season_ = manager.currentSeason;
        game.level_ = manager.currentlevel;
        Report($"{game.season_} level {game.level_ + 1}", game.DealUntilSuccess(false));
    }

    public void NewDeal()
    {
        if (game is not null && game.tiles_[0, 0, 0] != null)
        {
            Report($"{game.season_} level {game.level_ + 1}", game.DealUntilSuccess(false));
        }
    }

    private void Report(string text, DealResult result)
    {
        if (result.IsPlayable)
        {
            Say(result.Outcome == DealOutcome.Dealt ? text : text + " (fallback deal)");
        }
    }

    private void Say(string text)
    {
        if (status is not null)
        {
            status.Text = text;
        }
    }
}
