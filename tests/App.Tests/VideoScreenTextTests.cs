namespace SeasonTiles.App.Tests;

/// <summary>
/// The video screen's countdown is drawn just before pictures that are decoded in the same frame.
/// Decoding a picture binds its texture, and glyphs then came out as boxes filled with that picture.
/// </summary>
public sealed class VideoScreenTextTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("season-tiles-video-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_countdown_above_the_video_shows_letters_not_filled_boxes()
    {
        const int width = 540;
        const int height = 960;
        string png = Path.Combine(folder, "video.png");

        AppRun run = AppRunner.Run(
            ["--screenshot", png, "--size", $"{width}x{height}", "--frames", "300", "--pose", "video", "--level", "6", "--data-dir", folder],
            onVirtualDisplay: false,
            info =>
            {
                info.Environment.Remove("DISPLAY");
                info.Environment.Remove("WAYLAND_DISPLAY");
                info.Environment["SDL_VIDEODRIVER"] = "offscreen";
            });

        Assert.True(run.ExitCode == 0, run.ToString());
        var picture = new PngPicture(png);
        // The countdown is alone on the dark background, left of the close button and above the video.
        (int x0, int y0, int x1, int y1) = Lit(picture, 0, (int)(height * 0.07f), (int)(width * 0.75f), (int)(height * 0.113f));
        Assert.True(x1 - x0 > 60, $"no countdown text in the top left: lit pixels span only {x0}..{x1}");
        int box = (x1 - x0 + 1) * (y1 - y0 + 1);
        int lit = 0;
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                lit += IsLit(picture.At(x, y)) ? 1 : 0;
            }
        }
        Assert.True(lit < box * 0.45, $"{lit} of {box} pixels around the countdown are lit: its glyphs are drawn as filled boxes");
    }

    /// <summary>The bounds of the bright pixels in a region.</summary>
    private static (int X0, int Y0, int X1, int Y1) Lit(PngPicture picture, int left, int top, int right, int bottom)
    {
        (int x0, int y0, int x1, int y1) = (right, bottom, left, top);
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                if (IsLit(picture.At(x, y)))
                {
                    (x0, y0, x1, y1) = (Math.Min(x0, x), Math.Min(y0, y), Math.Max(x1, x), Math.Max(y1, y));
                }
            }
        }
        return (x0, y0, x1, y1);
    }

    private static bool IsLit((byte R, byte G, byte B, byte A) p) => p.R + p.G + p.B > 3 * 110;
}
