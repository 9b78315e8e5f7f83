namespace SeasonTiles.App.Tests;

/// <summary>
/// A map dragged in a real window, whose frames move the kept picture instead of drawing it, shows what the same
/// map drawn whole shows: no row lost or doubled at the moved area's edges, no bar moved along with it.
/// </summary>
[Collection(ClickedWindowsCollection.Name)]
public sealed class MapDragRealWindowTests : IDisposable
{
    /// <summary>The share of 16-pixel blocks two grabs of the still map may differ in: the season button's turning glow, the bouncing mark.</summary>
    private const float MayDiffer = 0.02f;

    /// <summary>
    /// The pixels the dragged map may differ in from it drawn whole: the turning glow, at most a few hundred. Rows
    /// the drag left undrawn beside the header differed in about 5700, a move off by one pixel in most of the map.
    /// </summary>
    private const int MostDifferingPixels = 400;

    private readonly ScratchFolder folder = new("season-tiles-drag-");

    public void Dispose() => folder.Dispose();

    [RealWindowFact("xvfb-run", "xdotool", "xwd")]
    public void A_dragged_map_looks_as_the_same_map_drawn_whole()
    {
        var plan = new ClickPlan(540, 960);
        var grabs = new GrabsUntil(folder.Path);
        grabs.WaitFor("dragged", Settled);
        grabs.WaitFor("redrawn", Settled);
        string log = Path.Combine(folder.Path, "game.log");
        // Down by whole pixels and back up a little, held (a release would glide on), then the window is made a
        // pixel taller and back, which draws the map whole where it stands.
        AppRun run = grabs.Run($"""
            {ScriptWaits.Functions}
            {grabs.Functions}
            {RepoPaths.GameShellCommand} --size 540x960 --data-dir '{folder.Path}/data' --country US > '{log}' 2>&1 &
            app=$!
            window=$(find_window 'Season Tiles')
            xdotool windowmove "$window" 0 0
            wait_line '{log}' 'WINDOW SHOWN GirlMessage'
            press_until "$window" {plan.MapCompanionOk.X:0} {plan.MapCompanionOk.Y:0} '{log}' 'WINDOW CLOSED GirlMessage'
            sleep 0.5
            xdotool mousemove --window "$window" 270 400 mousedown 1
            for i in $(seq 1 24); do xdotool mousemove_relative -- 0 13; sleep 0.02; done
            for i in $(seq 1 8); do xdotool mousemove_relative -- 0 -9; sleep 0.02; done
            grab_until dragged
            xdotool windowsize "$window" 540 961
            wait_line '{log}' 'DRAWN MainMenu 540x961'
            xdotool windowsize "$window" 540 960
            wait_line '{log}' 'DRAWN MainMenu 540x960' 2
            grab_until redrawn
            xdotool mouseup 1
            kill $app
            wait $app
            cat '{log}'
            """);

        Assert.False(run.Output.Contains(ScriptWaits.NoAnswer, StringComparison.Ordinal), run.ToString());
        Assert.True(grabs.Kept("dragged") is not null, $"{grabs.WhyNone("dragged")}: {run}");
        Assert.True(grabs.Kept("redrawn") is not null, $"{grabs.WhyNone("redrawn")}: {run}");
        var redrawn = new XwdPicture(grabs.Kept("redrawn")!);
        var dragged = new XwdPicture(grabs.Kept("dragged")!);
        int differing = DifferingPixels(redrawn, dragged);
        Assert.True(differing <= MostDifferingPixels, $"{differing} pixels of the dragged map differ from it drawn whole: {run}");
    }

    /// <summary>The pixels whose colour differs by more than a few steps in any channel.</summary>
    private static int DifferingPixels(XwdPicture a, XwdPicture b)
    {
        int count = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                var p = a.At(x, y);
                var q = b.At(x, y);
                count += Math.Abs(p.R - q.R) > 12 || Math.Abs(p.G - q.G) > 12 || Math.Abs(p.B - q.B) > 12 ? 1 : 0;
            }
        }
        return count;
    }

    /// <summary>A whole grab at the window's size, like the one before it: the map stands still.</summary>
    private static string? Settled(XwdPicture grab, XwdPicture? previous)
    {
        if ((grab.Width, grab.Height) != (540, 960))
        {
            return $"{grab.Width}x{grab.Height}";
        }
        if (previous is null || (previous.Width, previous.Height) != (540, 960))
        {
            return "the first grab at this size";
        }
        float changed = grab.DifferingBlocks(previous, 0, 1);
        return changed > MayDiffer ? $"{changed:P1} changed since the grab before" : null;
    }
}
