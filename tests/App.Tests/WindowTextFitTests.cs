/*
 * Opens each window of a table in a running game and measures the laid-out texts in every
 * language, collecting all faults before failing once with the full list. A WindowCase holds the
 * start options, the settling time, the delegate that opens the window and the states to step
 * through. The test builds the game from the options, lets it settle, opens the window, then for
 * each language and each state lets time pass and measures. Faults checks the texts of the whole
 * screen but compares button captions only within the opened window.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.App.Tests;

/// <summary>
/// Every window, open in each language at a tall and a wide window, laid out by the shipped fonts: no text may
/// run out of its box or be squeezed far below its size, a ribbon's title stays on one line, and a window's button
/// captions share one size.
/// Whatever a window shows is held to this, so a line added to a window later is too.
/// </summary>
[Collection(ClickedWindowsCollection.Name)]
public sealed class WindowTextFitTests
{
    /// <summary>
    /// One tall and one wide window; each is paired with every entry of the table below.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(540, 960), (1280, 720)];

    /// <summary>A text shrunk further than this to fit has too small a box: it fits, but is hard to read beside its neighbours.</summary>
    private const float SmallestShare = 2f / 3;

    /// <summary>
    /// The keys are also the test's arguments: Cases hands out the names and the test looks the
    /// case up again. The delegates run only after the game has been created, so they may use its
    /// instances. A new entry here is tested at both sizes without further changes.
    /// </summary>
    private static readonly Dictionary<string, WindowCase> Windows = new()
    {
        ["pause"] = OnGameScreen("pause", game => game.pause!.Element),
        ["won"] = OnGameScreen("won", game => game.youWinGO!),
        ["won last level"] = OnGameScreen("won", game => game.youWinGO!, level: 49),
        ["no more moves"] = OnGameScreen("nomoves", game => game.noMoreMovesGO!),
        ["rate"] = OnGameScreen(null, game =>
        {
            game.OpenRateWindow();
            return game.rateWindow!.Element;
        }),
        ["video"] = OnGameScreen("video", _ => ((DesktopVideoPackage)Ads.Instance!.package!).screen!),
        ["consent"] = OnMap("FR", (world, _) => world.Root.GetComponentInChildren<GDPR>()!.GDPRWindow!),
        ["welcome"] = OnMap("US", (_, menu) => menu.girlMessage!.Element),
        ["settings"] = OnMap("US", (_, menu) =>
        {
            // The companion's message is put away first, so that the settings window is measured
            // without it.
            menu.girlMessage!.Deactivate();
            menu.PressSettingsButton();
            return menu.settings!.Element;
        }),
        ["companion's messages"] = OnMap("US", (_, menu) => menu.girlMessage!.Element, Announcements),
        ["special tiles' tip"] = OnGameScreen(null, game =>
        {
            // The pattern reads as "enabled, and either of the two special types"; First throws if
            // the level's board has no such tile, so the level chosen for this case must contain
            // one.
            game.specialTip!.TilePressed(game.tiles_.Cast<Tile>().First(t => t.isEnabled && t.imageType_ is ImageType.SPECIAL_A or ImageType.SPECIAL_B));
            return game.specialTip.Element;
        }),
    };

    /// <summary>Each of the companion's messages besides the welcome, with the most stars a locked season can need.</summary>
    private static IEnumerable<string> Announcements(MainMenu menu)
    {
        foreach (GirlMessages message in new[] { GirlMessages.SUMMER, GirlMessages.AUTUMN, GirlMessages.WINTER, GirlMessages.LOCKED_SEASON })
        {
            // Runs lazily: each message is set up only when the caller asks for the next state,
            // and stays up while that state is measured. Turning this into a list would leave only
            // the last message showing for every measurement.
            menu.girlMessage!.Initialize(message, null, starsNeeded: 300);
            yield return message.ToString();
        }
    }

    public static TheoryData<string, int, int> Cases()
    {
        // Eleven windows at two sizes give 22 cases.
        var data = new TheoryData<string, int, int>();
        foreach (string window in Windows.Keys)
        {
            foreach ((int width, int height) in Sizes)
            {
                data.Add(window, width, height);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_text_of_the_window_fits_in_every_language(string window, int width, int height)
    {
        WindowCase shown = Windows[window];
        using var game = new MeasuredGame(width, height, shown.Options());
        // The settling time must pass before Open, which reaches into objects of the running scene
        // and, for a posed case, expects its window to be there.
        game.Seconds(shown.SettleSeconds);
        Element root = shown.Open(game.World);
        game.Seconds(1);
        // Without this check a window that stayed closed could pass, since the texts of the rest
        // of the screen would be measured in its place.
        Assert.True(root.ActiveInHierarchy, $"the {window} window did not open");

        var faults = new List<string>();
        foreach (LanguageCode language in Enum.GetValues<LanguageCode>())
        {
            // The language changes while the window is open, so its texts have to follow the
            // change in place; the window is not opened again.
            GameManager.Instance!.SetLanguage(language);
            game.Seconds(0.1f);
            foreach (string state in shown.States(game.World))
            {
                game.Seconds(0.5f);
                // AddRange drains the lazy Faults at once, so the layouts are read before the next
                // state or language replaces the texts.
                faults.AddRange(Faults(game.World, root).Select(f => $"{language}{state}: {f}"));
            }
        }

        Assert.True(faults.Count == 0, $"{window} at {width}x{height}:\n" + string.Join("\n", faults));
    }

    /// <summary>What is wrong with the texts shown: those of the whole screen, and the window's own button rule.</summary>
    private static IEnumerable<string> Faults(World world, Element window)
    {
        foreach (Element element in world.ActiveElementsInDrawOrder())
        {
            foreach (TextBlock text in element.Components.OfType<TextBlock>().Where(t => t.Enabled && t.Text.Length > 0))
            {
                TextLayoutResult layout = text.GetLayout();
                // Half a unit of overrun is tolerated on each side: in a box 100 wide a run may
                // end at 100.5 but not at 100.6. The runs are checked even when the layout itself
                // reports that it fits.
                if (!layout.Fits || layout.Runs.Any(r => r.X < -0.5f || r.Y < -0.5f || r.X + r.Width > text.Element.Width + 0.5f || r.Y + r.Height > text.Element.Height + 0.5f))
                {
                    yield return $"\"{Flat(text.Text)}\" runs out of its {text.Element.Width:0}x{text.Element.Height:0} box at {Path(element)}";
                }
                // A text set at 30 may shrink to 20; at 19 it is reported, even if it fits its
                // box.
                if (layout.FontSize < text.FontSize * SmallestShare)
                {
                    yield return $"\"{Flat(text.Text)}\" is squeezed to {layout.FontSize / text.FontSize:P0} of its size to fit its box at {Path(element)}";
                }
                if (InRibbon(element) && layout.LineCount > 1)
                {
                    yield return $"\"{Flat(text.Text)}\" wraps onto {layout.LineCount} lines in the ribbon at {Path(element)}";
                }
            }
        }
        // Buttons that are hidden, have no "Caption" child or have an empty caption drop out here,
        // so they cannot cause a size difference.
        var captions = window.GetComponentsInChildren<Button>()
            .Where(b => b.Element.ActiveInHierarchy)
            .Select(b => b.Element.Find("Caption")?.GetComponent<TextBlock>())
            .OfType<TextBlock>()
            .Where(t => t.Text.Length > 0)
            .ToList();
        // Rounding to a tenth keeps tiny layout differences from counting: 23.96 and 24.04 both
        // become 24.
        var sizes = captions.Select(c => MathF.Round(c.GetLayout().FontSize, 1)).Distinct().ToList();
        if (sizes.Count > 1)
        {
            yield return "the buttons' captions differ in size: " + string.Join(", ", captions.Select(c => $"\"{c.Text}\" {c.GetLayout().FontSize:0.#}"));
        }
    }

    private static bool InRibbon(Element element)
    {
        // Starts at the element itself, so a text placed directly on the ribbon counts as well as
        // one nested below it.
        for (Element? e = element; e is not null; e = e.Parent)
        {
            if (e.Name == "Ribbon")
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Recurses up to the root and joins the names on the way back, giving the root's name first
    /// and the element's own last.
    /// </summary>
    private static string Path(Element element) => element.Parent is null ? element.Name : Path(element.Parent) + "/" + element.Name;

    private static string Flat(string text) => text.Replace("\r", " ").Replace("\n", " ");

    /// <summary>
    /// The pose opens the window during start-up; with a null pose the open delegate must do it.
    /// The "won" pose gets three seconds to settle instead of one. The single empty state means one
    /// measurement per language.
    /// </summary>
    private static WindowCase OnGameScreen(string? pose, Func<Game, Element> open, int level = 6) => new(
        () => new AppOptions { Scene = "Game", Pose = pose, Level = level, Country = "US" },
        pose == "won" ? 3 : 1,
        _ => open(Game.Instance!),
        _ => [string.Empty]);

    /// <summary>
    /// The menu is looked up anew on each call, from the world of the game being tested. Without a
    /// states delegate the whole chain yields null and falls back to one empty state; otherwise
    /// each name gets a leading space, so a fault reads as the language, a space and the message.
    /// </summary>
    private static WindowCase OnMap(string country, Func<World, MainMenu, Element> open, Func<MainMenu, IEnumerable<string>>? states = null) => new(
        () => new AppOptions { Scene = "MainMenu", Country = country },
        3,
        world => open(world, world.Root.GetComponentInChildren<MainMenu>()!),
        world => states?.Invoke(world.Root.GetComponentInChildren<MainMenu>()!).Select(s => " " + s) ?? [string.Empty]);

    private sealed record WindowCase(Func<AppOptions> Options, float SettleSeconds, Func<World, Element> Open, Func<World, IEnumerable<string>> States);
}
