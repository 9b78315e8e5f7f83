/*
 * Walks the game's screens headless and compares the text codes seen there with the shipped table,
 * then compares the table with its document. Walk hands one ShownTextCodes to a series of steps;
 * each builds its own harness, brings up a window and calls Note, which adds the codes visible at
 * that moment. The tests then look for codes never shown, codes not in the table and labels with a
 * failed look-up. Note reads the static text service and game manager, so a stop has to be noted
 * while its harness is alive.
 */
using System.Text.RegularExpressions;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Localization;
using SeasonTiles.Progress;
using SeasonTiles.Screens;
using SeasonTiles.Services;
using SeasonTiles.Tests.Consent;
using SeasonTiles.Tests.Map;
using SeasonTiles.Tests.Screens;

namespace SeasonTiles.Tests.GameTexts;

/// <summary>
/// Every code of the text table has a place on a screen, every code shown is in the table, and the text codes'
/// document lists exactly the table's codes. The walk opens every screen and window headless, through presses where
/// a player would press, and notes what is shown after each stop: a new screen, window or text adds its stop here.
/// </summary>
public class TextCodeAuditTests
{
    /// <summary>
    /// Parsed from the shipped file on each access, independently of any running game.
    /// </summary>
    private static Texts Table => new(
        new ResourceLoader(TestGame.ShippedResources, new HeadlessSpriteFactory()).LoadText("Texts") ?? throw new FileNotFoundException("Texts"),
        "Texts.csv");

    /// <summary>
    /// The steps share nothing but the collector, which keeps the first stop for each code. A code
    /// seen at several stops is therefore reported under the earliest.
    /// </summary>
    private static ShownTextCodes Walk()
    {
        var shown = new ShownTextCodes();
        Consent(shown);
        FirstLaunchMap(shown);
        SeasonAnnouncements(shown);
        Loading(shown);
        GameScreen(shown);
        SpecialTileTip(shown);
        Video(shown);
        return shown;
    }

    private static void Consent(ShownTextCodes shown)
    {
        using var consent = new ConsentHarness("FR");
        consent.Test.Seconds(1);
        shown.Note(consent.World, "consent window");
    }

    private static void FirstLaunchMap(ShownTextCodes shown)
    {
        // Empty in-memory preferences make this a first launch, which is what brings up the
        // welcome message.
        using var map = new MapHarness(preferences: Engine.Storage.PreferenceStore.InMemory());
        map.WaitForOpening();
        shown.Note(map.World, "welcome");
        map.Tap(map.Menu.settingsButton!.Element);
        map.Seconds(0.5f);
        shown.Note(map.World, "settings window");
        RestOnEveryIconButton(map.World, map.Seconds, shown, "settings window");
        map.Tap(map.Menu.settings!.Element.FindDeep("Close")!);
        // The welcome message has stayed up behind the settings window; it is dismissed here,
        // before the pointer visits the map's own buttons.
        PressOk(map);
        RestOnEveryIconButton(map.World, map.Seconds, shown, "map");
        map.Tap(map.SeasonButton(Seasons.Summer).Element);
        map.Seconds(0.5f);
        shown.Note(map.World, "locked season");
    }

    private static void SeasonAnnouncements(ShownTextCodes shown)
    {
        // Answers 3 for seasons 0 and 1 and 0 for later ones, whatever the second argument is.
        using var map = new MapHarness((season, _) => season < 2 ? 3 : 0);
        map.WaitForOpening();
        foreach (Seasons season in new[] { Seasons.Summer, Seasons.Autumn, Seasons.Winter })
        {
            map.Tap(map.SeasonButton(season).Element);
            map.Seconds(1.2f);
            shown.Note(map.World, season + " announcement");
            PressOk(map);
        }
    }

    private static void Loading(ShownTextCodes shown)
    {
        using var test = new TestGame();
        test.World.Scenes.Register(LoadingScreen.Name, LoadingScreen.Build);
        // A bare element stands in for the target scene, so the loading screen has somewhere to go
        // without the real map being built.
        test.World.Scenes.Register(LoadingScreen.TargetScene, _ => new Element("MapStandIn"));
        test.World.Scenes.LoadSceneNow(LoadingScreen.Name);
        test.Tick();
        shown.Note(test.World, "loading");
    }

    private static void GameScreen(ShownTextCodes shown)
    {
        // With no ads, pressing the hint button leads to the text shown when there is no video.
        using var h = new GameScreenHarness(level: 5, ads: AdsMode.None);
        h.Tap(h.Game.hintButtonGO!);
        shown.Note(h.World, "game screen, hint without a video");
        RestOnEveryIconButton(h.World, h.Seconds, shown, "game screen");
        h.Tap(h.World.Root.FindDeep("PauseCell")!.Find("Pause")!);
        h.Seconds(0.5f);
        shown.Note(h.World, "pause window");
        RestOnEveryIconButton(h.World, h.Seconds, shown, "pause window");
        h.Tap(h.Game.pause!.Element.FindDeep("Resume")!);
        h.Seconds(0.5f);

        foreach (bool unsolvable in new[] { false, true })
        {
            // The window is opened directly instead of playing until the board is stuck. It is
            // activated before Initialize, and hidden again at the end of each pass because Note
            // counts every active label.
            h.Game.noMoreMovesGO!.SetActive(true);
            h.Game.noMoreMoves!.Initialize(null, unsolvable);
            h.Seconds(0.5f);
            shown.Note(h.World, unsolvable ? "no deal can save the board" : "no more moves");
            if (!unsolvable)
            {
                h.Tap(h.Game.noMoreMoves.reorderButton!.Element);
                shown.Note(h.World, "no more moves, re-deal without a video");
            }
            h.Game.noMoreMovesGO.SetActive(false);
        }

        // Levels count from zero here, so 49 is reported as level 50. The first three pairs go
        // through the star counts on one level, the last repeats three stars on level 50.
        foreach ((int stars, int level) in new[] { (1, 5), (2, 5), (3, 5), (3, 49) })
        {
            h.Game.level_ = level;
            h.Game.youWinGO!.SetActive(true);
            h.Game.youWin!.Initialize(stars);
            h.Seconds(1);
            shown.Note(h.World, $"level {level + 1} won with {stars} stars");
            h.Game.youWinGO.SetActive(false);
        }

        h.Game.OpenRateWindow();
        h.Seconds(0.5f);
        shown.Note(h.World, "rate window");
    }

    private static void SpecialTileTip(ShownTextCodes shown)
    {
        using var h = new GameScreenHarness(level: 0);
        Tile? special = null;
        // Whether a special tile is free depends on the deal, so up to 20 deals are searched.
        // Finding none throws, since the tip could not be shown and its code would otherwise be
        // reported as missing with no cause.
        for (int deal = 0; deal < 20 && special is null; deal++)
        {
            special = h.Game.selectableTiles_.FirstOrDefault(t => t.imageType_ is ImageType.SPECIAL_A or ImageType.SPECIAL_B);
            if (special is null)
            {
                h.Game.PressReplay();
            }
        }
        h.TapTile(special ?? throw new InvalidOperationException("no deal of Spring's first level left a special tile free"));
        h.Seconds(0.5f);
        shown.Note(h.World, "first press on a special tile");
    }

    private static void Video(ShownTextCodes shown)
    {
        using var h = new GameScreenHarness(level: 5, ads: AdsMode.Normal);
        // Waits until just after a video becomes ready, because the hint button opens one only
        // then.
        h.Seconds(h.Ads.Timing().ready + 0.1f);
        h.Tap(h.Game.hintButtonGO!);
        h.Seconds(1);
        shown.Note(h.World, "video playing");
        RestOnEveryIconButton(h.World, h.Seconds, shown, "video");
        // The video has already run for over a second, so waiting its full length again is sure to
        // pass its end.
        h.Seconds(h.Ads.Timing().length);
        shown.Note(h.World, "video watched");
    }

    /// <summary>Rests the pointer on each icon-only button on the screen in turn, as a player would, noting its caption.</summary>
    private static void RestOnEveryIconButton(World world, Action<float> seconds, ShownTextCodes shown, string stop)
    {
        // Collected into a list first, because resting the pointer runs the world and may change
        // the tree being walked.
        List<IconCaption> buttons = world.Root.SelfAndDescendants()
            .Where(e => e.ActiveInHierarchy)
            .Select(e => e.GetComponent<IconCaption>())
            .OfType<IconCaption>()
            .ToList();
        foreach (IconCaption button in buttons)
        {
            // Brings positions up to date before WorldCenter is read, or the pointer could land
            // beside the button.
            world.ApplyLayout();
            world.Input.Enqueue(new PointerEvent(PointerEventKind.Move, button.Element.WorldCenter));
            // The caption appears after RestSeconds; the extra tenth keeps the check off the exact
            // boundary.
            seconds(IconCaptionTip.RestSeconds + 0.1f);
            shown.Note(world, $"{stop}, the pointer on {button.Element.Name}");
        }
    }

    private static void PressOk(MapHarness map)
    {
        map.Tap(map.Menu.girlMessage!.Element.FindDeep(GirlMessageView.OkButtonName)!);
        map.Seconds(0.5f);
    }

    [Fact]
    public void EveryCodeOfTheTableIsShownSomewhereAndEveryLabelShownHasItsText()
    {
        ShownTextCodes shown = Walk();
        // English serves as the full list of codes. Subtracting the codes seen leaves those
        // without a place on any visited screen.
        string[] never = Table.texts_[LanguageCode.EN].Keys.Where(code => !shown.Codes.ContainsKey(code)).Order().ToArray();

        Assert.Empty(shown.Faults);
        Assert.True(never.Length == 0, "shown nowhere: " + string.Join(", ", never));
        string[] unknown = shown.Codes.Keys.Where(code => !Table.texts_[LanguageCode.EN].ContainsKey(code)).ToArray();
        Assert.True(unknown.Length == 0, "shown but not in the table: " + string.Join(", ", unknown.Select(c => $"{c} ({shown.Codes[c]})")));
    }

    [Fact]
    public void TheTextCodesDocumentListsExactlyTheTablesCodesOnce()
    {
        // Takes the code from table rows whose first cell is in backticks: "| `win_title` | ..."
        // gives win_title, while heading and separator rows do not match.
        string[] documented = File.ReadLines(Path.Combine(RepositoryRoot, "docs", "texts.md"))
            .Select(line => Regex.Match(line, @"^\|\s*`([^`]+)`\s*\|"))
            .Where(m => m.Success)
            .Select(m => m.Groups[1].Value)
            .ToArray();

        // A repeated code makes the distinct list shorter, so duplicates fail here; the sorted
        // comparison below then finds missing and surplus codes.
        Assert.Equal(documented.Distinct(), documented);
        Assert.Equal(Table.texts_[LanguageCode.EN].Keys.Order(), documented.Order());
    }

    /// <summary>
    /// Climbs from the test binaries' folder until a folder holds the solution file, so the tests
    /// must run from inside the repository tree.
    /// </summary>
    private static string RepositoryRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "SeasonTiles.slnx")))
                {
                    return dir.FullName;
                }
            }
            throw new DirectoryNotFoundException("repository root not found above " + AppContext.BaseDirectory);
        }
    }
}
