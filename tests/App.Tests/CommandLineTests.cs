/*
 * Checks the command-line parser by handing argument arrays to CommandLine.Parse and inspecting
 * the CommandLineResult it returns. An accepted line must carry options and no error, while a
 * refused one must carry an error and no options. One theory draws whole sets of expected option
 * values from a shared table; the others keep their cases inline and look at a single switch or
 * message. The last test compares the usage text with the parser's own option list.
 */
namespace SeasonTiles.App.Tests;

public class CommandLineTests
{
    /// <summary>
    /// Values match the test's parameters by position: arguments, data folder, resources folder,
    /// width, frames, scene, screenshot path, help. A null means the option must stay unset. Only
    /// the width of a size is compared, so "540x960" is held to 540 alone.
    /// </summary>
    public static TheoryData<string[], string?, string?, int?, int, string, string?, bool> GoodLines => new()
    {
        { [], null, null, null, AppOptions.DefaultFrames, AppOptions.DefaultScene, null, false },
        { ["--size", "540x960"], null, null, 540, AppOptions.DefaultFrames, AppOptions.DefaultScene, null, false },
        { ["--size=1280X720"], null, null, 1280, AppOptions.DefaultFrames, AppOptions.DefaultScene, null, false },
        { ["--data-dir", "/tmp/d", "--resources", "res"], "/tmp/d", "res", null, AppOptions.DefaultFrames, AppOptions.DefaultScene, null, false },
        { ["--screenshot", "out.png", "--frames", "5"], null, null, null, 5, AppOptions.DefaultScene, "out.png", false },
        { ["--scene", "showcase-still", "--frames=120"], null, null, null, 120, "showcase-still", null, false },
        { ["--help"], null, null, null, AppOptions.DefaultFrames, AppOptions.DefaultScene, null, true },
        // The last of a repeated option wins, as with most tools.
        { ["--size", "100x100", "--size", "300x200"], null, null, 300, AppOptions.DefaultFrames, AppOptions.DefaultScene, null, false },
    };

    [Theory]
    [MemberData(nameof(GoodLines))]
    public void Good_lines_set_the_options(string[] args, string? dataDir, string? resources, int? width, int frames, string scene, string? screenshot, bool help)
    {
        CommandLineResult result = CommandLine.Parse(args);

        // Checked before the options, so that a wrongly refused line fails with the parser's
        // message on show.
        Assert.Null(result.Error);
        // Also fails on null, which lets the lines below read the options without null checks.
        AppOptions options = Assert.IsType<AppOptions>(result.Options);
        Assert.Equal(dataDir, options.DataDir);
        Assert.Equal(resources, options.ResourcesDir);
        // Without a size the left side is null, so a null width in the table demands that no size
        // was set.
        Assert.Equal(width, options.Size?.Width);
        Assert.Equal(frames, options.Frames);
        Assert.Equal(scene, options.Scene);
        Assert.Equal(screenshot, options.ScreenshotPath);
        Assert.Equal(help, options.ShowHelp);
    }

    /// <summary>
    /// A word starting with two dashes is not taken as a value, so "--size --frames 3" lacks one. A
    /// single dash is: "-5" reaches the frame check and is refused there as a bad count.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "unknown option '--bogus'")]
    [InlineData(new[] { "stray" }, "unexpected argument 'stray'")]
    [InlineData(new[] { "--size" }, "'--size' needs a value")]
    [InlineData(new[] { "--size", "--frames", "3" }, "'--size' needs a value")]
    [InlineData(new[] { "--size", "540" }, "bad window size '540'")]
    [InlineData(new[] { "--size", "0x960" }, "bad window size")]
    [InlineData(new[] { "--size", "-540x960" }, "bad window size")]
    [InlineData(new[] { "--size", "99999x10" }, "bad window size")]
    [InlineData(new[] { "--size", "axb" }, "bad window size")]
    [InlineData(new[] { "--frames", "0" }, "bad frame count '0'")]
    [InlineData(new[] { "--frames", "-5" }, "bad frame count '-5'")]
    [InlineData(new[] { "--frames", "ten" }, "bad frame count")]
    [InlineData(new[] { "--scene", "Nowhere" }, "unknown scene 'Nowhere'; the scenes are: Game, MainMenu, showcase")]
    [InlineData(new[] { "--screenshot=" }, "'--screenshot' needs a value")]
    [InlineData(new[] { "--help=yes" }, "'--help' takes no value")]
    [InlineData(new[] { "--analytics", "no" }, "bad analytics switch 'no': write on or off")]
    [InlineData(new[] { "--analytics", "OFF" }, "bad analytics switch 'OFF'")]
    [InlineData(new[] { "--language", "de" }, "unknown language 'de': write en, es, fr, pt or it")]
    [InlineData(new[] { "--language", "english" }, "unknown language 'english'")]
    [InlineData(new[] { "--language", "fr,es" }, "unknown language 'fr,es'")]
    public void Bad_lines_are_refused_with_a_clear_message(string[] args, string expected)
    {
        CommandLineResult result = CommandLine.Parse(args);

        Assert.Null(result.Options);
        // Expected texts may be just a part of the message, but their letter case must match.
        Assert.Contains(expected, result.Error);
    }

    /// <summary>
    /// The switch has three states: null when it is not given, which differs from an explicit on or
    /// off.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--analytics", "off" }, false)]
    [InlineData(new[] { "--analytics=on" }, true)]
    public void The_analytics_switch_is_read_as_on_or_off(string[] args, bool? expected) =>
        Assert.Equal(expected, CommandLine.Parse(args).Options!.Analytics);

    [Theory]
    [InlineData("none", SeasonTiles.Services.AdsMode.None)]
    [InlineData("instant", SeasonTiles.Services.AdsMode.Instant)]
    [InlineData("normal", SeasonTiles.Services.AdsMode.Normal)]
    [InlineData("None", SeasonTiles.Services.AdsMode.None)]
    public void Each_ads_mode_is_read_as_itself(string word, SeasonTiles.Services.AdsMode expected) =>
        Assert.Equal(expected, CommandLine.Parse(["--ads", word]).Options!.Ads);

    /// <summary>
    /// The digits matter because .NET's enum parser accepts numbers as well as names, so parsing
    /// with it alone would let them through.
    /// </summary>
    [Theory]
    [InlineData("never")]
    [InlineData("0")]
    [InlineData("2")]
    public void A_word_that_is_no_ads_mode_is_refused(string word) =>
        Assert.Contains($"unknown ads mode '{word}'", CommandLine.Parse(["--ads", word]).Error);

    /// <summary>
    /// Case is ignored and a region after "-" or "_" is dropped, so "pt_BR" gives PT.
    /// </summary>
    [Theory]
    [InlineData("fr", SeasonTiles.Localization.LanguageCode.FR)]
    [InlineData("es-ES", SeasonTiles.Localization.LanguageCode.ES)]
    [InlineData("pt_BR", SeasonTiles.Localization.LanguageCode.PT)]
    [InlineData("IT", SeasonTiles.Localization.LanguageCode.IT)]
    [InlineData("en-GB", SeasonTiles.Localization.LanguageCode.EN)]
    public void A_language_code_names_one_of_the_five_languages(string code, SeasonTiles.Localization.LanguageCode expected)
    {
        CommandLineResult result = CommandLine.Parse(["--language", code]);

        Assert.Null(result.Error);
        Assert.Equal(expected, result.Options!.Language);
    }

    [Fact]
    public void Usage_lists_every_option_with_its_value()
    {
        string usage = CommandLine.Usage();

        // Walking the parser's own list means a newly added option is checked here without editing
        // this test.
        foreach (CommandLineOption option in CommandLine.Options)
        {
            // An option without a value name needs just its name; otherwise name and value name
            // must appear together, separated by one space.
            Assert.Contains(option.ValueName is null ? option.Name : $"{option.Name} {option.ValueName}", usage);
        }
    }
}
