using Microsoft.Xna.Framework;

namespace SeasonTiles.Engine.MonoGame.Hosting;

/// <summary>How the window host starts: window size, fonts, and whether it only takes a screenshot (the title is set by the launch, before the window shows).</summary>
public sealed class WindowHostOptions
{
    /// <summary>Portrait, like a phone held upright.</summary>
    public static readonly Point DefaultSize = new(540, 960);

    public required string FontFolder { get; init; }

    /// <summary>Completes true once the start-up check passed the fonts: none is read before.</summary>
    public Task<bool> FontsChecked { get; init; } = Task.FromResult(true);

    /// <summary>The window's inner size in pixels; none picks <see cref="DefaultSize"/>, shrunk to fit the screen.</summary>
    public Point? Size { get; init; }

    /// <summary>Where the window's size, place and full-screen state are kept between runs; none keeps nothing.</summary>
    public string? WindowStatePath { get; init; }

    /// <summary>Open full screen, whatever the remembered window says.</summary>
    public bool FullScreen { get; init; }

    /// <summary>A PNG the window shows as its icon; none leaves the system's.</summary>
    public string? IconPath { get; init; }

    /// <summary>When set, the host runs <see cref="ScreenshotFrames"/> frames at a fixed step, saves the last one there as PNG and exits.</summary>
    public string? ScreenshotPath { get; init; }

    public int ScreenshotFrames { get; init; } = 30;

    /// <summary>The run ends by itself (the bot plays), so without a display it may be drawn offscreen.</summary>
    public bool RunsUnattended { get; init; }

    /// <summary>What shows where no element draws.</summary>
    public Color Background { get; init; } = new(24, 28, 36);

    public Action<string> Console { get; init; } = System.Console.WriteLine;

    /// <summary>Called once the window system has made the window: the display answered.</summary>
    public Action WindowMade { get; init; } = () => { };

    /// <summary>Marks the start's steps; written out once the first frame is presented.</summary>
    public StartTrace Trace { get; init; } = StartTrace.Off;
}
