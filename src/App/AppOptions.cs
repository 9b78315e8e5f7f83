namespace SeasonTiles.App;

/// <summary>What the command line asked for.</summary>
public sealed class AppOptions
{
    public const string DefaultScene = SeasonTiles.Screens.SplashScene.Name;
    public const int DefaultFrames = 30;

    /// <summary>Where the player's files go instead of the usual data folder.</summary>
    public string? DataDir { get; set; }

    /// <summary>The resources folder instead of the one beside the executable.</summary>
    public string? ResourcesDir { get; set; }

    public WindowSize? Size { get; set; }

    /// <summary>Start full screen instead of in the remembered window.</summary>
    public bool FullScreen { get; set; }

    public string Scene { get; set; } = DefaultScene;

    public string? ScreenshotPath { get; set; }

    /// <summary>Frames run before the screenshot is taken.</summary>
    public int Frames { get; set; } = DefaultFrames;

    public bool ShowHelp { get; set; }

    public bool ShowVersion { get; set; }

    /// <summary>The run's language, chosen as in the settings window, instead of the stored or the host's one.</summary>
    public SeasonTiles.Localization.LanguageCode? Language { get; set; }

    /// <summary>Country instead of the host's, as a two-letter code.</summary>
    public string? Country { get; set; }

    /// <summary>How the in-house rewarded videos behave; the settings file's value when not given.</summary>
    public SeasonTiles.Services.AdsMode? Ads { get; set; }

    /// <summary>Whether usage events are written to the event log; the settings file's value when not given.</summary>
    public bool? Analytics { get; set; }

    /// <summary>Levels the bot plays before the game exits; none for a normal run.</summary>
    public int? Autoplay { get; set; }

    public bool Headless { get; set; }

    /// <summary>A state the game screen is put in for screenshots; none for normal play.</summary>
    public string? Pose { get; set; }

    /// <summary>The season of the level to open, instead of the stored one.</summary>
    public SeasonTiles.Board.Seasons? Season { get; set; }

    /// <summary>The level index (0 to 49) to open, instead of the stored one.</summary>
    public int? Level { get; set; }
}
