using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Progress;

/// <summary>
/// The map's keys: the arrows move a focus among the open level points of the shown season (up and right
/// to the next level, down and left to the one before), scrolling the map to keep it in view; Enter or
/// Space plays the focused level; Page Up, Page Down, Home and End scroll.
/// </summary>
public sealed partial class MainMenu : IKeyTarget
{
    /// <summary>Room kept between the focused point and the map's visible edges, in layout units.</summary>
    private const float FocusRoom = 260;

    /// <summary>The focused level index of the shown season; −1 until a key first shows the focus.</summary>
    public int focusedLevel_ = -1;

    public bool OnKey(KeyEvent e)
    {
        if (!e.IsNavigation && e.Repeat)
        {
            return true;
        }
        ScrollView? scroll = CurrentScroll();
        switch (e.Key)
        {
            case Key.Up or Key.Right:
                MoveFocus(1);
                return true;
            case Key.Down or Key.Left:
                MoveFocus(-1);
                return true;
            case Key.Enter or Key.Space:
                if (CurrentRing() is { IsShown: true } && focusedLevel_ >= 0)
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
        if (ring is not null)
        {
            ring.Target = focusedLevel_ >= 0 ? points[focusedLevel_].Element : null;
        }
    }

    /// <summary>The first key shows the focus on the level to play next; later ones step along the open levels.</summary>
    private void MoveFocus(int step)
    {
        List<LevelPoint> points = levelButtons[(int)Manager.currentSeason];
        bool shown = CurrentRing() is { IsShown: true } && focusedLevel_ >= 0;
        int target = shown ? focusedLevel_ + step : NextLevelIndex();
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

    private MapController? CurrentMap() => mapObjects[(int)Manager.currentSeason]?.GetComponent<MapController>();

    private ScrollView? CurrentScroll() => CurrentMap()?.viewportRT?.GetComponent<ScrollView>();

    private FocusRing? CurrentRing() => CurrentMap()?.focusRing;
}
