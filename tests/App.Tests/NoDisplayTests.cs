using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace SeasonTiles.App.Tests;

/// <summary>A window that cannot be made ends the start with one line and exit code 4, instead of a game running where nobody sees it.</summary>
public sealed class NoDisplayTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("season-tiles-nodisplay-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// None leaves DISPLAY unset, NoServer names a local display nobody serves, and Silent names a
    /// TCP port that accepts but sends nothing.
    /// </summary>
    public enum Display
    {
        None,
        NoServer,
        Silent,
    }

    [Theory]
    [InlineData(Display.None, "no display")]
    [InlineData(Display.NoServer, "does not answer")]
    [InlineData(Display.Silent, "did not answer within")]
    public void A_window_that_cannot_be_made_is_said_in_one_line_and_exits_with_4(Display display, string reason)
    {
        using TcpListener? silent = display == Display.Silent ? SilentServer() : null;
        string? value = display switch
        {
            Display.None => null,
            Display.NoServer => $":{UnusedDisplayNumber()}",
            _ => $"127.0.0.1:{((IPEndPoint)silent!.LocalEndpoint).Port - 6000}",
        };
        var clock = Stopwatch.StartNew();

        AppRun run = AppRunner.Run(["--data-dir", folder], onVirtualDisplay: false, info =>
        {
            info.Environment.Remove("DISPLAY");
            info.Environment.Remove("WAYLAND_DISPLAY");
            info.Environment.Remove("SDL_VIDEODRIVER");
            if (value is not null)
            {
                info.Environment["DISPLAY"] = value;
            }
        });

        AssertRefusedInOneLine(run, reason);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), $"took {clock.Elapsed.TotalSeconds:0.0} s to give up");
    }

    [RealWindowFact("xvfb-run")]
    public void A_display_where_nothing_can_draw_is_said_in_one_line_and_exits_with_4()
    {
        // SDL's dummy video makes windows without any OpenGL, as a display without a usable driver does.
        AppRun run = AppRunner.Run(["--data-dir", folder], onVirtualDisplay: true, info => info.Environment["SDL_VIDEODRIVER"] = "dummy");

        AssertRefusedInOneLine(run, "no graphics device");
    }

    private static void AssertRefusedInOneLine(AppRun run, string reason)
    {
        Assert.True(run.ExitCode == 4, run.ToString());
        string[] lines = run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Length == 1, run.ToString());
        Assert.StartsWith("season-tiles: cannot open a window: ", lines[0]);
        Assert.Contains(reason, lines[0]);
        Assert.DoesNotContain("SCENE", run.Output);
    }

    /// <summary>An X display number with neither a socket nor a lock file: nothing serves it.</summary>
    private static int UnusedDisplayNumber() =>
        Enumerable.Range(4200, 100).First(n => !File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"));

    /// <summary>A TCP display port that takes the connection and never says a word.</summary>
    private static TcpListener SilentServer()
    {
        for (int number = 150; number < 250; number++)
        {
            // A port already in use makes Start throw, and the next number is tried. Accept is not
            // needed, since the system completes connections to a listening socket by itself.
            var listener = new TcpListener(IPAddress.Loopback, 6000 + number);
            try
            {
                listener.Start();
                return listener;
            }
            catch (SocketException)
            {
                listener.Dispose();
            }
        }
        throw new InvalidOperationException("no free display port between 6150 and 6249");
    }
}
