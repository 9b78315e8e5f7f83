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
        string grabs = Directory.CreateDirectory(Path.Combine(scratch.Path, "grabs")).FullName;
        string log = Path.Combine(scratch.Path, "game.log");
        string shown = Path.Combine(scratch.Path, "shown");
        string arguments = string.Join(' ', start.Arguments.Select(a => $"'{a}'"));
        // The script grabs the window until the test, which compares each grab, says it showed the screen.
        string script = $"""
            {ScriptWaits.Functions}
            {RepoPaths.GameShellCommand} {arguments} --size {Width}x{Height} > '{log}' 2>&1 &
            app=$!
            window=$(xdotool search --sync --onlyvisible --name 'Season Tiles' | head -n 1)
            wait_line '{log}' '{line}'
            for i in $(seq 1 200); do
                xwd -silent -id "$window" -out '{grabs}/grab.tmp' && mv '{grabs}/grab.tmp' '{grabs}/'$i.xwd
                wait_file '{shown}' 3 && break
            done
            kill $app
            wait $app
            cat '{log}'
            """;

        Task<AppRun> running = Task.Run(() => AppRunner.RunScriptOnVirtualDisplay(script));
        double best = 0;
        int looked = 0;
        while (!running.IsCompleted && best < Matching)
        {
            string next = Path.Combine(grabs, $"{looked + 1}.xwd");
            if (!File.Exists(next))
            {
                running.Wait(TimeSpan.FromMilliseconds(50));
                continue;
            }
            looked++;
            best = Math.Max(best, MatchingShare(new XwdPicture(next), reference));
            File.Delete(next);
        }
        File.WriteAllText(shown, string.Empty);
        AppRun run = running.Result;

        Assert.True(best >= Matching, $"{screen}: the best of {looked} grabs matches {best:P1} of its reference's pixels: {run}");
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
