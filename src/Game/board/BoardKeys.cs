using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Board;

/// <summary>
/// The game screen's keys when no window is open: the arrows move a focus from free tile to free tile,
/// Enter or Space presses the focused tile as the mouse would, H asks for a hint, Esc and P pause.
/// Tab and Shift+Tab go from the board through the footer's buttons and back; on a button Left and Right
/// step along the buttons, Up and Down return to the board, and Enter or Space presses it.
/// </summary>
public sealed class BoardKeys : Component, IKeyTarget
{
    public Game? game;
    public FocusRing? ring;

    /// <summary>The footer whose buttons Tab reaches, and the ring that marks them.</summary>
    public Element? footer;
    public FocusRing? buttonRing;

    private readonly List<Button> footerButtons = new();
    private ButtonFocus? buttonFocus;

    public ButtonFocus ButtonFocus => buttonFocus ??= new ButtonFocus(ButtonsInOrder);

    /// <summary>The tile the keyboard points at; kept on a free tile, and moved to the nearest one when it leaves.</summary>
    public Tile? focused_;

    private int lastRow;
    private int lastCol;

    public bool OnKey(KeyEvent e)
    {
        if (game is null)
        {
            return false;
        }
        if (!e.IsNavigation && e.Repeat)
        {
            return true;
        }
        if (ButtonFocus.Current is not null && buttonRing is not { IsShown: true })
        {
            // The mouse moved since: the keys start again from the board.
            ButtonFocus.Current = null;
        }
        if (ButtonFocus.Current is { } button && OnButtonKey(e, button))
        {
            return true;
        }
        switch (e.Key)
        {
            case Key.Tab:
                KeepOnFreeTile();
                if (FocusShown || (focused_ ??= FirstFocus()) == null)
                {
                    ButtonFocus.Step(e.TabStep);
                }
                return true;
            case Key.Escape or Key.P:
                if (game.isInteractable)
                {
                    game.PressPauseButton();
                }
                return true;
            case Key.H:
                if (game.isInteractable)
                {
                    game.PressHintButton();
                }
                return true;
            case Key.Left:
                return Move(-1, 0);
            case Key.Right:
                return Move(1, 0);
            case Key.Up:
                return Move(0, -1);
            case Key.Down:
                return Move(0, 1);
            case Key.Enter or Key.Space:
                PressFocused();
                return true;
            default:
                return false;
        }
    }

    /// <summary>The keys that act on a focused footer button; false for those that act as on the board (Esc, P, H).</summary>
    private bool OnButtonKey(KeyEvent e, Button button)
    {
        switch (e.Key)
        {
            case Key.Tab:
                ButtonFocus.Step(e.TabStep);
                return true;
            case Key.Right:
                ButtonFocus.StepAround(1);
                return true;
            case Key.Left:
                ButtonFocus.StepAround(-1);
                return true;
            case Key.Up or Key.Down:
                ButtonFocus.Current = null;
                return true;
            case Key.Enter or Key.Space:
                button.Click();
                return true;
            default:
                return false;
        }
    }

    protected override void LateUpdate()
    {
        KeepOnFreeTile();
        // An open window's keys have a ring of their own; the board's rings wait behind it.
        bool windowOpen = WindowOpen();
        Button? button = ButtonFocus.Current;
        if (ring is not null)
        {
            ring.Target = windowOpen || button is not null ? null : focused_?.interactableArea;
        }
        if (buttonRing is not null)
        {
            buttonRing.Target = windowOpen ? null : button?.Element;
        }
    }

    private bool WindowOpen() =>
        game is { pause: { Element.ActiveSelf: true } } or { youWinGO.ActiveSelf: true } or { noMoreMovesGO.ActiveSelf: true }
            or { rateWindow: { Element.ActiveSelf: true } };

    private IReadOnlyList<Button> ButtonsInOrder()
    {
        footerButtons.Clear();
        if (footer is not null)
        {
            foreach (Element e in footer.SelfAndDescendants())
            {
                if (e.GetComponent<Button>() is { } button)
                {
                    footerButtons.Add(button);
                }
            }
        }
        return footerButtons;
    }

    /// <summary>The first arrow only shows where the focus is; later ones move it.</summary>
    private bool Move(int colStep, int rowStep)
    {
        bool wasShown = focused_ != null && FocusShown;
        KeepOnFreeTile();
        if (focused_ == null)
        {
            focused_ = FirstFocus();
        }
        else if (wasShown && FocusStep.Nearest(focused_, colStep, rowStep, FreeTiles()) is { } next)
        {
            Focus(next);
        }
        return true;
    }

    /// <summary>Presses the focused tile through its touch area, the handler a mouse press reaches.</summary>
    private void PressFocused()
    {
        KeepOnFreeTile();
        if (focused_ == null || !FocusShown)
        {
            focused_ ??= FirstFocus();
            return;
        }
        focused_.interactableArea?.GetComponent<TouchArea>()?.OnPress?.Invoke();
        KeepOnFreeTile();
    }

    /// <summary>Whether the player sees the focus: keys act on a tile only once they have shown it.</summary>
    private bool FocusShown => ring is { IsShown: true };

    private void KeepOnFreeTile()
    {
        if (focused_ != null && !IsFocusable(focused_))
        {
            Tile? replacement = FocusStep.Closest(lastRow, lastCol, FreeTiles());
            focused_ = null;
            if (replacement != null)
            {
                Focus(replacement);
            }
        }
    }

    private Tile? FirstFocus()
    {
        Tile? first = game?.selectedTile_ is { } selected && IsFocusable(selected) ? selected : FocusStep.Closest(0, 0, FreeTiles());
        if (first != null)
        {
            Focus(first);
        }
        return first;
    }

    private void Focus(Tile tile)
    {
        focused_ = tile;
        lastRow = tile.row_;
        lastCol = tile.col_;
    }

    private bool IsFocusable(Tile tile) =>
        game != null && !tile.IsDestroyed && tile.isEnabled && tile.isInteractable_
        && ReferenceEquals(game.tiles_[tile.layer_, tile.row_, tile.col_], tile) && tile.IsFree();

    private List<Tile> FreeTiles()
    {
        var free = new List<Tile>();
        if (game != null)
        {
            foreach (Tile tile in game.selectableTiles_)
            {
                if (IsFocusable(tile))
                {
                    free.Add(tile);
                }
            }
        }
        return free;
    }
}
