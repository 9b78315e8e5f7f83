using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Layout;

namespace SeasonTiles.Screens;

/// <summary>The game screen's footer: pause, hint (paid by a video), replay and rate buttons in a row.</summary>
public static class GameFooter
{
    public static void Build(Element footer, UiSprites sprites, Game game)
    {
        Element band = UiBuild.Node(footer, "Band", new Vector2(0, 0), new Vector2(1, 1));
        UiBuild.Sliced(band, sprites.Ui("BoardBack.png"), UiSprites.PanelBorder, 0.6f);

        Element row = UiBuild.Node(footer, "Buttons", new Vector2(0.025f, 0.04f), new Vector2(0.975f, 0.96f));
        row.AddComponent(new GridLayout { CellsPerRow = 4 });
        row.AddComponent(new FooterButtonsPosition { size = 190 });

        UiBuild.RoundButton(Cell(row, "PauseCell"), "Pause", sprites, "Pause", "game_pause", game.PressPauseButton);
        Button hint = UiBuild.RoundButton(Cell(row, "HintCell"), "Hint", sprites, "Hint", "game_hint", game.PressHintButton, gold: true);
        Element badge = UiBuild.Node(hint.Element, "Video", new Vector2(0.6f, 0.6f), new Vector2(1.02f, 1.02f));
        UiBuild.Picture(badge, sprites.Icon("Video.png"));
        hint.Element.AddComponent(new HintButton { cg_ = hint.Element.AddComponent(new Group()) });
        // Beside the cell, not inside the button, so the button's dimmed look does not dim the line that explains it;
        // high enough to stay clear of the caption a resting pointer brings up over the button.
        game.hintToast = ToastView.Build(hint.Element.Parent!, sprites, "video_not_available", new Vector2(0.5f, 1f), new Vector2(560, 130), new Vector2(0, 170));
        game.hintButtonGO = hint.Element;
        UiBuild.RoundButton(Cell(row, "ReplayCell"), "Replay", sprites, "Replay", "game_replay", game.PressReplay);
        UiBuild.RoundButton(Cell(row, "RateCell"), "Rate", sprites, "Rate", "game_rate", game.PressRateButton);
    }

    /// <summary>A grid cell that keeps its place in the row while its button is hidden.</summary>
    private static Element Cell(Element row, string name)
    {
        var cell = new Element(name);
        row.AddChild(cell);
        return cell;
    }
}
