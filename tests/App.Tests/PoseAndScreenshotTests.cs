/*
 * Starts the real game as its own process and judges it by what it leaves behind: the picture it
 * saved, the files in its data folder, or the window size a script printed. The first test needs
 * no display, while the second runs a shell script on a virtual one. Both keep the game's data
 * under a temporary folder made for the test and deleted after it.
 */
using System.Text.RegularExpressions;

namespace SeasonTiles.App.Tests;

/// <summary>Runs that only show the game, posed or photographed, and the size a window is given.</summary>
public sealed class PoseAndScreenshotTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("season-tiles-pose-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_won_pose_photographed_without_a_display_is_540x960_and_leaves_the_saved_progress_and_kept_board_as_they_were()
    {
        string data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        string progress = Path.Combine(data, "progress.json");
        File.WriteAllText(progress, """{"version":1,"ints":{"S0_L00":1,"9h3VjgNh4j,8bnis9":1},"strings":{}}""");
        // Kept as raw bytes, so that even a rewrite with the same content in another layout would
        // show.
        byte[] before = File.ReadAllBytes(progress);
        string board = Path.Combine(data, "board.json");
        // Not a readable board on purpose of the check: the text only has to come back unchanged.
        File.WriteAllText(board, "a board the player kept");
        string png = Path.Combine(folder, "won.png");

        // No size is passed, so the 540x960 expected below is what the run chooses by itself.
        AppRun run = AppRunner.Run(["--pose", "won", "--level", "0", "--screenshot", png, "--frames", "40", "--data-dir", data], onVirtualDisplay: false, info =>
        {
            info.Environment.Remove("DISPLAY");
            info.Environment.Remove("WAYLAND_DISPLAY");
            info.Environment.Remove("SDL_VIDEODRIVER");
        });

        Assert.True(run.ExitCode == 0, run.ToString());
        var picture = new PngPicture(png);
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        Assert.Equal(before, File.ReadAllBytes(progress));
        // The pattern also catches neighbours such as a backup or temporary copy, so the progress
        // file must be the only match.
        Assert.Equal([progress], Directory.GetFiles(data, "progress.json*"));
        Assert.Equal("a board the player kept", File.ReadAllText(board));
    }

    /// <summary>
    /// The square request is limited by the narrower side of the screen: 3000x3000 scaled by
    /// 1280/3000 gives 1280x1280, which leaves 120 of the 1400 rows unused.
    /// </summary>
    [RealWindowFact("xvfb-run", "xdotool")]
    public void A_window_asked_larger_than_the_screen_is_shrunk_to_fit_it_keeping_its_shape()
    {
        // The virtual screen is 1280 wide and 1400 high; the window is given time to come to its size.
        string script = $"""
            {ScriptWaits.Functions}
            {RepoPaths.GameShellCommand} --scene Game --size 3000x3000 --data-dir '{folder}' &
            app=$!
            window=$(find_window 'Season Tiles')
            echo "SIZE $(wait_size "$window" 1280 1280)"
            kill $app
            wait $app
            """;

        AppRun run = AppRunner.RunScriptOnVirtualDisplay(script);

        // The verdict rests on the printed size and not on the exit code, since the script ends
        // the game with a signal.
        Match geometry = Regex.Match(run.Output, @"SIZE .*WIDTH=(\d+) HEIGHT=(\d+)");
        Assert.True(geometry.Success, run.ToString());
        Assert.Equal(("1280", "1280"), (geometry.Groups[1].Value, geometry.Groups[2].Value));
    }
}
