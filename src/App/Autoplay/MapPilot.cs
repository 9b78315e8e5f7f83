using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;
using SeasonTiles.Screens;
using SeasonTiles.Services;

namespace SeasonTiles.App.Autoplay;

/// <summary>
/// The bot's moves on the season map: close the companion's message with its button, open the next season once the current one is done and the next is open,
/// otherwise bring the level to play into view with the mouse wheel and press it. A finished season whose
/// successor is still locked replays its level with the fewest stars. The consent window, when shown, is accepted first.
/// </summary>
public sealed class MapPilot
{
    private readonly World world;
    private readonly Action<string> print;

    public MapPilot(World world, Action<string> print)
    {
        this.world = world;
        this.print = print;
    }

    public void Act(MainMenu menu, GameManager manager)
    {
        if (AcceptConsent())
        {
            return;
        }
        if (menu.girlMessage is { CG.Interactable: true } message && message.Element.ActiveInHierarchy
            && message.Element.FindDeep(GirlMessageView.OkButtonName) is { } ok)
        {
            Press(ok);
            return;
        }
        if (menu.footerCG is not { Interactable: true } || !menu.isInteractable)
        {
            return;
        }
        Seasons season = manager.currentSeason;
        List<LevelPoint> points = menu.levelButtons[(int)season];
        if (points.Count == 0)
        {
            return;
        }
        LevelPoint? next = points.FirstOrDefault(p => p.state == LevelButtonState.SELECTED);
        if (next is null && season != Seasons.Winter && menu.seasonButtons[(int)season + 1] is { state: SeasonButtonState.UNLOCKED } following)
        {
            print($"autoplay: {season} finished, opening {following.season}");
            Press(following.Element);
            return;
        }
        next ??= points.OrderBy(p => manager.levelStars[(int)season, p.levelIndex]).First();
        if (BringIntoView(menu, next))
        {
            Press(next.Element);
        }
    }

    /// <summary>True once the point stands clear of the header and footer; otherwise turns the wheel one notch towards it.</summary>
    private bool BringIntoView(MainMenu menu, LevelPoint point)
    {
        MapController? map = menu.mapObjects[(int)GameManager.Instance!.currentSeason]?.GetComponent<MapController>();
        if (map?.viewportRT is not { } viewport)
        {
            return false;
        }
        Rect view = viewport.WorldRect;
        float y = point.Element.WorldCenter.Y;
        float low = view.Y + MapFooter.Height + 60;
        float high = view.YMax - MapHeader.Height - 160;
        if (y >= low && y <= high)
        {
            return true;
        }
        var centre = new Vector2(view.X + view.Width / 2, view.Y + view.Height / 2);
        world.Input.Enqueue(new PointerEvent(PointerEventKind.Wheel, centre, y > high ? 1 : -1));
        return false;
    }

    /// <summary>Presses the consent window's accept button, as a player must before the map opens; true while the window is up.</summary>
    private bool AcceptConsent()
    {
        if (world.Root.GetComponentInChildren<GDPR>() is not { GDPRWindow.ActiveInHierarchy: true } consent)
        {
            return false;
        }
        if (consent.acceptButtonText?.Element.GetComponentInParent<Button>() is { } accept)
        {
            print("autoplay: accepting the data-use policy");
            Press(accept.Element);
        }
        return true;
    }

    private void Press(Element element) => world.Input.Tap(element);
}
