namespace SeasonTiles.App.Tests;

/// <summary>
/// Grabs of the game screen in a real window on a virtual display, as a player sees it: for each size, once the
/// window shows the whole screen without any input, and again once it shows it after the window was resized to
/// the next size. Taken once, on first use, for all the tests that look at them; each size's start is a run of its
/// own, so a loaded machine's slow starts do not add up past one run's guard.
/// </summary>
public sealed class GameWindowGrabs : IDisposable
{
    /// <summary>Each size is started, grabbed, then resized to the next one (the last to the first) and grabbed again.</summary>
    public static readonly (int Width, int Height)[] Sizes = [(540, 960), (1280, 720), (1000, 1000)];

    /// <summary>
    /// The header, the board and the footer, as shares of the window's height from the top, and the
    /// share of a region that may differ between two windows of one size. Every deal gives the tiles
    /// new pictures, so a tenth to a sixth of the board differs between any two starts; header and
    /// footer do not change (a window that kept its old layout after a resize differed in 8 to 26 %).
    /// </summary>
    public static readonly (string Name, float Top, float Bottom, float MayDiffer)[] Regions =
        [("header", 0, 0.15f, 0.03f), ("board", 0.15f, 0.87f, 0.3f), ("footer", 0.87f, 1, 0.03f)];

    /// <summary>The share of a region that may be black in a grab that shows the screen.</summary>
    public const float MostBlack = 0.01f;

    private readonly ScratchFolder folder = new("season-tiles-grabs-");
    private readonly GrabsUntil grabs;
    private readonly Lazy<AppRun[]> runs;

    public GameWindowGrabs()
    {
        grabs = new GrabsUntil(folder.Path);
        runs = new Lazy<AppRun[]>(() => Enumerable.Range(0, Sizes.Length).Select(Take).ToArray());
    }

    public static (int Width, int Height) ResizedTo(int index) => Sizes[(index + 1) % Sizes.Length];

    public XwdPicture Started(int index) => Grab($"start{index}", index);

    public XwdPicture Resized(int index) => Grab($"resized{index}", index);

    public void Dispose() => folder.Dispose();

    private XwdPicture Grab(string name, int index)
    {
        AppRun taken = runs.Value[index];
        string? path = grabs.Kept(name);
        Assert.True(path is not null, $"{grabs.WhyNone(name)}: {taken}");
        return new XwdPicture(path);
    }

    private AppRun Take(int i)
    {
        (int w, int h) = Sizes[i];
        (int w2, int h2) = ResizedTo(i);
        grabs.WaitFor($"start{i}", Settled(w, h));
        grabs.WaitFor($"resized{i}", Settled(w2, h2));
        string log = Path.Combine(folder.Path, $"game{i}.log");
        // The window is moved to the corner first so that every size fits on the virtual screen. No video is
        // ever ready, so the hint button looks the same in every grab however slowly the window starts. Grabs
        // start once the game says the screen is drawn at that size, so none catches the picture before.
        return grabs.Run($"""
            {ScriptWaits.Functions}
            {grabs.Functions}
            {RepoPaths.GameShellCommand} --scene Game --season Spring --level 0 --ads none --size {w}x{h} --data-dir '{folder.Path}/data{i}' > '{log}' 2>&1 &
            app=$!
            window=$(find_window 'Season Tiles')
            xdotool windowmove "$window" 0 0
            wait_line '{log}' 'DRAWN Game {w}x{h}' && grab_until start{i}
            xdotool windowsize "$window" {w2} {h2}
            wait_line '{log}' 'DRAWN Game {w2}x{h2}' && grab_until resized{i}
            kill $app
            wait $app
            cat '{log}'
            """);
    }

    /// <summary>
    /// A grab of the whole screen at this size, drawn everywhere and as the grab before it, so pictures still coming
    /// in are waited for.
    /// </summary>
    private static GrabsUntil.Check Settled(int width, int height) => (grab, previous) =>
    {
        if ((grab.Width, grab.Height) != (width, height))
        {
            return $"{grab.Width}x{grab.Height}, not {width}x{height}";
        }
        foreach ((string name, float top, float bottom, float mayDiffer) in Regions)
        {
            float black = grab.BlackShare((int)(height * top), (int)(height * bottom));
            if (black >= MostBlack)
            {
                return $"{black:P0} of the {name} black";
            }
            if (previous is null || (previous.Width, previous.Height) != (width, height))
            {
                return "the first grab at this size";
            }
            float changed = grab.DifferingBlocks(previous, top, bottom);
            if (changed > mayDiffer)
            {
                return $"{changed:P0} of the {name} changed since the grab before";
            }
        }
        return null;
    };
}
