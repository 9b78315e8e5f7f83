using System.Numerics;
using SeasonTiles.App.Showcase;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.App.Tests;

/// <summary>Runs the built game in a real window (on a virtual display) and offscreen, and looks at what it drew.</summary>
public sealed class RealWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("season-tiles-window-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Where the showcase's button centre is in a window of this size: the middle of the bottom bar.</summary>
    public static Vector2 ButtonPixel(int width, int height)
    {
        float scale = new CanvasScaler().ScaleFor(new Vector2(width, height));
        return new Vector2(width / 2f, height - ShowcaseScene.BottomBarHeight / 2 * scale);
    }

    [RealWindowFact("xvfb-run")]
    public void A_portrait_window_screenshot_shows_the_whole_showcase() => CheckScreenshot(540, 960, onVirtualDisplay: true);

    [RealWindowFact("xvfb-run")]
    public void A_landscape_window_screenshot_shows_the_whole_showcase() => CheckScreenshot(1280, 720, onVirtualDisplay: true);

    [Fact]
    public void Without_a_display_the_screenshot_is_drawn_offscreen_at_the_asked_size() => CheckScreenshot(540, 960, onVirtualDisplay: false);

    [RealWindowFact("xvfb-run", "xdotool")]
    public void A_fast_real_click_on_the_button_is_counted_and_heard()
    {
        Vector2 button = ButtonPixel(540, 960);
        // The audio library writes what the game plays into a file instead of a sound card.
        string recording = Path.Combine(folder, "played.wav");
        string audioConfig = Path.Combine(folder, "alsoft.conf");
        File.WriteAllText(audioConfig, $"[general]\ndrivers=wave\n[wave]\nfile={recording}\n");
        string log = Path.Combine(folder, "game.log");
        // The press is counted at once; its sound reaches the recording a little later, past the header's 44 bytes.
        string script = $"""
            {ScriptWaits.Functions}
            {RepoPaths.GameShellCommand} --scene showcase --size 540x960 --data-dir '{folder}' > '{log}' 2>&1 &
            app=$!
            window=$(find_window 'Season Tiles')
            xdotool mousemove --window "$window" {button.X:0} {button.Y:0} click 1
            wait_line '{log}' 'showcase: button pressed 1'
            for i in $(seq 1 300); do [ "$(tail -c +45 '{recording}' 2>/dev/null | tr -d '\000' | wc -c)" -gt 1000 ] && break; sleep 0.1; done
            kill $app
            wait $app
            cat '{log}'
            """;

        AppRun run = AppRunner.RunScriptOnVirtualDisplay(script, info =>
        {
            info.Environment["ALSOFT_DRIVERS"] = "wave";
            info.Environment["ALSOFT_CONF"] = audioConfig;
        });

        Assert.Contains("showcase: button pressed 1", run.Output);
        Assert.DoesNotContain("showcase: button pressed 2", run.Output);
        Assert.True(SoundingBytes(recording) > 1000, $"the press sound was not heard in {recording}");
    }

    /// <summary>Bytes of the recording's samples that are not silence (the header may be unfinished: the game was stopped).</summary>
    private static int SoundingBytes(string wav)
    {
        byte[] bytes = File.ReadAllBytes(wav);
        int data = bytes.AsSpan().IndexOf("data"u8);
        Assert.True(data > 0, $"{wav} holds no samples");
        return bytes.AsSpan(data + 8).ToArray().Count(b => b != 0);
    }

    [Fact]
    public void Help_and_version_exit_cleanly_and_a_bad_option_exits_with_2_and_says_why()
    {
        AppRun help = AppRunner.Run(["--help"], onVirtualDisplay: false);
        AppRun version = AppRunner.Run(["--version"], onVirtualDisplay: false);
        AppRun bad = AppRunner.Run(["--size", "big"], onVirtualDisplay: false);

        Assert.Equal(0, help.ExitCode);
        Assert.Contains("--screenshot FILE", help.Output);
        Assert.Contains("--version", help.Output);
        Assert.Equal(0, version.ExitCode);
        // The one version number of the build, which the Windows file details and the installer carry too.
        string built = System.Xml.Linq.XDocument.Load(Path.Combine(RepoPaths.Root, "Directory.Build.props")).Descendants("Version").Single().Value;
        Assert.Equal($"season-tiles {built}\n", version.Output.ReplaceLineEndings("\n"));
        Assert.Equal(2, bad.ExitCode);
        Assert.Contains("bad window size 'big'", bad.Errors);
    }

    private void CheckScreenshot(int width, int height, bool onVirtualDisplay)
    {
        string png = Path.Combine(folder, "shot.png");

        AppRun run = AppRunner.Run(["--scene", "showcase", "--screenshot", png, "--size", $"{width}x{height}", "--data-dir", folder], onVirtualDisplay, info =>
        {
            if (!onVirtualDisplay)
            {
                info.Environment.Remove("DISPLAY");
                info.Environment.Remove("WAYLAND_DISPLAY");
                info.Environment["SDL_VIDEODRIVER"] = "offscreen";
            }
        });

        Assert.True(run.ExitCode == 0, run.ToString());
        var picture = new PngPicture(png);
        Assert.Equal((width, height), (picture.Width, picture.Height));
        Assert.True(picture.DistinctColours() > 500, $"only {picture.DistinctColours()} colours: the picture is close to blank");
        // The green title bar is at the top and the light button bar at the bottom: the picture is the right way up.
        var top = picture.At(width / 2, (int)(height * 0.01));
        var bottom = picture.At(width / 8, height - 4);
        Assert.True(top.G > top.R + 40 && top.G > top.B + 40, $"top pixel {top} is not the green bar");
        Assert.True(bottom.R > 220 && bottom.G > 220 && bottom.B > 220, $"bottom pixel {bottom} is not the light bar");
        Vector2 button = ButtonPixel(width, height);
        var blue = picture.At((int)button.X - 80, (int)button.Y);
        Assert.True(blue.B > blue.R + 60, $"no blue button at {button}: {blue}");
    }
}
