/*
 * Turns the argument list into an AppOptions or an error message, and builds the help text from
 * the same table of options. Parse walks the arguments once: it finds each option's row, settles
 * its value and hands that to the row's delegate, which writes into the shared options object and
 * returns null, or returns an error text. The first error ends the parse. Rules that span several
 * options, such as the opening scene, run after the walk, so the order of the arguments does not
 * matter to them.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace SeasonTiles.App;

/// <summary>
/// Reads the command line. Options are "--name value" or "--name=value"; a new option is one
/// more line in <see cref="Options"/>.
/// </summary>
public static partial class CommandLine
{
    public const string ProgramName = "season-tiles";

    /// <summary>
    /// A null second entry makes the option a flag; Parse relies on it to decide whether the next
    /// argument is consumed. Usage lists the rows in this order.
    /// </summary>
    public static readonly IReadOnlyList<CommandLineOption> Options =
    [
        new("--data-dir", "DIR", "keep the player's progress and settings in DIR", (o, v) => Set(() => o.DataDir = v)),
        new("--resources", "DIR", "read pictures, sounds, fonts and texts from DIR", (o, v) => Set(() => o.ResourcesDir = v)),
        new("--size", "WxH", "window size in pixels, e.g. 540x960 (default: the window as it was last time, or 540x960 fitted to the screen)", SetSize),
        new("--fullscreen", null, "start full screen (F11 or Alt+Enter switches back to a window)", (o, _) => Set(() => o.FullScreen = true)),
        new("--scene", "NAME", $"the first scene (default: {AppOptions.DefaultScene}; Game when a level or a pose is given)", SetScene),
        new("--screenshot", "FILE", "run a few frames, save the last one as PNG to FILE and exit", (o, v) => Set(() => o.ScreenshotPath = v)),
        new("--frames", "N", $"frames to run before the screenshot (default: {AppOptions.DefaultFrames})", SetFrames),
        new("--season", "NAME", "the season of the level to open: Spring, Summer, Autumn or Winter", SetSeason),
        new("--level", "N", "the level index to open, 0 to 49 (the player sees 1 to 50)", SetLevel),
        new("--language", "CODE", "play in this language and keep it, as the settings window does: en, es, fr, pt or it (a region may follow, e.g. es-ES)", SetLanguage),
        new("--country", "CODE", "use this country instead of the system's, e.g. FR", (o, v) => Set(() => o.Country = v)),
        new("--ads", "MODE", "rewarded videos: normal, instant (ready at once, short) or none (never ready)", SetAds),
        new("--analytics", "on|off", "write usage events to the event log in the data folder (default: on)", SetAnalytics),
        new("--autoplay", "N", "a bot plays N levels through the real input path, prints one line per level and exits", SetAutoplay),
        new("--pose", "NAME", $"put the game screen (settings: the map) in a state for screenshots: {string.Join(", ", SeasonTiles.App.Poses.ScreenPose.Names)}", SetPose),
        new("--headless", null, "run without a window (with --autoplay)", (o, _) => Set(() => o.Headless = true)),
        new("--help", null, "show this help and exit", (o, _) => Set(() => o.ShowHelp = true)),
        new("--version", null, "show the game's version and exit", (o, _) => Set(() => o.ShowVersion = true)),
    ];

    // Made at build time: building a pattern at run time cost every start a few milliseconds.
    [GeneratedRegex("^(en|es|fr|pt|it)(?:[-_][a-z0-9]{2,8})*$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex LanguageCodePattern();

    /// <summary>
    /// An empty list succeeds with the defaults. When an option is repeated, the later value
    /// overwrites the earlier one.
    /// </summary>
    public static CommandLineResult Parse(IReadOnlyList<string> args)
    {
        var options = new AppOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string name = arg;
            string? inlineValue = null;
            int equals = arg.IndexOf('=');
            // More than 2 means at least one character of name follows the dashes, so "--=x" stays
            // whole and is reported as unknown. Only the first equals sign splits:
            // "--data-dir=a=b" gives the value "a=b".
            if (arg.StartsWith("--", StringComparison.Ordinal) && equals > 2)
            {
                name = arg[..equals];
                inlineValue = arg[(equals + 1)..];
            }
            CommandLineOption? option = Options.FirstOrDefault(o => o.Name == name);
            if (option is null)
            {
                return CommandLineResult.Fail(arg.StartsWith('-') ? $"unknown option '{name}'" : $"unexpected argument '{arg}'");
            }
            string value = string.Empty;
            if (option.ValueName is null)
            {
                // Null and empty differ here: "--help=" carries an empty inline value and is
                // refused like "--help=yes".
                if (inlineValue is not null)
                {
                    return CommandLineResult.Fail($"option '{name}' takes no value");
                }
            }
            else if (inlineValue is not null)
            {
                value = inlineValue;
            }
            else if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                // Advancing i keeps the loop from reading the value as an argument of its own. A
                // value may start with one dash, but one starting with two has to be written in
                // the equals form.
                value = args[++i];
            }
            else
            {
                return CommandLineResult.Fail($"option '{name}' needs a value ({option.ValueName})");
            }
            // Catches "--data-dir=" and an empty quoted argument, so the delegate of an option
            // with a value is not called with an empty string.
            if (option.ValueName is not null && value.Length == 0)
            {
                return CommandLineResult.Fail($"option '{name}' needs a value ({option.ValueName})");
            }
            if (option.Apply(options, value) is { } error)
            {
                return CommandLineResult.Fail(error);
            }
        }
        // A level or a pose is asked of the game screen (the map's pose of the map): open it directly unless another scene was named.
        bool sceneNamed = args.Any(a => a == "--scene" || a.StartsWith("--scene=", StringComparison.Ordinal));
        // Scene has a default, so the options object cannot tell a named scene from an unnamed
        // one; the raw arguments can. The map's pose is tested first because the next branch
        // accepts any pose and would send it to the game screen.
        if (!sceneNamed && options.Pose == SeasonTiles.App.Poses.ScreenPose.MapSettings)
        {
            options.Scene = SeasonTiles.Screens.MainMenuScene.Name;
        }
        else if (!sceneNamed && (options.Pose is not null || options.Level is not null || options.Season is not null))
        {
            options.Scene = SeasonTiles.Screens.GameScene.Name;
        }
        // Tested after the loop so that "--headless --autoplay 3" and the reverse order both pass.
        if (options.Headless && options.Autoplay is null)
        {
            return CommandLineResult.Fail("option '--headless' needs '--autoplay N': without a window nothing else would end the run");
        }
        return CommandLineResult.Success(options);
    }

    public static string Usage()
    {
        var text = new StringBuilder();
        text.AppendLine($"Usage: {ProgramName} [options]");
        text.AppendLine();
        text.AppendLine("Options:");
        // The longest signature plus two spaces, so the help texts line up: "--analytics on|off"
        // has 18 characters, which makes the column 20 wide.
        int width = Options.Max(o => Signature(o).Length) + 2;
        foreach (CommandLineOption option in Options)
        {
            text.AppendLine($"  {Signature(option).PadRight(width)}{option.Help}");
        }
        return text.ToString();
    }

    private static string Signature(CommandLineOption option) =>
        option.ValueName is null ? option.Name : $"{option.Name} {option.ValueName}";

    /// <summary>
    /// Adapts a plain assignment to the delegate's contract, where null means accepted. Rows that
    /// use it for a value store the text unchecked.
    /// </summary>
    private static string? Set(Action assign)
    {
        assign();
        return null;
    }

    private static string? SetSize(AppOptions options, string value)
    {
        if (!WindowSize.TryParse(value, out WindowSize size))
        {
            return $"bad window size '{value}': write width x height in pixels, e.g. 540x960 (each 1 to {WindowSize.Largest})";
        }
        options.Size = size;
        return null;
    }

    private static string? SetScene(AppOptions options, string value)
    {
        if (!SceneCatalog.Names.Contains(value))
        {
            return $"unknown scene '{value}'; the scenes are: {string.Join(", ", SceneCatalog.Names)}";
        }
        options.Scene = value;
        return null;
    }

    private static string? SetSeason(AppOptions options, string value)
    {
        // TryParse ignores case but also succeeds for numbers that name no season, which IsDefined
        // then rejects.
        if (!Enum.TryParse(value, ignoreCase: true, out SeasonTiles.Board.Seasons season) || !Enum.IsDefined(season))
        {
            return $"unknown season '{value}': write Spring, Summer, Autumn or Winter";
        }
        options.Season = season;
        return null;
    }

    private static string? SetLevel(AppOptions options, string value)
    {
        // NumberStyles.None refuses signs and spaces, so "-1" already fails to parse and only the
        // upper bound is left to test.
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int level) || level > 49)
        {
            return $"bad level '{value}': write a level index from 0 to 49";
        }
        options.Level = level;
        return null;
    }

    private static string? SetLanguage(AppOptions options, string value)
    {
        // The two letters must end the text or be followed by a separator: "pt_BR" matches,
        // "english" does not.
        Match match = LanguageCodePattern().Match(value);
        if (!match.Success)
        {
            return $"unknown language '{value}': write en, es, fr, pt or it (a region may follow, e.g. es-ES)";
        }
        // Only the language part is kept, so "es-ES" becomes ES. Parse is case-sensitive and
        // throws on an unknown name, so a language added to the pattern needs an enum member
        // spelled with the same two capitals.
        options.Language = Enum.Parse<SeasonTiles.Localization.LanguageCode>(match.Groups[1].Value.ToUpperInvariant());
        return null;
    }

    private static string? SetAds(AppOptions options, string value)
    {
        // The digit test leaves only names: TryParse would otherwise take the number of a defined
        // mode, which IsDefined lets through.
        if (!Enum.TryParse(value, ignoreCase: true, out SeasonTiles.Services.AdsMode mode) || !Enum.IsDefined(mode) || value.Any(char.IsDigit))
        {
            return $"unknown ads mode '{value}': write normal, instant or none";
        }
        options.Ads = mode;
        return null;
    }

    private static string? SetAnalytics(AppOptions options, string value)
    {
        // The match is case-sensitive, unlike the season and the ads mode: "On" is refused.
        if (value is not ("on" or "off"))
        {
            return $"bad analytics switch '{value}': write on or off";
        }
        options.Analytics = value == "on";
        return null;
    }

    private static string? SetPose(AppOptions options, string value)
    {
        if (!SeasonTiles.App.Poses.ScreenPose.Names.Contains(value))
        {
            return $"unknown pose '{value}'; the poses are: {string.Join(", ", SeasonTiles.App.Poses.ScreenPose.Names)}";
        }
        options.Pose = value;
        return null;
    }

    private static string? SetAutoplay(AppOptions options, string value)
    {
        // A minus sign already fails to parse, so the lower bound is there to refuse 0.
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int levels) || levels < 1)
        {
            return $"bad level count '{value}': write a whole number of at least 1";
        }
        options.Autoplay = levels;
        return null;
    }

    private static string? SetFrames(AppOptions options, string value)
    {
        // A number too large for an int fails to parse and gets the same message as 0 or a word.
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames < 1)
        {
            return $"bad frame count '{value}': write a whole number of at least 1";
        }
        options.Frames = frames;
        return null;
    }
}
