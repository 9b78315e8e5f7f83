namespace SeasonTiles.App.Tests;

/// <summary>
/// The map in each season, the consent window, the companion's welcome and the settings window, drawn offscreen at a
/// tall and a wide window and compared pixel by pixel with the references in the repository.
/// </summary>
public sealed class ScreenReferenceTests : IDisposable
{
    private readonly ScratchFolder scratch = new("season-tiles-screens-");

    public void Dispose() => scratch.Dispose();

    public static TheoryData<string, int, int> Screens()
    {
        var screens = new TheoryData<string, int, int>();
        foreach ((int width, int height) in new[] { (540, 960), (1280, 720) })
        {
            foreach (string screen in new[] { "map-Spring", "map-Summer", "map-Autumn", "map-Winter", "consent", "companion", "settings" })
            {
                screens.Add(screen, width, height);
            }
        }
        return screens;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_screen_looks_as_its_reference(string screen, int width, int height)
    {
        string shot = Path.Combine(scratch.Path, "shot.png");
        ScreenStart start = ScreenStart.Of(screen, Path.Combine(scratch.Path, "data"));

        AppRun run = AppRunner.Run([.. start.Arguments, "--size", $"{width}x{height}", "--frames", start.Frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot], onVirtualDisplay: false, info =>
        {
            info.Environment.Remove("DISPLAY");
            info.Environment.Remove("WAYLAND_DISPLAY");
        });

        Assert.True(run.ExitCode == 0, run.ToString());
        new ScreenReference($"{screen}-{width}x{height}").Check(shot);
    }
}
