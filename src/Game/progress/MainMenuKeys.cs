using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Progress;

/// <summary>
/// The map's keys: the arrows move a focus among the open level points of the shown season (up and right
/// to the next level, down and left to the one before), scrolling the map to keep it in view; Enter or
/// Space plays the focused level; Page Up, Page Down, Home and End scroll. Tab and Shift+Tab go from the
/// level points through the footer's buttons and the gear and back; on a button Left and Right step along
/// the buttons, Up and Down return to the level points, and Enter or Space presses it.
/// </summary>
public sealed partial class MainMenu : IKeyTarget
{
    /// <summary>Room kept between the focused point and the map's visible edges, in layout units.</summary>
    private const float FocusRoom = 260;

    /// <summary>The focused level index of the shown season; −1 until a key first shows the focus.</summary>
    public int focusedLevel_ = -1;

    /// <summary>The ring over the footer's buttons and the gear, when the focus is on one of them.</summary>
    public FocusRing? buttonRing;

    private readonly List<Button> focusOrder = new();
    private ButtonFocus? buttonFocus;

    /// <summary>The map's buttons in the keys' order: the footer from left to right, then the gear.</summary>
    public ButtonFocus ButtonFocus => buttonFocus ??= new ButtonFocus(ButtonsInOrder);

    public bool OnKey(KeyEvent e)
    {
        if (!e.IsNavigation && e.Repeat)
        {
            return true;
        }
        if (ButtonFocus.Current is not null && buttonRing is not { IsShown: true })
        {
            // The mouse moved since: the keys start again from the level points.
            ButtonFocus.Current = null;
        }
        return ButtonFocus.Current is { } button ? OnButtonKey(e, button) : OnLevelKey(e);
    }

    private bool OnButtonKey(KeyEvent e, Button button)
    {
        switch (e.Key)
        {
            case Key.Tab:
                StepButtons(e.TabStep);
                return true;
            case Key.Right:
                ButtonFocus.StepAround(1);
                return true;
            case Key.Left:
                ButtonFocus.StepAround(-1);
                return true;
            case Key.Up or Key.Down:
                ButtonFocus.Current = null;
                FocusLevels();
                return true;
            case Key.Enter or Key.Space:
                button.Click();
                return true;
            default:
                return OnLevelKey(e);
        }
    }

    private bool OnLevelKey(KeyEvent e)
    {
        ScrollView? scroll = CurrentScroll();
        switch (e.Key)
        {
            case Key.Tab:
                if (LevelFocusShown)
                {
                    StepButtons(e.TabStep);
                }
                else
                {
                    MoveFocus(0);
                }
                return true;
            case Key.Up or Key.Right:
                MoveFocus(1);
                return true;
            case Key.Down or Key.Left:
                MoveFocus(-1);
                return true;
            case Key.Enter or Key.Space:
                if (LevelFocusShown)
                {
                    LevelButonPressed(focusedLevel_);
                }
                else
                {
                    MoveFocus(0);
                }
                return true;
            case Key.PageUp or Key.PageDown when scroll is not null:
                scroll.ScrollBy((e.Key == Key.PageUp ? -0.8f : 0.8f) * scroll.Element.Height);
                return true;
            case Key.Home or Key.End when scroll is not null:
                scroll.VerticalNormalizedPosition = e.Key == Key.Home ? 1 : 0;
                return true;
            default:
                return false;
        }
    }

    /// <summary>Tab's step through the buttons; past either end it comes back to the level points.</summary>
    private void StepButtons(int step)
    {
        if (ButtonFocus.Step(step) is null)
        {
            FocusLevels();
        }
    }

    protected override void LateUpdate()
    {
        FocusRing? ring = CurrentRing();
        List<LevelPoint> points = levelButtons[(int)Manager.currentSeason];
        if (focusedLevel_ >= points.Count || (focusedLevel_ >= 0 && points[focusedLevel_].state == LevelButtonState.LOCKED))
        {
            focusedLevel_ = -1;
        }
        foreach (Element? map in mapObjects)
        {
            if (map?.GetComponent<MapController>()?.focusRing is { } other && other != ring)
            {
                other.Target = null;
            }
        }
        // An open window's keys have a ring of their own; the map's rings wait behind it.
        bool windowOpen = girlMessage is { Element.ActiveSelf: true } || settings is { Element.ActiveSelf: true };
        Button? button = ButtonFocus.Current;
        if (ring is not null)
        {
            ring.Target = !windowOpen && focusedLevel_ >= 0 && button is null ? points[focusedLevel_].Element : null;
        }
        if (buttonRing is not null)
        {
            buttonRing.Target = windowOpen ? null : button?.Element;
        }
    }

    private bool LevelFocusShown => CurrentRing() is { IsShown: true } && focusedLevel_ >= 0;

    /// <summary>Back on the level points: the one focused before, or the level to play next.</summary>
    private void FocusLevels()
    {
        List<LevelPoint> points = levelButtons[(int)Manager.currentSeason];
        if (focusedLevel_ >= 0 && focusedLevel_ < points.Count)
        {
            CurrentScroll()?.ScrollIntoView(points[focusedLevel_].Element, FocusRoom);
            return;
        }
        focusedLevel_ = -1;
        MoveFocus(0);
    }

    /// <summary>The first key shows the focus on the level to play next; later ones step along the open levels.</summary>
    private void MoveFocus(int step)
    {
        List<LevelPoint> points = levelButtons[(int)Manager.currentSeason];
        bool shown = LevelFocusShown;
        int target = shown ? focusedLevel_ + step : NextLevelIndex();
        if (shown && step != 0 && target >= 0 && target < points.Count && points[target].state == LevelButtonState.LOCKED)
        {
            // A step onto a locked point is answered as a press on it is (its knock and shake); the focus stays.
            LevelButonPressed(target);
            return;
        }
        while (target >= 0 && target < points.Count && points[target].state == LevelButtonState.LOCKED)
        {
            target += step == 0 ? 1 : step;
        }
        if (target < 0 || target >= points.Count)
        {
            return;
        }
        focusedLevel_ = target;
        CurrentScroll()?.ScrollIntoView(points[target].Element, FocusRoom);
    }

    private IReadOnlyList<Button> ButtonsInOrder()
    {
        focusOrder.Clear();
        if (footerCG is not null)
        {
            foreach (Element e in footerCG.Element.SelfAndDescendants())
            {
                if (e.GetComponent<Button>() is { } button)
                {
                    focusOrder.Add(button);
                }
            }
        }
        if (settingsButton is not null)
        {
            focusOrder.Add(settingsButton);
        }
        return focusOrder;
    }

    private MapController? CurrentMap() => mapObjects[(int)Manager.currentSeason]?.GetComponent<MapController>();

    private ScrollView? CurrentScroll() => CurrentMap()?.viewportRT?.GetComponent<ScrollView>();

    private FocusRing? CurrentRing() => CurrentMap()?.focusRing;
}
