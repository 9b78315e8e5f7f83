using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Screens;

/// <summary>
/// Keeps the preview's board playable without the game screen's windows: a stuck board is dealt again,
/// a won level only says so (the preview stores no progress).
/// </summary>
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
        game.onLevelWon = stars => Say($"Won with {stars} star{(stars == 1 ? string.Empty : "s")}");
        game.onStuck = () => Report("No more moves: dealt again", game.DealUntilSuccess(true));
        game.onUnsolvable = () => Say("No way on: press New deal");
        Say(game.isInteractable ? LevelName() : "No level loaded");
    }

    public void NewDeal()
    {
        if (game is not null && game.tiles_[0, 0, 0] != null)
        {
            Report(LevelName(), game.DealUntilSuccess(false));
        }
    }

    private string LevelName() => game is null ? string.Empty : $"{game.season_} level {game.level_ + 1}";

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
