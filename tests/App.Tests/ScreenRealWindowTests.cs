namespace SeasonTiles.App.Tests;

/// <summary>
/// Each referenced screen started in a real window shows that screen: the window is grabbed until a grab matches the
/// screen's reference over nearly all its pixels (the mark's bounce and the companion's blink move a few), or the time is up.
/// </summary>
[Collection(ClickedWindowsCollection.Name)]
public sealed class ScreenRealWindowTests : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    /// <summary>The share of a grab's pixels that must match the reference within its tolerance.</summary>
    private const double Matching = 0.97;

    private readonly ScratchFolder scratch = new("season-tiles-screen-window-");

    public void Dispose() => scratch.Dispose();

    [RealWindowTheory("xvfb-run", "xdotool", "xwd")]
    [InlineData("map-Spring", "MAP OPENED")]
    [InlineData("consent", "USER IS IN EUROPE")]
    [InlineData("companion", "MAP OPENED")]
    [InlineData("settings", "MAP OPENED")]
    public void The_window_shows_the_screen(string screen, string line)
    {
        var reference = new PngPicture(new ScreenReference($"{screen}-{Width}x{Height}").File);
        ScreenStart start = ScreenStart.Of(screen, Path.Combine(scratch.Path, "data"));
        string log = Path.Combine(scratch.Path, "game.log");
        string arguments = string.Join(' ', start.Arguments.Select(a => $"'{a}'"));
        var grabs = new GrabsUntil(scratch.Path);
        double best = 0;
        grabs.WaitFor(screen, (grab, _) =>
        {
            double share = MatchingShare(grab, reference);
            best = Math.Max(best, share);
            return share >= Matching ? null : $"matches {share:P1} of its reference's pixels, the best {best:P1}";
        });
        string script = $"""
            {ScriptWaits.Functions}
            {grabs.Functions}
            {RepoPaths.GameShellCommand} {arguments} --size {Width}x{Height} > '{log}' 2>&1 &
            app=$!
            window=$(find_window 'Season Tiles')
            wait_line '{log}' '{line}'
            grab_until {screen}
            kill $app
            wait $app
            cat '{log}'
            """;

        AppRun run = grabs.Run(script);

        Assert.True(grabs.Kept(screen) is not null, $"{screen}: {grabs.WhyNone(screen)}: {run}");
    }

    private static double MatchingShare(XwdPicture grab, PngPicture reference)
    {
        if ((grab.Width, grab.Height) != (reference.Width, reference.Height))
        {
            return 0;
        }
        int matching = 0;
        for (int y = 0; y < grab.Height; y++)
        {
            for (int x = 0; x < grab.Width; x++)
            {
                var g = grab.At(x, y);
                var r = reference.At(x, y);
                if (Math.Abs(g.R - r.R) <= ScreenReference.Tolerance && Math.Abs(g.G - r.G) <= ScreenReference.Tolerance && Math.Abs(g.B - r.B) <= ScreenReference.Tolerance)
                {
                    matching++;
                }
            }
        }
        return (double)matching / (grab.Width * grab.Height);
    }
}
